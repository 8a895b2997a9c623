namespace HeroGuard.Engine;

/// <summary>A running tween on one object. Ends silently when its object is destroyed.</summary>
public abstract class Tween
{
    private Action? _onComplete;

    protected Tween(GameObject target) => Target = target;

    public GameObject Target { get; }
    public bool IsDone { get; private set; }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    public void Kill() => IsDone = true;

    internal void Advance(float dt)
    {
        if (!Target.Exists()) { IsDone = true; return; }
        if (Apply(dt))
        {
            IsDone = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Moves the tween on by dt; true when it has finished.</summary>
    protected abstract bool Apply(float dt);
}
