using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Platform;
using HeroGuard.Saves;

namespace HeroGuard.Flow;

/// <summary>
/// The review prompt: when its object starts and the player has reached the milestone "reivew_stage" points at,
/// it asks for a rating in a modal of the game's own with three choices. Rating or declining ends it for good
/// ("isreview"); later moves on to the next milestone.
/// </summary>
public sealed class RateController : Component
{
    public const string DismissedLog = "rate us dialog dismissed :(";

    public string appleId = "";
    public string androidAppUrl = "";
    public List<string> reviewStages = new();
    public Text? title;
    public Text? text;
    public Text? rate;
    public Text? no;
    public Text? later;
    public LocalizationTable? lang;

    /// <summary>The modal that holds the texts and the three buttons.</summary>
    public GameObject? dialog;

    public bool IsShowing => dialog != null && dialog.ActiveSelf;

    protected override void Start()
    {
        androidAppUrl = ServiceSettings.Current.StoreLink;
        if (!ShouldPrompt(reviewStages)) return;
        lang = OpenTexts();
        Fill(title, "review_title");
        Fill(text, "review_text");
        Fill(rate, "review_rate");
        Fill(no, "review_no");
        Fill(later, "review_later");
        dialog?.SetActive(true);
    }

    /// <summary>The milestone "reivew_stage" names is inside the list and reached, and the player has not answered for good.</summary>
    public static bool ShouldPrompt(IReadOnlyList<string> milestones)
    {
        int i = Prefs.GetInt(StoreKeys.ReivewStage);
        return i >= 0 && i < milestones.Count && Prefs.GetBool(milestones[i]) && !Prefs.GetBool(StoreKeys.IsReview);
    }

    public void Rate()
    {
        Prefs.SetBool(StoreKeys.IsReview, true);
        Close();
        if (androidAppUrl.Length > 0) PlatformServices.Links.Open(androidAppUrl);
    }

    public void Decline()
    {
        Prefs.SetBool(StoreKeys.IsReview, true);
        Close();
    }

    public void Later()
    {
        Prefs.SetInt(StoreKeys.ReivewStage, Saturating.Count(Prefs.GetInt(StoreKeys.ReivewStage), 1));
        Close();
    }

    /// <summary>Closing without a choice (the back key) changes nothing.</summary>
    public void Dismiss()
    {
        Log.Info(DismissedLog);
        Close();
    }

    private void Close() => dialog?.SetActive(false);

    private static LocalizationTable? OpenTexts() => Captions.Table();

    private void Fill(Text? label, string id)
    {
        if (label != null) label.Value = lang?.getText(id) ?? "";
    }
}
