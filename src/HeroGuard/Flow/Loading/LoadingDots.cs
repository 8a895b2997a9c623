using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.Loading;

/// <summary>Animates the dots after a caption ("Loading", "Loading.", ...), in unscaled time.</summary>
public sealed class LoadingDots : Component
{
    public Text? text;
    public string caption = "";
    private float _clock;

    protected override void Update()
    {
        if (text == null) return;
        _clock += Time.UnscaledDeltaTime;
        int dots = (int)(_clock * 3f) % 4;
        text.Value = caption + new string('.', dots);
    }
}
