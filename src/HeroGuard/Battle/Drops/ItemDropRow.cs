namespace HeroGuard.Battle.Drops;

/// <summary>
/// What one monster's row of the drop table gives its <see cref="ItemDropController"/>, taken from a controller the
/// table filled; every controller it fills gets arrays of its own (a boss raises its own rates).
/// </summary>
internal sealed class ItemDropRow
{
    private readonly float _heroScrollRate;
    private readonly (string[] Items, float[] Rates)[] _bands;
    private readonly int[] _stages;
    private readonly string[] _bossItems;
    private readonly float[] _bossRates;

    private ItemDropRow(ItemDropController filled)
    {
        _heroScrollRate = filled.heroScrollRate;
        _bands = filled.itemDropList.Select(b => ((string[])b.dropLists.Clone(), (float[])b.dropRates.Clone())).ToArray();
        _stages = (int[])filled.itemStage.Clone();
        _bossItems = (string[])filled.bossDropList.Clone();
        _bossRates = (float[])filled.bossDropRate.Clone();
    }

    public static ItemDropRow Of(ItemDropController filled) => new(filled);

    public void Fill(ItemDropController drops, MonsterControl unit)
    {
        drops.mMonster = unit;
        drops.heroScrollRate = _heroScrollRate;
        foreach (var (items, rates) in _bands)
            drops.itemDropList.Add(new ItemDropController.ItemDrop { dropLists = (string[])items.Clone(), dropRates = (float[])rates.Clone() });
        drops.itemStage = (int[])_stages.Clone();
        drops.bossDropList = (string[])_bossItems.Clone();
        drops.bossDropRate = (float[])_bossRates.Clone();
    }
}
