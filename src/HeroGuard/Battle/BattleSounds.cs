using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

/// <summary>
/// The battle's sound objects by path "Sound/...": each plays its clip once, quietly, when the sound option is on,
/// and removes itself when the clip is over (in real time, whatever the game speed); at once when the option is off.
/// They are made on every attack and hit, so their objects are reused.
/// </summary>
public static class BattleSounds
{
    public const float EffectVolume = 0.35f;

    public static void Register() => Resources.Templates.RegisterPrefix("Sound/", rest =>
    {
        if (rest.Length == 0) return null;
        string path = "Sound/" + rest;
        return new Template(path, () => Build(path), obj => Dress(obj, path));
    });

    private static GameObject Build(string path)
    {
        var obj = new GameObject(path);
        Dress(obj, path);
        return obj;
    }

    // A reused object that played before keeps its source, switched off while the option is off.
    private static void Dress(GameObject obj, string path)
    {
        obj.Name = path;
        obj.Tag = "Untagged";
        obj.Transform.ResetLocal();
        var clip = Prefs.GetBool(StoreKeys.IsSound) ? Resources.LoadSound(path) : null;
        var source = obj.GetComponent<AudioSource>();
        if (clip == null)
        {
            if (source != null) source.Enabled = false;
            GameObject.Destroy(obj);
            return;
        }
        source ??= obj.AddComponent<AudioSource>();
        source.Enabled = true;
        source.Clip = clip;
        source.Volume = EffectVolume;
        source.Pitch = 1f;
        source.Loop = false;
        source.Mute = false;
        source.PlayOnAwake = false;
        source.Play();
        GameObject.Destroy(obj, clip.Length * Math.Max(1f, Time.Scale) + 0.1f);
    }
}
