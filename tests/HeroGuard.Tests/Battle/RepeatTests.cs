/*
 * Plays battles to a loss or a clear and checks what follows with the repeat preference on or off,
 * in world stages and in dungeon floors. World repeats replace the GameController through a scene
 * load, while dungeon repeats keep the same controller and reset its state. Preferences and level
 * tables are written before the battle starts, and the outcome is then read from named routines,
 * dialogs, saved values and scaled game time. A hero's death is brought about by setting its
 * isDead flag, after which the controller's own polling has to find it.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow.Loading;
using HeroGuard.Heroes;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle;

/// <summary>The repeat switch and the losses, with the engine's stop rules that carry them.</summary>
public class RepeatTests
{
    /// <summary>
    /// Never finishes by itself, so when it is no longer running, something must have stopped it.
    /// </summary>
    private static IEnumerator Forever()
    {
        while (true) yield return null;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWorldStageLostWithRepeatOnReloadsTheSameStageNineSecondsLater(bool vip)
    {
        using var f = new BattleFixture();
        Prefs.SetBool("isrepeat", true);
        Prefs.SetBool("isvip", vip);
        var gc = f.Start(0, 1);
        var hero = f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.monsterList.Count > 0, 20f);
        hero.isDead = true;
        f.RunUntil(() => BattleView.IsShown(gc.gameOverDialog), 2f);
        // Taken on the step in which the dialog is first seen, so the wait measured below can be
        // off by a frame or so; the 8.9 to 9.2 window allows for that.
        double lostAt = Time.ScaledTime;
        Assert.True(gc.IsRoutineRunning("startRepeat"));
        Assert.Equal("Again in 9", BattleView.GetText(gc.repeatStage));
        // The old controller is destroyed by the scene change, and the new one appears some steps
        // later, hence the separate wait for a non-null instance.
        f.RunUntil(() => gc.IsDestroyed, 12f);
        Assert.InRange(Time.ScaledTime - lostAt, 8.9, 9.2);
        Assert.Equal("playgame", LoadingController.sceneName);
        Assert.Equal(1f, Time.Scale);
        f.RunUntil(() => GameController.instance != null, 1f);
        Assert.Equal(1, Prefs.GetInt("stage"));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 0)]
    public void AWorldClearRepeatsOnlyForVip(bool vip, bool repeats, int interstitials)
    {
        using var f = new BattleFixture();
        Prefs.SetBool("isrepeat", true);
        Prefs.SetBool("isvip", vip);
        var gc = f.Start(0, 1);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.KillUntilCleared();
        Assert.Equal(repeats, gc.IsRoutineRunning("startRepeat"));
        // The VIP row expects the counter at 0 and the other row at 1.
        Assert.Equal(1 - interstitials, Prefs.GetInt("interstital_count"));
        f.RunGameSeconds(10f);
        // A world repeat reloads the scene, so a different controller instance is the sign that it
        // happened; without a repeat the same one is still in place after ten seconds.
        Assert.Equal(repeats, GameController.instance != gc);
        Assert.Equal(repeats ? 1 : 1, Prefs.GetInt("stage"));
    }

    [Fact]
    public void ALostDungeonFloorRepeatsInTheSceneAndTheRepeatFinishesItsStepAfterTheStop()
    {
        using var f = new BattleFixture();
        Prefs.SetBool("tuto_playdungeon1", true);
        Prefs.SetBool("isrepeat", true);
        // Chapter 5 gets a single floor with one round of two slimes, which is why the wait below
        // is for exactly two monsters.
        f.Write("XML/GameLevels", GameLevels((5, new[] { new[] { new Round("slime", 2, 0.2f) } })));
        var gc = f.Start(5, 1, dungeon: true);
        var hero = f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.monsterList.Count == 2, 20f);
        // The objects are collected now because the repeat empties monsterList, and their
        // destruction could not be checked through it afterwards.
        var bodies = gc.monsterList.Select(m => m.GameObject).ToArray();
        hero.isDead = true;
        f.RunUntil(() => BattleView.IsShown(gc.gameOverDialog), 2f);
        double lostAt = Time.ScaledTime;
        f.RunUntil(() => !gc.IsRoutineRunning("startRepeat"), 6f);
        // The floor restarts about four seconds after the loss, against nine for a world stage.
        Assert.InRange(Time.ScaledTime - lostAt, 3.9, 4.2);
        // The controller must be the same object: a dungeon floor is reset in place, so the
        // failure count, dialogs and allHeroesDead flag have to be put right on it by hand.
        Assert.Same(gc, GameController.instance);
        Assert.Equal(1, gc.failedTiems);
        Assert.Equal("1", BattleView.GetText(gc.myCanvs!.clearFail));
        Assert.False(BattleView.IsShown(gc.gameOverDialog));
        Assert.False(BattleView.IsShown(gc.repeatStage));
        Assert.False(gc.allHeroesDead);
        Assert.Equal(5, gc.repeatTime);
        Assert.Empty(gc.monsterList);
        // The list is already empty, but the monsters' objects are checked only after one more
        // step has passed.
        f.Host.Step();
        Assert.All(bodies, b => Assert.False(b.Exists()));
        Assert.True(gc.IsRoutineRunning("StartGameRounds"));
        Assert.Equal(1, gc.stage_index);
    }

    [Fact]
    public void ADungeonFloorClearedWithRepeatOnPlaysTheFloorAgain()
    {
        using var f = new BattleFixture();
        Prefs.SetBool("tuto_playdungeon1", true);
        Prefs.SetBool("tuto_playdungeon2", true);
        Prefs.SetBool("isrepeat", true);
        // A second floor exists, so staying at stage_index 1 shows that the repeat replays the
        // cleared floor even though there is a next one.
        f.Write("XML/GameLevels", GameLevels((5, new[] { new[] { new Round("slime", 1, 0.2f) }, new[] { new Round("slime", 1, 0.2f) } })));
        var gc = f.Start(5, 1, dungeon: true);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.KillUntilCleared();
        Assert.True(BattleView.IsShown(gc.DungeonPanel));
        Assert.True(gc.IsRoutineRunning("startRepeat"));
        // isStageClear dropping back to false marks the moment the floor has been reset for
        // another run.
        f.RunUntil(() => !gc.isStageClear, 6f);
        Assert.Equal(1, gc.clearTimes);
        Assert.Equal(1, gc.stage_index);
        Assert.False(BattleView.IsShown(gc.DungeonPanel));
        Assert.Equal(1, Prefs.GetInt("GameLv5_stage"));
    }

    [Fact]
    public void TheNextFloorRevivesHealsAndRestartsTheRounds()
    {
        using var f = new BattleFixture();
        Prefs.SetBool("tuto_playdungeon1", true);
        Prefs.SetBool("tuto_playdungeon2", true);
        // The boss sits only on the middle floor, so the test sees the boss settings both come and
        // go: 90 seconds with bossExist on floor 2, then 120 seconds without it on floor 3.
        f.Write("XML/GameLevels", GameLevels((5, new[] { new[] { new Round("slime", 1, 0.2f) }, new[] { new Round("boss_test", 1, 0.2f) }, new[] { new Round("slime", 1, 0.2f) } })));
        var gc = f.Start(5, 1, dungeon: true);
        var hero = f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        hero.totalHp = 100;
        // Wounded before the clear, so that the move to the next floor has 80 hp to restore.
        hero.hp = 20;
        f.KillUntilCleared();
        Assert.Equal(1, Prefs.GetInt("GameLv5_stage"));
        gc.startNextFloor(true);
        Assert.Equal(2, gc.stage_index);
        Assert.Equal(2, Prefs.GetInt("stage"));
        Assert.False(gc.isStageClear);
        Assert.Equal(100, hero.hp);
        Assert.True(gc.bossExist);
        Assert.Equal(90f, gc.gameover_time);
        Assert.True(gc.IsRoutineRunning("StartGameRounds"));
        Assert.True(gc.IsRoutineRunning("clickMonster"));
        Assert.True(gc.IsRoutineRunning("exit"));
        f.KillUntilCleared();
        gc.startNextFloor(true);
        Assert.False(gc.bossExist);
        Assert.Equal(120f, gc.gameover_time);
        Assert.Equal(15, gc.round_time);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ACountdownLossStopsTheHeroesUnlessTheRepeatIsOn(bool repeat, bool heroesKeepAttacking)
    {
        using var f = new BattleFixture();
        Prefs.SetBool("isrepeat", repeat);
        Prefs.SetBool("isvip", true);
        Prefs.SetInt("monstercount", 0);
        var gc = f.Start(0, 2);
        var hero = f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        hero.findEnemy = hero.GameObject.AddComponent<FindEnemy>();
        // The probe stands in for the hero's attack routine: it survives the loss only if the
        // controller leaves the FindEnemy component's routines alone.
        hero.findEnemy.StartRoutine(Forever(), "probe");
        // The hero is not marked dead here, so the loss has to come from the countdown; the limit
        // of 130 seconds leaves room for it to run out.
        f.RunUntil(() => BattleView.IsShown(gc.gameOverDialog), 130f);
        Assert.Equal(heroesKeepAttacking, hero.findEnemy.IsRoutineRunning("probe"));
        Assert.Equal(repeat, gc.IsRoutineRunning("startRepeat"));
        Assert.False(gc.IsRoutineRunning("startRound"));
    }

    [Fact]
    public void WithoutRepeatTheAllDeadLossKeepsPollingAndSetsSpeedOne()
    {
        using var f = new BattleFixture();
        Prefs.SetBool("isvip", true);
        Prefs.SetInt("gamespeed", 3);
        var gc = f.Start(0, 1);
        var hero = f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.monsterList.Count > 0, 20f);
        Assert.Equal(3f, Time.Scale);
        hero.isDead = true;
        f.RunUntil(() => BattleView.IsShown(gc.gameOverDialog), 2f);
        // Only the running time scale falls to 1. The chosen speed of 3 stays in GameSpeedControl,
        // so the loss does not overwrite the player's setting.
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(3f, GameSpeedControl.instance!.timeSpeed);
        Assert.True(gc.IsRoutineRunning("CheckHeroAlive"));
        Assert.False(gc.IsRoutineRunning("startRepeat"));
        Assert.False(gc.IsRoutineRunning("checkMonsterCnt"));
    }
}
