namespace HeroGuard.Engine;

/// <summary>The running application: platform, version, system language and quitting.</summary>
public static class Application
{
    public static string Platform { get; set; } = OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : "OSX";
    public static string Version { get; set; } = "1.0.0";
    public static bool IsHeadless { get; set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>The system language as an English name ("Korean", "Japanese", "Chinese", "English", ...).</summary>
    public static string SystemLanguage { get; set; } = DetectSystemLanguage();

    public static void Quit() => QuitRequested = true;

    internal static void Reset() => QuitRequested = false;

    private static string DetectSystemLanguage()
    {
        string? env = Environment.GetEnvironmentVariable("LC_ALL");
        if (string.IsNullOrEmpty(env)) env = Environment.GetEnvironmentVariable("LC_MESSAGES");
        if (string.IsNullOrEmpty(env)) env = Environment.GetEnvironmentVariable("LANG");
        string code = string.IsNullOrEmpty(env) ? System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName : env;
        code = code.ToLowerInvariant();
        if (code.StartsWith("ko")) return "Korean";
        if (code.StartsWith("ja")) return "Japanese";
        if (code.StartsWith("zh")) return "Chinese";
        return "English";
    }
}
