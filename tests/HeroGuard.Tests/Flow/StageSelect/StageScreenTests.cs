/*
 * Drives the stage screen without a window: each test writes its preferences and hero records
 * first, then opens the screen through the fixture, because the screen takes its starting state
 * from them. Stage entries, position markers, the repeat switch and the start button are then
 * worked by direct calls or by fed pointer input, and the results are read from the objects and
 * from the stored preferences. The second class covers the texts shown when a control cannot act
 * or waits for a choice.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Flow.StageSelect;

/// <summary>The stage list, the markers, the repeat switch and the start button.</summary>
public sealed class StageScreenTests : IDisposable
{
    private readonly MenuFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Every fifth stage is a chief and the last one a boss, and the boss wins where both apply:
    /// with 10 stages, number 10 is B, while with 16 it is C. A saved progress of 0 still opens
    /// stage 1, and 7 opens stages 1 to 7.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "NNNNCNNNNB", 1)]
    [InlineData(7, 10, "NNNNCNNNNB", 7)]
    [InlineData(3, 16, "NNNNCNNNNCNNNNCB", 3)]
    public void StagesUpToTheSavedProgressArePressableWithChiefAndBossMarks(int saved, int count, string marks, int pressable)
    {
        Assert.Equal(marks, string.Concat(Enumerable.Range(1, count).Select(n => StageController.StageKind(n, count).ToString()[0])));

        Prefs.SetInt("GameLv0_stage", saved);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        var stages = _f.OpenStages();
        var entries = SceneManager.FindObjectsOfType<StageInfo>().OrderBy(e => e.Number).ToList();
        Assert.Equal(stages.stageCount, entries.Count);
        // The screen has its own stage count, which need not equal the count in the row, so the
        // expected number of open stages is capped by it.
        Assert.Equal(Math.Min(pressable, stages.stageCount), entries.Count(e => e.Playable));
        Assert.All(entries, e => Assert.Equal((e.Number <= pressable, e.Number > pressable), (e.button!.Interactable, e.locked!.ActiveSelf)));
        Assert.Equal(StageController.StageKind(entries[^1].Number, entries.Count), entries[^1].Kind);
        Assert.True(entries[^1].boss!.ActiveSelf);
        Assert.False(entries[^1].cheif!.ActiveSelf);
    }

    /// <summary>
    /// Both axes are clamped separately to -1.2 to 1.2: (3, -2) becomes (1.2, -1.2), while (-5,
    /// 0.4) changes only in x.
    /// </summary>
    [Theory]
    [InlineData(3f, -2f, 1.2f, -1.2f)]
    [InlineData(-5f, 0.4f, -1.2f, 0.4f)]
    [InlineData(0.3f, 1.1f, 0.3f, 1.1f)]
    public void ADraggedMarkerIsClampedAndStoredOnRelease(float x, float y, float sx, float sy)
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        _f.OpenStages();
        var marker = Marker(2);
        marker.DragTo(new Vector3(x, y, 0f));
        Assert.Equal(new Vector3(sx, sy, 0f), marker.party!.Position);
        // The key still reads zero although the marker has moved, which shows that dragging alone
        // writes nothing.
        Assert.Equal(Vector3.Zero, Prefs.GetVector3("heropos2"));
        marker.Release();
        Assert.Equal(new Vector3(sx, sy, 0f), Prefs.GetVector3("heropos2"));
    }

    [Fact]
    public void APointerDragOverAMarkerMovesItInsideTheFieldSquare()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        _f.OpenStages();
        var marker = Marker(0);
        var cam = Camera.Main!;
        // A drag needs a press on the marker, a held move and a release, with a frame stepped
        // after each so that the screen sees every state. The x of 2.5 lies outside the field and
        // must end at 1.2.
        Input.FeedPointer(cam.WorldToScreen(marker.party!.Position), true);
        _f.Host.Step(1);
        Input.FeedPointer(cam.WorldToScreen(new Vector3(2.5f, -0.5f, 0f)), true);
        _f.Host.Step(1);
        Input.FeedPointer(cam.WorldToScreen(new Vector3(2.5f, -0.5f, 0f)), false);
        _f.Host.Step(2);
        var stored = Prefs.GetVector3("heropos0");
        // Compared to three decimals because the position went through screen coordinates and
        // back.
        Assert.Equal(1.2f, stored.X, 3);
        Assert.Equal(-0.5f, stored.Y, 3);
    }

    /// <summary>A marker left in any corner of the field is picked up again by a press on it: no control lies over the field.</summary>
    [Theory]
    [InlineData(-1.2f, 1.2f)]
    [InlineData(1.2f, 1.2f)]
    [InlineData(-1.2f, -1.2f)]
    [InlineData(1.2f, -1.2f)]
    public void AMarkerInACornerCanBePickedUpAgain(float x, float y)
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        _f.OpenStages();
        var marker = Marker(0);
        marker.DragTo(new Vector3(x, y, 0f));
        marker.Release();
        var cam = Camera.Main!;
        var corner = cam.WorldToScreen(new Vector3(x, y, 0f));
        // A control found here would take the press before the marker could, so the message names
        // it.
        Assert.True(UIInput.Raycast(corner) == null, $"a control lies over the corner ({x}, {y}): {UIInput.Raycast(corner)?.Name}");

        Input.FeedPointer(corner, true);
        _f.Host.Step(1);
        // The earlier release stored the corner, so a stored zero at the end can only come from a
        // second, successful drag to the centre.
        Input.FeedPointer(cam.WorldToScreen(Vector3.Zero), true);
        _f.Host.Step(1);
        Input.FeedPointer(cam.WorldToScreen(Vector3.Zero), false);
        _f.Host.Step(2);
        Assert.Equal(Vector3.Zero, Prefs.GetVector3("heropos0"));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.9f)]
    public void MarkersStartAtTheStoredPositionsOnlyOnceStageOneWasCleared(bool cleared, float expectedX)
    {
        Prefs.SetBool("GameLv0_stage1", cleared);
        Prefs.SetVector3("heropos1", new Vector3(0.9f, -0.3f, 0f));
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        _f.OpenStages();
        var marker = Marker(1);
        // Without a cleared stage 1 the stored 0.9 must be ignored, and the expected value is the
        // controller's own default for slot 1.
        float x = cleared ? expectedX : PositionController.instance!.resetPos[1].X;
        Assert.Equal(x, marker.party!.Position.X, 3);
    }

    [Fact]
    public void ResetStoresAndShowsTheDefaultPositions()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        _f.OpenStages();
        // Marker 3 is moved and stored away from its default first, so that the reset has both a
        // shown and a stored value to overwrite.
        Marker(3).DragTo(new Vector3(1f, 1f, 0f));
        Marker(3).Release();
        var positions = PositionController.instance!;
        positions.resetPosCick();
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(positions.resetPos[i], Prefs.GetVector3("heropos" + i));
            Assert.Equal(positions.resetPos[i], Marker(i).party!.Position);
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheRepeatSwitchWorksForVipPlayersOnly(bool vip, bool usable)
    {
        Prefs.SetBool("isvip", vip);
        Prefs.SetInt("adcount", 12);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        var stages = _f.OpenStages();
        Assert.Equal(usable, stages.repeatBtn!.Interactable);
        Assert.Equal(!vip, stages.repeatAdcnt!.ActiveSelf);
        if (!vip) Assert.Contains("12", stages.adCntTxt!.Value);
        Assert.True(stages.repeat[1]!.ActiveSelf);

        // Called directly and not through the button, so the flag turns on in both rows. Picture 0
        // stands for on and picture 1 for off, and just one of them may show.
        stages.setOption("isrepeat");
        Assert.True(Prefs.GetBool("isrepeat"));
        Assert.True(stages.repeat[0]!.ActiveSelf);
        Assert.False(stages.repeat[1]!.ActiveSelf);
    }

    [Fact]
    public void StartWritesTheStageAndHandsOverToTheBattle()
    {
        // Progress 4 makes stage 3 playable. A hero must also be in the party, or the start button
        // stays hidden.
        Prefs.SetInt("GameLv0_stage", 4);
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"), MenuFixture.Record(2, "theif"));
        var stages = _f.OpenStages();
        stages.heroBoxList[1].clickHeroToParty();
        stages.setHeroToParty(0);
        var third = SceneManager.FindObjectsOfType<StageInfo>().First(s => s.Number == 3);
        third.selectedStage();
        Assert.Equal("STAGE3 GO ~ !!", stages.playBtnText!.Value);
        Assert.True(stages.startStageBtn!.ActiveSelf);

        stages.startGamePlay();
        Assert.Equal(3, Prefs.GetInt(StoreKeys.Stage));
        // Starting also records that the stage tutorial is done with, besides storing the chosen
        // stage for the battle scene.
        Assert.True(Prefs.GetBool("tuto_stage"));
        Assert.Equal(new[] { "playgame" }, _f.Services.Loaded);
        Assert.Equal(1, _f.Services.MusicStops);
    }

    [Fact]
    public void ALockedStageCannotBeChosen()
    {
        // The party is filled on purpose: the start button then stays hidden because of the
        // refused stage and not for want of a hero. With no saved progress only stage 1 is open.
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", ongame: true));
        var stages = _f.OpenStages();
        SceneManager.FindObjectsOfType<StageInfo>().First(s => s.Number == 2).selectedStage();
        Assert.Equal(0, stages.selectStage);
        Assert.False(stages.startStageBtn!.ActiveSelf);
    }

    private static TouchController Marker(int slot) =>
        SceneManager.FindObjectsOfType<TouchController>().First(t => t.partyIdx == slot);
}

/// <summary>What the stage screen says when a control cannot act or waits for something.</summary>
public sealed class StageScreenHintTests : IDisposable
{
    private readonly MenuFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void AQuickTapOnVIPStillShowsWhyForAMoment()
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight"));
        _f.OpenStages();
        var vip = SceneManager.FindObjectsOfType<VipTouchController>().Single();
        vip.Press();
        vip.Release();
        // The hint outlives the release: it is still up after 30 frames and gone by 90.
        _f.Host.Step(30);
        Assert.True(vip.vipDescribe!.ActiveSelf);
        _f.Host.Step(60);
        Assert.False(vip.vipDescribe.ActiveSelf);
    }

    /// <summary>
    /// A null text id marks the row where party and stage are both set, so the caption is the start
    /// text with the stage number. An empty party and a missing stage each have their own text.
    /// </summary>
    [Theory]
    [InlineData(false, false, "stage_noone")]
    [InlineData(true, false, "stage_choose")]
    [InlineData(true, true, null)]
    public void TheStartCaptionFollowsThePartyAndTheStage(bool party, bool stage, string? textId)
    {
        MenuFixture.WriteRecords(MenuFixture.Record(1, "noob_knight", ongame: party, slot: 0));
        var stages = _f.OpenStages();
        if (stage) stages.ChooseStage(SceneManager.FindObjectsOfType<StageInfo>().First(e => e.Number == 1));
        var expected = textId == null ? "STAGE1 GO ~ !!" : new LocalizationTable(LocalizationTable.SystemText, "English").getText(textId);
        Assert.Equal(expected, stages.playBtnText!.Value);
        Assert.Equal(stage && party, stages.startStageBtn!.ActiveSelf);
    }
}
