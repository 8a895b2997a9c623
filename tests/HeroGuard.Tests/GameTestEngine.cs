using System.Runtime.CompilerServices;

namespace HeroGuard.Tests;

/// <summary>Every host of the game's tests starts clean, game included, and then takes the game's view, as the game's set-up gives it.</summary>
internal static class GameTestEngine
{
    [ModuleInitializer]
    internal static void Install() => GameReset.Install(then: GameView.Register);
}
