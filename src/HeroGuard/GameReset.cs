using HeroGuard.Art;
using HeroGuard.Battle;
using HeroGuard.Battle.Bosses;
using HeroGuard.Battle.Drops;
using HeroGuard.Battle.Dungeon;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Flow;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.Quests;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Heroes;
using HeroGuard.Platform;
using HeroGuard.Records.Cloud;
using HeroGuard.Roster;
using HeroGuard.Roster.DungeonShop;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard;

/// <summary>
/// The one reset of the game's run state: every singleton, the statics scenes hand each other, the battle's counters
/// and every cache built from the tables or the art. Installed as the engine's after-reset step, so every new host
/// (the window's, a headless run's, each test's) starts the game clean.
/// </summary>
public static class GameReset
{
    /// <summary>Makes every engine reset end with the game's, then with <paramref name="then"/> if given.</summary>
    public static void Install(Action? then = null) =>
        EngineReset.AfterReset = then == null ? Run : () => { Run(); then(); };

    public static void Run()
    {
        ClearSingletons();
        ClearHandOvers();
        ClearCaches();
        PlatformServices.UseDesktop();
        ServiceSettings.Current = new ServiceSettings();
        LocalGameServices.ShowScreen = null;
        SaveSystem.ForgetClosed();
        GameSetup.FirstScene = FlowScenes.FirstScene;
        Application.SystemLanguage = "";
    }

    private static void ClearSingletons()
    {
        AdmobController.instance = null;
        AutoSkillController.instance = null;
        DungeonItemController.instance = null;
        GameController.instance = null;
        GameMapController.instance = null;
        GamePlayController.instance = null;
        GamePlayMoaController.instance = null;
        GameSpeedControl.instance = null;
        HeroShopController.instance = null;
        IphoneResController.instance = null;
        ItemSetController.instance = null;
        LoadingTexts.instance = null;
        MoaBonusController.insatance = null;
        MonsterShareSkillController.instance = null;
        MyHeroesController.instance = null;
        MyHeroesTabControl.instance = null;
        PositionController.instance = null;
        QuestController.instance = null;
        StageController.instance = null;
        TutorialController.instance = null;
        VersionCheckController.instance = null;
    }

    /// <summary>The few statics one scene leaves for the next.</summary>
    private static void ClearHandOvers()
    {
        LoadingController.sceneName = null;
        FindEnemy.mainTarget = null;
        HeroSkillControl.onShoot = false;
        StageBoxController.selectIdx = -1;
        StageInfo.beforeSelect = null;
        MyHeroesTabControl.beforeTabBtn1 = null;
        MyHeroesTabControl.beforeTabBtn2 = null;
        SelectFloorController.maxFloor = 0;
        GameMapController.playing = false;
        AdsController.isDungeon = false;
        AdsController.summonItemByAd = null;
        MonsterMove.orderDec = MonsterDrawOrder.FirstFalling;
        MonsterMove.orderAsc = 0;
        BattleView.QualityLevel = 0;
        BattleStats.Reset();
        HudTextUI.ForgetLive();
        PlayTime.Reset();
    }

    /// <summary>Everything read from the tables or drawn from them: a new run may have other tables.</summary>
    private static void ClearCaches()
    {
        XmlLoader.forGC();
        TableDocument.Forget();
        TemplateCache.Forget();
        ArtTables.Reset();
        UnitArt.ClearCache();
        BattleSprites.Forget();
        MonsterTemplate.Forget();
        HeroTemplates.Forget();
        BossAnimator.Forget();
        MonsterKinds.Forget();
        ItemDropTables.Forget();
        MapPainter.Forget();
        AttackTypes.Forget();
        ContactSheet.Forget();
        SkillLooks.Forget();
    }
}
