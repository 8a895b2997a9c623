using System.Numerics;
using HeroGuard.Engine.Store;
using HeroGuard.Records;

namespace HeroGuard.Bench.Battle;

/// <summary>The save a battle benchmark plays: the four starters at level 40 on a line near the loop's top leg, tutorials done.</summary>
public static class BattleBenchSave
{
    public static readonly string[] Party = { "noob_knight", "noob_magition", "noob_archer", "noob_healer" };

    public static void Write()
    {
        Prefs.Backend = new MemoryStore();
        string[] party = Party;
        for (int i = 0; i < party.Length; i++)
        {
            MyHeroes.WriteRecord("hero_" + (i + 1), new MyHeroes.HeroInfo
            {
                takeIdx = i, ongame = true, onGameidx = i, id = party[i], type = "Normal", exp = 20000,
                weapon = "0", shield = "0", boots = "0", ring = "0",
            });
        }
        Prefs.SetInt("heroCount", party.Length);
        float[] xs = { -1f, -0.3f, 0.3f, 1f };
        for (int i = 0; i < xs.Length; i++) Prefs.SetVector3("heropos" + i, new Vector3(xs[i], 1f, 0f)); // battle line at y 2.5, near the top leg
        Prefs.SetInt("heromaxlevel", 40);
        Prefs.SetInt("monstercount", 1000);
        Prefs.SetString("language", "English");
        foreach (var key in new[] { "tuto_play", "tuto_play2", "tuto_skill", "tuto_heroes", "attack_hud_on" }) Prefs.SetBool(key, true);
        Prefs.SetInt("gamespeed", 1);
        Prefs.SetInt("nowGameLv", 0);
        Prefs.SetInt("stage", 1);
    }
}
