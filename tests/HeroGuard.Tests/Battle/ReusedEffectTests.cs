/*
 * Checks that pooled effects, damage numbers and sounds come back from a template as if newly
 * built. The pattern is to instantiate an object, change as much of it as possible, destroy it,
 * step the host so that it is taken back, and instantiate again. The next instance must be the
 * same object, and a further one, built while the pool is empty, serves as the reference. Shape
 * turns an object into a list of strings so that the two can be compared whole. The template cache
 * is static, so each test clears it and registers its templates before loading any.
 */
using System.Numerics;
using System.Reflection;
using HeroGuard.Battle;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Tweens;
using HeroGuard.Engine.UI;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Battle;

public class ReusedEffectTests
{
    [Theory]
    [InlineData("Hit_critical")]
    [InlineData("Attack_Passive/fire")]
    [InlineData(HudTextUI.TemplatePath)]
    public void AnEffectTakenBackComesBackAsANewOneWithNothingOfItsLastShowing(string path)
    {
        var host = new HeadlessHost(1);
        TemplateCache.ClearCache();
        GameLayers.Register();
        BattleTemplates.Register();
        var template = TemplateCache.loadTemplate(path)!;
        var used = template.Instantiate();
        var unit = new GameObject("unit");
        // Given a parent so that the later null check proves the object was detached when it was
        // taken back.
        used.Transform.SetParent(unit.Transform);
        host.Step(2);
        // From here on the tag, scale, colours, emission, label settings and a tween are all
        // changed; a value the reset forgets then shows up as a difference in Shape.
        used.Tag = "Dirty";
        used.Transform.LocalScale = new Vector3(-2f, 3f, 1f);
        foreach (var sprite in used.GetComponents<SpriteRenderer>())
        {
            sprite.Color = new Color(1f, 0f, 0f, 0.2f);
            sprite.SortingOrder = 7;
        }
        foreach (var ps in used.GetComponents<ParticleSystem>())
        {
            ps.RateOverTime = 50f;
            ps.Play();
        }
        if (used.GetComponent<HudTextUI>() is { } label)
        {
            label.SetHudText("123", new Color(1f, 0f, 0f, 1f), 15);
            label.setAnimationSpeed(0.5f);
            label.emphasis = true;
        }
        // The tween lasts 4 seconds and is still under way when the object is destroyed.
        Tween.MoveTo(used, new Vector3(-3f, 0f, 0f), 4f);
        GameObject.Destroy(used);
        // Destroying alone is not enough: the step lets the host carry it out before the next
        // Instantiate asks for an object.
        host.Step();

        var reused = template.Instantiate();
        // The one returned object has just been handed out, so this call has to build a new one,
        // untouched by the changes above.
        var fresh = template.Instantiate();
        Assert.Same(used, reused);
        Assert.NotSame(used, fresh);
        Assert.Null(reused.Transform.Parent);
        Assert.Equal(Shape(fresh), Shape(reused));
        // Shape records only the number of particles, so their colours are compared here. For
        // templates without a particle system both sides are null, which counts as equal.
        Assert.Equal(
            fresh.GetComponent<ParticleSystem>()?.Particles.Select(p => p.Color).ToList(),
            reused.GetComponent<ParticleSystem>()?.Particles.Select(p => p.Color).ToList());
    }

    [Fact]
    public void AReusedNumberShowsItsDrawnLabelAgainOnTopAndHidesItWhileTakenBack()
    {
        var host = new HeadlessHost(1);
        TemplateCache.ClearCache();
        BattleTemplates.Register();
        var canvas = UIFactory.CreateCanvas("Canvas");
        // The label's drawn part is under test, so headless mode is switched off. The flag is
        // static, and the finally block sets it back so that later tests are not affected.
        Application.IsHeadless = false;
        try
        {
            var first = HudTextUI.Create(Vector3.Zero, null)!;
            first.SetHudText("12", Color.White, 10);
            host.Step();
            var label = first.mLabel!;
            Assert.True(label.ActiveInHierarchy);
            // A second number created after the first lies above it on the canvas. The reused one
            // must therefore move to the last child, or it would be drawn underneath.
            var other = HudTextUI.Create(Vector3.One, null)!;
            other.SetHudText("7", Color.White, 10);
            host.Step();
            GameObject.Destroy(first.GameObject);
            host.Step();
            Assert.False(label.ActiveSelf);

            var again = HudTextUI.Create(new Vector3(1f, 2f, 0f), null)!;
            again.SetHudText("345", new Color(1f, 0f, 0f, 1f), 15);
            host.Step();
            Assert.Same(first, again);
            Assert.Same(label, again.mLabel);
            Assert.True(label.ActiveInHierarchy);
            Assert.Same(label.Transform, canvas.Transform.GetChild(canvas.Transform.ChildCount - 1));
            var text = label.GetComponent<Text>()!;
            Assert.Equal("345", text.Value);
            // The height follows the new font size: (15 + 8) * 1.5 = 34.5, where the earlier size
            // of 10 would have given 27.
            Assert.Equal(new Vector2(240, (15 + 8) * 1.5f), text.RectTransform.SizeDelta);
            var over = label.GetComponent<FloatingText>()!.WorldPosition;
            Assert.Equal(1f, over.X);
            Assert.InRange(over.Y, 2f, 2.05f); // rising from the new point, one frame in
        }
        finally
        {
            Application.IsHeadless = true;
        }
    }

