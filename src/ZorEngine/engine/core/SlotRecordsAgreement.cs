using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// What a slot's own records must say of each other before it is opened, read from the slot's folder as they
/// stand: a slot with game days has its season, a slot with a season its profile, every scheduled day has its game day,
/// no game is played ahead of the season's day, the standings count exactly the games the past days hold, and a
/// farm team that plays the coach team's games has played as many. A record deleted, or put back as an older copy,
/// breaks one of these, whether or not the slot has a mirror to compare it with.
/// </summary>
internal static class SlotRecordsAgreement
{
    /// <summary>The records found disagreeing, each with what is wrong; empty when they agree.</summary>
    public static List<SaveFileException> Check(SportModule sport, DataSaver store, string gameId)
    {
        var slot = DataSaver.GlobalFolderName + "_" + gameId;
        var found = new List<SaveFileException>();
        if (Read<Season>(store, gameId, DataContainer.PREFS_SEASON, found) is not { } season)
        {
            // A profile alone is a team being created; game days are only ever saved with their season.
            if (found.Count == 0 && store.SlotRecordKeys(gameId).Any(key => key.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal)))
            {
                found.Add(new SaveFileException(DataContainer.PREFS_SEASON, slot, "the file is missing, though the slot holds game days"));
            }

            return found;
        }

        var profile = Read<PlayerProfile>(store, gameId, DataContainer.PREFS_PLAYER, found);
        if (profile == null && found.Count == 0)
        {
            found.Add(new SaveFileException(DataContainer.PREFS_PLAYER, slot, "the file is missing, though the slot holds a season"));
        }

        if (sport.ReadsStoredDays)
        {
            CheckDays(sport, store, gameId, season, profile, found);
        }

        return found;
    }

    private static void CheckDays(SportModule sport, DataSaver store, string gameId, Season season, PlayerProfile? profile, List<SaveFileException> found)
    {
        var slot = DataSaver.GlobalFolderName + "_" + gameId;
        var days = season.ListGamedaysIds.Select(id => DataContainer.PREFS_GAMEDAY + id).Select(key => (Key: key, Games: ReadDay(sport, store, gameId, key, found))).ToList();
        foreach (var (key, _) in days.Where(day => day.Games == null && found.All(problem => problem.Key != day.Key)))
        {
            found.Add(new SaveFileException(key, slot, "the file is missing, though the season schedules the day"));
        }

        // Out of the regular season the standings and the days are being reset or drawn anew.
        if (found.Count > 0 || season.IsOffseason || season.IsPreseason)
        {
            return;
        }

        var counted = season.IsInPlayoffs ? season.DaysInSeason : Math.Min(season.CurrentDay, season.DaysInSeason);
        var ahead = season.IsInPlayoffs ? 0 : days.Skip(season.CurrentDay + 1).Take(Math.Max(0, season.DaysInSeason - season.CurrentDay - 1)).Sum(day => day.Games!.Count(played => played));
        if (ahead > 0)
        {
            found.Add(new SaveFileException(DataContainer.PREFS_SEASON, slot, $"it stands at day {season.CurrentDay}, but {ahead} games are played after it"));
            return;
        }

        var playedGames = days.Take(counted).Sum(day => day.Games!.Count(played => played));
        var standings = season.GetListTeamsStats();
        var results = standings.Sum(stats => stats.Wins + stats.Loses);
        if (results != 2 * playedGames)
        {
            // A past day still holding unplayed games is the older record; else the season is.
            var blamed = days.Take(counted).FirstOrDefault(day => day.Games!.Any(played => !played)).Key ?? DataContainer.PREFS_SEASON;
            found.Add(new SaveFileException(blamed, slot, $"the standings count {results} results, but the game days hold {playedGames} played games"));
            return;
        }

        if (sport.FarmPlaysCoachGames && standings.FirstOrDefault(stats => stats.TeamId == profile?.TeamId) is { } coach)
        {
            var coachGames = coach.Wins + coach.Loses;
            var farmGames = sport.StoredFarmGames(store, gameId);
            if (farmGames == null ? coachGames > 0 : farmGames != coachGames)
            {
                found.Add(new SaveFileException(DataContainer.PREFS_MINOR_TEAM, slot, farmGames == null
                    ? $"the file is missing, though the coach team has played {coachGames} games"
                    : $"the farm team has played {farmGames} games, the coach team {coachGames}"));
            }
        }
    }

    private static IReadOnlyList<bool>? ReadDay(SportModule sport, DataSaver store, string gameId, string key, List<SaveFileException> found)
    {
        try
        {
            return sport.StoredDayGames(store, gameId, key);
        }
        catch (SaveFileException e)
        {
            found.Add(e);
            return null;
        }
    }

    private static T? Read<T>(DataSaver store, string gameId, string key, List<SaveFileException> found)
        where T : class
    {
        try
        {
            return store.LoadFromSlot<T>(gameId, key);
        }
        catch (SaveFileException e)
        {
            found.Add(e);
            return null;
        }
    }
}
