using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;

namespace HeroGuard.Roster.MyHeroes;

/// <summary>The detail panel's two tab groups: skills or equipment, and the four slots of the owned-item list.</summary>
public sealed class MyHeroesTabControl : Component
{
    /// <summary>The tab whose page is shown is bright with a gold rim; the others are grey.</summary>
    public static readonly Color Selected = UiLook.Blue;
    public static readonly Color Idle = UiLook.Grey;

    public static MyHeroesTabControl? instance;
    public static Button? beforeTabBtn1, beforeTabBtn2;

    public GameObject? itemPanel, skillPanel;

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        beforeTabBtn1 = null;
        beforeTabBtn2 = null;
    }

    public void changeBtnColor1(Button btn) => Highlight(ref beforeTabBtn1, btn);

    public void changeBtnColor2(Button btn) => Highlight(ref beforeTabBtn2, btn);

    internal static void Highlight(ref Button? before, Button btn)
    {
        if (before != null && before != btn) Tint(before, false);
        Tint(btn, true);
        before = btn;
    }

    private static void Tint(Button button, bool on)
    {
        if (button.GameObject.GetComponent<Image>() is not { } img) return;
        img.Color = on ? Selected : Idle;
        img.OutlineColor = on ? UiLook.Gold : Color.Lerp(Idle, Color.Black, 0.5f);
        img.OutlineWidth = on ? 3 : 2;
    }

    /// <summary>0 the skill panel, 1 the equipment panel; anything else the skill panel.</summary>
    public void setSkillItemTab(int idx)
    {
        skillPanel?.SetActive(idx != 1);
        itemPanel?.SetActive(idx == 1);
    }

    /// <summary>The owned-item list of one slot (0 weapon .. 3 ring); anything else the weapons.</summary>
    public void setTabByButton(int idx) => MyHeroesController.instance?.selectItemTab(idx is >= 0 and < 4 ? idx : 0);
}
