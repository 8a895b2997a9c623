/*
 * Plays a chasing boss skill frame by frame against a walking hero. The boss's own script is
 * stopped first, so the started routine is the only skill in play. While chasingHero runs, the
 * marker is measured against the hero; its end is taken as the launch, and the hero's position at
 * that frame becomes the point the flying object must reach.
 */
using System.Numerics;
using HeroGuard.Battle.Bosses;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Tests.Battle.Bosses;

/// <summary>
/// The chasing skills on the frame clock: the target marker stays on a walking hero through the whole chase, and
/// the skill object lands where the hero stood when it was launched.
/// </summary>
public class BossChaseTests
{
    public static TheoryData<string, string, int, string> Chases => new()
    {
        // boss, skill routine, skill level (0: none), skill object that flies to the marker
        { "boss_masterdevil", nameof(BossSkillControl.masterChasingOrb), 0, "masterChasingOrb" },
        { "boss_satan", nameof(BossSkillControl.satanSpikeObe), 1, "satanSpikeObe" },
        { "boss_satan", nameof(BossSkillControl.satanSpikeObe), 2, "satanSpikeObe" },
        { "boss_satanfinal", nameof(BossSkillControl.satanChaseSpike), 1, "satanChaseSpike" },
        { "boss_satanfinal", nameof(BossSkillControl.satanChaseSpike), 2, "satanChaseSpike" },
    };

    [Theory]
    [MemberData(nameof(Chases))]
    public void TheMarkerStaysOnItsHeroAndTheSkillLandsWhereTheHeroWasAtLaunch(string bossId, string routine, int level, string flyer)
    {
        using var b = new BossBattle();
        b.Start();
        var boss = b.Boss(bossId);
        var hero = b.Hero("h", new Vector3(1.8f, -2.4f, 0f));
        hero.totalHp = hero.hp = 1_000_000;
        // One step lets the boss script start; stopping it earlier would have nothing to stop. The
        // script runs as a routine named after the boss id.
        b.F.Host.Step();
        boss.StopRoutine(bossId);
        var walk = new Vector3(-0.3f, 0.2f, 0f);

        // Level 0 marks a routine that takes no argument.
        if (level == 0) boss.StartRoutine(routine);
        else boss.StartRoutine(routine, level);
        var marker = GameObject.Find("elfranger_effect")!;
        // The hero starts 3 units from the boss at the origin, so a marker that never moved could
        // not pass the distance checks below.
        Assert.True(Vector3.Distance(marker.Position, hero.Position) > 2f, "the hero stands away from the boss");

        Vector3? launchedAt = null;
        var gaps = new List<float>();
        int frame = 0;
        while (launchedAt == null)
        {
            Assert.True(frame < 10 * Time.TargetFrameRate, "the chase never ended");
            // The hero moves before the step, so the marker follows the position of the same
            // frame.
            hero.Transform.Position += walk * Time.DeltaTime;
            b.F.Host.Step();
            frame++;
            // One sample a second is enough; at least four are required, so a chase that ends
            // early cannot pass on too few measurements.
            if (frame % Time.TargetFrameRate == 0) gaps.Add(Vector3.Distance(marker.Position, hero.Position));
            if (!boss.IsRoutineRunning(nameof(BossSkillControl.chasingHero))) launchedAt = hero.Position;
        }
        Assert.True(gaps.Count >= 4, "seconds of chase: " + gaps.Count);
        Assert.All(gaps, gap => Assert.InRange(gap, 0f, 0.1f));

        // The hero walks on; the skill goes where it stood at the launch.
        var skill = SceneManager.FindObjectsOfType<BossSkills>().Single(s => s.Name == flyer);
        float radius = skill.GetComponent<CircleCollider2D>()!.Radius;
        // One second of flight plus two spare frames.
        for (int i = 0; i < Time.TargetFrameRate + 2; i++)
        {
            hero.Transform.Position += walk * Time.DeltaTime;
            b.F.Host.Step();
        }
        Assert.InRange(Distance2D(skill.Transform.Position, launchedAt.Value), 0f, radius);

        // The spike orb of boss_satan leaves a lasting area only at level 2; level 1 must leave
        // none.
        if (bossId == "boss_satan")
        {
            b.Run(3f);
            var area = SceneManager.FindObjectsOfType<BossSkills>().SingleOrDefault(s => s.Name == "SpikeArea");
            Assert.Equal(level == 2, area != null);
            if (area != null)
                Assert.InRange(Distance2D(area.Transform.Position, launchedAt.Value), 0f, area.GetComponent<CircleCollider2D>()!.Radius);
        }
    }

    /// <summary>
    /// Depth is left out, since objects on different layers may differ in Z while covering the same
    /// spot.
    /// </summary>
    private static float Distance2D(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
