using System.Globalization;
using HeroGuard.Localization;

namespace HeroGuard.Flow.Avility;

/// <summary>
/// The upgrade scene's game numbers in "SystemText": a gold step (a whole number above 0) and two real
/// increments per monster. A value that one language's table gets wrong is taken from the English table.
/// </summary>
public static class UpgradeNumbers
{
    public const string FallbackLanguage = "English";

    public static string StepId(string monster) => "avility_" + monster.ToLowerInvariant() + "_money";

    public static string StrengthId(string monster) => "avility_" + monster.ToLowerInvariant() + "_dmg_basic";

    public static string RateId(string monster) => "avility_" + monster.ToLowerInvariant() + "_rate_basic";

    /// <summary>Every id of the numbers, for the content check.</summary>
    public static IEnumerable<(string Id, bool IsStep)> Ids() =>
        AvilityControl.Monsters.SelectMany(m => new[] { (StepId(m), true), (StrengthId(m), false), (RateId(m), false) });

    public static bool IsStep(string text, out int step) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out step) && step > 0;

    public static bool IsIncrement(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>The gold step of the language, else the English one, else 0 (the monster then cannot be upgraded).</summary>
    public static int Step(LocalizationTable? language, LocalizationTable? english, string id)
    {
        if (language != null && IsStep(language.getText(id), out int step)) return step;
        if (english != null && IsStep(english.getText(id), out step)) return step;
        return 0;
    }

    public static float Increment(LocalizationTable? language, LocalizationTable? english, string id)
    {
        if (language != null && IsIncrement(language.getText(id), out float value)) return value;
        if (english != null && IsIncrement(english.getText(id), out value)) return value;
        return 0f;
    }
}
