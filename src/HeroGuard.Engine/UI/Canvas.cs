using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

/// <summary>
/// The root of a screen-space UI tree. Layout units are pixels of the reference view the game registers
/// (<see cref="SetDefaultReferenceResolution"/>); the canvas scales them to the game view. With none registered the
/// reference view is the game view itself, so one layout unit is one game-view pixel. Canvases draw over the world
/// in sort order (then creation order).
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Live = new();
    private static long _created;
    private long _creationIndex;

    private static Vector2? _defaultReference;
    private Vector2? _reference;

    /// <summary>The registered reference view, or the game view's own size when none is registered.</summary>
    public static Vector2 DefaultReferenceResolution => _defaultReference ?? new Vector2(Screen.Width, Screen.Height);

    /// <summary>Registers the reference view every canvas lays out in unless it sets its own (the host resets it).</summary>
    public static void SetDefaultReferenceResolution(Vector2 reference)
    {
        if (reference.X > 0 && reference.Y > 0) _defaultReference = reference;
    }

    internal static void ResetDefaultReferenceResolution() => _defaultReference = null;

    internal static void ResetCreationOrder() => _created = 0;

    public int SortOrder { get; set; }

    /// <summary>This canvas's reference view: the registered default until one is set here.</summary>
    public Vector2 ReferenceResolution
    {
        get => _reference ?? DefaultReferenceResolution;
        set => _reference = value;
    }

    /// <summary>Canvas-wide hit-testing switch: false lets every touch through this canvas.</summary>
    public bool RaycastEnabled { get; set; } = true;

    public RectTransform RectTransform => GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Game-view pixels per layout unit.</summary>
    public float ScaleFactor => ScaleFor(ReferenceResolution);

    /// <summary>The canvas size in layout units: the game view divided by the scale factor.</summary>
    public Vector2 Size => new(Screen.Width / ScaleFactor, Screen.Height / ScaleFactor);

    /// <summary>Root canvases that are active, in draw order.</summary>
    public static List<Canvas> ActiveRootCanvases() => ActiveRootCanvases(new List<Canvas>());

    /// <summary>Fills the list with the active root canvases in draw order.</summary>
    internal static List<Canvas> ActiveRootCanvases(List<Canvas> list)
    {
        list.Clear();
        foreach (var c in Live)
            if (c.IsActiveAndEnabled && c.IsRoot) list.Add(c);
        list.Sort(DrawOrder);
        return list;
    }

    private static readonly Comparison<Canvas> DrawOrder = static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a._creationIndex.CompareTo(b._creationIndex);

    internal static int LiveCount => Live.Count;

    /// <summary>True when no canvas above this one holds it.</summary>
    public bool IsRoot => GameObject.Transform.Parent?.GameObject.GetComponentInParent<Canvas>() == null;

    /// <summary>The outermost canvas holding this one (itself when it is a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c) root = c;
            return root;
        }
    }

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        float s = ScaleFactor;
        return new Vector2(screen.X / s, (Screen.Height - screen.Y) / s);
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        float s = ScaleFactor;
        return new Vector2(canvas.X * s, Screen.Height - canvas.Y * s);
    }

    /// <summary>A rectangle in layout units (origin bottom-left) as game-view pixels (origin top-left).</summary>
    public UIRect CanvasToScreen(UIRect rect)
    {
        float s = ScaleFactor;
        return new UIRect(rect.X * s, Screen.Height - rect.YMax * s, rect.Width * s, rect.Height * s);
    }

    internal static float ScaleFor(Vector2 reference) =>
        MathF.Max(1e-4f, MathF.Min(Screen.Width / reference.X, Screen.Height / reference.Y));

    protected override void Awake()
    {
        _creationIndex = ++_created;
        Live.Add(this);
        _ = RectTransform;
    }

    protected override void OnEnable() => UIInput.Hook();

    protected override void OnDestroy() => Live.Remove(this);
}
