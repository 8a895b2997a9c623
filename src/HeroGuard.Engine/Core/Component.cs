using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. Hooks run on the main loop: Awake when first active, OnEnable on every
/// activation, Start once before the object's first frame, Update every frame, OnDisable, OnDestroy.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _awoken;
    private bool _enableDelivered;
    internal bool StartPending;
    internal bool Started;
    internal int RegistryStamp;

    /// <summary>A world drawable's place in the enabled drawables' list (see WorldDrawables); -1 when not listed.</summary>
    internal int WorldDrawableIndex = -1;

    // Where the component stands in the registry's lists of Update and LateUpdate components (-1: not in it).
    internal int UpdateEntry = -1, LateUpdateEntry = -1;
    private List<Routine>? _routines;

    /// <summary>The routines running on this component, in start order (made on the first start).</summary>
    internal List<Routine> Routines => _routines ??= new List<Routine>();

    public GameObject GameObject { get; private set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            ComponentRegistry.EnabledChanged(this);
            if (IsDestroyed || !_awoken || !GameObject.ActiveInHierarchy) return;
            if (value) DeliverEnable();
            else DeliverDisable();
        }
    }

    /// <summary>Active and enabled: the state in which Update runs.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && _enabled && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void Attach(GameObject owner) => GameObject = owner;

    internal void HandleAdded()
    {
        ComponentRegistry.Add(this);
        if (GameObject.ActiveInHierarchy) HandleActivated();
    }

    internal void HandleActivated()
    {
        if (IsDestroyed) return;
        if (!_awoken) { _awoken = true; Hook("Awake", static c => c.Awake()); }
        if (IsDestroyed || !_enabled || !GameObject.ActiveInHierarchy) return;
        DeliverEnable();
    }

    private void DeliverEnable()
    {
        if (_enableDelivered) return;
        _enableDelivered = true;
        if (this is IWorldDrawable drawable) WorldDrawables.Add(drawable);
        Hook("OnEnable", static c => c.OnEnable());
        QueueStart();
    }

    // OnDisable pairs with an OnEnable that was delivered, never more.
    private void DeliverDisable()
    {
        if (!_enableDelivered) return;
        _enableDelivered = false;
        if (this is IWorldDrawable drawable) WorldDrawables.Remove(drawable);
        Hook("OnDisable", static c => c.OnDisable());
    }

    /// <summary>Back to the state of a component just added to an inactive object (see <see cref="GameObject.Renew"/>).</summary>
    internal void Renew()
    {
        StopAllRoutines();
        _awoken = false;
        _enableDelivered = false;
        Started = false;
        StartPending = false;
        ComponentRegistry.Readd(this);
        OnRenewed();
    }

    /// <summary>What an engine component renews of its own when its object is reused.</summary>
    internal virtual void OnRenewed() { }

    internal void HandleDeactivated()
    {
        if (IsDestroyed) return;
        StopAllRoutines();
        DeliverDisable();
    }

    internal void HandleDestroyed(bool wasActive)
    {
        if (IsDestroyed) return;
        StopAllRoutines();
        DeliverDisable();
        if (_awoken) Hook("OnDestroy", static c => c.OnDestroy());
        IsDestroyed = true;
        ComponentRegistry.Remove(this);
    }

    // A hook that throws is logged with this component's name; the rest of the activation or destroy goes on.
    private void Hook(string name, Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception e)
        {
            Guard.Report(name, this, e);
        }
    }

    private void QueueStart()
    {
        if (Started || StartPending) return;
        StartPending = true;
        ComponentRegistry.QueueStart(this);
    }

    internal void RunStart()
    {
        StartPending = false;
        if (Started || IsDestroyed) return;
        Started = true;
        Start();
    }

    // ----- timed routines -----

    /// <summary>
    /// Starts the routine method of that name (returning IEnumerator, with zero or one parameter). The first step runs
    /// at once. Unknown names and inactive objects do nothing and give null.
    /// </summary>
    public Routine? StartRoutine(string name, object? arg = null)
    {
        if (!IsActiveAndRunnable()) return null;
        var e = MethodCache.CreateRoutine(this, name, arg);
        if (e == null) MethodCache.ReportUnknown("routine", GetType(), name);
        return e == null ? null : RoutineScheduler.Start(this, name, e);
    }

    /// <summary>
    /// Starts a routine method of this component, named by the method itself (<c>StartRoutine(moveMonster)</c>), so the
    /// compiler checks the name; it runs as if started by its name, and stops by it.
    /// </summary>
    public Routine? StartRoutine(Func<IEnumerator> routine)
    {
        var method = MethodOf(routine);
        if (!method.Direct) return StartRoutine(method.Name);
        if (!IsActiveAndRunnable()) return null;
        var e = routine();
        return e == null ? null : RoutineScheduler.Start(this, method.Name, e);
    }

    /// <summary>Starts a routine method of this component that takes one argument (<c>StartRoutine(slowMove, 0.5f)</c>).</summary>
    public Routine? StartRoutine<T>(Func<T, IEnumerator> routine, T arg)
    {
        var method = MethodOf(routine);
        if (!method.Direct) return StartRoutine(method.Name, arg);
        if (!IsActiveAndRunnable()) return null;
        var e = routine(arg);
        return e == null ? null : RoutineScheduler.Start(this, method.Name, e);
    }

    /// <summary>
    /// Starts a routine of that name that is one step run every frame: <paramref name="step"/> runs at once, then once
    /// a frame in the routines' order, exactly where <c>while (true) { step(); yield return null; }</c> would run, and
    /// <c>StopRoutine(name)</c> ends it. It costs a call a frame, with no enumerator to step.
    /// </summary>
    public Routine? StartEveryFrame(Action step, string name)
    {
        if (!IsActiveAndRunnable()) return null;
        if (step.Target != this && step.Target is Component)
            throw new ArgumentException($"{name} belongs to another component: start it there.", nameof(step));
        return RoutineScheduler.Start(this, name, step);
    }

    public Routine? StartRoutine(IEnumerator routine, string? name = null)
    {
        if (!IsActiveAndRunnable()) return null;
        return RoutineScheduler.Start(this, name ?? IteratorMethodName(routine), routine);
    }

    // An iterator method's state machine is named "<method>d__N": a routine started from the object is stopped by the method's name.
    private static string IteratorMethodName(IEnumerator routine)
    {
        var typeName = routine.GetType().Name;
        int close = typeName.IndexOf('>');
        return typeName.StartsWith('<') && close > 1 ? typeName[1..close] : typeName;
    }

    private bool IsActiveAndRunnable() => !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Ends every running instance of that name on this component, without running their remaining steps.</summary>
    public void StopRoutine(string name)
    {
        // Stopping takes a routine out of the list and runs none of its code, so the list can be walked from the end.
        var list = _routines;
        if (list == null) return;
        for (int i = list.Count - 1; i >= 0; i--)
            if (i < list.Count && list[i].Name == name) list[i].Stop();
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Ends every running instance of that routine method (<c>StopRoutine(moveMonster)</c>).</summary>
    public void StopRoutine(Delegate routine) => StopRoutine(NameOf(routine));

    public bool IsRoutineRunning(Delegate routine) => IsRoutineRunning(NameOf(routine));

    // A routine or delayed call given as a method of this component goes by the method's name, as the loop runs it.
    private string NameOf(Delegate method) => MethodOf(method).Name;

    /// <summary>
    /// A method of this component given as a delegate: its name, and whether calling the delegate starts the very
    /// method its name would (the only routine of that name), so the start may skip the look-up by name.
    /// </summary>
    private readonly record struct KnownMethod(Delegate Method, string Name, bool Direct);

    // The delegates this component was given, each with its method's name: reading a delegate's method makes garbage,
    // and a call site makes a new delegate every time, equal to the last one.
    private KnownMethod[]? _methods;

    private KnownMethod MethodOf(Delegate method)
    {
        if (method.Target != this && method.Target is Component)
            throw new ArgumentException($"{method.Method.Name} belongs to another component: start it there.", nameof(method));
        var known = _methods;
        if (known != null)
            for (int i = 0; i < known.Length; i++)
                if (known[i].Method.Equals(method)) return known[i];
        var info = method.Method;
        var entry = new KnownMethod(method, info.Name, method.Target == this && MethodCache.IsOnlyRoutine(GetType(), info));
        _methods = known == null ? new[] { entry } : [.. known, entry];
        return entry;
    }

    public void StopAllRoutines()
    {
        var list = _routines;
        if (list == null) return;
        for (int i = list.Count - 1; i >= 0; i--)
            if (i < list.Count) list[i].Stop();
    }

    public bool IsRoutineRunning(string name)
    {
        if (_routines == null) return false;
        foreach (var r in _routines) if (r.Name == name && !r.IsDone) return true;
        return false;
    }

    // ----- delayed calls -----

    /// <summary>Calls the method of that name after a delay in scaled time. Fires on deactivated objects, never on destroyed ones.</summary>
    public void Invoke(string methodName, float delay) => Scheduler.Invoke(this, methodName, delay);

    public void CancelInvoke(string methodName) => Scheduler.Cancel(this, methodName);

    public void CancelInvoke() => Scheduler.Cancel(this, null);

    public bool IsInvoking(string methodName) => Scheduler.IsPending(this, methodName);

    /// <summary>Calls that method of this component after a delay in scaled time (<c>Invoke(firstStart, 1f)</c>).</summary>
    public void Invoke(Action method, float delay) => Invoke(NameOf(method), delay);

    public void CancelInvoke(Action method) => CancelInvoke(NameOf(method));

    public bool IsInvoking(Action method) => IsInvoking(NameOf(method));

    // ----- conveniences -----

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public void SendMessage(string methodName, object? arg = null) => GameObject.SendMessage(methodName, arg);
    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public static void Destroy(GameObject? obj, float delay = 0f) => SceneManager.Destroy(obj, delay);

    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed) return;
        component.HandleDestroyed(component.GameObject.ActiveInHierarchy);
        component.GameObject.RemoveComponent(component);
    }

    public override string ToString() => $"{GetType().Name}({GameObject?.Name})";
}
