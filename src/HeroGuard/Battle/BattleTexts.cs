using HeroGuard.Engine.Core;
using HeroGuard.Localization;
using HeroGuard.Tables;

namespace HeroGuard.Battle;

/// <summary>
/// Opens the battle's localisation tables. A table that cannot be opened leaves its texts empty (logged), so a
/// missing interface text never stops a round.
/// </summary>
public static class BattleTexts
{
    public static LocalizationTable? Open(string table, string language)
    {
        try
        {
            return LocalizationTable.Open(table, language);
        }
        catch (TableDataException e)
        {
            Log.Warn("Texts not available: " + e.Message);
            return null;
        }
    }

    public static string Get(this LocalizationTable? table, string id) => table?.getText(id) ?? "";
}
