/*
 * Shows a card above the game and reports through a callback, at most once, how it ended. Create
 * puts the component on its own canvas, fills its fields and builds the layout; Update then counts
 * the time down and reveals the close button at zero. Close reports Finished for a rewarded card
 * and Skipped for a plain one, while destruction by another route reports Skipped. Both paths go
 * through Finish, which gives up the callback as it calls it.
 */
using HeroGuard.Flow;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Platform;

/// <summary>The interlude card on screen: a dimmed backdrop, a card with a short scene of the game and a close button.</summary>
public sealed class AdInterludeCard : Component
{
    private static readonly string[] Lines = { "ad_line1", "ad_line2", "ad_line3" };

    /// <summary>
    /// Null once a result was delivered, which turns a second report into a no-op.
    /// </summary>
    private Action<AdResult>? _done;
    private float _left;
    /// <summary>
    /// The countdown text and the bar are made for a rewarded card only, hence the null checks in
    /// Update.
    /// </summary>
    private Text? _countdown;
    private Button? _close;
    private Image? _bar;
    private float _total;

    public bool Rewarded { get; private set; }

    /// <summary>
    /// The button's own active flag doubles as the "may close" state, so showing the button is what
    /// unlocks Close.
    /// </summary>
    public bool CanClose => _close != null && _close.GameObject.ActiveSelf;

    public static AdInterludeCard Create(bool rewarded, float seconds, Action<AdResult> done)
    {
        var canvas = UIFactory.CreateCanvas("AdInterlude", 1000);
        var card = canvas.GameObject.AddComponent<AdInterludeCard>();
        // Build reads Rewarded and _left to choose the layout, so these fields must be set before
        // it runs.
        card.Rewarded = rewarded;
        card._done = done;
        card._left = seconds;
        card._total = seconds;
        card.Build(canvas.GameObject);
        return card;
    }

    /// <summary>Closes the card as the close button does (ignored while the countdown runs).</summary>
    public void Close()
    {
        if (!CanClose) return;
        // The result goes out before Destroy, so the Skipped that OnDestroy reports finds no
        // callback left and cannot follow a Finished.
        Finish(Rewarded ? AdResult.Finished : AdResult.Skipped);
        Destroy(GameObject);
    }

    protected override void Update()
    {
        if (_left <= 0f) return;
        // Unscaled time keeps the countdown running even when the game's time scale is zero.
        _left -= Time.UnscaledDeltaTime;
        // Rounding up shows 3 for 2.3 seconds left, so the text does not read 0 while there is
        // still time to wait.
        if (_countdown != null)
            _countdown.Value = _left > 0f ? Captions.Format("ad_reward_in", (int)MathF.Ceiling(_left)) : Captions.Get("ad_reward_ready");
        // With 5 seconds in total and 2 left the fill is 1 - 2/5 = 0.6; the clamp stops the last
        // frame's overshoot from pushing it past 1.
        if (_bar != null && _total > 0f) _bar.FillAmount = 1f - Math.Max(0f, _left) / _total;
        if (_left <= 0f) _close?.GameObject.SetActive(true);
    }

    /// <summary>
    /// Gives the caller an answer even when the card is removed without Close.
    /// </summary>
    protected override void OnDestroy() => Finish(AdResult.Skipped);

    private void Finish(AdResult result)
    {
        // The field is cleared before the call, so a callback that itself closes or destroys the
        // card is not invoked again.
        var done = _done;
        _done = null;
        done?.Invoke(result);
    }

    private void Build(GameObject root)
    {
        var dim = UIFactory.CreateImage("Dim", root, new Color(0, 0, 0, 0.75f));
        dim.RectTransform.Stretch();

        var card = UIFactory.CreateImage("Card", root, UiLook.PanelDark);
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440, 520));
        card.CornerRadius = 18;
        card.OutlineColor = UiLook.Gold;
        card.OutlineWidth = 4;

        var tag = UIFactory.CreateText("Tag", card.GameObject, Captions.Get(Rewarded ? "ad_tag_reward" : "ad_tag"), 20, UiLook.Gold);
        tag.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(400, 30), new Vector2(0.5f, 1));

        var sky = UIFactory.CreateImage("Picture", card.GameObject, Color.FromRgb(0x4A78C8));
        sky.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(380, 220), new Vector2(0.5f, 1));
        sky.CornerRadius = 10;
        var ground = UIFactory.CreateImage("Ground", sky.GameObject, Color.FromRgb(0x4E9A44));
        ground.RectTransform.Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(380, 70), new Vector2(0.5f, 0));
        ground.CornerRadius = 10;
        var sun = UIFactory.CreateImage("Sun", sky.GameObject, Color.FromRgb(0xF8D860));
        sun.RectTransform.Place(new Vector2(1, 1), new Vector2(-50, -50), new Vector2(56, 56));
        sun.CornerRadius = 28;
        // The frame number picks one of seven pictures, hero0 to hero6; when there is no sprite
        // the plain sky, ground and sun remain.
        var picture = HeroGuard.Flow.FlowArt.Sprite("Loading/hero" + (int)(Time.FrameCount % 7));
        if (picture != null)
        {
            var scene = UIFactory.CreateImage("Scene", sky.GameObject, Color.White, picture);
            scene.RectTransform.Stretch(6, 6, 6, 6);
            scene.PreserveAspect = true;
            scene.RaycastTarget = false;
        }
        var logo = UIFactory.CreateText("Logo", sky.GameObject, Captions.Get("game_name"), 44, Color.FromRgb(0xFFF0A0));
        logo.OutlineColor = Color.FromRgb(0x7A3A10);
        logo.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -34), new Vector2(360, 60), new Vector2(0.5f, 0.5f));

        var line = UIFactory.CreateText("Line", card.GameObject, Captions.Get(Lines[(int)(Time.FrameCount % Lines.Length)]), 24, Color.White);
        line.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(400, 90), new Vector2(0.5f, 0));

        if (Rewarded)
        {
            _countdown = UIFactory.CreateText("Countdown", card.GameObject, "", 22, Color.FromRgb(0xC8C0E0));
            _countdown.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(400, 30), new Vector2(0.5f, 0));
            var back = UIFactory.CreateImage("BarBack", card.GameObject, Color.FromRgb(0x18141F));
            back.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 96), new Vector2(360, 12), new Vector2(0.5f, 0));
            back.CornerRadius = 6;
            _bar = UIFactory.CreateImage("Bar", back.GameObject, Color.FromRgb(0x50C050));
            _bar.RectTransform.Stretch(2, 2, 2, 2);
            _bar.FillMethod = FillMethod.Horizontal;
            _bar.FillAmount = 0f;
        }

        _close = UIFactory.CreateButton("Close", card.GameObject, Captions.Get(Rewarded ? "ad_collect" : "menu_close"), new Vector2(200, 64), Color.FromRgb(0x48A848), 28);
        _close.RectTransform().Place(new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(200, 64), new Vector2(0.5f, 0));
        _close.OnClick.AddListener(Close);
        // A plain card can be closed at once. A rewarded one created with no time left must also
        // start with the button shown, because Update returns early then and would not reveal it.
        _close.GameObject.SetActive(!Rewarded || _left <= 0f);
    }
}
