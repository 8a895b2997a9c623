/*
 * Tests a hero's volley from the attack clip's event to the shot object that carries the damage.
 * Most tests fill findEnemy.target_close with positions in the battle's monster list and call
 * AttackMonster directly, then find the shot in the scene by its effect name. One lets the clip
 * fire by itself, and one takes a used shot back from the template to check that nothing of its
 * last flight remains. HeroFixture supplies the battle lists without a running round driver, so
 * monsters and targets are only what each test puts there.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Tweens;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

public class BasicAttackTests
{
    /// <summary>
    /// Attack is (100 + 20) plus 10 % = 132, and a critical adds 1.5 times the bare 100, giving
    /// 282. The expected values fit a factor of 1 / (1 + 0.06 × armour): armour 10 gives 0.625, so
    /// 282 becomes 176.25 and is carried as 176, and 132 becomes 82. Armour -10 fits 2 - 0.94^10,
    /// about 1.461, so 282 becomes 412.
    /// </summary>
    [Theory]
    [InlineData(100f, 10f, 176, true)]   // 132 + critical 150 = 282, after armour 10
    [InlineData(100f, -10f, 412, true)]  // negative armour adds damage
    [InlineData(-1f, 0f, 132, false)]    // 100 + 20, +10 % of 120
    [InlineData(-1f, 10f, 82, false)]
    public void TheVolleyCarriesAttackPlusCriticalAfterTheTargetsArmor(float chance, float armor, int carried, bool critical)
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", at: Vector3.Zero);
        hero.atk = 100;
        hero.additionAtk = 20;
        hero.atkPercent = 10f;
        hero.critical = 1.5f;
        // A chance of 100 forces the critical and -1 rules it out, so the random draw cannot
        // change the result.
        hero.criticalChance = chance;
        var monster = fx.Monster(1f, 0f, armor: armor);
        // The hero has already run a frame, so the list is emptied before position 0, the only
        // monster, is entered by hand.
        hero.findEnemy!.target_close.Clear();
        hero.findEnemy.target_close.Add(0);

        hero.AttackMonster("fx_slash");

        var shot = GameObject.Find("fx_slash")!.GetComponent<AttackControl>()!;
        Assert.Equal(carried, shot.atk);
        Assert.Equal(critical, shot.isCritical);
        Assert.Equal(monster.idx, shot.index);
        Assert.Same(hero, shot.mHero);
        Assert.Same(hero.myItems, shot.mItem);
        Assert.Same(monster, hero.findEnemy.target);
        Assert.Equal(Vector3.One, hero.Transform.LocalScale); // faces the monster on the right
        HeroFixture.AssertNoErrors();
    }

    [Fact]
    public void AVolleyStopsAtADeadMonsterAndSkipsPositionsPastTheList()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", at: Vector3.Zero);
        fx.Monster(-1f, 0f);
        fx.Monster(1f, 0f, hp: 0);
        fx.Monster(0.5f, 0f);
        hero.findEnemy!.target_close.Clear();
        // Position 7 is past the three monsters and is skipped, 0 is alive and gets a shot, 1 is
        // dead and ends the volley, so 2 gets none although it is alive: one shot in all.
        hero.findEnemy.target_close.AddRange(new[] { 7, 0, 1, 2 });
        hero.AttackMonster("fx_slash");
        var shots = CountShots();
        Assert.Equal(1, shots);
        // The one monster shot at stands to the left, so the hero is mirrored by a negative X
        // scale.
        Assert.Equal(new Vector3(-1f, 1f, 1f), hero.Transform.LocalScale);
    }

    [Fact]
    public void AShotTakenBackForReuseComesBackAsANewOneWithNothingOfItsLastFlight()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", at: Vector3.Zero);
        var monster = fx.Monster(1f, 0f, hp: 1_000_000);
        hero.findEnemy!.target_close.Add(0);
        hero.AttackMonster("fx_slash");
        var used = GameObject.Find("fx_slash")!;
        var shot = used.GetComponent<AttackControl>()!;
        fx.Host.Step(3);
        // From here every kind of state a flight can leave is made dirty: control fields, tag,
        // scale, colour, collider size, a routine, a tween and a delayed destroy. A new kind of
        // state on shots needs a line here and in Shape.
        shot.obj_speed = 9f;
        shot.passive = new GameObject("passive").AddComponent<PassiveControl>();
        shot.addPos = Vector3.One;
        used.Tag = "Dirty";
        used.Transform.LocalScale = new Vector3(-2f, 3f, 1f);
        used.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 0f, 0f, 0.2f);
        used.GetComponent<BoxCollider2D>()!.Size = Vector2.One;
        shot.StartRoutine(Forever(), "stray");
        Tween.MoveTo(used, new Vector3(-3f, 0f, 0f), 4f);
        GameObject.Destroy(used, 2f);
        // The immediate destroy is the one that hands the shot back; the delayed one before it is
        // still pending and must not reach the next flight.
        GameObject.Destroy(used);
        fx.Host.Step();
        // An active hero could fire again and take the returned shot before the test does.
        hero.GameObject.SetActive(false);

        var template = TemplateCache.loadTemplate("Attack/fx_slash")!;
        // The first instance has to be the returned object. That leaves none to reuse, so the
        // second is newly built and serves as the model for the comparison.
        var reused = template.Instantiate();
        var fresh = template.Instantiate();
        Assert.Same(used, reused);
        Assert.NotSame(used, fresh);
        Assert.Equal(Shape(fresh), Shape(reused));
        // Routines are kept by the Component base class, which Shape does not read, so a leftover
        // one needs its own check.
        Assert.False(reused.GetComponent<AttackControl>()!.IsRoutineRunning("stray"));

        // In flight again (a live target, no aim point: it holds still) past the old flight's destroy and tween.
        reused.GetComponent<AttackControl>()!.setTarget(monster);
        var at = reused.Transform.Position;
        fx.Host.Step(90);
        Assert.True(reused.ActiveSelf);
        Assert.Equal(at, reused.Transform.Position);
        HeroFixture.AssertNoErrors();
    }

    /// <summary>
    /// Never ends by itself, so if it is no longer running, taking the shot back must have stopped
    /// it.
    /// </summary>
    private static System.Collections.IEnumerator Forever()
    {
        while (true) yield return null;
    }

    /// <summary>What a shot object holds: its name, tag and transform, and every field of its parts (its own parts by kind).</summary>
    private static List<string> Shape(GameObject shot)
    {
        var t = shot.Transform;
        var shape = new List<string> { $"{shot.Name} {shot.Tag} {shot.ActiveSelf} {t.LocalScale} {t.LocalRotation} {t.Parent?.GameObject.Name}" };
        var sprite = shot.GetComponent<SpriteRenderer>()!;
        shape.Add($"sprite {sprite.Sprite?.Name} {sprite.Color} {sprite.SortingLayer} {sprite.SortingOrder} {sprite.FlipX} {sprite.FlipY} {sprite.Enabled}");
        var box = shot.GetComponent<BoxCollider2D>()!;
        shape.Add($"box {box.Size} {box.Offset} {box.Enabled}");
        shape.Add($"parts {string.Join(",", shot.Components.Select(c => c.GetType().Name))}");
        // DeclaredOnly limits the comparison to fields AttackControl itself declares, private ones
        // included; base class state is not covered.
        const System.Reflection.BindingFlags all = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly;
        var control = shot.GetComponent<AttackControl>()!;
        foreach (var f in typeof(AttackControl).GetFields(all))
        {
            var v = f.GetValue(control);
            // A reference to one of the shot's own components is written by kind, so two equal
            // shots do not differ merely because each points at itself. References to other
            // objects keep their text and show up as a difference.
            shape.Add($"{f.Name}=" + (v is Component c && c.GameObject == shot ? "own " + c.GetType().Name : v?.ToString() ?? "null"));
        }
        return shape;
    }

    /// <summary>
    /// Inactive objects are left out, so a shot that is no longer in flight does not count.
    /// </summary>
    private static int CountShots() =>
        SceneManager.ActiveScene.Roots.Count(o => o.Name == "fx_slash" && o.ActiveSelf);

    [Fact]
    public void ATargetNearTheRightEdgeShowsItsNumberFurtherLeft()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", at: new Vector3(1.5f, 0f, 0f));
        fx.Monster(2.5f, 0f);
        hero.findEnemy!.target_close.Add(0);
        hero.AttackMonster("fx_slash");
        var shot = GameObject.Find("fx_slash")!.GetComponent<AttackControl>()!;
        // Only X is shifted; the monster stands at 2.5, to the right of the hero at 1.5.
        Assert.Equal(new Vector3(-0.7f, 0f, 0f), shot.addPos);
    }

    [Fact]
    public void TheAttackClipFiresTheVolleyAtItsEventAndEachTypeRegistersOnItsOwnClipOnce()
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        var first = fx.Hero("Normal", "fx_knight", slot: 0, at: new Vector3(0f, 0f, 0f), start: false);
        var second = fx.Hero("Normal", "fx_knight", slot: 1, at: new Vector3(0f, 0.2f, 0f), start: false);
        var mage = fx.Hero("Epic", "fx_mage", slot: 2, at: new Vector3(0f, -0.2f, 0f), start: false);
        // The heroes were created without starting, so this one frame starts all three and each
        // registers its event on its clip.
        fx.Host.Step(1);

        var knightClip = first.atk_clip!;
        Assert.Same(knightClip, second.atk_clip);
        Assert.NotSame(knightClip, mage.atk_clip);
        // Both knights share this clip object, so registering per hero would leave two events and
        // fire every volley twice.
        Assert.Single(knightClip.Events);
        Assert.Equal("AttackMonster", knightClip.Events[0].FunctionName);
        Assert.Equal(0.3f, knightClip.Events[0].Time);
        Assert.Equal("fx_slash", knightClip.Events[0].StringParameter);
        Assert.Equal("fx_fire", mage.atk_clip!.Events[0].StringParameter);
        // Registering again on a clip that already has its event returns 1.
        Assert.Equal(1, first.setAttackEffect("Attack"));

        var monster = fx.Monster(1f, 0f, hp: 1_000_000);
        // Nothing calls AttackMonster here: the hero has to find the monster, play its clip and
        // reach the event within 90 frames. The monster joins only now and has enough hit points
        // to outlast the volley.
        bool fired = fx.Host.RunUntil(() => CountShots() > 0, 90);
        Assert.True(fired);
        Assert.Same(monster, first.findEnemy!.target);
        Assert.True(battle.monsterList.Count == 1);
        HeroFixture.AssertNoErrors();
    }
}
