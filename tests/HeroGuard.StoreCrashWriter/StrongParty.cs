using System.Numerics;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.StoreCrashWriter;

/// <summary>
/// A save whose party can clear every dungeon floor: the four legend heroes in the party at the level cap with
/// their over levels far past the cap, the game at its fastest speed (unlocked), every tutorial done.
/// </summary>
public static class StrongParty
{
    public static readonly string[] Heroes = { "legend_swordmaster", "legend_vampire", "legend_titan", "legend_phoenix" };

    public static void Write(int speed = 5)
    {
        Prefs.SetInt("isFirstGame", 1);
        Prefs.SetString(StoreKeys.Language, "English");
        Prefs.SetInt(StoreKeys.HeroMaxLevel, 40);
        Prefs.SetInt(StoreKeys.OverLvMax, 60);
        Prefs.SetInt("monstercount", 60);
        Prefs.SetInt("gamespeed", speed);
        Prefs.SetBool("autoskill", true);
        foreach (var key in new[] { "tuto_play", "tuto_play2", "tuto_heroes", "tuto_skill", "tuto_playdungeon1", "tuto_playdungeon2", "dungeon_open", "ad_speed4", "ad_speed5" })
            Prefs.SetBool(key, true);
        Prefs.SetInt(StoreKeys.HeroCount, Heroes.Length);
        for (int i = 0; i < Heroes.Length; i++)
        {
            MyHeroes.WriteRecord(StoreKeys.HeroRecord(i + 1), new MyHeroes.HeroInfo
            {
                takeIdx = i + 1, ongame = true, onGameidx = i, id = Heroes[i], type = "Legend", exp = 5_000_000,
                weapon = "0", shield = "0", boots = "0", ring = "0",
            });
            Prefs.SetInt(StoreKeys.OverLv(Heroes[i]), 60);
            Prefs.SetInt(StoreKeys.OverOverLv(Heroes[i]), 300_000);
            Prefs.SetVector3("heropos" + i, new Vector3(-0.9f + i * 0.6f, 0.2f, 0f));
        }
    }
}
