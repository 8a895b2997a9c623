/*
 * Drives a hero's skill slot with hand-sent pointer events while the fixture's host advances game
 * time between them. MageSlot starts a battle with one mage, swaps the slot's cast listeners for a
 * counter and gives it a private description panel, so a test can read both outcomes of a press.
 * The pointer tests vary the hold time, the hero's death, another slot's disappearance and the
 * time scale. The last two tests look at what a slot displays instead: its icons and tints, and
 * the texts of the held panel at a given level.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

/// <summary>The skill slot button: a short press casts, a one-second hold opens the description instead.</summary>
public class SkillSlotButtonTests
{
    /// <summary>
    /// Bundles what a press needs and what it leaves behind. Casts goes up only through the
    /// listener that MageSlot adds, so it counts clicks the button let through, not real skill
    /// casts.
    /// </summary>
    private sealed class Slot
    {
        public required HeroFixture Fx;
        public required HeroControl Hero;
        public required Button Button;
        public required SkillInfo Info;
        public required GameObject Panel;
        public int Casts;

        /// <summary>
        /// Sends the event without advancing time, so the caller has to run the host before a hold
        /// can take effect.
        /// </summary>
        public void Down() => Button.OnPointerDown(new PointerEventData());

        // A release over the button: pointer up, then the click, as the interface sends them.
        public void Up()
        {
            Button.OnPointerUp(new PointerEventData());
            Button.OnPointerClick(new PointerEventData());
        }

        /// <summary>
        /// Time runs between the two events only. On return the release has just happened and
        /// nothing delayed by it has run yet.
        /// </summary>
        public void Press(float seconds)
        {
            Down();
            Fx.Host.RunSeconds(seconds);
            Up();
        }
    }

    /// <summary>
    /// StartBattle has to precede the rest, since the hero and the canvas slots belong to the
    /// running battle.
    /// </summary>
    private static Slot MageSlot(HeroFixture fx)
    {
        fx.StartBattle();
        var hero = fx.Hero("Epic", "fx_mage"); // FxBuff on button 0 at level 1
        var button = fx.Canvas!.herosSkill[0].GetComponent<Button>()!;
        var info = button.GetComponent<SkillInfo>()!;
        // A fresh, inactive panel replaces whatever the slot pointed to, so its ActiveSelf
        // reflects what the press did.
        var panel = new GameObject("describe");
        panel.SetActive(false);
        info.desCribe = panel;
        // These steps run before the listeners are replaced, so a listener added during them is
        // removed as well and cannot cast beside the counter.
        fx.Host.Step(2);
        var slot = new Slot { Fx = fx, Hero = hero, Button = button, Info = info, Panel = panel };
        button.OnClick.RemoveAllListeners(); // count the casts instead of casting
        button.OnClick.AddListener(() => slot.Casts++);
        return slot;
    }

    /// <summary>
    /// The rows bracket the one-second threshold: 0.95 s still gives a click, while 1.1 s opens the
    /// panel and the click of that same release is not counted.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1, false)]
    [InlineData(0.95f, 1, false)]
    [InlineData(1.1f, 0, true)]
    [InlineData(3f, 0, true)]
    public void AShortPressCastsAndAHoldOpensTheDescription(float hold, int casts, bool opened)
    {
        using var fx = new HeroFixture();
        var slot = MageSlot(fx);
        slot.Down();
        fx.Host.RunSeconds(hold);
        // Read while the button is still down, because the panel opens during the hold and not on
        // the release.
        Assert.Equal(opened, slot.Panel.ActiveSelf);
        slot.Up();
        Assert.Equal(casts, slot.Casts);
        fx.Host.RunSeconds(0.2f);
        Assert.False(slot.Panel.ActiveSelf); // closed 0.1 s after the release
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void TheClickComesBackATenthOfASecondAfterTheRelease()
    {
        using var fx = new HeroFixture();
        var slot = MageSlot(fx);
        slot.Press(1.1f);
        // No time has passed since the release, so this click falls inside the 0.1 s in which
        // clicks are still ignored and the panel is still open.
        slot.Button.Click(); // still set aside
        Assert.Equal(0, slot.Casts);
        Assert.True(slot.Panel.ActiveSelf);
        // Running 0.15 s passes the 0.1 s delay, after which a short press has to count again.
        fx.Host.RunSeconds(0.15f);
        slot.Press(0.1f);
        Assert.Equal(1, slot.Casts);
    }

    [Theory]
    [InlineData(true)]  // the hero dies while the button is held open
    [InlineData(false)] // the hero dies right after the release, before the click came back
    public void AClickSetAsideComesBackWhenTheButtonReturnsWithItsHero(bool diesWhileHeld)
    {
        using var fx = new HeroFixture();
        var slot = MageSlot(fx);
        slot.Down();
        fx.Host.RunSeconds(1.1f);
        // When the hero dies during the hold, no pointer-up is sent at all. In the other case it
        // is sent, but the 0.1 s before the click returns has not begun to run when the hero dies.
        if (!diesWhileHeld) slot.Up();
        slot.Hero.Damaged(1_000_000);
        fx.Host.RunSeconds(1f);
        Assert.False(slot.Button.GameObject.ActiveSelf);
        Assert.False(slot.Panel.ActiveSelf);
        // Reviving brings the slot back. The short press that follows counts only if the click set
        // aside by the long hold was restored in the meantime.
        slot.Hero.revibe();
        fx.Host.Step(1);
        slot.Press(0.1f);
        Assert.Equal(1, slot.Casts);
    }

    [Fact]
    public void HoldingAnAreaSkillShowsItsAreaAroundTheHeroUntilTheRelease()
    {
        using var fx = new HeroFixture();
        var slot = MageSlot(fx);
        var area = fx.Canvas!.herosSkill[1].GetComponent<SkillInfo>()!; // FxZero: "Field", range 2
        var button = area.GetComponent<Button>()!;
        button.OnPointerDown(new PointerEventData());
        fx.Host.RunSeconds(1.1f);
        // Keeping the circle in a local lets the last check ask whether that very object is gone,
        // whatever the field holds by then.
        var circle = area.FieldSkillRange;
        Assert.True(circle.Exists());
        // Being a child of the hero's transform, the circle moves along with the hero.
        Assert.Same(slot.Hero.Transform, circle!.Transform.Parent);
        Assert.Equal(1.7f, circle.Transform.LocalScale.X, 4);
        button.OnPointerUp(new PointerEventData());
        fx.Host.RunSeconds(0.2f);
        Assert.False(circle.Exists());
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void AnotherHerosButtonGoingAwayLeavesTheOpenDescriptionOpen()
    {
        using var fx = new HeroFixture();
        var slot = MageSlot(fx);
        var other = fx.Canvas!.herosSkill[2].GetComponent<SkillInfo>()!;
        // Both slots now point to one panel, so a slot that closed its panel on disappearing
        // without having opened it would shut the other's description.
        other.desCribe = slot.Panel;
        // Switched on first so that switching it off later is a real change of state.
        fx.Canvas.herosSkill[2].SetActive(true);
        slot.Down();
        fx.Host.RunSeconds(1.1f);
        fx.Canvas.herosSkill[2].SetActive(false);
        Assert.True(slot.Panel.ActiveSelf);
    }

    [Fact]
    public void AHoldDuringAPauseNeverOpensTheDescription()
    {
        using var fx = new HeroFixture();
        var slot = MageSlot(fx);
        // At scale zero the 60 steps add no game time, so the hold never reaches a second and the
        // release still counts as a short press.
        Time.Scale = 0f;
        slot.Down();
        fx.Host.Step(60);
        Assert.False(slot.Panel.ActiveSelf);
        Time.Scale = 1f;
        slot.Up();
        Assert.Equal(1, slot.Casts);
    }

    [Fact]
    public void ALearnedSkillShowsItsOwnIconTintedBehindTheButtonAndALockedOneTheEmptySlot()
    {
        using var fx = new HeroFixture();
        HeroGuard.Art.GameArt.Register();
        fx.StartBattle();
        fx.Hero("Normal", "fx_knight", exp: 100f); // level 5: FxShot learned, FxNever never
        var learned = fx.Canvas!.herosSkill_bg[0].GetComponent<Image>()!;
        var locked = fx.Canvas.herosSkill_bg[1].GetComponent<Image>()!;
        // Checked before Assert.Same, which would also pass if both sprites were null.
        Assert.NotNull(learned.Sprite);
        Assert.Same(Resources.LoadSprite("HeroSkill/img/FxShot"), learned.Sprite);
        Assert.Equal(Color.FromBytes(70, 70, 70, 150), learned.Color);
        Assert.Same(Resources.LoadSprite("HeroSkill/img/FxShot"), fx.Canvas.herosSkill[0].GetComponent<Image>()!.Sprite);
        Assert.NotNull(locked.Sprite);
        Assert.Same(Resources.LoadSprite("UI/skill_empty"), locked.Sprite);
        Assert.Equal(Color.White, locked.Color);
        Assert.False(fx.Canvas.herosSkill[1].ActiveSelf);
    }

    // FxShot: minatk 10 (step 2), maxatk 20 (step 2); BloodGive: a buff with atk 5 (step 1), critical 0.5 (step 0.01).
    [Theory]
    [InlineData("FxShot", "Shoot", 3, 0, 0, "20|30", 17f, "17.00s")]
    [InlineData("FxShot", "Shoot", 3, 2, 0, "40|60", 15.3f, "15.30s")]
    [InlineData("FxShot", "Shoot", 3, 2, 1, "48|68", 1f, "1.00s")] // a later level-up adds its step without the multiplier
    [InlineData("BloodGive", "Buff", 1, 0, 0, "5|50", 20f, "20.00s")]
    [InlineData("BloodGive", "Buff", 3, 2, 0, "20|52", 20f, "20.00s")]
    public void TheHeldPanelShowsTheSkillAtItsLevel(string skill, string type, int level, int magic, int levelUps,
        string described, float cool, string coolText)
    {
        // A level-up adds the step times the new level: FxShot's minimum at level 3 is 10 + 2×2 +
        // 2×3 = 20. Magic 2 doubles that to 40, and the later level 4 adds 2×4 = 8, giving 48.
        // BloodGive at level 3 with magic 2 shows (5 + 2 + 3) × 2 = 20, and its critical 0.5 +
        // 2×0.01 appears as 52.
        using var fx = new HeroFixture();
        Prefs.SetString("language", "Korean");
        SkillDescriptionTests.WriteBuffRows(fx);
        // Both languages get a row, so the Korean name found below proves the language choice. The
        // 0.## format keeps single-precision noise out of BloodGive's percentage.
        fx.Write("XML/HeroSkillInfo", SkillDescriptionTests.Localisation(("English", skill, "{0}|{1}"),
            ("Korean", skill, skill == "FxShot" ? "{0}|{1}" : "{0}|{1:0.##}")));
        fx.Write("XML/HeroSkillNameText", SkillDescriptionTests.Localisation(("Korean", skill, "기술"), ("English", skill, "Skill")));
        var canvas = UIFactory.CreateCanvas().GameObject;
        var info = new GameObject("slot").AddComponent<SkillInfo>();
        var text = UIFactory.CreateText("describe", canvas, "");
        info.mSkilldes = text.GameObject.AddComponent<SkillDescribtion>();
        info.mSkilldes.skillDescribe = text;
        info.infoName = UIFactory.CreateText("name", canvas, "");
        info.infoCool = UIFactory.CreateText("cool", canvas, "");
        info.skillLevel = UIFactory.CreateText("level", canvas, "");
        (info.skillName, info.skillType, info.skillLv, info.magicAtk, info.skillCool) = (skill, type, level, magic, cool);
        info.setSkillStatus();
        for (int i = 0; i < levelUps; i++)
        {
            // The level rises before the call because the step added is the one for the new level.
            info.skillLv++;
            info.setSkillStatusByLevel();
        }
        info.onClickBtn();
        Assert.Equal("기술", info.infoName.Value);
        Assert.Equal(info.skillLv.ToString(CultureInfo.InvariantCulture), info.skillLevel.Value);
        Assert.Equal(coolText, info.infoCool.Value);
        Assert.Equal(described, text.Value);
        HeroFixture.AssertNoErrors();
    }
}
