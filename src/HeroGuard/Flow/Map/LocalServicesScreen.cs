/*
 * Builds a modal list of achievements or leaderboards from a local profile and tracks the one on
 * show. Show replaces a screen already open, makes its own canvas, turns the profile into name,
 * value and lit rows through one of two helpers, and lays them out once, so later profile changes
 * need a new Show. Showing is the shared handle: Show sets it, Close and OnDestroy clear it, and
 * the map's back key reads it.
 */
using System.Globalization;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Platform;

namespace HeroGuard.Flow.Map;

/// <summary>
/// The desktop's achievements and leaderboards screens: a modal card over the current scene listing the game's
/// achievements (done or not yet) or its two boards with the best score kept for each. Close or the back key
/// ends it.
/// </summary>
public sealed class LocalServicesScreen : Component
{
    /// <summary>The screen showing now, if any (the scene's back key closes it first).</summary>
    public static LocalServicesScreen? Showing { get; private set; }

    public static void Show(LocalServicesProfile profile, bool achievements)
    {
        // The old screen must close before Showing is overwritten, or its canvas would stay up
        // with no handle left for the back key.
        if (Showing.Exists()) Showing!.Close();
        var canvas = UIFactory.CreateCanvas("LocalServicesScreen", 900);
        var screen = canvas.GameObject.AddComponent<LocalServicesScreen>();
        Showing = screen;
        var panel = UIFactory.CreatePanel("Dim", canvas.GameObject, new Color(0, 0, 0, 0.65f));
        panel.Open();
        var card = UiLook.DarkPanel("Card", panel.GameObject, UiLook.Centre, new Vector2(0, 20), new Vector2(480, 640));
        // It opens over the cloud panel: a see-through card would show that panel's captions between its rows.
        card.Color = UiLook.PanelDark;
        UiLook.Label("Title", card.GameObject, Captions.Get(achievements ? "cloud_achievements" : "cloud_leaderboards"), 32, UiLook.Gold,
            new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(440, 50));

        var rows = achievements ? AchievementRows(profile) : LeaderboardRows(profile);
        for (int i = 0; i < rows.Count; i++)
        {
            var (name, value, lit) = rows[i];
            var row = UIFactory.CreateImage("Row" + i, card.GameObject, lit ? new Color(0.95f, 0.8f, 0.35f, 0.9f) : new Color(1, 1, 1, 0.12f));
            // Rows step down by 84 from -120, so row 2 sits at -288, and a height of 72 leaves 12
            // between them. Nothing scrolls, so the configured entries have to fit the card.
            row.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(0, -120 - i * 84), new Vector2(440, 72));
            row.CornerRadius = 10;
            row.RaycastTarget = false;
            var label = UiLook.Label("Name", row.GameObject, name, 22, Color.White, new Vector2(0, 0.5f), new Vector2(150, 0), new Vector2(280, 60),
                TextAnchor.MiddleLeft);
            label.BestFit = true;
            var score = UiLook.Label("Value", row.GameObject, value, 22, lit ? Color.White : UiLook.Cream, new Vector2(1, 0.5f), new Vector2(-70, 0),
                new Vector2(130, 60), TextAnchor.MiddleRight);
            score.BestFit = true;
        }
        var close = UiLook.Button("Close", card.GameObject, Captions.Get("cloud_close"), new Vector2(0.5f, 0), new Vector2(0, 50),
            new Vector2(180, 56), UiLook.Red, 26);
        close.OnClick.AddListener(screen.Close);
    }

    private static List<(string, string, bool)> AchievementRows(LocalServicesProfile profile)
    {
        var rows = new List<(string, string, bool)>();
        foreach (var (setting, id) in ServiceSettings.Current.Achievements())
        {
            // An achievement with no id configured is still listed, but it cannot match the
            // profile and shows as locked.
            bool done = id.Length > 0 && profile.Achievements.Contains(id);
            rows.Add((Captions.Get(setting), Captions.Get(done ? "cloud_done" : "cloud_locked"), done));
        }
        return rows;
    }

    private static List<(string, string, bool)> LeaderboardRows(LocalServicesProfile profile)
    {
        var rows = new List<(string, string, bool)>();
        foreach (var (setting, id) in ServiceSettings.Current.Leaderboards())
        {
            // Only the presence of a score counts, so a stored 0 is printed and lights the row; a
            // board without an id gets the no-scores caption.
            bool has = id.Length > 0 && profile.BestScores.TryGetValue(id, out _);
            string value = has ? profile.BestScores[id].ToString("N0", CultureInfo.InvariantCulture) : Captions.Get("cloud_no_scores");
            rows.Add((Captions.Get(setting), value, has));
        }
        return rows;
    }

    public void Close()
    {
        // Cleared here and not left to OnDestroy, so the handle is already free when Close
        // returns.
        if (Showing == this) Showing = null;
        GameObject.Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        // Covers a screen destroyed without Close, for example along with its scene. The
        // comparison leaves the handle alone if a newer screen holds it.
        if (Showing == this) Showing = null;
    }
}
