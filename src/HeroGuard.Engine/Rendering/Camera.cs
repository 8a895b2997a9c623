/*
 * Maps between world units and screen pixels with one scale for both axes, flipping y because
 * screen y runs downwards, and holds the main camera in a static slot that the first camera to
 * awake takes.
 */
using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Rendering;

/// <summary>An orthographic camera: it shows OrthographicSize world units above and below its position.</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get; private set; }

    public float OrthographicSize { get; set; } = 5f;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Offset added to the camera position while drawing (screen shake).</summary>
    public Vector3 ShakeOffset { get; set; }

    protected override void Awake() => Main ??= this;

    protected override void OnDestroy()
    {
        // No other camera is promoted: Main stays null until a camera awakes or MakeMain is
        // called.
        if (Main == this) Main = null;
    }

    public void MakeMain() => Main = this;

    /// <summary>
    /// A height of 1000 with size 5 gives 1000 / 10 = 100.
    /// </summary>
    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = Transform.Position + ShakeOffset;
        float ppu = PixelsPerUnit;
        return new Vector3(c.X + (screen.X - Screen.Width / 2f) / ppu, c.Y - (screen.Y - Screen.Height / 2f) / ppu, 0f);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        // Must use the same shaken centre as ScreenToWorld, or the two stop being inverses.
        var c = Transform.Position + ShakeOffset;
        float ppu = PixelsPerUnit;
        return new Vector2(Screen.Width / 2f + (world.X - c.X) * ppu, Screen.Height / 2f - (world.Y - c.Y) * ppu);
    }

    internal static void Reset() => Main = null;
}
