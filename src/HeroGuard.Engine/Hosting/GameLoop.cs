using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Engine.Hosting;

using Input = HeroGuard.Engine.Input.Input;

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
        // Each stage is guarded on its own: an error that escaped every inner guard ends only that stage.
        try { ComponentRegistry.RunPendingStarts(); } catch (Exception e) { Guard.StageFailed("starts", e); }
        try { RaiseEarlyUpdate(); } catch (Exception e) { Guard.StageFailed("early update", e); }
        try { Physics2D.Step(); } catch (Exception e) { Guard.StageFailed("physics", e); }
        try { ComponentRegistry.RunUpdates(); } catch (Exception e) { Guard.StageFailed("update", e); }
        try { RoutineScheduler.Tick(); } catch (Exception e) { Guard.StageFailed("routines", e); }
        try { Scheduler.Tick(); } catch (Exception e) { Guard.StageFailed("delayed calls", e); }
        try { Tweener.Step(); } catch (Exception e) { Guard.StageFailed("tweens", e); }
        try { Animator.StepAll(); } catch (Exception e) { Guard.StageFailed("animators", e); }
        try { ComponentRegistry.RunLateUpdates(); } catch (Exception e) { Guard.StageFailed("late update", e); }
        try { SceneManager.AdvanceAsyncLoad(); } catch (Exception e) { Guard.StageFailed("scene load", e); }
        try { SceneManager.EndOfFrame(); } catch (Exception e) { Guard.StageFailed("end of frame", e); }
        try { ComponentRegistry.RunPendingStarts(); } catch (Exception e) { Guard.StageFailed("starts", e); }
        try { CommitStore(); } catch (Exception e) { Guard.StageFailed("store commit", e); }
        try { RaiseFrameEnded(); } catch (Exception e) { Guard.StageFailed("frame end", e); }
    }

    private static void RaiseEarlyUpdate() => EarlyUpdate?.Invoke();
    private static void CommitStore() => Prefs.Backend.Commit();
    private static void RaiseFrameEnded() => FrameEnded?.Invoke();

    /// <summary>Clears every engine static: scenes, objects, routines, timers, physics, tweens, input and time.</summary>
    public static void Reset()
    {
        SceneManager.Reset();
        ComponentRegistry.Reset();
        RoutineScheduler.Reset();
        Scheduler.Reset();
        Physics2D.Reset();
        TransformStore.Reset();
        Tweener.Reset();
        Animator.ResetAll();
        WorldDrawables.Reset();
        Input.Reset();
        Time.Reset();
        Camera.Reset();
        Application.Reset();
        Guard.Reset();
        MethodCache.ResetReports();
        EarlyUpdate = null;
        FrameEnded = null;
    }
}
