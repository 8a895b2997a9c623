using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.Animation;

// One animator's full step: its layers' transitions, their clocks and events, and the frame it shows.
public sealed partial class Animator
{
    /// <summary>Moves every layer on by dt seconds (before the speed multipliers).</summary>
    internal void Step(double dt)
    {
        if (_needsRebind) Rebind();
        if (_controller == null) return;
        for (int i = 0; i < _layers.Count && i < _controller.Layers.Count; i++)
        {
            var run = _layers[i];
            TakeTransition(_controller.Layers[i], run);
            Advance(run, dt, deliverEvents: i == 0 || run.Weight > 0f);
            if (IsDestroyed || _layers.Count == 0) return;
        }
        ShowFrame();
    }

    private void TakeTransition(AnimatorLayer layer, LayerRun run)
    {
        if (run.QuietParameters == _parameterChanges && run.QuietStructure == AnimatorController.StructureVersion
            && run.Time < run.QuietBelow) return;
        LookAtTransitions(layer, run, take: true);
    }

    /// <summary>
    /// Whether a transition of the layer can be taken now (the first one whose exit time and conditions hold), and
    /// with <paramref name="take"/> takes it. With none, the layer is noted as quiet: the same values give the same
    /// answer until one changes, or the time reaches an exit time.
    /// </summary>
    private bool LookAtTransitions(AnimatorLayer layer, LayerRun run, bool take)
    {
        long structure = AnimatorController.StructureVersion;
        long parameters = _parameterChanges;
        double below = double.PositiveInfinity;
        var any = layer.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            below = Math.Min(below, ExitFrom(run, t));
            if (!t.CanTransitionToSelf && run.State?.Name == t.Destination) continue;
            if (CanTake(layer, run, t, take)) return true;
        }
        if (run.State != null)
        {
            var own = run.State.Transitions;
            for (int i = 0; i < own.Count; i++)
            {
                below = Math.Min(below, ExitFrom(run, own[i]));
                if (CanTake(layer, run, own[i], take)) return true;
            }
        }
        run.QuietParameters = parameters;
        run.QuietStructure = structure;
        run.QuietBelow = below;
        return false;
    }

    // The time below which the transition's exit time surely keeps it from being taken (see CanTake); none without one.
    private static double ExitFrom(LayerRun run, AnimatorTransition t)
    {
        if (t.ExitTime is not float exit || run.State == null) return double.PositiveInfinity;
        double length = Math.Max(run.State.Clip?.Length ?? 0f, 1e-6f);
        return (exit - Margin) * length;
    }

    private bool CanTake(AnimatorLayer layer, LayerRun run, AnimatorTransition t, bool take)
    {
        if (t.ExitTime is float exit)
        {
            if (run.State == null) return false;
            float length = Math.Max(run.State.Clip?.Length ?? 0f, 1e-6f);
            if (run.Time / length + Epsilon < exit) return false;
        }
        var conditions = t.Conditions;
        var ids = t.ConditionIds;
        for (int i = 0; i < conditions.Count; i++)
            if (GetBool(ids[i]) != conditions[i].Value) return false;
        var dest = layer.FindState(t.Destination);
        if (dest == null) return false;
        if (!take) return true;
        for (int i = 0; i < conditions.Count; i++)
            if (conditions[i].Value && IsTrigger(ids[i])) SetValue(ids[i], false);
        Enter(run, dest, 0);
        return true;
    }

    private void Advance(LayerRun run, double dt, bool deliverEvents)
    {
        var state = run.State;
        if (state == null) return;
        double from = run.Time;
        double to = from + dt * Speed * state.Speed;
        if (to <= from) return;
        bool fresh = run.Fresh;
        run.Fresh = false;
        run.Time = to;
        if (!deliverEvents || state.Clip == null || state.Clip.Events.Count == 0) return;
        FireEvents(run, state, from, to, fresh);
    }

    // Fires the events whose times fall in (from, to], or [from, to] for a state just entered; looping clips repeat them.
    private void FireEvents(LayerRun run, AnimatorState state, double from, double to, bool fresh)
    {
        var clip = state.Clip!;
        double length = Math.Max(clip.Length, 1e-6f);
        long firstLoop = clip.Loop ? (long)Math.Floor((from + Epsilon) / length) : 0;
        long lastLoop = clip.Loop ? (long)Math.Floor((to + Epsilon) / length) : 0;
        lastLoop = Math.Min(lastLoop, firstLoop + MaxLoopsPerFrame);
        for (long loop = firstLoop; loop <= lastLoop; loop++)
        {
            int count = clip.Events.Count;
            for (int i = 0; i < count && i < clip.Events.Count; i++)
            {
                var e = clip.Events[i];
                double at = loop * length + e.Time;
                bool after = fresh ? at + Epsilon >= from : at > from + Epsilon;
                if (!after || at > to + Epsilon) continue;
                GameObject.SendMessage(e.FunctionName, e.StringParameter);
                if (IsDestroyed || run.State != state) return;
            }
        }
    }

    private void ShowFrame()
    {
        if (GameObject == null || _layers.Count == 0) return;
        if (_renderer == null || _renderer.IsDestroyed || _renderer.GameObject != GameObject) _renderer = GetComponent<SpriteRenderer>();
        var renderer = _renderer;
        if (renderer == null) return;
        for (int i = _layers.Count - 1; i >= 0; i--)
        {
            var run = _layers[i];
            if (i > 0 && run.Weight <= 0f) continue;
            var frame = run.State?.Clip?.FrameAt(run.Time);
            if (frame == null) continue;
            renderer.ShowFrame(frame, this);
            return;
        }
    }
}
