/*
 * Builds the quest button with its claim mark and the quest panel it opens. A QuestController on
 * the button receives the list content, the mark, and the tab buttons with their images; it
 * handles the choice of area, while the TabPressed callback defined here repaints the tabs and
 * scrolls the list to its top. A tab click runs the controller first and the repaint second. The
 * tab lists and MapLayout.AreaColors share the area number as index, so they must be filled in the
 * same order.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Quests;
using HeroGuard.Flow.Title;

namespace HeroGuard.Flow.Map;

public static partial class MapScene
{
    /// <summary>
    /// Colour of a tab that cannot be pressed; it replaces the area's own colour until the button
    /// becomes interactable and the tabs are repainted.
    /// </summary>
    private static readonly Color TabLocked = new(0.45f, 0.45f, 0.5f, 1f);

    /// <summary>The quest button with its claim mark, and the quest panel: area tabs, the rows and a close button.</summary>
    private static Button BuildQuest(GameObject root, GameMapController map)
    {
        var quest = UiLook.Button("QuestButton", root, "!", new Vector2(0, 0), new Vector2(450, 800), new Vector2(84, 84),
            Color.FromRgb(0xC86A28), 44);
        quest.GetComponent<Image>()!.CornerRadius = 20;
        var questLabel = UiLook.Label("QuestLabel", quest.GameObject, "", 18, Color.White, new Vector2(0.5f, 0), new Vector2(0, -2), new Vector2(96, 24));
        questLabel.BestFit = true;
        LanguageControl.Attach(questLabel, "quest_button");
        var mark = UIFactory.CreateImage("QuestComplete", quest.GameObject, UiLook.Red);
        mark.RectTransform.Place(new Vector2(1, 1), new Vector2(-4, -4), new Vector2(30, 30));
        mark.CornerRadius = 15;
        mark.OutlineColor = Color.White;
        mark.OutlineWidth = 3;
        mark.RaycastTarget = false;
        TitleScene.Blink(mark.GameObject, 0.4f);
        // The mark starts hidden, and the controller reaches it through QuestComplete to show that
        // something can be claimed.
        mark.GameObject.SetActive(false);

        var panel = UIFactory.CreatePanel("QuestPanel", root, new Color(0, 0, 0, 0.55f));
        var card = UiLook.LightPanel("Card", panel.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(500, 740));
        var title = UiLook.Label("Title", card.GameObject, "", 34, Color.White, new Vector2(0.5f, 1), new Vector2(0, -38), new Vector2(400, 50));
        LanguageControl.Attach(title, "quest_title");

        var list = UIFactory.CreateScrollList("QuestList", card.GameObject, new Vector2(470, 520), new Color(0, 0, 0, 0.08f));
        list.RectTransform().Place(new Vector2(0.5f, 0.5f), new Vector2(0, -18), new Vector2(470, 520));
        list.CellSize = QuestRowTemplate.Size;
        list.Spacing = 8f;

        // The controller is placed on the quest button, which stays on the map, rather than in the
        // panel, which is inactive most of the time. It can therefore update the mark while the
        // panel is closed.
        var quests = quest.GameObject.AddComponent<QuestController>();
        quests.QuestContents = list.Content.GameObject;
        quests.QuestComplete = mark.GameObject;
        var tabs = new List<Image>();
        for (int i = 0; i < QuestController.QuestAreas; i++)
        {
            // A for loop has one variable shared by all its lambdas, so without this copy each tab
            // would pass the loop's final value, QuestAreas, instead of its own area.
            int area = i;
            var tab = UiLook.Button("gameBtn" + i, card.GameObject, "", new Vector2(0.5f, 1), new Vector2(-180 + i * 120, -96), new Vector2(112, 48),
                Color.White, 18);
            var image = tab.GetComponent<Image>()!;
            image.Color = TabLocked;
            var caption = UiLook.Caption(tab)!;
            caption.BestFit = true;
            caption.MinFontSize = 12;
            LanguageControl.Attach(caption, "gamemap_game" + (i + 1));
            // Tabs start locked, and this method never unlocks them; that is done through
            // quests.gameBtns.
            tab.Interactable = false;
            tab.OnClick.AddListener(() =>
            {
                // The callback is assigned only after the loop, which works because it is read at
                // the moment of the click. Selecting comes before repainting, so the colours
                // follow any change the selection made.
                quests.gameBtnClick(area);
                quests.TabPressed?.Invoke(area);
            });
            quests.gameBtns.Add(tab);
            quests.gameImg.Add(image);
            tabs.Add(image);
        }
        // Repaints each tab for the selected area. The lock is tested first, so a locked tab stays
        // grey even when selected, though it still gets the yellow outline of width 5. An open tab
        // that is not selected shows its area colour darkened by 30 percent with an outline of 3.
        quests.TabPressed = selected =>
        {
            for (int i = 0; i < tabs.Count; i++)
            {
                tabs[i].OutlineColor = i == selected ? UiLook.Yellow : Color.Lerp(MapLayout.AreaColors[i], Color.Black, 0.5f);
                tabs[i].OutlineWidth = i == selected ? 5 : 3;
                tabs[i].Color = !quests.gameBtns[i].Interactable ? TabLocked : i == selected ? MapLayout.AreaColors[i] : Color.Lerp(MapLayout.AreaColors[i], Color.Black, 0.3f);
            }
            list.ScrollToTop();
        };

        var close = UiLook.Button("Close", card.GameObject, "", new Vector2(0.5f, 0), new Vector2(0, 48), new Vector2(180, 60), UiLook.Red, 26);
        LanguageControl.Attach(UiLook.Caption(close)!, "close_btn");
        close.OnClick.AddListener(() => panel.GameObject.SetActive(false));
        panel.GameObject.SetActive(false);
        map.QuestPanel = panel.GameObject;
        quest.OnClick.AddListener(() =>
        {
            // The panel is made visible before the map is told of the click, so a tutorial step
            // that reacts to it finds the panel open.
            panel.GameObject.SetActive(true);
            map.tutorialQuestClick();
        });
        return quest;
    }
}
