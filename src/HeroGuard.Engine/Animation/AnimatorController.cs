using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Animation;

/// <summary>
/// A state machine description shared by animators: parameters (triggers and bools with defaults) and layers of
/// states. Layer 0 is the base layer, created with the controller.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> _layers = new();
    private readonly Dictionary<string, (AnimatorParameterType Type, bool Default)> _parameters = new();

    public AnimatorController(string name)
    {
        Name = name;
        _layers.Add(new AnimatorLayer("Base Layer", 1f));
    }

    public string Name { get; }

    /// <summary>Counts the changes to any controller's states and transitions, after which animators look at their transitions again.</summary>
    [KeptAcrossRuns] // never goes back, so a count kept from an earlier run never hides a later change
    internal static long StructureVersion { get; private set; }

    internal static void StructureChanged() => StructureVersion++;
    public IReadOnlyList<AnimatorLayer> Layers => _layers;
    public AnimatorLayer BaseLayer => _layers[0];

    public AnimatorLayer AddLayer(string name, float defaultWeight = 0f)
    {
        var layer = new AnimatorLayer(name, defaultWeight);
        _layers.Add(layer);
        return layer;
    }

    // The declared parameters by id, and which ids are triggers.
    private readonly Dictionary<int, bool> _defaults = new();
    private bool[] _isTrigger = Array.Empty<bool>();

    public AnimatorController AddTrigger(string name) => Declare(name, AnimatorParameterType.Trigger, false);

    public AnimatorController AddBool(string name, bool defaultValue = false) => Declare(name, AnimatorParameterType.Bool, defaultValue);

    private AnimatorController Declare(string name, AnimatorParameterType type, bool defaultValue)
    {
        _parameters[name] = (type, defaultValue);
        int id = AnimatorParameter.Id(name);
        _defaults[id] = defaultValue;
        if (_isTrigger.Length <= id) Array.Resize(ref _isTrigger, Math.Max(id + 1, _isTrigger.Length * 2));
        _isTrigger[id] = type == AnimatorParameterType.Trigger;
        return this;
    }

    /// <summary>The declared parameters' ids with their default values.</summary>
    internal Dictionary<int, bool> Defaults => _defaults;

    /// <summary>Whether the parameter of that id is declared here as a trigger.</summary>
    internal bool IsTrigger(int id) => id < _isTrigger.Length && _isTrigger[id];

    public IEnumerable<string> ParameterNames => _parameters.Keys;

    public bool TryGetParameter(string name, out AnimatorParameterType type, out bool defaultValue)
    {
        if (_parameters.TryGetValue(name, out var p)) { type = p.Type; defaultValue = p.Default; return true; }
        type = default;
        defaultValue = false;
        return false;
    }

    /// <summary>The clips of every state of every layer, in layer and state order, each clip once.</summary>
    public List<AnimationClip> AnimationClips
    {
        get
        {
            var list = new List<AnimationClip>();
            foreach (var layer in _layers)
                foreach (var s in layer.States)
                    if (s.Clip != null && !list.Contains(s.Clip)) list.Add(s.Clip);
            return list;
        }
    }
}
