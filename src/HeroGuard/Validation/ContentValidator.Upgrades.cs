/*
 * Checks the upgrade numbers kept as text in the system text table, which is why each language is
 * read separately.
 */
using HeroGuard.Flow.Avility;
using HeroGuard.Localization;

namespace HeroGuard.Validation;

public sealed partial class ContentValidator
{
    /// <summary>The upgrade scene's numbers: gold steps whole and above 0, increments real, in every language.</summary>
    private void CheckUpgradeNumbers()
    {
        var path = LocalizationTable.PathOf(LocalizationTable.SystemText);
        if (!Usable(path)) return;
        foreach (var language in LocalizationTable.Languages)
        {
            LocalizationTable? texts = null;
            // Nothing is lost by skipping: Try has recorded a failed read, and CheckTexts has
            // reported a language without texts.
            if (!Try(() => texts = LocalizationTable.Open(LocalizationTable.SystemText, language)) || texts == null || texts.Count == 0) continue;
            foreach (var (id, isStep) in UpgradeNumbers.Ids())
            {
                // UpgradeNumbers supplies both the ids and the parsing rules, so a change there
                // applies here too.
                string value = texts.getText(id);
                bool good = isStep ? UpgradeNumbers.IsStep(value, out _) : UpgradeNumbers.IsIncrement(value, out _);
                if (!good)
                    Problem(path, $"'{id}' in {language} is '{value}', not {(isStep ? "a whole number above 0" : "a number")}");
            }
        }
    }
}
