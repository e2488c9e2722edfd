using System.Runtime.CompilerServices;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Game.Soccer;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>The sports this process plays, registered before any of its code runs: the test kit's, and soccer.</summary>
internal static class HostSports
{
    [ModuleInitializer]
    internal static void Register()
    {
        Sports.Register(FootballModule.Instance);
        Sports.Default = FootballModule.Instance;
        Sports.Register(BaseballModule.Instance);
        Sports.Register(SoccerModule.Instance);
    }
}
