namespace HeroGuard.Engine.Animation;

/// <summary>A state of an animator layer: a clip, a speed and the transitions out of it.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        _clip = clip;
    }

    public string Name { get; }
    public AnimationClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            AnimatorController.StructureChanged();
        }
    }

    public float Speed
    {
        get => _speed;
        set
        {
            _speed = value;
            AnimatorController.StructureChanged();
        }
    }

    private AnimationClip? _clip;
    private float _speed = 1f;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorTransition AddTransition(string destination)
    {
        var t = new AnimatorTransition(destination);
        _transitions.Add(t);
        AnimatorController.StructureChanged();
        return t;
    }

    /// <summary>A transition taken when the clip has played once (normalized time 1), with no condition.</summary>
    public AnimatorTransition AddExitTransition(string destination, float exitTime = 1f) =>
        AddTransition(destination).WithExitTime(exitTime);
}
