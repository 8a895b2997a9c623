/*
 * Looks up a text by id in the system texts for the stored language; a table that fails with
 * TableDataException is logged and gives an empty string.
 */
using HeroGuard.Engine;

namespace HeroGuard.Data;

/// <summary>The cloud panel's status texts in the player's language.</summary>
public static class CloudTexts
{
    public static string Get(string id)
    {
        try
        {
            return LocalizationTable.Open(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language)).getText(id);
        }
        catch (TableDataException e)
        {
            Log.Warn("Texts not loaded: " + e.Message);
            return "";
        }
    }
}
