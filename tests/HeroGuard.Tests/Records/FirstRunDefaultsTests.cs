using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow;
using HeroGuard.Records;
using HeroGuard.Tests.Flow;

namespace HeroGuard.Tests.Records;

public class FirstRunDefaultsTests
{
    public static TheoryData<string, object> FirstRunValues => new()
    {
        { "monstercount", 40 }, { "heroCount", 7 }, { "gamespeed", 1 }, { "attack_hud_on", true }, { "issound", true },
        { "ismusic", true }, { "sorthero_by", "newest" }, { "reivew_stage", 0 }, { "heromaxlevel", 40 }, { "overlvmax", 60 },
        { "GameLv0_stage", 1 }, { "GameLv1_stage", 1 }, { "GameLv2_stage", 1 }, { "GameLv3_stage", 1 }, { "GameLv4_stage", 1 },
        { "BoommanGold", 2000 }, { "IcemanGold", 2000 }, { "GoblinGold", 10000 }, { "HealmanGold", 7500 },
        { "BoommanAvility", 0.01f }, { "IcemanAvility", 3f }, { "GoblinAvility", 0f }, { "HealmanAvility", 100f },
        { "BoommanSpawn", 0.5f }, { "IcemanSpawn", 0.5f }, { "GoblinSpawn", 0f }, { "GoblinluckySpawn", 0f }, { "HealmanSpawn", 0f },
        { "heropos0", new Vector3(-1, 0, 1) }, { "heropos1", new Vector3(-0.3f, 0, 1) }, { "heropos2", new Vector3(0.3f, 0, 1) },
        { "heropos3", new Vector3(1, 0, 1) }, { "language", "English" },
    };

    [Theory]
    [MemberData(nameof(FirstRunValues))]
    public void AFirstStartWritesEveryDefault(string key, object expected)
    {
        using var fx = new FlowFixture();
        fx.Load(SceneNames.Start);
        Assert.True(Prefs.HasKey(key), key + " was not written");
        object actual = expected switch
        {
            bool => Prefs.GetBool(key),
            int => Prefs.GetInt(key),
            float => Prefs.GetFloat(key),
            string => Prefs.GetString(key),
            Vector3 => Prefs.GetVector3(key),
            _ => throw new InvalidOperationException(),
        };
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void AFirstStartSavesTheSevenStarterHeroesOutOfTheParty()
    {
        using var fx = new FlowFixture();
        fx.Load(SceneNames.Start);
        var ids = new List<string>();
        for (int n = 1; n <= 7; n++)
        {
            Assert.True(MyHeroes.TryReadRecord("hero_" + n, out var hero), "hero_" + n);
            Assert.Equal((n - 1, "Normal", false, 0, 0), (hero.takeIdx, hero.type, hero.ongame, hero.onGameidx, hero.exp));
            Assert.Equal(new[] { "0", "0", "0", "0" }, new[] { hero.weapon, hero.shield, hero.boots, hero.ring });
            ids.Add(hero.id);
        }
        Assert.Equal(new[] { "noob_knight", "noob_magition", "noob_archer", "noob_healer", "ddongcat", "theif", "chemist" }, ids);
        Assert.False(Prefs.HasKey("hero_8"));
        foreach (var absent in new[] { "lgold", "lcristal", "maxGameLv", "GameLv5_stage", "isvip", "tuto_stage", "isFirstGame" })
            Assert.False(Prefs.HasKey(absent), absent + " should stay absent");
    }

    [Fact]
    public void ALaterStartRewritesNothing()
    {
        using var fx = new FlowFixture();
        Prefs.SetInt("isFirstGame", 1);
        Prefs.SetInt("monstercount", 55);
        Prefs.SetString("language", "Chinese");
        Prefs.SetString("hero_1", "kept");
        fx.Load(SceneNames.Start);
        Assert.Equal(55, Prefs.GetInt("monstercount"));
        Assert.Equal("Chinese", Prefs.GetString("language"));
        Assert.Equal("kept", Prefs.GetString("hero_1"));
        Assert.False(Prefs.HasKey("heroCount"));
        Assert.False(Prefs.HasKey("heropos0"));
    }

    [Fact]
    public void AFirstStartOverwritesOnlyTheKeysOfItsTable()
    {
        using var fx = new FlowFixture();
        Prefs.SetInt("monstercount", 99);
        Prefs.SetLong("lgold", 1234);
        fx.Load(SceneNames.Start);
        Assert.Equal(40, Prefs.GetInt("monstercount"));
        Assert.Equal(1234, Prefs.GetLong("lgold"));
    }

    [Theory]
    [InlineData("Korean", "Korean")]
    [InlineData("Japanese", "Japanese")]
    [InlineData("Chinese", "English")]
    [InlineData("German", "English")]
    public void TheLanguageFollowsTheSystemLanguage(string system, string expected)
    {
        using var fx = new FlowFixture();
        Application.SystemLanguage = system;
        fx.Load(SceneNames.Start);
        Assert.Equal(expected, Prefs.GetString("language"));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1000, 1776)]
    [InlineData(540, 960)]
    public void TheGameViewIsPortraitFromItsWidth(int width, int height)
    {
        using var fx = new FlowFixture();
        Screen.SetResolution(width, 300);
        fx.Load(SceneNames.Start);
        Assert.Equal((width, height), (Screen.Width, Screen.Height));
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.True(Screen.KeepAwake);
        Screen.SetResolution(540, 960);
    }

    [Fact]
    public void TheTitleOpensAfterTwoAndAHalfSecondsWithTheAdvertisingObjectKept()
    {
        using var fx = new FlowFixture();
        fx.Load(SceneNames.Start);
        fx.Host.Step(70);
        Assert.Equal(SceneNames.Start, SceneManager.ActiveScene.Name);
        Assert.True(fx.RunUntilScene(SceneNames.Begin, 30));
        Assert.NotNull(AdmobController.instance);
        Assert.False(AdmobController.instance!.IsDestroyed);
        Assert.Equal(SceneManager.PersistentScene, AdmobController.instance.GameObject.Scene);
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void AFarDungeonPlayerHasTheEarlyTutorialsDoneAtEveryStart(int floor, bool forced)
    {
        using var fx = new FlowFixture();
        Prefs.SetInt("isFirstGame", 3);
        Prefs.SetInt("GameLv5_stage", floor);
        fx.Load(SceneNames.Start);
        Assert.Equal(forced, Prefs.GetBool("tuto_shopdungeon"));
        Assert.Equal(forced, Prefs.GetBool("first_40"));
    }
}