    [Fact]
    public void ASoundTakenBackPlaysAsANewOneOrGoesAtOnceWhenTheOptionIsOff()
    {
        var host = new HeadlessHost(1);
        TemplateCache.ClearCache();
        BattleSounds.Register();
        Resources.Sounds.Register("Sound/fx_hit", () => new AudioClip("fx_hit", new short[22050]));
        Prefs.SetBool(StoreKeys.IsSound, true);
        var template = TemplateCache.loadTemplate("Sound/fx_hit")!;
        var used = template.Instantiate();
        var source = used.GetComponent<AudioSource>()!;
        source.Volume = 1f;
        // A loop flag left on would keep the reused sound from ever ending, and a pitch left at 2
        // would change how long it plays.
        source.Loop = true;
        source.Pitch = 2f;
        GameObject.Destroy(used);
        host.Step();

        var reused = template.Instantiate();
        var fresh = template.Instantiate();
        Assert.Same(used, reused);
        Assert.Equal(Shape(fresh), Shape(reused));
        Assert.True(reused.GetComponent<AudioSource>()!.IsPlaying);
        // The sound is still active after 20 steps and has been taken back by step 50, with no
        // call to Destroy from the test.
        host.Step(20);
        Assert.True(reused.ActiveSelf);
        host.Step(30);
        Assert.False(reused.ActiveSelf);

        Prefs.SetBool(StoreKeys.IsSound, false);
        var silent = template.Instantiate();
        // Both earlier sounds have played out and returned to the pool, so either may be the one
        // handed out.
        Assert.Contains(silent, new[] { reused, fresh });
        // With the option off the source is disabled and does not play, and the object goes after
        // a single step instead of waiting for the clip's length.
        Assert.False(silent.GetComponent<AudioSource>()!.Enabled);
        Assert.False(silent.GetComponent<AudioSource>()!.IsPlaying);
        host.Step();
        Assert.False(silent.ActiveSelf);
    }

    [Fact]
    public void ACriticalBurstStartsWhereItsMakerPutItFirstTimeAndReused()
    {
        var host = new HeadlessHost(1);
        TemplateCache.ClearCache();
        GameLayers.Register();
        BattleTemplates.Register();
        var template = TemplateCache.loadTemplate("Hit_critical")!;
        // The first round uses a newly built object and the second the one destroyed at the end of
        // the first, so both ways of getting a burst are covered.
        foreach (var at in new[] { new Vector3(2.5f, -1.5f, 0f), new Vector3(-2f, 3f, 0f) })
        {
            var hit = template.Instantiate();
            // The position is set after Instantiate but before the first step, as a maker of the
            // effect would do. The ten particles must start around this point, not where the
            // object stood when it was created or last used.
            hit.Transform.Position = at;
            host.Step();
            var particles = hit.GetComponent<ParticleSystem>()!.Particles;
            Assert.Equal(10, particles.Count);
            Assert.All(particles, p => Assert.True(Vector2.Distance(p.Position, new Vector2(at.X, at.Y)) < 0.2f, $"particle at {p.Position}, hit at {at}"));
            GameObject.Destroy(hit);
            host.Step();
        }
    }

    /// <summary>An object's name, tag, transform and every public setting of its parts.</summary>
    private static List<string> Shape(GameObject obj)
    {
        var t = obj.Transform;
        var shape = new List<string> { $"{obj.Name} {obj.Tag} {obj.ActiveSelf} {t.LocalPosition} {t.LocalScale} {t.LocalRotation}" };
        foreach (var c in obj.Components)
        {
            shape.Add(c.GetType().Name);
            // Only properties with a public getter and setter and no index are read: these are the
            // settings a user of the object could have left changed.
            foreach (var p in c.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public))
                if (p.CanRead && p.CanWrite && p.GetSetMethod() != null && p.GetIndexParameters().Length == 0)
                    shape.Add($"{p.Name}={p.GetValue(c)}");
            if (c is ParticleSystem ps) shape.Add($"particles={ps.ParticleCount} playing={ps.IsPlaying}");
            // For components from the game's own assembly the private fields are compared too, as
            // leftover state can hide there. DeclaredOnly leaves out fields inherited from base
            // classes.
            if (c.GetType().Assembly == typeof(HudTextUI).Assembly)
                foreach (var f in c.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    shape.Add($"{f.Name}={f.GetValue(c)}");
        }
        return shape;
    }
}
