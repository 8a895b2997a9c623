using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Audio;

using Resources = HeroGuard.Engine.Resources.Resources;

/// <summary>Plays a clip with a volume, pitch and loop flag through the host's audio device.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The host's device; null when headless (sources then only track their state).</summary>
    public static IAudioDevice? Device { get; set; }

    private bool _playing;

    public AudioClip? Clip { get; set; }

    /// <summary>Sets the clip by resource path ("Sound/..."); a missing path leaves no clip.</summary>
    public string? ClipPath
    {
        get => _clipPath;
        set
        {
            _clipPath = value;
            Clip = value == null ? null : Resources.LoadSound(value);
        }
    }

    private string? _clipPath;

    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => Device?.IsPlaying(this) ?? _playing;

    protected override void Start()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        if (Clip == null) return;
        _playing = true;
        Device?.Play(this);
    }

    /// <summary>Plays the clip once over the source's own sound; the source's clip and loop flag stay as they are.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip == null) return;
        Device?.PlayOneShot(this, clip);
    }

    /// <summary>Applies a changed volume, pitch or mute to the sound now playing.</summary>
    public void Refresh() => Device?.Update(this);

    public void Stop()
    {
        _playing = false;
        Device?.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
