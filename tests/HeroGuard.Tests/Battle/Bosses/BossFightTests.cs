/*
 * Tests the parts that bosses share: target choice, the attack loop, flying shots, the music fade
 * and the clean-up after death or removal. BossBattle makes the bosses, whose script and entrance
 * begin on the next frame, so tests step or run time before they look at behaviour. Several then
 * put the boss back at the origin, because the entrance moves it and distances are worked from
 * there.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Battle.Bosses;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Tests.Battle.Bosses;

public class BossFightTests
{
    /// <summary>
    /// Living heroes are ordered by distance and the one at place targetCount is taken, or the last
    /// when there are fewer. For distances 3, 1, 2 the order is index 1, 2, 0, so a count of 2
    /// gives index 2 and a count of 5 gives index 0. Equal distances keep the order of the heroes.
    /// </summary>
    public static TheoryData<int, float[], bool[], int> Targets => new()
    {
        // targetCount, hero distances along x, which heroes are dead, expected target index
        { 1, [3f, 1f, 2f], [false, false, false], 1 },
        { 2, [3f, 1f, 2f], [false, false, false], 2 },
        { 3, [3f, 1f, 2f], [false, false, false], 0 },
        { 5, [3f, 1f, 2f], [false, false, false], 0 },
        { 2, [3f, 1f, 2f], [true, false, true], 1 },
        { 1, [2f, 2f, 2f], [false, false, false], 0 },
        { 2, [1f, 1f, 1f], [false, false, false], 1 },
        { 1, [2f, 1f], [false, true], 0 },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void TheBossTargetsTheLastOfItsNearestLivingHeroes(int targetCount, float[] distances, bool[] dead, int expected)
    {
        using var b = new BossBattle();
        b.Start();
        var boss = b.Boss("boss_grimac").mBoss!;
        var heroes = distances.Select((d, i) => b.Hero("h" + i, new Vector3(d, 0f, 0f))).ToList();
        for (int i = 0; i < dead.Length; i++) heroes[i].isDead = dead[i];
        boss.Transform.Position = Vector3.Zero;
        boss.targetCount = targetCount;
        boss.setTarget();
        Assert.Same(heroes[expected], boss.targetHero);
        Assert.False(boss.targetEscape);
    }

    /// <summary>
    /// A null target goes together with targetEscape being true; the attack loop and its tests read
    /// the two as a pair.
    /// </summary>
    [Fact]
    public void WithEveryHeroDeadTheTargetIsNoneAndStillEscaping()
    {
        using var b = new BossBattle();
        b.Start();
        var boss = b.Boss("boss_grimac").mBoss!;
        b.Hero("h", new Vector3(1f, 0f, 0f)).isDead = true;
        boss.setTarget();
        Assert.Null(boss.targetHero);
        Assert.True(boss.targetEscape);
    }

    [Theory]
    [InlineData(10, 20)]
    [InlineData(15, 15)]
    public void TheFirstAttackPassNeverStrikesAndLaterPassesStrikeOncePerStep(int minAtk, int maxAtk)
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_babydevil", minAtk: minAtk, maxAtk: maxAtk, atkSpeed: 1f);
        var boss = skills.mBoss!;
        var hero = b.Hero("h", new Vector3(0f, 1f, 0f));
        hero.totalHp = hero.hp = 100_000;
        b.F.Host.Step();
        boss.Transform.Position = Vector3.Zero;
        // A running entrance tween would carry the boss away from the position just set.
        Tween.KillTweensOf(boss.GameObject);
        boss.StartRoutine(nameof(BossControl.FindTargetHeroAttack));
        // Starting the routine runs its first pass at once: it picks the target but must not cost
        // the hero any hit points.
        Assert.Equal(100_000, hero.hp);
        Assert.Same(hero, boss.targetHero);
        var shots = new List<int>();
        for (int step = 0; step < 3; step++)
        {
            b.Run(1f);
            var shot = SceneManager.FindObjectsOfType<BossAttackControl>().LastOrDefault();
            Assert.NotNull(shot);
            shots.Add(shot!.atk);
            // Removing the shot makes sure the next pass finds a new one and does not read the
            // same damage twice.
            SceneManager.Destroy(shot.GameObject);
        }
        // The upper bound is exclusive, so 10 to 20 gives 10 to 19. Equal bounds give that one
        // value.
        Assert.All(shots, d => Assert.InRange(d, minAtk, minAtk == maxAtk ? minAtk : maxAtk - 1));
    }

    /// <summary>
    /// Five seconds would hold several strikes at one a second. targetEscape stays true because a
    /// stunned boss does not choose a target either.
    /// </summary>
    [Fact]
    public void AStunnedBossHoldsItsAttacks()
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_babydevil");
        b.Hero("h", new Vector3(0f, 1f, 0f)).totalHp = 100_000;
        b.F.Host.Step();
        skills.mMobDamaged!.isStun = true;
        skills.mBoss!.StartRoutine(nameof(BossControl.FindTargetHeroAttack));
        b.Run(5f);
        Assert.Empty(SceneManager.FindObjectsOfType<BossAttackControl>());
        Assert.True(skills.mBoss.targetEscape);
    }

    /// <summary>
    /// The first step is made as the routine starts, so the first volume noted is already 0.9 of
    /// full. The values then run down to 0.1, which makes nine.
    /// </summary>
    [Fact]
    public void AMusicFadeMakesNineStepsOfATenth()
    {
        using var b = new BossBattle();
        var gc = b.Start();
        var bgm = gc.playBgm!;
        bgm.Volume = MusicFade.Full;
        var volumes = new List<float>();
        var fade = bgm.StartRoutine(MusicFade.Steps(bgm, -1), "fade");
        volumes.Add(bgm.Volume);
        while (fade != null && !fade.IsDone)
        {
            b.F.Host.Step();
            if (volumes[^1] != bgm.Volume) volumes.Add(bgm.Volume);
        }
        Assert.Equal(9, volumes.Count);
        Assert.Equal(MusicFade.Full * 0.1f, bgm.Volume, 4);
    }

    /// <summary>
    /// Six seconds take in the whole entrance. The music stops at a tenth of its volume and does
    /// not fall silent; the death must bring back full volume and hide the boss bar.
    /// </summary>
    [Fact]
    public void TheEntranceFadesTheStageMusicOutAndTheDeathBringsItBack()
    {
        using var b = new BossBattle();
        var gc = b.Start();
        gc.playBgm!.Volume = MusicFade.Full;
        var skills = b.Boss("boss_grimac");
        b.Run(6f);
        Assert.Equal(MusicFade.Full * 0.1f, gc.playBgm.Volume, 4);
        Assert.True(gc.bossInfo!.GameObject.ActiveSelf);
        Assert.NotNull(skills.mBoss!.music);
        skills.mMonster!.killSelf();
        b.Run(1.5f);
        Assert.Equal(MusicFade.Full, gc.playBgm.Volume, 4);
        Assert.False(gc.bossInfo.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Destroying the object skips killSelf, so volume and bar must be restored on removal too,
    /// whether the entrance is still running or long over.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABossRemovedAliveGivesTheMusicBackAndHidesItsBar(bool duringEntrance)
    {
        using var b = new BossBattle();
        var gc = b.Start();
        gc.playBgm!.Volume = MusicFade.Full;
        var skills = b.Boss("boss_skeleton");
        b.Run(duringEntrance ? 2f : 8f);
        Assert.True(gc.bossInfo!.GameObject.ActiveSelf);
        SceneManager.Destroy(skills.GameObject);
        b.Run(1.5f);
        Assert.Equal(MusicFade.Full, gc.playBgm.Volume, 4);
        Assert.False(gc.bossInfo.GameObject.ActiveSelf);
    }

    [Fact]
    public void RestartingTheAttackLoopLeavesOneClock()
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss("boss_babydevil", atkSpeed: 1f);
        var hero = b.Hero("h", new Vector3(0f, 1f, 0f));
        hero.totalHp = hero.hp = 100_000;
        b.F.Host.Step();
        skills.mBoss!.Transform.Position = Vector3.Zero;
        skills.RestartAttack();
        skills.RestartAttack();
        // A shot lives for many frames; the set counts it once however often the search finds it.
        var shots = new HashSet<BossAttackControl>();
        for (int frame = 0; frame < 30 * 4 + 15; frame++)
        {
            b.F.Host.Step();
            foreach (var shot in SceneManager.FindObjectsOfType<BossAttackControl>()) shots.Add(shot);
        }
        // The second restart strikes at once (its target is already chosen), then one clock strikes every second:
        // 1 + 4 in 4.5 s, where two clocks would strike 9 times.
        Assert.Equal(5, shots.Count);
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 1.5f)]
    [InlineData(false, -2.5f)]
    public void ABossShotReachesItsHeroWithinItsFlightAndHitsOnce(bool straight, float heroX)
    {
        using var b = new BossBattle();
        b.Start();
        var hero = b.Hero("h", new Vector3(heroX, 2f, 1f));
        hero.totalHp = hero.hp = 1_000;
        // The tag and the collider are what let the shot recognise and touch this hero.
        hero.GameObject.Tag = "Hero";
        hero.GameObject.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var shot = ObjectFactory.Create("BossAttack/boss_grimac", "BossAttack/boss_grimac", null, new Vector3(0f, 0f, 10f))!;
        var control = shot.GetComponent<BossAttackControl>()!;
        control.isNoFollow = straight;
        shot.SendMessage("setDmg", 40);
        shot.SendMessage("Shoot", hero);
        // A following shot is mirrored when its hero stands on the left, as at -2.5; a straight
        // shot keeps its scale.
        Assert.Equal(heroX <= 0 && !straight ? -1f : 1f, shot.Transform.LocalScale.X);
        // obj_speed serves as the flight time in seconds, with half a second to spare. A loss of
        // exactly 40 shows a single hit.
        b.Run(control.obj_speed + 0.5f);
        Assert.Equal(960, hero.hp);
        Assert.False(shot.Exists());
    }

    [Theory]
    [InlineData("boss_balensa", "DeadExplosion")]
    [InlineData("boss_satanfinal", "satanDeadField")]
    [InlineData("boss_grimac", null)]
    public void ADyingBossStopsItsScriptResetsAndLeavesItsDeathObject(string id, string? deathObject)
    {
        using var b = new BossBattle();
        b.Start();
        var skills = b.Boss(id);
        b.Run(6f);
        // The animator flag and the attack name are changed on purpose, so the checks below show a
        // real reset and not values that were never touched.
        skills.mAnimator!.SetBool(skills.skillList.FirstOrDefault() ?? "x", true);
        skills.mBoss!.attackAnim = "skill1_attack";
        skills.mMonster!.killSelf();
        b.Run(0.5f);
        Assert.False(skills.IsRoutineRunning(BossScripts.ScriptOf(id)!));
        Assert.False(skills.mBoss.IsRoutineRunning(nameof(BossControl.FindTargetHeroAttack)));
        Assert.Equal("attack", skills.mBoss.attackAnim);
        Assert.All(skills.skillList, name => Assert.False(skills.mAnimator.GetBool(name)));
        var left = SceneManager.FindObjectsOfType<BossSkills>().Where(s => s.Name == deathObject).ToList();
        // A null name matches no object, so the boss_grimac row expects none left behind.
        Assert.Equal(deathObject == null ? 0 : 1, left.Count);
        if (deathObject != null) Assert.Equal(skills.Position, left[0].Position);
    }
}
