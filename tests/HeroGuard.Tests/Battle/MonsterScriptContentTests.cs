/*
 * Checks that the templates, art, sounds and animator poses the monster scripts rely on can be
 * found. The tests register the battle templates first, then instantiate them by path and inspect
 * the components. Ids come from the script and special monster lists, so a monster added there is
 * covered without a change here.
 */
using HeroGuard.Art;
using HeroGuard.Battle;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Tests.Art;

namespace HeroGuard.Tests.Battle;

/// <summary>What the monster scripts create exists, with real art and sound, for the shipped monster table.</summary>
public class MonsterScriptContentTests : ArtFixture
{
    /// <summary>
    /// This list is kept by hand, so a sound that a script starts to use is checked only once it is
    /// added here.
    /// </summary>
    private static readonly string[] Sounds =
    [
        "Sound/Monster/boneCrush", "Sound/Monster/spikeCrush", "Sound/Monster/iceGolemSpray", "Sound/HeroSkill/UlmasPower",
        "Sound/HeroSkill/UlmasRage", "Sound/HeroSkill/TessWants", "Sound/Monster/boss_skeleton_dead", "Sound/Monster/vampskeleton",
        "Sound/Monster/bombSkeletonSkill", "Sound/Attack/attack_arrow2", "Sound/Monster/boomman", "Sound/Monster/iceman",
        "Sound/Monster/goblin_apear", "Sound/Monster/goblinlucky_apear", "Sound/Monster/goblin", "Sound/Monster/goblinlucky",
        "Sound/Monster/healman",
    ];

    [Fact]
    public void EveryScriptObjectHasATemplateWithArt()
    {
        BattleTemplates.Register();
        // Joins the skill objects, two elfranger paths and the monsters themselves, so one loop
        // covers them all.
        var paths = MonsterSkillTemplates.Paths
            .Concat(["Effect/elfranger_effect", "MonsterAttack/elfranger"])
            .Concat(MonsterScripts.Ids.Concat(ScriptedMonsterParts.Specials).Select(id => "Monster/" + id));
        foreach (var path in paths)
        {
            var obj = Resources.LoadTemplate(path)?.Instantiate();
            Assert.True(obj != null, "no template " + path);
            var sprite = obj.GetComponent<SpriteRenderer>()?.Sprite;
            // A placeholder sprite counts as missing art, since a plain null check would let it
            // pass.
            Assert.True(sprite != null && !ArtPlaceholder.IsPlaceholder(sprite), "no art for " + path);
        }
        // Pictures and sounds are looked up by name because they are not templates to instantiate.
        foreach (var picture in ScriptedMonsterParts.PicturePaths) Assert.True(GameArt.HasSprite(picture), "no art for " + picture);
        foreach (var sound in Sounds) Assert.True(GameArt.HasSound(sound), "no sound " + sound);
    }

    [Fact]
    public void EveryScriptedMonsterCarriesItsScriptAndItsEntries()
    {
        BattleTemplates.Register();
        foreach (var id in MonsterScripts.Ids)
        {
            var obj = Resources.LoadTemplate("Monster/" + id)!.Instantiate();
            var script = obj.GetComponent<MonsterSkillControl>();
            Assert.True(script != null, id);
            // Skill effects must start hidden, because the scripts show them when their time
            // comes.
            Assert.All(script.SkillEffect, e => Assert.False(e!.ActiveSelf));
            // The comparison works both ways: the three named monsters must have a summon and the
            // other scripted ones must not.
            Assert.Equal(id is "mid_blackslime" or "summonerskeleton" or "angeldevil", script.mSummon != null);
        }
        // The specials are driven by EpicMonsterControl, so they are checked apart from the
        // scripted ids.
        foreach (var id in ScriptedMonsterParts.Specials)
            Assert.NotNull(Resources.LoadTemplate("Monster/" + id)!.Instantiate().GetComponent<EpicMonsterControl>());
    }

    /// <summary>The scripts' animator parameters reach their poses: held ones while set, one-shot ones until the pose ends.</summary>
    [Theory]
    [InlineData("mid_cursed_hulorc_purple", "ready", true, "ready")]
    [InlineData("mid_cursed_hulorc_purple", "skill_idle", true, "skill_idle")]
    [InlineData("mid_cursed_hulorc_purple", "skill_attack", false, "skill_attack")]
    [InlineData("mid_stonegolem", "skill", false, "skill")]
    [InlineData("mid_icegolem", "skill", true, "skill")]
    [InlineData("cursedSkull", "skill_attack", true, "skill_attack")]
    [InlineData("summonerskeleton", "skill", true, "skill")]
    public void ScriptPosesPlay(string id, string parameter, bool held, string state)
    {
        var host = new HeadlessHost(1);
        GameArt.Register();
        BattleTemplates.Register();
        var obj = Resources.LoadTemplate("Monster/" + id)!.Instantiate();
        var animator = obj.GetComponent<Animator>()!;
        // Setting move makes walk the state that the animator falls back to once the pose is over.
        animator.SetBool("move", true);
        host.Step();
        if (held) animator.SetBool(parameter, true);
        else animator.SetTrigger(parameter);
        host.Step(2);
        Assert.Equal(state, animator.CurrentStateName);
        // A held pose lasts until its bool is cleared, whereas a triggered one has to finish by
        // itself within the 40 steps that follow.
        if (held) animator.SetBool(parameter, false);
        host.Step(40);
        Assert.Equal("walk", animator.CurrentStateName);
    }
}
