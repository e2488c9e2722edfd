using ZorEngine20;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The season's retirements, its hall of fame and the slot's list of retired players.</summary>
internal sealed class FootballRetirements(FootballSeason season)
{
    private const int HallAllStarTitles = 4;
    private const int HallMvpTitles = 1;
    private const int HallGames = 75;
    private const int HallRating = 90;
    private const int HallYearsLookedBack = 5;

    /// <summary>
    /// The chance, by age at the offseason's opening, that a computer team's player retires before the age limit
    /// takes him: from 29 on, rising to about two in three at 36.
    /// </summary>
    // With the limit alone every veteran played to 37 and retired at once: a gap at 33-36 and a pile at 37.
    private static readonly (int Age, double Chance)[] RetirementChances =
    [
        (29, 0.04), (30, 0.07), (31, 0.10), (32, 0.15), (33, 0.22), (34, 0.32), (35, 0.45), (36, 0.65), (37, 0.85),
    ];

    /// <summary>Whether the player's age draws his retirement this year; a legend and the career's own player never retire so.</summary>
    internal static bool ChoosesToRetire(EngineSession session, FootballPlayer player)
    {
        if (player.IsLegendary() || player.IsUserFranchisePlayer(session))
        {
            return false;
        }

        var chance = 0.0;
        foreach (var (age, ageChance) in RetirementChances)
        {
            if (player.Age >= age)
            {
                chance = ageChance;
            }
        }

        return chance > 0 && RandomExtension.NextDouble() < chance;
    }

    // While the offseason opens, every hall of famer looks back over the same five years, each a large record to
    // read: inside the scope each year is read once.
    [ThreadStatic]
    private static Dictionary<int, IReadOnlyList<AbstractPlayerHistory>?>? pastYearsRead;

