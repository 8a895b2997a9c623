/*
 * Exercises the dungeon floor panel on a real stage screen, from stored progress to the start of a
 * battle. Open writes the best floor, the party and the tutorial flag, then loads the scene,
 * because the panel takes its first state from the store. The tests then press arrows, choose
 * floors or open the boss list, and read the controller's floor, captions and buttons. Starting a
 * battle is seen through the recording menu services, so the battle itself is not run.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;

namespace HeroGuard.Tests.Flow.StageSelect;

/// <summary>The dungeon's floor panel on the stage screen: shown floor, arrows, floor buttons, boss entries, start.</summary>
public sealed class FloorChoiceTests : IDisposable
{
    private readonly MenuFixture _f = new();

    /// <summary>
    /// The frame rate is shared by the whole process and some tests raise it to 60, so it is set
    /// back before the fixture goes.
    /// </summary>
    public void Dispose()
    {
        Time.TargetFrameRate = 30;
        _f.Dispose();
    }

    /// <summary>
    /// Best is stored under the key for game level 5, matching "nowGameLv". With party false the
    /// one hero exists but stands in no slot. The tutorial is marked done so that it stays closed.
    /// </summary>
    private StageController Open(int best, bool party = true)
    {
        Prefs.SetBool("isdungeon", true);
        Prefs.SetInt("nowGameLv", 5);
        Prefs.SetInt("GameLv5_stage", best);
        Prefs.SetBool("tuto_dungeon", true);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", ongame: party));
        return _f.OpenStages();
    }

    private static SelectFloorController Arrow(bool up) =>
        SceneManager.FindObjectsOfType<SelectFloorController>().Single(a => a.isNext == up);

    /// <summary>Best floor, arrow, seconds held: the floor shown at the release and the steps made.</summary>
    [Theory]
    [InlineData(300, 150, false, 1.6f, 143)]
    [InlineData(300, 150, true, 1.6f, 157)]
    [InlineData(10, 8, true, 1.6f, 10)]
    [InlineData(10, 3, false, 1.6f, 1)]
    [InlineData(10, 10, true, 0.1f, 10)]
    [InlineData(300, 150, false, 0.4f, 149)]
    [InlineData(300, 150, false, 0.6f, 148)]
    public void AHeldArrowStepsAtItsRhythmBetweenFloorOneAndTheBestFloor(int best, int from, bool up, float seconds, int shown)
    {
        var stages = Open(best);
        Time.TargetFrameRate = 60; // the steps' 0.05 s waits fall on whole frames
        // Set after opening, because the panel starts at the best floor.
        stages.dungeonFloor = from;
        var arrow = Arrow(up);
        arrow.Press();
        // A press steps at once, then at 0.5 s, 1.0 s and faster after that. From 150 downwards,
        // 0.4 s gives one step (149), 0.6 s two (148) and 1.6 s seven (143).
        _f.Host.RunSeconds(seconds);
        arrow.Release();
        // The extra second would show any step still made after the release.
        _f.Host.RunSeconds(1f);
        Assert.Equal(shown, stages.dungeonFloor);
        Assert.Equal("Floor " + shown, stages.dungeonMaxFloorTxt!.Value);
    }

    [Fact]
    public void HoldingAnArrowForOnePointSixSecondsStepsAtThePressAndSixTimesAfter()
    {
        var stages = Open(300);
        Time.TargetFrameRate = 60;
        var arrow = Arrow(false);
        double t0 = Time.ScaledTime;
        var steps = new List<double>();
        int last = stages.dungeonFloor;
        arrow.Press();
        // The small margin keeps the frame at 1.6 s inside the loop despite rounding. The floor is
        // compared before each Step, so the step made by the press itself is recorded at time 0.
        while (Time.ScaledTime - t0 < 1.6 + 1e-6)
        {
            if (stages.dungeonFloor != last) { steps.Add(Math.Round(Time.ScaledTime - t0, 3)); last = stages.dungeonFloor; }
            _f.Host.Step();
        }
        // The loop ends without looking at its last Step, so a change made there is recorded here.
        if (stages.dungeonFloor != last) steps.Add(Math.Round(Time.ScaledTime - t0, 3));
        arrow.Release();
        Assert.Equal(new[] { 0, 0.5, 1.0, 1.25, 1.5, 1.55, 1.6 }, steps);
        // Seven steps down from the best floor, 300.
        Assert.Equal(293, stages.dungeonFloor);
    }

    /// <summary>Best floor: floor shown, pressable floor buttons, boss button pressable.</summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(6, 6, 6, false)]
    [InlineData(24, 24, 10, false)]
    [InlineData(25, 25, 10, true)]
    public void ThePanelStartsAtTheBestFloor(int best, int shown, int pressable, bool boss)
    {
        var stages = Open(best);
        Assert.True(stages.DungeonPanel!.ActiveSelf);
        Assert.False(stages.StagePanel!.ActiveSelf);
        Assert.Equal(shown, stages.dungeonFloor);
        Assert.Equal("Floor " + shown, stages.dungeonMaxFloorTxt!.Value);
        Assert.Equal(pressable, stages.floors.Count(b => b.Interactable));
        // Together with the count, this proves that the pressable buttons are the first ones in
        // the list, without gaps.
        Assert.True(stages.floors.Take(pressable).All(b => b.Interactable));
        Assert.Equal(boss, stages.dungeonBossBtn!.Interactable);
    }

    /// <summary>Best floor, boss floor: the caption, black portrait, the two tier marks.</summary>
    [Theory]
    [InlineData(24, 25, "?", true, false, false)]
    [InlineData(25, 25, "Druid", false, true, false)]
    [InlineData(49, 50, "?", true, false, false)]
    [InlineData(50, 50, "Skeleton King", false, true, false)]
    [InlineData(150, 50, "Skeleton King", false, true, true)]
    [InlineData(150, 75, "Baby Devil", false, true, false)]
    public void BossEntriesShowWhatHasBeenReached(int best, int bossFloor, string caption, bool black, bool tier1, bool tier2)
    {
        var stages = Open(best);
        // The boss panel is opened and given a frame before its entries are looked up.
        stages.dungeonBossPanel!.SetActive(true);
        _f.Host.Step();
        var entry = SceneManager.FindObjectsOfType<BossStageInfo>().Single(b => b.minStage == bossFloor);
        if (caption == "?") Assert.Equal("?", entry.bossNameTxt!.Value);
        else Assert.Contains(caption, entry.bossNameTxt!.Value, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(black, entry.bossImg!.Color == new Color(0f, 0f, 0f, 1f));
        Assert.Equal((tier1, tier2), (entry.floors[0]!.ActiveSelf, entry.floors[1]!.ActiveSelf));
    }

    [Fact]
    public void ChoosingAFloorShowsTheStartButtonAndStartsThatFloor()
    {
        var stages = Open(40);
        stages.dungeonFloor = 17;
        stages.goDungeonFloor(false);
        Assert.True(stages.startStageBtn!.ActiveSelf);
        Assert.Equal("DUNGEON 17F GO ~ !!", stages.playBtnText!.Value);
        // With true the first floor is chosen, although the panel still stands at 17.
        stages.goDungeonFloor(true);
        Assert.Equal(1, stages.selectStage);
        stages.selectBossStage(25);
        stages.startGamePlay();
        Assert.Equal(25, Prefs.GetInt("stage"));
        Assert.Equal(new[] { "playgame" }, _f.Services.Loaded);
    }

    [Fact]
    public void ChoosingAFloorWithAnEmptyPartyAsksForHeroes()
    {
        var stages = Open(40, party: false);
        stages.selectDungeonFloor(3);
        Assert.False(stages.startStageBtn!.ActiveSelf);
        // The caption is compared with the localization table's own text, so rewording it does not
        // break the test. The choice of floor 3 is kept even though the start button stays hidden.
        Assert.Equal(new LocalizationTable(LocalizationTable.SystemText, "English").getText("stage_noone"), stages.playBtnText!.Value);
        Assert.Equal(3, stages.selectStage);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFirstVisitOpensTheDungeonTutorial(bool done, bool opened)
    {
        // Open cannot be used here, because it marks the dungeon tutorial as done.
        Prefs.SetBool("isdungeon", true);
        Prefs.SetInt("nowGameLv", 5);
        Prefs.SetBool("tuto_dungeon", done);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        _f.OpenStages();
        Assert.Equal(opened, _f.Services.TutorialLists.Contains("stage_dungeon"));
    }
}
