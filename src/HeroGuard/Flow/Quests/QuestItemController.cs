using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Map;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Flow.Quests;

/// <summary>
/// One hunt quest row: the monster, its kill target and reward for the level reached, the progress from the
/// monster's lifetime kills and the claim button. Three claims finish the quest; finishing an area's last
/// quest pays the area bonus once.
/// </summary>
public sealed class QuestItemController : Component
{
    /// <summary>The stored level of a finished quest.</summary>
    public const int Finished = 4;

    public const string ClearSound = "Sound/Gamemap_QuestClear";

    private static readonly Color FinishedTint = Color.FromBytes(80, 80, 80);

    public int gameIdx;
    public int siblingIdx;
    public int questLv;
    public int killCnt;
    public int cri;
    public int xmlCnt;
    public int xmlCri;
    public string prep = "";
    public string questTxt = "";
    public string monsterId = "";
    public string monsterName = "";
    public string location = "";
    public Image? questImg;
    public Text? questDescribe;
    public Text? questPurpose;
    public Text? questReward;
    public Text? questLocation;
    public GameObject? ClearTxt;
    public Button? ClearBtn;
    public GameObject? ClearEff;
    public string curruntLang = "";
    public LocalizationTable? lang;

    /// <summary>The row's own image, tinted when the quest is finished.</summary>
    public Image? rowImage;

    /// <summary>Captions of the claim button and the finished mark, written with the row's other texts.</summary>
    public Text? claimCaption;
    public Text? doneCaption;

    /// <summary>The progress bar's fill (0..1 of the kill target).</summary>
    public Image? progressFill;

    private QuestController? _panel;

    public bool IsFinished { get; private set; }

    /// <summary>The claim button is pressable now.</summary>
    public bool CanClaim => ClearBtn != null && ClearBtn.Interactable;

    public void Setup(MonsterKill quest, QuestController panel)
    {
        _panel = panel;
        monsterId = quest.monsterName;
        gameIdx = quest.gameIdx;
        siblingIdx = quest.siblingIdx;
        prep = StoreKeys.HuntQuest(gameIdx, siblingIdx);
        xmlCnt = quest.killCount;
        xmlCri = quest.cristal;
        ClearBtn?.OnClick.AddListener(ClearQuest);
    }

    /// <summary>The monster's picture is painted when the row is first shown, so a map visit paints only the rows looked at.</summary>
    protected override void OnEnable() => ShowPicture();

    public void ShowPicture()
    {
        if (questImg != null && questImg.Sprite == null && monsterId.Length > 0) questImg.Sprite = Resources.LoadSprite("MonsterImg/" + monsterId);
    }

    /// <summary>Target and reward of level num: base target × num! and base reward × num (the base for num ≤ 0).</summary>
    public void setCnts(int num)
    {
        killCnt = TargetFor(xmlCnt, num);
        cri = RewardFor(xmlCri, num);
    }

    public void SetLevel(int level)
    {
        questLv = level;
        setCnts(level);
    }

    public static int TargetFor(int baseCount, int level)
    {
        long target = baseCount;
        for (int i = 2; i <= level; i++) target *= i;
        return (int)Math.Clamp(target, int.MinValue, int.MaxValue);
    }

    public static int RewardFor(int baseReward, int level) => level <= 0 ? baseReward : baseReward * level;

    /// <summary>Rebuilds the texts in the language now stored.</summary>
    public void setQuestText()
    {
        curruntLang = GameLanguage.Current;
        questTxt = Text(LocalizationTable.QuestText, "monsterKill");
        monsterName = Text(LocalizationTable.MonsterNameText, monsterId);
        if (questLocation != null) questLocation.Value = GameMapController.Format(Text(LocalizationTable.SystemText, "quest_where"), location);
        if (claimCaption != null) claimCaption.Value = Text(LocalizationTable.SystemText, "quest_claim");
        if (doneCaption != null) doneCaption.Value = Text(LocalizationTable.SystemText, "quest_done");
        setQuestInfo();
    }

    private string Text(string table, string id)
    {
        lang = (_panel ?? QuestController.instance)?.Table(table, curruntLang);
        return lang?.getText(id) ?? "";
    }

