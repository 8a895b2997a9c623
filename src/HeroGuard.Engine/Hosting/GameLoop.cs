namespace HeroGuard.Engine;

/// <summary>
/// One frame of the engine, the same for the headless host and the desktop window:
/// time, input, starts, physics, updates, routines, delayed calls, tweens, animators, late updates, end of frame, store commit.
/// </summary>
public static class GameLoop
{
    /// <summary>Work that runs after input and before physics (UI pointer dispatch).</summary>
    public static event Action? EarlyUpdate;

    /// <summary>Raised after the frame's writes have been committed.</summary>
    public static event Action? FrameEnded;

    public static void Step()
    {
        Time.Advance();
        Input.BeginFrame();
        ComponentRegistry.RunPendingStarts();
        EarlyUpdate?.Invoke();
        Physics2D.Step();
        ComponentRegistry.ForEachActive(static c => c.Update(), ComponentRegistry.Hook.Update);
        RoutineScheduler.Tick();
        Scheduler.Tick();
        Tweener.Step();
        Animator.StepAll();
        ComponentRegistry.ForEachActive(static c => c.LateUpdate(), ComponentRegistry.Hook.LateUpdate);
        SceneManager.AdvanceAsyncLoad();
        SceneManager.EndOfFrame();
        ComponentRegistry.RunPendingStarts();
        Prefs.Backend.Commit();
        FrameEnded?.Invoke();
    }

    /// <summary>Clears every engine static: scenes, objects, routines, timers, physics, tweens, input and time.</summary>
    public static void Reset()
    {
        SceneManager.Reset();
        ComponentRegistry.Reset();
        RoutineScheduler.Reset();
        Scheduler.Reset();
        Physics2D.Reset();
        Tweener.Reset();
        Animator.ResetAll();
        WorldDrawables.Reset();
        Input.Reset();
        Time.Reset();
        Camera.Reset();
        Application.Reset();
        EarlyUpdate = null;
        FrameEnded = null;
    }
}
