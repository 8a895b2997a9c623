namespace HeroGuard.Tests.Battle.Dungeon;

/// <summary>
/// A save whose party can clear every dungeon floor (the crash test's child process plays on the same one): the four
/// legend heroes in the party at the level cap with their over levels far past the cap, the game at its fastest
/// speed (unlocked), every tutorial done.
/// </summary>
public static class StrongDungeonSave
{
    public static readonly string[] Party = HeroGuard.StoreCrashWriter.StrongParty.Heroes;

    public static void Write(int speed = 5) => HeroGuard.StoreCrashWriter.StrongParty.Write(speed);
}
