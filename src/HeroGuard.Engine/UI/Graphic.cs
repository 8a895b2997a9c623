using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Engine.UI;

/// <summary>A drawable UI element with a colour; a raycast target also catches touches.</summary>
public abstract class Graphic : Component, IFadeable
{
    private RectTransform? _rect;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether touches stop at this element (images by default; texts do not).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform
    {
        get
        {
            if (_rect is { IsDestroyed: false }) return _rect;
            _rect = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
            return _rect;
        }
    }

    /// <summary>The control whose pressed or disabled tint this graphic shows.</summary>
    internal Selectable? TintSource { get; set; }

    /// <summary>The colour drawn this frame: own colour times the control's state tint.</summary>
    public Color DrawColor => TintSource is { IsDestroyed: false } s ? Color * s.CurrentTint : Color;

    protected override void Awake() => _ = RectTransform;
}
