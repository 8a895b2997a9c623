/*
 * Builds the map's cloud panel and the button that opens it, and wires both to the service object
 * that does the work. BuildCloud creates a GamePlayController and a CloudPanelView, gives them the
 * labels and buttons they need, then connects the clicks: sign-in, save, load and the rankings go
 * to the service, and the view is refreshed when the sign-in state may have changed. The saving
 * label is shared: the service holds it, and the open button clears it. The top bar has to exist
 * first, or the button lands on the canvas root. Captions go through Localised, which registers
 * them in map.texts.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Records.Cloud;

namespace HeroGuard.Flow.Map;

public static partial class MapScene
{
    /// <summary>
    /// The cloud button on the top bar and its panel: sign in or out, save to or load from the cloud saved game, the
    /// achievements and leaderboards, the status text. Save and load look disabled while signed out.
    /// </summary>
    private static void BuildCloud(GameObject root, GameMapController map)
    {
        // One service object is made for each built map scene, and the listeners below capture
        // this instance directly rather than looking it up when clicked.
        var services = new GameObject("GamePlayController").AddComponent<GamePlayController>();

        var bar = root.Transform.Find("TopBar")?.GameObject ?? root;
        var open = UiLook.Button("CloudButton", bar, "", new Vector2(1, 0.5f), new Vector2(-102, 0), new Vector2(52, 52), UiLook.Blue, 20);
        UiLook.Picture("Icon", open.GameObject, "UI/cloud", Color.White, UiLook.Centre, Vector2.Zero, new Vector2(40, 40));

        var panel = UIFactory.CreatePanel("CloudPanel", root, new Color(0, 0, 0, 0.6f));
        var card = UiLook.LightPanel("Card", panel.GameObject, UiLook.Centre, new Vector2(0, 40), new Vector2(460, 600));
        Localised(map, UiLook.Label("Title", card.GameObject, "", 34, Color.White, new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(420, 50)),
            "cloud_title");
        var info = UiLook.Label("Info", card.GameObject, "", 20, UiLook.Ink, new Vector2(0.5f, 1), new Vector2(0, -100),
            new Vector2(420, 56), outline: false);
        info.Wrap = true;
        Localised(map, info, "cloud_info");
        var state = UiLook.Label("SignState", card.GameObject, "", 22, UiLook.Blue, new Vector2(0.5f, 1), new Vector2(0, -152),
            new Vector2(420, 34), outline: false);

        // The six buttons form two columns at x -105 and 105 and three rows at y 80, 0 and -80. At
        // 196 wide the columns span -203 to -7 and 7 to 203, so a wider button would close the 14
        // unit gap.
        var signIn = CloudButton(map, card.GameObject, "SignIn", "cloud_signin", new Vector2(-105, 80), UiLook.Blue);
        var signOut = CloudButton(map, card.GameObject, "SignOut", "cloud_signout", new Vector2(105, 80), UiLook.Grey);
        var save = CloudButton(map, card.GameObject, "Save", "cloud_save", new Vector2(-105, 0), UiLook.Green);
        var load = CloudButton(map, card.GameObject, "Load", "cloud_load", new Vector2(105, 0), UiLook.Yellow);
        var achievements = CloudButton(map, card.GameObject, "Achievements", "cloud_achievements", new Vector2(-105, -80), Color.FromRgb(0x8A4AC8));
        var leaderboards = CloudButton(map, card.GameObject, "Leaderboards", "cloud_leaderboards", new Vector2(105, -80), Color.FromRgb(0x8A4AC8));

        var status = UiLook.Label("saving", card.GameObject, "", 24, UiLook.Red, UiLook.Centre, new Vector2(0, -150), new Vector2(420, 40),
            outline: false);
        var close = UiLook.Button("Close", card.GameObject, "", new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(180, 56), UiLook.Red, 26);
        Localised(map, UiLook.Caption(close)!, "cloud_close");

        services.cloudPanel = panel.GameObject;
        services.saving = status;
        var view = panel.GameObject.AddComponent<CloudPanelView>();
        view.services = services;
        view.signState = state;
        view.signIn = signIn;
        view.signOut = signOut;
        // Save and load go in this list because they depend on being signed in; achievements and
        // leaderboards are left out of it.
        view.cloudActions.AddRange(new[] { save, load });

        // Sign-in reports through a callback, so the refresh waits for it; sign-out below
        // refreshes as soon as the call returns.
        signIn.OnClick.AddListener(() => services.SignInByPlayer(_ => view.Refresh()));
        signOut.OnClick.AddListener(() =>
        {
            services.SingOut();
            view.Refresh();
        });
        save.OnClick.AddListener(() =>
        {
            // The flag must be set before saveOrLoad, which takes no argument and so depends on it
            // for the direction: true here for save, false for load.
            services.setisSave(true);
            services.saveOrLoad();
        });
        load.OnClick.AddListener(() =>
        {
            services.setisSave(false);
            services.saveOrLoad();
        });
        achievements.OnClick.AddListener(services.ShowAchievementUI);
        leaderboards.OnClick.AddListener(services.ShowLeaderboardUI);
        close.OnClick.AddListener(services.disableCloudPanel);
        open.OnClick.AddListener(() =>
        {
            // Clears the message of an earlier save or load, so that reopening the panel does not
            // show it as if it were new.
            status.Value = "";
            panel.GameObject.SetActive(true);
            view.Refresh();
        });
        panel.GameObject.SetActive(false);
        // Build reads this field to raise the panel above the map's buttons, so it must be set
        // before that step.
        map.cloudPanel = panel.GameObject;
    }

    private static Button CloudButton(GameMapController map, GameObject card, string name, string textId, Vector2 at, Color color)
    {
        var button = UiLook.Button(name, card, "", UiLook.Centre, at, new Vector2(196, 64), color, 24);
        var caption = UiLook.Caption(button)!;
        caption.BestFit = true;
        Localised(map, caption, textId);
        return button;
    }

    /// <summary>A label showing a system text in the stored language (and again whenever the map's texts are refreshed).</summary>
    private static void Localised(GameMapController map, Text text, string id)
    {
        // Adding the label to map.texts is what lets a later refresh of the map's texts reach it;
        // creating the LanguageControl alone would not register it there.
        var label = text.GameObject.AddComponent<LanguageControl>();
        label.mName = id;
        label.mTxt = text;
        map.texts.Add(label);
    }
}
