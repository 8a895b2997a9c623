using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// The script of a special monster (boomman, iceman, goblin, lucky goblin, healman), started by its id. Each polls
/// its monster once a second and runs its death step at the first poll that finds it dead; the strengths are the
/// stored epic-monster upgrades, read when they are used.
/// </summary>
public partial class EpicMonsterControl : Component
{
    private static readonly string[] Scripts = ["boomman", "iceman", "goblin", "goblinlucky", "healman"];

    public MonsterControl? mMonster;

    /// <summary>The crystal burst shown with a goblin's reward.</summary>
    public GameObject? eff2;

    /// <summary>Waypoints a goblin has reached (the walker counts them).</summary>
    public int goblinDie;

    protected override void Start()
    {
        if (GameController.instance == null || mMonster == null || mMonster.id.Length == 0) return;
#pragma warning disable RS0030 // the special monster's script, chosen by its id
        if (Scripts.Contains(mMonster.id)) StartRoutine(mMonster.id);
#pragma warning restore RS0030
    }

    private long Hp => mMonster?.getHp() ?? 0;

    private Vector3 At => Transform.Position;

    /// <summary>Creates the template at path at pos, attached under the special monster; none when missing.</summary>
    public GameObject? MakeEffect(string path, Vector3 pos) => mMonster?.MakeEffect(path, pos);

    public IEnumerator boomman() => Blast();

    public IEnumerator iceman() => Blast();

    /// <summary>The blast area "Effect/{id}" and its sound where the monster died.</summary>
    private IEnumerator Blast()
    {
        while (Hp > 0) yield return Wait.Seconds(1f);
        string id = mMonster?.id ?? "";
        MakeEffect("Effect/" + id, At);
        MakeEffect("Sound/Monster/" + id, At);
    }

    public IEnumerator healman()
    {
        if (mMonster != null)
        {
            float speed = mMonster.getMoveSpeed();
            mMonster.setMoveSpeed(GameRandom.Range(Math.Min(speed, 2f), Math.Max(speed, 2f)));
        }
        while (Hp > 0) yield return Wait.Seconds(1f);
        var heroes = GameController.instance?.heroList;
        int heal = (int)Prefs.GetFloat(StoreKeys.HealmanAvility);
        if (heroes != null)
            foreach (var hero in heroes.ToArray())
                if (hero.hp > 0) hero.healToHero(heal, true);
        MakeEffect("Sound/Monster/" + (mMonster?.id ?? ""), At);
    }

    protected override void OnDestroy()
    {
        mMonster = null;
        eff2 = null;
    }
}
