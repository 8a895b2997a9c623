namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>Adds gold to the battle's earnings and the balance (held at the cap) and refreshes the counter.</summary>
    public void addGold(long plus)
    {
        earnedGold += plus;
        gold = HeroGuard.Saves.Saturating.Balance(gold, plus);
        BattleView.SetText(myCanvs?.goldMount, gold.ToString("N0", Inv));
    }

    /// <summary>Adds crystals to the battle's earnings and the balance (held at the cap) and refreshes the counter.</summary>
    public void addcristal(long plus)
    {
        eanredCri += plus;
        cristal = HeroGuard.Saves.Saturating.Balance(cristal, plus);
        BattleView.SetText(myCanvs?.cristalMount, cristal.ToString("N0", Inv));
    }
}
