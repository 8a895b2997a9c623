namespace HeroGuard.Engine;

/// <summary>
/// The one rule for errors in game code: an exception from a hook, a handler or a callback is logged once with
/// the object it belongs to, and the frame goes on.
/// </summary>
internal static class Guard
{
    public static void Report(string what, object? owner, Exception e) =>
        Log.Error(owner == null ? $"{what} failed: {e}" : $"{what} of {owner} failed: {e}");

    /// <summary>Runs one stage of the frame; an error that escaped every inner guard ends only that stage.</summary>
    public static void Stage(string name, Action stage)
    {
        try
        {
            stage();
        }
        catch (Exception e)
        {
            Report("Frame stage " + name, null, e);
        }
    }
}
