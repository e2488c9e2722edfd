using System.Runtime.CompilerServices;
using ZorEngine20;

namespace ZorServer;

/// <summary>The sports this process plays, registered before any of its code runs.</summary>
internal static class HostSports
{
    [ModuleInitializer]
    internal static void Register()
    {
        Sports.Register(FootballModule.Instance);
        Sports.Default = FootballModule.Instance;
    }
}
