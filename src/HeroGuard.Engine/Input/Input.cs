using System.Numerics;

namespace HeroGuard.Engine.Input;

/// <summary>
/// Touch and key input, the same for the whole frame. The mouse is touch 0; Escape is the back key.
/// The backend (or a test) feeds one <see cref="InputFrame"/> per frame.
/// </summary>
public static class Input
{
    private static readonly HashSet<KeyCode> NoKeys = new();
    private static bool _wasDown;
    private static Vector2 _lastPointer;
    private static Touch[] _touches = Array.Empty<Touch>();
    private static IReadOnlySet<KeyCode> _keys = NoKeys;
    private static InputFrame? _next;
    private static readonly Queue<(bool Down, Vector2 At)> Edges = new();

    public static Vector2 PointerPosition { get; private set; }
    public static int TouchCount => _touches.Length;
    public static IReadOnlyList<Touch> Touches => _touches;
    public static Touch GetTouch(int index) => _touches[index];

    public static bool PointerDown => _touches.Length > 0 && _touches[0].Phase == TouchPhase.Began;
    public static bool PointerHeld => _touches.Length > 0 && _touches[0].Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
    public static bool PointerUp => _touches.Length > 0 && _touches[0].Phase == TouchPhase.Ended;

    /// <summary>Mouse-wheel notches this frame (positive away from the player).</summary>
    public static float ScrollWheel { get; private set; }

    public static bool GetKeyDown(KeyCode key) => _keys.Contains(key);
    public static bool BackPressed => GetKeyDown(KeyCode.Escape);

    /// <summary>Queues the input of the next frame (backends and tests).</summary>
    public static void Feed(InputFrame frame) => _next = frame;

    /// <summary>
    /// Records a press or release of the pointer as it arrives. Each frame takes one recorded edge, in order, so a
    /// press and its release that fall between two frames still give began, then ended, in the frames that follow.
    /// </summary>
    public static void QueuePointerEdge(bool down, Vector2 at) => Edges.Enqueue((down, at));

    /// <summary>Pointer edges recorded and not yet given to a frame.</summary>
    public static int QueuedEdges => Edges.Count;

    /// <summary>A tap helper for tests: pointer down this frame at a screen point.</summary>
    public static void FeedPointer(Vector2 screen, bool down) => Feed(new InputFrame(screen, down, NoKeys));

    internal static void BeginFrame()
    {
        var f = _next ?? new InputFrame(_lastPointer, _wasDown, NoKeys);
        _next = null;
        _keys = f.KeysPressed;
        ScrollWheel = f.ScrollWheel;
        bool down = f.PointerDown;
        var pointer = f.Pointer;
        // A recorded edge that changes the state wins over the frame's sampled state; an edge that repeats the
        // state is dropped and the next one is tried.
        while (Edges.Count > 0)
        {
            var edge = Edges.Dequeue();
            if (edge.Down == _wasDown) continue;
            down = edge.Down;
            pointer = edge.At;
            break;
        }
        PointerPosition = pointer;
        if (down)
        {
            var phase = !_wasDown ? TouchPhase.Began : (pointer != _lastPointer ? TouchPhase.Moved : TouchPhase.Stationary);
            _touches = new[] { new Touch(0, phase, pointer) };
        }
        else _touches = _wasDown ? new[] { new Touch(0, TouchPhase.Ended, pointer) } : Array.Empty<Touch>();
        _wasDown = down;
        _lastPointer = pointer;
    }

    internal static void Reset()
    {
        _wasDown = false;
        _lastPointer = default;
        _touches = Array.Empty<Touch>();
        _keys = NoKeys;
        _next = null;
        Edges.Clear();
        ScrollWheel = 0f;
        PointerPosition = default;
    }
}
