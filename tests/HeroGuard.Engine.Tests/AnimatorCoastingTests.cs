/*
 * Runs three animators through the same script of changes and compares what they show frame by
 * frame. Controller builds the state machine in its variants, NewUnit puts one on an object with a
 * renderer and a Body that logs clip events, and Record writes a line per unit after each host
 * step. The unit stepped in full is the yardstick for the other two. A last test covers an
 * animator whose controller has no state at first. Time is shared by all units, so they must be
 * stepped together.
 */
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

/// <summary>
/// An animator coasts between the times its state machine can change, when its layers past the first are in no
/// state and have no any-state transition (a hero's stance layers); one whose clips hold an event past their end
/// never does. Played through the same changes side by side, they must show, send and report the same on every frame.
/// </summary>
public class AnimatorCoastingTests
{
    /// <summary>
    /// Clip events name these methods as strings in AddEvent, so a method renamed here must be
    /// renamed there too. Each call is logged with its frame number, which makes an event sent a
    /// frame early or late show up as a difference.
    /// </summary>
    private sealed class Body : Component
    {
        public readonly List<string> Calls = new();
        private void Footstep(string text) => Calls.Add($"step{text}@{Time.FrameCount}");
        private void AttackMonster(string text) => Calls.Add($"hit{text}@{Time.FrameCount}");
        private void Extra(string text) => Calls.Add($"extra@{Time.FrameCount}");
        private void Pose(string text) => Calls.Add($"pose@{Time.FrameCount}");
        private void Never(string text) => Calls.Add($"never@{Time.FrameCount}");
    }

    /// <summary>
    /// The frames are blank 1 x 1 sprites; their names, such as Walk2, are what tells them apart in
    /// the record.
    /// </summary>
    private static AnimationClip Clip(string name, int frames, bool loop, float fps) =>
        new(name, Enumerable.Range(0, frames).Select(i => new Sprite($"{name}{i}", 1, 1, new uint[1])).ToArray(), fps, loop);

    private sealed class Unit
    {
        public required Animator Animator;
        public required SpriteRenderer Renderer;
        public required Body Body;
        public required Built Built;
        public readonly List<string> Seen = new();

        /// <summary>
        /// The order of the fields matters: the test splits the line at spaces and takes field 2 as
        /// the stance state and field 3 as the sprite. A null name leaves an empty field and keeps
        /// the places. The full list of calls is written each time, so a lost or doubled event
        /// stays visible in later lines.
        /// </summary>
        public void Record() => Seen.Add(string.Create(CultureInfo.InvariantCulture,
            $"{Time.FrameCount} {Animator.CurrentStateName} {Animator.GetCurrentStateName(2)} {Renderer.Sprite?.Name} {Animator.NormalizedTime:F6} {string.Join(",", Body.Calls)}"));
    }

    /// <summary>
    /// Each unit must be given a Built of its own, because the test changes clips, states and
    /// layers while it runs.
    /// </summary>
    private static Unit NewUnit(Built built, string name)
    {
        var obj = new GameObject(name);
        var renderer = obj.AddComponent<SpriteRenderer>();
        var body = obj.AddComponent<Body>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = built.Controller;
        return new Unit { Animator = animator, Renderer = renderer, Body = body, Built = built };
    }

    /// <summary>
    /// The parts of a controller that the test alters in mid-run. Stance is null for the one-layer
    /// variant.
    /// </summary>
    private sealed record Built(AnimatorController Controller, AnimationClip Idle, AnimatorState Walk, AnimatorLayer? Stance);

    // Idle and Walk (with footsteps) on "move", Attack (with its blow) on "attack" from any state, back to Idle at its
    // end; with stances, two layers in no state, the second weighed in. An event past a clip's end (due after the
    // test's last frame) keeps the step looking at the clip every frame: the animator is stepped in full.
    private static Built Controller(bool stances, bool inFull = false)
    {
        // Idle lasts 3 / 6 = 0.5 s, Walk 4 / 10 = 0.4 s and Attack 6 / 12 = 0.5 s, which puts the
        // blow halfway through the attack.
        var idle = Clip("Idle", 3, true, 6f);
        var walk = Clip("Walk", 4, true, 10f);
        walk.AddEvent("Footstep", 0.05f, "L");
        walk.AddEvent("Footstep", 0.25f, "R");
        var attack = Clip("Attack", 6, false, 12f);
        attack.AddEvent("AttackMonster", 0.25f, "!");
        if (inFull)
            foreach (var clip in new[] { idle, walk, attack }) clip.AddEvent("Never", 99f);
        // The pose trigger is declared in all variants, so the test can set it on each unit,
        // although just the stance layer ever gets a transition that uses it.
        var c = new AnimatorController("unit").AddTrigger("attack").AddBool("move").AddTrigger("pose");
        c.BaseLayer.AddState("Idle", idle).AddTransition("Walk").When("move");
        var walking = c.BaseLayer.AddState("Walk", walk);
        walking.AddTransition("Idle").When("move", false);
        c.BaseLayer.AddState("Attack", attack).AddExitTransition("Idle", 1.2f);
        c.BaseLayer.AddAnyStateTransition("Attack").When("attack");
        AnimatorLayer? stance = null;
        if (stances)
        {
            // The order gives Still index 1 and Stance index 2, the numbers used in SetLayerWeight
            // and GetCurrentStateName.
            c.AddLayer("Still");
            stance = c.AddLayer("Stance", 1f);
        }
        return new Built(c, idle, walking, stance);
    }

