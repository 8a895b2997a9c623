using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;

namespace HeroGuard.Flow.Map;

/// <summary>Stacks the shown notices of the map's notice frame from the top and fits the frame around them.</summary>
public sealed class NoticeStack : Component
{
    public const float Padding = 12f;

    public List<RectTransform> rows = new();

    protected override void LateUpdate()
    {
        var frame = GetComponent<RectTransform>();
        if (frame == null) return;
        float y = -Padding;
        foreach (var row in rows)
        {
            if (!row.GameObject.ActiveSelf) continue;
            row.AnchorMin = new Vector2(0, 1);
            row.AnchorMax = new Vector2(1, 1);
            row.Pivot = new Vector2(0.5f, 1);
            row.AnchoredPosition = new Vector2(0, y);
            y -= row.SizeDelta.Y;
        }
        frame.SizeDelta = new Vector2(frame.SizeDelta.X, Math.Max(60f, -y + Padding));
    }
}
