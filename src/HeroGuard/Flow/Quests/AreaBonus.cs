namespace HeroGuard.Flow.Quests;

/// <summary>
/// The bonus for finishing every hunt quest of an area: paid when the area's finished count stands at one
/// less than its quest count (14, 20, 20 and 19 quests); the stored count then skips one, so it never pays again.
/// </summary>
public static class AreaBonus
{
    private static readonly (int Before, int Crystals, string NameId)[] Areas =
    {
        (13, 100, "gamemap_game1"),
        (19, 200, "gamemap_game2"),
        (19, 300, "gamemap_game3"),
        (18, 400, "gamemap_game4"),
    };

    public static (int Before, int Crystals, string NameId)? Of(int area) => area >= 0 && area < Areas.Length ? Areas[area] : null;
}
