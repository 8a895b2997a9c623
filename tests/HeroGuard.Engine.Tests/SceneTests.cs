/*
 * Drives SceneManager through a headless host to check what survives a scene change, how an
 * asynchronous load reports progress, and what becomes of objects created during teardown. The
 * registry is static, so each test creates a host, clears the registry and registers its own
 * builders before loading. LoadSceneNow switches at once, while LoadScene and LoadSceneAsync need
 * the host to step.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Tests.Fixtures;

namespace HeroGuard.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void LoadingASceneKeepsOnlyObjectsMarkedToSurvive()
    {
        var host = new HeadlessHost();
        SceneManager.ClearRegistry();
        SceneManager.Register("first", _ => new GameObject("local").AddComponent<Probe>());
        SceneManager.Register("second", _ => new GameObject("fresh"));
        SceneManager.LoadSceneNow("first");
        var local = GameObject.Find("local")!;
        var kept = new GameObject("bgm");
        var keptChild = new GameObject("track", kept);
        GameObject.DontDestroyOnLoad(kept);
        var probe = local.GetComponent<Probe>()!;
        // Due in one second, so still pending when the scene goes. The 40 frames stepped after the
        // switch run past that time, and the zero count shows that the call went with its
        // component.
        probe.Invoke("call", 1f);

        // This only requests the change: the active scene is still "first" until the next step
        // carries it out.
        SceneManager.LoadScene("second");
        Assert.Equal("first", SceneManager.ActiveScene.Name);
        host.Step();
        Assert.Equal("second", SceneManager.ActiveScene.Name);
        Assert.False(local.Exists());
        Assert.True(kept.Exists() && keptChild.Exists());
        Assert.NotNull(GameObject.Find("fresh"));
        Assert.Same(keptChild, GameObject.Find("track"));
        host.Step(40);
        Assert.Equal(0, probe.Count("call"));
        Assert.Equal("destroy", probe.Log.Last());
    }

    [Fact]
    public void AsyncLoadReportsRisingProgressThenSwitches()
    {
        var host = new HeadlessHost();
        SceneManager.ClearRegistry();
        SceneManager.Register("target", _ => new GameObject("arrived"));
        var op = SceneManager.LoadSceneAsync("target")!;
        var seen = new List<float>();
        // The condition doubles as the sampler, recording the progress at each check until the
        // load is done or 20 frames are spent.
        Assert.True(host.RunUntil(() => { seen.Add(op.Progress); return op.IsDone; }, 20));
        Assert.Equal(1f, op.Progress);
        // Equal to its own sorted copy, so the progress never fell between two samples; repeated
        // values are allowed.
        Assert.Equal(seen.OrderBy(v => v), seen);
        Assert.Contains(seen, v => v > 0f && v < 1f);
        Assert.Equal("target", SceneManager.ActiveScene.Name);
        Assert.Null(SceneManager.LoadSceneAsync("missing"));
    }

    /// <summary>
    /// Creates a new object from OnDestroy, at the moment its own scene is being torn down. The
    /// field is static so that the test can still reach the object once the component is gone.
    /// </summary>
    private sealed class LeavesDebris : Component
    {
        public static GameObject? Debris;
        protected override void OnDestroy() => Debris = new GameObject("debris");
    }

    [Fact]
    public void ObjectsMadeWhileASceneIsTornDownDieWithIt()
    {
        var host = new HeadlessHost();
        SceneManager.ClearRegistry();
        SceneManager.Register("battle", _ => new GameObject("monster").AddComponent<LeavesDebris>());
        SceneManager.Register("map", _ => { });
        SceneManager.LoadSceneNow("battle");
        SceneManager.LoadScene("map");
        host.Step();
        Assert.False(LeavesDebris.Debris.Exists());
        Assert.Null(GameObject.Find("debris"));
    }
}
