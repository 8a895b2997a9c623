using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Animation;

// The playing animators: one slot each in plain arrays, stepped together, with the coasting of one-layer animators.
public sealed partial class Animator
{
    // The playing animators in the order they began playing, one slot each, with what a coasting one needs: its
    // layer's time, the time at which its state machine must be looked at again (an event, an exit time), the
    // time of its clip's next frame, its speeds, the controllers' structure it saw, its clip and renderer.
    // A slot whose animator stopped playing keeps it until the step's end, when the slots are packed.
    private struct Slot
    {
        public Animator? Animator;
        public AnimationClip? Clip;
        public SpriteRenderer? Renderer;
        public double Time;
        public double Until;
        public double NextFrame;
        public long Structure;
        public float Speed;
        public float StateSpeed;
        public bool Live;
    }

    private static Slot[] _slots = new Slot[64];
    private static int _slotCount;
    private static int _slotsEnded;

    private int _slot = -1;

    protected override void OnEnable()
    {
        if (_needsRebind) Rebind();
        if (_slot < 0) TakeSlot();
    }

    protected override void OnDisable()
    {
        LeaveSlot();
        _needsRebind = true;
    }

    protected override void OnDestroy() => LeaveSlot();

    private void TakeSlot()
    {
        if (_slotCount == _slots.Length) Array.Resize(ref _slots, _slotCount * 2);
        _slot = _slotCount++;
        ref var slot = ref _slots[_slot];
        slot.Animator = this;
        slot.Live = true;
        slot.Until = double.NegativeInfinity;
        _coasting = false;
    }

    private void LeaveSlot()
    {
        if (_slot < 0) return;
        Settle();
        ref var slot = ref _slots[_slot];
        slot.Live = false;
        slot.Clip = null;
        slot.Renderer = null;
        _slotsEnded++;
        _slot = -1;
    }

    /// <summary>Brings layer 0's time back from the slot: the animator steps its state machine again.</summary>
    private void Settle()
    {
        if (!_coasting) return;
        _coasting = false;
        if (_layers.Count > 0) _layers[0].Time = _slots[_slot].Time;
        _slots[_slot].Until = double.NegativeInfinity;
    }

    /// <summary>Something the step depends on changed: the next step looks at everything again.</summary>
    internal void Wake()
    {
        if (_coasting) _slots[_slot].Until = double.NegativeInfinity;
    }

    /// <summary>Steps every playing animator once; the loop calls it after routines and tweens.</summary>
    internal static void StepAll()
    {
        if (_slotCount == 0) return;
        double dt = Time.DeltaExact;
        // The animators playing when the step begins; one that starts playing during it waits for the next frame.
        int count = _slotCount;
        // A full step may start animators (the slots may move to a larger array) and change the structure.
        var slots = _slots;
        long structure = AnimatorController.StructureVersion;
        for (int i = 0; i < count; i++)
        {
            ref var slot = ref slots[i];
            Animator? stepped;
            if (slot.Live)
            {
                if (slot.Structure == structure)
                {
                    double from = slot.Time;
                    double to = from + dt * slot.Speed * slot.StateSpeed;
                    if (to < slot.Until)
                    {
                        if (to <= from) continue;
                        slot.Time = to;
                        // The clip's next frame: what the step's last part (ShowFrame) would put on the renderer.
                        if (to >= slot.NextFrame) ShowCoasting(ref slot, to);
                        continue;
                    }
                }
                stepped = slot.Animator!;
            }
            else
            {
                // Stopped and started again during this step: it still steps in its old place, once.
                stepped = slot.Animator;
                if (stepped == null || stepped._slot == i || !stepped.IsActiveAndEnabled) continue;
            }
            StepGuarded(stepped);
            slots = _slots;
            structure = AnimatorController.StructureVersion;
        }
        if (_slotsEnded > 0) PackSlots();

        static void StepGuarded(Animator a)
        {
            try
            {
                a.Settle();
                a.Step(Time.DeltaExact);
                a.Coast();
            }
            catch (Exception e)
            {
                Guard.Report("Animator", a.GameObject, e);
            }
        }
    }

    private static void ShowCoasting(ref Slot slot, double time)
    {
        var clip = slot.Clip!;
        double count = clip.FrameCount(time);
        slot.Renderer!.ShowFrame(clip.FrameOfCount(count));
        slot.NextFrame = NextFrameAfter(clip, count);
    }

