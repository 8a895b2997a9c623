namespace HeroGuard.Roster.DungeonShop;

/// <summary>
/// The shop's dungeon chests as scene data: the best floors that open each tier, and for each tier the item each
/// of the four chests (weapon, shield, boots, ring) gives, normally and as its boss item.
/// </summary>
public static class DungeonChestTable
{
    public static readonly int[] LimitLevels = { 1, 25, 50, 100, 150, 200 };

    public static List<DungeonItem> NormalItems() => new()
    {
        new("leafBlade", "leafShield", "leafBoots", "leafRing"),
        new("graveBlade", "graveShield", "graveBoots", "graveRing"),
        new("warlordAxe", "warlordShield", "warlordBoots", "warlordRing"),
        new("frostBlade", "frostShield", "frostBoots", "frostRing"),
        new("infernalBlade", "infernalShield", "infernalBoots", "infernalRing"),
        new("abyssBlade", "abyssShield", "abyssBoots", "abyssRing"),
    };

    public static List<DungeonItem> BossItems() => new()
    {
        new("druidStaff_1", "druidBark_1", "royalBoneBoots_1", "cradleRing_1"),
        new("druidStaff_2", "druidBark_2", "royalBoneBoots_2", "cradleRing_2"),
        new("royalBoneSword_1", "lionMane_1", "cradleBoots_1", "cradleRing_2"),
        new("royalBoneSword_2", "lionMane_2", "cradleBoots_2", "cradleRing_3"),
        new("lionClaw_1", "druidBark_3", "royalBoneBoots_3", "cradleRing_3"),
        new("lionClaw_3", "lionMane_3", "cradleBoots_3", "cradleRing_3"),
    };

    /// <summary>The tier (thresholds reached − 1, −1 for none) and the price of a chest: 1000 + 200 per threshold reached.</summary>
    public static (int DropNum, int NeedCry) TierAndPrice(int bestFloor, IReadOnlyList<int> limits)
    {
        int dropNum = -1, needCry = 1000;
        foreach (int limit in limits)
        {
            if (bestFloor < limit) continue;
            dropNum++;
            needCry += 200;
        }
        return (dropNum, needCry);
    }
}
