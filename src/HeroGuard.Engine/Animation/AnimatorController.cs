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

    public AnimatorController AddTrigger(string name)
    {
        _parameters[name] = (AnimatorParameterType.Trigger, false);
        return this;
    }

    public AnimatorController AddBool(string name, bool defaultValue = false)
    {
        _parameters[name] = (AnimatorParameterType.Bool, defaultValue);
        return this;
    }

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
