using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Flow.StageSelect;

public partial class StageController
{
    public const string StageEntryTemplate = "stageInfo";

    /// <summary>One entry per stage of the area: stages 1 to maxStage pressable, every fifth a chief stage, the last the boss.</summary>
    public void setStages()
    {
        if (stageContents == null) return;
        var template = Resources.LoadTemplate(StageEntryTemplate);
        if (template == null) return;
        for (int i = 0; i < stageCount; i++)
        {
            var obj = template.Instantiate();
            obj.Transform.SetParent(stageContents.Content.Transform, false);
            var entry = obj.GetComponent<StageInfo>();
            if (entry == null) continue;
            entry.SetUp(i + 1, StageKind(i + 1, stageCount), i < maxStage);
        }
        stageContents.Layout();
    }

    /// <summary>The mark of a stage: the last is the boss, every other multiple of 5 a chief stage.</summary>
    public static StageKind StageKind(int number, int count)
    {
        if (number == count) return HeroGuard.Flow.StageSelect.StageKind.Boss;
        return number % 5 == 0 ? HeroGuard.Flow.StageSelect.StageKind.Chief : HeroGuard.Flow.StageSelect.StageKind.Normal;
    }

    /// <summary>A stage entry was chosen.</summary>
    public void ChooseStage(StageInfo entry)
    {
        if (StageInfo.beforeSelect != null && StageInfo.beforeSelect.GameObject.Exists())
        {
            StageInfo.beforeSelect.SetSelected(false);
            startStageBtn?.SetActive(false);
        }
        entry.SetSelected(true);
        StageInfo.beforeSelect = entry;
        selectStage = entry.Number;
        if (onGameHeroes != 0) ShowStartButton();
        else setNoOneInparty();
        if (!Prefs.GetBool(StoreKeys.TutoStage) && onGameHeroes == 4)
        {
            MenuServices.Current.EnableTutorialButtons(0);
            if (startStageBtn != null) MenuServices.Current.MoveTutorialPointer(startStageBtn);
        }
    }

    private void ShowStartButton()
    {
        startStageBtn?.SetActive(true);
        if (playBtnText != null)
            playBtnText.Value = string.Format(CultureInfo.InvariantCulture, Prefs.GetBool(StoreKeys.IsDungeon) ? "DUNGEON {0}F GO ~ !!" : "STAGE{0} GO ~ !!", selectStage);
    }

    /// <summary>With a party but no stage chosen yet, the caption asks for a stage.</summary>
    public void AskForStage()
    {
        startStageBtn?.SetActive(false);
        if (playBtnText != null) playBtnText.Value = new LocalizationTable(LocalizationTable.SystemText, curruntLang).getText("stage_choose");
    }

    /// <summary>Hides the start button and asks for a party.</summary>
    public void setNoOneInparty()
    {
        startStageBtn?.SetActive(false);
        if (playBtnText != null) playBtnText.Value = new LocalizationTable(LocalizationTable.SystemText, curruntLang).getText("stage_noone");
    }
}
