using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;
using HeroGuard.Heroes;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The host of a boss's scripted skills: when the boss starts in a battle it runs the script named by the boss id
/// (<see cref="BossScripts"/>). This part holds what every script shares: the timer slots and their parking, the
/// one-second timer, the target marker that follows a hero, the growth of a range marker, the hit counter, random
/// summon points, sound objects, the reset at death and the death objects. The scripts are the other parts.
/// </summary>
public partial class BossSkillControl : Component, ITriggerListener
{
    /// <summary>A parked slot: no counter reaches it during an ordinary cast.</summary>
    public const int Parked = 999;

    public const string TargetMarkerPath = "Effect/elfranger_effect";

    public BossControl? mBoss;
    public MonsterControl? mMonster;
    public MonsterDamaged? mMobDamaged;
    public BossSummonControl? mSummon;
    public Animator? mAnimator;
    public List<string> skillList = new();
    public List<GameObject?> SkillEffect = new();
    public List<int> skillTime = new();
    public int bossHitCount;

    /// <summary>The slot seconds as the template gave them: what a parked slot is given back.</summary>
    private int[] _slotSeconds = Array.Empty<int>();

    protected override void Start()
    {
        if (GameController.instance == null) return;
        bossHitCount = 0;
        _slotSeconds = skillTime.ToArray();
        string? script = BossScripts.ScriptOf(mMonster?.id ?? "");
#pragma warning disable RS0030 // the boss's script, chosen by the boss's id
        if (script != null) StartRoutine(script);
#pragma warning restore RS0030
    }

    private GameController? Gc => GameController.instance;

    private long Hp => mMonster?.getHp() ?? 0;

    private long InitHp => mMonster?.getInitHp() ?? 0;

    private bool Stunned => mMobDamaged != null && mMobDamaged.isStun;

    private int StageIndex => Gc?.stage_index ?? 0;

    // ----- timer slots -----

    public int Slot(int k) => k >= 0 && k < skillTime.Count ? skillTime[k] : Parked;

    /// <summary>Writes 999 into the slots: the other skills of the boss wait while one casts.</summary>
    public void Park(params int[] slots)
    {
        foreach (int k in slots) if (k >= 0 && k < skillTime.Count) skillTime[k] = Parked;
    }

    /// <summary>Gives the slots their template seconds back, so a slot parked by two casts at once is never left at 999.</summary>
    public void GiveBack(params int[] slots)
    {
        foreach (int k in slots)
            if (k >= 0 && k < skillTime.Count) skillTime[k] = k < _slotSeconds.Length ? _slotSeconds[k] : skillTime[k];
    }

    // ----- the attack loop -----

    /// <summary>Stops every running instance of the boss's attack loop.</summary>
    public void StopAttack() => mBoss?.StopRoutine(nameof(BossControl.FindTargetHeroAttack));

    /// <summary>Starts the attack loop anew; a running one is stopped first, so the boss never strikes on two clocks.</summary>
    public void RestartAttack()
    {
        if (mBoss == null) return;
        mBoss.StopRoutine(mBoss.FindTargetHeroAttack);
        mBoss.StartRoutine(mBoss.FindTargetHeroAttack);
    }

    // ----- animator booleans and effects -----

    /// <summary>Boolean k of the skill list; "casting" is on while any skill boolean is.</summary>
    public void SkillBool(int k, bool on)
    {
        if (k >= 0 && k < skillList.Count) SetBool(skillList[k], on);
    }

    public void SetBool(string name, bool on)
    {
        if (mAnimator == null) return;
        mAnimator.SetBool(name, on);
        bool casting = skillList.Any(mAnimator.GetBool) || mAnimator.GetBool("skill1_attack") || mAnimator.GetBool("skill2_attack");
        mAnimator.SetBool(BossAnimator.Casting, casting);
    }

    public void Trigger(string name) => mAnimator?.SetTrigger(name);

    public void ShowEffect(int k, bool on) => Effect(k)?.SetActive(on);

    public GameObject? Effect(int k) => k >= 0 && k < SkillEffect.Count ? SkillEffect[k] : null;

    // ----- shared routines -----

