using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;

namespace HeroGuard.Localization;

/// <summary>Tells the text drawing which script the game's language is, so ideographs are set in that language's font.</summary>
public static class TextLanguage
{
    public static TextScript ScriptOf(string language) => language switch
    {
        "Korean" => TextScript.Korean,
        "Japanese" => TextScript.Japanese,
        "Chinese" => TextScript.Chinese,
        _ => TextScript.Latin,
    };

    /// <summary>Sets the hint from the stored language.</summary>
    public static void Apply() => TextScripts.LanguageHint = ScriptOf(Prefs.GetString(HeroGuard.Saves.StoreKeys.Language));
}
