namespace HeroGuard.Engine.Audio;

/// <summary>What plays sound: the desktop backend, or nothing when headless.</summary>
public interface IAudioDevice
{
    void Play(AudioSource source);

    /// <summary>Plays a clip once at the source's volume and pitch, over whatever the source plays.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip);
    void Stop(AudioSource source);
    bool IsPlaying(AudioSource source);
    void Update(AudioSource source);
}