    /// <summary>Waits timeLimit times 1 s.</summary>
    public IEnumerator Timer(int timeLimit)
    {
        for (int i = 0; i < timeLimit; i++) yield return Wait.Seconds(1f);
    }

    /// <summary>Makes the marker follow one living hero, drawn at random, until stopped; with every hero dead it ends.</summary>
    public IEnumerator chasingHero(GameObject target)
    {
        var heroes = Gc?.heroList;
        int count = heroes?.Count ?? 0;
        HeroControl? chosen = null;
        while (chosen == null)
        {
            if (heroes == null || count == 0 || Gc!.allHeroesDead || heroes.All(h => h.isDead)) yield break;
            int i = GameRandom.Range(0, count);
            if (i < heroes.Count && !heroes[i].isDead) chosen = heroes[i];
            yield return Wait.Seconds(0.1f);
        }
        while (true)
        {
            if (target.Exists() && chosen.GameObject.Exists()) Tween.MoveFollow(target, chosen.Transform, 0.5f);
            yield return Wait.Seconds(0.01f);
        }
    }

    /// <summary>Ends the chase: the marker stays where it is now, the spot the skill then flies to.</summary>
    private void StopChasing(GameObject? marker)
    {
        StopRoutine(chasingHero);
        if (marker.Exists()) Tween.KillTweensOf(marker!);
    }

    /// <summary>
    /// Grows a range marker from scale 1 by 0.005 a step, one step every 0.01 s of game time, while the boss is not
    /// stunned: 251 steps at most. A frame is longer than a step, so each frame makes the steps that fell due in it.
    /// </summary>
    public IEnumerator sizeUpSkillRange(GameObject range)
    {
        range.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        float counter = 0f;
        double elapsed = 0, due = 0;
        while (!Stunned && counter < 5.0f)
        {
            var s = range.Transform.LocalScale;
            range.Transform.LocalScale = new Vector3(s.X + 0.005f, s.Y + 0.005f, s.Z);
            counter += 0.02f;
            due += 0.01;
            while (elapsed < due)
            {
                yield return null;
                elapsed += Time.DeltaTime;
            }
        }
    }

    /// <summary>A random point of the field for a summon.</summary>
    public static Vector3 generateRandomPos() => new(GameRandom.Range(-2f, 2f), GameRandom.Range(-1f, 3f), 0f);

    /// <summary>A sound or effect object under the boss, created directly from its template (the boss unit's own).</summary>
    public GameObject? MakeEffect(string path, Vector3 point) => mBoss?.MakeEffect(path, point);

    /// <summary>A sound "Sound/Monster/{id}{suffix}" at the boss.</summary>
    private void Sound(string suffix) => MakeEffect("Sound/Monster/" + (mMonster?.id ?? "") + suffix, Position);

    /// <summary>A skill object of the folder "BossSkill", through the template cache, without parent.</summary>
    public static GameObject? CreateSkill(string name, string objectName, Vector3 at) =>
        ObjectFactory.Create("BossSkill/" + name, objectName, null, at);

    /// <summary>Counts one cast of a skill for the battle's figures.</summary>
    private static void Cast() => BattleStats.Add("boss_casts");

    /// <summary>The target marker at the boss.</summary>
    public GameObject? CreateMarker() => ObjectFactory.Create(TargetMarkerPath, "elfranger_effect", null, Position);

    private void Shake(float seconds) => Gc?.StartRoutine(Gc.ShakeMap, seconds);

    /// <summary>Every skill boolean off, every skill effect hidden, the plain attack trigger again.</summary>
    public void resetInfo()
    {
        foreach (var name in skillList) SetBool(name, false);
        foreach (var effect in SkillEffect) effect?.SetActive(false);
        if (mBoss != null) mBoss.attackAnim = "attack";
    }

    /// <summary>The death object of that name at the boss.</summary>
    public void DeadExplosion(string sName) => CreateSkill(sName, sName, Position);

    /// <summary>Basic and splash hits landing on the boss are counted.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag is "Attack_Basic" or "Attack_Splash") bossHitCount++;
    }

    protected override void OnDestroy()
    {
        mBoss = null;
        mMonster = null;
        mMobDamaged = null;
        mSummon = null;
        mAnimator = null;
        SkillEffect.Clear();
    }
}
