using System.Globalization;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

/// <summary>
/// The battle's music: the area's loop, played quietly while the music option is on (a boss brings its own music
/// and fades this one out while it fights).
/// </summary>
public static class BattleMusic
{
    public const float MusicVolume = 0.25f;

    public static AudioSource Create(GameObject owner)
    {
        var bgm = new GameObject("BattleMusic", owner);
        var source = bgm.AddComponent<AudioSource>();
        source.Volume = MusicVolume;
        bgm.AddComponent<MusicSettings>().Track = WantedPath;
        return source;
    }

    private static string WantedPath()
    {
        int area = Prefs.GetBool(StoreKeys.IsDungeon) ? 5 : Math.Clamp(Prefs.GetInt(StoreKeys.NowGameLv), 0, 4);
        string n = area.ToString(CultureInfo.InvariantCulture);
        return "Sound/Music/area" + n;
    }
}
