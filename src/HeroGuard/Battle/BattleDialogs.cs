/*
 * Creates the battle's pop-up boxes in code and stores each one in the GameController or
 * CanvasControl field through which it is reached later. Build is the last step of BattleHud.Build
 * and calls one builder per box; the pause, game over and clear boxes share the frame made by
 * Dialog, while the sleep panel is put together on its own. The boxes built here start inactive.
 * Nothing here decides when one opens: the buttons only call back into the controller.
 */
using System.Numerics;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using static HeroGuard.Battle.HudBuild;

namespace HeroGuard.Battle;

/// <summary>The battle's dialogs: the overlay, pause, game over, clear, the floor panel and the sleep panel.</summary>
public static class BattleDialogs
{
    private static readonly Color Box = new(0.12f, 0.13f, 0.18f, 0.96f), Gold = new(1f, 0.85f, 0.2f);
    private static readonly Color Green = new(0.25f, 0.6f, 0.3f), Red = new(0.65f, 0.25f, 0.25f), Blue = new(0.22f, 0.36f, 0.62f);

    public static void Build(GameController gc, CanvasControl ui)
    {
        var canvas = UIFactory.CreateCanvas("DialogCanvas", 10);
        var root = canvas.GameObject;
        // The backdrop is added to the root before the dialogs, so the dialogs that follow are
        // drawn over it.
        var overlay = UIFactory.CreatePanel("otherCanvas", root, new Color(0f, 0f, 0f, 0.72f));
        overlay.GameObject.SetActive(false);
        gc.otherCanvas = overlay.GameObject;
        gc.exitDialog = BuildPause(gc, root);
        gc.gameOverDialog = BuildGameOver(gc, root);
        gc.stageClearDialog = BuildClear(gc, root);
        gc.DungeonPanel = FloorClearPanel.Build(gc, root);
        // BattleHud.Build sets ui.canvas before it calls here, so the sleep panel lands on the
        // battle canvas, after everything already built there. The dialog canvas is used only when
        // ui.canvas is null.
        ui.sleepmodePanel = BuildSleep(gc, ui.canvas ?? root);
        // The repeat countdown runs while a dialog is up: over the backdrop, in the top bar's countdown place.
        var repeat = Text(root, "repeatStage", "", 18, TopLeft, BattleHud.CountdownPosition, BattleHud.CountdownSize, Gold);
        repeat.BestFit = true;
        repeat.OutlineColor = Color.Black;
        gc.repeatStage = repeat.GameObject;
        gc.repeatStage.SetActive(false);
    }

    /// <summary>
    /// The caller picks the height; the width is fixed at 420, which leaves 10 units on each side
    /// of the 400-wide title. The box comes back inactive, and callers add their rows and buttons
    /// to it in that state.
    /// </summary>
    private static GameObject Dialog(GameObject root, string name, string title, float height)
    {
        var box = Panel(root, name, Box, Center, new Vector2(0, 60), new Vector2(420, height));
        box.AddComponent<Panel>().Modal = true;
        Text(box, "title", title, 30, Top, new Vector2(0, -14), new Vector2(400, 44), Gold);
        box.SetActive(false);
        return box;
    }

    private static GameObject BuildPause(GameController gc, GameObject root)
    {
        var d = Dialog(root, "exitDialog", Captions.Get("battle_paused"), 220);
        // The two buttons have centres 200 apart and are 170 wide, which leaves a gap of 30
        // between them.
        Button(d, "continue", Captions.Get("battle_continue"), 22, Bottom, new Vector2(-100, 24), new Vector2(170, 56), gc.goOn, Green);
        // exitBtn receives false from here and from the clear dialog, but true from the game over
        // dialog, so keep the argument when copying a button.
        Button(d, "exit", Captions.Get("battle_exit"), 22, Bottom, new Vector2(100, 24), new Vector2(170, 56), () => gc.exitBtn(false), Red);
        return d;
    }

    private static GameObject BuildGameOver(GameController gc, GameObject root)
    {
        var d = Dialog(root, "gameOverDialog", Captions.Get("battle_game_over"), 260);
        // Stage 1 is just the text at build time; the object is kept in gameOverStageTxt so that
        // the real stage can be written into it.
        gc.gameOverStageTxt = Text(d, "stage", Captions.Format("battle_stage", 1), 22, Center, new Vector2(0, 10), new Vector2(400, 36)).GameObject;
        Button(d, "again", Captions.Get("battle_again"), 22, Bottom, new Vector2(-100, 24), new Vector2(170, 56), gc.GameOverStageAgain, Green);
        Button(d, "exit", Captions.Get("battle_exit"), 22, Bottom, new Vector2(100, 24), new Vector2(170, 56), () => gc.exitBtn(true), Red);
        return d;
    }

