using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Tests.StageSelect;

namespace HeroGuard.Tests.Dungeon;

/// <summary>
/// A save whose party can clear every dungeon floor: the four legend heroes in the party at the level cap with
/// their over levels far past the cap, the game at its fastest speed (unlocked), every tutorial done.
/// </summary>
public static class StrongDungeonSave
{
    public static readonly string[] Party = { "legend_swordmaster", "legend_vampire", "legend_titan", "legend_phoenix" };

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
        MenuFixture.WriteRecords(Party.Select((id, i) => MenuFixture.Record(i + 1, id, "Legend", exp: 5_000_000, ongame: true, slot: i)).ToArray());
        foreach (var id in Party)
        {
            Prefs.SetInt(StoreKeys.OverLv(id), 60);
            Prefs.SetInt(StoreKeys.OverOverLv(id), 300_000);
        }
        for (int slot = 0; slot < Party.Length; slot++)
            Prefs.SetVector3("heropos" + slot, new System.Numerics.Vector3(-0.9f + slot * 0.6f, 0.2f, 0f));
    }
}
