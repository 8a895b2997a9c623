using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Avility;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Flow;

public class NewPlayerRoadPlayTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void AnEmptySaveReachesEveryTutorialFlagByTapsAlone()
    {
        using var fx = new RoadFixture();
        var hand = fx.Hand;
        SceneManager.LoadSceneNow(SceneNames.Start);
        Assert.True(fx.RunUntilScene(SceneNames.Begin));
        fx.Host.Step(30);
        hand.TapScreen();
        Assert.True(fx.RunUntilScene(SceneNames.GameMap, 1200), RoadFixture.Scene);
        fx.Host.Step(5);

        // The back key over the first tutorial panel asks to quit above it; staying leaves the panel as it was.
        hand.Back();
        hand.Tap("Stay");
        Assert.True(RoadFixture.Tutorial.tutoPanel!.ActiveInHierarchy);

        // The map's first steps lead to the first area.
        PageThrough(hand, "gamemap0");
        hand.TapWhenReady("Area0");
        fx.Arrive(SceneNames.Stages);

        // The stage screen's first list: a card, a slot, the whole party, a stage and start.
        Assert.Equal("stage", RoadFixture.Tutorial.tutoName);
        hand.Tap("tuto_button");
        FillParty(hand);
        Assert.Equal("Choose a stage", StageController.instance!.playBtnText!.Value);
        hand.Tap(SceneManager.FindObjectsOfType<StageInfo>().First(s => s.Number == 1).button!, "stage 1");
        hand.Tap("StartStage");
        Assert.True(Prefs.GetBool(StoreKeys.TutoStage));
        Assert.True(fx.RunUntilScene("playgame"), RoadFixture.Scene);

        // The battle's lists open and close by their buttons; the first clear sets "tuto_play".
        PlayUntilCleared(fx);
        Assert.True(Prefs.GetBool(StoreKeys.TutoPlay));
        Assert.True(Prefs.GetBool(StoreKeys.TutoPlay2));
        Assert.Empty(RoadFixture.Errors());

        // After the first clear only the way out acts, and the others look it.
        foreach (var waiting in new[] { "again", "next" }) Assert.False(hand.Find(waiting)!.IsInteractable(), waiting);
        hand.Tap("exit");
        fx.Arrive(SceneNames.GameMap);

        // The first area stays unlocked to the eye while the quest step switches it off; the second is padlocked.
        var locks = SceneManager.FindObjectsOfType<AreaLockView>().OrderBy(v => v.GameObject.Name).Select(v => v.lockMark!.ActiveSelf).ToList();
        Assert.Equal(new[] { false, true, true, true, true }, locks);

        // The quest tutorial: the panel, the quest list, the first quest's claim.
        Assert.Equal("gamemap1", RoadFixture.Tutorial.tutoName);
        PageThrough(hand, "gamemap1");
        hand.Tap("QuestButton");
        hand.TapWhenReady("ClearBtn");
        Assert.True(Prefs.GetBool(StoreKeys.TutoGamemap));
        PageThrough(hand, "gamemap1");
        hand.Tap("Shop");
        fx.Arrive(SceneNames.Shop);

        // The hero shop: a crystal summon, then the item tab and a wooden sword bought.
        Assert.Equal("shop", RoadFixture.Tutorial.tutoName);
        PageThrough(hand, "shop");
        hand.Tap("CRYSTALx1");
        // The back key closes the summon question and stays in the shop.
        Assert.True(hand.CanTap("Ok"));
        hand.Back();
        Assert.Equal(SceneNames.Shop, RoadFixture.Scene);
        Assert.False(hand.CanTap("Ok"));
        hand.Tap("CRYSTALx1");
        hand.Tap("Ok");
        fx.Host.RunUntil(() => Prefs.GetBool(StoreKeys.TutoShop0), 900);
        Assert.True(Prefs.GetBool(StoreKeys.TutoShop0));
        // The panel that follows the summon leaves the new hero and its name in sight.
        var shop = HeroGuard.Roster.HeroShop.HeroShopController.instance!;
        var panelRect = RoadFixture.Tutorial.tutoPanel!.RectTransform().ScreenRect;
        var heroAt = Camera.Main!.WorldToScreen(shop.summonedHero!.Position);
        Assert.False(panelRect.Contains(heroAt), $"the panel {panelRect} covers the new hero at {heroAt}");
        Assert.False(panelRect.Contains(shop.heroName!.RectTransform.ScreenRect.Center), "the panel covers the new hero's name");
        PageThrough(hand, "shop");
        hand.TapWhenReady("ItemTab");
        Assert.Equal("item", RoadFixture.Tutorial.tutoName);
        PageThrough(hand, "item");
        hand.Tap(SceneManager.FindObjectsOfType<HeroGuard.Roster.ItemShop.ItemBoxController>().First(r => r.id == "woodSword").GetComponent<Button>()!, "the wooden sword");
        hand.Tap("buyBtn");
        hand.TapWhenReady("Ok");
        Assert.True(Prefs.GetBool(StoreKeys.TutoShop1));
        PageThrough(hand, "item");
        hand.Tap("Back");
        fx.Arrive(SceneNames.GameMap);

        // The roster: a hero card, the weapon slot, the wooden sword, equip.
        hand.Tap("Heroes");
        fx.Arrive(SceneNames.MyHeroes);
        Assert.Equal("heroes", RoadFixture.Tutorial.tutoName);
        PageThrough(hand, "heroes");
        var roster = MyHeroesController.instance!;
        hand.Tap(roster.heroBoxList.First(c => c.button!.IsInteractable()).button!, "a hero card");
        PageThrough(hand, "heroes");
        hand.Tap("slot0");
        PageThrough(hand, "heroes");
        hand.Tap(roster.itemBoxList.First(c => c.id == "woodSword").GetComponent<Button>()!, "the wooden sword");
        PageThrough(hand, "heroes");
        hand.Tap("equipBtn");
        Assert.True(Prefs.GetBool(StoreKeys.TutoHeroes));
        PageThrough(hand, "heroes");
        Assert.False(Prefs.GetBool(StoreKeys.TutoHeroesDungeon), "the first roster list used up the dungeon one");
        hand.Tap("Back");
        fx.Arrive(SceneNames.GameMap);

        // The stage screen's second list and the second stage, then an upgrade with the gold won.
        hand.Tap("Area0");
        fx.Arrive(SceneNames.Stages);
        Assert.Equal("stage2", RoadFixture.Tutorial.tutoName);
        Assert.True(Prefs.GetBool(StoreKeys.TutoStage2));
        PageThrough(hand, "stage2");
        Assert.False(Prefs.GetBool(StoreKeys.TutoDungeon), "the second stage list used up the dungeon one");
        Assert.False(RoadFixture.Tutorial.tutoBg!.ActiveInHierarchy);
        hand.Tap(SceneManager.FindObjectsOfType<StageInfo>().First(s => s.Number == 2).button!, "stage 2");
        hand.Tap("StartStage");
        Assert.True(fx.RunUntilScene("playgame"), RoadFixture.Scene);
        PlayUntilCleared(fx);
        hand.Tap("exit");
        fx.Arrive(SceneNames.GameMap);
        Assert.False(RoadFixture.Tutorial.tutoPanel!.ActiveInHierarchy);
        hand.Tap("Upgrade");
        Assert.True(fx.RunUntilScene(SceneNames.Avility), RoadFixture.Scene);
        long gold = Prefs.GetLong(StoreKeys.LGold);
        hand.TapWhenReady("avilityUpBtn");
        Assert.True(Prefs.GetLong(StoreKeys.LGold) < gold, $"the upgrade was not paid: {gold} gold, {Prefs.GetLong(StoreKeys.LCristal)} crystals, costs {string.Join(",", SceneManager.FindObjectsOfType<AvilityControl>().Single().avilGold)} / {string.Join(",", Enumerable.Range(0, 3).Select(i => AvilityControl.CrystalCostAt(i, 0)))}");
        hand.Tap("exitBtn");
        fx.Arrive(SceneNames.GameMap);
        Assert.Empty(RoadFixture.Errors());
        Assert.True(hand.Misses.Count == 0, string.Join("\n", hand.Misses));
        WriteTaps(hand);
    }

    [Fact]
    public void AfterTheLastAreaTheMapOpensTheDungeonAndItsStepsCompleteByTaps()
    {
        using var fx = new RoadFixture();
        var hand = fx.Hand;
        // A player who came through the world: first-run heroes, every world tutorial done, the fourth area cleared.
        SceneManager.LoadSceneNow(SceneNames.Start);
        fx.Host.Step(3);
        foreach (var flag in new[] { "tuto_stage", "tuto_stage2", "tuto_play", "tuto_play2", "tuto_skill", "tuto_gamemap", "tuto_gamemap2",
                     "tuto_shop0", "tuto_shop0_given", "tuto_shop1", "tuto_shop1_given", "tuto_heroes" })
            Prefs.SetBool(flag, true);
        Prefs.SetString(StoreKeys.Language, "English");
        Prefs.SetInt(StoreKeys.MaxGameLv, 4);
        Prefs.SetInt(StoreKeys.IsFirstGame, 2);
        // Four areas leave the starters grown: at the level cap, with over levels from the shop's summons.
        var starters = new[] { "noob_knight", "noob_magition", "noob_archer", "noob_healer" };
        var grown = starters.Select((id, i) => HeroGuard.Tests.Flow.StageSelect.MenuFixture.Record(i + 1, id, exp: 400_000)).ToArray();
        HeroGuard.Tests.Flow.StageSelect.MenuFixture.WriteRecords(grown);
        foreach (var id in starters) Prefs.SetInt(id + "_overLv", 20);
        SceneManager.LoadSceneNow(SceneNames.GameMap);
        fx.Host.Step(60);
        Assert.True(Prefs.GetBool(StoreKeys.DungeonOpen));

        hand.TapWhenReady("Dungeon");
        fx.Arrive(SceneNames.Stages);
        Assert.Equal("stage_dungeon", RoadFixture.Tutorial.tutoName);
        PageThrough(hand, "stage_dungeon");
        Assert.True(Prefs.GetBool(StoreKeys.TutoDungeon));
        FillParty(hand);
        hand.Tap("Floor1");
        hand.Tap("StartStage");
        Assert.True(fx.RunUntilScene("playgame"), RoadFixture.Scene);
        fx.Host.Step(3);
        Assert.Equal("play_dungeon1", RoadFixture.Tutorial.tutoName);
        PlayUntil(fx, () => Prefs.GetBool(StoreKeys.TutoPlayDungeon2) && !RoadFixture.Tutorial.tutoPanel!.ActiveInHierarchy);
        Assert.True(Prefs.GetBool(StoreKeys.TutoPlayDungeon1));

        // Back on the map, the roster and the shop each tell about the dungeon once.
        hand.TapWhenReady("exit");
        fx.Arrive(SceneNames.GameMap);
        hand.TapWhenReady("Heroes");
        fx.Arrive(SceneNames.MyHeroes);
        PageThrough(hand, "heroes_dungeon");
        Assert.True(Prefs.GetBool(StoreKeys.TutoHeroesDungeon));
        hand.Tap("Back");
        fx.Arrive(SceneNames.GameMap);
        hand.Tap("Shop");
        fx.Arrive(SceneNames.Shop);
        PageThrough(hand, "shop_dungeon");
        hand.Tap("DungeonTab");
        Assert.True(Prefs.GetBool(StoreKeys.TutoShopDungeon));
        PageThrough(hand, "shop_dungeon");
        hand.Tap("Back");
        Assert.True(fx.RunUntilScene(SceneNames.GameMap), RoadFixture.Scene);
        Assert.Empty(RoadFixture.Errors());
        Assert.True(hand.Misses.Count == 0, string.Join("\n", hand.Misses));
        WriteTaps(hand);
    }

    /// <summary>The taps as the window's tap script spells them, to replay the road on screen.</summary>
    private void WriteTaps(PlayerHand hand)
    {
        foreach (var (frame, at, what, scene) in hand.Taps)
            output.WriteLine(FormattableString.Invariant($"{frame}:{at.X:0},{at.Y:0} {scene} {what}"));
    }

    /// <summary>A card, then a slot, four times; a tutorial panel that opens on the way is pressed on.</summary>
    private static void FillParty(PlayerHand hand)
    {
        for (int slot = 0; slot < 4; slot++)
        {
            var card = SceneManager.FindObjectsOfType<StageBoxController>()
                .First(c => !StageController.instance!.PrefHeroList[c.index].ongame).GetComponent<Button>()!;
            hand.Tap(card, "a hero card");
            if (RoadFixture.Tutorial.tutoPanel!.ActiveInHierarchy) hand.Tap("tuto_button");
            hand.Tap("Slot" + slot);
            if (RoadFixture.Tutorial.tutoPanel!.ActiveInHierarchy) hand.Tap("tuto_button");
        }
    }

    /// <summary>Runs the battle, pressing the tutorial panel's button whenever a panel shows, until the condition holds.</summary>
    private static void PlayUntil(RoadFixture fx, Func<bool> done)
    {
        var hand = fx.Hand;
        for (int frame = 0; frame < 30 * 60 * 8; frame++)
        {
            if (done()) return;
            if (TutorialController.instance?.tutoPanel?.ActiveInHierarchy == true && hand.CanTap("tuto_button")) hand.Tap("tuto_button", 1);
            else fx.Host.Step();
        }
        Assert.Fail("not reached; shown: " + string.Join(", ", hand.Shown()));
    }

    /// <summary>
    /// Runs the battle at its own pace, pressing the tutorial panel's button whenever a panel shows, until the
    /// clear dialog's Exit can be pressed.
    /// </summary>
    private static void PlayUntilCleared(RoadFixture fx)
    {
        var hand = fx.Hand;
        for (int frame = 0; frame < 30 * 60 * 8; frame++)
        {
            if (hand.CanTap("exit") && HeroGuard.Battle.GameController.instance!.isStageClear) return;
            if (TutorialController.instance?.tutoPanel?.ActiveInHierarchy == true && hand.CanTap("tuto_button")) hand.Tap("tuto_button", 1);
            else fx.Host.Step();
        }
        Assert.Fail("the stage was not cleared; shown: " + string.Join(", ", hand.Shown()));
    }

    /// <summary>Presses the tutorial panel's button while it shows a turn-the-page caption, then the waiting "OK!".</summary>
    private static void PageThrough(PlayerHand hand, string list)
    {
        Assert.Equal(list, RoadFixture.Tutorial.tutoName);
        for (int guard = 0; guard < 20 && RoadFixture.Tutorial.tutoPanel!.ActiveInHierarchy; guard++)
        {
            var panel = RoadFixture.Tutorial.tutoPanel!.GetComponent<RectTransform>()!.CanvasRect;
            Assert.True(panel.X >= 0 && panel.Y >= 0 && panel.XMax <= 540 && panel.YMax <= 960, $"{list} panel outside the view: {panel}");
            hand.Tap("tuto_button");
        }
        Assert.False(RoadFixture.Tutorial.tutoPanel!.ActiveInHierarchy, $"the last button of {list} left its panel open");
    }
}
