using HeroGuard.Engine.Core;

namespace HeroGuard.Battle.Scripts;

/// <summary>A summoning monster's lists (one entry per kind) and the summon that enters one of them where it stands.</summary>
public class MonsterSummonControl : Component
{
    public MonsterMove? mMove;
    public List<string> summonNames = new();
    public List<string> summonType = new();
    public List<long> summonHp = new();
    public List<float> summonArmor = new();
    public List<float> summonMoveSpeed = new();
    public List<int> summonGold = new();
    public List<int> summonExp = new();

    private int Kinds => new[]
    {
        summonNames.Count, summonType.Count, summonHp.Count, summonArmor.Count, summonMoveSpeed.Count, summonGold.Count,
        summonExp.Count,
    }.Min();

    /// <summary>One monster of a random kind at the summoner, walking on toward the summoner's next waypoint; null when none.</summary>
    public MonsterControl? summonMonster()
    {
        var gc = GameController.instance;
        if (gc == null || Kinds == 0) return null;
        int i = GameRandom.Range(0, Kinds);
        string name = summonNames[i];
        var obj = ObjectFactory.Create("Monster/" + name, name, gc.inintMobsObj, Transform.Position);
        var unit = obj?.GetComponent<MonsterControl>();
        if (unit == null)
        {
            if (obj != null) Destroy(obj);
            return null;
        }
        unit.id = name;
        unit.type = summonType[i];
        unit.level = 1;
        unit.setHp(summonHp[i]);
        unit.setInitHp(summonHp[i]);
        unit.setArmor(summonArmor[i]);
        unit.setGold(summonGold[i]);
        unit.setExp(summonExp[i]);
        unit.setMoveSpeed(summonMoveSpeed[i]);
        var walker = unit.GetComponent<MonsterMove>();
        if (walker != null && mMove != null) walker.idx = mMove.idx;
        gc.monsterList.Add(unit);
        gc.TakeSpawnIndex(unit);
        gc.setMonstersCount();
        BattleStats.Add("summons");
        return unit;
    }

    protected override void OnDestroy() => mMove = null;
}
