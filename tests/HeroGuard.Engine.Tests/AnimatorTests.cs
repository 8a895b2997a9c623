/*
 * Checks how an Animator moves through the states of its controller, which sprite it shows and
 * when its clip events fire, by stepping a HeadlessHost by hand. HeroController builds the state
 * graph, and NewHero puts an Animator for it on an object with a SpriteRenderer and a HeroBody,
 * whose private methods the clip events call by name. The step counts rest on a frame of 1/30
 * second and clips of 10 sprites a second, so one sprite lasts three steps. Each test creates its
 * host first, because frame numbers and time run from it. Heroes built on one controller share its
 * clips, events included.
 */
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

public class AnimatorTests
{
    private sealed class HeroBody : Component
    {
        /// <summary>
        /// Each entry ends in the frame number, so a test checks the exact step an event fired on
        /// and not just that it fired.
        /// </summary>
        public readonly List<string> Calls = new();
        private void AttackMonster(string effect) => Calls.Add($"{effect}@{Time.FrameCount}");
        private void Footstep() => Calls.Add($"step@{Time.FrameCount}");
    }

    private static Sprite Frame(string name) => new(name, 1, 1, new uint[1]);

    /// <summary>
    /// A frame's name is the clip's name plus its index, so the shown sprite tells how far playback
    /// has come. The length is frames / fps: Attack has 6 / 10 = 0.6 seconds, or 18 steps, and
    /// "Attack5" is its last frame.
    /// </summary>
    private static AnimationClip Clip(string name, int frames, bool loop, float fps = 10f) =>
        new(name, Enumerable.Range(0, frames).Select(i => Frame($"{name}{i}")).ToArray(), fps, loop);

    /// <summary>Idle and Walk on bool "move"; any state to Attack on trigger "attack", back to Idle at its end.</summary>
    private static (AnimatorController Controller, AnimationClip Attack, AnimationClip Walk) HeroController()
    {
        var idle = Clip("Idle", 2, true);
        var walk = Clip("Walk", 4, true);
        var attack = Clip("Attack", 6, false);
        var skill = Clip("Skill1_attack", 3, true);
        var c = new AnimatorController("hero").AddTrigger("attack").AddBool("move");
        var layer = c.BaseLayer;
        // Transitions name their target, so Idle can point to Walk before that state has been
        // added.
        layer.AddState("Idle", idle).AddTransition("Walk").When("move");
        layer.AddState("Walk", walk).AddTransition("Idle").When("move", false);
        layer.AddState("Attack", attack).AddExitTransition("Idle");
        layer.AddAnyStateTransition("Attack").When("attack");
        // This layer gets index 1 and starts with weight 0, so its frames stay hidden until a test
        // raises the weight.
        c.AddLayer("Siege").AddState("Siege", skill);
        return (c, attack, walk);
    }

    private static (Animator Animator, SpriteRenderer Renderer, HeroBody Body) NewHero(AnimatorController controller)
    {
        var obj = new GameObject("hero");
        var renderer = obj.AddComponent<SpriteRenderer>();
        var body = obj.AddComponent<HeroBody>();
        var animator = obj.AddComponent<Animator>();
        // Assigning the controller enters the default state at once: callers read Idle and its
        // first sprite without a step.
        animator.Controller = controller;
        return (animator, renderer, body);
    }

    [Fact]
    public void TriggersAndBoolsDriveTheStatesAndTheShownFrame()
    {
        var host = new HeadlessHost();
        var (animator, renderer, _) = NewHero(HeroController().Controller);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal("Idle0", renderer.Sprite!.Name);
        animator.SetBool("move", true);
        host.Step();
        Assert.Equal("Walk", animator.CurrentStateName);
        Assert.True(animator.GetBool("move"));
        animator.SetTrigger("attack");
        host.Step();
        Assert.Equal("Attack", animator.CurrentStateName);
        Assert.False(animator.GetBool("attack"));
        // Three steps are 0.1 seconds, one sprite further. The next 13 make 16 steps, or 0.53
        // seconds, still inside the last sprite, and two more reach the 18 steps at which the exit
        // transition goes to Idle.
        host.Step(3);
        Assert.Equal("Attack1", renderer.Sprite!.Name);
        host.Step(13);
        Assert.Equal("Attack", animator.CurrentStateName);
        Assert.Equal("Attack5", renderer.Sprite!.Name);
        host.Step(2);
        Assert.Equal("Idle", animator.CurrentStateName);
        // The bool "move" has stayed true all along, so Idle leads on to Walk, but only on the
        // step after the exit from Attack.
        host.Step();
        Assert.Equal("Walk", animator.CurrentStateName);
    }

