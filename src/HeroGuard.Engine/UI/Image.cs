using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

/// <summary>
/// A sprite stretched over its rectangle, tinted; without a sprite a plain colour rectangle, optionally rounded
/// and outlined. Filled images show only their fill amount (horizontal, vertical or radial).
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>The radial fill's triangles, refilled at each collection.</summary>
    internal List<System.Numerics.Vector4>? RadialVertices { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.None;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Start side of a horizontal fill (Left or Right) or a vertical fill (Bottom or Top).</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Start of a radial fill (Top by default), turning clockwise unless told otherwise.</summary>
    public FillOrigin RadialOrigin { get; set; } = FillOrigin.Top;
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's aspect inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Panel look: rounded corners (layout units) and an outline.</summary>
    public float CornerRadius { get; set; }
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        RectTransform.Size = new System.Numerics.Vector2(Sprite.Width, Sprite.Height);
    }
}