    // The changes that reach the layers past the first, which the one-layer animator does not have.
    private static bool TouchesLayers(string change) => change is "layer weights" or "a layer given states";

    public static TheoryData<string> Changes => new()
    {
        "steady", "bools and triggers", "speed", "a sprite set by other code", "pause and scale", "an event added to the clip",
        "play", "reactivation", "state speed", "time read every frame", "layer weights", "a layer given states",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ACoastingAnimatorPlaysFrameForFrameAsOneSteppedInFull(string change)
    {
        var host = new HeadlessHost();
        // The places count: 0 has one layer, 1 adds the empty stance layers, 2 has those layers
        // and is stepped in full. The comparisons at the end go by these indexes.
        var units = new[]
        {
            NewUnit(Controller(stances: false), "coasting"), NewUnit(Controller(stances: true), "stances"),
            NewUnit(Controller(stances: true, inFull: true), "full"),
        };
        var other = new Sprite("other", 1, 1, new uint[1]);
        for (int f = 1; f <= 240; f++)
        {
            // All units get the frame's change before the one step they share, so that it reaches
            // them at the same moment.
            for (int u = 0; u < units.Length; u++)
            {
                var unit = units[u];
                var a = unit.Animator;
                var stance = unit.Built.Stance;
                // A change name must match its text in Changes exactly; a pair that fits no case
                // does nothing, which is also what happens on most frames.
                switch (change, f)
                {
                    case ("steady", _): break;
                    case ("bools and triggers", 10): a.SetBool("move", true); break;
                    case ("bools and triggers", 47): a.SetTrigger("attack"); break;
                    // The bool is off for a single step and on again in the next, so a transition
                    // back to Idle is soon followed by a new reason to leave it.
                    case ("bools and triggers", 80): a.SetBool("move", false); break;
                    case ("bools and triggers", 81): a.SetBool("move", true); break;
                    case ("bools and triggers", 150): a.SetTrigger("attack"); break;
                    case ("speed", 5): a.SetBool("move", true); break;
                    case ("speed", 33): a.Speed = 1.7f; break;
                    // Speed 0 holds for the steps of frames 90 to 119, then play goes on at a
                    // third of the normal pace.
                    case ("speed", 90): a.Speed = 0f; break;
                    case ("speed", 120): a.Speed = 0.35f; break;
                    // Two frames running and then a lone one: the coasting units must deal with
                    // the foreign sprite on the same frame as the full one.
                    case ("a sprite set by other code", 20 or 21 or 100): unit.Renderer.Sprite = other; break;
                    case ("pause and scale", 3): a.SetBool("move", true); break;
                    // Time.Scale is static and affects all units, so the first unit's turn sets it
                    // once for the three.
                    case ("pause and scale", 40) when u == 0: Time.Scale = 0f; break;
                    case ("pause and scale", 60) when u == 0: Time.Scale = 2.5f; break;
                    case ("pause and scale", 130) when u == 0: Time.Scale = 0.6f; break;
                    // The clip gains its event while it is being played, so a wake-up time worked
                    // out earlier may no longer hold.
                    case ("an event added to the clip", 30): unit.Built.Idle.AddEvent("Extra", 0.2f); break;
                    case ("play", 25): a.Play("Walk", normalizedTime: 0.5f); break;
                    case ("play", 70): a.Play("Attack"); break;
                    case ("play", 160): a.Play("Idle", normalizedTime: 0.9f); break;
                    case ("reactivation", 4): a.SetBool("move", true); break;
                    // The object is inactive for the five steps of frames 50 to 54.
                    case ("reactivation", 50): a.GameObject.SetActive(false); break;
                    case ("reactivation", 55): a.GameObject.SetActive(true); break;
                    case ("reactivation", 56): a.SetBool("move", true); break;
                    case ("state speed", 2): a.SetBool("move", true); break;
                    // The speed changes on the state and not through the animator, so the animator
                    // gets no call that could tell it to look again.
                    case ("state speed", 37): unit.Built.Walk.Speed = 0.45f; break;
                    case ("state speed", 100): unit.Built.Walk.Speed = 3f; break;
                    case ("time read every frame", _):
                        if (f == 8) a.SetBool("move", true);
                        // The value is dropped because the reading is what is under test: a
                        // coasting animator asked for its time before the step must go on as if it
                        // had not been asked.
                        _ = a.NormalizedTime;
                        break;
                    case ("layer weights", 6): a.SetBool("move", true); break;
                    // The layers have no state in this case, so their weights change while they
                    // have no clip to show. The one-layer unit gets the calls as well but is left
                    // out of the comparison.
                    case ("layer weights", 30 or 90): a.SetLayerWeight(1, 1f); break;
                    case ("layer weights", 60): a.SetLayerWeight(2, 0f); break;
                    case ("layer weights", 61 or 140): a.SetLayerWeight(1, 0f); break;
                    case ("layer weights", 120): a.SetLayerWeight(2, 1f); break;
                    // A stance layer gains a pose (with an event) and a rest after it, entered by default after a
                    // reactivation and shown over the base layer; later the pose is also taken on a trigger.
                    case ("a layer given states", 12) when stance != null:
                        var pose = Clip("Pose", 5, false, 8f);
                        pose.AddEvent("Pose", 0.2f);
                        stance.AddState("Pose", pose).AddExitTransition("Rest");
                        stance.AddState("Rest", null);
                        break;
                    case ("a layer given states", 20 or 100): a.GameObject.SetActive(false); break;
                    case ("a layer given states", 21 or 101): a.GameObject.SetActive(true); break;
                    case ("a layer given states", 130) when stance != null: stance.AddAnyStateTransition("Pose").When("pose"); break;
                    // The first trigger comes 14 frames after the transition that listens for it
                    // was added; the second asks for the pose again later.
                    case ("a layer given states", 144 or 190): a.SetTrigger("pose"); break;
                }
            }
            host.Step();
            foreach (var unit in units) unit.Record();
        }
        // The two units with stance layers must agree in full, stance name included.
        Assert.Equal(units[2].Seen, units[1].Seen);
        // The one-layer unit has no stance to report, so that field is blanked on both sides;
        // changes aimed at the layers cannot be compared with it.
        if (!TouchesLayers(change)) Assert.Equal(units[2].Seen.Select(WithoutStance), units[0].Seen.Select(WithoutStance));
        // Three units that stand still would agree as well, so more than two different sprites
        // must be seen. Even the steady case meets this with the three frames of Idle.
        Assert.True(units[0].Seen.Select(s => s.Split(' ')[3]).Distinct().Count() > 2, "the units play through several frames");
    }

    /// <summary>
    /// Empties the stance field but keeps its place, so the remaining fields still line up.
    /// </summary>
    private static string WithoutStance(string seen)
    {
        var parts = seen.Split(' ');
        parts[2] = "";
        return string.Join(' ', parts);
    }

    [Fact]
    public void AnAnimatorInNoStateWakesForAStateGivenLater()
    {
        var host = new HeadlessHost();
        var c = new AnimatorController("flash").AddTrigger("damage");
        var obj = new GameObject("portrait");
        var renderer = obj.AddComponent<SpriteRenderer>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = c;
        host.Step(5);
        // The trigger is set while the controller has no state to go to, and the steps after it
        // must leave the animator in none.
        animator.SetTrigger("damage");
        host.Step(5);
        Assert.Null(animator.CurrentStateName);
        var flash = Clip("Flash", 4, false, 10f);
        // The exit leads back to Flash itself, so the state keeps being entered again.
        c.BaseLayer.AddState("Flash", flash).AddExitTransition("Flash");
        c.BaseLayer.AddAnyStateTransition("Flash").When("damage");
        // One step has to be enough, with no further call on the animator: the state was added to
        // the controller, and an animator that went on sleeping would still report null.
        host.Step();
        Assert.Equal("Flash", animator.CurrentStateName);
        Assert.Same(flash.Frames[0], renderer.Sprite);
        host.Step(4);
        // After four more steps some later frame must be showing, which proves that the clip is
        // playing and not just set to its first frame.
        Assert.Contains(renderer.Sprite, flash.Frames.Skip(1));
    }
}
