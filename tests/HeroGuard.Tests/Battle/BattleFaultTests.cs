/*
 * Plays short battles through BattleFixture to pin down edge cases: endings, the wait before a
 * clear is saved, bad rewards, missing monsters, experience and very large hit points. A test
 * usually writes its own level table or settings first, then calls Start, adds heroes, and steps
 * the game until a condition holds. Settings are changed after the fixture is made, because its
 * constructor writes defaults of its own, and before Start loads the scene.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Records;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle;

/// <summary>Faults of the written design that the battle mends.</summary>
public class BattleFaultTests
{
    /// <summary>
    /// The fixture registers only the battle and loading scenes, so these exits are added as scenes
    /// holding one marker object each, which shows where the game went.
    /// </summary>
    private static void RegisterExits()
    {
        SceneManager.Register("ending", _ => new GameObject("EndingMarker"));
        SceneManager.Register("gamemap", _ => new GameObject("MapMarker"));
    }

    /// <summary>
    /// Builds n entries of one slime each, so a stage is over quickly.
    /// </summary>
    private static Round[][] Stages(int n) => Enumerable.Range(0, n).Select(_ => new[] { new Round("slime", 1, 0.2f) }).ToArray();

    /// <summary>
    /// Only the first row is a first clear of area 4, stage 3; the others change one condition
    /// each: cleared before, an earlier stage, an earlier area.
    /// </summary>
    [Theory]
    [InlineData(4, 3, false, "EndingMarker")]
    [InlineData(4, 3, true, "MapMarker")]
    [InlineData(4, 2, false, "MapMarker")]
    [InlineData(3, 3, false, "MapMarker")]
    public void TheFirstClearOfTheLastAreaLeadsToTheEnding(int area, int stage, bool clearedBefore, string nextScene)
    {
        using var f = new BattleFixture();
        RegisterExits();
        f.Write("XML/GameLevels", GameLevels((area, Stages(3))));
        Prefs.SetBool("finalclear", clearedBefore);
        Prefs.SetBool($"GameLv{area}_stage{stage}", clearedBefore);
        Prefs.SetInt("maxGameLv", area);
        var gc = f.Start(area, stage);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.KillUntilCleared();
        // && binds before ||, so the flag is expected when this is the last stage or when it was
        // already set before the battle.
        Assert.Equal(area == 4 && stage == 3 || clearedBefore, Prefs.GetBool("finalclear"));
        gc.exitBtn(false);
        // Two frames let the exit pass through the loading scene, which the fixture sends straight
        // on to its target.
        f.Host.Step(2);
        Assert.NotNull(SceneManager.FindObject(nextScene));
    }

    /// <summary>
    /// Killing the last monster starts a wait before the clear. A monster added 1.5 seconds into it
    /// must keep the stage open, with nothing saved, until it dies too.
    /// </summary>
    [Fact]
    public void AMonsterThatArrivesInTheClearWaitKeepsTheStageGoing()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 2);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.IsRoutineRunning("checkMonsterCnt"), 20f);
        f.KillAll();
        f.RunGameSeconds(1.5f);
        var late = f.AddMonster("slime", "normal", BattleScene.SpawnPoint);
        // Hit points are set by hand because AddMonster fills in only the id and type.
        late.setHp(10);
        late.setInitHp(10);
        f.RunGameSeconds(3f);
        Assert.False(gc.isStageClear);
        Assert.False(Prefs.GetBool("GameLv0_stage2"));
        Assert.True(gc.IsRoutineRunning("GameOverCount"));
        late.killSelf();
        f.RunGameSeconds(5f);
        Assert.True(gc.isStageClear);
        Assert.True(Prefs.GetBool("GameLv0_stage2"));
    }

    /// <summary>
    /// The hero dies after the clear here; the next test has the death during the wait, where the
    /// loss must win.
    /// </summary>
    [Fact]
    public void ASavedClearNeverTurnsIntoALoss()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        var hero = f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.KillUntilCleared();
        // The watch for dead heroes must have stopped by the time the clear is set, or the death
        // below could still open the game over dialog.
        Assert.False(gc.IsRoutineRunning("CheckHeroAlive"));
        hero.isDead = true;
        f.RunGameSeconds(3f);
        Assert.False(BattleView.IsShown(gc.gameOverDialog));
        Assert.False(gc.allHeroesDead);
    }

    [Fact]
    public void APartyThatDiesInTheClearWaitLosesAndIsNotCleared()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 2);
        var hero = f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.IsRoutineRunning("checkMonsterCnt"), 20f);
        f.KillAll();
        f.RunGameSeconds(1f);
        // One second after the last kill the clear is not yet saved, so the dead party counts as a
        // loss.
        hero.isDead = true;
        f.RunGameSeconds(4f);
        Assert.True(BattleView.IsShown(gc.gameOverDialog));
        Assert.False(gc.isStageClear);
        Assert.False(Prefs.GetBool("GameLv0_stage2"));
    }

    /// <summary>
    /// The dialog shows the reward text as written, "lots" or nothing, while the sums treat it as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(2, "lots", "")]
    [InlineData(3, "", "")]
    public void AMissingOrBadFirstClearRewardCountsAsZeroAndTheClearIsSaved(int stage, string goldShown, string criShown)
    {
        using var f = new BattleFixture();
        f.Write("XML/GameLevels", GameLevels((0, Stages(3))));
        Prefs.SetLong("lgold", 1000);
        var gc = f.Start(0, stage);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.KillUntilCleared();
        Assert.True(Prefs.GetBool($"GameLv0_stage{stage}"));
        // Gold may grow only by what was earned in battle: 1000 plus earnedGold, with no reward on
        // top.
        Assert.Equal(1000 + gc.earnedGold, Prefs.GetLong("lgold"));
        Assert.Equal(0, Prefs.GetLong("lcristal"));
        Assert.Equal(goldShown, BattleView.GetText(gc.stageClearDialog!.clearGold));
        Assert.Equal(criShown, BattleView.GetText(gc.stageClearDialog.clearCri));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOverLimitWarningShowsTheOverLimitText(bool dungeon)
    {
        using var f = new BattleFixture();
        Prefs.SetBool("tuto_playdungeon1", true);
        // Replaces the fixture's limit of 40, so the second of the two slimes goes over it.
        Prefs.SetInt("monstercount", 1);
        f.Write("XML/GameLevels", GameLevels((0, new[] { new[] { new Round("slime", 2, 0.2f) } }), (5, new[] { new[] { new Round("slime", 2, 0.2f) } })));
        var gc = f.Start(dungeon ? 5 : 0, 1, dungeon);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.countOver, 20f);
        Assert.Equal("Too many monsters", BattleView.GetText(gc.myCanvs!.timeMsg));
        Assert.True(BattleView.IsShown(gc.myCanvs.timePanel));
        Assert.Equal("1:00", BattleView.GetText(gc.myCanvs.time));
    }

    [Fact]
    public void AMonsterWhoseTemplateCannotBeMadeIsSkipped()
    {
        using var f = new BattleFixture();
        // Yields an object without a MonsterControl, so creation succeeds but gives nothing that
        // can fight.
        Resources.Templates.Register("Monster/slime", () => new Template("Monster/slime", () => new GameObject("not a monster")));
        f.Write("XML/GameLevels", GameLevels((0, new[] { new[] { new Round("slime", 2, 0.2f) }, new[] { new Round("nosuchmonster", 1, 0.2f) } })));
        var gc = f.Start(0, 1);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.start_round == 2, 30f);
        Assert.Empty(gc.monsterList);
        // Both skipped slimes still count as spawned; otherwise the round would wait for them and
        // the stage could not clear.
        Assert.Equal(2, gc.index);
        f.RunUntil(() => gc.isStageClear, 30f);
        // The useless object must not be left behind in the scene.
        Assert.Null(SceneManager.FindObject("not a monster"));
    }

    [Fact]
    public void ExperienceIsSavedToTheRecordEachHeroCameFrom()
    {
        using var f = new BattleFixture();
        f.StoreParty("lost_hero", "noob_archer");
        var gc = f.Start(0, 1);
        var archer = f.AddHero("noob_archer", new Vector3(0f, 1f, 0f));
        // AddHero gave the archer index 0, its place among the heroes present, but its record is
        // the second one. Saving by place would put the experience on lost_hero.
        archer.listIdx = 1;
        archer.addSumExp(77f);
        f.KillUntilCleared();
        Assert.True(MyHeroes.TryReadRecord("hero_1", out var first));
        Assert.True(MyHeroes.TryReadRecord("hero_2", out var second));
        Assert.Equal(("lost_hero", 0), (first.id, first.exp));
        Assert.Equal(("noob_archer", (int)archer.getSumExp()), (second.id, second.exp));
        // At least 77, since the kills may add experience of their own.
        Assert.True(second.exp >= 77);
    }

    [Fact]
    public void HitPointsBeyondThirtyTwoBitsStayWhole()
    {
        using var f = new BattleFixture();
        // The slime's other 10 hit points bring the total to 5,000,000,000, which would wrap to
        // 705,032,704 in 32 bits.
        f.Write("XML/GameLevels", GameLevels((0, new[] { new[] { new Round("slime", 1, 0.2f, Hp: 4_999_999_990L) } })));
        var gc = f.Start(0, 1);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.monsterList.Count == 1, 20f);
        var unit = gc.monsterList[0];
        Assert.Equal(5_000_000_000L, unit.getHp());
        // Damage and healing are themselves beyond the int range: 5,000,000,000 less 3,000,000,000
        // is 2,000,000,000, and 2,500,000,000 more is 4,500,000,000.
        unit.hitBySkill(3_000_000_000L, "Normal");
        Assert.Equal(2_000_000_000L, unit.getHp());
        unit.HealMonster(2_500_000_000L);
        Assert.Equal(4_500_000_000L, unit.getHp());
        Assert.False(unit.isDead);
    }

    [Fact]
    public void DarkEnergyHitPointsBeyondThirtyTwoBitsStayWhole()
    {
        using var f = new BattleFixture();
        // Replace changes nothing if this exact text is absent from the table, so the string must
        // follow any edit to the dark energy's entry.
        f.Write("XML/Monster", Monster.Replace("<Unit id=\"mid_darkenergy\"><type>mid</type><hp>500</hp>", "<Unit id=\"mid_darkenergy\"><type>mid</type><hp>30000000</hp>"));
        f.Write("XML/GameLevels", GameLevels((3, Stages(19))));
        var gc = f.Start(3, 19);
        // Set after Start, which creates the controller, and before the dark energy appears.
        gc.dark_sRate = 2;
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.monsterList.Any(m => m.id == "mid_darkenergy"), 20f);
        // This is 80 times the table's 30,000,000 and lies above the int limit of 2,147,483,647,
        // so a product taken in 32 bits would fail.
        Assert.Equal(2_400_000_000L, gc.monsterList.Single(m => m.id == "mid_darkenergy").getHp());
    }
}
