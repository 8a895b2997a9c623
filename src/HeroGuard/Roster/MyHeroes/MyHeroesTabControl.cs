using HeroGuard.Engine;

namespace HeroGuard.Roster;

/// <summary>The detail panel's two tab groups: skills or equipment, and the four slots of the owned-item list.</summary>
public sealed class MyHeroesTabControl : Component
{
    public static readonly Color Selected = new(0.5f, 0.5f, 0.5f, 1f);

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

    private static void Highlight(ref Button? before, Button btn)
    {
        if (before?.GameObject.GetComponent<Image>() is { } old) old.Color = Color.White;
        if (btn.GameObject.GetComponent<Image>() is { } img) img.Color = Selected;
        before = btn;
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
