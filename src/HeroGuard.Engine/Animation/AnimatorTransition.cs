namespace HeroGuard.Engine.Animation;

/// <summary>
/// A move to another state when every condition holds and, with an exit time, once the current state's normalized
/// time has reached it. Triggers used by a transition are consumed when it is taken.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();
    private readonly List<int> _conditionIds = new();

    internal AnimatorTransition(string destination) => Destination = destination;

    public string Destination { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    /// <summary>The parameter id of each condition, in the same order (see <see cref="AnimatorParameter"/>).</summary>
    internal List<int> ConditionIds => _conditionIds;

    private float? _exitTime;
    private bool _toSelf;

    /// <summary>Normalized time of the source state after which the transition may be taken; null for none.</summary>
    public float? ExitTime
    {
        get => _exitTime;
        set
        {
            _exitTime = value;
            AnimatorController.StructureChanged();
        }
    }

    /// <summary>For any-state transitions: whether the transition may restart the state it leads to.</summary>
    public bool CanTransitionToSelf
    {
        get => _toSelf;
        set
        {
            _toSelf = value;
            AnimatorController.StructureChanged();
        }
    }

    /// <summary>Requires a trigger to be set, or a bool to have a value.</summary>
    public AnimatorTransition When(string parameter, bool value = true)
    {
        _conditions.Add(new AnimatorCondition(parameter, value));
        _conditionIds.Add(AnimatorParameter.Id(parameter));
        AnimatorController.StructureChanged();
        return this;
    }

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }
}
