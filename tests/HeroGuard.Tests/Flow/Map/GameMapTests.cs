using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.Tutorial;

namespace HeroGuard.Tests.Flow.Map;

public class GameMapTests
{
    private static FlowFixture MapFixture()
    {
        var fx = new FlowFixture();
        fx.PastMapTutorials();
        return fx;
    }

    /// <summary>adcount, speed 4 and speed 5 before; tier granted, VIP, speed 4, speed 5 after; the notice text.</summary>
    public static TheoryData<int, bool, bool, int, bool, bool, bool, string> AdTiers => new()
    {
        { 230, false, false, 200, true, true, true, "Speed x4,\nSpeed x5,\nRepeat unlocked!" },
        { 200, true, true, 200, true, true, true, "Speed x4,\nSpeed x5,\nRepeat unlocked!" },
        { 150, false, false, 100, false, true, true, "Speed x4,\nSpeed x5 unlocked!" },
        { 120, true, true, 0, false, true, true, "" },
        { 120, false, true, 50, false, true, true, "Speed x4 unlocked!" },
        { 99, false, false, 50, false, true, false, "Speed x4 unlocked!" },
        { 50, true, false, 0, false, true, false, "" },
        { 49, false, false, 0, false, false, false, "" },
    };

    [Theory]
    [MemberData(nameof(AdTiers))]
    public void TheAdCountGrantsItsTierOnce(int adcount, bool speed4, bool speed5, int tier, bool vip, bool speed4After, bool speed5After,
        string notice)
    {
        using var fx = MapFixture();
        Prefs.SetInt("adcount", adcount);
        Prefs.SetBool("ad_speed4", speed4);
        Prefs.SetBool("ad_speed5", speed5);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        Assert.Equal(tier, map.GrantedAdTier);
        Assert.Equal((vip, speed4After, speed5After), (Prefs.GetBool("isvip"), Prefs.GetBool("ad_speed4"), Prefs.GetBool("ad_speed5")));
        Assert.Equal(tier != 0, map.adcountMsg!.ActiveSelf && map.message!.ActiveSelf);
        Assert.Equal(notice, map.adcountOver!.Value);
        int lit = tier switch { 200 => 4, 100 => 2, 50 => 1, _ => 0 };
        Assert.Equal(lit, map.adImgs.Count(i => i.Color == new Color(1, 1, 1, 1)));

        fx.Load(SceneNames.GameMap);
        Assert.Equal(0, GameMapController.instance!.GrantedAdTier);
        Assert.False(GameMapController.instance.adcountMsg!.ActiveSelf);
    }

    [Fact]
    public void NoticesHideAfterSevenSeconds()
    {
        using var fx = MapFixture();
        Prefs.SetInt("adcount", 60);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        fx.Host.RunSeconds(6.5f);
        Assert.True(map.message!.ActiveSelf);
        fx.Host.RunSeconds(1f);
        Assert.False(map.message.ActiveSelf);
    }

    [Fact]
    public void TheLuckyGoblinNoticeShowsOnce()
    {
        using var fx = MapFixture();
        Prefs.SetBool("GameLv0_stage10", true);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        Assert.Equal(0.2f, Prefs.GetFloat("GoblinluckySpawn"));
        Assert.True(map.goblinMsg!.ActiveSelf);
        Assert.Equal("Goblins pay 10000 gold and 5-10 crystals", map.goblin_info!.Value);
        fx.Load(SceneNames.GameMap);
        Assert.False(GameMapController.instance!.goblinMsg!.ActiveSelf);
    }

