using HeroGuard.Engine;
using HeroGuard.Flow;

namespace HeroGuard;

/// <summary>
/// The hero-set mark of the stage-select screen: counts the party heroes toward each hero set and lights the bonus
/// button while at least one set is complete.
/// </summary>
public partial class MoaBonusController : Component
{
    public static MoaBonusController? insatance;

    public static readonly Color OffCaption = new(115 / 255f, 115 / 255f, 115 / 255f, 1f);

    public Button? BonusBtn;
    public Image? outline;
    public Text? BonusText;
    public GameObject? BonusOn;
    public List<Moaset> moaSet = new();
    public List<Moaset> currentMoaList = new();
    public bool updatedCurrnet;
    public string beforeHero = "";
    public List<string> moaHeores = new();
    public int currentMoaIndex;

    protected override void Start()
    {
        insatance = this;
        try
        {
            moaSet = XmlLoader._HeroSetLoadByXml();
        }
        catch (TableDataException e)
        {
            Log.Warn("Hero sets not loaded: " + e.Message);
        }
        checkBonus();
        Invoke("setMoaList", 0.2f);
    }

    protected override void OnDestroy()
    {
        if (insatance == this) insatance = null;
    }

    /// <summary>Counts the whole party, slot by slot.</summary>
    public void setMoaList()
    {
        var stages = StageController.instance;
        if (stages == null) return;
        for (int slot = 0; slot < PartyTable.Slots; slot++)
        {
            int record = stages.party.RecordInSlot(slot);
            if (record >= 0) CheckHeroSet(stages.PrefHeroList[record].id);
            updatedCurrnet = false;
        }
    }

    /// <summary>Counts a party hero toward every set that lists it, once.</summary>
    public void CheckHeroSet(string heroName)
    {
        beforeHero = heroName;
        if (updatedCurrnet || moaHeores.Contains(heroName) || !moaSet.Any(s => Lists(s, heroName))) return;
        moaHeores.Add(heroName);
        for (int i = 0; i < moaSet.Count; i++)
        {
            var set = moaSet[i];
            if (!Lists(set, heroName)) continue;
            if (set.currentNumber != set.setNumber) set.currentNumber++;
            moaSet[i] = set;
            if (set.currentNumber != set.setNumber) continue;
            currentMoaList.Add(set);
            checkBonus();
            if (currentMoaList.Count >= 2) currentMoaIndex++;
        }
        updatedCurrnet = true;
    }

    /// <summary>Uncounts a hero that left the party.</summary>
    public void DeleteMoaHero(string heroName)
    {
        for (int i = 0; i < moaSet.Count; i++)
        {
            var set = moaSet[i];
            if (!Lists(set, heroName)) continue;
            moaHeores.Remove(heroName);
            int at = currentMoaList.FindIndex(c => Same(c, set));
            if (at >= 0) currentMoaList.RemoveAt(at);
            set.currentNumber--;
            moaSet[i] = set;
            currentMoaIndex = Math.Max(0, currentMoaIndex - 1);
            checkBonus();
        }
    }

    /// <summary>The button on while a set is complete, off (grey caption, no outline, no mark) otherwise.</summary>
    public void checkBonus()
    {
        bool on = currentMoaList.Any(s => s.currentNumber == s.setNumber);
        if (BonusBtn != null) BonusBtn.Interactable = on;
        if (BonusText != null) BonusText.Color = on ? Color.White : OffCaption;
        if (outline != null) outline.OutlineWidth = on ? 3f : 0f;
        BonusOn?.SetActive(on);
    }

    public bool IsLit => currentMoaList.Any(s => s.currentNumber == s.setNumber);

    private static bool Lists(Moaset set, string heroId) => set.sets != null && set.sets.Contains(heroId);

    private static bool Same(Moaset a, Moaset b) =>
        a.setName == b.setName && a.setNumber == b.setNumber && a.currentNumber == b.currentNumber && ReferenceEquals(a.sets, b.sets);
}
