using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.UI;

/// <summary>Tabs: buttons that each show their own page; the selected tab is coloured and its page active.</summary>
public sealed class TabGroup : Component
{
    private readonly List<(Button Tab, GameObject? Page)> _tabs = new();

    public int SelectedIndex { get; private set; } = -1;
    public UIEvent<int> OnTabChanged { get; set; } = new();
    public Color SelectedColor { get; set; } = Color.White;
    public Color NormalColor { get; set; } = new(0.6f, 0.6f, 0.6f);

    public int Count => _tabs.Count;

    /// <summary>Adds a tab; a tap on it selects it. Returns the tab's index.</summary>
    public int AddTab(Button tab, GameObject? page)
    {
        int index = _tabs.Count;
        _tabs.Add((tab, page));
        tab.OnClick.AddListener(() => Select(index));
        Paint();
        return index;
    }

    public Button GetTab(int index) => _tabs[index].Tab;

    public GameObject? GetPage(int index) => _tabs[index].Page;

    /// <summary>Selects a tab: its page turns on, the others off. An index out of range does nothing.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= _tabs.Count) return;
        bool changed = index != SelectedIndex;
        SelectedIndex = index;
        Paint();
        if (changed) OnTabChanged.Invoke(index);
    }

    private void Paint()
    {
        for (int i = 0; i < _tabs.Count; i++)
        {
            var (tab, page) = _tabs[i];
            bool on = i == SelectedIndex;
            page?.SetActive(on);
            if (tab.TargetGraphic is { } g) g.Color = (on ? SelectedColor : NormalColor).WithAlpha(g.Color.A);
        }
    }
}
