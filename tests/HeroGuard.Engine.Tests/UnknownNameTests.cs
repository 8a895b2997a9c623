using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;

namespace HeroGuard.Engine.Tests;

/// <summary>A misspelt routine, message or delayed-call name does nothing; a debug build says so once per name.</summary>
public class UnknownNameTests
{
    private sealed class Plain : Component;

    public static TheoryData<string> Kinds() => new() { "routine", "message", "delayed call" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnUnknownNameIsLoggedOnceInADebugBuildAndNothingRuns(string kind)
    {
        var host = new HeadlessHost();
        Log.Quiet = true;
        Log.ClearRecent();
        var plain = new GameObject("plain").AddComponent<Plain>();
        host.Step();
        for (int i = 0; i < 3; i++)
        {
            switch (kind)
            {
                case "routine": Assert.Null(plain.StartRoutine("atack")); break;
                case "message": plain.SendMessage("atack"); break;
                default: plain.Invoke("atack", 0f); break;
            }
            host.Step(2);
        }
        int lines = Log.RecentLines.Count(l => l.Contains("\"atack\"") && l.Contains(kind));
#if DEBUG
        Assert.Equal(1, lines);
#else
        Assert.Equal(0, lines);
#endif
    }
}
