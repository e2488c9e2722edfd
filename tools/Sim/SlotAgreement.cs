using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// What the records of one slot must say of each other whatever moment a run was stopped at: the standings count
/// exactly the games whose results the game days hold, the farm team has played exactly the coach team's
/// regular-season games, no retired player is listed twice, no scheduled day is missing, the slot list's day is
/// the season's. Read from the store, as the next start reads them.
/// </summary>
internal static class SlotAgreement
{
    public static List<string> Check(FootballSeason season, string slotId)
    {
        var broken = new List<string>();
        var store = EngineSession.Current.Data.RequireDataSaver();
        var inRegularSeason = !season.IsOffseason && !season.IsPreseason;
        var days = season.ListGamedaysIds
            .Select((id, day) => (Day: day, Record: store.Load<FootballGameDay>(DataContainer.PREFS_GAMEDAY + id, true)))
            .ToList();
        broken.AddRange(days.Where(day => day.Record == null).Select(day => $"the scheduled day {day.Day} has no game-day record"));

        if (inRegularSeason)
        {
            var playedGames = days.Where(day => day.Day < season.DaysInSeason && day.Record != null)
                .Sum(day => day.Record!.GetListGameScores().Count(game => game.summary != null));
            var counted = season.ListTeamsStats.Sum(stats => stats.Wins + stats.Loses);
            if (counted != 2 * playedGames)
            {
                broken.Add($"the standings count {counted} results but the game days hold {playedGames} played games");
            }

            var coachTeamId = EngineSession.Current.Data.getPlayerTeamId() ?? string.Empty;
            var coach = season.getTeamStatsById(coachTeamId);
            var farm = store.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true);
            if (farm != null && coach != null && farm.Wins + farm.Losses != coach.Wins + coach.Loses)
            {
                broken.Add($"the farm team played {farm.Wins + farm.Losses} games, the coach team {coach.Wins + coach.Loses}");
            }
        }

        var retired = EngineSession.Current.Data.GetListRetiredPlayers();
        broken.AddRange(retired.GroupBy(player => player.Id).Where(group => group.Count() > 1)
            .Select(group => $"the retired player {group.Key} is listed {group.Count()} times"));

        var entry = EngineSession.Current.Data.GetListGameSaves()?.FirstOrDefault(save => save.GameId == slotId);
        if (entry == null)
        {
            broken.Add("the slot list has no entry for the slot");
        }
        else if (entry.SeasonDay != season.CurrentDay)
        {
            broken.Add($"the slot list says day {entry.SeasonDay}, the season is at day {season.CurrentDay}");
        }

        return broken;
    }
}
