/*
 * Creates the hero cards of the stage-select screen, computes their levels and stats, and handles
 * sorting, grade filtering and selection. setHeroBoxInContents builds everything in list order;
 * later calls work on heroBoxList. A card's index, its place in that list and its record's place
 * must stay equal, because selection and party look records up by position. The selected position
 * is shared through the static StageBoxController.selectIdx.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Localization;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Flow.StageSelect;

public partial class StageController
{
    /// <summary>One card per record, in list order, with level, stats, captions and the party.</summary>
    public void setHeroBoxInContents()
    {
        heroBoxList.Clear();
        var objects = new List<GameObject>();
        for (int k = 0; k < PrefHeroList.Count; k++)
        {
            var record = PrefHeroList[k];
            try
            {
                // The loader reads from the table chosen last, and LoadItems switches it to the
                // item table, so the hero table is chosen before each read.
                XmlLoader.setLoadFrom(XmlLoader.HeroTable);
                XmlLoader._HeroesLoadForStageByXml(k, record.takeIdx, record.type, record.id, objects);
            }
            catch (TableDataException e)
            {
                // The card still stands for its record, so cards and records keep one order.
                Log.Warn($"Hero card of {record.id} without table values: {e.Message}");
                var bare = Resources.LoadTemplate(StageBoxController.TemplatePath)?.Instantiate() ?? new GameObject(record.id);
                var target = bare.GetComponent<StageBoxController>() ?? bare.AddComponent<StageBoxController>();
                target.setCardInfo(new HeroCardInfo { index = k, takeIdx = record.takeIdx, type = record.type, id = record.id });
                objects.Add(bare);
            }
        }
        // Both text tables are made once and handed to every card; otherwise each card would
        // create its own.
        var names = new LocalizationTable(LocalizationTable.HeroNameText, curruntLang);
        var system = new LocalizationTable(LocalizationTable.SystemText, curruntLang);
        for (int k = 0; k < objects.Count; k++)
        {
            var card = objects[k].GetComponent<StageBoxController>()!;
            heroBoxList.Add(card);
            var record = PrefHeroList[k];
            // The order matters: the stats need the level and the four item ids, and the captions
            // need the final stats. A missing item id becomes "0", which ReadItem takes as an
            // empty slot.
            getLevel(k, card);
            card.setHeroIconName(card.id, curruntLang, names);
            card.prefWeapon = record.weapon ?? "0";
            card.prefShield = record.shield ?? "0";
            card.prefBoots = record.boots ?? "0";
            card.prefRing = record.ring ?? "0";
            setHeroLevelUpstats(card);
            card.setHeroStatus(curruntLang, maxLv, system);
            card.GameObject.Name = card.id;
            if (heroContents != null) card.Transform.SetParent(heroContents.Content.Transform, false);
        }
        heroContents?.Layout();
        RefreshParty();
    }

    /// <summary>The card's level and next threshold from its record's total experience and its grade.</summary>
    public void getLevel(int idx, StageBoxController card)
    {
        card.exp = PrefHeroList[idx].exp;
        card.level = HeroLevel.FromExperience(card.exp, HeroLevel.Balance(card.type), maxLv, ref card.needExp);
    }

    /// <summary>Growth, over levels, passive, summon bonus and items, in that order.</summary>
    public void setHeroLevelUpstats(StageBoxController card)
    {
        // Each step changes card.stat in place and builds on the one before, so a second run on
        // the same card would start from stats already raised.
        CardStats.Grow(card.stat, card.upStat, card.level);
        // Stored under the hero id, so two records of one hero share their over levels.
        overLv = Prefs.GetInt(StoreKeys.OverLv(card.id));
        // The second value is passed as a function, so the store is read only if SecondTier calls
        // it.
        overoverLv = CardStats.SecondTier(overLv, () => Prefs.GetInt(StoreKeys.OverOverLv(card.id)));
        card.overLv = overLv;
        card.overoverLv = overoverLv;
        // Both tiers add the same step: over levels 3 and 2 make five additions, and a level 40
        // card is captioned "Lv.45".
        for (int i = 0; i < overLv; i++) AddStatus(true, card);
        for (int i = 0; i < overoverLv; i++) AddStatus(true, card);

        card.mPassive = CardStats.ApplyPassive(card.passive, card.level, card.stat, card.id);

        CardStats.ApplySummonBonus(card.stat, Prefs.GetFloat(StoreKeys.SummonBonus));
        // Must come last: it derives Calc_stat from card.stat and the items, so later changes to
        // card.stat would not reach the damage and hp captions.
        card.LoadItems();
    }

    public void AddStatus(bool over, StageBoxController card) => CardStats.AddStatus(over, card.stat, card.upStat, card.type);

    /// <summary>
    /// Orders the cards ("oldest", "dps", "hp", "level", anything else newest first), stores the choice, and moves
    /// each record along with its own card.
    /// </summary>
    public void sortBysortBtns(string mid)
    {
        Prefs.SetString(StoreKeys.SortHeroBy, mid);
        var order = SortOrder(heroBoxList, mid);
        // The selected card is remembered as an object, since its position is about to change.
        var selected = StageBoxController.selectIdx >= 0 && StageBoxController.selectIdx < heroBoxList.Count
            ? heroBoxList[StageBoxController.selectIdx] : null;
        var cards = order.Select(i => heroBoxList[i]).ToList();
        heroBoxList.Clear();
        heroBoxList.AddRange(cards);
        for (int k = 0; k < heroBoxList.Count; k++)
        {
            heroBoxList[k].index = k;
            heroBoxList[k].Transform.SetSiblingIndex(k);
        }
        // The records follow the same order: with [2, 0, 1], cards A, B, C and their records both
        // become C, A, B, and a selection on B moves from 1 to 2. Reorder throws unless the order
        // names every record exactly once, so there must be as many cards as records.
        party.Reorder(order);
        if (selected != null) StageBoxController.selectIdx = selected.index;
        heroContents?.Layout();
    }

    /// <summary>Positions of the cards in their new order (stable for equal keys).</summary>
    public static List<int> SortOrder(IReadOnlyList<StageBoxController> cards, string mid)
    {
        var positions = Enumerable.Range(0, cards.Count);
        IComparer<StageBoxController> comparer = mid == "oldest" ? new SortAsc() : new SortDisc(mid);
        // Sorts positions instead of cards, so that one result can reorder both cards and records.
        return positions.OrderBy(i => cards[i], comparer).ToList();
    }

    /// <summary>Grade tabs: "All" shows every card, a grade only its cards.</summary>
    public void setHeroBoxes(string compartType)
    {
        // Only visibility changes; positions, records and the selection stay as they are, even for
        // a hidden card.
        foreach (var card in heroBoxList)
            card.GameObject.SetActive(compartType == "All" || card.type == compartType);
        heroContents?.Layout();
    }

    /// <summary>Selects the card, or deselects it when it is the selected one.</summary>
    public void ClickCard(StageBoxController card)
    {
        var moa = MoaBonusController.insatance;
        if (moa != null && moa.beforeHero != card.id) moa.updatedCurrnet = false;
        PartyArrowPanel?.SetActive(false);
        // Compared by position, so two cards of the same hero are selected separately.
        if (card.index == StageBoxController.selectIdx)
        {
            card.SetSelectedLook(false);
            selectHero = false;
            StageBoxController.selectIdx = -1;
            return;
        }
        // Skips the old highlight when nothing was selected (−1) or the position lies outside the
        // list.
        if (StageBoxController.selectIdx >= 0 && StageBoxController.selectIdx < heroBoxList.Count)
            heroBoxList[StageBoxController.selectIdx].SetSelectedLook(false);
        selectHero = true;
        PartyArrowPanel?.SetActive(true);
        StageBoxController.selectIdx = card.index;
        card.SetSelectedLook(true);
        if (!Prefs.GetBool(StoreKeys.TutoStage) && MenuServices.Current.TutorialStep == 1) MenuServices.Current.ShowTutorialPanel();
        // Until the stage tutorial is stored as done, the pointer moves to the next empty slot,
        // and stays put when NextEmptySlot returns null.
        if (!Prefs.GetBool(StoreKeys.TutoStage) && NextEmptySlot() is { } slot) MenuServices.Current.MoveTutorialPointer(slot);
    }
}
