namespace HeroGuard.Engine;

/// <summary>
/// A text's last layout with what it was made from; a frame that draws the text unchanged reuses it instead of
/// laying it out (and making its line strings) again.
/// </summary>
internal sealed class TextLayoutCache
{
    private string? _value;
    private float _size, _minSize, _spacing;
    private UIRect _rect;
    private TextAnchor _align;
    private bool _wrap, _bestFit;
    private ITextMeasurer? _measurer;
    private int _metricsVersion = -1;

    public float FontSize { get; private set; }
    public List<TextLine> Lines { get; private set; } = new();

    /// <summary>Lays the text out unless nothing it depends on changed since the last time.</summary>
    public void Update(Text text, float size, float minSize, UIRect rect, ITextMeasurer m)
    {
        if (ReferenceEquals(_value, text.Value) && _size == size && _minSize == minSize && _rect == rect && _align == text.Alignment
            && _wrap == text.Wrap && _bestFit == text.BestFit && _spacing == text.LineSpacing && ReferenceEquals(_measurer, m)
            && _metricsVersion == TextMetrics.Version)
            return;
        (_value, _size, _minSize, _rect, _align, _wrap, _bestFit, _spacing, _measurer, _metricsVersion) =
            (text.Value, size, minSize, rect, text.Alignment, text.Wrap, text.BestFit, text.LineSpacing, m, TextMetrics.Version);
        FontSize = text.BestFit ? TextLayout.FitFontSize(text.Value, size, minSize, rect.Size, text.Wrap, text.LineSpacing, m) : size;
        Lines = TextLayout.Layout(text.Value, FontSize, rect, text.Alignment, text.Wrap, text.LineSpacing, m);
    }
}
