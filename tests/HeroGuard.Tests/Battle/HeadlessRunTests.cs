/*
 * Runs whole battles without a window through HeadlessBattleRunner and checks the result, the live
 * controllers and the data left on disk. Each of these runs gets a new temporary folder, which is
 * reopened through SaveSystem after the battle to read what was saved, then closed and deleted.
 * The remaining tests cover the runner's command-line parsing and its message about locked speeds,
 * without playing a battle.
 */
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Heroes;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Battle;

public class HeadlessRunTests
{
    [Fact]
    public void TheStarterPartyClearsTheFirstStageOnAFreshDataFolder()
    {
        // A new GUID in the name means no earlier save can influence the run.
        var dir = Path.Combine(Path.GetTempPath(), "heroguard-run-" + Guid.NewGuid().ToString("N"));
        Log.Quiet = true;
        try
        {
            // The options are area 0, stage 1, the data folder, no speed choice and seed 1.
            var result = HeadlessBattleRunner.Play(new HeadlessBattleRunner.Options(0, 1, dir, null, 1));
            var gc = GameController.instance!;
            Assert.True(result.Cleared);
            Assert.True(BattleView.IsShown(gc.stageClearDialog!.GameObject));
            Assert.Equal(new[] { "noob_knight", "noob_magition", "noob_archer" }, gc.heroList.Select(h => h.id));
            // The run advances 30 frames per game second, so the frame count must agree with the
            // game time once rounded.
            Assert.Equal(result.Frames, (long)Math.Round(result.GameSeconds * 30));
            Assert.Equal("battle 0:1 clear", result.Line(0, 1)[..16]);

            // Reopens the folder so that the checks below read saved data. The controller fetched
            // above still describes the finished battle.
            SaveSystem.StartIn(dir);
            Assert.True(Prefs.GetBool("GameLv0_stage1"));
            // Clearing stage 1 moves the stored progress of area 0 on to stage 2.
            Assert.Equal(2, Prefs.GetInt("GameLv0_stage"));
            Assert.True(MyHeroes.TryReadRecord("hero_1", out var knight));
            Assert.True(knight.ongame);
            Assert.True(knight.exp > 0);
            // hero_4 has a record but is not in the party, so owning a hero must not mark it as
            // fielded.
            Assert.True(MyHeroes.TryReadRecord("hero_4", out var healer));
            Assert.False(healer.ongame);
        }
        finally
        {
            // The save system is stopped before its folder is deleted, and an IOException during
            // the deletion is ignored so that leftover files cannot fail the test.
            SaveSystem.Stop();
            Log.Quiet = false;
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Accepted lines default to seed 1 and to no speed or floor count. Refused are area 6, stage
    /// 0, a battle without a colon, speed 6, an unknown option, a value given to --auto, and
    /// --floors with 0, with text or with area 2. The value of --floors may follow a space or an
    /// equals sign.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--headless", "--battle", "0:1" }, true, 0, 1, null, 1)]
    [InlineData(new[] { "--headless", "--battle", "0:1", "--auto" }, true, 0, 1, null, 1)]
    [InlineData(new[] { "--headless", "--battle", "0:1", "--auto=1" }, false, 0, 0, null, 0)]
    [InlineData(new[] { "--headless", "--data-dir", "d", "--battle", "5:12", "--speed", "3", "--seed", "-4" }, true, 5, 12, 3, -4)]
    [InlineData(new[] { "--headless", "--battle", "6:1" }, false, 0, 0, null, 0)]
    [InlineData(new[] { "--headless", "--battle", "0:0" }, false, 0, 0, null, 0)]
    [InlineData(new[] { "--headless", "--battle", "1" }, false, 0, 0, null, 0)]
    [InlineData(new[] { "--headless", "--battle", "0:1", "--speed", "6" }, false, 0, 0, null, 0)]
    [InlineData(new[] { "--headless", "--battle", "0:1", "--frames", "9" }, false, 0, 0, null, 0)]
    [InlineData(new[] { "--headless" }, false, 0, 0, null, 0)]
    [InlineData(new[] { "--headless", "--battle", "5:1", "--floors", "300" }, true, 5, 1, null, 1, 300)]
    [InlineData(new[] { "--headless", "--battle", "5:20", "--floors=3", "--speed", "5" }, true, 5, 20, 5, 1, 3)]
    [InlineData(new[] { "--headless", "--battle", "2:1", "--floors", "3" }, false, 0, 0, null, 0)]
    [InlineData(new[] { "--headless", "--battle", "5:1", "--floors", "0" }, false, 0, 0, null, 0)]
    [InlineData(new[] { "--headless", "--battle", "5:1", "--floors", "x" }, false, 0, 0, null, 0)]
    public void TheCommandLine(string[] args, bool ok, int area, int stage, int? speed, int seed, int? floors = null)
    {
        Assert.Equal(ok, HeadlessBattleRunner.TryParse(args, out var o, out var error));
        Assert.Equal(ok, error.Length == 0);
        // For a refused line the remaining columns are only fillers; what matters is that an error
        // text came back.
        if (!ok) return;
        Assert.Equal((area, stage, speed, seed, floors), (o.Area, o.Stage, o.Speed, o.Seed, o.Floors));
        Assert.Equal(args.Contains("--auto"), o.Auto);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AutoSwitchesTheBattlesAutoOnThroughItsButtonAndTheHeroesCast(bool auto)
    {
        var dir = Path.Combine(Path.GetTempPath(), "heroguard-run-" + Guid.NewGuid().ToString("N"));
        Log.Quiet = true;
        try
        {
            var result = HeadlessBattleRunner.Play(new HeadlessBattleRunner.Options(0, 2, dir, 5, 1, auto));
            Assert.True(result.Cleared);
            Assert.Equal(auto, AutoSkillController.instance!.isAuto);
            // Without auto nobody presses a skill, so casts and skill damage must both stay at
            // zero although the stage is still cleared.
            Assert.Equal(auto, BattleStats.Get("casts") > 0);
            Assert.Equal(auto, BattleStats.Get("skill_damage") > 0);
            Assert.Matches(@"^stats casts=\d+ skill_damage=\d+ hero_damage=\d+ ", BattleStats.Line());
            SaveSystem.StartIn(dir);
            // The switch is also saved, as it would be after a press of the button.
            Assert.Equal(auto, Prefs.GetBool("autoskill"));
        }
        finally
        {
            SaveSystem.Stop();
            Log.Quiet = false;
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Speed 3 is free, so nothing is said. Speed 5 with only ad_speed4 is still locked, because
    /// that unlock covers speed 4 alone.
    /// </summary>
    [Theory]
    [InlineData(3, "", false)]
    [InlineData(4, "", true)]
    [InlineData(5, "ad_speed4", true)]
    [InlineData(4, "ad_speed4", false)]
    [InlineData(5, "ad_speed5", false)]
    [InlineData(5, "isvip", false)]
    public void ALockedSpeedIsSaidToPlayAtOne(int speed, string unlock, bool said)
    {
        new HeadlessHost();
        if (unlock != "") Prefs.SetBool(unlock, true);
        // A null line means that the speed is available and there is nothing to report.
        var line = HeadlessBattleRunner.LockedSpeedLine(speed);
        Assert.Equal(said, line != null);
        if (said) Assert.Contains("plays at speed 1", line);
    }
}
