/*
 * Checks that a battle opened where its tutorial is still due starts neither its rounds nor its
 * monster clicks, while the routine named exit runs in every case. Each row seeds the tutorial
 * flags, starts a battle through the fixture and compares the running routines. Waiting rows then
 * go on to release the battle through the tutorial.
 */
using System.Numerics;
using HeroGuard.Engine.Store;
using HeroGuard.Flow.Tutorial;

namespace HeroGuard.Tests.Battle;

public class TutorialGateTests
{
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    public void TheFirstBattlesWaitForTheirTutorialWhileTheBackKeyPollRuns(bool dungeon, bool dungeonTutorialDone, int stage)
    {
        using var f = new BattleFixture();
        Prefs.SetBool("tuto_play", dungeon);
        Prefs.SetBool("tuto_playdungeon1", dungeonTutorialDone);
        f.Write("XML/GameLevels", BattleTables.GameLevels((5, new[] { new[] { new BattleTables.Round("slime", 1) }, new[] { new BattleTables.Round("slime", 1) } }),
            (0, new[] { new[] { new BattleTables.Round("slime", 1) } })));
        var gc = f.Start(dungeon ? 5 : 0, stage, dungeon);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        // Only the dungeon row with its tutorial done skips the wait: rows 1 and 2 wait, row 3
        // returns early below.
        bool waits = !dungeon || !dungeonTutorialDone;
        Assert.True(gc.IsRoutineRunning("exit"));
        Assert.Equal(!waits, gc.IsRoutineRunning("StartGameRounds"));
        Assert.Equal(!waits, gc.IsRoutineRunning("clickMonster"));
        if (!waits) return;
        f.RunGameSeconds(8f);
        Assert.Empty(gc.monsterList);
        Assert.True(TutorialController.instance!.tutoPanel!.ActiveSelf);
        // A single step must start both routines.
        TutorialController.instance.nextStep();
        Assert.True(gc.IsRoutineRunning("StartGameRounds"));
        Assert.True(gc.IsRoutineRunning("clickMonster"));
        f.RunUntil(() => gc.monsterList.Count > 0, 8f);
    }
}
