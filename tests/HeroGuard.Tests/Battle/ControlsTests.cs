/*
 * Drives the battle interface as a player would, by feeding input frames or calling the handlers
 * behind the buttons, and checks the controller, the panels and the stored preferences. Each test
 * builds a BattleFixture and starts a stage; preferences that the start itself reads, such as game
 * speed and sleep mode, are written before that call. Input and the targeting fields are static,
 * so the touch test restores them in a finally block. Otherwise they would leak into later tests.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using static HeroGuard.Tests.Battle.BattleTables;

namespace HeroGuard.Tests.Battle;

/// <summary>The battle interface's controls and polls.</summary>
public class ControlsTests
{
    private static readonly HashSet<KeyCode> NoKeys = new();

    /// <summary>
    /// Level 3 and 80 hp are the values the info panel is later expected to show, and the monster
    /// stands still so that a touch at its position keeps hitting it.
    /// </summary>
    private static MonsterControl StandingMonster(BattleFixture f, Vector3 at)
    {
        var unit = f.AddMonster("slime", "normal", at);
        unit.level = 3;
        unit.setHp(80);
        unit.setInitHp(100);
        unit.setArmor(4f);
        unit.GetComponent<MonsterMove>()!.moving = false;
        return unit;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void HoldingATouchOnAMonsterSelectsItUnlessASkillIsBeingAimed(bool aiming, bool selected)
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        var unit = StandingMonster(f, new Vector3(0.5f, 0.5f, 0f));
        f.Host.Step();
        HeroSkillControl.onShoot = aiming;
        try
        {
            // The fed frame stays in force while time runs, which turns one touch into a hold at
            // the monster's place on screen.
            Input.Feed(new InputFrame(Camera.Main!.WorldToScreen(unit.Position), true, NoKeys));
            f.RunGameSeconds(0.4f);
            Assert.Equal(selected, FindEnemy.mainTarget == unit);
            Assert.Equal(selected, gc.monsterInfo!.GameObject.ActiveSelf);
            Assert.Equal(selected, unit.selectArrow == gc.selectMobArrow);
            if (selected)
            {
                Assert.True(gc.selectMobArrow!.ActiveSelf);
                Assert.Equal("LV.3", BattleView.GetText(gc.monsterInfo.level));
                Assert.Equal("80", BattleView.GetText(gc.monsterInfo.hpTxt));
                // The arrow is shared and hangs on the selected monster, so on death it must be
                // hidden and handed back to the controller for the next selection.
                unit.killSelf();
                Assert.False(gc.selectMobArrow.ActiveSelf);
                Assert.Same(gc.GameObject, gc.selectMobArrow.Transform.Parent!.GameObject);
            }
        }
        finally
        {
            HeroSkillControl.onShoot = false;
            FindEnemy.mainTarget = null;
            Input.Feed(new InputFrame(Vector2.Zero, false, NoKeys));
        }
    }

    [Fact]
    public void PauseStopsTimeAndResumesAtTheGameSpeed()
    {
        using var f = new BattleFixture();
        Prefs.SetInt("gamespeed", 2);
        var gc = f.Start(0, 1);
        // The same button toggles: the first call stops time and opens the dialog, the next
        // resumes at the stored speed of 2 instead of 1. After a third call has paused again, goOn
        // must resume in the same way.
        gc.exitTopBtn();
        Assert.Equal(0f, Time.Scale);
        Assert.True(gc.exitDialog!.ActiveSelf);
        Assert.True(gc.otherCanvas!.ActiveSelf);
        gc.exitTopBtn();
        Assert.Equal(2f, Time.Scale);
        gc.exitTopBtn();
        gc.goOn();
        Assert.False(gc.isPaused);
        Assert.Equal(2f, Time.Scale);
        Assert.False(gc.exitDialog.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheBackKeyPausesUnlessTheGameOverDialogShows(bool gameOver, bool pauses)
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        gc.gameOverDialog!.SetActive(gameOver);
        f.RunGameSeconds(0.2f);
        // Escape is fed after a short run, with the dialog already in its final state, and a few
        // frames are stepped for the poll to see it.
        Input.Feed(new InputFrame(Vector2.Zero, false, new HashSet<KeyCode> { KeyCode.Escape }));
        f.Host.Step(4);
        Assert.Equal(pauses, gc.isPaused);
    }

    [Fact]
    public void SleepModeLowersTheFrameRateAndCarriesOverInTheStore()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        gc.setSleepToLowMode();
        Assert.Equal(15, Time.TargetFrameRate);
        Assert.True(Prefs.GetBool("issleepmode"));
        Assert.True(gc.islow);
        // The low state lives on the controller only; the preference that carries over is
        // issleepmode.
        Assert.False(Prefs.GetBool("islow"));
        Assert.True(gc.myCanvs!.sleepmodePanel!.ActiveSelf);
        Assert.Equal(999, gc.myCanvs.canvas!.GetComponent<Canvas>()!.SortOrder);
        gc.closeSleepMode();
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.False(Prefs.GetBool("issleepmode"));
        Assert.False(gc.islow);
        Assert.False(gc.myCanvs.sleepmodePanel.ActiveSelf);
    }

    [Fact]
    public void ABattleStartsInSleepModeWhenTheStoreSaysSo()
    {
        using var f = new BattleFixture();
        Prefs.SetBool("issleepmode", true);
        var gc = f.Start(0, 1);
        Assert.Equal(15, Time.TargetFrameRate);
        Assert.True(gc.islow);
    }

    /// <summary>
    /// Three clears show the ad, set the counter back to 0 and add one to adcount; two clears leave
    /// both as they were.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(2, 2, 0)]
    public void LeavingShowsAnInterstitialAfterThreeClears(int count, int countAfter, int adsAfter)
    {
        using var f = new BattleFixture();
        // Leaving loads the map scene, so an empty one is registered under that name.
        SceneManager.Register("gamemap", _ => { });
        var gc = f.Start(0, 1);
        Prefs.SetInt("interstital_count", count);
        Prefs.SetBool("isdungeon", true);
        gc.exitBtn(false);
        Assert.Equal(countAfter, Prefs.GetInt("interstital_count"));
        Assert.Equal(adsAfter, Prefs.GetInt("adcount"));
        Assert.False(Prefs.GetBool("isdungeon"));
    }

    /// <summary>
    /// After clearing stage 1, again keeps the stored stage at 1 and next raises it to 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void AfterAClearAgainReplaysAndNextGoesOn(bool again, int stage)
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.KillUntilCleared();
        gc.startAgainNextStage(again);
        Assert.Equal(stage, Prefs.GetInt("stage"));
        // The new battle comes up on the following step, and a different controller instance
        // proves that the scene was really rebuilt.
        f.Host.Step();
        Assert.NotSame(gc, GameController.instance);
    }

    [Fact]
    public void TheRepeatSwitchNeedsVip()
    {
        using var f = new BattleFixture();
        Prefs.SetInt("adcount", 12);
        var gc = f.Start(0, 1);
        Assert.False(BattleView.IsInteractable(gc.myCanvs!.repeatBtn));
        Assert.True(gc.myCanvs.isnotVip!.ActiveSelf);
        // Without VIP the handler must refuse by itself, since this call bypasses the disabled
        // button.
        gc.setRepeatByBtn();
        Assert.False(Prefs.GetBool("isrepeat"));
        Prefs.SetBool("isvip", true);
        // A count left over from earlier clears must return to 0 when repeating is switched on.
        gc.clearTimes = 4;
        gc.setRepeatByBtn();
        Assert.True(Prefs.GetBool("isrepeat"));
        Assert.Equal(0, gc.clearTimes);
        Assert.True(gc.myCanvs.repeatOnOff[0].ActiveSelf);
        Assert.False(gc.myCanvs.repeatOnOff[1].ActiveSelf);
    }

    [Fact]
    public void SelectAllSelectsTheLivingHeroesAndTogglesBack()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        var a = f.AddHero("a", new Vector3(-1f, 1f, 0f));
        var b = f.AddHero("b", new Vector3(1f, 1f, 0f));
        var ma = a.GameObject.AddComponent<HeroMove>();
        var mb = b.GameObject.AddComponent<HeroMove>();
        f.Host.Step();
        // The hero dies after both are set up, so only the living flag can explain why the second
        // is skipped.
        b.isDead = true;
        gc.SelectAllHeroes();
        Assert.True(ma.selected);
        Assert.False(mb.selected);
        // The selected hero's myPosition must equal where it already stands.
        Assert.Equal(a.Position, ma.myPosition);
        // The button object is hidden while the selection is active and shown again once it is
        // undone.
        Assert.False(gc.selectAllbtn!.ActiveSelf);
        gc.SelectAllHeroes();
        Assert.False(ma.selected);
        Assert.True(gc.selectAllbtn.ActiveSelf);
    }

    /// <summary>
    /// One monster stands on the field from the start. Round one lists 3 and spawns 2, making 3 in
    /// all; round two lists 2 and spawns 1, making 4.
    /// </summary>
    [Fact]
    public void AreaFourStageFourStartsWithOneMonsterOnTheFieldAndSpawnsOneFewerEachRound()
    {
        using var f = new BattleFixture();
        // Four identical stages are written, because the battle starts on the fourth.
        var stages = Enumerable.Range(0, 4).Select(_ => new[] { new Round("slime", 3, 0.2f), new Round("slime", 2, 0.2f) }).ToArray();
        f.Write("XML/GameLevels", GameLevels((4, stages)));
        var gc = f.Start(4, 4);
        Assert.Single(gc.monsterList);
        Assert.Equal(1, gc.index);
        Assert.True(gc.bossApeaer!.ActiveSelf);
        Assert.Equal("1/40", BattleView.GetText(gc.myCanvs!.mobCount));
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.IsRoutineRunning("checkMonsterCnt"), 30f);
        Assert.Equal(3, gc.monsterList.Count);
        // start_round is tested as well, since the routine's name alone would already match from
        // the first round.
        f.RunUntil(() => gc.start_round == 2 && gc.IsRoutineRunning("checkMonsterCnt"), 30f);
        Assert.Equal(4, gc.monsterList.Count);
    }
}
