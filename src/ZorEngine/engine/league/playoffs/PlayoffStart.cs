using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>The season's switch from its regular days to the playoffs, before the sport seeds its bracket.</summary>
public static class PlayoffStart
{
    /// <summary>The season is in its playoffs, at day 1 of the first round, with no champion yet.</summary>
    public static void Begin(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        Logger.Log("Starting the Playoffs");
        season.arePlayoffsFinished = false;
        season.PlayoffsChampionTeamId = null;
        season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        season.PlayoffsDay = 1;
        season.currentPlayoffsStep = 1;
    }
}
