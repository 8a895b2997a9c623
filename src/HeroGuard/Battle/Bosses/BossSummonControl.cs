using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// Creates a boss's summoned monsters from parallel lists of template data, indexed by the summon number, through
/// the round driver's monster templates; each summon joins the monster list and the running index.
/// </summary>
public partial class BossSummonControl : Component
{
    public List<string> summonNames = new();
    public List<string> summonType = new();
    public List<long> summonHp = new();
    public List<float> summonArmor = new();
    public List<float> summonMoveSpeed = new();
    public List<int> summonGold = new();
    public List<int> summonExp = new();
    public List<int> summonAtk = new();
    public List<float> summonAtkRange = new();
    public List<float> summonAtkSpeed = new();
    public GameObject? summonMob;

    /// <summary>Creates summon number <paramref name="num"/> at the point; a number outside the lists creates nothing.</summary>
    public void summonMonsters(int num, Vector3 pos)
    {
        var gc = GameController.instance;
        if (gc == null || num < 0 || num >= summonNames.Count) return;
        string id = summonNames[num];
        var obj = ObjectFactory.Create("Monster/" + id, id, gc.inintMobsObj, pos);
        var unit = obj?.GetComponent<MonsterControl>();
        if (obj == null || unit == null)
        {
            if (obj != null) Destroy(obj);
            return;
        }
        summonMob = obj;
        unit.id = id;
        unit.type = At(summonType, num, "normal");
        unit.level = 1;
        long hp = At(summonHp, num, 1L);
        unit.setHp(hp);
        unit.setInitHp(hp);
        unit.setArmor(At(summonArmor, num, 0f));
        unit.setGold(At(summonGold, num, 0));
        unit.setExp(At(summonExp, num, 0));
        unit.setMoveSpeed(At(summonMoveSpeed, num, 0.4f));
        if (unit.type is "archer" or "boss")
        {
            unit.setMinAtk(At(summonAtk, num, 0));
            unit.setAtkRange(At(summonAtkRange, num, 0f));
            unit.setAtkSpeed(At(summonAtkSpeed, num, 1f));
        }
        if (pos.X < 0) obj.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        gc.monsterList.Add(unit);
        gc.TakeSpawnIndex(unit);
        gc.setMonstersCount();
        BattleStats.Add("summons");
    }

    private static T At<T>(List<T> list, int i, T fallback) => i < list.Count ? list[i] : fallback;

    protected override void OnDestroy() => summonMob = null;
}
