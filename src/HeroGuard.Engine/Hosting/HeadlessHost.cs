using System.Diagnostics;

namespace HeroGuard.Engine;

/// <summary>Runs the real game loop without a window, as fast as the machine allows.</summary>
public sealed class HeadlessHost
{
    /// <summary>
    /// Starts from a clean engine: every loop static, and every registry a run fills (store backend, resources and
    /// their generators, scene builders, screen size and reference view, draw-order counter, sorting layers,
    /// point-query priority tag, audio device), so no state leaks from an earlier host; then it runs
    /// <see cref="AfterReset"/>, if set. Register the game after creating the host.
    /// </summary>
    public HeadlessHost(int seed = 1)
    {
        GameLoop.Reset();
        Prefs.Backend = new MemoryStore();
        Resources.Reset();
        SceneManager.ClearRegistry();
        Screen.Reset();
        Canvas.ResetDefaultReferenceResolution();
        RenderOrder.Reset();
        SortingLayers.Reset();
        ParticleSystem.DefaultSortingLayer = SortingLayers.Default;
        PointQueryPriority.Tag = null;
        AudioSource.Device = null;
        GameRandom.SetSeed(seed);
        Application.IsHeadless = true;
        AfterReset?.Invoke();
    }

    /// <summary>
    /// Run by every new host after its reset: the one setting a host keeps, so a test suite can give every clean
    /// engine the same registrations (a game's view, say). Null by default.
    /// </summary>
    public static Action? AfterReset { get; set; }

    public long FramesRun { get; private set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step();
            FramesRun++;
        }
    }

    /// <summary>Steps until the condition holds or maxFrames pass; true when the condition held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Steps enough frames for that many unscaled seconds at the current frame rate.</summary>
    public void RunSeconds(float seconds) => Step((int)Math.Ceiling(seconds * Time.TargetFrameRate - 1e-6));

    /// <summary>Runs frames until quit is requested or maxFrames pass; returns the wall time.</summary>
    public TimeSpan Run(int maxFrames)
    {
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < maxFrames && !Application.QuitRequested; i++) Step();
        return sw.Elapsed;
    }
}
