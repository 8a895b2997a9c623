/*
 * Starts the battle scene directly with a stored stage of 0 or 1, then checks the active scene and
 * the lines on standard error. Stage 0 ends at the map with one line; stage 1 enters the battle
 * silently.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Flow;

namespace HeroGuard.Tests.Flow;

/// <summary>A scene started from the command line without the state it needs goes to the map with one line.</summary>
public class SceneStartTests
{
    [Theory]
    [InlineData(0, "gamemap", true)]
    [InlineData(1, "playgame", false)]
    public void TheBattleWithoutAChosenStageStartsAtTheMap(int stage, string expected, bool said)
    {
        new HeadlessHost();
        Log.Quiet = true;
        GameSetup.Register();
        Prefs.SetInt("stage", stage);
        // Console.Error belongs to the whole process, so the finally block puts it back even when
        // the start fails.
        var errors = new StringWriter();
        var previous = Console.Error;
        Console.SetError(errors);
        try
        {
            Assert.True(GameSetup.Start(SceneNames.PlayGame, out _));
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.Equal(expected, SceneManager.ActiveScene.Name);
        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(said ? 1 : 0, lines.Length);
    }
}
