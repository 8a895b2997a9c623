using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Localization;
using HeroGuard.Saves;

namespace HeroGuard.Flow;

/// <summary>The save's notices and banner texts in the player's language.</summary>
public static class SaveMessages
{
    /// <summary>The start-up notice about the save, or null when there is none.</summary>
    public static string? Notice()
    {
        string? id = SaveSystem.Notice switch
        {
            SaveNoticeKind.Damaged => "save_notice_damaged",
            SaveNoticeKind.Salvaged => "save_notice_salvaged",
            SaveNoticeKind.Foreign => "save_notice_foreign",
            SaveNoticeKind.InUse => "save_banner_inuse",
            SaveNoticeKind.Unwritable => "save_notice_unwritable",
            SaveNoticeKind.Unsaved => "save_banner_notkept",
            SaveNoticeKind.Empty => "save_notice_empty",
            SaveNoticeKind.Unreadable => "save_notice_unreadable",
            SaveNoticeKind.UnwritableNew => "save_notice_unwritable_new",
            _ => null,
        };
        if (id == null) return null;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, Text(id), SaveSystem.SetAsideName ?? "",
            SaveSystem.Recovered, SaveSystem.Place ?? "");
    }

    /// <summary>The banner text while progress does not reach the save, or null while it does.</summary>
    public static string? Banner(SavingState state) => state switch
    {
        SavingState.Failing => Text("save_banner_failing"),
        SavingState.InUse => Text("save_banner_inuse"),
        SavingState.NotKept => Text("save_banner_notkept"),
        _ => null,
    };

    /// <summary>The banner text after the save file was found deleted or replaced and the progress written to a new one.</summary>
    public static string Renewed() => Text("save_banner_renewed");

    // Before the first run has stored a language, the system's language is the player's.
    private static string Text(string id)
    {
        string language = Prefs.GetString(StoreKeys.Language);
        if (!LocalizationTable.Languages.Contains(language))
            language = LocalizationTable.Languages.Contains(Application.SystemLanguage) ? Application.SystemLanguage : "English";
        return LocalizationTable.Open(LocalizationTable.SystemText, language).getText(id);
    }
}