    // A layer that found nothing to take stays still until something its transitions read changes; each of these
    // changes, made while it sat quiet in Idle for a while, must move it on the next step.
    public static TheoryData<string, string> WakeUps => new()
    {
        { "a bool set", "Walk" },
        { "a trigger set", "Attack" },
        { "a trigger set by a clip event's handler", "Attack" },
        { "a transition added to the state", "Dance" },
        { "a condition dropped by a new any-state transition", "Dance" },
        { "the same bool set again after a rebind", "Walk" },
        { "a bool set by its id", "Walk" },
        { "a trigger the controller never declared, set and read by a new transition", "Dance" },
    };

    private sealed class Caller : Component
    {
        public Animator? Target;
        private void Call() => Target!.SetTrigger("attack");
    }

    [Theory]
    [MemberData(nameof(WakeUps))]
    public void AQuietLayerMovesOnWhenWhatItsTransitionsReadChanges(string change, string expected)
    {
        var host = new HeadlessHost();
        var (controller, _, _) = HeroController();
        controller.BaseLayer.AddState("Dance", Clip("Dance", 2, true));
        var (animator, _, _) = NewHero(controller);
        // Ten steps with nothing to take let the layer settle, so the change below has to wake it.
        host.Step(10);
        Assert.Equal("Idle", animator.CurrentStateName);
        switch (change)
        {
            case "a bool set": animator.SetBool("move", true); break;
            case "a trigger set": animator.SetTrigger("attack"); break;
            case "a trigger set by a clip event's handler":
                animator.GameObject.AddComponent<Caller>().Target = animator;
                // The Idle clip loops every 0.2 seconds, which is six steps, so seven steps pass
                // 0.15 at least once wherever the loop stands. Attack then lasts 18 steps and is
                // still running when the state is checked.
                animator.GetCurrentClip()!.AddEvent(new AnimationEvent("Call", 0.15f));
                host.Step(7);
                break;
            case "a transition added to the state": controller.BaseLayer.FindState("Idle")!.AddTransition("Dance"); break;
            // Without a When this transition has no condition to wait for, so it must be taken on
            // the next step.
            case "a condition dropped by a new any-state transition": controller.BaseLayer.AddAnyStateTransition("Dance"); break;
            case "the same bool set again after a rebind":
                animator.SetBool("move", true);
                host.Step();
                // Rebind puts "move" back to false, so setting true again is a real change, though
                // it repeats the last value the test set.
                animator.Rebind();
                Assert.Equal("Idle", animator.CurrentStateName);
                animator.SetBool("move", true);
                break;
            case "a bool set by its id": animator.SetBool(AnimatorParameter.Id("move"), true); break;
            case "a trigger the controller never declared, set and read by a new transition":
                // The Guid makes a name that no controller has declared. The two steps let the
                // layer look at the new transition and settle again before the trigger is set.
                controller.BaseLayer.FindState("Idle")!.AddTransition("Dance").When("dance-" + Guid.NewGuid());
                host.Step(2);
                Assert.Equal("Idle", animator.CurrentStateName);
                animator.SetTrigger(controller.BaseLayer.FindState("Idle")!.Transitions[^1].Conditions[0].Parameter);
                break;
        }
        host.Step();
        Assert.Equal(expected, animator.CurrentStateName);
    }

