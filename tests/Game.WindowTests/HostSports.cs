using System.Runtime.CompilerServices;
using ZorEngine20;

namespace Game.Tests;

/// <summary>The sport the window tests' own sessions play, registered and named their default before any of their code runs: a fixture may make a league before the game's assembly is loaded.</summary>
internal static class HostSports
{
    [ModuleInitializer]
    internal static void Register()
    {
        Sports.Register(FootballModule.Instance);
        Sports.Default = FootballModule.Instance;
    }
}
