/*
 * Checks that making a new HeadlessHost is enough to start a run with clean static state in the
 * engine and game assemblies. It snapshots the statics after a first host, plays a battle and
 * several scenes, dirties the statics, then compares a snapshot taken after another new host.
 */
using System.Reflection;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;

namespace HeroGuard.Tests;

public class RunStateResetTests
{
    private static readonly Assembly[] Assemblies = { typeof(GameObject).Assembly, typeof(GameSetup).Assembly };

    [Fact]
    public void ANewHostAfterAPlayedRunGivesEveryStaticItsFirstValue()
    {
        // The baseline also follows a new host, so both snapshots are taken at the same point.
        new HeadlessHost(1);
        var first = StaticSnapshot.Take(Assemblies);

        PlayARun();
        StaticSnapshot.Dirty(Assemblies);

        new HeadlessHost(1);
        var changed = StaticSnapshot.Differences(first, StaticSnapshot.Take(Assemblies));
        Assert.True(changed.Count == 0, "Left over from the last run:\n" + string.Join("\n", changed));
    }

    /// <summary>A battle with casting, then the scenes around it, on a save folder of its own.</summary>
    private static void PlayARun()
    {
        var dir = Directory.CreateTempSubdirectory("heroguard-runstate-");
        try
        {
            HeadlessBattleRunner.Play(new HeadlessBattleRunner.Options(0, 1, dir.FullName, 5, 3, Auto: true));
            var host = new HeadlessHost(2);
            // The new host above resets the statics, so the game must be registered again before
            // its scenes can start.
            GameSetup.Register();
            foreach (var scene in new[] { "gamemap", "stages", "shop", "myheroes", "avility", "loading", "begin" })
            {
                GameSetup.Start(scene, out _);
                host.Step(90);
            }
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}
