using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

/// <summary>
/// Keeps a UI element over a point of the world: every frame the world point (a followed object's position,
/// or a fixed point) goes through the main camera to the canvas. CanvasOffset (layout units) shifts it on screen.
/// </summary>
public sealed class FloatingText : Component
{
    public Vector3 WorldPosition { get; set; }

    /// <summary>Followed object; when it is gone the last world position stays.</summary>
    public Transform? Target { get; set; }

    public Vector3 WorldOffset { get; set; }
    public Vector2 CanvasOffset { get; set; }

    protected override void Awake()
    {
        if (GameObject.GetComponent<RectTransform>() == null) GameObject.AddComponent<RectTransform>();
    }

    protected override void OnEnable() => Refresh();

    protected internal override void LateUpdate() => Refresh();

    /// <summary>Moves the element to the world point now.</summary>
    public void Refresh()
    {
        if (Target != null && Target.GameObject.Exists()) WorldPosition = Target.Position;
        var cam = Camera.Main;
        var rt = GameObject.GetComponent<RectTransform>();
        if (cam == null || rt == null) return;
        var screen = cam.WorldToScreen(WorldPosition + WorldOffset);
        var canvas = rt.Canvas;
        var canvasPoint = canvas != null ? canvas.ScreenToCanvas(screen) : new Vector2(screen.X, Screen.Height - screen.Y);
        rt.CanvasPosition = canvasPoint + CanvasOffset;
    }
}
