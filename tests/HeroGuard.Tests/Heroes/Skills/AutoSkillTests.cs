/*
 * Checks when the automatic caster picks a monster and presses a hero's skill slot, in a battle
 * stepped frame by frame. The nested Auto builds the battle, hero and caster, and its UntilCast
 * measures the delay to the next cast through the shared battle statistics. One theory asks
 * setTarget directly for its choice; the other tests let the caster's loops run and watch casts or
 * cooldowns. They cover the first delay, the saved setting, switching off and on, a dead hero and
 * the stance skill.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes.Skills;

public class AutoSkillTests
{
    /// <summary>A battle with one level-5 knight (FxShot: range 2, cooldown 20 s) and the automatic caster.</summary>
    private sealed class Auto : IDisposable
    {
        public readonly HeroFixture Fx = new();
        public readonly HeroControl Hero;
        public readonly AutoSkillController Caster;

        /// <summary>
        /// The preference is written before the caster is created, so the caster finds it when it
        /// starts. The counters are reset last, so Casts starts from zero for the test.
        /// </summary>
        public Auto(bool savedOn = false)
        {
            Fx.StartBattle();
            Prefs.SetBool("autoskill", savedOn);
            Hero = Fx.Hero("Normal", "fx_knight", exp: 100f);
            Caster = new GameObject("AutoSkill").AddComponent<AutoSkillController>();
            Fx.Host.Step();
            BattleStats.Reset();
        }

        public long Casts => BattleStats.Get("casts");

        /// <summary>
        /// The flag is set before the routine starts. A second call does not replace the first
        /// loops but starts another set beside them.
        /// </summary>
        public void SwitchOn()
        {
            Caster.isAuto = true;
            Caster.StartRoutine("startAutoSkills");
        }

        /// <summary>
        /// Rounds up to whole frames, so a fraction of a frame still gives one step.
        /// </summary>
        public void Run(float seconds) => Fx.Host.Step((int)Math.Ceiling(seconds * Time.TargetFrameRate));

        /// <summary>Game seconds until the first cast, or null when none comes within the limit.</summary>
        public double? UntilCast(float limit)
        {
            double start = Time.ScaledTime;
            // Comparing with the count at entry lets a test call this repeatedly and wait for the
            // next cast each time.
            long before = Casts;
            for (int i = 0; i < limit * Time.TargetFrameRate; i++)
            {
                Fx.Host.Step();
                if (Casts > before) return Time.ScaledTime - start;
            }
            return null;
        }

        public void Dispose() => Fx.Dispose();
    }

    /// <summary>
    /// The last number is the expected index in the monster list, or -1 for no target. The reach is
    /// range + 0.1: a boss at 2.6 counts as 2.1 and is taken at range 2, while one at 2.7 counts as
    /// 2.2 and is not.
    /// </summary>
    public static TheoryData<(float X, float Y, string Type, long Hp)[], float, int> Targets => new()
    {
        { [(1f, 0f, "normal", 10), (0.5f, 0f, "normal", 10)], 2f, 1 },          // the nearer
        { [(0.5f, 0f, "normal", 10), (0f, 0.5f, "normal", 10)], 2f, 0 },        // a tie goes to the earlier
        { [(2.1f, 0f, "normal", 10)], 2f, 0 },                                    // exactly range + 0.1
        { [(2.2f, 0f, "normal", 10)], 2f, -1 },
        { [(2.6f, 0f, "boss", 10)], 2f, 0 },                                       // a boss counts 0.5 nearer
        { [(2.7f, 0f, "boss", 10)], 2f, -1 },
        { [(0.5f, 0f, "normal", 0), (1.5f, 0f, "normal", 1)], 2f, 1 },           // no hp, no target
        { [], 2f, -1 },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void TheTargetIsTheNearestLivingMonsterInRange((float X, float Y, string Type, long Hp)[] monsters, float range, int chosen)
    {
        using var a = new Auto();
        // Emptying the list first makes a monster's index there equal to its position in the row.
        a.Fx.Battle!.monsterList.Clear();
        foreach (var (x, y, type, hp) in monsters)
        {
            var m = a.Fx.Monster(x, y, type: type);
            m.setHp(hp);
        }
        Assert.Equal(chosen, a.Caster.setTarget(Vector3.Zero, range));
    }

    [Fact]
    public void SwitchedOnItCastsAfterASecondAtTheMonsterThenWaitsOutTheCooldown()
    {
        using var a = new Auto();
        var m = a.Fx.Monster(0.5f, 0.5f);
        a.SwitchOn();
        // A missing cast becomes -1, which lies outside the range and fails the check.
        Assert.InRange(a.UntilCast(3f) ?? -1, 1.05, 1.3);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), a.Hero.mSkills!.touchPos);
        Assert.Null(a.UntilCast(18f)); // the 20 s cooldown readies the button after 19.5 s
        // The 18 s already waited plus these 5 s reach past the 19.5 s at which the button is
        // ready.
        Assert.NotNull(a.UntilCast(5f));
    }

    [Fact]
    public void NothingIsCastWithoutAMonsterInRange()
    {
        using var a = new Auto();
        // At 2.8 the monster is beyond the knight's reach of 2.1. Moved to distance 1 below, it is
        // hit by loops that are already running.
        a.Fx.Monster(2.8f, 0f);
        a.SwitchOn();
        Assert.Null(a.UntilCast(4f));
        a.Fx.Battle!.monsterList[0].Transform.Position = new Vector3(0f, 1f, 0f);
        Assert.NotNull(a.UntilCast(1f));
    }

    [Fact]
    public void SavedOnItWaitsTenSecondsBeforeTheFirstLoops()
    {
        using var a = new Auto(savedOn: true);
        a.Fx.Monster(0.5f, 0f);
        Assert.True(a.Caster.isAuto);
        // Ten seconds of delay plus the roughly one second the loops need after a manual
        // switch-on.
        Assert.InRange(a.UntilCast(13f) ?? -1, 10.9, 11.3);
    }

    [Fact]
    public void SwitchingOffAndOnNeverCastsDuringTheCooldownNorThroughAnOldDelayedStart()
    {
        using var a = new Auto();
        a.Fx.Monster(0.5f, 0f);
        a.Caster.Invoke("firstStart", 3f); // a delayed start still pending
        a.SwitchOn();
        a.SwitchOn(); // a second set of loops beside the first
        Assert.NotNull(a.UntilCast(2f));
        a.Caster.isAuto = false;
        a.Caster.StopCasting();
        a.SwitchOn();
        // These ten seconds cover the moment the delayed start was due, yet stay inside the 20 s
        // cooldown, so the count has to remain at one.
        a.Run(10f);
        Assert.Equal(1, a.Casts);
        Assert.False(a.Caster.IsInvoking("firstStart"));
    }

    [Fact]
    public void ADeadHerosSlotIsNeverPressed()
    {
        using var a = new Auto();
        a.Fx.Monster(0.5f, 0f);
        a.SwitchOn();
        a.Run(0.5f);
        // The flag is set directly instead of dealing damage, and before the first cast is due at
        // about 1 s, so the caster's own check has to hold it back.
        a.Hero.isDead = true; // its button is still shown in this frame
        Assert.Null(a.UntilCast(3f));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheStanceSkillIsSwitchedOnThroughItsOwnSlotOnlyOnceLearned(int level, bool pressed)
    {
        using var a = new Auto();
        var control = a.Hero.mSkills!;
        var stance = control.skills[1];
        stance.id = AutoSkillController.StanceSkillId;
        stance.level = level;
        stance.cooltime = 3f;
        a.Fx.Canvas!.herosSkill[1].SetActive(level > 0);
        a.SwitchOn();
        // 0.3 s is too short for an ordinary first cast, so slot 0 must still have no cooldown. A
        // cooldown on slot 1 shows that the stance was pressed, even with no monster placed.
        a.Run(0.3f);
        Assert.Equal(pressed, control.skillCoolLeftTime[1] > 0f);
        Assert.Equal(0f, control.skillCoolLeftTime[0]);
    }
}
