/*
 * Equips party heroes from owned items and buys over levels through the roster scene's
 * controllers. VisitRoster compares worn and owned strength slot by slot, then hands the card to
 * BuyOverLevels once the dungeon is open. Both run inside Spend, which books the net gold and
 * crystals used.
 */
using HeroGuard.Engine.Store;
using HeroGuard.Flow;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;

namespace HeroGuard.Progression;

public sealed partial class SimulatedPlayer
{
    /// <summary>
    /// The roster: each party hero wears the strongest owned item of every slot, and once the dungeon is open
    /// buys every over level its upgrade panel offers.
    /// </summary>
    private void VisitRoster()
    {
        Open(SceneNames.MyHeroes);
        var roster = MyHeroesController.instance;
        var detail = roster?.heroDetail;
        if (roster == null || detail == null || roster.item == null || roster.itemDetail == null) return;
        Spend(() =>
        {
            foreach (var card in roster.heroBoxList.Where(c => c.level > 0 && c.recordIdx >= 0).ToList())
            {
                var record = roster.PrefHeroList[card.recordIdx];
                if (!record.ongame) continue;
                for (int part = 0; part < 4; part++)
                {
                    long worn = ItemStrength(card.SlotId(part));
                    // An empty slot counts 0 and BestOwned returns 0 when nothing fits, so 0 <= 0
                    // skips the slot; a tie keeps the worn item.
                    if (BestOwned(roster.item, part, out string best) <= worn) continue;
                    var cell = roster.itemBoxList.FirstOrDefault(c => c.id == best && c.cnt > 0);
                    if (cell == null) continue;
                    detail.Open(card);
                    detail.clickItem(part);
                    cell.Press();
                    roster.itemDetail.equipItemFunction();
                    detail.unHero();
                }
                if (Prefs.GetBool(StoreKeys.DungeonOpen)) BuyOverLevels(detail, card);
            }
        });
    }

    private void BuyOverLevels(HeroDetailController detail, HeroBoxController card)
    {
        detail.Open(card);
        var panel = detail.overLvPanel;
        if (panel != null && detail.overoverBtn is { ActiveSelf: true })
        {
            panel.Show(card);
            // Each pass rechecks the button, so buying ends once it is null or not interactable;
            // the guard caps a hero at 100 calls a visit.
            for (int guard = 0; guard < 100 && panel.upBtn is { Interactable: true }; guard++) panel.addOverOverMaxLv();
            panel.GameObject.SetActive(false);
        }
        detail.unHero();
    }
}
