using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.Screen;

using Screen = HeroGuard.Engine.Rendering.Screen;

/// <summary>
/// Sets the drag threshold from a length in centimetres and the screen's dots per inch. A screen that does not
/// tell its dots per inch counts as <see cref="FallbackDpi"/>, so a touch never turns into a drag at once.
/// </summary>
public sealed class ThresholdController : Component
{
    public const float inchToCm = 2.54f;
    public const float FallbackDpi = 96f;

    /// <summary>The scene's touch input takes the threshold (the scene sets it).</summary>
    public bool eventSystem = true;

    public float dragThresholdCM = 0.5f;

    protected override void Awake()
    {
        if (eventSystem) UIInput.DragThreshold = Pixels(dragThresholdCM, Screen.Dpi);
    }

    /// <summary>The threshold in whole pixels (truncated).</summary>
    public static int Pixels(float centimetres, float dpi)
    {
        if (!(dpi > 0f) || !float.IsFinite(dpi)) dpi = FallbackDpi;
        return (int)(centimetres * dpi / inchToCm);
    }
}
