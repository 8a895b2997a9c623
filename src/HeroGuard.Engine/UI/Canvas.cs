using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>
/// The root of a screen-space UI tree. Layout units are pixels of a 540x960 reference view; the canvas scales
/// them to the game view. Canvases draw over the world in sort order (then creation order).
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Live = new();
    private static long _created;
    private long _creationIndex;

    public static Vector2 DefaultReferenceResolution { get; } = new(540, 960);

    public int SortOrder { get; set; }
    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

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
