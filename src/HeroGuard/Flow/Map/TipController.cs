using HeroGuard.Engine.Core;
using HeroGuard.Flow.Loading;

namespace HeroGuard.Flow.Map;

/// <summary>The map's tip panel: every loading tip as a row, in a general tab and a dungeon tab.</summary>
public sealed class TipController : Component
{
    public int normalTipCnt = TipRange.GeneralCount;
    public List<GameObject> tipList = new();
    public GameObject? content;

    /// <summary>Builds one row (scene data: the "Tip" row template).</summary>
    public Func<GameObject, string, GameObject>? createRow;

    protected override void Start()
    {
        tipList = new List<GameObject>();
        var tips = LoadingTexts.instance;
        if (tips != null && !tips.IsDestroyed && content != null && createRow != null)
            foreach (var tip in tips.tipList) tipList.Add(createRow(content, tip.txt));
        clickNormalTab(true);
    }

    /// <summary>Row i shows when (i &lt; normalTipCnt) equals tf: true is the general tab.</summary>
    public void clickNormalTab(bool tf)
    {
        for (int i = 0; i < tipList.Count; i++) tipList[i].SetActive(i < normalTipCnt == tf);
    }
}
