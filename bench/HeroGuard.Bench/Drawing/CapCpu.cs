using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using HeroGuard.Bench.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Raylib;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Bench.Drawing;

/// <summary>
/// Processor time a second at the frame cap, in a real window (needs a display): the game's window running the
/// title or a crowded battle, against a bare Raylib-cs loop drawing that same frame at the same cap with Raylib's
/// own pacing. One case a process:
/// <c>dotnet run -c Release --project bench/HeroGuard.Bench -- cap-cpu game|bare title|battle [seconds]</c>
/// prints <c>cap-cpu KIND SCENE cpu_per_s=C fps=F</c>, measured after two seconds of warm-up.
/// </summary>
public static class CapCpu
{
    private const int Fps = 30;
    private const int WarmFrames = 2 * Fps;

    public static int Run(string[] args)
    {
        if (args.Length < 3 || args[1] is not ("game" or "bare") || args[2] is not ("title" or "battle"))
        {
            Console.Error.WriteLine("usage: cap-cpu game|bare title|battle [seconds]");
            return 2;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("cap-cpu needs a display (start Xvfb and set DISPLAY).");
            return 1;
        }
        bool bare = args[1] == "bare";
        string scene = args[2];
        double seconds = args.Length > 3 ? double.Parse(args[3], CultureInfo.InvariantCulture) : 8.0;
        int measured = (int)(seconds * Fps);
        Log.Quiet = true;
        SetUp(scene);
        var (cpu, wall) = bare ? BareLoop(measured) : GameWindow(measured);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"cap-cpu {args[1]} {scene} cpu_per_s={cpu.TotalSeconds / wall.TotalSeconds:F3} fps={measured / wall.TotalSeconds:F1}"));
        return 0;
    }

    private static void SetUp(string scene)
    {
        if (scene == "battle")
        {
            // The crowded battle of the frame benchmark, with monsters that do not die.
            new BattleFrameBenchmark { Monsters = 100 }.SetUp();
        }
        else
        {
            var host = new HeadlessHost(1);
            BattleBenchSave.Write();
            GameSetup.Register();
            SceneManager.LoadSceneNow(SceneNames.Begin);
            host.Step(30);
        }
        Application.IsHeadless = false;
        Time.TargetFrameRate = Fps;
    }

    // The game's own window loop; the clock starts once the first frames are behind it.
    private static (TimeSpan Cpu, TimeSpan Wall) GameWindow(int measured)
    {
        var process = Process.GetCurrentProcess();
        long frames = 0;
        TimeSpan cpu0 = default;
        var wall = new Stopwatch();
        TimeSpan cpu = default;
        GameLoop.FrameEnded += () =>
        {
            frames++;
            if (frames == WarmFrames)
            {
                process.Refresh();
                cpu0 = process.TotalProcessorTime;
                wall.Start();
            }
            else if (frames == WarmFrames + measured)
            {
                process.Refresh();
                cpu = process.TotalProcessorTime - cpu0;
                wall.Stop();
            }
        };
        var host = new RaylibHost(new RaylibHostOptions { MaxFrames = WarmFrames + measured + 1, Mute = true, Title = "HeroGuard cap-cpu" });
        if (!host.Run()) throw new InvalidOperationException("The window did not open.");
        return (cpu, wall.Elapsed);
    }

    // The frame the game draws, collected once, then drawn again and again by Raylib calls with Raylib's pacing.
    private static (TimeSpan Cpu, TimeSpan Wall) BareLoop(int measured)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(Screen.Width, Screen.Height, "HeroGuard cap-cpu bare");
        RL.SetTargetFPS(Fps);
        var drawer = new ViewDrawer(FontLocator.Locate(null).Fonts);
        TextMetrics.Measurer = drawer.Fonts;
        var view = RL.LoadRenderTexture(Screen.Width, Screen.Height);
        drawer.Collect();
        var process = Process.GetCurrentProcess();
        var wall = new Stopwatch();
        TimeSpan cpu0 = default;
        for (int frame = 0; frame < WarmFrames + measured; frame++)
        {
            if (frame == WarmFrames)
            {
                process.Refresh();
                cpu0 = process.TotalProcessorTime;
                wall.Start();
            }
            drawer.Draw(view);
            RL.BeginDrawing();
            RL.ClearBackground(Raylib_cs.Color.Black);
            RL.DrawTexturePro(view.Texture, new Rectangle(0, 0, view.Texture.Width, -view.Texture.Height),
                new Rectangle(0, 0, RL.GetScreenWidth(), RL.GetScreenHeight()), Vector2.Zero, 0f, Raylib_cs.Color.White);
            RL.EndDrawing();
        }
        process.Refresh();
        var cpu = process.TotalProcessorTime - cpu0;
        wall.Stop();
        RL.UnloadRenderTexture(view);
        drawer.Dispose();
        RL.CloseWindow();
        return (cpu, wall.Elapsed);
    }
}
