/*
 * Checks how the chosen game speed is unlocked, applied, saved and felt in battle.
 * GameSpeedControl turns a stored or picked speed into the time scale, the saved setting and the
 * damage-number switch; walking and screen shake then depend on that scale. The walking rule is
 * tested both through a running battle and directly on MonsterMove. The tutorial tests follow a
 * speed that is lowered to 1 while pages show and must return afterwards. Preferences that affect
 * the start are written before the battle starts.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow.Tutorial;

namespace HeroGuard.Tests.Battle;

public class GameSpeedTests
{
    /// <summary>Stored speed and unlocks → the applied speed (saved back) and whether damage numbers show.</summary>
    [Theory]
    [InlineData(0, false, false, false, 1)]
    [InlineData(3, false, false, false, 3)]
    [InlineData(4, false, false, false, 1)]
    [InlineData(4, false, true, false, 4)]
    [InlineData(5, false, true, false, 1)]
    [InlineData(5, false, false, true, 5)]
    [InlineData(5, true, false, false, 5)]
    [InlineData(4, true, false, false, 4)]
    public void SavedSpeedFollowsTheUnlocks(int stored, bool vip, bool ad4, bool ad5, int applied)
    {
        using var f = new BattleFixture();
        // A stored 4 needs ad_speed4 or VIP and a stored 5 needs ad_speed5 or VIP; otherwise the
        // result is 1, not the next lower speed. A stored 0 also becomes 1, while 3 needs no
        // unlock.
        Prefs.SetInt("gamespeed", stored);
        Prefs.SetBool("isvip", vip);
        Prefs.SetBool("ad_speed4", ad4);
        Prefs.SetBool("ad_speed5", ad5);
        var gc = f.Start(0, 1);
        var speed = GameSpeedControl.instance!;
        speed.InintSpeed();
        Assert.Equal(applied, speed.timeSpeed);
        Assert.Equal(applied, Time.Scale);
        Assert.Equal(applied, Prefs.GetInt("gamespeed"));
        Assert.Equal(applied <= 3, gc.atkDisplay);
        // The speed objects are indexed from zero, so speed 1 is shown by entry 0.
        Assert.True(speed.gameSpeed[applied - 1]!.ActiveSelf);
    }

    [Fact]
    public void DamageNumbersComeBackBelowSpeedFourOnlyWithTheOption()
    {
        using var f = new BattleFixture();
        Prefs.SetBool("isvip", true);
        var gc = f.Start(0, 1);
        var speed = GameSpeedControl.instance!;
        speed.setTimeSpeed(4);
        Assert.False(gc.atkDisplay);
        // Dropping from 4 to 3 turns the numbers back on because the attack_hud_on option has not
        // been switched off yet; after it is, even speed 2 leaves them hidden.
        speed.setTimeSpeed(3);
        Assert.True(gc.atkDisplay);
        Prefs.SetBool("attack_hud_on", false);
        speed.setTimeSpeed(2);
        Assert.False(gc.atkDisplay);
    }

    /// <summary>Net distance a monster of speed 1 walks in one real second at each game speed: s × (1 − 0.1 s).</summary>
    [Theory]
    [InlineData(1, 0.9f)]
    [InlineData(2, 1.6f)]
    [InlineData(3, 2.1f)]
    [InlineData(4, 2.4f)]
    [InlineData(5, 2.5f)]
    public void WalkingIsDampedByTheGameSpeed(int gameSpeed, float perRealSecond)
    {
        using var f = new BattleFixture();
        Prefs.SetBool("isvip", true);
        Prefs.SetInt("gamespeed", gameSpeed);
        f.Write("XML/GameLevels", BattleTables.GameLevels((0, new[] { new[] { new BattleTables.Round("slime", 1, 0.5f) } })));
        // Raises movespeed from 0.5 to 1 for the unit that stands directly before the archer in
        // the table. The match includes the archer's opening tag so that other units with 0.5 stay
        // as they are. Replace changes nothing when the text is not found, so a reformatted table
        // would make the expected distances fail.
        f.Write("XML/Monster", BattleTables.Monster.Replace("<movespeed>0.5</movespeed></Unit><Unit id=\"archer\"", "<movespeed>1</movespeed></Unit><Unit id=\"archer\""));
        var gc = f.Start(0, 1);
        f.AddHero("noob_knight", new Vector3(0f, 1f, 0f));
        f.RunUntil(() => gc.monsterList.Count == 1, 20f);
        var unit = gc.monsterList[0];
        // The starting position is read one frame after the spawn is noticed, so the measured
        // distance covers exactly the 30 frames that follow, one real second.
        f.Host.Step(1);
        float x0 = unit.Position.X;
        f.Host.Step(30);
        Assert.Equal(perRealSecond, unit.Position.X - x0, 3);
    }

    /// <summary>
    /// The same damping for a single frame of 1/30 s: at scale 1 the step is 1/30 × 0.9 = 0.03, and
    /// at scale 5 it is 5/30 × 0.5. The delta passed in is already scaled, and the scale is passed
    /// again only for the damping.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 30f, 0.03f)]
    [InlineData(5f, 5f / 30f, 5f / 30f * 0.5f)]
    public void OneFrameStep(float scale, float scaledDelta, float step)
    {
        using var f = new BattleFixture();
        var obj = new GameObject("m");
        var unit = obj.AddComponent<MonsterControl>();
        unit.setMoveSpeed(1f);
        var move = obj.AddComponent<MonsterMove>();
        move.mMonster = unit;
        Assert.Equal(step, move.StepLength(scaledDelta, scale), 5);
    }

    [Fact]
    public void SpeedPercentBelowMinusHundredStandsStill()
    {
        using var f = new BattleFixture();
        var obj = new GameObject("m");
        var unit = obj.AddComponent<MonsterControl>();
        unit.setMoveSpeed(1f);
        // Taken literally, −150 percent would give a factor of −0.5 and walk the monster
        // backwards; the step has to stop at 0 instead.
        unit.moveSpeedPercent = -150f;
        var move = obj.AddComponent<MonsterMove>();
        move.mMonster = unit;
        Assert.Equal(0f, move.StepLength(1f / 30f, 1f));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void ScreenShakeIsSkippedFromSpeedThree(int gameSpeed, bool skipped)
    {
        using var f = new BattleFixture();
        Prefs.SetBool("isvip", true);
        var gc = f.Start(0, 1);
        GameSpeedControl.instance!.setTimeSpeed(gameSpeed);
        var shake = gc.StartRoutine("ShakeMap", 1.0f);
        Assert.NotNull(shake);
        // When the shake is skipped, the routine has finished by the time StartRoutine returns it,
        // so IsDone tells the two cases apart without running a frame.
        Assert.Equal(skipped, shake!.IsDone);
        f.RunGameSeconds(1.5f);
        // Shaken or not, the camera must be back at its resting place, so a shake may not leave an
        // offset behind.
        Assert.Equal(new Vector3(0f, 0f, -10f), gc.mainCamera!.Transform.Position);
    }
}

/// <summary>The tutorials that read at speed 1 (the round-2 one and the skill one at hero level 5) give the player's speed back.</summary>
public class TutorialSpeedTests
{
    /// <summary>list, the player's speed, a speed the player picks while the pages show (0: none), the speed after the last page.</summary>
    [Theory]
    [InlineData("skill", 3, 0, 3)]
    [InlineData("skill", 2, 0, 2)]
    [InlineData("skill", 3, 2, 2)]
    [InlineData("play2", 3, 0, 3)]
    public void TheTutorialsEndRestoresTheSpeedThePlayerHad(string list, int before, int pickedMeanwhile, int after)
    {
        using var b = new StarterBattle(3);
        b.PlaceStarters(1);
        // Marks the round-2 tutorial as already seen unless it is the one under test, so that only
        // the wanted pages can open.
        Prefs.SetBool("tuto_play2", list != "play2");
        Prefs.SetBool("tuto_skill", false);
        Prefs.SetInt("gamespeed", before);
        var gc = b.Start(0, 1);
        b.Host.Step(3);
        var speed = GameSpeedControl.instance!;
        // Sets the player's speed again once the battle is running, just before the tutorial is
        // triggered, so this is the value it has to remember.
        speed.setTimeSpeed(before);
        if (list == "skill")
        {
            var hero = gc.heroList[0];
            // 50 × 5 × 4 / 2 = 500 is the experience total wanted for level 5. Subtracting what
            // the hero already has makes the sum land on 500 whatever the starter began with.
            hero.addSumExp(50 * 5 * 4 / 2 - hero.getSumExp());
            hero.LvUp();
        }
        else
        {
            // Jumps straight to round 2, which opens the tutorial without playing round 1.
            gc.start_round = 2;
            gc.setRouonds();
        }
        var tutorial = TutorialController.instance!;
        Assert.True(tutorial.tutoPanel!.ActiveSelf, "the tutorial's panel shows");
        Assert.Equal(1f, Time.Scale);
        // The saved setting is lowered to 1 as well, so the player's speed cannot be recovered
        // from the preference when the pages end.
        Assert.Equal(1, Prefs.GetInt("gamespeed"));
        // A pick made while the pages show wins over the remembered speed: 3 before and 2 picked
        // must end at 2.
        if (pickedMeanwhile > 0) speed.setTimeSpeed(pickedMeanwhile);
        // The page count is read before stepping, so the loop makes one call per page whatever
        // nextStep does to the list.
        int pages = tutorial.mTutos.Count;
        Assert.True(pages > 0);
        for (int i = 0; i < pages; i++) tutorial.nextStep();

        Assert.True(Prefs.GetBool(list == "skill" ? "tuto_skill" : "tuto_play2"));
        Assert.Equal(after, speed.timeSpeed);
        Assert.Equal(after, Time.Scale);
        Assert.Equal(after, Prefs.GetInt("gamespeed"));
    }
}
