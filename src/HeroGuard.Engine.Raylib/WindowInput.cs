using System.Diagnostics;
using HeroGuard.Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

using Input = HeroGuard.Engine.Input.Input;

/// <summary>
/// Reads the window's input between frames, not only once a frame: while the host waits for the next frame it
/// sleeps in slices of <see cref="PollInterval"/> and polls the window after each, so a click or key tap shorter
/// than a frame is still seen while the process stays idle. Button edges go to the engine's input queue as they
/// are seen; keys pressed and wheel notches add up until the frame.
/// </summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Time between two polls while waiting: well under the shortest press a hand makes (a press and its release
    /// seen in one poll still give both edges), and long enough that the waits cost next to nothing.
    /// </summary>
    public static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(4);

    private static readonly (KeyboardKey Key, KeyCode Code)[] Keys =
    {
        (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Enter, KeyCode.Enter),
        (KeyboardKey.F12, KeyCode.F12), (KeyboardKey.P, KeyCode.P), (KeyboardKey.S, KeyCode.S),
    };

    private readonly PointerEdges _edges = new();
    private HashSet<KeyCode> _keys = new();
    private HashSet<KeyCode> _given = new();
    private float _wheel;
    private Letterbox _box;

    /// <summary>Polls and reads the window until the deadline (a stopwatch time), sleeping between polls.</summary>
    public void WaitUntil(Stopwatch clock, TimeSpan deadline, Letterbox box)
    {
        _box = box;
        Sample(); // what the poll at the end of drawing brought
        for (var left = deadline - clock.Elapsed; left > TimeSpan.Zero; left = deadline - clock.Elapsed)
        {
            Thread.Sleep(left < PollInterval ? left : PollInterval);
            RL.PollInputEvents();
            Sample();
        }
    }

    /// <summary>Gives the frame what was read since the last one; true when F12 was pressed.</summary>
    public bool Feed(Letterbox box)
    {
        _box = box;
        Sample();
        var pointer = box.WindowToView(RL.GetMousePosition());
        // Two sets take turns: the frame reads the one given, the next frame's keys gather in the other.
        (_given, _keys) = (_keys, _given);
        _keys.Clear();
        Input.Feed(new InputFrame(pointer, RL.IsMouseButtonDown(MouseButton.Left), _given, _wheel));
        _wheel = 0f;
        return _given.Contains(KeyCode.F12);
    }

    private void Sample()
    {
        var pointer = _box.WindowToView(RL.GetMousePosition());
        _edges.Read(RL.IsMouseButtonPressed(MouseButton.Left), RL.IsMouseButtonReleased(MouseButton.Left),
            RL.IsMouseButtonDown(MouseButton.Left), pointer);
        foreach (var (key, code) in Keys)
            if (RL.IsKeyPressed(key)) _keys.Add(code);
        _wheel += RL.GetMouseWheelMove();
    }
}
