using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Flow.StageSelect;

public partial class StageController
{
    /// <summary>The dungeon's area number.</summary>
    public const int DungeonArea = 5;

    /// <summary>The first best floor at which the boss entries open.</summary>
    public const int FirstBossFloor = 25;

    public Text? dungeonMaxFloorTxt;
    public Button? dungeonBossBtn;

    /// <summary>The floor shown and stepped by the arrows: 1 up to <see cref="maxFloor"/> (1 when that is 0).</summary>
    public int dungeonFloor;

    /// <summary>The best floor reached, read when the scene starts.</summary>
    public int maxFloor;

    /// <summary>The format of the shown floor ({0} = floor).</summary>
    public string dungeon_max = "{0}";

    public List<Button> floors = new();

    /// <summary>The panel of boss entries opened by the boss button; Escape closes it.</summary>
    public GameObject? dungeonBossPanel;

    /// <summary>Closes the boss panel when it is open; true when it was.</summary>
    public bool CloseBossPanel()
    {
        if (dungeonBossPanel == null || !dungeonBossPanel.ActiveSelf) return false;
        dungeonBossPanel.SetActive(false);
        return true;
    }

    /// <summary>The floor panel in place of the stage list: the best floor, the floor buttons, the boss button and the tutorial.</summary>
    private void SetUpFloorPanel()
    {
        DungeonPanel?.SetActive(true);
        maxFloor = Prefs.GetInt(StoreKeys.GameLvStage(nowGameLv));
        dungeonFloor = maxFloor == 0 ? 1 : maxFloor;
        for (int i = 0; i < floors.Count; i++) floors[i].Interactable = i < dungeonFloor;
        dungeon_max = new LocalizationTable(LocalizationTable.SystemText, curruntLang).getText("stage_dungeon_max");
        if (dungeon_max.Length == 0) dungeon_max = "{0}";
        ShowDungeonFloor();
        if (dungeonBossBtn != null) dungeonBossBtn.Interactable = maxFloor >= FirstBossFloor;
        if (!Prefs.GetBool(StoreKeys.TutoDungeon))
        {
            MenuServices.Current.LoadTutorialList("stage_dungeon");
            MenuServices.Current.ShowTutorialPanel();
        }
    }

    /// <summary>Writes the shown floor with the floor format.</summary>
    public void ShowDungeonFloor()
    {
        if (dungeonMaxFloorTxt != null) dungeonMaxFloorTxt.Value = string.Format(CultureInfo.InvariantCulture, dungeon_max, dungeonFloor);
    }

    /// <summary>The go buttons: floor 1, or the floor the arrows show.</summary>
    public void goDungeonFloor(bool fisrt) => ChooseFloor(fisrt ? 1 : dungeonFloor);

    /// <summary>A floor button.</summary>
    public void selectDungeonFloor(int num) => ChooseFloor(num);

    /// <summary>A boss entry.</summary>
    public void selectBossStage(int stage) => ChooseFloor(stage);

    private void ChooseFloor(int floor)
    {
        startStageBtn?.SetActive(false);
        selectStage = floor;
        if (onGameHeroes == 0)
        {
            setNoOneInparty();
            return;
        }
        ShowStartButton();
    }

    /// <summary>One arrow step: up to the bound or down to floor 1. False when the arrow has nothing more to do.</summary>
    public bool StepDungeonFloor(bool up, int bound)
    {
        if (up)
        {
            if (dungeonFloor >= bound) return false;
            dungeonFloor++;
        }
        else
        {
            dungeonFloor--;
            if (dungeonFloor <= 0)
            {
                dungeonFloor = 1;
                ShowDungeonFloor();
                return false;
            }
        }
        ShowDungeonFloor();
        return true;
    }
}
