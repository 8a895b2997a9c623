/*
 * Sends each message through one private writer, which tags it with its level, keeps it in a
 * bounded list under a lock and prints it unless Quiet is set.
 */
namespace HeroGuard.Engine.Core;

/// <summary>The game's log: lines go to standard error and the last ones are kept for tests and the screen.</summary>
public static class Log
{
    private static readonly List<string> Recent = new();
    private const int Keep = 200;

    public static bool Quiet { get; set; }

    /// <summary>
    /// The live list, not a copy: later writes and clears show through it.
    /// </summary>
    public static IReadOnlyList<string> RecentLines => Recent;

    internal static void Reset()
    {
        lock (Recent) Recent.Clear();
        Quiet = false;
    }

    public static void Info(string message) => Write("info", message);
    public static void Warn(string message) => Write("warn", message);
    public static void Error(string message) => Write("error", message);

    private static void Write(string level, string message)
    {
        var line = $"[{level}] {message}";
        lock (Recent)
        {
            Recent.Add(line);
            // The 201st line drops the oldest, so at most 200 stay.
            if (Recent.Count > Keep) Recent.RemoveAt(0);
        }
        if (!Quiet) Console.Error.WriteLine(line);
    }

    public static void ClearRecent()
    {
        lock (Recent) Recent.Clear();
    }
}
