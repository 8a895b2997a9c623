using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Art;

/// <summary>Cycles a sprite renderer through frames at a fixed rate: previews that need no animator.</summary>
public sealed class Flipbook : Component
{
    private float _time;

    public Sprite[] Frames { get; set; } = [];
    public float FramesPerSecond { get; set; } = 6f;

    protected override void Update()
    {
        if (Frames.Length == 0) return;
        _time += Time.UnscaledDeltaTime;
        var renderer = GameObject.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = Frames[(int)(_time * FramesPerSecond) % Frames.Length];
    }
}
