/*
 * Builds the option list on demand as a temporary object under the canvas and destroys it on
 * closing. A tap toggles between Show and Hide, while an item's click goes through Select, which
 * sets Value and then hides. Assignments to Value are clamped by SetValue, which also refreshes
 * the caption and raises the event only for a changed index. Code that edits Options directly must
 * call RefreshShownValue itself for the caption to follow.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

/// <summary>A drop-down: a tap opens the list of options over everything; choosing one sets Value.</summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private int _value;
    private GameObject? _list;

    public List<string> Options { get; } = new();
    public UIEvent<int> OnValueChanged { get; set; } = new();

    /// <summary>Shows the chosen option's text.</summary>
    public Text? CaptionText { get; set; }

    public int FontSize { get; set; } = 24;
    public Color ListColor { get; set; } = new(0.15f, 0.15f, 0.2f, 0.97f);
    public Color ItemColor { get; set; } = new(0.25f, 0.25f, 0.32f);
    public Color SelectedItemColor { get; set; } = new(0.35f, 0.45f, 0.7f);
    public Color ItemTextColor { get; set; } = Color.White;

    public bool IsExpanded => _list.Exists() && _list!.ActiveSelf;

    /// <summary>The chosen index, kept inside the options; setting a new one raises OnValueChanged.</summary>
    public int Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    public void SetValueWithoutNotify(int value) => SetValue(value, notify: false);

    public void AddOptions(IEnumerable<string> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        // The index returns to 0 without raising OnValueChanged, and the caption then turns empty.
        _value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (CaptionText != null) CaptionText.Value = _value >= 0 && _value < Options.Count ? Options[_value] : "";
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    /// <summary>Chooses an option as a tap in the open list would, and closes the list.</summary>
    public void Select(int index)
    {
        Value = index;
        Hide();
    }

    public void Show()
    {
        Hide();
        var rt = GameObject.GetComponent<RectTransform>();
        var canvas = rt?.Canvas;
        if (rt == null || canvas == null || Options.Count == 0) return;
        var list = new GameObject("Dropdown List", canvas.GameObject);
        _list = list;
        list.AddComponent<RectTransform>().Stretch();
        // This invisible image catches taps that miss the options, and the button added to it
        // closes the list.
        var blocker = list.AddComponent<Image>();
        blocker.Color = Color.Clear;
        list.AddComponent<Button>().OnClick.AddListener(Hide);

        var own = rt.CanvasRect;
        float itemH = own.Height;
        float listH = itemH * Options.Count;
        // Opens below if the list fits there, or if it would not fit above either. With own.Y 100,
        // own.YMax 140 and three 40-unit items, 100 - 120 is negative, so it opens above when the
        // canvas is at least 260 high.
        bool below = own.Y - listH >= 0 || own.YMax + listH > canvas.Size.Y;
        var panel = UIFactory.CreateImage("Options", list, ListColor);
        panel.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(own.Width, listH), below ? new Vector2(0, 1) : Vector2.Zero);
        panel.RectTransform.CanvasPosition = below ? new Vector2(own.X, own.Y) : new Vector2(own.X, own.YMax);
        for (int i = 0; i < Options.Count; i++)
        {
            // Each click lambda needs its own copy, because a captured i would hold the final
            // count by the time of a tap.
            int index = i;
            var item = UIFactory.CreateButton("Item " + i, panel.GameObject, Options[i], new Vector2(own.Width, itemH),
                i == _value ? SelectedItemColor : ItemColor, FontSize);
            item.RectTransform().Place(new Vector2(0, 1), new Vector2(0, -i * itemH), new Vector2(own.Width, itemH));
            if (item.GetComponentInChildren<Text>() is { } t) t.Color = ItemTextColor;
            item.OnClick.AddListener(() => Select(index));
        }
    }

    public void Hide()
    {
        if (_list == null) return;
        var list = _list;
        // Clearing the field first makes IsExpanded false before the list is switched off and
        // destroyed.
        _list = null;
        if (!list.Exists()) return;
        list.SetActive(false);
        GameObject.Destroy(list);
    }

    private void SetValue(int value, bool notify)
    {
        // Without options the index is 0, as Clamp would throw on a maximum of -1; with three
        // options, 7 becomes 2.
        int v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        // An unchanged index still refreshes the caption, since the option's text may differ, but
        // raises no event.
        if (v == _value) { RefreshShownValue(); return; }
        _value = v;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(v);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected override void OnDestroy() => Hide();
}
