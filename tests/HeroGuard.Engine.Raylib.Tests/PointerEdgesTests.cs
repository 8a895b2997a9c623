using System.Numerics;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Input;

namespace HeroGuard.Engine.Raylib.Tests;

using Input = HeroGuard.Engine.Input.Input;

/// <summary>The window's button flags of each frame, through the input queue, to the touch phases the game sees.</summary>
public class PointerEdgesTests
{
    // One window frame: the left button's pressed, released and down flags as the window reports them.
    private const string Up = "-", Press = "P", Held = "D", Release = "R", QuickClick = "PR-inside";

    public static TheoryData<string[], string> Cases() => new()
    {
        // A click whose press and release both fall between two frames: began, then ended.
        { [QuickClick, Up, Up], "Began Ended none" },
        // A held click, for comparison.
        { [Press, Held, Release, Up], "Began Stationary Ended none" },
        // Two quick clicks in a row: each gives its own began and ended, in order.
        { [QuickClick, QuickClick, Up, Up, Up], "Began Ended Began Ended none" },
        // A quick click right after a release in the same frame as the next press.
        { [Press, Release, QuickClick, Up, Up], "Began Ended Began Ended none" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryPressAndReleaseReachesTheTouchPhasesInOrder(string[] windowFrames, string expected)
    {
        var host = new HeadlessHost();
        var edges = new PointerEdges();
        var at = new Vector2(100, 200);
        var seen = new List<string>();
        foreach (var frame in windowFrames)
        {
            var (pressed, released, down) = frame switch
            {
                Press => (true, false, true),
                Held => (false, false, true),
                Release => (false, true, false),
                QuickClick => (false, true, false), // the window only saw the release: the press came and went
                _ => (false, false, false),
            };
            edges.Read(pressed, released, down, at);
            Input.Feed(new InputFrame(at, down, new HashSet<KeyCode>()));
            host.Step();
            seen.Add(Input.TouchCount == 0 ? "none" : Input.GetTouch(0).Phase.ToString());
        }
        Assert.Equal(expected, string.Join(" ", seen));
        Assert.Equal(0, Input.QueuedEdges);
    }
}
