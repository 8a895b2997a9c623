/*
 * Pins the order in which SaveLocation.Resolve picks the save folder, and how FindDataDirFlag
 * reads the flag out of the arguments. Resolve takes its environment lookup, platform flag and
 * base folders as parameters, so one table covers both platform branches without touching the
 * machine's real settings.
 */
using HeroGuard.Saves;

namespace HeroGuard.Tests.Saves;

public class SaveLocationTests
{
    private const string Home = "/home/player";
    private const string AppData = "/appdata";

    /// <summary>
    /// An empty flag counts as not given, and a relative XDG_DATA_HOME is passed over for
    /// .local/share under the home folder. The heroguard folder is appended to the platform folders
    /// but not to a flag or variable.
    /// </summary>
    [Theory]
    [InlineData("/flag", "/variable", "/xdg", true, "/flag")]
    [InlineData(null, "/variable", "/xdg", true, "/variable")]
    [InlineData("", "/variable", "/xdg", true, "/variable")]
    [InlineData(null, null, "/xdg", true, "/xdg/heroguard")]
    [InlineData(null, null, "relative/xdg", true, "/home/player/.local/share/heroguard")]
    [InlineData(null, null, null, true, "/home/player/.local/share/heroguard")]
    [InlineData(null, null, "/xdg", false, "/appdata/heroguard")]
    [InlineData(null, "/variable", null, false, "/variable")]
    public void TheFlagWinsThenTheVariableThenTheUsersDataFolder(string? flag, string? variable, string? xdg, bool linux, string expected)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return; // rooted paths in this table are Unix ones
        string? Environment(string name) => name switch
        {
            "HEROGUARD_DATA_DIR" => variable,
            "XDG_DATA_HOME" => xdg,
            _ => null,
        };
        Assert.Equal(expected, SaveLocation.Resolve(flag, Environment, linux, Home, AppData));
    }

    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--headless" }, null)]
    [InlineData(new[] { "--data-dir", "/saves" }, "/saves")]
    [InlineData(new[] { "--headless", "--data-dir=/saves two" }, "/saves two")]
    [InlineData(new[] { "--data-dir" }, null)]
    public void TheFlagIsFoundInTheCommandLine(string[] args, string? expected) =>
        Assert.Equal(expected, SaveLocation.FindDataDirFlag(args));
}
