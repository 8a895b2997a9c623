using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;

namespace HeroGuard.Platform;

/// <summary>
/// Results of the outside services wait here and run on the main thread after the frame that posted them, before
/// the next one begins. Posting from another thread is safe.
/// </summary>
public static class MainThreadQueue
{
    private static readonly object Gate = new();
    private static readonly List<Action> Pending = new();

    public static int Count
    {
        get { lock (Gate) return Pending.Count; }
    }

    public static void Post(Action action)
    {
        lock (Gate) Pending.Add(action);
        // Subscribing again is harmless: the loop may have been reset since the last post.
        GameLoop.FrameEnded -= Drain;
        GameLoop.FrameEnded += Drain;
    }

    /// <summary>Runs every posted action in order; an action posted while draining waits for the next frame.</summary>
    public static void Drain()
    {
        Action[] batch;
        lock (Gate)
        {
            if (Pending.Count == 0) return;
            batch = Pending.ToArray();
            Pending.Clear();
        }
        foreach (var action in batch)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error("A service result failed: " + e.Message);
            }
        }
    }

    public static void Clear()
    {
        lock (Gate) Pending.Clear();
    }
}
