namespace HeroGuard.Engine;

/// <summary>What plays sound: the desktop backend, or nothing when headless.</summary>
public interface IAudioDevice
{
    void Play(AudioSource source);
    void Stop(AudioSource source);
    bool IsPlaying(AudioSource source);
    void Update(AudioSource source);
}
