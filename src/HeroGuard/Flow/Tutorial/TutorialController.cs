using System.Globalization;
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Flow.Tutorial;

/// <summary>
/// The tutorial overlay of a scene: dimming backdrop, a text panel with one button, an optional picture, the
/// pointer hand and the scene's buttons it may switch off and on. Pages come from "XML/TutorialText".
/// </summary>
public partial class TutorialController : Component
{
    public const string WaitCaption = "OK!";
    public const string PointCaption = "OK";

    /// <summary>A page point "@name" names the control the pointer shows instead of a world point.</summary>
    public const string ControlMark = "@";

    public static TutorialController? instance;

    public GameObject? tutoBg;
    public GameObject? tutoPanel;
    public Text? tuto_describe;
    public Text? tuto_btn;
    public RectTransform? pointObj;
    public Image? tuto_img;
    public int tutoIdx;
    public List<TutoInfo> mTutos = new();
    public List<Button> interactibles = new();
    public List<Sprite?> tutoImgs = new();
    public string tutoName = "";

    /// <summary>Where the pointer was last placed, in world units.</summary>
    public Vector3 PointerWorld { get; private set; }

    /// <summary>Registers the overlay as the scene's tutorial unless one is registered already.</summary>
    public void Register()
    {
        if (instance == null || instance.IsDestroyed) instance = this;
    }

    protected override void Awake() => Register();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Confirm dialogs the pointer follows: while one is open the pointer shows on its button.</summary>
    private readonly List<(GameObject Dialog, RectTransform Confirm)> _dialogs = new();

    /// <summary>Where the pointer stood before a followed dialog opened, to go back to when it closes.</summary>
    private (Vector2 Tip, float Rotation)? _beforeDialog;

    /// <summary>The pointer moves onto the dialog's confirm button while the dialog is open, and back after.</summary>
    public void FollowDialog(GameObject? dialog, Button? confirm)
    {
        if (dialog != null && confirm != null) _dialogs.Add((dialog, confirm.RectTransform()));
    }

    /// <summary>
    /// Wherever a scene or a page puts the panel and the pointer, they are drawn whole inside the view; the pointer
    /// follows an open confirm dialog, and the panel moves off the pointer so its text stays readable.
    /// </summary>
    protected override void LateUpdate()
    {
        FollowOpenDialog();
        if (tutoPanel != null && tutoPanel.ActiveSelf && tutoPanel.GetComponent<RectTransform>() is { } panel)
        {
            KeepInView(panel);
            if (pointObj != null && pointObj.GameObject.ActiveSelf) KeepOffPointer(panel, pointObj);
        }
        if (pointObj != null && pointObj.GameObject.ActiveSelf) KeepPointerInView(pointObj);
    }

    private void FollowOpenDialog()
    {
        if (pointObj == null) return;
        var open = _dialogs.FirstOrDefault(d => d.Dialog.ActiveInHierarchy && d.Confirm.GameObject.ActiveInHierarchy);
        if (open.Dialog != null)
        {
            if (!pointObj.GameObject.ActiveSelf && _beforeDialog == null) return;
            _beforeDialog ??= (pointObj.AnchoredPosition, pointObj.Transform.LocalRotation);
            pointObj.Transform.LocalRotation = 0f;
            PointAt(open.Confirm);
            pointObj.GameObject.SetActive(true);
        }
        else if (_beforeDialog is { } before)
        {
            _beforeDialog = null;
            // A dialog whose confirm ended the step leaves the pointer where the scene put it since.
            if (!pointObj.GameObject.ActiveSelf) return;
            pointObj.AnchoredPosition = before.Tip;
            pointObj.Transform.LocalRotation = before.Rotation;
        }
    }

    /// <summary>The panel steps above or below the pointer (with a finger's room around the tip) when they meet.</summary>
    public static void KeepOffPointer(RectTransform panel, RectTransform pointer)
    {
        var view = Canvas.DefaultReferenceResolution;
        var p = panel.CanvasRect;
        var hand = pointer.CanvasRect;
        const float room = 28f;
        float bottom = MathF.Min(hand.Y, pointer.AnchoredPosition.Y - room), top = MathF.Max(hand.YMax, pointer.AnchoredPosition.Y + room);
        if (p.XMax <= hand.X || hand.XMax <= p.X || p.YMax <= bottom || top <= p.Y) return;
        float up = top + 8f - p.Y, down = p.YMax - (bottom - 8f);
        bool fitsAbove = p.YMax + up <= view.Y, fitsBelow = p.Y - down >= 0;
        if (fitsAbove && (!fitsBelow || up <= down)) panel.AnchoredPosition += new Vector2(0, up);
        else if (fitsBelow) panel.AnchoredPosition -= new Vector2(0, down);
    }

    /// <summary>While the pointer shows, it moves onto the control; a hidden pointer stays hidden.</summary>
    public void MovePointerTo(GameObject control)
    {
        if (pointObj == null || !pointObj.GameObject.ActiveSelf || control.GetComponent<RectTransform>() is not { } rect) return;
        pointObj.Transform.LocalRotation = 0f;
        PointAt(rect);
    }

