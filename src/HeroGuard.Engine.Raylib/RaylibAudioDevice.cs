/*
 * Keeps three collections in step with Raylib: the sound uploaded for each clip, the current alias
 * of each source, and the one-shots still sounding. Play and PlayOneShot both get the clip's sound
 * from SoundOf, take an alias of it, set its volume and pitch, then start it. Tick has to run
 * every frame, because only there is a sound's natural end noticed and its alias freed or
 * restarted.
 */
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Plays audio sources through Raylib: one sound per clip, an alias per playing source for its own volume and
/// pitch; looping sources restart when they end. Without a working audio device the game stays silent.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _clips = new();
    /// <summary>
    /// Holds at most one alias per source; being in here is what IsPlaying reports.
    /// </summary>
    private readonly Dictionary<AudioSource, Sound> _playing = new();
    /// <summary>
    /// A list, since one source may have several one-shots overlapping; Stop and Update do not
    /// reach them.
    /// </summary>
    private readonly List<(AudioSource Source, Sound Alias)> _oneShots = new();

    private RaylibAudioDevice() { }

    public static RaylibAudioDevice? TryOpen()
    {
        try
        {
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady()) return new RaylibAudioDevice();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // fall through to silence
        }
        Log.Warn("No audio device could be opened; the game runs without sound.");
        return null;
    }

    public void Play(AudioSource source)
    {
        // Frees the source's earlier alias before its entry is overwritten, and silences the
        // source even when it now has no clip.
        Stop(source);
        var clip = source.Clip;
        if (clip == null || clip.Samples.Length == 0) return;
        var alias = RL.LoadSoundAlias(SoundOf(clip));
        Apply(source, alias);
        RL.PlaySound(alias);
        _playing[source] = alias;
    }

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (clip.Samples.Length == 0) return;
        var alias = RL.LoadSoundAlias(SoundOf(clip));
        Apply(source, alias);
        RL.PlaySound(alias);
        _oneShots.Add((source, alias));
    }

    public void Stop(AudioSource source)
    {
        if (!_playing.Remove(source, out var alias)) return;
        RL.StopSound(alias);
        RL.UnloadSoundAlias(alias);
    }

    /// <summary>
    /// Stays true after a sound ends until the next Tick removes it.
    /// </summary>
    public bool IsPlaying(AudioSource source) => _playing.ContainsKey(source);

    public void Update(AudioSource source)
    {
        if (_playing.TryGetValue(source, out var alias)) Apply(source, alias);
    }

    /// <summary>Once a frame: follows volume and pitch, restarts loops, and drops finished or destroyed sources.</summary>
    public void Tick()
    {
        foreach (var (source, alias) in _playing.ToArray())
        {
            if (source.IsDestroyed) { Stop(source); continue; }
            Apply(source, alias);
            if (RL.IsSoundPlaying(alias)) continue;
            if (source.Loop) RL.PlaySound(alias);
            else Stop(source);
        }
        // Runs backwards so that RemoveAt shifts only entries already checked. One-shots keep the
        // volume and pitch they started with.
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var (source, alias) = _oneShots[i];
            if (!source.IsDestroyed && RL.IsSoundPlaying(alias)) continue;
            RL.StopSound(alias);
            RL.UnloadSoundAlias(alias);
            _oneShots.RemoveAt(i);
        }
    }

    private static void Apply(AudioSource source, Sound alias)
    {
        // Muting only zeroes the volume, so playback moves on underneath. Pitch is kept above
        // zero: 0 becomes 0.05, and 10 becomes 8.
        RL.SetSoundVolume(alias, source.Mute ? 0f : Math.Clamp(source.Volume, 0f, 1f));
        RL.SetSoundPitch(alias, Math.Clamp(source.Pitch, 0.05f, 8f));
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sound)) return sound;
        // The samples need pinning only during the upload, as Raylib copies them into its own
        // buffer.
        fixed (short* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = RL.LoadSoundFromWave(wave);
        }
        _clips[clip] = sound;
        return sound;
    }

    public void Dispose()
    {
        foreach (var s in _playing.Keys.ToArray()) Stop(s);
        foreach (var (_, alias) in _oneShots) RL.UnloadSoundAlias(alias);
        _oneShots.Clear();
        // Aliases share their clip sound's sample data, so the sounds go only after them, and the
        // device last.
        foreach (var s in _clips.Values) RL.UnloadSound(s);
        _clips.Clear();
        RL.CloseAudioDevice();
    }
}
