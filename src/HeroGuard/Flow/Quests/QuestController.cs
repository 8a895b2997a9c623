using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Map;
using HeroGuard.Localization;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Flow.Quests;

/// <summary>
/// The map's hunt-quest panel: one tab for each open area (the first four), the quest rows of "XML/Quest" and
/// the mark that shows while some quest can be claimed. The rows are built once, when the controller starts.
/// </summary>
[ExecutionOrder(10)] // after the map controller, whose open areas it reads
public sealed class QuestController : Component
{
    public const string RowTemplate = "QuestItemPanel";
    public const int QuestAreas = 4;

    private static readonly Color TabLit = new(1f, 1f, 1f, 1f);

    public static QuestController? instance;

    public GameObject? QuestContents;
    public List<MonsterKill> monsterKillQuests = new();
    public List<QuestItemController> quests = new();
    public List<Button> gameBtns = new();
    public List<Image> gameImg = new();
    public GameObject? QuestComplete;
    public int gameLv;

    private readonly Dictionary<(string Table, string Language), LocalizationTable?> _tables = new();

    /// <summary>The tab's press look beyond showing its rows (the scene sets it).</summary>
    public Action<int>? TabPressed { get; set; }

    protected override void Start()
    {
        instance = this;
        int open = Math.Min(GameMapController.instance?.gameLevel ?? 0, QuestAreas - 1);
        for (int a = 0; a <= open; a++)
        {
            try
            {
                XmlLoader.getQuestList(a, monsterKillQuests);
            }
            catch (TableDataException e)
            {
                Log.Warn($"Quests of area {a} end early: " + e.Message);
            }
            if (a < gameBtns.Count) gameBtns[a].Interactable = true;
            if (a < gameImg.Count) gameImg[a].Color = TabLit;
        }
        loadQuests();
        gameLv = Math.Min(Prefs.GetInt(StoreKeys.NowGameLv), QuestAreas - 1);
        gameBtnClick(gameLv);
        TabPressed?.Invoke(gameLv);
        monsterKillQuests.Clear();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows exactly the rows of one area.</summary>
    public void gameBtnClick(int num)
    {
        foreach (var row in quests) row.GameObject.SetActive(row.gameIdx == num);
    }

    private void loadQuests()
    {
        if (QuestContents == null) return;
        foreach (var quest in monsterKillQuests)
        {
            string key = StoreKeys.HuntQuest(quest.gameIdx, quest.siblingIdx);
            int level = Prefs.GetInt(key);
            if (level == 0)
            {
                Prefs.SetInt(key, 1);
                level = 1;
            }
            var obj = ObjectPool.Instantiate(RowTemplate, quest.monsterName, QuestContents, QuestContents.Transform.Position);
            var row = obj?.GetComponent<QuestItemController>();
            if (row == null)
            {
                Log.Warn("The quest row template is missing.");
                return;
            }
            row.Setup(quest, this);
            if (level >= QuestItemController.Finished)
            {
                row.completeQuest();
                level = QuestItemController.Finished - 1;
            }
            row.SetLevel(level);
            row.location = quest.location;
            if (row.GameObject.ActiveInHierarchy) row.ShowPicture();
            row.setQuestText();
            row.setQuestInfo();
            obj!.Transform.SetSiblingIndex(quest.siblingIdx);
            quests.Add(row);
        }
    }

    /// <summary>
    /// A localisation table in a language, opened once for all rows of this visit (the rows share the quest,
    /// monster-name and system tables); null when it cannot be read.
    /// </summary>
    public LocalizationTable? Table(string table, string language)
    {
        if (_tables.TryGetValue((table, language), out var opened)) return opened;
        try
        {
            opened = LocalizationTable.Open(table, language);
        }
        catch (TableDataException e)
        {
            Log.Warn("Quest texts not loaded: " + e.Message);
            opened = null;
        }
        _tables[(table, language)] = opened;
        return opened;
    }

    /// <summary>Shows the claim mark when some row can be claimed, hides it otherwise.</summary>
    public void RefreshMark() => QuestComplete?.SetActive(quests.Any(q => q.CanClaim));
}
