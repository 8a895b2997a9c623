namespace HeroGuard.Engine.Core;

/// <summary>The running application: platform, version, system language and quitting.</summary>
public static class Application
{
    public static string Platform { get; set; } = DetectPlatform();
    public static string Version { get; set; } = DefaultVersion;

    private const string DefaultVersion = "1.0.0";
    public static bool IsHeadless { get; set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// The system's language as the game names it. The engine does not name languages: the game sets this at
    /// set-up from <see cref="SystemLanguageCode"/> (empty until then).
    /// </summary>
    public static string SystemLanguage { get; set; } = "";

    /// <summary>The system's language as a lower-case code ("ko", "ja", "zh", "en", ...): LC_ALL, LC_MESSAGES, LANG, else the UI culture.</summary>
    public static string SystemLanguageCode { get; } = DetectSystemLanguageCode();

    public static void Quit() => QuitRequested = true;

    internal static void Reset()
    {
        QuitRequested = false;
        Platform = DetectPlatform();
        Version = DefaultVersion;
        SystemLanguage = "";
    }

    private static string DetectPlatform() => OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : "OSX";

    private static string DetectSystemLanguageCode()
    {
        string? env = Environment.GetEnvironmentVariable("LC_ALL");
        if (string.IsNullOrEmpty(env)) env = Environment.GetEnvironmentVariable("LC_MESSAGES");
        if (string.IsNullOrEmpty(env)) env = Environment.GetEnvironmentVariable("LANG");
        string code = string.IsNullOrEmpty(env) ? System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName : env;
        code = code.ToLowerInvariant();
        int end = code.IndexOfAny(['_', '.', '-', '@']);
        return end > 0 ? code[..end] : code;
    }
}
