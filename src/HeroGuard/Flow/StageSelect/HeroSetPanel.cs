using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// The stage screen's hero-set display: the bonus button under the party slots, with its mark, and the panel it
/// opens, which shows one complete set (name, member portraits, up to seven bonus rows) with previous and next.
/// </summary>
public static class HeroSetPanel
{
    private static readonly (string Id, Color Tint)[] Rows =
    {
        ("heroset_atk", Color.FromRgb(0xF06040)),
        ("heroset_hp", Color.FromRgb(0x60D060)),
        ("heroset_armor", Color.FromRgb(0x80A0D0)),
        ("heroset_atkspeed", Color.FromRgb(0xF0C040)),
        ("heroset_movespeed", Color.FromRgb(0x60D0F0)),
        ("heroset_magic", Color.FromRgb(0xC070F0)),
        ("heroset_cooltime", Color.FromRgb(0x70F0C0)),
    };

    /// <summary>Room for the largest set's members, side by side and centred on the panel.</summary>
    public const int MemberSlots = 6;

    public const float PanelWidth = 400, MemberSize = 58, MemberStep = 62, MembersY = 292, FirstRowY = 246, RowStep = 32;

    public static MoaBonusController Build(GameObject partyPanel, GameObject root)
    {
        var lang = new LocalizationTable(LocalizationTable.SystemText, HeroGuard.Heroes.SkillTexts.Language());
        string T(string id) => lang.getText(id);

        var obj = new GameObject("HeroSet", partyPanel);
        obj.AddComponent<RectTransform>().Stretch();
        var moa = obj.AddComponent<MoaBonusController>();
        var btn = MenuLook.Button("BonusBtn", obj, T("heroset_bonus_btn"), 14, 72, 178, 28, Color.FromRgb(0x4A3A70), 16);
        moa.BonusBtn = btn;
        moa.outline = btn.GameObject.GetComponent<Image>();
        moa.BonusText = btn.GameObject.GetComponentInChildren<Text>();
        // The caption ends before the star, so a long caption never runs under it.
        if (moa.BonusText != null) MenuLook.At(moa.BonusText, 6, 0, 140, 28);
        moa.BonusOn = MenuLook.Icon("BonusOn", btn.GameObject, "UI/star", 150, 3, 24, 24).GameObject;
        btn.OnClick.AddListener(moa.showMoaBonus);

        var panel = MenuLook.Panel("HeroSetPanel", root, 70, 250, PanelWidth, 460, Color.FromRgb(0x221E38), MenuLook.Gold);
        var p = panel.GameObject;
        moa.panel = p;
        MenuLook.Label("Title", p, T("heroset_title"), 20, 414, 360, 30, 18, MenuLook.Gold);
        moa.setName = MenuLook.Label("SetName", p, "", 60, 372, 280, 40, 26, Color.White);
        moa.beforeInfo = Arrow(p, "Before", "UI/arrow_left", 14, 372, moa.Before);
        moa.nextInfo = Arrow(p, "Next", "UI/arrow_right", 346, 372, moa.Next);
        for (int i = 0; i < MemberSlots; i++)
        {
            var frame = MenuLook.Panel("Member" + i, p, 0, MembersY, MemberSize, MemberSize, Color.FromRgb(0x141226), MenuLook.PanelEdge, catchTouches: false);
            var snap = UIFactory.CreateImage("Snap", frame.GameObject, Color.White);
            MenuLook.At(snap, 3, 3, MemberSize - 6, MemberSize - 6);
            snap.RaycastTarget = false;
            snap.PreserveAspect = true;
            moa.memberSnaps.Add(snap);
        }
        var texts = new Text[Rows.Length];
        var rows = new GameObject[Rows.Length];
        for (int i = 0; i < Rows.Length; i++)
        {
            var (id, tint) = Rows[i];
            var row = MenuLook.Panel("Row_" + id, p, 24, FirstRowY - i * RowStep, 352, 28, Color.FromRgb(0x2E2A48), null, catchTouches: false);
            var mark = MenuLook.Icon("Icon", row.GameObject, "UI/star", 6, 3, 22, 22);
            mark.Color = tint;
            MenuLook.Label("Label", row.GameObject, T(id), 34, 2, 200, 24, 16, Color.White, TextAnchor.MiddleLeft);
            texts[i] = MenuLook.Label("Value", row.GameObject, "", 240, 2, 104, 24, 18, MenuLook.Gold, TextAnchor.MiddleRight);
            rows[i] = row.GameObject;
        }
        (moa.atk, moa.hp, moa.armor, moa.atkspeed, moa.movespeed, moa.magic, moa.cooltime) = (rows[0], rows[1], rows[2], rows[3], rows[4], rows[5], rows[6]);
        (moa.atk_txt, moa.hp_txt, moa.armor_txt, moa.atkspeed_txt, moa.movespeed_txt, moa.magic_txt, moa.cooltime_txt) =
            (texts[0], texts[1], texts[2], texts[3], texts[4], texts[5], texts[6]);
        var close = MenuLook.Button("Close", p, T("heroset_close"), 140, 12, 120, 36, MenuLook.Red, 18);
        close.OnClick.AddListener(() => moa.ClosePanel());
        p.SetActive(false);
        return moa;
    }

    private static Button Arrow(GameObject parent, string name, string icon, float x, float y, Action onClick)
    {
        var b = MenuLook.Button(name, parent, "", x, y, 40, 40, Color.FromRgb(0x3A3458), 16);
        MenuLook.Icon("Icon", b.GameObject, icon, 6, 6, 28, 28);
        b.OnClick.AddListener(onClick);
        return b;
    }
}
