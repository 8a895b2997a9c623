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
        Guard.Stage("starts", ComponentRegistry.RunPendingStarts);
        Guard.Stage("early update", RaiseEarlyUpdate);
        Guard.Stage("physics", Physics2D.Step);
        Guard.Stage("update", ComponentRegistry.RunUpdates);
        Guard.Stage("routines", RoutineScheduler.Tick);
        Guard.Stage("delayed calls", Scheduler.Tick);
        Guard.Stage("tweens", Tweener.Step);
        Guard.Stage("animators", Animator.StepAll);
        Guard.Stage("late update", ComponentRegistry.RunLateUpdates);
        Guard.Stage("scene load", SceneManager.AdvanceAsyncLoad);
        Guard.Stage("end of frame", SceneManager.EndOfFrame);
        Guard.Stage("starts", ComponentRegistry.RunPendingStarts);
        Guard.Stage("store commit", CommitStore);
        Guard.Stage("frame end", RaiseFrameEnded);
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
