/*
 * Checks that the map's tip panel builds one row per loaded tip and that its tabs divide the rows
 * by index, or stay empty without a LoadingTexts list.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;

namespace HeroGuard.Tests.Flow.Map;

public class TipPanelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMapTipPanelSplitsTheTipsIntoItsTwoTabs(bool withTips)
    {
        using var fx = new FlowFixture(tipCount: 50);
        Prefs.SetString("language", "English");
        if (withTips)
        {
            LoadingTexts.instance = new GameObject("Tips").AddComponent<LoadingTexts>();
            LoadingTexts.instance.setTipsInBegin();
        }
        fx.Load(SceneNames.GameMap);
        // A closed panel may be missing from the first search, so the fallback walks all the
        // scene's objects.
        var tips = SceneManager.FindObjectsOfType<TipController>().SingleOrDefault()
            ?? SceneManager.ActiveScene.AllObjects().Select(o => o.GetComponent<TipController>()).Single(t => t != null)!;
        tips.Transform.Parent!.GameObject.SetActive(true);
        fx.Host.Step();
        Assert.Equal(withTips ? 50 : 0, tips.tipList.Count);
        // Of 50 tips, indexes 0 to 44 are on the first tab and 45 to 49 on the other.
        Assert.Equal(withTips ? 45 : 0, tips.tipList.Count(r => r.ActiveSelf));
        tips.clickNormalTab(false);
        Assert.Equal(withTips ? 5 : 0, tips.tipList.Count(r => r.ActiveSelf));
        if (withTips) Assert.Equal("tip 45", tips.tipList.First(r => r.ActiveSelf).GetComponentInChildren<Text>()!.Value);
    }
}
