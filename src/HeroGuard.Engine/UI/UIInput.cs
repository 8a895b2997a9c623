using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.UI;

using Input = HeroGuard.Engine.Input.Input;

/// <summary>
/// Sends the pointer to the UI once a frame, before the world's updates: the topmost raycast target under a touch
/// gets down, up, click and drag events (bubbling up to the nearest handler), and game code can ask whether
/// the pointer is over the UI to ignore world taps.
/// </summary>
public static class UIInput
{
    private static bool _over;
    private static long _overFrame = -1;
    private static Press? _press;

    /// <summary>Pixels of the game view the pointer must travel before a press becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>True when this frame's pointer is over a UI element that catches touches.</summary>
    public static bool IsPointerOverUI
    {
        get
        {
            // A frame without a touch hit-tests the pointer only when someone asks.
            if (_overFrame != Time.FrameCount && _untouchedFrame == Time.FrameCount)
            {
                _over = UITree.HitTest(UITree.Build(), Input.PointerPosition) != null;
                _overFrame = Time.FrameCount;
            }
            return _over && _overFrame == Time.FrameCount && Canvas.LiveCount > 0;
        }
    }

    private static long _untouchedFrame = -1;

    internal static void Reset()
    {
        _over = false;
        _overFrame = -1;
        _press = null;
        _untouchedFrame = -1;
        DragThreshold = 10f;
    }

    /// <summary>The object of the topmost UI element that catches a touch at the game-view point.</summary>
    public static GameObject? Raycast(Vector2 screen) => UITree.HitTest(UITree.Build(), screen)?.Object;

    public static bool IsOverUI(Vector2 screen) => Raycast(screen) != null;

    internal static void Hook()
    {
        GameLoop.EarlyUpdate -= Dispatch;
        GameLoop.EarlyUpdate += Dispatch;
    }

    private sealed class Press
    {
        public required PointerEventData Data { get; init; }
        public IPointerDownHandler? Down;
        public IPointerUpHandler? Up;
        public IPointerClickHandler? Click;
        public IDragHandler? Drag;
        public bool Dragging;
        public Vector2 Last;
    }

    internal static void Dispatch()
    {
        if (Input.TouchCount == 0 && _press == null)
        {
            _untouchedFrame = Time.FrameCount;
            return;
        }
        var nodes = UITree.Build();
        var pos = Input.PointerPosition;
        var hit = UITree.HitTest(nodes, pos);
        _over = hit != null;
        _overFrame = Time.FrameCount;
        if (Input.TouchCount == 0) { _press = null; return; }
        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(hit?.Object, touch.Position);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                Move(touch.Position);
                break;
            default:
                End(nodes, touch.Position);
                break;
        }
    }

    private static void Begin(GameObject? hit, Vector2 pos)
    {
        _press = null;
        if (hit == null) return;
        var data = new PointerEventData { Position = pos, PressPosition = pos, PressedObject = hit };
        var press = new Press
        {
            Data = data,
            Down = FindHandler<IPointerDownHandler>(hit),
            Up = FindHandler<IPointerUpHandler>(hit),
            Click = FindHandler<IPointerClickHandler>(hit),
            Drag = FindHandler<IDragHandler>(hit, h => h.AcceptsDrag),
            Last = pos,
        };
        _press = press;
        if (press.Down != null) Send(press.Down, data, static (h, d) => h.OnPointerDown(d), "Pointer down");
    }

    private static void Move(Vector2 pos)
    {
        var p = _press;
        if (p == null) return;
        var data = p.Data;
        data.Position = pos;
        data.Delta = pos - p.Last;
        if (!p.Dragging && p.Drag != null && Alive(p.Drag) && Vector2.Distance(pos, data.PressPosition) >= DragThreshold)
        {
            p.Dragging = true;
            data.Dragging = true;
            data.Delta = pos - data.PressPosition;
            if (!ReferenceEquals(p.Drag, p.Click))
            {
                // The drag belongs to another element (a scroll list under a button): the press ends without a click.
                if (p.Up != null && !ReferenceEquals(p.Up, p.Drag) && Alive(p.Up)) Send(p.Up, data, static (h, d) => h.OnPointerUp(d), "Pointer up");
                if (!ReferenceEquals(p.Up, p.Drag)) p.Up = null;
                p.Click = null;
            }
            Send(p.Drag, data, static (h, d) => h.OnBeginDrag(d), "Begin drag");
        }
        else if (p.Dragging && p.Drag != null && Alive(p.Drag) && pos != p.Last) Send(p.Drag, data, static (h, d) => h.OnDrag(d), "Drag");
        p.Last = pos;
    }

    private static void End(List<UINode> nodes, Vector2 pos)
    {
        var p = _press;
        _press = null;
        if (p == null) return;
        var data = p.Data;
        data.Delta = pos - p.Last;
        data.Position = pos;
        if (p.Dragging && p.Drag != null && Alive(p.Drag)) Send(p.Drag, data, static (h, d) => h.OnEndDrag(d), "End drag");
        if (p.Up != null && Alive(p.Up)) Send(p.Up, data, static (h, d) => h.OnPointerUp(d), "Pointer up");
        if (p.Click == null || !Alive(p.Click)) return;
        var release = UITree.HitTest(nodes, pos)?.Object;
        var releaseHandler = release == null ? null : FindHandler<IPointerClickHandler>(release);
        if (ReferenceEquals(releaseHandler, p.Click)) Send(p.Click, data, static (h, d) => h.OnPointerClick(d), "Click");
    }

    // A handler or click listener that throws is logged with its element; the pointer goes on to the next event.
    private static void Send<T>(T handler, PointerEventData data, Action<T, PointerEventData> send, string what)
    {
        try
        {
            send(handler, data);
        }
        catch (Exception e)
        {
            Guard.Report(what, handler, e);
        }
    }

    private static bool Alive(object handler) => handler is not Component c || c.IsActiveAndEnabled;

    /// <summary>The nearest active handler on the object or its ancestors.</summary>
    private static T? FindHandler<T>(GameObject start, Func<T, bool>? accept = null) where T : class
    {
        for (var t = start.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is T h && c.IsActiveAndEnabled && (accept == null || accept(h))) return h;
        return null;
    }
}
