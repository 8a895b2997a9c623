using System.Diagnostics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Hosting;

/// <summary>Runs the real game loop without a window, as fast as the machine allows.</summary>
public sealed class HeadlessHost
{
    /// <summary>Starts from a clean engine (<see cref="EngineReset"/>), then runs <see cref="AfterReset"/>. Register the game after creating the host.</summary>
    public HeadlessHost(int seed = 1) => EngineReset.Run(seed, headless: true);

    /// <summary>The hook every reset runs last (<see cref="EngineReset.AfterReset"/>).</summary>
    public static Action? AfterReset
    {
        get => EngineReset.AfterReset;
        set => EngineReset.AfterReset = value;
    }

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
