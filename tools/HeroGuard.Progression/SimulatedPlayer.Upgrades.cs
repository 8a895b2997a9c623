using HeroGuard.Engine.Core;
using HeroGuard.Flow;
using HeroGuard.Flow.Avility;

namespace HeroGuard.Progression;

public sealed partial class SimulatedPlayer
{
    /// <summary>Share of a balance one epic-monster upgrade may cost: the player keeps most of it for heroes and items.</summary>
    public const double UpgradeShare = 0.25;

    /// <summary>
    /// The upgrade scene: the cheapest upgrade again and again while it costs at most a quarter of the gold and a
    /// quarter of the crystals; crystals that no summon can take any more (the crystal pools are empty) all go here.
    /// </summary>
    private void VisitUpgrades()
    {
        Open(SceneNames.Avility);
        var upgrades = SceneManager.FindObjectsOfType<AvilityControl>().FirstOrDefault();
        if (upgrades == null) return;
        Spend(() =>
        {
            for (int guard = 0; guard < 200; guard++)
            {
                long gold = upgrades.myGold, crystals = upgrades.myCristal;
                int pick = -1;
                long cheapest = long.MaxValue;
                for (int i = 0; i < upgrades.avilGold.Count; i++)
                {
                    if (!upgrades.CanUpgrade(i)) continue;
                    long cost = upgrades.avilGold[i];
                    int crystalCost = AvilityControl.CrystalCostAt(i, upgrades.Level(i));
                    double crystalShare = _crystalPoolsEmpty ? 1 : UpgradeShare;
                    if (cost > gold * UpgradeShare || crystalCost > crystals * crystalShare) continue;
                    if (cost < cheapest) { cheapest = cost; pick = i; }
                }
                if (pick < 0) return;
                upgrades.upAvility(pick);
            }
        });
    }
}
