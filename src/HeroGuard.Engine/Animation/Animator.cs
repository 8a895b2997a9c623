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
/// An animator whose step can change nothing but its first layer's clock (its other layers in no state) coasts: its
/// time is stepped in the playing animators' arrays until the time of its next change (the next frame of the clip,
/// the next event, the first exit time), and its state machine is looked at again when that time comes or something
/// it depends on changes.
/// </summary>
public sealed partial class Animator : Component
{
    private const double Epsilon = 1e-6;
    private const int MaxLoopsPerFrame = 64;

    // How far short of a threshold whose own tolerance is Epsilon a time counts as surely short of it.
    private const double Margin = 1e-5;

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
        double time = _coasting && layer == 0 ? _slots[_slot].Time : run.Time;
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
}
