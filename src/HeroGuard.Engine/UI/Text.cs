using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

/// <summary>A text in its rectangle: font size in layout units, colour, alignment, wrapping and an optional outline.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    private string _value = "";

    public string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    public int FontSize { get; set; } = 24;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Wrap { get; set; } = true;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>
    /// Shrinks the font (down to MinFontSize) until the text fits its rectangle; a text that still does not fit
    /// is drawn in its short form (see <see cref="TextMetrics.ShortForm"/>).
    /// </summary>
    public bool BestFit { get; set; }

    /// <summary>The smallest size best fit shrinks to: no text is shrunk below a legible 12 units.</summary>
    public const int SmallestFontSize = 12;

    private int _minFontSize = SmallestFontSize;

    public int MinFontSize
    {
        get => _minFontSize;
        set => _minFontSize = Math.Max(SmallestFontSize, value);
    }

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>The drawing's last layout of this text.</summary>
    internal TextLayoutCache? Layout;

    /// <summary>Shows a number in one of the invariant formats ("N0", "N1", "N2", "N3", "00", ...).</summary>
    public void SetNumber(long value, string format = "N0") => Value = NumberFormat.Format(value, format);

    public void SetNumber(double value, string format) => Value = NumberFormat.Format(value, format);

    /// <summary>Width and height the text needs at its font size, unwrapped lines, in layout units.</summary>
    public Vector2 PreferredSize => TextLayout.Measure(_value, FontSize, LineSpacing, TextMetrics.Measurer);
}
