/*
 * Keeps one scroll offset for a list and moves a content rectangle behind a fixed viewport by it.
 * With AutoLayout on, LateUpdate places the items again and then applies the wheel; drags arrive
 * through the IDragHandler methods. Wheel, drag and the public setters all end in the
 * ScrollPosition setter, which clamps the offset, moves the content and raises OnScrolled. The
 * upper limit comes from the content height that Layout computes, so a changed set of items needs
 * a Layout before the limit is right.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

using Input = HeroGuard.Engine.Input.Input;

/// <summary>
/// A vertical scroll view: its rectangle is the viewport, <see cref="Content"/> holds the items, laid out top to
/// bottom in rows of <see cref="Columns"/> cells. Dragging or the mouse wheel scrolls; items outside are clipped.
/// </summary>
public sealed class ScrollList : Component, IDragHandler
{
    private RectTransform? _content;
    private float _scroll;

    public RectTransform Content
    {
        get
        {
            // Made on first use and again after it was destroyed; the new one starts without
            // items.
            if (_content is { IsDestroyed: false }) return _content;
            var go = new GameObject("Content", GameObject);
            _content = go.AddComponent<RectTransform>();
            // Anchored along the viewport's top edge with its pivot on top: the width follows the
            // viewport and added height grows downwards.
            _content.AnchorMin = new Vector2(0, 1);
            _content.AnchorMax = new Vector2(1, 1);
            _content.Pivot = new Vector2(0.5f, 1);
            _content.SizeDelta = Vector2.Zero;
            return _content;
        }
    }

    public float Spacing { get; set; } = 8f;
    public float Padding { get; set; } = 8f;
    public int Columns { get; set; } = 1;

    /// <summary>Cell size in layout units; 0 width shares the row, 0 height keeps each item's own height.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>
    /// When off, items are placed and the offset is clamped to a new content height only when
    /// Layout is called.
    /// </summary>
    public bool AutoLayout { get; set; } = true;
    public bool Clip { get; set; } = true;

    /// <summary>Layout units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 60f;

    public UIEvent<float> OnScrolled { get; set; } = new();

    /// <summary>How far the content is scrolled down from its top, in layout units.</summary>
    public float ScrollPosition
    {
        get => _scroll;
        set
        {
            float v = Math.Clamp(value, 0f, MaxScroll);
            // Clamp lets NaN through, and a NaN offset would spread into the content's position.
            if (float.IsNaN(v)) v = 0f;
            bool changed = v != _scroll;
            _scroll = v;
            Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, _scroll);
            // Raised last, so listeners read the new offset and position.
            if (changed) OnScrolled.Invoke(_scroll);
        }
    }

    public float MaxScroll
    {
        get
        {
            var vp = GameObject.GetComponent<RectTransform>();
            return vp == null ? 0f : MathF.Max(0f, Content.Height - vp.Height);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        // Content that fits counts as the top, which also avoids dividing by zero; an offset of 50
        // out of 200 gives 0.75.
        get => MaxScroll <= 0 ? 1f : 1f - _scroll / MaxScroll;
        set => ScrollPosition = (1f - Math.Clamp(value, 0f, 1f)) * MaxScroll;
    }

    protected override void Awake()
    {
        if (GameObject.GetComponent<RectTransform>() == null) GameObject.AddComponent<RectTransform>();
        if (GameObject.GetComponent<Graphic>() == null) GameObject.AddComponent<Image>().Color = Color.Clear;
        _ = Content;
    }

    protected internal override void LateUpdate()
    {
        if (AutoLayout) Layout();
        if (Input.ScrollWheel != 0 && GameObject.GetComponent<RectTransform>() is { } vp && vp.ContainsScreenPoint(Input.PointerPosition))
            ScrollPosition -= Input.ScrollWheel * WheelStep;
    }

    /// <summary>Places the active items in rows and sizes the content to hold them.</summary>
    public void Layout()
    {
        var content = Content;
        int cols = Math.Max(1, Columns);
        float width = content.Width;
        // Width 300, padding 8, spacing 8 and 2 columns give (300 - 16 - 8) / 2 = 138 per cell.
        float cellW = CellSize.X > 0 ? CellSize.X : (width - 2 * Padding - (cols - 1) * Spacing) / cols;
        var items = new List<RectTransform>();
        foreach (var child in content.Transform.Children)
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<RectTransform>() is { } rt) items.Add(rt);
        float y = Padding;
        for (int row = 0; row * cols < items.Count; row++)
        {
            // The tallest item sets the row's height; shorter ones stay aligned to its top.
            float rowH = 0;
            for (int col = 0; col < cols && row * cols + col < items.Count; col++)
                rowH = MathF.Max(rowH, CellSize.Y > 0 ? CellSize.Y : items[row * cols + col].Height);
            for (int col = 0; col < cols && row * cols + col < items.Count; col++)
            {
                var item = items[row * cols + col];
                float h = CellSize.Y > 0 ? CellSize.Y : item.Height;
                item.Place(new Vector2(0, 1), new Vector2(Padding + col * (cellW + Spacing), -y), new Vector2(cellW, h), new Vector2(0, 1));
            }
            y += rowH + Spacing;
        }
        // Swaps the spacing after the last row for bottom padding: three items 50 high give 182.
        float height = items.Count == 0 ? 0 : y - Spacing + Padding;
        content.SizeDelta = new Vector2(0, height);
        // Clamps again, since the content may have shrunk.
        ScrollPosition = _scroll;
    }

    public void ScrollToTop() => ScrollPosition = 0;

    public void OnBeginDrag(PointerEventData e) => ScrollBy(e.Delta);

    public void OnDrag(PointerEventData e) => ScrollBy(e.Delta);

    public void OnEndDrag(PointerEventData e) { }

    private void ScrollBy(Vector2 screenDelta)
    {
        var canvas = GameObject.GetComponent<RectTransform>()?.Canvas;
        float scale = canvas?.ScaleFactor ?? 1f;
        // Screen y points down, so dragging up by 30 pixels at scale 2 adds 15 units.
        ScrollPosition -= screenDelta.Y / scale;
    }
}
