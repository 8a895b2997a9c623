namespace HeroGuard.Engine.UI;

/// <summary>
/// A text's last layout with what it was made from; a frame that draws the text unchanged reuses it instead of
/// laying it out (and making its line strings) again, and a text that only moved (same size of box) keeps its
/// lines and places them again.
/// </summary>
internal sealed class TextLayoutCache
{
    private string? _value;
    private float _size, _minSize, _spacing;
    private UIRect _rect;
    private TextAnchor _align;
    private bool _wrap, _bestFit;
    private ITextMeasurer? _measurer;
    private Func<string, string?>? _shortForm;
    private int _metricsVersion = -1;

    public float FontSize { get; private set; }
    public List<TextLine> Lines { get; } = new();

    private readonly List<string> _wrapped = new();

    /// <summary>Lays the text out unless nothing it depends on changed since the last time.</summary>
    public void Update(Text text, float size, float minSize, UIRect rect, ITextMeasurer m)
    {
        if (ReferenceEquals(_value, text.Value) && _size == size && _minSize == minSize && _rect.Size == rect.Size && _align == text.Alignment
            && _wrap == text.Wrap && _bestFit == text.BestFit && _spacing == text.LineSpacing && ReferenceEquals(_measurer, m)
            && _metricsVersion == TextMetrics.Version && ReferenceEquals(_shortForm, TextMetrics.ShortForm))
        {
            if (_rect == rect) return;
            _rect = rect;
            TextLayout.Place(_wrapped, FontSize, rect, _align, _spacing, m, Lines);
            return;
        }
        (_value, _size, _minSize, _rect, _align, _wrap, _bestFit, _spacing, _measurer, _metricsVersion, _shortForm) =
            (text.Value, size, minSize, rect, text.Alignment, text.Wrap, text.BestFit, text.LineSpacing, m, TextMetrics.Version, TextMetrics.ShortForm);
        string value = text.Value;
        float fit = size;
        if (text.BestFit)
        {
            float min = MathF.Min(minSize, size);
            fit = TextLayout.FitFontSize(value, size, min, rect.Size, text.Wrap, text.LineSpacing, m);
            // Still too long at the smallest size: large numbers in their short form, when the game gives one.
            if (!TextLayout.Fits(value, fit, rect.Size, text.Wrap, text.LineSpacing, m) && TextMetrics.ShortForm?.Invoke(value) is { } shorter
                && shorter != value)
            {
                value = shorter;
                fit = TextLayout.FitFontSize(value, size, min, rect.Size, text.Wrap, text.LineSpacing, m);
            }
        }
        FontSize = fit;
        _wrapped.Clear();
        _wrapped.AddRange(TextLayout.WrapLines(value, fit, rect.Width, text.Wrap, m));
        TextLayout.Place(_wrapped, fit, rect, text.Alignment, text.LineSpacing, m, Lines);
    }
}
