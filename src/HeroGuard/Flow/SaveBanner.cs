using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Saves;

namespace HeroGuard.Flow;

/// <summary>
/// A strip over every scene while the game's progress does not reach the save (writes failing and retried, the
/// save held by another copy, no save at all); it goes away as soon as saving works again. For a few seconds it also
/// says that the save file went from its place and the progress was written to a new one. It never takes touches.
/// </summary>
public sealed class SaveBanner : Component
{
    public const string ObjectName = "SaveBanner";

    private Image _strip = null!;
    private Text _label = null!;
    private SavingState _shown = SavingState.Saving;

    /// <summary>Puts the banner over every scene from now on (once).</summary>
    public static SaveBanner Install()
    {
        var existing = GameObject.Find(ObjectName)?.GetComponent<SaveBanner>();
        if (existing != null) return existing;
        var canvas = UIFactory.CreateCanvas(ObjectName, sortOrder: 10000);
        GameObject.DontDestroyOnLoad(canvas.GameObject);
        canvas.RaycastEnabled = false;
        var banner = canvas.GameObject.AddComponent<SaveBanner>();
        banner._strip = UIFactory.CreateImage("Strip", canvas.GameObject, new Color(0.55f, 0.12f, 0.12f, 0.92f));
        banner._strip.RaycastTarget = false;
        banner._strip.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(532, 56), new Vector2(0.5f, 1));
        banner._strip.CornerRadius = 10;
        banner._strip.OutlineColor = UiLook.Yellow;
        banner._strip.OutlineWidth = 2;
        banner._label = UiLook.Label("Text", banner._strip.GameObject, "", 18, Color.White, UiLook.Centre, Vector2.Zero,
            new Vector2(516, 50));
        banner._label.Wrap = true;
        banner._label.BestFit = true;
        banner._label.MinFontSize = 10;
        banner._strip.GameObject.SetActive(false);
        return banner;
    }

    /// <summary>The text shown, or null while hidden.</summary>
    public string? Shown => _strip.GameObject.ActiveSelf ? _label.Value : null;

    /// <summary>How long the banner says that the save file was found gone and written anew.</summary>
    public const float RenewedSeconds = 8f;

    private int _renewals;
    private float _renewedLeft;
    private bool _renewedShown;

    protected override void LateUpdate()
    {
        if (_renewedLeft > 0) _renewedLeft -= Time.UnscaledDeltaTime;
        Refresh();
    }

    /// <summary>Shows, changes or hides the strip for the current saving state.</summary>
    public void Refresh()
    {
        int renewals = SaveSystem.Renewals;
        if (renewals != _renewals)
        {
            if (renewals > _renewals) _renewedLeft = RenewedSeconds;
            _renewals = renewals;
        }
        var state = SaveSystem.State;
        bool renewed = _renewedLeft > 0 && state == SavingState.Saving;
        if (state == _shown && renewed == _renewedShown) return;
        _shown = state;
        _renewedShown = renewed;
        var text = renewed ? SaveMessages.Renewed() : SaveMessages.Banner(state);
        if (text != null) _label.Value = text;
        _strip.GameObject.SetActive(text != null);
    }
}
