using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Flow.Title;

/// <summary>Cycles a sprite renderer through a list of frames (a walking unit in the menu scenes).</summary>
public sealed class UnitFlipbook : Component
{
    public Sprite[] frames = Array.Empty<Sprite>();
    public float frameTime = 0.1f;
    private float _clock;

    protected override void Update()
    {
        if (frames.Length == 0) return;
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer == null) return;
        _clock += Time.DeltaTime;
        renderer.Sprite = frames[(int)(_clock / frameTime) % frames.Length];
    }
}
