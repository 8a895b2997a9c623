using System.Globalization;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Localization;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// The localised texts of skill descriptions: the language in use, a text with the English one standing in where the
/// language lacks it, and filling a template so that the result is either whole or the whole fallback text.
/// </summary>
public static class SkillTexts
{
    public const string English = "English";

    /// <summary>The stored "language"; an empty one is English.</summary>
    public static string Language()
    {
        string language = Prefs.GetString(StoreKeys.Language);
        return string.IsNullOrEmpty(language) ? English : language;
    }

    /// <summary>The text of an id in the language, else the English text, else the empty text.</summary>
    public static string Text(string table, string language, string id)
    {
        string text = Open(table, language)?.getText(id) ?? "";
        if (text.Length > 0 || language == English) return text;
        return Open(table, English)?.getText(id) ?? "";
    }

    /// <summary>The skill's description template ("HeroSkillInfo") in the language, English where it lacks one.</summary>
    public static string Template(string skillName, string language) => Text(LocalizationTable.HeroSkillInfo, language, skillName);

    /// <summary>The skill's localised name; both spellings of the name table open the one shipped table.</summary>
    public static string Name(string skillName, string language) =>
        Text(LocalizationTable.HeroSkillNameTextMisspelt, language, skillName);

    /// <summary>The system text of an id in the language (English where it lacks it).</summary>
    public static string System(string id, string language) => Text(LocalizationTable.SystemText, language, id);

    /// <summary>
    /// The template filled with the values. A template that does not fit them (a placeholder past the values, a
    /// broken format) gives the skill's English template filled instead, and when that does not fit either, the
    /// whole "cannot be shown" text: never a half-filled text. An empty template stays empty.
    /// </summary>
    public static string Fill(string skillName, string template, object[] values, string language)
    {
        if (string.IsNullOrEmpty(template)) return "";
        if (TryFormat(template, values, out string text)) return text;
        Log.Warn($"Description of {skillName} in {language} does not fit its values: {template}");
        string english = Template(skillName, English);
        if (english != template && TryFormat(english, values, out text)) return text;
        return System("skill_info_missing", language);
    }

    public static bool TryFormat(string template, object[] values, out string text)
    {
        try
        {
            text = string.Format(CultureInfo.InvariantCulture, template, values);
            return true;
        }
        catch (FormatException)
        {
            text = "";
            return false;
        }
    }

    private static LocalizationTable? Open(string table, string language)
    {
        try
        {
            return LocalizationTable.Open(table, language);
        }
        catch (TableDataException e)
        {
            Log.Warn($"Texts of {table} not read: {e.Message}");
            return null;
        }
    }
}
