using HeroGuard.Battle;
using HeroGuard.Battle.Drops;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Tests.Battle;

/// <summary>The party bar and the battle's notices and dialog buttons as the player reads them.</summary>
public class PartyBarTests
{
    private static readonly string[] SlotParts = ["heroHpBack", "heroHp", "heroExpBack", "heroExp", "heroLevel"];

    private static bool Shown(CanvasControl ui, string part, int slot) =>
        ui.canvas!.Transform.Find(part + slot)!.GameObject.ActiveInHierarchy;

    /// <summary>Two heroes in slots 0 and 2: slots 1 and 3 are empty frames without bars, a skill not learned is an empty frame.</summary>
    [Fact]
    public void EmptySlotsAndUnlearnedSkillsAreDrawnEmpty()
    {
        using var b = new StarterBattle(2);
        b.PlaceStarters(2, r => r with { onGameidx = 2 * r.takeIdx });
        var gc = b.Start(0, 1);
        b.Host.Step(3);
        var ui = gc.myCanvs!;
        for (int slot = 0; slot < 4; slot++)
        {
            bool taken = slot % 2 == 0;
            foreach (var part in SlotParts) Assert.Equal(taken, Shown(ui, part, slot));
            Assert.Equal(taken, ui.heroSnaps[slot].GetComponent<Button>()!.Interactable);
            if (!taken) Assert.Equal("UI/skill_empty", BattleView.SpriteName(ui.heroSnaps[slot]));
        }
        // Every skill place without a learned skill behind its button shows the empty frame, never a bare square.
        for (int k = 0; k < ui.herosSkill.Count; k++)
        {
            if (ui.herosSkill[k].ActiveSelf) continue;
            Assert.Equal("UI/skill_empty", BattleView.SpriteName(ui.herosSkill_bg[k]));
        }
        Assert.Contains(ui.herosSkill, s => !s.ActiveSelf && ui.herosSkill.IndexOf(s) / 2 % 2 == 0);
    }

    /// <summary>Drop notices: the three last counted show, newest on top, each gone a few seconds after its count.</summary>
    [Fact]
    public void DropNoticesShowTheThreeNewestAndFade()
    {
        using var b = new StarterBattle(2);
        b.PlaceStarters(1);
        var gc = b.Start(0, 1);
        var panel = gc.itemPanel!;
        string[] ids = ["woodSword", "ironSword", "ironShield", "leafRing_1", "leafBlade_1"];
        foreach (var id in ids)
        {
            DungeonItemInfo.Count(panel, id, null, "English");
            b.Host.Step();
        }
        List<string> Shown() => Enumerable.Range(0, panel.Transform.ChildCount).Select(i => panel.Transform.GetChild(i).GameObject)
            .Where(o => o.ActiveSelf).OrderByDescending(o => o.RectTransform().AnchoredPosition.Y).Select(o => o.Name).ToList();
        Assert.Equal(new[] { "leafBlade_1", "leafRing_1", "ironShield" }, Shown());
        Assert.Equal(ids.Length, panel.Transform.ChildCount);

        // A second find of an older item brings its row back on top with its count.
        DungeonItemInfo.Count(panel, "woodSword", null, "English");
        b.Host.Step();
        Assert.Equal(new[] { "woodSword", "leafBlade_1", "leafRing_1" }, Shown());
        Assert.Equal("2", panel.Transform.Find("woodSword")!.GameObject.GetComponent<DungeonItemInfo>()!.cnt!.Value);

        b.Host.Step((int)((DropNotices.ShowSeconds + DropNotices.FadeSeconds) * Time.TargetFrameRate) + 2);
        Assert.Empty(Shown());
    }

    /// <summary>After a first clear the dialog's buttons look faint while they wait, and plain once they act.</summary>
    [Fact]
    public void TheFirstClearsWaitingButtonsLookDisabled()
    {
        using var b = new StarterBattle(2);
        b.PlaceStarters(1);
        var gc = b.Start(0, 1);
        gc.StopAllRoutines();
        gc.StageCleared();
        b.Host.Step(Time.TargetFrameRate / 2);
        var dialog = gc.stageClearDialog!;
        foreach (var button in new[] { dialog.exitBtn, dialog.againBtn })
        {
            Assert.False(BattleView.IsInteractable(button));
            Assert.Equal(DimWhenDisabled.DimmedAlpha, button!.GetComponent<CanvasGroup>()!.Alpha);
        }
        b.Host.Step(6 * Time.TargetFrameRate);
        Assert.True(BattleView.IsInteractable(dialog.exitBtn));
        Assert.Equal(1f, dialog.exitBtn!.GetComponent<CanvasGroup>()!.Alpha);
    }
}
