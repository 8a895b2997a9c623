/*
 * Checks the one-way moves that StoreKeyMoves makes between saved values. The constructor puts a
 * new MemoryStore behind the static Prefs before each test, so a test seeds its keys, calls one
 * move and reads the outcome back through Prefs. Seeding has to come first, as a move works on
 * what the store holds when it runs.
 */
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Saves;

public class StoreKeyMovesTests
{
    public StoreKeyMovesTests()
    {
        new HeadlessHost();
        Prefs.Backend = new MemoryStore();
    }

    /// <summary>
    /// An older value of 500 wins even over a larger balance of 9000 and is then zeroed, while 0
    /// and -3 leave both keys as they were.
    /// </summary>
    [Theory]
    [InlineData(500, 9000L, 500L, 0)]
    [InlineData(0, 9000L, 9000L, 0)]
    [InlineData(-3, 9000L, 9000L, -3)]
    public void AnOlderBalanceAboveZeroReplacesTheBalance(int older, long balance, long expectedBalance, int expectedOlder)
    {
        Prefs.SetInt("gold", older);
        Prefs.SetLong("lgold", balance);
        Prefs.SetInt("cristal", older);
        Prefs.SetLong("lcristal", balance);
        StoreKeyMoves.MoveOlderBalances();
        Assert.Equal((expectedBalance, expectedOlder), (Prefs.GetLong("lgold"), Prefs.GetInt("gold")));
        Assert.Equal((expectedBalance, expectedOlder), (Prefs.GetLong("lcristal"), Prefs.GetInt("cristal")));
    }

    [Theory]
    [InlineData(0f, true, 0.2f)]
    [InlineData(0f, false, 0f)]
    [InlineData(0.35f, true, 0.35f)]
    public void TheLuckyGoblinOpensOnceAfterTheFirstAreasTenthStage(float rate, bool cleared, float expected)
    {
        Prefs.SetFloat("GoblinluckySpawn", rate);
        Prefs.SetBool("GameLv0_stage10", cleared);
        StoreKeyMoves.OpenLuckyGoblin();
        Assert.Equal(expected, Prefs.GetFloat("GoblinluckySpawn"));
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void AFarDungeonFloorMarksTheEarlyTutorialsDone(int floor, bool forced)
    {
        Prefs.SetInt("GameLv5_stage", floor);
        StoreKeyMoves.ForceDungeonTutorials();
        string[] flags =
        {
            "tuto_play2", "tuto_skill", "tuto_stage2", "tuto_gamemap2", "first_40", "tuto_dungeon",
            "tuto_playdungeon1", "tuto_playdungeon2", "tuto_heroesdungeon", "tuto_shopdungeon",
        };
        Assert.All(flags, f => Assert.Equal(forced, Prefs.GetBool(f)));
        // Eleven keys are the ten flags plus the seeded floor. A count of 1 shows that no flag was
        // written at floor 24, which GetBool alone could not tell from a stored false.
        Assert.Equal(forced ? 11 : 1, Prefs.Backend.Keys.Count());
    }
}
