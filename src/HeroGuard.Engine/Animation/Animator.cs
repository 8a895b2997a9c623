using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Animation;

/// <summary>
/// Plays an animator controller on its object: each layer runs its state machine on triggers and bools, the
/// topmost layer with a positive weight shows its clip's frame on the object's sprite renderer, and clip events
/// are sent as messages to the object when the clip time passes them (on every loop). Scaled time times
/// <see cref="Speed"/>. Reactivating the object starts it again from the default states. A layer looks at its
/// transitions only when something they depend on may have changed since it last took none: a parameter, its
/// state, a controller's transitions, or (for states with exit-time transitions) the time.
/// An animator of one layer whose step can change nothing but its clock coasts: its time is stepped in the playing
/// animators' arrays until the time of its next change (the next frame of the clip, the next event, the first
/// exit time), and its state machine is looked at again when that time comes or something it depends on changes.
/// </summary>
public sealed class Animator : Component
{
    private const double Epsilon = 1e-6;
    private const int MaxLoopsPerFrame = 64;

    // How far short of a threshold whose own tolerance is Epsilon a time counts as surely short of it.
    private const double Margin = 1e-5;

    // The playing animators in the order they began playing, one slot each, with what a coasting one needs: its
    // layer's time, the time at which its state machine must be looked at again (an event, an exit time), the
    // time of its clip's next frame, its speeds, the controllers' structure it saw, its clip and renderer.
    // A slot whose animator stopped playing keeps it until the step's end, when the slots are packed.
    private static Animator?[] _slots = new Animator?[64];
    private static bool[] _slotLive = new bool[64];
    private static double[] _slotTime = new double[64];
    private static double[] _slotUntil = new double[64];
    private static double[] _slotNextFrame = new double[64];
    private static float[] _slotSpeed = new float[64];
    private static float[] _slotStateSpeed = new float[64];
    private static long[] _slotStructure = new long[64];
    private static AnimationClip?[] _slotClip = new AnimationClip?[64];
    private static SpriteRenderer?[] _slotRenderer = new SpriteRenderer?[64];
    private static int _slotCount;
    private static int _slotsEnded;

    private int _slot = -1;

    // Coasting: layer 0's time lives in the slot's arrays, and the layer's run is behind.
    private bool _coasting;

    private SpriteRenderer? _renderer;

    private sealed class LayerRun
    {
        public AnimatorState? State;
        public double Time;
        public bool Fresh;
        public float Weight;

        /// <summary>The parameter and structure counts when the layer last found no transition to take; -1 after a change of state.</summary>
        public long QuietParameters = -1;
        public long QuietStructure = -1;

        /// <summary>The time from which an exit-time transition might be taken, with those counts.</summary>
        public double QuietBelow = double.PositiveInfinity;
    }

    // Counts the changes of parameter values.
    private long _parameterChanges;

