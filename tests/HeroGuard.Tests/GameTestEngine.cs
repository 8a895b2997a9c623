using System.Runtime.CompilerServices;
using HeroGuard.Engine;

namespace HeroGuard.Tests;

/// <summary>Every host of the game's tests starts clean and then takes the game's view, as the game's set-up gives it.</summary>
internal static class GameTestEngine
{
    [ModuleInitializer]
    internal static void Install() => HeadlessHost.AfterReset = GameView.Register;
}