    /// <summary>
    /// The tip stays in the view; a hand that would hang below the bottom edge points down from above instead (and
    /// turns back where that would leave the top).
    /// </summary>
    private static void KeepPointerInView(RectTransform pointer)
    {
        var view = Canvas.DefaultReferenceResolution;
        var tip = pointer.AnchoredPosition;
        pointer.AnchoredPosition = new Vector2(Math.Clamp(tip.X, 0, view.X), Math.Clamp(tip.Y, 0, view.Y));
        if (pointer.AnchoredPosition.Y < pointer.SizeDelta.Y) pointer.Transform.LocalRotation = 180f;
        else if (pointer.AnchoredPosition.Y > view.Y - pointer.SizeDelta.Y && pointer.Transform.LocalRotation == 180f) pointer.Transform.LocalRotation = 0f;
    }

    public static void KeepInView(RectTransform panel)
    {
        var view = Canvas.DefaultReferenceResolution;
        var rect = panel.CanvasRect;
        float dx = rect.X < 0 ? -rect.X : rect.XMax > view.X ? view.X - rect.XMax : 0;
        float dy = rect.Y < 0 ? -rect.Y : rect.YMax > view.Y ? view.Y - rect.YMax : 0;
        if (dx != 0 || dy != 0) panel.AnchoredPosition += new Vector2(dx, dy);
    }

    public void loadTutoList(string pref)
    {
        tutoName = pref;
        tutoIdx = 0;
        try
        {
            mTutos = XmlLoader.getTuto(pref);
        }
        catch (TableDataException e)
        {
            Log.Warn($"Tutorial \"{pref}\" not loaded: " + e.Message);
            mTutos = new List<TutoInfo>();
        }
        setTuto(0);
    }

    public void setTuto(int tutoIndex)
    {
        if (tutoIndex < 0 || tutoIndex >= mTutos.Count) return;
        var page = mTutos[tutoIndex];
        if (tuto_describe != null) tuto_describe.Value = page.txt;
        if (tuto_btn != null) tuto_btn.Value = page.btnTxt;
        if (tuto_img == null) return;
        var picture = page.img == 1 && tutoIndex < tutoImgs.Count ? tutoImgs[tutoIndex] : null;
        tuto_img.Sprite = picture;
        tuto_img.GameObject.SetActive(picture != null);
    }

    /// <summary>
    /// Opens the panel. The pointer left on the control of the step just done goes: while the panel is up the step
    /// waits on its button, and the page shows the pointer again where the next step waits.
    /// </summary>
    public void showTutoPanel()
    {
        tutoBg?.SetActive(true);
        tutoPanel?.SetActive(true);
        HidePointer();
    }

    /// <summary>Places and shows the pointer for the current page; "none" or a bad point leaves it unchanged.</summary>
    public void setPoint()
    {
        if (tutoIdx < 0 || tutoIdx >= mTutos.Count || pointObj == null) return;
        var page = mTutos[tutoIdx];
        if (page.point.StartsWith(ControlMark, StringComparison.Ordinal))
        {
            if (!PointAt(page.point[ControlMark.Length..])) return;
        }
        else
        {
            if (!TryParsePoint(page.point, out var at)) return;
            if (IphoneResController.IsTallScreen()) at.Y -= 0.5f;
            PlacePointer(at);
        }
        if (float.TryParse(page.rotate, NumberStyles.Float, CultureInfo.InvariantCulture, out var degrees))
            pointObj.Transform.LocalRotation += degrees;
        pointObj.GameObject.SetActive(true);
    }

    /// <summary>Puts the pointer's tip at a world point (scenes also call it directly).</summary>
    public void PlacePointer(Vector3 world)
    {
        PointerWorld = world;
        if (pointObj == null) return;
        pointObj.AnchorMin = Vector2.Zero;
        pointObj.AnchorMax = Vector2.Zero;
        pointObj.AnchoredPosition = UiLook.WorldToLayout(world);
    }

    /// <summary>
    /// Puts the pointer's tip on the middle of the shown interface object of that name (the first one drawn when
    /// several share it), so a page follows its control wherever the layout puts it. False when none is shown.
    /// </summary>
    public bool PointAt(string controlName)
    {
        if (pointObj == null) return false;
        var target = SceneManager.FindObjectsOfType<RectTransform>()
            .FirstOrDefault(r => r.GameObject.Name == controlName && r.GameObject.ActiveInHierarchy && !IsOverlay(r));
        return target != null && PointAt(target);
    }

    /// <summary>Puts the pointer's tip on the middle of a control; for a list, on its first shown entry.</summary>
    public bool PointAt(RectTransform target)
    {
        if (pointObj == null) return false;
        if (target.GameObject.GetComponent<ScrollList>() is { } list)
        {
            var first = list.Content.Transform.Children.Select(c => c.GameObject).FirstOrDefault(o => o.ActiveSelf)?.GetComponent<RectTransform>();
            if (first != null) target = first;
        }
        pointObj.AnchorMin = Vector2.Zero;
        pointObj.AnchorMax = Vector2.Zero;
        pointObj.AnchoredPosition = target.CanvasRect.Center;
        return true;
    }

