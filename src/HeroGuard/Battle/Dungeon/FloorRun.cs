using System.Diagnostics;
using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Dungeon;

/// <summary>
/// Dungeon floors played one after another in one battle scene, as a player does it: after each clear the floor
/// panel's free roll, then its next-floor button (its again button on the last floor). A lost floor ends the run.
/// </summary>
public static class FloorRun
{
    public const int DungeonArea = 5;

    /// <summary>Longest wait for the floor panel's buttons after a clear (the free roll comes after 1 s).</summary>
    public const float PanelWaitSeconds = 5f;

    /// <summary>
    /// How long the floor panel stays before the figures are taken: the last bodies go 15 s after their death, so
    /// the scene holds what the next floor starts from.
    /// </summary>
    public const float SettleSeconds = 15.5f;

    /// <summary>One floor's result, with the heap after a full collection and the live scene objects once the field has settled.</summary>
    public sealed record Floor(int Number, HeadlessBattleRunner.Result Result, long HeapBytes, int SceneObjects)
    {
        public string Line() => Result.Line(DungeonArea, Number);
    }

    /// <summary>The run: first and last floor played, floors played and cleared, heap and scene objects at its end.</summary>
    public sealed record Summary(int First, int Last, int Played, int Cleared, long HeapBytes, int SceneObjects)
    {
        public string Line() => string.Format(CultureInfo.InvariantCulture,
            "floors {0}:{1}-{2} played={3} cleared={4} heap_bytes={5} scene_objects={6}", DungeonArea, First, Last, Played,
            Cleared, HeapBytes, SceneObjects);
    }

    /// <summary>Plays up to <paramref name="count"/> floors from <paramref name="first"/>; the store is set up by the caller.</summary>
    public static Summary Play(HeadlessHost host, int first, int count, Action<Floor>? floorDone, bool auto = false)
    {
        var gc = HeadlessBattleRunner.StartBattle(host, auto);
        int cleared = 0, played = 0, last = first;
        for (int n = 0; n < count; n++)
        {
            int number = last = gc.stage_index;
            var wall = Stopwatch.StartNew();
            double start = Time.ScaledTime;
            long frames0 = host.FramesRun;
            bool won = HeadlessBattleRunner.PlayToEnd(host, gc);
            var result = new HeadlessBattleRunner.Result(won, Time.ScaledTime - start, wall.Elapsed.TotalSeconds, host.FramesRun - frames0);
            played++;
            if (won) cleared++;
            Settle(host);
            floorDone?.Invoke(new Floor(number, result, HeapAfterCollection(), LiveSceneObjects()));
            if (!won || n == count - 1) break;
            if (!NextFloor(host, gc)) break;
        }
        return new Summary(first, last, played, cleared, HeapAfterCollection(), LiveSceneObjects());
    }

    /// <summary>Waits for the floor panel's buttons and presses next floor, or again on the last floor.</summary>
    private static bool NextFloor(HeadlessHost host, GameController gc)
    {
        var panel = gc.DungeonPanel?.GetComponent<DungeonClearController>();
        if (panel?.nextFloor == null || panel.againBtn == null) return false;
        int frames = (int)(PanelWaitSeconds * Time.TargetFrameRate / Math.Max(Time.Scale, 0.01f)) + 1;
        if (!host.RunUntil(() => panel.nextFloor.Interactable, frames)) return false;
        var button = panel.nextFloor.GameObject.ActiveInHierarchy ? panel.nextFloor : panel.againBtn;
        button.Click();
        host.Step();
        HeadlessBattleRunner.StartRoundsIfWaiting(gc);
        return true;
    }

    private static void Settle(HeadlessHost host)
    {
        double start = Time.ScaledTime;
        host.RunUntil(() => Time.ScaledTime - start >= SettleSeconds, (int)(SettleSeconds * Time.TargetFrameRate) + 1);
    }

    public static long HeapAfterCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true);
    }

    /// <summary>
    /// Objects of the running scene and of the kept-across-scenes set, with their children; objects waiting in a
    /// template for reuse are not live (their number follows the busiest moment so far, not what is in play).
    /// </summary>
    public static int LiveSceneObjects() =>
        SceneManager.ActiveScene.AllObjects().Count(IsLive) + SceneManager.PersistentScene.AllObjects().Count(IsLive);

    private static bool IsLive(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t.GameObject.IsIdle) return false;
        return true;
    }
}