    [Theory]
    [InlineData(500, 20000L, 500L, 0)]
    [InlineData(0, 20000L, 20000L, 0)]
    public void TheOlder32BitBalanceMovesIntoTheBalance(int older, long balance, long expected, int olderAfter)
    {
        using var fx = MapFixture();
        Prefs.SetInt("gold", older);
        Prefs.SetLong("lgold", balance);
        Prefs.SetInt("cristal", older);
        Prefs.SetLong("lcristal", balance);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        Assert.Equal((expected, olderAfter), (Prefs.GetLong("lgold"), Prefs.GetInt("gold")));
        Assert.Equal((expected, olderAfter), (Prefs.GetLong("lcristal"), Prefs.GetInt("cristal")));
        Assert.Equal(NumberFormat.Format(expected, "N0"), map.gold!.Value);
        Assert.Equal(NumberFormat.Format(expected, "N0"), map.cristal!.Value);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(3, 4, false)]
    [InlineData(4, 5, true)]
    [InlineData(7, 5, true)]
    public void TheAreasReachedOpenAndTheLastOneOpensTheDungeon(int maxGameLv, int open, bool dungeon)
    {
        using var fx = MapFixture();
        Prefs.SetInt("maxGameLv", maxGameLv);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        Assert.Equal(open, map.games.Count(g => g.Interactable));
        Assert.Equal(open, map.gamesTxt.Count(t => t.ActiveSelf));
        Assert.Equal(dungeon, Prefs.GetBool("dungeon_open"));
        fx.Host.RunSeconds(7f);
        Assert.Equal(dungeon, map.openDoor.All(d => d.ActiveSelf));
        Assert.Equal(!dungeon, map.door.All(d => d.ActiveSelf));
    }

