using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Localization;

/// <summary>
/// The player's language ("language") and the one notice that it changed. Labels built from the localisation
/// tables listen to <see cref="Changed"/> and re-read their text, so a new language shows everywhere at once.
/// </summary>
public static class GameLanguage
{
    /// <summary>The four languages in the order of the options' drop-down (index 0 to 3).</summary>
    public static readonly IReadOnlyList<string> DropdownOrder = new[] { "Korean", "Chinese", "Japanese", "English" };

    /// <summary>Raised after a new language was stored.</summary>
    public static event Action? Changed;

    public static string Current => Prefs.GetString(StoreKeys.Language);

    /// <summary>Stores the language and tells every listener.</summary>
    public static void Set(string language)
    {
        Prefs.SetString(StoreKeys.Language, language);
        TextLanguage.Apply();
        var listeners = Changed;
        if (listeners == null) return;
        foreach (Action listener in listeners.GetInvocationList())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Error("A label failed to take the new language: " + e.Message);
            }
        }
    }

    /// <summary>Drop-down index of a language, or -1 for any other value.</summary>
    public static int DropdownIndex(string language)
    {
        for (int i = 0; i < DropdownOrder.Count; i++)
            if (DropdownOrder[i] == language) return i;
        return -1;
    }
}
