using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tweens;

/// <summary>
/// A running tween on one object, in scaled time. Ends silently (no completion callback) when its object is
/// destroyed or it is killed. Build one with the static helpers, then chain SetDelay, SetEase and OnComplete.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private double _delay;
    private bool _begun;
    private readonly long _createdFrame;

    protected Tween(GameObject target)
    {
        Target = target;
        _createdFrame = Time.FrameCount;
    }

    public GameObject Target { get; }
    public bool IsDone { get; private set; }

    /// <summary>What this tween drives; tweens on the same object and channel replace each other.</summary>
    public virtual TweenChannel Channel => TweenChannel.None;

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Waits that many scaled seconds before the tween begins (its start values are read then).</summary>
    public Tween SetDelay(float seconds)
    {
        _delay = Math.Max(0f, seconds);
        return this;
    }

    public virtual Tween SetEase(Ease ease) => this;

    /// <summary>Ends the tween where it stands, without its completion callback.</summary>
    public void Kill() => IsDone = true;

    internal void Advance(double dt)
    {
        if (IsDone) return;
        if (!Target.Exists()) { IsDone = true; return; }
        if (Time.FrameCount == _createdFrame) return;
        if (_delay > 0)
        {
            _delay -= dt;
            if (_delay > Wait.Epsilon) return;
            dt = Math.Max(0, -_delay);
            _delay = 0;
        }
        if (!_begun)
        {
            _begun = true;
            Begin();
        }
        if (Apply((float)dt))
        {
            IsDone = true;
            try
            {
                _onComplete?.Invoke();
            }
            catch (Exception e)
            {
                Guard.Report("Tween completion", Target, e);
            }
        }
    }

    /// <summary>Reads the start values; runs once, when the delay is over.</summary>
    protected virtual void Begin() { }

    /// <summary>Moves the tween on by dt; true when it has finished.</summary>
    protected abstract bool Apply(float dt);

    // ----- building tweens -----

    /// <summary>Moves the object's world position to a point.</summary>
    public static Tween MoveTo(GameObject obj, Vector3 target, float duration, Ease ease = Ease.Linear) =>
        Tweener.Add(new MoveTween(obj, () => target, local: false, duration, ease));

    /// <summary>Moves the object's local position to a point.</summary>
    public static Tween MoveLocalTo(GameObject obj, Vector3 target, float duration, Ease ease = Ease.Linear) =>
        Tweener.Add(new MoveTween(obj, () => target, local: true, duration, ease));

    /// <summary>
    /// Moves the object after a moving target: it reaches the target's position when the duration ends. Asking again
    /// while the object still follows that target renews nothing: the running follow goes on with its start, progress
    /// and end and is handed back, so a follow asked for every frame arrives in its time.
    /// </summary>
    public static Tween MoveFollow(GameObject obj, Transform target, float duration, Ease ease = Ease.Linear) =>
        Tweener.RunningFollow(obj, target) ?? Tweener.Add(new FollowTween(obj, target, duration, ease));

    /// <summary>
    /// Approaches a moving point exponentially: each second closes the gap by the factor e^(-1/timeConstant).
    /// Completes when it comes within stopDistance of the point.
    /// </summary>
    public static Tween MoveToward(GameObject obj, Func<Vector3> target, float timeConstant, float stopDistance = 0.001f) =>
        Tweener.Add(new MoveTowardTween(obj, target, timeConstant, stopDistance));

    /// <summary>Scales the object's local scale to a value.</summary>
    public static Tween ScaleTo(GameObject obj, Vector3 scale, float duration, Ease ease = Ease.Linear) =>
        Tweener.Add(new ScaleTween(obj, scale, duration, ease));

    /// <summary>Fades every fadeable of the object (IFadeable components, sprite renderers, UI images and texts) to an alpha.</summary>
    public static Tween FadeTo(GameObject obj, float alpha, float duration, Ease ease = Ease.Linear) =>
        Tweener.Add(new FadeTween(obj, null, alpha, duration, ease));

    /// <summary>Fades one fadeable component to an alpha.</summary>
    public static Tween FadeTo(IFadeable fadeable, float alpha, float duration, Ease ease = Ease.Linear)
    {
        if (fadeable is not Component c) throw new ArgumentException("A fade target must be a component.", nameof(fadeable));
        return Tweener.Add(new FadeTween(c.GameObject, fadeable, alpha, duration, ease));
    }

    /// <summary>Drives any value from one number to another, owned by an object (ends with it).</summary>
    public static Tween Value(GameObject owner, float from, float to, float duration, Action<float> setter, Ease ease = Ease.Linear) =>
        Tweener.Add(new ValueTween(owner, from, to, duration, setter, ease));

    /// <summary>Calls back after a delay in scaled time, unless the owner is destroyed first.</summary>
    public static Tween Delay(GameObject owner, float seconds, Action callback) =>
        Tweener.Add(new ValueTween(owner, 0f, 1f, seconds, static _ => { }, Ease.Linear)).OnComplete(callback);

    /// <summary>Kills every running tween on the object (no completion callbacks).</summary>
    public static void KillTweensOf(GameObject obj) => Tweener.KillAll(obj, null);

    public static bool IsTweening(GameObject obj) => Tweener.Any(obj);
}
