/*
 * Builds the hero-set button and its panel and connects both to a MoaBonusController, which Build
 * returns to its caller. The controller sits on an object under the party panel, while the panel
 * it opens hangs from the root and starts inactive. Build creates the full number of portraits and
 * bonus rows up front; the controller's LayOutShownSet later centres the portraits in use and
 * stacks the active rows, using the size constants declared here. The button, arrows and close
 * button only call the controller, which decides what is shown.
 */
using System.Numerics;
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
    /// <summary>
    /// The order is a contract with the end of Build, where rows[0] becomes moa.atk, rows[1] moa.hp
    /// and so on; moving an entry would put values beside the wrong caption. Fewer than seven
    /// entries would fail there with an index error, and an eighth row would be built but never
    /// handed to the controller.
    /// </summary>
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

    /// <summary>The panel's width, the member portraits' size, step and centre line, and the bonus rows' centre, size and step.</summary>
    public const float PanelWidth = 400, MemberSize = 58, MemberStep = 62, MembersY = 321;

    /// <summary>
    /// With all seven rows showing, the centres run from 260 down to 260 − 6 × 32 = 68, so the last
    /// row ends at 54, just above the close button's top edge at 48. A larger step or row height
    /// would make them overlap.
    /// </summary>
    public const float RowX = 200, FirstRowY = 260, RowWidth = 352, RowHeight = 28, RowStep = 32;

    public static MoaBonusController Build(GameObject partyPanel, GameObject root)
    {
        var lang = new LocalizationTable(LocalizationTable.SystemText, HeroGuard.Heroes.SkillTexts.Language());
        string T(string id) => lang.getText(id);

        var obj = new GameObject("HeroSet", partyPanel);
        obj.AddComponent<RectTransform>().Stretch();
        var moa = obj.AddComponent<MoaBonusController>();
        var btn = UiLook.Button("BonusBtn", obj, T("heroset_bonus_btn"), Vector2.Zero, new Vector2(103, 86), new Vector2(178, 28), Color.FromRgb(0x4A3A70), 16, fit: true);
        moa.BonusBtn = btn;
        // The outline is the button's own background image, not an extra child.
        moa.outline = btn.GameObject.GetComponent<Image>();
        moa.BonusText = btn.GameObject.GetComponentInChildren<Text>();
        // The caption ends before the star, so a long caption never runs under it.
        if (moa.BonusText != null) UiLook.Place(moa.BonusText, Vector2.Zero, new Vector2(76, 14), new Vector2(140, 28));
        moa.BonusOn = UiLook.Icon("BonusOn", btn.GameObject, "UI/star", Vector2.Zero, new Vector2(162, 15), new Vector2(24, 24)).GameObject;
        btn.OnClick.AddListener(moa.showMoaBonus);

        // The centre works out at 400 / 2 + 70 = 270 by 480, the middle of the 540x960 canvas; the
        // 70 has to change along with PanelWidth to keep it there.
        var panel = UiLook.Panel("HeroSetPanel", root, Vector2.Zero, new Vector2(PanelWidth / 2f + 70, 480), new Vector2(PanelWidth, 460), Color.FromRgb(0x221E38), UiLook.Gold);
        var p = panel.GameObject;
        moa.panel = p;
        UiLook.Label("Title", p, T("heroset_title"), 18, UiLook.Gold, Vector2.Zero, new Vector2(200, 429), new Vector2(360, 30), fit: true);
        moa.setName = UiLook.Label("SetName", p, "", 26, Color.White, Vector2.Zero, new Vector2(200, 392), new Vector2(280, 40), fit: true);
        moa.beforeInfo = Arrow(p, "Before", "UI/arrow_left", new Vector2(34, 392), moa.Before);
        moa.nextInfo = Arrow(p, "Next", "UI/arrow_right", new Vector2(366, 392), moa.Next);
        for (int i = 0; i < MemberSlots; i++)
        {
            // All frames start at the same x because LayOutShownSet gives each used one its place:
            // three members stand at 138, 200 and 262, six run from 45 to 355.
            var frame = UiLook.Panel("Member" + i, p, Vector2.Zero, new Vector2(MemberSize / 2f, MembersY), new Vector2(MemberSize, MemberSize), Color.FromRgb(0x141226), UiLook.PanelEdge, catchTouches: false);
            // The portrait must stay a direct child of its frame, since LayOutShownSet finds the
            // frame to move or hide through the portrait's parent.
            var snap = UIFactory.CreateImage("Snap", frame.GameObject, Color.White);
            UiLook.Place(snap, Vector2.Zero, new Vector2(MemberSize / 2f, MemberSize / 2f), new Vector2(MemberSize - 6, MemberSize - 6));
            snap.RaycastTarget = false;
            snap.PreserveAspect = true;
            moa.memberSnaps.Add(snap);
        }
        var texts = new Text[Rows.Length];
        var rows = new GameObject[Rows.Length];
        for (int i = 0; i < Rows.Length; i++)
        {
            var (id, tint) = Rows[i];
            // This position assumes all rows show; LayOutShownSet closes the gaps left by inactive
            // ones.
            var row = UiLook.Panel("Row_" + id, p, Vector2.Zero, new Vector2(RowX, FirstRowY - i * RowStep), new Vector2(RowWidth, RowHeight), UiLook.PanelDark, null, catchTouches: false);
            var mark = UiLook.Icon("Icon", row.GameObject, "UI/star", Vector2.Zero, new Vector2(17, 14), new Vector2(22, 22));
            // The rows share one star sprite, so the tint alone tells their icons apart.
            mark.Color = tint;
            UiLook.Label("Label", row.GameObject, T(id), 16, Color.White, Vector2.Zero, new Vector2(134, 14), new Vector2(200, 24), TextAnchor.MiddleLeft, fit: true);
            texts[i] = UiLook.Label("Value", row.GameObject, "", 18, UiLook.Gold, Vector2.Zero, new Vector2(292, 14), new Vector2(104, 24), TextAnchor.MiddleRight, fit: true);
            rows[i] = row.GameObject;
        }
        (moa.atk, moa.hp, moa.armor, moa.atkspeed, moa.movespeed, moa.magic, moa.cooltime) = (rows[0], rows[1], rows[2], rows[3], rows[4], rows[5], rows[6]);
        (moa.atk_txt, moa.hp_txt, moa.armor_txt, moa.atkspeed_txt, moa.movespeed_txt, moa.magic_txt, moa.cooltime_txt) =
            (texts[0], texts[1], texts[2], texts[3], texts[4], texts[5], texts[6]);
        var close = UiLook.Button("Close", p, T("heroset_close"), Vector2.Zero, new Vector2(200, 30), new Vector2(120, 36), UiLook.Red, 18, fit: true);
        close.OnClick.AddListener(() => moa.ClosePanel());
        // Hidden only after the controller has all its references, so the bonus button can open it
        // from then on.
        p.SetActive(false);
        return moa;
    }

    private static Button Arrow(GameObject parent, string name, string icon, Vector2 at, Action onClick)
    {
        var b = UiLook.Button(name, parent, "", Vector2.Zero, at, new Vector2(40, 40), Color.FromRgb(0x3A3458), 16, fit: true);
        // Dim fades the first image below the button that is not the button's own, so another
        // child image added before this one would be faded in its place.
        UiLook.Icon("Icon", b.GameObject, icon, Vector2.Zero, new Vector2(20, 20), new Vector2(28, 28));
        b.OnClick.AddListener(onClick);
        return b;
    }
}