    /// <summary>Retires the player: the hall of fame when he is worthy; from the coach team, the retired list and the feed too.</summary>
    internal void OnPlayerRetiring(
        EngineSession session, FootballTeam team, FootballTeam? coachTeam, FootballPlayer player, bool shouldSendMessage, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);
        RetirementDeskOf(session, coachTeam, postmanEngine).Retire(session.Data, team, player, shouldSendMessage);
    }

    internal RetirementDesk<FootballTeam, FootballPlayer> RetirementDeskOf(EngineSession session, FootballTeam? coachTeam, IPostmanEngine postmanEngine) =>
        new(new FootballRetirementRules(season, session, coachTeam, postmanEngine));

    /// <summary>Enters the player in a hall of fame, the past years, the feed and the souvenirs those of the session.</summary>
    internal void AddPlayerToHallOfFame(
        EngineSession session, SportsTeam lastTeam, SportsTeam? coachTeam, FootballPlayer player, IPostmanEngine postmanEngine, bool sendMessage)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(lastTeam);
        ArgumentNullException.ThrowIfNull(player);
        SportsTeam hallTeam = lastTeam;
        var hallTeamId = lastTeam.Id;
        var isSendingMessages = sendMessage;
        if (player.SeasonsCount >= HallYearsLookedBack && MostYearsTeamId(session, player) is { } mostYearsTeamId && mostYearsTeamId != lastTeam.Id)
        {
            Logger.Log(player.Name + " was supposed to join the HOF for " + lastTeam.City + " but will join " + mostYearsTeamId + " instead!");
            hallTeamId = mostYearsTeamId;
            hallTeam = season.getTeamById(mostYearsTeamId) ?? lastTeam;
            isSendingMessages = mostYearsTeamId == coachTeam?.Id;
        }

        season.AddPlayerToHallOfFame(hallTeamId, player);
        if (isSendingMessages)
        {
            SendHallOfFameMessages(session, hallTeam, player, postmanEngine);
        }
    }

    /// <summary>Appends the player to the registry's retired list and saves it; beyond 50 entries the first one whose number is not retired goes.</summary>
    internal static void AddRetiredPlayerToList(DataContainer registry, FootballPlayer player, bool isHof)
    {
        ArgumentNullException.ThrowIfNull(player);
        RetiredList.Add(registry, player, isHof, FootballRetirementRules.PositionText(player), isStarter: false);
    }

    /// <summary>The user's choice on the player screen: the player retires from the coach team and leaves it, with the session's records and engines.</summary>
    internal void RetireAndReleasePlayer(EngineSession session, FootballTeam team, FootballTeam? coachTeam, FootballPlayer player, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(team);
        OnPlayerRetiring(session, team, coachTeam, player, true, postmanEngine);
        team.releasePlayer(player);
    }

    // Titles, a legend, or a long career of a top rating, which counts only for an all-star.
    internal static readonly HallOfFameBar HallBar = new(
    [
        HallOfFameBar.MoreTitlesThan(FootballPlayer.TITLE_PLAYER_ALL_STAR, HallAllStarTitles),
        HallOfFameBar.MoreTitlesThan(FootballPlayer.TITLE_PLAYER_MVP, HallMvpTitles),
        static player => player.IsLegendary(),
        static player => player.PlayedGames > HallGames && player.GetPlayerRating() > HallRating && player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR,
    ]);

    // The last five years back from the profile's year, stopping at the first year without the player;
    // the team with the most years wins, the first met among equals, and only with more than one year.
    private static string? MostYearsTeamId(EngineSession session, FootballPlayer player)
    {
        if (session.Wiring.StatsHistory is not { } history)
        {
            return null;
        }

        var currentYear = session.Data.GetPlayer()?.SeasonsCount ?? 0;
        var counts = new List<(string TeamId, int Years)>();
        for (var back = 1; back <= HallYearsLookedBack; back++)
        {
            var line = PastYear(history, currentYear - back)?.FirstOrDefault(entry => entry.PlayerId == player.Id);
            if (line?.TeamId is not { } teamId)
            {
                break;
            }

            var index = counts.FindIndex(count => count.TeamId == teamId);
            if (index < 0)
            {
                counts.Add((teamId, 1));
            }
            else
            {
                counts[index] = (teamId, counts[index].Years + 1);
            }
        }

        var best = counts.Count == 0 ? default : counts.MaxBy(count => count.Years);
        return best.Years > 1 ? best.TeamId : null;
    }

    /// <summary>Until disposed, the players' lines of a past year are read once on this thread and then kept.</summary>
    internal static PastYearsScope RememberPastYears()
    {
        var previous = pastYearsRead;
        pastYearsRead = [];
        return new PastYearsScope(previous);
    }

    private static IReadOnlyList<AbstractPlayerHistory>? PastYear(IFootballStatsHistory history, int year)
    {
        if (pastYearsRead == null)
        {
            return history.GetSeasonStatsHistory(year);
        }

        if (!pastYearsRead.TryGetValue(year, out var lines))
        {
            lines = history.GetSeasonStatsHistory(year);
            pastYearsRead[year] = lines;
        }

        return lines;
    }

    /// <summary>The time the past years' lines are kept; disposing it forgets them.</summary>
    internal readonly struct PastYearsScope(Dictionary<int, IReadOnlyList<AbstractPlayerHistory>?>? previous) : IDisposable
    {
        public void Dispose() => pastYearsRead = previous;
    }

    private static void SendHallOfFameMessages(EngineSession session, SportsTeam team, FootballPlayer player, IPostmanEngine postmanEngine)
    {
        (postmanEngine as IContractsPostman)?.SendHofMessage(team, player);
        (session.Data.GetPersonaEngine() as IContractsPersonaEngine)?.AddHofMessages(team, player);
        session.Wiring.Souvenirs?.AddSouvenir(SouvenirKind.HOF, player.Id, player.Name);
        if (session.Wiring.FarmTeam is { } farmTeam && farmTeam.OnPlayerRetires(player))
        {
            farmTeam.SaveFarmTeam();
        }
    }
}
