/*
 * Maps each projectile skill's name to the steps run at launch, on contact and when a target
 * leaves the collider. For returns the shared record, and its delegates work on the projectile
 * passed in. Simple skills hit directly, while others hand the monster a named routine through
 * SkillEntered and may end it with SkillLeft under the same name. State for one shot, such as
 * hitted, damage and minatk, lives on the ShootSkill, so shots of the same skill do not mix.
 */
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Heroes.Skills;

/// <summary>The behaviour of every projectile skill, by skill name.</summary>
public static class ShootBehaviours
{
    /// <summary>
    /// Stands in for names without an entry, so For gives a record whose steps are all null.
    /// </summary>
    private static readonly ShootBehaviour None = new();

    /// <summary>Hit, then stun for the skill's value.</summary>
    private static readonly ShootBehaviour HitAndStun = new(OnMonster: (s, m, d) =>
    {
        s.Hit(m);
        s.Stun(d);
    });

    /// <summary>The monster routine of the skill's name, started by its starter rule; nothing else.</summary>
    private static ShootBehaviour Routine(Action<ShootSkill>? onShoot = null, bool leaves = false) => new(
        OnShoot: onShoot,
        OnMonster: (s, _, d) => d?.SkillEntered(s.skillName, s),
        OnMonsterExit: leaves ? (s, _, d) => d?.SkillLeft(s.skillName) : null);

    private static void Vibe(ShootSkill s) => s.StartVibe();

    private static void AimParticles(ShootSkill s) => s.setParticleAngle(s.pos);

