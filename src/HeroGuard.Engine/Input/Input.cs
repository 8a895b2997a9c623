using System.Numerics;

namespace HeroGuard.Engine;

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

    /// <summary>A tap helper for tests: pointer down this frame at a screen point.</summary>
    public static void FeedPointer(Vector2 screen, bool down) => Feed(new InputFrame(screen, down, NoKeys));

    internal static void BeginFrame()
    {
        var f = _next ?? new InputFrame(_lastPointer, _wasDown, NoKeys);
        _next = null;
        _keys = f.KeysPressed;
        ScrollWheel = f.ScrollWheel;
        PointerPosition = f.Pointer;
        if (f.PointerDown)
        {
            var phase = !_wasDown ? TouchPhase.Began : (f.Pointer != _lastPointer ? TouchPhase.Moved : TouchPhase.Stationary);
            _touches = new[] { new Touch(0, phase, f.Pointer) };
        }
        else _touches = _wasDown ? new[] { new Touch(0, TouchPhase.Ended, f.Pointer) } : Array.Empty<Touch>();
        _wasDown = f.PointerDown;
        _lastPointer = f.Pointer;
    }

    internal static void Reset()
    {
        _wasDown = false;
        _lastPointer = default;
        _touches = Array.Empty<Touch>();
        _keys = NoKeys;
        _next = null;
        ScrollWheel = 0f;
        PointerPosition = default;
    }
}
