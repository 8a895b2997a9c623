using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Tweens;
using HeroGuard.Saves;

namespace HeroGuard.Battle.Drops;

/// <summary>
/// A monster's loot, rolled once when it dies: a hero scroll, one graded roll per item of the stage band's table,
/// and for bosses their own items at the tier of the floor, every one of them certain the first time the boss falls
/// at that tier. Each won item is in the inventory and saved before the next roll, so drops outlive a lost battle.
/// </summary>
public partial class ItemDropController : Component
{
    public const string ScrollId = "HeroScroll";

    public MonsterControl? mMonster;
    public float heroScrollRate;
    public List<ItemDrop> itemDropList = new();
    public int[] itemStage = Array.Empty<int>();
    public string[] bossDropList = Array.Empty<string>();
    public float[] bossDropRate = Array.Empty<float>();

    /// <summary>The whole roll of one kill: scroll, stage band, boss items.</summary>
    public void dropItem()
    {
        var gc = GameController.instance;
        int stage = gc?.stage_index ?? 0;
        if (GameRandom.Range(0f, 100f) <= heroScrollRate)
        {
            Prefs.SetInt(StoreKeys.HeroScroll, Saturating.Count(Prefs.GetInt(StoreKeys.HeroScroll), 1));
            ShowDrop(ScrollId, "Sound/Shop_spwanHero_Normal");
        }
        int band = BandFor(itemStage, stage);
        if (band >= 0 && band < itemDropList.Count) epicItemDrop(band);
        if ((mMonster?.type ?? "") == "boss") bossItemDrop();
    }

    /// <summary>The first band whose upper stage limit is at least the stage; −1 past the last.</summary>
    public static int BandFor(int[] limits, int stage)
    {
        for (int i = 0; i < limits.Length; i++)
            if (limits[i] >= stage) return i;
        return -1;
    }

    /// <summary>The highest grade whose chance covers the roll; 0 when the roll is above every chance.</summary>
    public static int GradeFor(float[] rates, float roll)
    {
        for (int g = rates.Length; g >= 1; g--)
            if (rates[g - 1] >= roll) return g;
        return 0;
    }

    /// <summary>The boss-item tier of a stage or floor: 1 up to floor 100, then one more per hundred.</summary>
    public static int BossTier(int stage) => stage >= 101 ? stage / 100 + 1 : 1;

    public void epicItemDrop(int band)
    {
        var table = itemDropList[band];
        foreach (var name in table.dropLists)
        {
            int grade = GradeFor(table.dropRates, GameRandom.Range(0f, 100f));
            if (grade == 0) continue;
            Win(string.Format(CultureInfo.InvariantCulture, "{0}_{1}", name, grade), "Sound/Shop_spwanHero_Epic");
        }
    }

    public void bossItemDrop()
    {
        int tier = BossTier(GameController.instance?.stage_index ?? 0);
        string clearKey = string.Format(CultureInfo.InvariantCulture, "{0}_{1}_clear", mMonster?.id ?? "", tier);
        bool cleared = Prefs.GetBool(clearKey);
        for (int i = 0; i < bossDropList.Length; i++)
        {
            float roll = GameRandom.Range(0f, 100f);
            if (!cleared && i < bossDropRate.Length) bossDropRate[i] = 100f;
            float rate = i < bossDropRate.Length ? bossDropRate[i] : 0f;
            if (roll <= rate) Win(string.Format(CultureInfo.InvariantCulture, "{0}_{1}", bossDropList[i], tier), "Sound/Shop_spwanHero_Unique");
        }
        if (!cleared) Prefs.SetBool(clearKey, true);
    }

    /// <summary>Into the inventory and saved at once, then shown.</summary>
    private void Win(string id, string sound)
    {
        var items = GameController.instance?.item;
        if (items != null)
        {
            items.addItem(id);
            items.saveItems();
        }
        ShowDrop(id, sound);
    }

    /// <summary>The item flies out of the body with its sound and is counted on the battle's item panel.</summary>
    private void ShowDrop(string id, string sound)
    {
        BattleStats.Add("drops");
        var at = Transform.Position;
        var gc = GameController.instance;
        var drop = ObjectPool.Instantiate("Item/" + id, id, null, at);
        mMonster?.MakeEffect(sound, at);
        if (drop != null)
        {
            gc?.itemLists.Add(drop);
            Tween.MoveTo(drop, at + new Vector3(GameRandom.Range(-DropSpread, DropSpread), 0f, 0f), DropFlight, Ease.OutCirc);
        }
        if (gc?.itemPanel != null) DungeonItemInfo.Count(gc.itemPanel, id, drop, gc.curruntLang);
    }

    /// <summary>How long the fly-out lasts.</summary>
    public const float DropFlight = 0.5f;

    /// <summary>How far to either side of the body a drop lands.</summary>
    public const float DropSpread = 0.4f;
}
