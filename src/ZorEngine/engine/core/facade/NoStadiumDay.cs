using ZorEngine20.Interfaces;

namespace ZorEngine20;

// Stands for the stadium economy's day until the stadium engine arrives: a league has no stadiums yet.
/// <summary>A stadium day with no stadiums: nothing happens and nothing is saved.</summary>
public sealed class NoStadiumDay : IStadiumDay
{
    public void ManageFootballStadiums(FootballSeason season, IAnalyticsSender analyticsSender)
    {
    }
}
