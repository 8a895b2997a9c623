using HeroGuard.Engine.Core;
using HeroGuard.Heroes;

namespace HeroGuard.Tests.Heroes;

public class TargetingTests
{
    // The hero stands at (0, 0) with attack range 1.5; each monster is (x, y, type); tapped is the list position
    // of the monster the player tapped (-1 for none).
    public static TheoryData<string, int, int, int[]> Cases => new()
    {
        // two at the same distance: list order decides
        { "1,0,normal; -1,0,normal", -1, 1, new[] { 0 } },
        // a boss 0.4 away sorts ahead of the tapped monster (its value -0.1 is below 0)
        { "1,0,normal; 0.4,0,boss", 0, 2, new[] { 1, 0 } },
        // a tapped monster out of range is not chosen
        { "1,0,normal; 3,0,normal", 1, 2, new[] { 0 } },
        // a boss counts up to range + 0.6, another monster up to range + 0.1
        { "2.0,0,boss; 1.55,0,normal; 1.65,0,normal; 2.2,0,boss", -1, 4, new[] { 0, 1 } },
        // a single monster is taken whatever the target count
        { "1,0,normal", -1, 0, new[] { 0 } },
        // three in range, target count 2: the two nearest
        { "1.2,0,normal; 0.5,0,normal; 0.8,0,normal", -1, 2, new[] { 1, 2 } },
        // the tapped monster in range comes first
        { "0.5,0,normal; 1.2,0,normal", 1, 1, new[] { 1 } },
        // target count 3 of five: a nearer one after the first three pushes the farthest out, ties keep list order
        { "1.4,0,normal; 1.0,0,normal; 1.2,0,normal; 0.3,0,normal; -1.0,0,normal", -1, 3, new[] { 3, 1, 4 } },
        // a target count above the monsters in range takes them all, nearest first
        { "0.9,0,normal; 0.2,0,normal; 1.1,0,normal; 0.4,0,normal; 0.6,0,normal", -1, 6, new[] { 1, 3, 4, 0, 2 } },
        // a target count of 0 takes none of two
        { "1,0,normal; 0.5,0,normal", -1, 0, Array.Empty<int>() },
    };

    [Theory, MemberData(nameof(Cases))]
    public void TicksPickTheNearestWithTheTappedMonsterFirst(string monsters, int tapped, int targets, int[] expected)
    {
        using var fx = new HeroFixture();
        var battle = fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", at: System.Numerics.Vector3.Zero);
        hero.atkRange = 1.5f;
        hero.target = targets;
        foreach (var m in monsters.Split(';'))
        {
            var p = m.Split(',');
            fx.Monster(float.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture), type: p[2].Trim());
        }
        FindEnemy.mainTarget = tapped >= 0 ? battle.monsterList[tapped] : null;
        hero.findEnemy!.setTarget();
        Assert.Equal(expected, hero.findEnemy.target_close);
        Assert.False(hero.findEnemy.targetEscape);
    }

    [Fact]
    public void NoMonsterInRangeClearsTheTargetAndFiresNothing()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", at: System.Numerics.Vector3.Zero);
        var far = fx.Monster(5f, 0f);
        hero.findEnemy!.target = far;
        hero.findEnemy.setTarget();
        Assert.Null(hero.findEnemy.target);
        Assert.Empty(hero.findEnemy.target_close);
        Assert.True(hero.findEnemy.targetEscape);
    }

    [Fact]
    public void DeadMonstersAreNotCandidates()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight", at: System.Numerics.Vector3.Zero);
        fx.Monster(0.5f, 0f, hp: 0);
        fx.Monster(1f, 0f);
        hero.findEnemy!.setTarget();
        Assert.Equal(new[] { 1 }, hero.findEnemy.target_close);
    }

    [Fact]
    public void DestroyingAHerosTargetingClearsTheTappedMonster()
    {
        using var fx = new HeroFixture();
        fx.StartBattle();
        var hero = fx.Hero("Normal", "fx_knight");
        FindEnemy.mainTarget = fx.Monster(0f, 0f);
        GameObject.Destroy(hero.GameObject);
        fx.Host.Step(1);
        Assert.Null(FindEnemy.mainTarget);
    }
}