    private static void PackSlots()
    {
        int kept = 0;
        for (int i = 0; i < _slotCount; i++)
        {
            if (!_slots[i].Live) continue;
            if (kept != i)
            {
                _slots[kept] = _slots[i];
                _slots[kept].Animator!._slot = kept;
            }
            kept++;
        }
        Array.Clear(_slots, kept, _slotCount - kept);
        _slotCount = kept;
        _slotsEnded = 0;
    }

    internal static void ResetAll()
    {
        _slots = new Slot[64];
        _slotCount = 0;
        _slotsEnded = 0;
    }

    /// <summary>
    /// After a step: an animator whose first layer's transitions are quiet for now, its other layers in no state,
    /// coasts until its next event or its first exit time, when the step looks at it again; its clip's frames are put
    /// on the renderer meanwhile. One whose first layer is in no state either stands still until something wakes it.
    /// </summary>
    private void Coast()
    {
        if (_slot < 0 || IsDestroyed || _needsRebind || _controller == null || _layers.Count == 0) return;
        for (int i = 1; i < _layers.Count; i++) if (!IsInert(i)) return;
        var run = _layers[0];
        var state = run.State;
        if (state == null)
        {
            // Nothing to show and nothing to step until something wakes it: its clock stands still meanwhile.
            if (!IsInert(0)) return;
            CoastIdle();
            return;
        }
        var clip = state.Clip;
        if (clip == null || clip.Frames.Length == 0 || run.Fresh) return;
        // A layer that entered its state in this step (or whose values changed during it) has not looked at its
        // transitions since: the next step would look first thing, with the values and time it has now, so it
        // looks now, taking nothing, and coasts from here when it finds nothing to take.
        if ((run.QuietParameters != _parameterChanges || run.QuietStructure != AnimatorController.StructureVersion)
            && LookAtTransitions(_controller.Layers[0], run, take: false)) return;
        var renderer = _renderer;
        if (renderer == null || renderer.IsDestroyed || renderer.GameObject != GameObject || !renderer.ShowsFrameOf(this)) return;
        double t = run.Time;
        double until = Math.Min(run.QuietBelow, NextEventAt(clip, t));
        if (!(until > t)) return;
        ref var slot = ref _slots[_slot];
        slot.Time = t;
        slot.Until = until;
        slot.NextFrame = NextFrameAt(clip, t);
        slot.Clip = clip;
        slot.Renderer = renderer;
        slot.Speed = Speed;
        slot.StateSpeed = state.Speed;
        slot.Structure = AnimatorController.StructureVersion;
        _coasting = true;
    }

    // A layer in no state moves no clock, sends no event and shows no frame, whatever its weight; a step that found
    // no transition for it finds none until a parameter or the controllers' structure changes, which wakes the animator.
    private bool IsInert(int layer) => _layers[layer].State == null;

    private void CoastIdle()
    {
        ref var slot = ref _slots[_slot];
        slot.Time = _layers[0].Time;
        slot.Until = double.PositiveInfinity;
        slot.NextFrame = double.PositiveInfinity;
        slot.Clip = null;
        slot.Renderer = null;
        slot.Speed = 0f;
        slot.StateSpeed = 0f;
        slot.Structure = AnimatorController.StructureVersion;
        _coasting = true;
    }

    // Below this time the clip shows the frame it shows at t (see AnimationClip.FrameAt).
    private static double NextFrameAt(AnimationClip clip, double t) => NextFrameAfter(clip, clip.FrameCount(t));

    // Below this time the clip shows the frame of that count.
    private static double NextFrameAfter(AnimationClip clip, double count)
    {
        int frames = clip.Frames.Length;
        if (frames <= 1) return double.PositiveInfinity;
        if (!clip.Loop && count >= frames - 1) return double.PositiveInfinity;
        return (count + 1 - Margin) / clip.FrameRate;
    }

    // Below this time no event of the clip falls after t (see FireEvents), counting the loop after this one.
    private static double NextEventAt(AnimationClip clip, double t)
    {
        var events = clip.Events;
        if (events.Count == 0) return double.PositiveInfinity;
        double length = Math.Max(clip.Length, 1e-6f);
        long loop = clip.Loop ? (long)Math.Floor((t + Epsilon) / length) : 0;
        double first = double.PositiveInfinity;
        for (long l = loop; l <= (clip.Loop ? loop + 1 : loop); l++)
            for (int i = 0; i < events.Count; i++)
            {
                double eventTime = events[i].Time;
                // An event outside the clip's length falls in another loop's span: the step looks at it every frame.
                if (eventTime < 0 || eventTime >= length) return double.NegativeInfinity;
                double at = l * length + eventTime;
                if (at >= t - Margin) first = Math.Min(first, at);
            }
        return first - Margin;
    }
}
