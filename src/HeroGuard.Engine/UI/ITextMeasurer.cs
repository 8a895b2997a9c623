namespace HeroGuard.Engine.UI;

/// <summary>Measures text for layout; the desktop backend supplies one from its real fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of one line at a font size (both in the same units).</summary>
    float MeasureWidth(string line, float fontSize);

    /// <summary>Distance between baselines at a font size.</summary>
    float LineHeight(float fontSize);
}