    // Parameter values and the ids set as triggers here, by parameter id (see AnimatorParameter); ids past the end read false.
    private bool[] _values = Array.Empty<bool>();
    private bool[] _setAsTrigger = Array.Empty<bool>();
    private readonly List<LayerRun> _layers = new();
    private AnimatorController? _controller;
    private bool _needsRebind = true;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Rebind();
        }
    }

    /// <summary>Multiplier on the playback speed of every layer.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            _speed = value;
            Wake();
        }
    }

    private float _speed = 1f;

    /// <summary>The controller's clips by name, in layer and state order.</summary>
    public IReadOnlyList<AnimationClip> Clips => _controller?.AnimationClips ?? (IReadOnlyList<AnimationClip>)Array.Empty<AnimationClip>();

    public int LayerCount => _layers.Count;

    // ----- parameters -----

    /// <summary>Sets a trigger: it stays set until a transition that needs it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => SetTrigger(AnimatorParameter.Id(name));

    /// <summary>Sets a trigger by its id (<see cref="AnimatorParameter.Id"/>).</summary>
    public void SetTrigger(int id)
    {
        Grow(ref _setAsTrigger, id);
        _setAsTrigger[id] = true;
        SetValue(id, true);
    }

    public void ResetTrigger(string name)
    {
        int id = AnimatorParameter.Find(name);
        if (id >= 0) ResetTrigger(id);
    }

    public void ResetTrigger(int id)
    {
        if (IsTrigger(id)) SetValue(id, false);
    }

    public void SetBool(string name, bool value) => SetValue(AnimatorParameter.Id(name), value);

    /// <summary>Sets a bool by its id (<see cref="AnimatorParameter.Id"/>): what a walk setting it every frame uses.</summary>
    public void SetBool(int id, bool value) => SetValue(id, value);

    // A value never set reads false, so setting it false changes nothing a transition sees.
    private void SetValue(int id, bool value)
    {
        if (GetBool(id) == value) return;
        Grow(ref _values, id);
        _values[id] = value;
        _parameterChanges++;
        Wake();
    }

    public bool GetBool(string name)
    {
        int id = AnimatorParameter.Find(name);
        return id >= 0 && GetBool(id);
    }

    public bool GetBool(int id) => (uint)id < (uint)_values.Length && _values[id];

    private static void Grow(ref bool[] values, int id)
    {
        if (id < values.Length) return;
        Array.Resize(ref values, Math.Max(id + 1, Math.Max(8, values.Length * 2)));
    }

    private bool IsTrigger(int id) =>
        ((uint)id < (uint)_setAsTrigger.Length && _setAsTrigger[id]) || (_controller != null && _controller.IsTrigger(id));

    // ----- layers -----

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0 && layer < _layers.Count) _layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
        Wake();
    }

    public float GetLayerWeight(int layer) => layer >= 0 && layer < _layers.Count ? _layers[layer].Weight : 0f;

    public int GetLayerIndex(string name)
    {
        if (_controller == null) return -1;
        for (int i = 0; i < _controller.Layers.Count; i++) if (_controller.Layers[i].Name == name) return i;
        return -1;
    }

    // ----- states -----

    public string? GetCurrentStateName(int layer = 0) => Run(layer)?.State?.Name;

    public string? CurrentStateName => GetCurrentStateName();

    public bool IsInState(string stateName, int layer = 0) => GetCurrentStateName(layer) == stateName;

    public AnimationClip? GetCurrentClip(int layer = 0) => Run(layer)?.State?.Clip;

    public AnimationClip? CurrentClip => GetCurrentClip();

    /// <summary>Time in the current state over its clip length: 1 after one play, above 1 for further loops.</summary>
    public float GetNormalizedTime(int layer = 0)
    {
        var run = Run(layer);
        if (run?.State == null) return 0f;
        float length = run.State.Clip?.Length ?? 1f;
        double time = _coasting && layer == 0 ? _slotTime[_slot] : run.Time;
        return (float)(time / Math.Max(length, 1e-6f));
    }

    public float NormalizedTime => GetNormalizedTime();

    /// <summary>Enters a state at once. Layer -1 means the first layer that has it; unknown states do nothing.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (_needsRebind) Rebind();
        if (_controller == null) return;
        Settle();
        for (int i = 0; i < _controller.Layers.Count; i++)
        {
            if (layer >= 0 && i != layer) continue;
            var state = _controller.Layers[i].FindState(stateName);
            if (state == null) continue;
            Enter(_layers[i], state, normalizedTime * (state.Clip?.Length ?? 0f));
            ShowFrame();
            return;
        }
    }

    /// <summary>Back to the default states at time 0, parameters and layer weights at their defaults.</summary>
    public void Rebind()
    {
        Settle();
        _needsRebind = false;
        Array.Clear(_values);
        Array.Clear(_setAsTrigger);
        _layers.Clear();
        if (_controller == null) return;
        foreach (var (id, d) in _controller.Defaults)
        {
            Grow(ref _values, id);
            _values[id] = d;
        }
        for (int i = 0; i < _controller.Layers.Count; i++)
        {
            var layer = _controller.Layers[i];
            var run = new LayerRun { Weight = i == 0 ? 1f : layer.DefaultWeight };
            var state = layer.DefaultState == null ? null : layer.FindState(layer.DefaultState);
            if (state != null) Enter(run, state, 0);
            _layers.Add(run);
        }
        ShowFrame();
    }

    private LayerRun? Run(int layer)
    {
        if (_needsRebind) Rebind();
        return layer >= 0 && layer < _layers.Count ? _layers[layer] : null;
    }

    private static void Enter(LayerRun run, AnimatorState state, double time)
    {
        run.State = state;
        run.Time = time;
        run.Fresh = true;
        run.QuietParameters = -1;
    }

    // ----- stepping -----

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
        if (_slotCount == _slots.Length)
        {
            int size = _slotCount * 2;
            Array.Resize(ref _slots, size);
            Array.Resize(ref _slotLive, size);
            Array.Resize(ref _slotTime, size);
            Array.Resize(ref _slotUntil, size);
            Array.Resize(ref _slotNextFrame, size);
            Array.Resize(ref _slotClip, size);
            Array.Resize(ref _slotRenderer, size);
            Array.Resize(ref _slotSpeed, size);
            Array.Resize(ref _slotStateSpeed, size);
            Array.Resize(ref _slotStructure, size);
        }
        _slot = _slotCount++;
        _slots[_slot] = this;
        _slotLive[_slot] = true;
        _slotUntil[_slot] = double.NegativeInfinity;
        _coasting = false;
    }

    private void LeaveSlot()
    {
        if (_slot < 0) return;
        Settle();
        _slotLive[_slot] = false;
        _slotClip[_slot] = null;
        _slotRenderer[_slot] = null;
        _slotsEnded++;
        _slot = -1;
    }

    /// <summary>Brings layer 0's time back from the slot: the animator steps its state machine again.</summary>
    private void Settle()
    {
        if (!_coasting) return;
        _coasting = false;
        if (_layers.Count > 0) _layers[0].Time = _slotTime[_slot];
        _slotUntil[_slot] = double.NegativeInfinity;
    }

    /// <summary>Something the step depends on changed: the next step looks at everything again.</summary>
    internal void Wake()
    {
        if (_coasting) _slotUntil[_slot] = double.NegativeInfinity;
    }

    /// <summary>Steps every playing animator once; the loop calls it after routines and tweens.</summary>
    internal static void StepAll()
    {
        if (_slotCount == 0) return;
        double dt = Time.DeltaExact;
        // The animators playing when the step begins; one that starts playing during it waits for the next frame.
        int count = _slotCount;
        for (int i = 0; i < count; i++)
        {
            if (_slotLive[i])
            {
                if (_slotStructure[i] == AnimatorController.StructureVersion)
                {
                    double from = _slotTime[i];
                    double to = from + dt * _slotSpeed[i] * _slotStateSpeed[i];
                    if (to < _slotUntil[i])
                    {
                        if (to <= from) continue;
                        _slotTime[i] = to;
                        // The clip's next frame: what the step's last part (ShowFrame) would put on the renderer.
                        if (to >= _slotNextFrame[i]) ShowCoasting(i, to);
                        continue;
                    }
                }
                        StepGuarded(_slots[i]!);
            }
            else
            {
                // Stopped and started again during this step: it still steps in its old place, once.
                var a = _slots[i];
                if (a != null && a._slot != i && a.IsActiveAndEnabled) StepGuarded(a);
            }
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

    private static void ShowCoasting(int slot, double time)
    {
        var clip = _slotClip[slot]!;
        _slotRenderer[slot]!.ShowFrame(clip.FrameAt(time));
        _slotNextFrame[slot] = NextFrameAt(clip, time);
    }

    private static void PackSlots()
    {
        int kept = 0;
        for (int i = 0; i < _slotCount; i++)
        {
            if (!_slotLive[i]) continue;
            if (kept != i)
            {
                var a = _slots[i]!;
                _slots[kept] = a;
                _slotLive[kept] = true;
                _slotTime[kept] = _slotTime[i];
                _slotUntil[kept] = _slotUntil[i];
                _slotNextFrame[kept] = _slotNextFrame[i];
                _slotClip[kept] = _slotClip[i];
                _slotRenderer[kept] = _slotRenderer[i];
                _slotSpeed[kept] = _slotSpeed[i];
                _slotStateSpeed[kept] = _slotStateSpeed[i];
                _slotStructure[kept] = _slotStructure[i];
                a._slot = kept;
            }
            kept++;
        }
        Array.Clear(_slots, kept, _slotCount - kept);
        Array.Clear(_slotLive, kept, _slotCount - kept);
        Array.Clear(_slotClip, kept, _slotCount - kept);
        Array.Clear(_slotRenderer, kept, _slotCount - kept);
        _slotCount = kept;
        _slotsEnded = 0;
    }

    internal static void ResetAll()
    {
        _slots = new Animator?[64];
        _slotLive = new bool[64];
        _slotTime = new double[64];
        _slotUntil = new double[64];
        _slotNextFrame = new double[64];
        _slotClip = new AnimationClip?[64];
        _slotRenderer = new SpriteRenderer?[64];
        _slotSpeed = new float[64];
        _slotStateSpeed = new float[64];
        _slotStructure = new long[64];
        _slotCount = 0;
        _slotsEnded = 0;
    }

    /// <summary>
    /// After a step: an animator of one layer whose transitions are quiet for now coasts until its next event or
    /// its first exit time, when the step looks at it again; its clip's frames are put on the renderer meanwhile.
    /// </summary>
    private void Coast()
    {
        if (_slot < 0 || IsDestroyed || _needsRebind || _controller == null || _layers.Count != 1) return;
        var run = _layers[0];
        var state = run.State;
        var clip = state?.Clip;
        if (state == null || clip == null || clip.Frames.Length == 0 || run.Fresh) return;
        if (run.QuietParameters != _parameterChanges || run.QuietStructure != AnimatorController.StructureVersion) return;
        var renderer = _renderer;
        if (renderer == null || renderer.IsDestroyed || renderer.GameObject != GameObject || !renderer.ShowsFrameOf(this)) return;
        double t = run.Time;
        double until = Math.Min(run.QuietBelow, NextEventAt(clip, t));
        if (!(until > t)) return;
        _slotTime[_slot] = t;
        _slotUntil[_slot] = until;
        _slotNextFrame[_slot] = NextFrameAt(clip, t);
        _slotClip[_slot] = clip;
        _slotRenderer[_slot] = renderer;
        _slotSpeed[_slot] = Speed;
        _slotStateSpeed[_slot] = state.Speed;
        _slotStructure[_slot] = AnimatorController.StructureVersion;
        _coasting = true;
    }

    // Below this time the clip shows the frame it shows at t (see AnimationClip.FrameAt).
    private static double NextFrameAt(AnimationClip clip, double t)
    {
        int frames = clip.Frames.Length;
        if (frames <= 1) return double.PositiveInfinity;
        double index = Math.Floor(t * clip.FrameRate + 1e-6);
        if (!clip.Loop && index >= frames - 1) return double.PositiveInfinity;
        return (index + 1 - Margin) / clip.FrameRate;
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
        long structure = AnimatorController.StructureVersion;
        if (run.QuietParameters == _parameterChanges && run.QuietStructure == structure && run.Time < run.QuietBelow) return;
        long parameters = _parameterChanges;
        double below = double.PositiveInfinity;
        var any = layer.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            below = Math.Min(below, ExitFrom(run, t));
            if (!t.CanTransitionToSelf && run.State?.Name == t.Destination) continue;
            if (TryTake(layer, run, t)) return;
        }
        if (run.State != null)
        {
            var own = run.State.Transitions;
            for (int i = 0; i < own.Count; i++)
            {
                below = Math.Min(below, ExitFrom(run, own[i]));
                if (TryTake(layer, run, own[i])) return;
            }
        }
        // Nothing to take: the same values give the same answer until one changes, or the time reaches an exit time.
        run.QuietParameters = parameters;
        run.QuietStructure = structure;
        run.QuietBelow = below;
    }

    // The time below which the transition's exit time surely keeps it from being taken (see TryTake); none without one.
    private static double ExitFrom(LayerRun run, AnimatorTransition t)
    {
        if (t.ExitTime is not float exit || run.State == null) return double.PositiveInfinity;
        double length = Math.Max(run.State.Clip?.Length ?? 0f, 1e-6f);
        return (exit - Margin) * length;
    }

    private bool TryTake(AnimatorLayer layer, LayerRun run, AnimatorTransition t)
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
