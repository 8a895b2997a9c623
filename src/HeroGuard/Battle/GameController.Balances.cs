namespace HeroGuard.Battle;

public partial class GameController
{
    /// <summary>Adds gold to the battle's earnings and the balance (held at the cap) and refreshes the counter.</summary>
    public void addGold(long amount) { }

    /// <summary>Adds crystals to the battle's earnings and the balance (held at the cap) and refreshes the counter.</summary>
    public void addcristal(long amount) { }
}
