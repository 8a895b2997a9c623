using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Battle.Drops;

/// <summary>
/// The battle's item panel as the player sees it during the fight: the rows of the items found stay on the panel
/// for the whole battle, but only the three last counted show, the newest on top, each fading out a few seconds
/// after its count last changed. The panel sits in the strip between the road and the party bar, left of the ALL
/// button and right of the boss bar, so it covers neither a unit nor a hero card, and it is on the battle
/// interface, under every dialog.
/// </summary>
public sealed class DropNotices : Component
{
    public const int MaxShown = 3;

    /// <summary>Seconds (real time) a row shows at full strength after its count changed, then the fade.</summary>
    public const float ShowSeconds = 3f, FadeSeconds = 1f;

    public static readonly Vector2 Place = new(BattlePanels.BossBarPosition.X + BattlePanels.BossBarSize.X + 6f, 238f);
    public static readonly Vector2 Size = new(158f, MaxShown * DungeonItemInfo.RowHeight);

    private readonly List<DungeonItemInfo> _rows = new();

    public static GameObject CreatePanel(GameObject root)
    {
        var panel = UIFactory.CreateRect("itemPanel", root);
        panel.RectTransform().Place(Vector2.Zero, Place, Size, Vector2.Zero);
        panel.GameObject.AddComponent<DropNotices>();
        return panel.GameObject;
    }

    /// <summary>Marks a row as just counted: it goes to the top and shows again at full strength.</summary>
    public static void Noticed(DungeonItemInfo row) => row.noticedAt = Time.UnscaledTime;

    protected override void LateUpdate()
    {
        _rows.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).GameObject.GetComponent<DungeonItemInfo>() is { } row) _rows.Add(row);
        _rows.Sort(static (a, b) => b.noticedAt.CompareTo(a.noticedAt));
        double now = Time.UnscaledTime;
        int slot = 0;
        foreach (var row in _rows)
        {
            float age = (float)(now - row.noticedAt);
            bool shown = slot < MaxShown && row.noticedAt >= 0 && age < ShowSeconds + FadeSeconds;
            if (row.GameObject.ActiveSelf != shown) row.GameObject.SetActive(shown);
            if (!shown) continue;
            row.RectTransform().Place(new Vector2(0f, 1f), new Vector2(0f, -slot * DungeonItemInfo.RowHeight),
                new Vector2(Size.X, DungeonItemInfo.RowHeight - 1f), new Vector2(0f, 1f));
            var group = row.GameObject.GetComponent<CanvasGroup>() ?? row.GameObject.AddComponent<CanvasGroup>();
            group.Alpha = Math.Clamp((ShowSeconds + FadeSeconds - age) / FadeSeconds, 0f, 1f);
            slot++;
        }
        _rows.Clear();
    }
}
