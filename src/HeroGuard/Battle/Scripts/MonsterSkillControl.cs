using System.Numerics;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// The script component of a scripted monster: when the monster starts in a battle it runs the one script its id
/// names (the table in <see cref="MonsterScripts"/>), and it gives the scripts their common steps.
/// </summary>
public partial class MonsterSkillControl : Component
{
    public MonsterControl? mMonster;
    public MonsterMove? mMove;
    public MonsterDamaged? mDamage;
    public MonsterSummonControl? mSummon;
    public Animator? mAnimator;

    /// <summary>Child objects the script shows and hides (warning marks, auras, aim marks).</summary>
    public List<GameObject?> SkillEffect = new();

    /// <summary>What a script must undo when the object goes before the script could (a shared heal's share).</summary>
    private readonly List<Action> _onGone = new();

    protected override void Start()
    {
        if (GameController.instance == null || mMonster == null) return;
        StartScript(mMonster.id);
    }

    /// <summary>Starts the script of that name on this component; a name without a script starts nothing.</summary>
    public Routine? StartScript(string name) =>
        MonsterScripts.Create(name, this) is { } script ? StartRoutine(script.Run(), name) : null;

    public long Hp => mMonster?.getHp() ?? 0;

    /// <summary>Stunned or frozen at this moment.</summary>
    public bool IsHeld => mDamage != null && (mDamage.isStun || mDamage.isIced);

    public Vector3 At => Transform.Position;

    public float getDistance(Vector3 pos) => Vector3.Distance(At, pos);

    public void StopWalking()
    {
        if (mMove != null) mMove.moving = false;
        SetBool("move", false);
    }

    public void ResumeWalking()
    {
        if (mMove != null) mMove.moving = true;
        SetBool("move", true);
    }

    public void SetBool(string name, bool value) => mAnimator?.SetBool(name, value);

    public void SetTrigger(string name) => mAnimator?.SetTrigger(name);

    /// <summary>Shows or hides a skill effect entry; an entry the template lacks is skipped.</summary>
    public void ShowEffect(int index, bool visible)
    {
        if (index >= 0 && index < SkillEffect.Count) BattleView.Show(SkillEffect[index], visible);
    }

    /// <summary>Releases the skill object "MonsterSkill/{name}" at the monster, unattached; none when it has no template.</summary>
    public GameObject? Release(string name)
    {
        var obj = Resources.LoadTemplate("MonsterSkill/" + name)?.Instantiate();
        if (obj == null) return null;
        obj.Transform.Position = At;
        obj.Transform.Rotation = 0f;
        BattleStats.Add("monster_casts");
        return obj;
    }

    /// <summary>Plays a sound object at the monster.</summary>
    public void PlaySound(string path) => MakeEffect(path, At);

    /// <summary>Creates the template at path (loaded directly) at pos, attached under the monster.</summary>
    public GameObject? MakeEffect(string path, Vector3 pos) => mMonster?.MakeEffect(path, pos);

    /// <summary>The ranged shot of a scripted monster at a hero.</summary>
    public void AttackHero(HeroControl target)
    {
        if (mMonster == null) return;
        SetTrigger("attack");
        var shot = ObjectFactory.Create("MonsterAttack/" + mMonster.id, "MonsterAttack/" + mMonster.id, null, At + new Vector3(0f, 0f, 10f));
        if (shot == null) return;
        BattleStats.Add("monster_casts");
        var aimed = shot.GetComponent<IHeroShot>();
        aimed?.setDmg(mMonster.getMinAtk() * mMonster.level);
        aimed?.Shoot(target);
        shot.Transform.LocalScale = target.Position.X > At.X ? Vector3.One : new Vector3(-1f, 1f, 1f);
    }

    /// <summary>Runs the action when this object is destroyed, unless <see cref="Forget"/> took it back first.</summary>
    public void WhenGone(Action undo) => _onGone.Add(undo);

    public void Forget(Action undo) => _onGone.Remove(undo);

    protected override void OnDestroy()
    {
        var pending = _onGone.ToArray();
        _onGone.Clear();
        foreach (var undo in pending) undo();
        SkillEffect = new();
        mMonster = null;
        mMove = null;
        mDamage = null;
        mSummon = null;
        mAnimator = null;
    }
}
