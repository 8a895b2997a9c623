using HeroGuard.Data;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>
/// The battle's sound objects by path "Sound/...": each plays its clip once, quietly, when the sound option is on,
/// and removes itself when the clip is over (in real time, whatever the game speed).
/// </summary>
public static class BattleSounds
{
    public const float EffectVolume = 0.35f;

    public static void Register() => Resources.Templates.RegisterPrefix("Sound/", rest =>
    {
        if (rest.Length == 0) return null;
        string path = "Sound/" + rest;
        return new Template(path, () => Build(path));
    });

    private static GameObject Build(string path)
    {
        var obj = new GameObject(path);
        var clip = Prefs.GetBool(StoreKeys.IsSound) ? Resources.LoadSound(path) : null;
        if (clip == null)
        {
            GameObject.Destroy(obj);
            return obj;
        }
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = EffectVolume;
        source.Play();
        GameObject.Destroy(obj, clip.Length * Math.Max(1f, Time.Scale) + 0.1f);
        return obj;
    }
}