    [Fact]
    public void AResetTriggerIsNotTaken()
    {
        var host = new HeadlessHost();
        var (animator, _, _) = NewHero(HeroController().Controller);
        animator.SetTrigger("attack");
        // Both calls come before the first step, so the layer must not see the trigger at all.
        animator.ResetTrigger("attack");
        host.Step(2);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void ClipEventsFireWhenTheirTimePassesOnEveryLoopAndStayOnTheSharedClip()
    {
        var host = new HeadlessHost();
        var (controller, attack, walk) = HeroController();
        var first = NewHero(controller);
        Assert.False(attack.HasEvent("AttackMonster"));
        // The events are added after the first hero was built and must still reach it, since it
        // plays this same clip object.
        attack.AddEvent("AttackMonster", 0.3f, "arrow");
        walk.AddEvent("Footstep", 0f);
        Assert.True(attack.HasEvent("AttackMonster"));

        first.Animator.Play("Attack");
        // Eight steps are 0.27 seconds, short of the event at 0.3. The ninth reaches it, hence
        // "arrow@9".
        host.Step(8);
        Assert.Empty(first.Body.Calls);
        host.Step();
        Assert.Equal(new[] { "arrow@9" }, first.Body.Calls);
        host.Step(30);
        Assert.Single(first.Body.Calls);

        var second = NewHero(controller);
        Assert.Same(attack, second.Animator.Clips.Last(c => c.Name == "Attack"));
        Assert.True(second.Animator.Clips.Last(c => c.Name == "Attack").HasEvent("AttackMonster"));
        // With "move" false, Walk's own transition would lead straight back to Idle.
        second.Animator.SetBool("move", true);
        second.Animator.Play("Walk");
        host.Step(24);
        // The host stands at frame 39 here. An event at time 0 fires on the first step, 40, and
        // then whenever the 0.4 second clip wraps, every 12 steps: 39 + 12 = 51 and 39 + 24 = 63.
        Assert.Equal(new[] { "step@40", "step@51", "step@63" }, second.Body.Calls);
    }

    [Fact]
    public void SpeedScalesPlaybackAndAPauseHoldsIt()
    {
        var host = new HeadlessHost();
        var (controller, attack, _) = HeroController();
        attack.AddEvent("AttackMonster", 0.3f, "x");
        var (animator, _, body) = NewHero(controller);
        animator.Speed = 0.5f;
        animator.Play("Attack");
        Time.Scale = 0f;
        host.Step(30);
        Assert.Empty(body.Calls);
        Assert.Equal(0f, animator.NormalizedTime);
        Time.Scale = 1f;
        // At half speed the event at 0.3 seconds needs 0.6 seconds of game time, which is 18
        // steps. The 30 paused steps count for nothing.
        host.Step(17);
        Assert.Empty(body.Calls);
        host.Step();
        Assert.Single(body.Calls);
    }

    [Fact]
    public void TheTopmostWeightedLayerShowsItsFrame()
    {
        var host = new HeadlessHost();
        var (animator, renderer, _) = NewHero(HeroController().Controller);
        Assert.Equal(0f, animator.GetLayerWeight(1));
        animator.SetLayerWeight(1, 1f);
        host.Step();
        Assert.Equal(1f, animator.GetLayerWeight(1));
        Assert.Equal("Siege", animator.GetCurrentStateName(1));
        Assert.StartsWith("Skill1_attack", renderer.Sprite!.Name);
        animator.SetLayerWeight(1, 0f);
        host.Step();
        Assert.StartsWith("Idle", renderer.Sprite!.Name);
        Assert.Equal(1, animator.GetLayerIndex("Siege"));
    }

    [Fact]
    public void RebindAndReactivationStartFromTheDefaults()
    {
        var host = new HeadlessHost();
        var (animator, _, _) = NewHero(HeroController().Controller);
        animator.SetBool("move", true);
        animator.SetLayerWeight(1, 1f);
        host.Step(3);
        animator.Rebind();
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.False(animator.GetBool("move"));
        Assert.Equal(0f, animator.GetLayerWeight(1));
        animator.Play("Attack");
        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(new[] { "Idle", "Walk", "Attack", "Skill1_attack" }, animator.Clips.Select(c => c.Name));

        // Another controller declares the same names otherwise: its defaults and its triggers hold, none of the last one's.
        var other = new AnimatorController("mount").AddBool("attack", true).AddTrigger("move");
        other.BaseLayer.AddState("Stand", Clip("Stand", 1, true)).AddTransition("Run").When("move");
        other.BaseLayer.AddState("Run", Clip("Run", 1, true));
        // This trigger is left pending on the old controller. In the new one "attack" is a bool
        // that is true by default, and "move" is the trigger.
        animator.SetTrigger("attack");
        animator.Controller = other;
        Assert.True(animator.GetBool("attack"));
        animator.ResetTrigger("attack");
        Assert.True(animator.GetBool("attack"), "a bool here, not a trigger to reset");
        // SetBool on a name declared as a trigger sets the trigger, which is why the transition to
        // Run clears it again.
        animator.SetBool("move", true);
        host.Step();
        Assert.Equal("Run", animator.CurrentStateName);
        Assert.False(animator.GetBool("move"), "a trigger here, consumed by the transition");
    }
}
