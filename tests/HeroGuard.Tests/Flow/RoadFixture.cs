using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Platform;

namespace HeroGuard.Tests.Flow;

/// <summary>The whole game over the shipped tables with an empty in-memory save, English, and a hand to play it.</summary>
public sealed class RoadFixture : IDisposable
{
    private readonly string _previousRoot = Resources.Root;
    private readonly string _previousLanguage = Application.SystemLanguage;

    public RoadFixture(int seed = 1)
    {
        Host = new HeadlessHost(seed);
        Log.Quiet = true;
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        Prefs.Backend = new MemoryStore();
        Application.SystemLanguage = "English";
        GameSetup.Register();
        Hand = new PlayerHand(Host);
    }

    public HeadlessHost Host { get; }
    public PlayerHand Hand { get; }

    public static string Scene => SceneManager.ActiveScene.Name;

    public bool RunUntilScene(string scene, int maxFrames = 900) => Host.RunUntil(() => Scene == scene, maxFrames);

    /// <summary>Runs until that scene is up (failing with the scene there is instead), then lets it settle a few frames.</summary>
    public void Arrive(string scene)
    {
        Assert.True(RunUntilScene(scene), Scene);
        Host.Step(5);
    }

    public static TutorialController Tutorial => TutorialController.instance ?? throw new InvalidOperationException("no tutorial overlay");

    /// <summary>The error lines logged so far.</summary>
    public static List<string> Errors() => Log.RecentLines.Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).ToList();

    public void Dispose()
    {
        Log.Quiet = false;
        Resources.Root = _previousRoot;
        Application.SystemLanguage = _previousLanguage;
        MainThreadQueue.Clear();
    }
}