    /// <summary>Shows the pointer on the named control; nothing when that control is not shown.</summary>
    public void ShowPointerOn(string controlName)
    {
        if (PointAt(controlName)) pointObj?.GameObject.SetActive(true);
    }

    public void ShowPointerOn(RectTransform control)
    {
        if (PointAt(control)) pointObj?.GameObject.SetActive(true);
    }

    private bool IsOverlay(RectTransform r)
    {
        for (var t = r.Transform; t != null; t = t.Parent)
            if (t.GameObject == GameObject) return true;
        return false;
    }

    public void ShowPointerAt(Vector3 world)
    {
        PlacePointer(world);
        pointObj?.GameObject.SetActive(true);
    }

    public void HidePointer() => pointObj?.GameObject.SetActive(false);

    public static bool TryParsePoint(string point, out Vector3 at)
    {
        at = default;
        var parts = point.Split(',');
        if (parts.Length != 3) return false;
        var v = new float[3];
        for (int i = 0; i < 3; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])) return false;
        at = new Vector3(v[0], v[1], v[2]);
        return true;
    }

    /// <summary>Only the registered button num stays pressable; -1 (or any index outside the list) disables them all.</summary>
    public void disableBtns(int num)
    {
        for (int i = 0; i < interactibles.Count; i++)
            if (interactibles[i] != null) interactibles[i].Interactable = i == num;
    }

    public void enableBtns(int num)
    {
        if (num >= 0 && num < interactibles.Count && interactibles[num] != null) interactibles[num].Interactable = true;
    }

    /// <summary>The panel button; past the last page (or on an empty list) it closes the panel.</summary>
    public void nextStep()
    {
        string caption = tutoIdx >= 0 && tutoIdx < mTutos.Count ? mTutos[tutoIdx].btnTxt : tuto_btn?.Value ?? "";
        if (caption == WaitCaption)
        {
            tutoBg?.SetActive(false);
            tutoPanel?.SetActive(false);
            setPoint();
        }
        tutoIdx++;
        if (tutoIdx < mTutos.Count)
        {
            setTuto(tutoIdx);
            if (mTutos[tutoIdx].btnTxt == PointCaption) setPoint();
            return;
        }
        tutoIdx = Math.Max(0, mTutos.Count - 1);
        // The list is over: its panel never stays up without a page to turn, and a last page that points nowhere
        // takes down the pointer an earlier page left on a control already pressed.
        tutoBg?.SetActive(false);
        tutoPanel?.SetActive(false);
        if (mTutos.Count > 0 && !mTutos[^1].point.StartsWith(ControlMark, StringComparison.Ordinal) && !TryParsePoint(mTutos[^1].point, out _)) HidePointer();
        EndOfList();
    }

    private void EndOfList()
    {
        var battle = GameController.instance;
        if (battle != null && !battle.IsDestroyed)
        {
            HidePointer();
            if (tutoName == "play") BeginRounds(battle);
            else if (tutoName == "play_dungeon1")
            {
                Prefs.SetBool(StoreKeys.TutoPlayDungeon1, true);
                BeginRounds(battle);
            }
            else if (!Prefs.GetBool(StoreKeys.TutoPlay2))
            {
                Prefs.SetBool(StoreKeys.TutoPlay2, true);
                GameSpeedControl.instance?.EndTutorialSpeed();
            }
            else if (!Prefs.GetBool(StoreKeys.TutoSkill))
            {
                Prefs.SetBool(StoreKeys.TutoSkill, true);
                GameSpeedControl.instance?.EndTutorialSpeed();
            }
            else if (Prefs.GetBool(StoreKeys.IsDungeon) && !Prefs.GetBool(StoreKeys.TutoPlayDungeon1))
            {
                Prefs.SetBool(StoreKeys.TutoPlayDungeon1, true);
                BeginRounds(battle);
            }
            return;
        }
        // The roster has no controller of its own yet: its scene stands for it.
        if (SceneManager.ActiveScene.Name == SceneNames.MyHeroes)
        {
            // Only the dungeon's own list counts: the first roster list must not use up the dungeon one.
            if (tutoName == "heroes_dungeon" && !Prefs.GetBool(StoreKeys.TutoHeroesDungeon)) Prefs.SetBool(StoreKeys.TutoHeroesDungeon, true);
            HidePointer();
        }
        else if (StageController.instance is { IsDestroyed: false })
        {
            // Only the floor screen's list counts: the world's stage lists must not use up the dungeon one.
            if (tutoName == "stage_dungeon" && !Prefs.GetBool(StoreKeys.TutoDungeon)) Prefs.SetBool(StoreKeys.TutoDungeon, true);
            HidePointer();
        }
    }

    private static void BeginRounds(GameController battle)
    {
        battle.StartRoutine(battle.StartGameRounds, 5.0f);
        battle.StartRoutine(battle.clickMonster);
    }
}
