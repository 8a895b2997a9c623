/*
 * Builds the options button and its panel: four on/off rows, the language dropdown and the buttons
 * that lead to outside pages. An OptionController on the card receives the changes, while this
 * code hands it the indicator objects, the dropdown and the buttons it has to reach later. The
 * rows depend on parallel arrays that share one index, so keys, captions and indicator lists must
 * stay in the same order. BuildOptions returns the hidden panel, which Build raises above the map
 * and registers with the back key.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Options;
using HeroGuard.Localization;
using HeroGuard.Platform;
using HeroGuard.Records.Cloud;

namespace HeroGuard.Flow.Map;

public static partial class MapScene
{
    /// <summary>
    /// Indexed together with OptionController.ToggleKeys, so a caption moved here without its key
    /// would label the wrong switch.
    /// </summary>
    private static readonly string[] ToggleCaptions = { "option_sound", "option_music", "option_dmg", "option_low" };
    /// <summary>
    /// Same order as GameLanguage.DropdownOrder, since LanguageNames falls back to the entry at the
    /// same index.
    /// </summary>
    private static readonly string[] LanguageCaptions = { "lang_korean", "lang_chinese", "lang_japanese", "lang_english" };

    /// <summary>The options button of the bottom bar and its panel.</summary>
    private static GameObject BuildOptions(GameObject root, GameObject bottomBar)
    {
        var button = UiLook.Button("OptionButton", bottomBar, "", new Vector2(0, 0), new Vector2(270, 64), new Vector2(112, 64), UiLook.Grey, 22);
        var caption = UiLook.Caption(button)!;
        caption.BestFit = true;
        LanguageControl.Attach(caption, "option_button");

        var panel = UIFactory.CreatePanel("OptionPanel", root, new Color(0, 0, 0, 0.55f));
        var card = UiLook.LightPanel("Card", panel.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(480, 700));
        var options = card.GameObject.AddComponent<OptionController>();
        var title = UiLook.Label("Title", card.GameObject, "", 34, Color.White, new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(400, 50));
        LanguageControl.Attach(title, "option_title");

        // The order here has to match ToggleKeys: entry i receives the indicators of key i. There
        // are four lists and four captions, so a fifth key would index past both.
        var lists = new[] { options.sound, options.music, options.dmg, options.low };
        for (int i = 0; i < OptionController.ToggleKeys.Length; i++)
            ToggleRow(card.GameObject, options, i, lists[i], -104 - i * 70);

        var languageLabel = UiLook.Label("LanguageLabel", card.GameObject, "", 24, UiLook.Ink, new Vector2(0, 1), new Vector2(130, -404),
            new Vector2(220, 40), TextAnchor.MiddleLeft, outline: false);
        LanguageControl.Attach(languageLabel, "option_language");
        var drop = UIFactory.CreateDropdown("langDrop", card.GameObject, LanguageNames(), new Vector2(200, 50), 22);
        drop.RectTransform().Place(new Vector2(1, 1), new Vector2(-120, -404), new Vector2(200, 50), UiLook.Centre);
        // The stored language is selected without notifying and before the listener is added, so
        // building the panel does not count as the player changing the language. A negative index,
        // meaning no match in the list, becomes entry 0.
        drop.SetValueWithoutNotify(Math.Max(0, GameLanguage.DropdownIndex(GameLanguage.Current)));
        drop.OnValueChanged.AddListener(options.SetDropdownIndex);
        options.langDrop = drop;

        var settings = ServiceSettings.Current;
        // The service is looked up at each click instead of being captured, because BuildCloud
        // runs after this method. With no instance the click does nothing.
        var boardButton = LinkButton(card.GameObject, "googleBoard", "option_board", new Vector2(0, -494), UiLook.Blue,
            () => GamePlayController.instance?.ShowLeaderboardUI(), enabled: true);
        options.googleBoard = boardButton.GameObject;
        // On a Korean system the social button moves to x -110 to stand beside the cafe button at
        // 110: at 200 wide they span -210 to -10 and 10 to 210. Otherwise it is centred.
        bool korean = Application.SystemLanguage == "Korean";
        // Either address is enough to enable the button; it is greyed only when both are empty.
        LinkButton(card.GameObject, "Social", "option_social", new Vector2(korean ? -110 : 0, -568), Color.FromRgb(0x3A5AA8), options.openSocial,
            enabled: settings.SocialPageUrl.Length > 0 || settings.SocialAppLink.Length > 0);
        var cafe = LinkButton(card.GameObject, "cafe", "option_cafe", new Vector2(110, -568), Color.FromRgb(0x30A050), options.openCafebyURL,
            enabled: settings.CommunityBoardUrl.Length > 0);
        options.cafe = cafe.GameObject;

        var close = UiLook.Button("Close", card.GameObject, "", new Vector2(0.5f, 0), new Vector2(0, 48), new Vector2(180, 60), UiLook.Red, 26);
        LanguageControl.Attach(UiLook.Caption(close)!, "close_btn");
        close.OnClick.AddListener(() => panel.GameObject.SetActive(false));
        panel.GameObject.SetActive(false);
        button.OnClick.AddListener(() => panel.GameObject.SetActive(true));
        return panel.GameObject;
    }

    /// <summary>
    /// Builds one switch row for key i. The click passes the key to setOption, and the two pills
    /// are added to the list that the controller owns, so this method never decides which of them
    /// shows.
    /// </summary>
    private static void ToggleRow(GameObject card, OptionController options, int i, List<GameObject> indicators, float y)
    {
        string key = OptionController.ToggleKeys[i];
        var row = UIFactory.CreateImage("Row_" + key, card, new Color(1, 1, 1, 0.5f));
        row.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(430, 62));
        row.CornerRadius = 12;
        row.RaycastTarget = false;
        var label = UiLook.Label("Label", row.GameObject, "", 24, UiLook.Ink, new Vector2(0, 0.5f), new Vector2(125, 0), new Vector2(230, 40),
            TextAnchor.MiddleLeft, outline: false);
        label.BestFit = true;
        LanguageControl.Attach(label, ToggleCaptions[i]);
        var toggle = UiLook.Button("Toggle_" + key, row.GameObject, "", new Vector2(1, 0.5f), new Vector2(-80, 0), new Vector2(130, 48),
            Color.FromRgb(0x5A5060), 20);
        toggle.OnClick.AddListener(() => options.setOption(key));
        // On is added before Off, which makes index 0 the on pill and index 1 the off pill for
        // whoever reads the list.
        indicators.Add(Indicator(toggle.GameObject, "On", "option_on", UiLook.Green));
        indicators.Add(Indicator(toggle.GameObject, "Off", "option_off", UiLook.Grey));
    }

    /// <summary>
    /// Both pills of a switch cover the same area, 4 units inside the toggle, so the state is
    /// readable only while one of them is active. They ignore raycasts so that the press reaches
    /// the toggle button underneath.
    /// </summary>
    private static GameObject Indicator(GameObject toggle, string name, string textId, Color color)
    {
        var pill = UIFactory.CreateImage(name, toggle, color);
        pill.RectTransform.Stretch(4, 4, 4, 4);
        pill.CornerRadius = 14;
        pill.RaycastTarget = false;
        var text = UiLook.Label("Text", pill.GameObject, "", 22, Color.White, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(116, 36));
        LanguageControl.Attach(text, textId);
        return pill.GameObject;
    }

    /// <summary>A button of the options' lower part; one whose address the settings leave empty shows greyed and does nothing.</summary>
    private static Button LinkButton(GameObject card, string name, string textId, Vector2 at, Color color, Action click, bool enabled)
    {
        var button = UiLook.Button(name, card, "", new Vector2(0.5f, 1), at, new Vector2(200, 58), color, 22);
        var caption = UiLook.Caption(button)!;
        caption.BestFit = true;
        LanguageControl.Attach(caption, textId);
        button.OnClick.AddListener(() => click());
        button.Interactable = enabled;
        // The tint is moved 80 percent of the way to grey, so a disabled link keeps a trace of its
        // own colour.
        if (!enabled) button.GetComponent<Image>()!.Color = Color.Lerp(color, UiLook.Grey, 0.8f);
        return button;
    }

    /// <summary>
    /// Yields the dropdown's entries in LanguageCaptions order. Each name comes from the caption
    /// table; if there is no table, or the text is missing or empty, the entry of
    /// GameLanguage.DropdownOrder is used, so no row is left blank by a missing text.
    /// </summary>
    private static IEnumerable<string> LanguageNames()
    {
        var table = Captions.Table();
        for (int i = 0; i < LanguageCaptions.Length; i++)
        {
            string name = table?.getText(LanguageCaptions[i]) ?? "";
            yield return name.Length > 0 ? name : GameLanguage.DropdownOrder[i];
        }
    }

}
