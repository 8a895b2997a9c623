/*
 * Plays a real battle on the shipped tables from first target to cast skill, with no hero values
 * set by hand except experience. StartOf computes how much experience leaves a hero one point
 * short of its first skill, and StartStarterBattle writes that into each record before the battle
 * starts. The test then waits for each stage in turn, since every stage depends on the one before:
 * target, shot, hit, experience, level, skill button. Failures inside routines are logged rather
 * than thrown, so the log is searched at the end.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using HeroGuard.Tables;
using HeroGuard.Tests.Battle;

namespace HeroGuard.Tests.Heroes;

/// <summary>The shipped tables and art: the four first starter heroes fight the first stage of area 0.</summary>
public class HeadlessBattleTests
{
    /// <summary>
    /// Each hero starts one experience point short of the level where its first skill opens (at least level 2), read
    /// from the shipped tables, so one kill levels it and opens the skill.
    /// </summary>
    private static (int Level, int Exp) StartOf(string heroId)
    {
        var heroes = TableDocument.Load("XML/Hero");
        var unit = heroes.SelectSingleNode(XmlLoader.ById(heroId))!;
        int balance = int.Parse(unit.SelectSingleNode("levelbalance")!.InnerText.Trim(), System.Globalization.CultureInfo.InvariantCulture);
        string skillId = unit.SelectSingleNode("skill/id")!.InnerText.Trim();
        var skill = TableDocument.Load("XML/HeroSkill").SelectSingleNode(XmlLoader.ById(skillId))!;
        // Without the floor of 2, a skill that opens at level 1 would give a sum of 0 and a
        // starting experience of -1.
        int opens = Math.Max(2, int.Parse(skill.SelectSingleNode("levelup")!.InnerText.Trim(), System.Globalization.CultureInfo.InvariantCulture));
        // Level n takes n × balance points to complete, so reaching the opening level takes
        // balance × (1 + 2 + ... + (opens - 1)). With a balance of 100 and level 3 that is 100 × 3
        // = 300, and the hero starts at level 2 with 299.
        int sum = (opens - 1) * opens / 2;
        return (opens, balance * sum - 1);
    }

    private static GameController StartStarterBattle(StarterBattle battle)
    {
        battle.PlaceStarters(4, record =>
        {
            record.exp = StartOf(record.id).Exp;
            return record;
        });
        Prefs.SetBool("tuto_play", true);
        Prefs.SetBool("tuto_play2", true);
        Prefs.SetBool("tuto_skill", true);
        Prefs.SetBool("attack_hud_on", true);
        return battle.Start(0, 1);
    }

    [Fact]
    public void TheStarterPartyTargetsFiresHitsLevelsAndCastsFromTheButtons()
    {
        using var battle = new StarterBattle(7);
        var host = battle.Host;
        var gc = StartStarterBattle(battle);
        Assert.Equal(4, gc.heroList.Count);
        var heroes = gc.heroList;
        Assert.Equal(new[] { "noob_knight", "noob_magition", "noob_archer", "noob_healer" }, heroes.Select(h => h.id));
        foreach (var hero in heroes)
        {
            Assert.Equal(StartOf(hero.id).Level - 1, hero.level);
            Assert.True(hero.atk > 0 && hero.totalHp > 0);
            Assert.NotNull(hero.atk_clip);
        }

        // An upper limit of 7200 frames for each wait below, not for all of them together.
        int frames = 30 * 240;
        Assert.True(host.RunUntil(() => heroes.Any(h => h.findEnemy!.target != null), frames), "no hero took a target");
        Assert.True(host.RunUntil(() => AnyShot(), frames), "no hero fired");
        // A monster killed outright may have left the list before it is looked at, so earned
        // experience counts as a hit too.
        Assert.True(host.RunUntil(() => gc.monsterList.Any(m => m.getHp() < m.getInitHp()) || gc.earnedExp > 0, frames), "no shot hit");
        // Compares total experience, because exp only counts within the current level and stays
        // below needExp.
        var startSums = heroes.Select(h => h.getSumExp()).ToArray();
        Assert.True(host.RunUntil(() => heroes.Select((h, i) => h.getSumExp() > startSums[i]).Any(b => b), frames), "no hero gained experience");
        // A fallen hero counts as done, otherwise one death would hold the wait until its limit.
        // The level may also be past the target, since kills go on.
        Assert.True(host.RunUntil(() => heroes.All(h => h.level >= StartOf(h.id).Level || h.isDead), frames), "the heroes did not level");
        foreach (var hero in heroes.Where(h => !h.isDead))
        {
            Assert.Equal(hero.level * hero.levelBalance, hero.needExp);
            Assert.True(hero.exp < hero.needExp);
            Assert.True(hero.mSkills!.skills[0].level >= 1);
        }

        foreach (var hero in heroes.Where(h => !h.isDead))
        {
            var skills = hero.mSkills!;
            // Each hero slot owns two neighbouring buttons, so the first skill of slot 3 is at
            // position 6.
            var button = gc.myCanvs!.herosSkill[2 * hero.index].GetComponent<Button>()!;
            Assert.True(button.GameObject.ActiveInHierarchy, $"{hero.id}'s first skill button is hidden");
            Assert.True(host.RunUntil(() => button.Interactable, frames), $"{hero.id}'s skill never got ready");
            button.Click();
            // A skill of this type only starts aiming on the click. It is cast by a press and a
            // release on the field, each given its own frame so that both are seen.
            if (skills.skills[0].type == "Shoot")
            {
                Assert.True(skills.skillSelect);
                var aim = hero.Position + new Vector3(0.3f, 0.3f, 0f);
                var screen = Camera.Main!.WorldToScreen(aim);
                Input.FeedPointer(screen, true);
                host.Step(1);
                Input.FeedPointer(screen, false);
                host.Step(1);
                Assert.False(skills.skillSelect);
            }
            // Holds for both kinds of skill: once cast, the button is locked and the cooldown
            // runs.
            Assert.False(button.Interactable);
            Assert.True(skills.skillCoolLeftTime[0] > 0f, $"{hero.id}'s cooldown did not start");
        }
        host.Step(60);
        // The flag is static and shared by the heroes, so it must be down again after the last
        // cast.
        Assert.False(HeroSkillControl.onShoot);

        var heroErrors = Log.RecentLines.Where(l => l.StartsWith("[error]", StringComparison.Ordinal)
            && (l.Contains("Hero") || l.Contains("FindEnemy") || l.Contains("AttackControl") || l.Contains("Skill"))).ToList();
        Assert.True(heroErrors.Count == 0, string.Join("\n", heroErrors));
    }

    /// <summary>
    /// Looks for the component rather than a name, because each hero fires its own effect.
    /// </summary>
    private static bool AnyShot() =>
        SceneManager.ActiveScene.Roots.Any(o => o.ActiveSelf && o.GetComponent<AttackControl>() != null);
}
