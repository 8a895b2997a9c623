/*
 * Measures the managed memory that a busy but steady scene allocates per frame, and requires it to
 * be exactly zero, with and without collecting draw commands. BuildBusyScene fills the scene with
 * animated, colliding and messaging units and a moving UI. The test then runs 60 frames to warm up
 * and counts bytes over 60 more. Anything new that runs in every frame here must reuse its memory,
 * or the test fails.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests;

public class SteadyFrameGarbageTests
{
    private sealed class Busy : Component, ITriggerListener
    {
        public int Heard;
        public void OnTriggerStay2D(Collider2D other) => Heard++;
        public void Ping(string text) => Heard += text.Length;

        /// <summary>
        /// Started by name, with the interval as its argument. Each round sends a message, waits
        /// the interval and then one more frame, so both kinds of wait fall inside the measured
        /// frames.
        /// </summary>
        private IEnumerator tick(float interval)
        {
            while (true)
            {
                SendMessage("Ping", "x");
                yield return Wait.Seconds(interval);
                yield return null;
            }
        }
    }

    /// <summary>A cooldown dial that runs down and a label that drifts, every frame.</summary>
    private sealed class Moving : Component
    {
        protected internal override void Update()
        {
            // Falls by 0.01 a frame and jumps back to full at 0.02 or less, about 98 frames for a
            // full run, so the fill differs from one frame to the next.
            if (GetComponent<Image>() is { } dial) dial.FillAmount = dial.FillAmount <= 0.02f ? 1f : dial.FillAmount - 0.01f;
            Transform.LocalPosition += new Vector3(0.5f, 0.25f, 0);
        }
    }

    /// <summary>Animators with conditional transitions, routines waiting, messages, touching colliders and a UI with moving labels and radial fills.</summary>
    private static void BuildBusyScene()
    {
        var frame = new Sprite("f", 2, 2, new uint[4]);
        var clip = new AnimationClip("walk", new[] { frame, frame }, 10f);
        var controller = new AnimatorController("unit").AddTrigger("attack").AddBool("move");
        var idle = controller.BaseLayer.AddState("Idle", clip);
        // Leaves Idle only when "move" is set and "attack" is not. Nothing in this test sets
        // either parameter.
        idle.AddTransition("Walk").When("move").When("attack", false);
        controller.BaseLayer.AddState("Walk", clip).AddTransition("Idle").When("move", false);
        controller.BaseLayer.AddAnyStateTransition("Idle").When("attack");
        for (int i = 0; i < 40; i++)
        {
            var obj = new GameObject("unit" + i) { Tag = i % 2 == 0 ? "Monster" : "Hero" };
            // Five columns, with the row from integer division: unit 7 stands at (0.6, 0.3).
            // Neighbours are 0.3 apart and their radii add up to 0.8, so they overlap. Five is
            // odd, so the tags alternate along rows and columns alike.
            obj.Transform.Position = new Vector3(i % 5 * 0.3f, i / 5 * 0.3f, 0);
            obj.AddComponent<SpriteRenderer>();
            obj.AddComponent<Animator>().Controller = controller;
            obj.AddComponent<CircleCollider2D>().Radius = 0.4f;
            // Intervals cycle through 0.1, 0.2, 0.3 and 0.4 seconds, so the routines do not all
            // wake in the same frame.
            obj.AddComponent<Busy>().StartRoutine("tick", 0.1f * (i % 4 + 1));
        }
        var canvas = UIFactory.CreateCanvas("hud");
        for (int i = 0; i < 10; i++)
        {
            var image = UIFactory.CreateImage("bar" + i, canvas.GameObject, Color.White);
            UIFactory.CreateText("label", image.GameObject, "HP", 20);
            // Lets 0, 3, 6 and 9 through, which makes the four dials that the drawn case counts at
            // the end.
            if (i % 3 != 0) continue;
            image.Sprite = frame;
            image.FillMethod = FillMethod.Radial360;
            image.GameObject.AddComponent<Moving>();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASteadyFrameAllocatesNothing(bool drawn)
    {
        var host = new HeadlessHost(2);
        Physics2D.IgnoreTagPair("Monster", "Monster");
        new GameObject("camera").AddComponent<Camera>();
        BuildBusyScene();
        var drawing = new RenderList();
        void Frame()
        {
            host.Step();
            if (drawn) RenderCollector.Collect(drawing);
        }
        // Warm-up: first-use costs such as compilation and growing buffers fall here, before the
        // counter is read.
        for (int i = 0; i < 60; i++) Frame();
        // Counts this thread's allocations only, so other tests running in parallel do not disturb
        // the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // These counts may allocate themselves, so they come after the measurement. They prove
        // that the drawn case really had labels and dials to collect.
        if (drawn) Assert.True(drawing.Commands.Count(c => c.Kind == DrawKind.Text) >= 10, "the labels are drawn");
        if (drawn) Assert.True(drawing.Commands.Count(c => c.Kind == DrawKind.Triangles) >= 4, "the dials are drawn");
    }
}
