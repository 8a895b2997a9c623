/*
 * Builds two prompts that can appear over the map: the request for a review and the notice about a
 * newer version. Each has a stretched holder that stays active and carries the controller, with
 * the visible dialog as a hidden child. The methods here create the widgets and connect the
 * clicks, while the controllers decide when to show the dialog. Build raises the holders to draw
 * on top and uses the returned controllers for the back key.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Platform;

namespace HeroGuard.Flow.Map;

public static partial class MapScene
{
    /// <summary>The milestones of the review prompt: the first clear of each area's last stage.</summary>
    public static readonly string[] ReviewMilestones = { "GameLv0_stage10", "GameLv1_stage20", "GameLv2_stage20", "GameLv3_stage20", "GameLv4_stage16" };

    /// <summary>
    /// The controller sits on the holder instead of on the dialog, so hiding the dialog does not
    /// deactivate the controller with it. The title, text and button captions are created empty and
    /// handed over for it to fill in.
    /// </summary>
    private static RateController BuildReviewPrompt(GameObject root)
    {
        var holder = UIFactory.CreateRect("RateController", root);
        holder.Stretch();
        var rate = holder.GameObject.AddComponent<RateController>();
        // The entries are added to the controller's own collection, so changing that later leaves
        // ReviewMilestones as it is.
        rate.reviewStages.AddRange(ReviewMilestones);
        var panel = UIFactory.CreatePanel("RateDialog", holder.GameObject, new Color(0, 0, 0, 0.6f));
        var card = UiLook.LightPanel("Card", panel.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(460, 440));
        var stars = UiLook.Label("Stars", card.GameObject, "★★★★★", 40, UiLook.Yellow, new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(300, 50));
        stars.OutlineColor = Color.FromRgb(0x7A4A10);
        rate.title = UiLook.Label("title", card.GameObject, "", 30, Color.White, new Vector2(0.5f, 1), new Vector2(0, -96), new Vector2(420, 44));
        rate.text = UiLook.Label("text", card.GameObject, "", 22, UiLook.Ink, new Vector2(0.5f, 1), new Vector2(0, -168), new Vector2(410, 90),
            outline: false);
        rate.text.Wrap = true;
        // The rate, later and no fields hold the button captions, not the buttons; the clicks are
        // already connected by PromptButton.
        rate.rate = PromptButton(card.GameObject, "Rate", new Vector2(0, 170), UiLook.Green, rate.Rate);
        rate.later = PromptButton(card.GameObject, "Later", new Vector2(-105, 90), UiLook.Blue, rate.Later);
        rate.no = PromptButton(card.GameObject, "No", new Vector2(105, 90), UiLook.Grey, rate.Decline);
        panel.GameObject.SetActive(false);
        rate.dialog = panel.GameObject;
        return rate;
    }

    /// <summary>
    /// Creates a button, connects its click and returns the caption. The name also picks the width:
    /// "Rate" has a line to itself and gets 280, while the others get 190, which at x -105 and 105
    /// leaves 20 units between them.
    /// </summary>
    private static Text PromptButton(GameObject card, string name, Vector2 at, Color color, Action click)
    {
        var button = UiLook.Button(name, card, "", new Vector2(0.5f, 0), at, new Vector2(name == "Rate" ? 280 : 190, 60), color, 24);
        button.OnClick.AddListener(() => click());
        var caption = UiLook.Caption(button)!;
        caption.BestFit = true;
        return caption;
    }

    /// <summary>
    /// Builds the version notice from the current service settings and returns its controller. The
    /// panel starts hidden and is shown through check.VersionPanel.
    /// </summary>
    private static VersionCheckController BuildVersionCheck(GameObject root)
    {
        var settings = ServiceSettings.Current;
        var holder = UIFactory.CreateRect("VersionCheck", root);
        holder.Stretch();
        var check = holder.GameObject.AddComponent<VersionCheckController>();
        // Both addresses are copied from the settings once, so a later change to the settings does
        // not reach this controller.
        check.url = settings.StorePageUrl;
        check.andMarket = settings.StoreLink;
        var panel = UIFactory.CreatePanel("VersionPanel", holder.GameObject, new Color(0, 0, 0, 0.6f));
        var card = UiLook.DarkPanel("Card", panel.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(440, 340));
        LanguageControl.Attach(UiLook.Label("Title", card.GameObject, "", 32, UiLook.Yellow, new Vector2(0.5f, 1), new Vector2(0, -44),
            new Vector2(400, 50)), "version_title");
        LanguageControl.Attach(UiLook.Label("Text", card.GameObject, "", 22, UiLook.Cream, new Vector2(0.5f, 1), new Vector2(0, -120),
            new Vector2(400, 90)), "version_text");
        var update = UiLook.Button("Update", card.GameObject, "", new Vector2(0.5f, 0), new Vector2(-100, 55), new Vector2(180, 60), UiLook.Green, 24);
        LanguageControl.Attach(UiLook.Caption(update)!, "version_update");
        update.OnClick.AddListener(check.goToUpdate);
        // Without a store link there is nowhere to send the player, so the update button is
        // disabled; the close button still works.
        update.Interactable = settings.StoreLink.Length > 0;
        var close = UiLook.Button("Close", card.GameObject, "", new Vector2(0.5f, 0), new Vector2(100, 55), new Vector2(180, 60), UiLook.Red, 24);
        LanguageControl.Attach(UiLook.Caption(close)!, "close_btn");
        close.OnClick.AddListener(() => panel.GameObject.SetActive(false));
        panel.GameObject.SetActive(false);
        // Build creates a back-key handler from this field right after the prompts are built, so
        // it must be set before this method returns.
        check.VersionPanel = panel.GameObject;
        return check;
    }
}
