using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

/// <summary>
/// An animator of one layer coasts between the times its state machine can change; one with a second, weightless
/// layer never does. Played through the same changes side by side, the two must show, send and report the same on
/// every frame.
/// </summary>
public class AnimatorCoastingTests
{
    private sealed class Body : Component
    {
        public readonly List<string> Calls = new();
        private void Footstep(string text) => Calls.Add($"step{text}@{Time.FrameCount}");
        private void AttackMonster(string text) => Calls.Add($"hit{text}@{Time.FrameCount}");
        private void Extra(string text) => Calls.Add($"extra@{Time.FrameCount}");
    }

    private static AnimationClip Clip(string name, int frames, bool loop, float fps) =>
        new(name, Enumerable.Range(0, frames).Select(i => new Sprite($"{name}{i}", 1, 1, new uint[1])).ToArray(), fps, loop);

    private sealed class Unit
    {
        public required Animator Animator;
        public required SpriteRenderer Renderer;
        public required Body Body;
        public readonly List<string> Seen = new();

        public void Record() => Seen.Add(string.Create(CultureInfo.InvariantCulture,
            $"{Time.FrameCount} {Animator.CurrentStateName} {Renderer.Sprite?.Name} {Animator.NormalizedTime:F6} {string.Join(",", Body.Calls)}"));
    }

    private static Unit NewUnit(AnimatorController controller, string name)
    {
        var obj = new GameObject(name);
        var renderer = obj.AddComponent<SpriteRenderer>();
        var body = obj.AddComponent<Body>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        return new Unit { Animator = animator, Renderer = renderer, Body = body };
    }

    // Idle and Walk (with footsteps) on "move", Attack (with its blow) on "attack" from any state, back to Idle at its end.
    private static (AnimatorController Controller, AnimationClip Idle, AnimatorState Walk) Controller(bool weightlessLayer)
    {
        var idle = Clip("Idle", 3, true, 6f);
        var walk = Clip("Walk", 4, true, 10f);
        walk.AddEvent("Footstep", 0.05f, "L");
        walk.AddEvent("Footstep", 0.25f, "R");
        var attack = Clip("Attack", 6, false, 12f);
        attack.AddEvent("AttackMonster", 0.25f, "!");
        var c = new AnimatorController("unit").AddTrigger("attack").AddBool("move");
        c.BaseLayer.AddState("Idle", idle).AddTransition("Walk").When("move");
        var walking = c.BaseLayer.AddState("Walk", walk);
        walking.AddTransition("Idle").When("move", false);
        c.BaseLayer.AddState("Attack", attack).AddExitTransition("Idle", 1.2f);
        c.BaseLayer.AddAnyStateTransition("Attack").When("attack");
        if (weightlessLayer) c.AddLayer("Still");
        return (c, idle, walking);
    }

    public static TheoryData<string> Changes => new()
    {
        "steady", "bools and triggers", "speed", "a sprite set by other code", "pause and scale", "an event added to the clip",
        "play", "reactivation", "state speed", "time read every frame",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ACoastingAnimatorPlaysFrameForFrameAsOneSteppedInFull(string change)
    {
        var host = new HeadlessHost();
        var (lone, loneIdle, loneWalk) = Controller(weightlessLayer: false);
        var (full, fullIdle, fullWalk) = Controller(weightlessLayer: true);
        var units = new[] { NewUnit(lone, "coasting"), NewUnit(full, "full") };
        var clips = new[] { loneIdle, fullIdle };
        var walks = new[] { loneWalk, fullWalk };
        var other = new Sprite("other", 1, 1, new uint[1]);
        for (int f = 1; f <= 240; f++)
        {
            for (int u = 0; u < 2; u++)
            {
                var unit = units[u];
                var a = unit.Animator;
                switch (change, f)
                {
                    case ("steady", _): break;
                    case ("bools and triggers", 10): a.SetBool("move", true); break;
                    case ("bools and triggers", 47): a.SetTrigger("attack"); break;
                    case ("bools and triggers", 80): a.SetBool("move", false); break;
                    case ("bools and triggers", 81): a.SetBool("move", true); break;
                    case ("bools and triggers", 150): a.SetTrigger("attack"); break;
                    case ("speed", 5): a.SetBool("move", true); break;
                    case ("speed", 33): a.Speed = 1.7f; break;
                    case ("speed", 90): a.Speed = 0f; break;
                    case ("speed", 120): a.Speed = 0.35f; break;
                    case ("a sprite set by other code", 20 or 21 or 100): unit.Renderer.Sprite = other; break;
                    case ("pause and scale", 3): a.SetBool("move", true); break;
                    case ("pause and scale", 40) when u == 0: Time.Scale = 0f; break;
                    case ("pause and scale", 60) when u == 0: Time.Scale = 2.5f; break;
                    case ("pause and scale", 130) when u == 0: Time.Scale = 0.6f; break;
                    case ("an event added to the clip", 30): clips[u].AddEvent("Extra", 0.2f); break;
                    case ("play", 25): a.Play("Walk", normalizedTime: 0.5f); break;
                    case ("play", 70): a.Play("Attack"); break;
                    case ("play", 160): a.Play("Idle", normalizedTime: 0.9f); break;
                    case ("reactivation", 4): a.SetBool("move", true); break;
                    case ("reactivation", 50): a.GameObject.SetActive(false); break;
                    case ("reactivation", 55): a.GameObject.SetActive(true); break;
                    case ("reactivation", 56): a.SetBool("move", true); break;
                    case ("state speed", 2): a.SetBool("move", true); break;
                    case ("state speed", 37): walks[u].Speed = 0.45f; break;
                    case ("state speed", 100): walks[u].Speed = 3f; break;
                    case ("time read every frame", _):
                        if (f == 8) a.SetBool("move", true);
                        _ = a.NormalizedTime;
                        break;
                }
            }
            host.Step();
            foreach (var unit in units) unit.Record();
        }
        Assert.Equal(units[1].Seen, units[0].Seen);
        Assert.True(units[0].Seen.Select(s => s.Split(' ')[2]).Distinct().Count() > 2, "the units play through several frames");
    }
}
