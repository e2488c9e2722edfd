using System.Runtime.CompilerServices;
using ZorEngine20;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Game.Soccer;

namespace ZorEngine20.Sim;

/// <summary>The sports this process plays, registered before any of its code runs, each with its part of the commands.</summary>
internal static class HostSports
{
    [ModuleInitializer]
    internal static void Register()
    {
        Sports.Register(FootballModule.Instance);
        Sports.Default = FootballModule.Instance;
        Sports.Register(BaseballModule.Instance);
        Sports.Register(BasketballModule.Instance);
        Sports.Register(HockeyModule.Instance);
        Sports.Register(SoccerModule.Instance);
        SimSport.Register(new FootballSimSport());
        SimSport.Register(new BaseballSimSport());
        SimSport.Register(new BasketballSimSport());
        SimSport.Register(new HockeySimSport());
        SimSport.Register(new SoccerSimSport());
    }
}