    private static PlayDialogController BuildClear(GameController gc, GameObject root)
    {
        // The title starts empty because the same text object becomes the dialog's msg two lines
        // down.
        var d = Dialog(root, "stageClearDialog", "", 460);
        var dialog = d.AddComponent<PlayDialogController>();
        // This depends on Dialog naming its heading "title": under another name Find gives null
        // and the build fails here.
        dialog.msg = d.Transform.Find("title")!.GameObject;
        // The order of these ids fixes the meaning of values[0] to values[5] below; move a row
        // here and its assignment must move too.
        string[] rows = { "battle_row_gold", "battle_row_crystal", "battle_row_exp", "battle_row_normal", "battle_row_mid", "battle_row_boss" };
        var values = new GameObject[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows step down by 34 and are 30 high: row 0 starts at -70 and row 5 at -240, ending
            // at -270, just above the first-clear line at -280.
            float y = -70 - 34 * i;
            Text(d, "label" + i, Captions.Get(rows[i]), 18, TopLeft, new Vector2(30, y), new Vector2(160, 30), align: TextAnchor.MiddleLeft);
            values[i] = Text(d, "value" + i, "0", 18, TopLeft, new Vector2(190, y), new Vector2(200, 30), align: TextAnchor.MiddleRight).GameObject;
        }
        dialog.earnGold = values[0];
        dialog.earnCri = values[1];
        dialog.earnExp = values[2];
        dialog.normalMob = values[3];
        dialog.midMob = values[4];
        dialog.bossMob = values[5];
        dialog.firstLabel = Text(d, "firstLabel", Captions.Get("battle_first_clear"), 16, TopLeft, new Vector2(30, -280), new Vector2(160, 28), Gold, TextAnchor.MiddleLeft).GameObject;
        // Hiding the label is enough to blank the first-clear line, since the two amounts beside
        // it start as empty texts.
        dialog.firstLabel.SetActive(false);
        dialog.clearGold = Text(d, "clearGold", "", 16, TopLeft, new Vector2(190, -280), new Vector2(100, 28), Gold).GameObject;
        dialog.clearCri = Text(d, "clearCri", "", 16, TopLeft, new Vector2(290, -280), new Vector2(100, 28), new Color(0.45f, 0.75f, 1f)).GameObject;
        // The first-clear mark is stamped in the free space over the buttons, not on the rewards.
        dialog.cleared = Text(d, "cleared", Captions.Get("battle_cleared"), 26, Center, new Vector2(0, -112), new Vector2(300, 40), new Color(1f, 0.5f, 0.3f)).GameObject;
        // Measured from the top of the 460-high box, the mark covers 322 to 362 (230 + 112, give
        // or take 20). The first-clear line ends at 308 and the buttons begin at 380.
        dialog.cleared.SetActive(false);
        dialog.exitBtn = Button(d, "exit", Captions.Get("battle_exit"), 20, Bottom, new Vector2(-135, 24), new Vector2(120, 56), () => gc.exitBtn(false), Red).GameObject;
        // Again and Next share one controller method: true comes from Again, false from Next.
        dialog.againBtn = Button(d, "again", Captions.Get("battle_again"), 20, Bottom, new Vector2(0, 24), new Vector2(120, 56), () => gc.startAgainNextStage(true), Blue).GameObject;
        dialog.nextStageBtn = Button(d, "next", Captions.Get("battle_next"), 20, Bottom, new Vector2(135, 24), new Vector2(120, 56), () => gc.startAgainNextStage(false), Green).GameObject;
        foreach (var button in new[] { dialog.exitBtn, dialog.againBtn, dialog.nextStageBtn }) DimWhenDisabled.On(button);
        return dialog;
    }

    /// <summary>
    /// Built without Dialog, so it gets no modal Panel component. Its wake button is the one
    /// control on it and leads to closeSleepMode.
    /// </summary>
    private static GameObject BuildSleep(GameController gc, GameObject root)
    {
        var panel = UIFactory.CreatePanel("sleepmodePanel", root, new Color(0f, 0f, 0f, 0.97f));
        Text(panel.GameObject, "title", Captions.Get("battle_sleep_title"), 30, Center, new Vector2(0, 60), new Vector2(400, 50), Gold);
        Button(panel.GameObject, "wake", Captions.Get("battle_wake"), 22, Center, new Vector2(0, -40), new Vector2(200, 60), gc.closeSleepMode, Blue);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
