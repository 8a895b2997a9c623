using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Heroes;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Roster.MyHeroes;

public partial class MyHeroesController
{
    public static readonly Color NotOwnedBack = Color.FromBytes(100, 100, 100);
    public static readonly Color NotOwnedPortrait = Color.FromBytes(200, 200, 200);
    public static readonly Color LegendHidden = Color.FromBytes(15, 15, 15);

    /// <summary>Names, levels, slots and stats of every card, then the not-owned look.</summary>
    public void setAllHeroBoxInContents()
    {
        var names = new LocalizationTable(LocalizationTable.HeroNameText, curruntLang);
        for (int i = 0; i < heroBoxList.Count; i++)
        {
            var card = heroBoxList[i];
            string name = names.getText(card.id);
            card.index = i;
            card.takeIdx = -(i + 1);
            card.level = 0;
            card.recordIdx = -1;
            card.setHeroIconName(card.id, name);
            card.setItems("0", "0", "0", "0");
            overLv = 0;
            overoverLv = 0;
            int record = FirstRecordOf(card.id);
            if (record >= 0)
            {
                var r = PrefHeroList[record];
                card.recordIdx = record;
                card.takeIdx = r.takeIdx;
                card.level = getLevel(record);
                overLv = Prefs.GetInt(StoreKeys.OverLv(card.id));
                overoverLv = CardStats.SecondTier(overLv, () => Prefs.GetInt(StoreKeys.OverOverLv(card.id)));
                card.ongameImg?.SetActive(r.ongame);
                card.levelHighlight = card.level + overLv > maxLv;
                card.ShowLevel(card.level + overLv + overoverLv);
                card.setItems(r.weapon ?? "0", r.shield ?? "0", r.boots ?? "0", r.ring ?? "0");
            }
            setHeroLevelUpstats(card);
            if (contents != null) card.Transform.SetParent(contents.Content.Transform, false);
            card.GameObject.Name = name.Length > 0 ? name : card.id;
            card.ShowOwned(Prefs.GetBool(StoreKeys.TutoHeroes));
        }
        contents?.Layout();
        loadingObj?.SetActive(false);
    }

    /// <summary>The position of the first record of a hero, −1 when none is held.</summary>
    public int FirstRecordOf(string heroId)
    {
        for (int i = 0; i < PrefHeroList.Count; i++)
            if (PrefHeroList[i].id == heroId) return i;
        return -1;
    }

    /// <summary>The level of record idx from its experience by its grade's balance, capped at the level cap.</summary>
    public int getLevel(int idx) => HeroLevel.FromExperience(PrefHeroList[idx].exp, PrefHeroList[idx].type ?? "", maxLv);

    /// <summary>
    /// Growth from level 3 on, the target at the cap, the over steps (the target doubled from over level 45), the
    /// passive, then the worn items and the final stats.
    /// </summary>
    public void setHeroLevelUpstats(HeroBoxController card)
    {
        if (card.level >= maxLv) card.stat.target += card.upStat.target;
        CardStats.Grow(card.stat, card.upStat, card.level);
        if (overLv >= 1)
        {
            card.overLv = overLv;
            for (int i = 0; i < overLv; i++) AddStatus(true, card);
            if (overLv >= 45) card.stat.target *= 2;
        }
        if (overoverLv >= 1)
        {
            card.overoverLv = overoverLv;
            for (int i = 0; i < overoverLv; i++) AddStatus(true, card);
        }
        card.mPassive = CardStats.ApplyPassive(card.passive, card.level, card.stat, card.id);
        card.LoadSlotItems();
        card.mItems = new ItemStauts();
        card.setItemsInfoToHero();
        card.dps = CardStats.Dps(card.Calc_stat);
    }

    public void AddStatus(bool over, HeroBoxController card) => CardStats.AddStatus(over, card.stat, card.upStat, card.type);

    /// <summary>Orders the cards by a sort name and stores the choice; records keep their order.</summary>
    public void sortBysortBtns(string mid)
    {
        Prefs.SetString(StoreKeys.SortHeroBy, mid);
        IComparer<HeroBoxController> comparer = mid == "oldest" ? new SortHeroAsc() : new SortHeroDisc(mid);
        var sorted = heroBoxList.OrderBy(c => c, comparer).ToList();
        heroBoxList.Clear();
        heroBoxList.AddRange(sorted);
        for (int k = 0; k < heroBoxList.Count; k++)
        {
            heroBoxList[k].index = k;
            heroBoxList[k].Transform.SetSiblingIndex(k);
        }
        contents?.Layout();
    }

    /// <summary>Grade tabs: "All" shows every card, a grade only its cards.</summary>
    public void setHeroBoxes(string compartType)
    {
        foreach (var card in heroBoxList) card.GameObject.SetActive(compartType == "All" || card.type == compartType);
        contents?.Layout();
    }
}
