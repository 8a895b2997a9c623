/*
 * Checks that armour taken by a curse and by acid rain is given back in full, whatever order the
 * two begin and end in. The first test drives both skills' trigger handlers by hand through a
 * string of steps and recomputes the expected armour after each one. The second calls ArmorBreak
 * directly to check the mark the two effects share.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Tests.Battle;

public class ArmorBreakTests
{
    /// <summary>
    /// Steps: C / c the hero walks into / out of the crystal golem's curse, A / a into / out of an acid rain,
    /// G the golem dies, R the rain ends while the hero stands in it.
    /// </summary>
    [Theory]
    [InlineData("CcAa")]
    [InlineData("CAca")]
    [InlineData("CAac")]
    [InlineData("ACca")]
    [InlineData("ACac")]
    [InlineData("AaCc")]
    [InlineData("CAGa")]
    [InlineData("ACRc")]
    [InlineData("ACGR")]
    public void CurseAndAcidEachGiveBackWhatTheyTook(string steps)
    {
        using var s = new ScriptedMonsters();
        var golem = s.Spawn("mid_crystalgolem", 1000, new Vector3(-2f, -3f, 0f));
        s.Host.Step();
        var curse = golem.GetComponentsInChildren<MonsterSkill>().Single(m => m.skillName == "CrystalCurse");
        var rain = Resources.LoadTemplate("MonsterSkill/AcidRain")!.Instantiate().GetComponent<MonsterSkill>()!;
        rain.Transform.Position = new Vector3(2f, -3f, 0f);
        var hero = s.Hero;
        hero.armor = 50f;
        hero.GameObject.Tag = "Hero";
        // Passed by hand to the enter and exit handlers, so the step string decides when the hero
        // is inside each skill.
        var shape = hero.GameObject.AddComponent<BoxCollider2D>();
        bool cursed = false, acid = false;
        foreach (char step in steps)
        {
            switch (step)
            {
                case 'C': curse.OnTriggerEnter2D(shape); cursed = true; break;
                case 'c': curse.OnTriggerExit2D(shape); cursed = false; break;
                case 'A': rain.OnTriggerEnter2D(shape); acid = true; break;
                case 'a': rain.OnTriggerExit2D(shape); acid = false; break;
                // No exit call is made here: the golem's death alone must end the curse within 1.1
                // seconds, and the rain's removal likewise in the next case.
                case 'G': golem.killSelf(); s.Seconds(1.1f); cursed = false; break;
                case 'R': GameObject.Destroy(rain.GameObject); s.Seconds(1.2f); acid = false; break;
            }
            s.Host.Step();
            // Counted from 50 each time, so errors cannot cancel out. For "CAGa" it is 50 less the
            // curse, then less both, then less the acid only, then 50 again.
            float expected = 50f - (cursed ? ArmorBreak.CurseArmor : 0f) - (acid ? rain.MinDmg : 0f);
            Assert.Equal(expected, hero.armor);
            Assert.Equal(cursed, hero.isReduceArmor);
            // The mark outlives whichever effect ends first and goes only with the last one; the
            // next check allows no second mark beside it.
            Assert.Equal(cursed || acid, hero.ArmorRed.Exists());
            Assert.True(hero.GameObject.Transform.Children.Count(c => c.GameObject.Name == ArmorBreak.MarkName && c.GameObject.Exists()) <= 1);
        }
        s.Seconds(1.2f);
        Assert.Equal(50f, hero.armor);
    }

    [Fact]
    public void ACurseOverAnAcidMarkAddsTwentyToTheMarksText()
    {
        using var s = new ScriptedMonsters();
        var hero = s.Hero;
        var rain = Resources.LoadTemplate("MonsterSkill/AcidRain")!.Instantiate();
        ArmorBreak.Acid(hero, rain, 8f);
        var mark = hero.ArmorRed!.GetComponent<EffectControl>()!;
        ArmorBreak.Curse(hero, new GameObject("curse"));
        // The acid's 8 is not part of this number: the curse brings it to 20, not 28, and reuses
        // the acid's mark.
        Assert.Equal(20f, mark.eff);
        Assert.Same(mark.GameObject, hero.ArmorRed);
    }
}
