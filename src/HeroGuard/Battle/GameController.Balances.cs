namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>Adds gold to the battle's earnings and the balance (held at the cap) and refreshes the counter.</summary>
    public void addGold(long plus)
    {
        earnedGold += plus;
        gold = CappedAdd(gold, plus);
        BattleView.SetText(myCanvs?.goldMount, gold.ToString("N0", Inv));
    }

    /// <summary>Adds crystals to the battle's earnings and the balance (held at the cap) and refreshes the counter.</summary>
    public void addcristal(long plus)
    {
        eanredCri += plus;
        cristal = CappedAdd(cristal, plus);
        BattleView.SetText(myCanvs?.cristalMount, cristal.ToString("N0", Inv));
    }

    /// <summary>balance + plus, or the cap when that would reach it (checked without overflowing).</summary>
    public static long CappedAdd(long balance, long plus)
    {
        if (plus >= 0 && balance >= MAXGOLDCRY - plus) return MAXGOLDCRY;
        return balance + plus;
    }
}
