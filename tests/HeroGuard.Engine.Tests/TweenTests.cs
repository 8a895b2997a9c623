/*
 * Checks easing curves and the tweens that move, scale and fade objects over scaled time. A test
 * starts a tween, steps a headless host and looks at the value, the completion callback or the
 * number of live tweens. The default host runs 30 frames a second, so a tween of 0.5 seconds takes
 * 15 frames, and the step counts below rest on that. A new tween replaces a running one only when
 * it is of the same kind and has the same target.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Engine.Tests;

public class TweenTests
{
    private sealed class Label : Component, IFadeable
    {
        public float Alpha { get; set; } = 1f;
    }

    /// <summary>Asks for a follow of its object after the leader in every frame, before the tweens run.</summary>
    private sealed class Chaser : Component
    {
        /// <summary>
        /// May be swapped between frames, which turns the next request into a different follow;
        /// null asks for none.
        /// </summary>
        public Transform? Leader;

        protected internal override void Update()
        {
            if (Leader != null) Tween.MoveFollow(GameObject, Leader, 0.5f);
        }
    }

    /// <summary>
    /// Ease, time and expected value. OutCubic at 0.5 is 1 - 0.5³ = 0.875, and InCirc is 1 - √0.75,
    /// about 0.134. InBack and InElastic dip below zero before they rise.
    /// </summary>
    public static TheoryData<Ease, float, float> EaseCases => new()
    {
        { Ease.Linear, 0.25f, 0.25f },
        { Ease.OutCubic, 0.5f, 0.875f },
        { Ease.OutCirc, 0.5f, 0.8660254f },
        { Ease.InCirc, 0.5f, 0.1339746f },
        { Ease.InBack, 0.5f, -0.0876975f },
        { Ease.InElastic, 0.5f, -0.0156250f },
        { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.InOutSine, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(EaseCases))]
    public void EasingCurvesHaveTheirShapeAndMeetTheEnds(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
        // The ends are compared exactly, without the tolerance used in between, because a tween
        // must start and land on its precise values.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Fact]
    public void MoveReachesItsTargetExactlyWhenTheDurationEndsAndCompletesOnce()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("heal");
        int completed = 0;
        Tween.MoveTo(obj, new Vector3(3, 0, 0), 1f, Ease.InCirc).OnComplete(() => completed++);
        // Half the time, but InCirc starts slowly: about 0.134 of 3, or 0.4.
        host.Step(15);
        Assert.InRange(obj.Position.X, 0.1f, 1.0f);
        // Frame 29 of 30: not complete yet. The single step after it is the one that completes.
        host.Step(14);
        Assert.Equal(0, completed);
        host.Step();
        Assert.Equal(new Vector3(3, 0, 0), obj.Position);
        // Extra frames, to show that the callback does not fire again and that the finished tween
        // is gone.
        host.Step(10);
        Assert.Equal(1, completed);
        Assert.Equal(0, Tweener.Count);
    }

    [Fact]
    public void ANewMoveReplacesTheRunningOneWithoutItsCallback()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("goblin");
        bool firstDone = false, secondDone = false;
        Tween.MoveTo(obj, new Vector3(10, 0, 0), 1f).OnComplete(() => firstDone = true);
        host.Step(5);
        // Sits between the two moves on the same object and still reaches its end, so a new move
        // does not cancel a scaling.
        Tween.ScaleTo(obj, new Vector3(2, 2, 1), 0.5f);
        Tween.MoveTo(obj, new Vector3(0, 5, 0), 0.5f).OnComplete(() => secondDone = true);
        host.Step(40);
        Assert.False(firstDone);
        Assert.True(secondDone);
        Assert.Equal(new Vector3(0, 5, 0), obj.Position);
        Assert.Equal(new Vector3(2, 2, 1), obj.Transform.LocalScale);
    }

    [Fact]
    public void ATweenOnADestroyedObjectEndsSilently()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("shot");
        bool done = false;
        Tween.MoveTo(obj, Vector3.One, 1f).OnComplete(() => done = true);
        host.Step(3);
        GameObject.Destroy(obj);
        // Runs past the tween's one second, so its callback would have fired by now if the tween
        // had outlived its object.
        host.Step(40);
        Assert.False(done);
        Assert.Equal(0, Tweener.Count);
    }

    [Fact]
    public void TweensRunInScaledTimeAfterTheirDelay()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("punch");
        bool done = false;
        Tween.MoveTo(obj, new Vector3(1, 0, 0), 0.5f).SetDelay(0.5f).OnComplete(() => done = true);
        // The delay takes 15 frames, so nothing has moved after 14. Eight more make 7 of the 15
        // moving frames, about 0.47 of the way.
        host.Step(14);
        Assert.Equal(Vector3.Zero, obj.Position);
        host.Step(8);
        Assert.InRange(obj.Position.X, 0.4f, 0.6f);
        // With the scale at 0 the tween must not write at all, so the position set by hand stays.
        obj.Position = new Vector3(-1, 0, 0);
        Time.Scale = 0f;
        host.Step(60);
        Assert.Equal(new Vector3(-1, 0, 0), obj.Position);
        // Each frame now lasts 5/30 of a second. About 0.27 seconds remain, so the second frame
        // finishes the move, on the target and not offset by the position set by hand.
        Time.Scale = 5f;
        host.Step(2);
        Assert.True(done);
        Assert.Equal(new Vector3(1, 0, 0), obj.Position);
    }

    [Fact]
    public void MoveFollowArrivesAtTheTargetWhereverItWent()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("heal");
        var boss = new GameObject("boss");
        Tween.MoveFollow(obj, boss.Transform, 1f);
        for (int i = 0; i < 30; i++)
        {
            // Moves the boss before each step, so in the last frame the follow has to land on
            // where the boss is now, not where it was at the start.
            boss.Position += new Vector3(0.1f, 0.05f, 0);
            host.Step();
        }
        Assert.True(Vector3.Distance(obj.Position, boss.Position) < 1e-4f);
    }

    [Fact]
    public void AFollowAskedForEveryFrameKeepsItsProgressAndArrivesInItsTime()
    {
        var host = new HeadlessHost();
        var leader = new GameObject("hero");
        leader.Position = new Vector3(3, 0, 0);
        var chaser = new GameObject("marker").AddComponent<Chaser>();
        chaser.Leader = leader.Transform;
        // The frame that asks first moves nothing; half the duration later the marker is half way.
        host.Step(8);
        Assert.InRange(chaser.GameObject.Position.X, 1.3f, 1.7f);
        host.Step(8);
        Assert.Equal(leader.Position, chaser.GameObject.Position);

        // A running leader: each follow ends on it, and the marker is never left behind by more than the leader's
        // own way in one follow.
        var step = new Vector3(0.05f, 0.02f, 0);
        float worst = 0f;
        for (int frame = 1; frame <= 64; frame++)
        {
            leader.Position += step;
            host.Step();
            worst = Math.Max(worst, Vector3.Distance(leader.Position, chaser.GameObject.Position));
            // A follow spans 16 frames, the one that asks and 15 that move, so the marker is on
            // the leader at each multiple of 16.
            if (frame % 16 == 0) Assert.True(Vector3.Distance(leader.Position, chaser.GameObject.Position) < 1e-4f, "frame " + frame);
        }
        Assert.True(worst < 16 * step.Length(), "worst gap " + worst);

        // A follow after another leader is a new move: it replaces the running one.
        var other = new GameObject("boss");
        other.Position = new Vector3(-3, 0, 0);
        chaser.Leader = other.Transform;
        host.Step(17);
        Assert.Equal(other.Position, chaser.GameObject.Position);
    }

    [Fact]
    public void MoveTowardClosesInOnAMovingPointAndCompletes()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("camera");
        var goal = new Vector3(4, 0, 0);
        bool done = false;
        // The goal is passed as a function, so assigning the variable later redirects the running
        // tween.
        Tween.MoveToward(obj, () => goal, 0.2f).OnComplete(() => done = true);
        // Six frames are 0.2 seconds, yet the object is still on its way: that argument is not the
        // arrival time.
        host.Step(6);
        float halfway = obj.Position.X;
        Assert.InRange(halfway, 2f, 3.8f);
        goal = new Vector3(4, 4, 0);
        Assert.True(host.RunUntil(() => done, 120));
        Assert.Equal(goal, obj.Position);
    }

    [Fact]
    public void FadeDrivesSpriteAlphaAndAnyFadeable()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("ghost");
        var sprite = obj.AddComponent<SpriteRenderer>();
        var label = new GameObject("label").AddComponent<Label>();
        // Given an object, the fade drives its sprite's alpha; given a fadeable, it drives that
        // component directly.
        Tween.FadeTo(obj, 0f, 0.5f);
        Tween.FadeTo(label, 0.5f, 0.5f, Ease.OutCubic);
        host.Step(15);
        Assert.Equal(0f, sprite.Alpha);
        Assert.Equal(0.5f, label.Alpha, 5);
    }

    [Fact]
    public void ANewFadeOfTheSameFadeableReplacesTheRunningOneWithoutItsCallback()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("panel");
        var label = obj.AddComponent<Label>();
        // A second fadeable on the same object. Its fade must run on to 0, which shows that
        // replacement goes by the fadeable and not by the object.
        var other = obj.AddComponent<Label>();
        bool firstDone = false, secondDone = false;
        Tween.FadeTo(label, 0f, 1f).OnComplete(() => firstDone = true);
        Tween.FadeTo(other, 0f, 1f);
        host.Step(5);
        Tween.FadeTo(label, 1f, 0.2f).OnComplete(() => secondDone = true);
        host.Step(40);
        Assert.False(firstDone);
        Assert.True(secondDone);
        Assert.Equal(1f, label.Alpha);
        Assert.Equal(0f, other.Alpha);
    }
}