    [Fact]
    public void AClosedDoorShowsItsMessageForThreeSeconds()
    {
        using var fx = MapFixture();
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        map.dungeon!.Click();
        Assert.True(map.NotyetMsg!.ActiveSelf);
        Assert.True(map.DoorNotYet);
        Assert.Null(LoadingController.sceneName);
        fx.Host.RunSeconds(3.2f);
        Assert.False(map.NotyetMsg.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(-1)]
    public void AnUnknownBottomNumberDoesNothing(int number)
    {
        using var fx = MapFixture();
        fx.Load(SceneNames.GameMap);
        LoadingController.sceneName = "stale";
        GameMapController.instance!.StartSceneByBottom(number);
        fx.Host.Step(2);
        Assert.Equal(SceneNames.GameMap, SceneManager.ActiveScene.Name);
        Assert.Equal("stale", LoadingController.sceneName);
    }

    [Theory]
    [InlineData(100L, 25, 125L)]
    [InlineData(8_999_999_999_999_999_990L, 25, 9_000_000_000_000_000_000L)]
    [InlineData(9_000_000_000_000_000_000L, 1, 9_000_000_000_000_000_000L)]
    public void TheCrystalCountUpIsCapped(long balance, int amount, long expected)
    {
        using var fx = MapFixture();
        Prefs.SetLong("lcristal", balance);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        string shown = map.cristal!.Value;
        map.StartRoutine("addCristal", amount);
        Assert.Equal(expected, Prefs.GetLong("lcristal"));
        fx.Host.Step(amount * 2 + 5);
        Assert.Equal(expected == balance + amount ? NumberFormat.Format(expected, "N0") : shown, map.cristal.Value);
    }

    [Fact]
    public void ANewCountUpStartsFromTheStoredBalance()
    {
        using var fx = MapFixture();
        Prefs.SetLong("lcristal", 10);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        map.StartRoutine("addCristal", 50);
        fx.Host.Step(3);
        map.StopRoutine("addCristal");
        map.StartRoutine("addCristal", 5);
        Assert.Equal(65, Prefs.GetLong("lcristal"));
        fx.Host.Step(20);
        Assert.Equal("65", map.cristal!.Value);
    }

    [Theory]
    [InlineData(25, 0L, false, 0L)]
    [InlineData(26, 0L, true, 300_000L)]
    [InlineData(26, 8_999_999_999_999_900_000L, true, 9_000_000_000_000_000_000L)]
    public void TheDownloadGiftComesOnceAndIsCapped(int floor, long balance, bool given, long expected)
    {
        using var fx = MapFixture();
        Prefs.SetInt("GameLv5_stage", floor);
        Prefs.SetLong("lcristal", balance);
        fx.Load(SceneNames.GameMap);
        var map = GameMapController.instance!;
        Assert.Equal(given, map.servicePanel!.ActiveSelf);
        Assert.Equal(given ? expected : balance, Prefs.GetLong("lcristal"));
        fx.Load(SceneNames.GameMap);
        Assert.False(GameMapController.instance!.servicePanel!.ActiveSelf);
        Assert.Equal(given ? expected : balance, Prefs.GetLong("lcristal"));
    }

    [Fact]
    public void AGiftWithGoldIsCappedToo()
    {
        using var fx = MapFixture();
        Prefs.SetLong("lgold", 9_000_000_000_000_000_000L - 3);
        fx.Load(SceneNames.GameMap);
        GameMapController.instance!.giveGift("some_gift", "Hello", 10, 10);
        Assert.Equal(9_000_000_000_000_000_000L, Prefs.GetLong("lgold"));
        Assert.Equal(10, Prefs.GetLong("lcristal"));
        Assert.True(Prefs.GetBool("some_gift"));
    }

    [Fact]
    public void TheDeveloperBonusExistsOnlyInDebugBuilds()
    {
        var bonus = typeof(GameMapController).GetMethod("giveBonus");
#if DEBUG
        Assert.NotNull(bonus);
#else
        Assert.Null(bonus);
#endif
    }

    [Fact]
    public void TheMapMusicIsKeptAcrossMenuScenesAndEndsWithTheEnding()
    {
        using var fx = MapFixture();
        Prefs.SetBool("finalclear", true);
        fx.Load(SceneNames.GameMap);
        var music = GameMapController.instance!.bgm!;
        Assert.True(GameMapController.playing);
        Assert.Equal(SceneManager.PersistentScene, music.Scene);
        fx.Load(SceneNames.GameMap);
        Assert.Same(music, GameMapController.instance!.bgm);
        Assert.Single(SceneManager.FindObjectsOfType<AudioSource>(), s => s.GameObject.Name == "bgm");
        Assert.True(GameMapController.instance.credit!.ActiveSelf);
        GameMapController.instance.StartSceneByBottom(6);
        Assert.False(GameMapController.playing);
        fx.Host.Step();
        Assert.False(music.Exists());
    }

    [Theory]
    [InlineData(false, true, "gamemap0", 4)]
    [InlineData(true, false, "gamemap1", 3)]
    public void TheFirstMapTutorialsLeaveOnlyTheirButton(bool tutoPlay, bool tutoGamemap, string list, int usable)
    {
        using var fx = new FlowFixture();
        Prefs.SetString("language", "English");
        Prefs.SetBool("tuto_stage", true);
        Prefs.SetBool("tuto_play", tutoPlay);
        Prefs.SetBool("tuto_gamemap", tutoGamemap);
        Prefs.SetInt("maxGameLv", 2);
        fx.Load(SceneNames.GameMap);
        var tutorial = TutorialController.instance!;
        Assert.Equal(list, tutorial.tutoName);
        Assert.True(tutorial.tutoPanel!.ActiveSelf);
        Assert.Equal(new[] { usable }, tutorial.interactibles.Select((b, i) => (b, i)).Where(p => p.b.Interactable).Select(p => p.i));
    }

    [Fact]
    public void TheShopTutorialPointsAtTheShop()
    {
        using var fx = new FlowFixture();
        foreach (var flag in new[] { "tuto_stage", "tuto_play", "tuto_gamemap" }) Prefs.SetBool(flag, true);
        fx.Load(SceneNames.GameMap);
        var tutorial = TutorialController.instance!;
        Assert.True(tutorial.pointObj!.GameObject.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector3(0, -2, 0), tutorial.PointerWorld);
        Assert.False(tutorial.tutoPanel!.ActiveSelf);
        Assert.True(tutorial.interactibles[GameMapController.TutoShopButton].Interactable);
        Assert.False(tutorial.interactibles[GameMapController.TutoHeroesButton].Interactable);
    }
}

/// <summary>The map as it is built, before its first update: the frame drawn on arrival shows the areas as they are.</summary>
public class MapArrivalTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    public void OpenedAreasShowNoPadlockOnTheFirstFrame(int maxGameLv)
    {
        using var fx = new FlowFixture();
        fx.PastMapTutorials();
        Prefs.SetInt("maxGameLv", maxGameLv);
        SceneManager.LoadSceneNow(SceneNames.GameMap);
        var locks = Enumerable.Range(0, 5).Select(i => SceneManager.ActiveScene.AllObjects().Single(o => o.Name == "Lock" + i).ActiveSelf).ToArray();
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i > Math.Min(maxGameLv, 4)).ToArray(), locks);

        fx.Host.Step(2);
        var after = Enumerable.Range(0, 5).Select(i => SceneManager.ActiveScene.AllObjects().Single(o => o.Name == "Lock" + i).ActiveSelf).ToArray();
        Assert.Equal(locks, after);
    }
}
