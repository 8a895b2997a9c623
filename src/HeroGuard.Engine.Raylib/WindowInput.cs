using System.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Reads the window's input between frames, not only once a frame: while the host waits for the next frame it
/// polls the window every millisecond or so, so a click or key tap shorter than a frame is still seen. Button
/// edges go to the engine's input queue as they are seen; keys pressed and wheel notches add up until the frame.
/// </summary>
internal sealed class WindowInput
{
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
        while (clock.Elapsed < deadline)
        {
            Thread.Sleep(1);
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