    /// <summary>
    /// Built after HitAndStun, which its entries use. The "with" entries copy that record and add a
    /// launch step, leaving the shared one unchanged.
    /// </summary>
    private static readonly Dictionary<string, ShootBehaviour> ByName = new(StringComparer.Ordinal)
    {
        ["SkeletonShoot"] = HitAndStun,
        ["PushiRo"] = HitAndStun,
        ["RockStun"] = HitAndStun,
        ["WildCrush"] = HitAndStun,
        ["FireCanon"] = HitAndStun with { OnShoot = AimParticles },
        ["MegaCrush"] = HitAndStun with { OnShoot = s => s.HoldCasterForCrush() },
        ["GoliathSmash"] = new(OnMonster: (s, m, _) =>
        {
            s.Hit(m);
            // Passes the negated value once per contact. There is no exit step to return it,
            // unlike TotemArmor below.
            m.ArmorHealMonster(-s.slow);
        }),
        ["ThunderBall"] = new(OnMonster: (s, m, d) =>
        {
            s.Hit(m);
            // Borrows the BlackHole routine, so the name is written out; the Routine helper would
            // pass this skill's own name.
            d?.SkillEntered("BlackHole", s);
        }),
        ["BlackHole"] = new(
            OnShoot: s =>
            {
                s.StartVibe();
                // Sets the contact area from the skill's range at launch, before any monster step
                // relies on it.
                if (s.mCollider != null) s.mCollider.Radius = s.range;
            },
            OnMonster: (s, _, d) => d?.SkillEntered("BlackHole", s)),
        ["BloodHole"] = new(
            OnShoot: s => s.HoldCasterForBloodHole(),
            OnMonster: (s, m, d) =>
            {
                d?.SkillEntered("BlackHole", s);
                s.StartRoutine(s.BloodHole, m);
            }),
        ["StarGravity"] = new(OnMonster: (s, m, d) =>
        {
            s.Stun(d);
            // Bosses are stunned but not pulled. The pull also needs a caster with an attack spot;
            // without one only the stun is applied.
            if (m.type != "boss" && s.mHero?.AttackSpot is { } spot) Tween.MoveTo(m.GameObject, spot.Position, 2f);
        }),
        ["LightningBolt"] = new(OnMonster: (s, m, _) =>
        {
            // Only the first monster touched is hit and starts the routine; later contacts end
            // here.
            if (s.hitted) return;
            s.Hit(m);
            s.hitted = true;
            s.StartRoutine(s.LightningBolt);
        }),
        ["FireBall"] = new(OnMonster: (s, m, _) =>
        {
            s.Hit(m);
            // The flag limits the effect, not the damage: each contact hits, but the effect
            // appears once.
            if (s.hitted) return;
            s.hitted = true;
            s.MakeEffect(ResourcePath.Join("Effect/", s.skillName), s.pos);
        }),
        ["RainbowRing"] = new(OnMonster: (s, m, _) => s.FollowAndHit(m)),
        ["MiniCyclone"] = new(OnMonster: (s, m, _) => s.FollowAndHit(m)),
        ["GoldSteal"] = new(
            OnShoot: s => s.StartRoutine(s.GoldSteal),
            OnMonster: (s, m, _) =>
            {
                // Adds slow percent of the monster's gold to minatk, at least 1: slow 5 gives 15
                // for 300 gold, and 1 for 10 gold, where the share is 0.5. Other monster types add
                // nothing, and the contact itself does no hit.
                if (m.type is "normal" or "epic" or "archer") s.minatk += (int)Math.Max(s.slow * 0.01 * m.getGold(), 1.0);
            }),
        ["NuclearBomb"] = new(
            OnShoot: s =>
            {
                // The collider is switched off at launch, and NuclearBomb is scheduled with a
                // delay of 3.
                if (s.mCollider != null) s.mCollider.Enabled = false;
                s.Invoke(s.NuclearBomb, 3f);
            },
            OnMonster: (s, m, _) =>
            {
                // Strictly below half of the initial hp the damage grows. Here slow is a fraction,
                // not a percentage: slow 0.5 turns 200 into 300. The increase must come before
                // Hit, which is given only the monster.
                if (m.getHp() < (long)(0.5 * m.getInitHp())) s.damage += (long)(s.slow * s.damage);
                s.Hit(m);
            }),
        ["TriggerBoomb"] = new(
            OnShoot: s => s.StartRoutine(s.TriggerBoomb),
            OnMonster: (s, m, _) =>
            {
                // Here slow is a percentage of the monster's hp: slow 10 and hp 500 add 50 to the
                // damage already rolled for this contact.
                s.damage += (long)(s.slow * 0.01 * m.getHp());
                s.Hit(m);
                s.hitted = true;
            }),
        ["BlackWater"] = Routine(),
        ["FireWall"] = Routine(Vibe),
        ["LightFireWall"] = Routine(Vibe),
        ["IceBall"] = Routine(),
        ["BlackBall"] = Routine(),
        ["SwordForce"] = Routine(AimParticles, leaves: true),
        ["BambooRain"] = Routine(s => s.StartRoutine(s.BambooRain), leaves: true),
        ["JhawkShot"] = new(
            OnShoot: s => s.AimFarShot(),
            OnMonster: (s, _, d) => s.JhawkContact(d),
            OnMonsterExit: (s, _, d) => d?.SkillLeft("JhawkShot")),
        ["HawkEye"] = Routine(),
        ["AcidRain"] = Routine(Vibe),
        ["ToxicGass"] = Routine(),
        ["TotemArmor"] = new(
            OnMonster: (s, m, d) =>
            {
                // Entry and exit pass opposite amounts, both read from s.slow at that moment, so
                // slow must not change while a target is inside or the two will not cancel out.
                m.ArmorHealMonster(-s.slow);
                d?.SkillEntered("TotemArmor", s);
            },
            OnMonsterExit: (s, m, d) =>
            {
                m.ArmorHealMonster(s.slow);
                d?.SkillLeft("TotemArmor");
            },
            OnHero: (s, h) =>
            {
                // Heroes get the amount with the opposite sign to monsters, plus a routine on the
                // hero; the exit step undoes both.
                s.addHeroArmor(s.slow, h, false);
                h.StartRoutine(h.TotemArmor, s);
            },
            OnHeroExit: (s, h) =>
            {
                s.addHeroArmor(-s.slow, h, false);
                h.StopRoutine(h.TotemArmor);
            }),
        ["TotemHeal"] = new(
            OnMonster: (s, _, d) => d?.SkillEntered("TotemHeal", s),
            OnMonsterExit: (s, _, d) => d?.SkillLeft("TotemHeal"),
            OnHero: (s, h) => h.StartRoutine(h.TotemHeal, s),
            OnHeroExit: (s, h) => h.StopRoutine(h.TotemHeal)),
    };

    /// <summary>The skill names with a behaviour.</summary>
    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// Tells a name with an entry from one for which For would return the empty record.
    /// </summary>
    public static bool Has(string skillName) => ByName.ContainsKey(skillName);

    /// <summary>The behaviour of a skill name; a name without one does nothing.</summary>
    public static ShootBehaviour For(string skillName) => ByName.TryGetValue(skillName, out var b) ? b : None;
}
