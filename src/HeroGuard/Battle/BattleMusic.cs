using System.Collections;
using System.Globalization;
using HeroGuard.Data;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>
/// The battle's music: the area's loop, or the boss music on a stage with a boss, played quietly while the music
/// option is on (checked every 0.5 s).
/// </summary>
public sealed class BattleMusic : Component
{
    public const float MusicVolume = 0.25f;

    private string _playing = "";

    protected override void Start() => StartRoutine(nameof(Follow));

    private IEnumerator Follow()
    {
        while (true)
        {
            var source = GetComponent<AudioSource>();
            if (source != null)
            {
                bool on = Prefs.GetBool(StoreKeys.IsMusic);
                string path = WantedPath();
                if (on && (path != _playing || !source.IsPlaying))
                {
                    source.Stop();
                    source.Clip = Resources.LoadSound(path);
                    source.Loop = true;
                    source.Volume = MusicVolume;
                    source.Play();
                    _playing = path;
                }
                else if (!on && source.IsPlaying)
                {
                    source.Stop();
                    _playing = "";
                }
            }
            yield return Wait.Realtime(0.5f);
        }
    }

    private static string WantedPath()
    {
        int area = Prefs.GetBool("isdungeon") ? 5 : Math.Clamp(Prefs.GetInt("nowGameLv"), 0, 4);
        string n = area.ToString(CultureInfo.InvariantCulture);
        return GameController.instance?.bossExist == true ? "Sound/Music/Boss_music" + n : "Sound/Music/area" + n;
    }
}
