using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;

namespace HeroGuard.Flow.Screen;

/// <summary>On the tall iOS screen only: moves the scene's canvas panel below the notch, then the battle's or stage select's panels.</summary>
public sealed class IphonXController : Component
{
    public RectTransform? canvasPanel;

    /// <summary>Stage select's position-select panel (scene data; none elsewhere).</summary>
    public RectTransform? positionPanel;

    protected override void Start()
    {
        if (!IphoneResController.IsTallScreen()) return;
        if (canvasPanel != null) SetOffsets(canvasPanel, new Vector2(0, -22), new Vector2(0, -22));
        Invoke(setOhterPanel, 0.05f);
    }

    public void setOhterPanel()
    {
        var battle = GameController.instance;
        var info = battle?.myCanvs?.heroInfoPanel?.GetComponent<RectTransform>();
        if (info != null) SetOffsets(info, new Vector2(0, 22), new Vector2(0, 22));
        else if (StageController.instance != null && positionPanel != null)
            SetOffsets(positionPanel, new Vector2(-46.00962f, -139.2501f), new Vector2(46.89038f, 171.0499f));
    }

    /// <summary>Offsets of the upper-right and lower-left corners from the anchors.</summary>
    private static void SetOffsets(RectTransform rect, Vector2 upperRight, Vector2 lowerLeft)
    {
        var size = upperRight - lowerLeft;
        rect.SizeDelta = size;
        rect.AnchoredPosition = lowerLeft + size * rect.Pivot;
    }
}
