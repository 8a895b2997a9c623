/*
 * Checks the feedback a battle gives the player: floating numbers, monster and boss health bars,
 * the selected monster's panel and the armour marker. Most tests start a BattleFixture battle,
 * trigger a hit or call the display directly, step game time and read back text, colour, scale and
 * visibility. Labels are looked up in the whole scene, so a test that expects a single one must
 * first remove the earlier ones. Box and AssertApart hold the readability rule shared by the crowd
 * and experience tests.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Battle;

public class FeedbackTests
{
    [Theory]
    [InlineData("Field", 1f, 0.5f, 0f, 13)]
    [InlineData("Shoot_Splash", 1f, 0.5f, 0f, 13)]
    [InlineData("Passive_Attack", 1f, 1f, 0f, 12)]
    [InlineData("Critical", 1f, 0f, 0f, 15)]
    [InlineData("Special", 1f, 0.25f, 1f, 15)]
    [InlineData("Armor", 1f, 0.8f, 0.5f, 10)]
    [InlineData("Heal", 0f, 1f, 0f, 10)]
    [InlineData("Normal", 1f, 1f, 1f, 10)]
    [InlineData("anything", 1f, 1f, 1f, 10)]
    public void FloatingNumberStyles(string tag, float r, float g, float b, int size)
    {
        // A tag without a style of its own, such as "anything", gets the same white, size 10 style
        // as Normal.
        var style = DamageTextControl.StyleOf(tag);
        Assert.Equal(new Color(r, g, b, 1f), style.Color);
        Assert.Equal(size, style.Size);
    }

    [Fact]
    public void ACriticalNumberLandsNearItsPointAndNothingShowsInLowEffectsMode()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        var p = new Vector3(1f, 1f, 0f);
        // Repeated 20 times so that the allowed distance from the point is held over many labels,
        // not just one.
        for (int i = 0; i < 20; i++)
        {
            DamageTextControl.HudText(1500, p, "Critical");
            var label = SceneManager.FindObjectsOfType<HudTextUI>().Single();
            Assert.Equal("1500", label.text);
            Assert.InRange(label.Position.X, 0.9f, 1.3f);
            Assert.InRange(label.Position.Y, 0.9f, 1.3f);
            Assert.Equal(new Color(1, 0, 0, 1), label.color);
            Assert.Same(gc.myCanvs!.MessagePanel, label.Transform.Parent!.GameObject);
            // The label is retired and a frame stepped before the next round, otherwise Single
            // would find two labels.
            label.dead();
            f.Host.Step();
        }
        // In this mode no label is made at all, rather than one being made and hidden.
        gc.islow = true;
        DamageTextControl.HudText(7, p, "Normal");
        Assert.Empty(SceneManager.FindObjectsOfType<HudTextUI>());
    }

    /// <summary>
    /// Estimates the world rectangle a label covers, from its centre and half sizes. Four
    /// characters at font size 10 give a half width of 4 * 18 * 0.3 / 96 = 0.225 and a half height
    /// of 18 * 0.55 / 96, about 0.103. These factors have to follow any change in how labels are
    /// drawn or spaced.
    /// </summary>
    private static (float X0, float X1, float Y0, float Y1) Box(HudTextUI l)
    {
        float w = l.text.Length * (l.fontSize + 8) * 0.3f / 96f, h = (l.fontSize + 8) * 0.55f / 96f;
        return (l.Position.X - w, l.Position.X + w, l.Position.Y - h, l.Position.Y + h);
    }

    /// <summary>
    /// Compares each pair once. Boxes that only share an edge count as apart, because the
    /// comparisons are strict.
    /// </summary>
    private static void AssertApart(IReadOnlyList<HudTextUI> labels)
    {
        for (int i = 0; i < labels.Count; i++)
            for (int j = i + 1; j < labels.Count; j++)
            {
                var (a, b) = (Box(labels[i]), Box(labels[j]));
                bool overlap = a.X0 < b.X1 && b.X0 < a.X1 && a.Y0 < b.Y1 && b.Y0 < a.Y1;
                Assert.False(overlap, $"\"{labels[i].text}\" at {labels[i].Position} and \"{labels[j].text}\" at {labels[j].Position} overlap");
            }
    }

    /// <summary>A crowd hit at once: every number readable on its own, and never more than the cap floating.</summary>
    [Theory]
    [InlineData(6, 6, 6)]
    [InlineData(60, 6, HudTextUI.MaxLive)]
    public void ACrowdsNumbersStayApartAndCapped(int hits, int least, int most)
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        // The hit points cycle through five places only 0.05 apart, much narrower than a
        // three-digit number, so the labels overlap unless they are moved. The texts count up from
        // 100, which makes the newest hit identifiable: 159 after 60 hits.
        for (int i = 0; i < hits; i++) DamageTextControl.HudText(100 + i, new Vector3(0.05f * (i % 5), 1f, 0f), "Normal");
        var labels = SceneManager.FindObjectsOfType<HudTextUI>().Where(l => l.IsFloating).ToList();
        // Six hits must all be shown; with 60, some may be dropped, but no more than MaxLive may
        // float.
        Assert.InRange(labels.Count, least, most);
        AssertApart(labels);
        // The newest hit is always among the shown ones.
        Assert.Contains(labels, l => l.text == (100 + hits - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Two kills at once give each hero one experience label with the sum; a heal beside it does not cover it.</summary>
    [Fact]
    public void SharesOfOneUnitAddUpAndOtherTextsStackAboveThem()
    {
        using var b = new StarterBattle(1);
        b.PlaceStarters(1);
        var gc = b.Start(0, 1);
        b.Host.Step(3);
        var hero = gc.heroList[0];
        var monster = ObjectFactory.Create("Monster/slime", "slime", null, new Vector3(0f, 3.3f, 0f))!.GetComponent<MonsterControl>()!;
        // Two shares of 3 for the same hero within the merge window must become one "6Exp" label,
        // while the heal keeps a label of its own.
        monster.HudTextExp(3, hero);
        monster.HudTextExp(3, hero);
        hero.healToHero(171, true);
        var labels = SceneManager.FindObjectsOfType<HudTextUI>().Where(l => l.owner == hero.GameObject).ToList();
        // Sorting by length puts "6Exp" before "171HP", so the check does not depend on the order
        // of the scene search.
        Assert.Equal(new[] { "6Exp", "171HP" }, labels.Select(l => l.text).OrderBy(t => t.Length));
        AssertApart(labels);
        // After the merge window a new share is a new label, lifted clear of the first.
        b.Host.Step((int)((HudTextUI.MergeSeconds + 0.1f) * Time.TargetFrameRate / Time.Scale) + 1);
        monster.HudTextExp(2, hero);
        var exp = SceneManager.FindObjectsOfType<HudTextUI>().Where(l => l.kind == "Exp" && l.IsFloating).ToList();
        // The first label is still floating but no longer takes shares; merging would have given a
        // single "8Exp".
        Assert.Equal(new[] { "2Exp", "6Exp" }, exp.Select(l => l.text).Order());
    }

    [Fact]
    public void ALabelGoesAtTheEndOfItsAnimationAndSlowerWithALowerSpeed()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var fast = HudTextUI.Create(Vector3.Zero, null)!;
        var slow = HudTextUI.Create(Vector3.Zero, null)!;
        slow.setAnimationSpeed(0.5f);
        // After 1.2 s the half-speed label has played only 0.6 s of its animation; after 2.2 s it
        // has played 1.1 s and must be gone as well.
        f.RunGameSeconds(1.2f);
        Assert.False(Showing(fast));
        Assert.True(Showing(slow));
        f.RunGameSeconds(1f);
        Assert.False(Showing(slow));
    }

    // A label that goes is taken back for reuse: no longer in the scene as a live object.
    private static bool Showing(HudTextUI label) => label.GameObject.Exists() && label.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Makes a standing slime with 100 of 100 health. The type is set by hand, since it decides
    /// whether the health bar hides again.
    /// </summary>
    private static MonsterControl Unit(BattleFixture f, string type)
    {
        var unit = ObjectFactory.Create("Monster/slime", "slime", null, new Vector3(0f, 3.3f, 0f))!.GetComponent<MonsterControl>()!;
        unit.type = type;
        unit.setHp(100);
        unit.setInitHp(100);
        unit.GetComponent<MonsterMove>()!.moving = false;
        return unit;
    }

    [Fact]
    public void AMonsterBarHidesTenSecondsAfterItsLastChangeButAMidBossBarStays()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var unit = Unit(f, "normal");
        var mid = Unit(f, "mid_rock");
        var bar = unit.hpCtrl!.GameObject;
        Assert.False(bar.ActiveSelf);
        unit.hitBySkill(10, "Normal");
        mid.hitBySkill(10, "Normal");
        Assert.True(bar.ActiveSelf);
        Assert.Equal(0.9f, unit.hpCtrl.bar!.Transform.LocalScale.X, 4);
        // The second hit comes 5.5 s after the first and must restart the countdown: the bar is
        // still up 9.3 s later, 14.8 s after the first hit, and gone after another 0.4 s.
        f.RunGameSeconds(5.5f);
        unit.hitBySkill(10, "Normal");
        f.RunGameSeconds(9.3f);
        Assert.True(bar.ActiveSelf);
        f.RunGameSeconds(0.4f);
        Assert.False(bar.ActiveSelf);
        // The mid boss was hit only once, about 15 s earlier, yet its bar still shows.
        Assert.True(mid.hpCtrl!.GameObject.ActiveSelf);
        Assert.Equal("90", BattleView.GetText(mid.hpCtrl.hpTxt));
    }

    [Fact]
    public void AHitPastZeroClampsTheHpAndHidesTheBar()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var unit = Unit(f, "normal");
        // 130 damage on 100 health must leave 0, not -30, and the bar goes at once without waiting
        // for its countdown.
        unit.hitBySkill(130, "Normal");
        Assert.Equal(0, unit.getHp());
        Assert.False(unit.hpCtrl!.GameObject.ActiveSelf);
        Assert.Equal(0f, unit.hpCtrl.bar!.Transform.LocalScale.X);
    }

    [Fact]
    public void TheSelectedMonsterPanel()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        var panel = gc.monsterInfo!;
        var unit = Unit(f, "normal");
        // The target is static and is set here so that the last check can see the panel clear it.
        FindEnemy.mainTarget = unit;
        panel.setMonsterInfo("boss", 7, "slime", 1234567, 2000000, 12);
        Assert.True(panel.GameObject.ActiveSelf);
        // The type "boss" selects the health image at index 2, and the others must be off.
        Assert.Equal(2, panel.hpidx);
        Assert.True(panel.hpImg[2]!.ActiveSelf);
        Assert.False(panel.hpImg[0]!.ActiveSelf);
        Assert.Equal("LV.7", BattleView.GetText(panel.level));
        Assert.Equal("Slime", BattleView.GetText(panel.mName));
        Assert.Equal("1,234,567", BattleView.GetText(panel.hpTxt));
        // A negative change is shown in red with its own minus sign, a positive one gets a plus
        // sign, and a change of 0 hides that part of the panel.
        panel.setArmorInfo(12.5f, -3f);
        Assert.Equal("12.5", BattleView.GetText(panel.armorTxt));
        Assert.Equal("-3.0", BattleView.GetText(panel.incArmorTxt));
        Assert.Equal(new Color(1, 0, 0), panel.incArmorColor);
        panel.setArmorInfo(12.5f, 2f);
        Assert.Equal("+2.0", BattleView.GetText(panel.incArmorTxt));
        panel.setArmorInfo(3f, 0f);
        Assert.False(panel.incArmorPanel!.ActiveSelf);
        // Zero health closes the panel and also drops the selected target, so nothing keeps
        // pointing at a dead monster.
        panel.setHp(0);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Null(FindEnemy.mainTarget);
    }

    [Fact]
    public void TheArmourBreakMarkerAddsUp()
    {
        using var f = new BattleFixture();
        f.Start(0, 1);
        var marker = new GameObject("reduce_armor").AddComponent<EffectControl>();
        // The marker is built by hand, so it needs a text object before setEff can write to it.
        marker.effTxt = new GameObject("text");
        marker.setEff(20, "-", "");
        marker.setEff(20, "-", "");
        // The second call adds to the first, 20 + 20 = 40, and the prefix is written once in front
        // of the sum.
        Assert.Equal("-40", BattleView.GetText(marker.effTxt));
        Assert.Equal(new Color(0, 0.5f, 0), marker.effColor);
    }

    [Fact]
    public void TheBossBarHidesAtZero()
    {
        using var f = new BattleFixture();
        var gc = f.Start(0, 1);
        gc.bossInfo!.setBossHp(750, 1000);
        Assert.True(gc.bossInfo.GameObject.ActiveSelf);
        Assert.Equal("750", BattleView.GetText(gc.bossInfo.bossHp));
        // The bar is scaled to the share of health left, 750 / 1000 = 0.75.
        Assert.Equal(0.75f, gc.bossInfo.hpImg!.Transform.LocalScale.X, 4);
        gc.bossInfo.setBossHp(0, 1000);
        Assert.False(gc.bossInfo.GameObject.ActiveSelf);
    }
}
