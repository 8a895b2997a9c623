/*
 * Checks what worn items and item sets do to a hero's values at set-up, and that equipment which
 * cannot be read leaves the rest of the set-up intact. Sets publishes one item set through
 * ItemSetController.instance, and fx.Hero then creates and starts a knight wearing the ids a test
 * names. The sets and the summon bonus must therefore be in place before the hero is made. "0"
 * stands for an empty slot.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using HeroGuard.Roster;

namespace HeroGuard.Tests.Heroes;

public class ItemBonusTests
{
    // fx_knight with summon bonus 10: oriAtk 115, oriHp 1199, attack interval 1, armor 5.
    // SetA lists "epicA1,epicA2,epicA3,epicA4,normA1"; two members give atk 5 %, four add atk 7 % and cooldown 0.05.
    [Theory]
    [InlineData("sword10", "0", "0", "0", 126, 1199, 1f, 5f, 0f, 0)]        // 10 % of 115 is just under 11.5 in float
    [InlineData("epicA1", "epicA2", "0", "0", 121, 1199, 1f, 5f, 0f, 0)]
    [InlineData("epicA1", "epicA2", "epicA3", "0", 121, 1199, 1f, 5f, 0f, 0)] // a third member adds nothing
    [InlineData("epicA1", "epicA2", "epicA3", "epicA4", 129, 1199, 1f, 5f, 0.05f, 0)]
    [InlineData("epicA1", "normA1", "0", "0", 115, 1199, 1f, 5f, 0f, 0)]    // a normal item does not count
    [InlineData("epicA", "epicA1", "0", "0", 121, 1199, 1f, 5f, 0f, 0)]     // part of a member's id counts too
    [InlineData("0", "0", "boots_fast", "0", 115, 1199, 0.9f, 5f, 0f, 0)]
    [InlineData("0", "0", "0", "ring_cool", 115, 1199, 1f, 5f, 0.1f, 2)]
    [InlineData("uniq_vamp", "0", "0", "0", 115, 1319, 1f, 7f, 0f, 0)]
    public void WornItemsAndCompletedSetsRebuildTheHerosValues(string weapon, string shield, string boots, string ring,
        int atk, int hp, float interval, float armor, float reduceCool, int magic)
    {
        using var fx = new HeroFixture();
        Prefs.SetFloat("summonbonus", 10f);
        fx.StartBattle();
        Sets(fx);
        var hero = fx.Hero("Normal", "fx_knight", weapon: weapon, shield: shield, boots: boots, ring: ring);
        // The expected values fit rounding to the nearest whole number: 5 % of 115 is 5.75 and
        // gives 121, and 10 % of 1199 is 119.9 and gives 1319.
        Assert.Equal(atk, hero.atk);
        Assert.Equal(hp, hero.hp);
        Assert.Equal(hp, hero.totalHp);
        // This is the time between attacks, so boots that make the hero faster lower it from 1 to
        // 0.9.
        Assert.Equal(interval, hero.atkSpeed, 5);
        Assert.Equal(armor, hero.armor);
        Assert.Equal(reduceCool, hero.mSkills!.reduceCool, 5);
        Assert.Equal(magic, hero.mSkills.magicAtk);
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void UniqueItemsKeepTheirOnHitValues()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", weapon: "uniq_vamp");
        // These values stay on the worn items, where a hit can look them up, and are not folded
        // into the hero's own stats.
        Assert.Equal(5, hero.myItems!.vamp);
        Assert.Equal(10f, hero.myItems.stun);
        Assert.Equal("unique", hero.myItems.weapon.grade);
    }

    [Theory]
    [InlineData("sword10", "no_such_item", false)]
    [InlineData("no_such_item", "0", false)]
    [InlineData("sword10", "0", true)] // two sets of one name
    public void UnreadableEquipmentGivesNoBonusButStillBindsTheSkillButtons(string weapon, string shield, bool twinSets)
    {
        using var fx = new HeroFixture();
        Prefs.SetFloat("summonbonus", 10f);
        fx.StartBattle();
        var sets = Sets(fx);
        // The shared name alone makes the equipment unreadable; the member "x" matches nothing
        // worn.
        if (twinSets) sets.mItemSets.Add(new ItemSetController.Itemset("x", "SetA"));
        // 100 experience is 10 + 20 + 30 + 40, exactly enough for level 5. Attack is then 105 + 4
        // x 3 = 117, and the base value adds 10 % of that, 11.7, cut to 128.
        var hero = fx.Hero("Normal", "fx_knight", exp: 100f, weapon: weapon, shield: shield);
        Assert.Equal(117, hero.atk); // level 5: the set-up values stay, no item step rewrote them
        Assert.Equal(1247, hero.hp);
        Assert.Equal(128, hero.oriAtk); // the summon bonus went into the base values only
        var first = fx.Canvas!.herosSkill[0].GetComponent<Button>()!;
        var second = fx.Canvas.herosSkill[1].GetComponent<Button>()!;
        // One listener means the button was bound, and not bound twice, although the item step
        // gave up.
        Assert.Equal(1, first.OnClick.ListenerCount);
        Assert.Equal(1, second.OnClick.ListenerCount);
        Assert.True(first.GameObject.ActiveSelf); // FxShot reached level 1 at hero level 5
        fx.Host.Step(2);
        first.Click();
        Assert.True(HeroSkillControl.onShoot); // the button works: it starts aiming
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void ASetWithoutItsFourPieceTierGivesOnlyTheTwoPieceBonus()
    {
        using var fx = new HeroFixture();
        Prefs.SetFloat("summonbonus", 10f);
        fx.StartBattle();
        // Takes away the second entry, the four-piece tier. Four members are still worn, so the
        // tier is earned but has no values: attack must stop at 121 instead of 129, and the
        // buttons must still be bound.
        Sets(fx).mItemSets[0].status.RemoveAt(1);
        var hero = fx.Hero("Normal", "fx_knight", weapon: "epicA1", shield: "epicA2", boots: "epicA3", ring: "epicA4");
        Assert.Equal(121, hero.atk);
        Assert.Equal(1, fx.Canvas!.herosSkill[0].GetComponent<Button>()!.OnClick.ListenerCount);
        HeroFixture.AssertNoErrors();
    }

    /// <summary>
    /// Makes the one item set and publishes it as the shared instance by hand, so it can be found
    /// without a frame having run.
    /// </summary>
    private static ItemSetController Sets(HeroFixture fx)
    {
        var controller = new GameObject("ItemSetController").AddComponent<ItemSetController>();
        ItemSetController.instance = controller;
        var set = new ItemSetController.Itemset("epicA1,epicA2,epicA3,epicA4,normA1", "SetA");
        var two = new ItemSetController.itemstatus();
        two.setBonus(5, 0f, 0, 0f, 0f, 0f, 0f, 0f, 0f);
        var four = new ItemSetController.itemstatus();
        four.setBonus(7, 0f, 0, 0f, 0f, 0f, 0f, 0f, 0.05f);
        // The position is the tier: index 0 is the two-piece bonus and index 1 the four-piece one.
        // They add up, so four members give 5 + 7 = 12 % of 115, 13.8, which makes 129.
        set.status.Add(two);
        set.status.Add(four);
        controller.mItemSets.Add(set);
        return controller;
    }
}
