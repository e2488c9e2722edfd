using System.Runtime.CompilerServices;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Game.Basketball;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>The sports this process plays, registered before any of its code runs: the test kit's, and basketball.</summary>
internal static class HostSports
{
    [ModuleInitializer]
    internal static void Register()
    {
        Sports.Register(FootballModule.Instance);
        Sports.Default = FootballModule.Instance;
        Sports.Register(BaseballModule.Instance);
        Sports.Register(BasketballModule.Instance);
    }
}
