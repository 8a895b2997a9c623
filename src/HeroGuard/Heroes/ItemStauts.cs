namespace HeroGuard.Heroes;

/// <summary>Summed item and item-set bonuses of a hero card.</summary>
public sealed partial class ItemStauts
{
    public float reduceCool;
    public int magicMulti;
    public float atkPercent;
    public float atkSpeed;
    public float armor;
    public float moveSpeed;
    public float hpPercent;
}
