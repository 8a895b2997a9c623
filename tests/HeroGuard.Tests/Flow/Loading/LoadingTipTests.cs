/*
 * Checks which tip index may be drawn for the loading scene and what the scene then shows. One
 * test calls TipRange directly with edge-case counts; the others load the scene through
 * FlowFixture and read its LoadingController. Tests that expect a tip fill LoadingTexts.instance
 * before the load, and LoadingController.sceneName is set first because it names the scene that
 * loading leads to.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Flow.Loading;

namespace HeroGuard.Tests.Flow.Loading;

public class LoadingTipTests
{
    /// <summary>
    /// The low bound is included and the high bound is not. With 220 tips the ranges are 0 to 44
    /// and, with the dungeon open, 44 to 219, so index 44 belongs to both. With 30 tips the dungeon
    /// start drops from 44 to 29, which leaves one valid index.
    /// </summary>
    [Theory]
    [InlineData(220, false, 0, 45)]
    [InlineData(220, true, 44, 220)]
    [InlineData(46, true, 44, 46)]
    [InlineData(30, false, 0, 30)]
    [InlineData(30, true, 29, 30)]
    [InlineData(1, true, 0, 1)]
    [InlineData(0, false, 0, 0)]
    public void TheTipRangeStaysInsideTheList(int count, bool dungeon, int low, int high)
    {
        Assert.Equal((low, high), TipRange.For(count, dungeon));
        new HeadlessHost(7);
        var seen = new HashSet<int>();
        // The widest range holds 176 indexes, so 2000 draws make it all but certain that both ends
        // turn up.
        for (int i = 0; i < 2000; i++) seen.Add(TipRange.Choose(count, dungeon));
        // An empty list has no index to give, so every draw is -1 and the set keeps just that one
        // value.
        if (count == 0) Assert.Equal(new[] { -1 }, seen);
        else
        {
            Assert.All(seen, index => Assert.InRange(index, low, high - 1));
            Assert.Contains(low, seen);
            Assert.Contains(high - 1, seen);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoadingSceneShowsATipOfItsRangeAndAPicture(bool dungeon)
    {
        using var fx = new FlowFixture(tipCount: 60);
        Prefs.SetString("language", "English");
        Prefs.SetBool("dungeon_open", dungeon);
        LoadingTexts.instance = new GameObject("Tips").AddComponent<LoadingTexts>();
        LoadingTexts.instance.setTipsInBegin();
        // The tip is drawn anew on each load, so repeated visits cover many indexes.
        for (int visit = 0; visit < 40; visit++)
        {
            LoadingController.sceneName = SceneNames.GameMap;
            fx.Load(SceneNames.Loading);
            var loading = FlowFixture.Find<LoadingController>();
            if (dungeon) Assert.InRange(loading.TipIndex, 44, 59);
            else Assert.InRange(loading.TipIndex, 0, 44);
            Assert.Equal("tip " + loading.TipIndex, loading.tip!.Value);
            // With these tips an index divisible by five has a picture: 45 opens the tip panel
            // with "tip_boss", 46 leaves it closed.
            bool hasPicture = loading.TipIndex % 5 == 0;
            Assert.Equal(hasPicture, loading.tipPanel!.ActiveSelf);
            if (hasPicture) Assert.Equal(new[] { "tip_boss" }, loading.tipImg.Where(i => i.ActiveSelf).Select(i => i.Name));
            // Two unequal flags mean that exactly one of the panels is active.
            Assert.NotEqual(loading.heroPanel!.ActiveSelf, loading.monsterPanel!.ActiveSelf);
            var pictures = loading.heroPanel.ActiveSelf ? loading.loadingImg_hero : loading.loadingImg_monster;
            Assert.Single(pictures, p => p.ActiveSelf);
            Assert.False(loading.sleepMode!.ActiveSelf);
        }
    }

    [Fact]
    public void SleepModeShowsOnlyTheSleepPanelAndStillLoadsTheTarget()
    {
        using var fx = new FlowFixture();
        Prefs.SetBool("issleepmode", true);
        LoadingController.sceneName = SceneNames.GameMap;
        fx.Load(SceneNames.Loading);
        var loading = FlowFixture.Find<LoadingController>();
        Assert.True(loading.sleepMode!.ActiveSelf);
        Assert.False(loading.heroPanel!.ActiveSelf || loading.monsterPanel!.ActiveSelf || loading.tipPanel!.ActiveSelf);
        // -1 means that no tip was drawn.
        Assert.Equal(-1, loading.TipIndex);
        Assert.True(fx.RunUntilScene(SceneNames.GameMap, 20));
    }

    [Fact]
    public void AShortTipListNeverDrawsPastItsEnd()
    {
        using var fx = new FlowFixture(tipCount: 3);
        Prefs.SetString("language", "English");
        LoadingTexts.instance = new GameObject("Tips").AddComponent<LoadingTexts>();
        LoadingTexts.instance.setTipsInBegin();
        foreach (bool dungeon in new[] { false, true })
        {
            Prefs.SetBool("dungeon_open", dungeon);
            // The usual dungeon start of 44 lies past a list of three, so both settings must stay
            // within 0 to 2.
            for (int visit = 0; visit < 20; visit++)
            {
                LoadingController.sceneName = SceneNames.GameMap;
                fx.Load(SceneNames.Loading);
                Assert.InRange(FlowFixture.Find<LoadingController>().TipIndex, 0, 2);
            }
        }
    }
}