    /// <summary>Description, reward and progress; the claim button is pressable once the kills reach the target.</summary>
    public void setQuestInfo()
    {
        if (questDescribe != null) questDescribe.Value = GameMapController.Format(questTxt, monsterName, killCnt);
        questReward?.SetNumber(cri, "N0");
        int kills = Prefs.GetInt(StoreKeys.MonsterKills(monsterId));
        bool reached = kills >= killCnt;
        if (ClearBtn != null) ClearBtn.Interactable = reached && !IsFinished;
        if (questPurpose != null) questPurpose.Value = reached ? $"{killCnt}/{killCnt}" : $"{kills}/{killCnt}";
        if (progressFill != null) progressFill.FillAmount = killCnt <= 0 ? 1f : Math.Min(1f, kills / (float)killCnt);
        if (reached && !IsFinished) _panel?.QuestComplete?.SetActive(true);
    }

    /// <summary>The claim button: pays the level's reward and moves to the next level (or finishes the quest).</summary>
    public void ClearQuest()
    {
        if (!CanClaim) return;
        _panel?.QuestComplete?.SetActive(false);
        questLv = Prefs.GetInt(prep) + 1;
        Prefs.SetInt(prep, questLv);
        var map = GameMapController.instance;
        if (map != null)
        {
            map.StopRoutine(map.addCristal);
            map.StartRoutine(map.addCristal, cri);
        }
        MakeEffect(ClearSound, GameObject.Transform.Position);
        if (ClearEff != null)
        {
            ClearEff.SetActive(false);
            ClearEff.SetActive(true);
            CancelInvoke(setEfftoFalse);
            Invoke(setEfftoFalse, 3f);
        }
        if (questLv < Finished)
        {
            setCnts(questLv);
            setQuestInfo();
        }
        else
        {
            completeQuest();
            if (ClearBtn != null) ClearBtn.Interactable = false;
            if (questPurpose != null) questPurpose.Value = $"{killCnt}/{killCnt}";
        }
        _panel?.RefreshMark();
        EndQuestTutorial(map);
    }

    private static void EndQuestTutorial(GameMapController? map)
    {
        if (Prefs.GetBool(StoreKeys.TutoGamemap)) return;
        var tutorial = TutorialController.instance;
        tutorial?.HidePointer();
        tutorial?.showTutoPanel();
        tutorial?.disableBtns(GameMapController.TutoShopButton);
        map?.QuestPanel?.SetActive(false);
        Prefs.SetBool(StoreKeys.TutoGamemap, true);
    }

    /// <summary>Shows the finished mark and counts the quest for its area once; the area's last one pays the bonus.</summary>
    public void completeQuest()
    {
        IsFinished = true;
        ClearTxt?.SetActive(true);
        ClearBtn?.GameObject.SetActive(false);
        if (rowImage != null) rowImage.Color = FinishedTint;
        string clearKey = StoreKeys.HuntQuestClear(gameIdx, siblingIdx);
        if (Prefs.GetBool(clearKey)) return;
        Prefs.SetBool(clearKey, true);
        string areaKey = StoreKeys.HuntClear(gameIdx);
        int before = Prefs.GetInt(areaKey);
        int after = before + 1;
        var bonus = AreaBonus.Of(gameIdx);
        if (bonus != null && before == bonus.Value.Before)
        {
            after = before + 2;
            PayAreaBonus(bonus.Value);
        }
        Prefs.SetInt(areaKey, after);
    }

    private void PayAreaBonus((int Before, int Crystals, string NameId) bonus)
    {
        var map = GameMapController.instance;
        if (map == null) return;
        map.message?.SetActive(true);
        map.huntClearMsg?.SetActive(true);
        if (map.huntclear != null)
            map.huntclear.Value = GameMapController.Format(GameMapController.SystemText("huntclear_txt"), GameMapController.SystemText(bonus.NameId),
                bonus.Crystals);
        // One count-up at a time: the new one starts from the stored balance, which holds the claim already.
        map.StopRoutine(map.addCristal);
        map.StartRoutine(map.addCristal, bonus.Crystals);
        map.CancelInvoke(map.messageDisActive);
        map.Invoke(map.messageDisActive, 5f);
        map.QuestPanel?.SetActive(false);
    }

    /// <summary>Creates a template at a position under this row and removes it after 1 s.</summary>
    public void MakeEffect(string path, Vector3 pos)
    {
        var obj = ObjectPool.Instantiate(path, path, GameObject, pos);
        if (obj != null) Destroy(obj, 1f);
    }

    public void setEfftoFalse() => ClearEff?.SetActive(false);
}
