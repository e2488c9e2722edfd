using System.Runtime.CompilerServices;
using ZorEngine20;
using ZorEngine20.Game.Baseball;

namespace Game.Tests;

/// <summary>The sports this process plays, registered before any of its code runs.</summary>
internal static class HostSports
{
    [ModuleInitializer]
    internal static void Register()
    {
        Sports.Register(FootballModule.Instance);
        Sports.Default = FootballModule.Instance;
        Sports.Register(BaseballModule.Instance);
    }
}
