namespace HeroGuard.Localization;

/// <summary>The game's name of the system language, from the system's language code.</summary>
public static class SystemLanguageName
{
    public static string FromCode(string code) => code switch
    {
        "ko" => "Korean",
        "ja" => "Japanese",
        "zh" => "Chinese",
        _ => "English",
    };
}
