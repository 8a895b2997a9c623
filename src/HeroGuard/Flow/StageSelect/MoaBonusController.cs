using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Tables;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// The hero-set display of the stage-select screen: lights the bonus button while the party completes at least one
/// hero set, and its panel shows one complete set at a time with its name and non-zero bonuses. The counts are
/// rebuilt from the party slots after every change, so moves, swaps and over-full sets never skew them.
/// </summary>
public partial class MoaBonusController : Component
{
    public static MoaBonusController? insatance;

    public static readonly Color OffCaption = new(115 / 255f, 115 / 255f, 115 / 255f, 1f);

    public Button? BonusBtn;
    public Image? outline;
    public Text? BonusText;
    public GameObject? BonusOn;
    public GameObject? atk, hp, armor, atkspeed, movespeed, cooltime, magic;
    public Text? setName;
    public Text? atk_txt, hp_txt, armor_txt, atkspeed_txt, movespeed_txt, magic_txt, cooltime_txt;
    public List<Moaset> moaSet = new();
    public List<Moaset> currentMoaList = new();
    public bool updatedCurrnet;
    public string beforeHero = "";
    public List<string> moaHeores = new();
    public Button? nextInfo, beforeInfo;
    public int currentMoaIndex;

    /// <summary>The panel that shows the sets (opened by the bonus button, closed by its close button or Escape).</summary>
    public GameObject? panel;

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
        panel?.SetActive(false);
        checkBonus();
        Invoke(setMoaList, 0.2f);
    }

    protected override void OnDestroy()
    {
        if (insatance == this) insatance = null;
    }

    /// <summary>Counts the whole party from its slots.</summary>
    public void setMoaList()
    {
        Recount(PartyIds());
        updatedCurrnet = false;
    }

    /// <summary>A hero was placed: the sets are counted anew from the party.</summary>
    public void CheckHeroSet(string heroName)
    {
        beforeHero = heroName;
        if (StageController.instance == null && !moaHeores.Contains(heroName)) moaHeores.Add(heroName);
        Recount(PartyIds());
        updatedCurrnet = true;
    }

    /// <summary>A hero left the party: the sets are counted anew from the party.</summary>
    public void DeleteMoaHero(string heroName)
    {
        if (StageController.instance == null) moaHeores.Remove(heroName);
        Recount(PartyIds());
    }

    /// <summary>
    /// Every set's count from the party's hero types (each type once, never more than the set needs). Sets that
    /// stay complete keep their place in the complete list; newly completed ones join at its end and are shown; the
    /// shown set stays the same while it is complete.
    /// </summary>
    public void Recount(IEnumerable<string> partyIds)
    {
        var party = new HashSet<string>(partyIds, StringComparer.Ordinal);
        moaHeores = party.Where(id => moaSet.Any(s => Lists(s, id))).ToList();
        for (int i = 0; i < moaSet.Count; i++)
        {
            var set = moaSet[i];
            int n = set.sets?.Count(party.Contains) ?? 0;
            set.currentNumber = Math.Min(n, set.setNumber);
            moaSet[i] = set;
        }
        bool wasShown = currentMoaIndex >= 0 && currentMoaIndex < currentMoaList.Count;
        var shown = wasShown ? currentMoaList[currentMoaIndex] : default;
        var complete = moaSet.Where(s => s.setNumber > 0 && s.currentNumber == s.setNumber).ToList();
        var list = new List<Moaset>();
        foreach (var old in currentMoaList)
        {
            int at = complete.FindIndex(s => SameSet(s, old));
            if (at < 0) continue;
            list.Add(complete[at]);
            complete.RemoveAt(at);
        }
        int kept = list.Count;
        list.AddRange(complete);
        int index;
        if (list.Count > kept) index = list.Count - 1;
        else if (wasShown && list.FindIndex(s => SameSet(s, shown)) is int still and >= 0) index = still;
        else index = currentMoaIndex - 1;
        currentMoaList = list;
        currentMoaIndex = Math.Clamp(index, 0, Math.Max(0, list.Count - 1));
        checkBonus();
        if (panel != null && panel.ActiveSelf)
        {
            if (IsLit) showMoaBonus();
            else panel.SetActive(false);
        }
    }

    /// <summary>The button on while a set is complete, off (grey caption, no outline, no mark) otherwise.</summary>
    public void checkBonus()
    {
        if (BonusBtn != null) BonusBtn.Interactable = false;
        if (BonusText != null) BonusText.Color = OffCaption;
        if (outline != null) outline.OutlineWidth = 0f;
        BonusOn?.SetActive(false);
        if (!IsLit) return;
        if (BonusBtn != null) BonusBtn.Interactable = true;
        if (BonusText != null) BonusText.Color = Color.White;
        if (outline != null) outline.OutlineWidth = 3f;
        BonusOn?.SetActive(true);
    }

    public bool IsLit => currentMoaList.Any(s => s.currentNumber == s.setNumber);

    /// <summary>The panel with the shown set: every bonus row hidden, then the set's non-zero rows shown.</summary>
    public void showMoaBonus()
    {
        if (currentMoaList.Count == 0) return;
        foreach (var row in new[] { atk, hp, armor, atkspeed, movespeed, cooltime, magic }) row?.SetActive(false);
        currentMoaIndex = Math.Clamp(currentMoaIndex, 0, currentMoaList.Count - 1);
        setMoaBonus(currentMoaList[currentMoaIndex]);
        if (nextInfo != null) nextInfo.Interactable = currentMoaIndex < currentMoaList.Count - 1;
        if (beforeInfo != null) beforeInfo.Interactable = currentMoaIndex > 0;
        LayOutShownSet(currentMoaList[currentMoaIndex]);
        panel?.SetActive(true);
        panel?.Transform.SetAsLastSibling();
    }

    public void Next()
    {
        currentMoaIndex = Math.Min(currentMoaIndex + 1, Math.Max(0, currentMoaList.Count - 1));
        showMoaBonus();
    }

    public void Before()
    {
        currentMoaIndex = Math.Max(currentMoaIndex - 1, 0);
        showMoaBonus();
    }

    /// <summary>Closes the panel when it is open; true when it was (the back key then goes no further).</summary>
    public bool ClosePanel()
    {
        if (panel == null || !panel.ActiveSelf) return false;
        panel.SetActive(false);
        return true;
    }

    public void setMoaBonus(Moaset _moa)
    {
        if (setName != null) setName.Value = _moa.setName;
        setText(_moa.atk, atk_txt, atk);
        setText(_moa.hp, hp_txt, hp);
        setText(_moa.armor, armor_txt, armor);
        setText(_moa.atkspeed, atkspeed_txt, atkspeed);
        setText(_moa.movespeed, movespeed_txt, movespeed);
        setText(_moa.magicAtk * 100, magic_txt, magic);
        setText((float)(_moa.cooltime * 100f), cooltime_txt, cooltime);
    }

    /// <summary>A bonus row, shown with its value and "%" only when the value is not 0.</summary>
    public void setText(int num, Text? txt, GameObject? row)
    {
        if (num == 0) return;
        row?.SetActive(true);
        if (txt != null) txt.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", num.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void setText(float num, Text? txt, GameObject? row)
    {
        if (num == 0f) return;
        row?.SetActive(true);
        if (txt != null) txt.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", num.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A copy of moa with its count moved by addNum.</summary>
    public Moaset setcurrentNumber(Moaset moa, int addNum)
    {
        moa.currentNumber += addNum;
        return moa;
    }

    /// <summary>The hero types in the party slots, slot by slot (the counted list when no stage screen runs).</summary>
    private List<string> PartyIds()
    {
        var stages = StageController.instance;
        if (stages == null) return moaHeores.ToList();
        var ids = new List<string>();
        for (int slot = 0; slot < PartyTable.Slots; slot++)
        {
            int record = stages.party.RecordInSlot(slot);
            if (record >= 0 && record < stages.PrefHeroList.Count) ids.Add(stages.PrefHeroList[record].id);
        }
        return ids;
    }

    private static bool Lists(Moaset set, string heroId) => set.sets != null && set.sets.Contains(heroId);

    private static bool SameSet(Moaset a, Moaset b) => ReferenceEquals(a.sets, b.sets) && a.setName == b.setName;
}
