using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// One boss entry of the floor panel: the boss's name and portrait once its floor has been reached ("?" on black
/// before), and its tier marks: reached, and reached a hundred floors beyond.
/// </summary>
[ExecutionOrder(10)] // after the stage controller, whose best floor it reads
public sealed class BossStageInfo : Component
{
    public Text? bossNameTxt;
    public Image? bossImg;
    public GameObject?[] floors = new GameObject?[2];
    public string bossName = "";
    public int minStage;
    public Button? button;

    private bool _shown;

    protected override void OnEnable() => Show();

    protected override void Start() => Show();

    /// <summary>Fills the entry from the best floor, the first time it is active while the stage screen runs.</summary>
    public void Show()
    {
        var stages = StageController.instance;
        if (_shown || stages == null) return;
        _shown = true;
        int best = stages.maxFloor;
        foreach (var mark in floors) mark?.SetActive(false);
        if (best < minStage)
        {
            if (bossImg != null) bossImg.Color = new Color(0f, 0f, 0f, 1f);
            if (bossNameTxt != null) bossNameTxt.Value = "?";
        }
        else
        {
            if (bossNameTxt != null) bossNameTxt.Value = new LocalizationTable(LocalizationTable.MonsterNameText, stages.curruntLang).getText(bossName);
            floors[0]?.SetActive(true);
        }
        if (best >= minStage + 100) floors[1]?.SetActive(true);
    }

    /// <summary>The entry's press: chooses the boss's floor.</summary>
    public void Choose() => StageController.instance?.selectBossStage(minStage);
}
