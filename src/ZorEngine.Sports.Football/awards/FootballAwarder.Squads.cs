using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// The honours given to a whole squad: the all-stars, the teams of the year and the players of the year by position.
public static partial class FootballAwarder
{
    private const int AllStarMinGames = 4;
    private const int TeamOfYearMinGames = 8;
    private const int DefensivePlaces = 10;
    private const int AllStarPostPriority = 10;

    // The offensive places of a squad, filled in this order.
    private static readonly (int Position, int Places)[] OffensiveQuota =
    [
        (FootballPlayer.POSITION_QUATERBACK, 2),
        (FootballPlayer.POSITION_HALFBACK, 2),
        (FootballPlayer.POSITION_FULLBACK, 1),
        (FootballPlayer.POSITION_WIDE_RECEIVER, 2),
        (FootballPlayer.POSITION_TIGHT_END, 1),
        (FootballPlayer.POSITION_CENTER, 1),
        (FootballPlayer.POSITION_GUARD, 1),
        (FootballPlayer.POSITION_TACKLE, 1),
    ];

    /// <summary>
    /// A squad from an ordered list: the first offensive players of each position by the quota, then the first
    /// 10 defensive players; a position short of candidates leaves its places empty.
    /// </summary>
    public static List<FootballPlayer> SelectAllStarsFromList(List<FootballPlayer> orderedPlayers)
    {
        ArgumentNullException.ThrowIfNull(orderedPlayers);
        var squad = new List<FootballPlayer>();
        foreach (var (position, places) in OffensiveQuota)
        {
            squad.AddRange(orderedPlayers.Where(player => player.isOffensive() && player.playerPosition == position).Take(places));
        }

        squad.AddRange(orderedPlayers.Where(player => player.isDefensive()).Take(DefensivePlaces));
        return squad;
    }

    /// <summary>Both conferences' all-stars by rating among players with more than 4 games, and the article of their game.</summary>
    public static void VoteForAllStarPlayers(
        FootballSeason season, IPersonaEngine? personaEngine, IPellamEngine? pellamEngine, IPostmanEngine? postmanEngine, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        var west = SelectConferenceAllStars(season, SportsTeam.CONFERENCE_WEST);
        var east = SelectConferenceAllStars(season, SportsTeam.CONFERENCE_EAST);
        west.Concat(east).ToList().ForEach(entry => entry.Player.BecomesAllStar());
        if (west.Count == 0 || east.Count == 0)
        {
            return;
        }

        var (firstCoach, secondCoach) = AllStarCoaches(season);
        var persona = personaEngine as IAwardsPersona;
        var reporter = persona?.GetRandomReporter();
        if (pellamEngine is not IAwardsPellam pellam)
        {
            return;
        }

        var articleId = pellam.CreateArticleAboutAllStarGame(reporter, ToPairs(west), ToPairs(east), firstCoach, secondCoach);
        if (articleId != null && reporter != null && pellam.GetArticleById(articleId) is { } article)
        {
            persona!.AddGenericMessage(reporter, article.Title, true, AllStarPostPriority);
        }

        (postmanEngine as IAwardsPostman)?.SendLegendsContestMessage(articleId);
    }

    /// <summary>Eleven offensive players by season score among those with more than 8 games, by the squad quota.</summary>
    public static void VoteForOffenseTeamOfYear(
        FootballSeason season, IPersonaEngine? personaEngine, IPellamEngine? pellamEngine, IPostmanEngine? postmanEngine, string playerTeamId) =>
        VoteForTeamOfYear(season, personaEngine, pellamEngine, postmanEngine, isOffense: true);

    /// <summary>The ten defensive players with the best season scores among those with more than 8 games.</summary>
    public static void VoteForDefenseTeamOfYear(
        FootballSeason season, IPersonaEngine? personaEngine, IPellamEngine? pellamEngine, IPostmanEngine? postmanEngine, string playerTeamId) =>
        VoteForTeamOfYear(season, personaEngine, pellamEngine, postmanEngine, isOffense: false);

    /// <summary>The best season score of each position, until every named position has its player.</summary>
    public static void VoteForPositionsOfTheYear(
        FootballSeason season, string[] positionsAcronyms, string[] positions, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, IPellamEngine? pellamEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(positionsAcronyms);
        ArgumentNullException.ThrowIfNull(positions);
        var winners = SelectPositionsOfTheYear(season, positions.Length);
        winners.ForEach(entry => entry.Player.AddTitle(FootballPlayer.TITLE_PLAYER_POSITION_YEAR));

        // An article about no one is not written.
        if (winners.Count == 0)
        {
            return;
        }

        var reporter = (personaEngine as IAwardsPersona)?.GetRandomReporter();
        var articleId = (pellamEngine as IAwardsPellam)?.CreateArticleAboutPositionPlayersOfYear(reporter, ToPairs(winners), positionsAcronyms, positions);
        (postmanEngine as IAwardsPostman)?.SendPositionPlayersOfYearMessage(articleId);
    }

    internal static List<LeaguePlayer> SelectPositionsOfTheYear(FootballSeason season, int positionsCount)
    {
        // The winners' positions are looked up in the winners themselves: a set of numbers would be compiled
        // afresh in each new process for this one vote.
        var winners = new List<LeaguePlayer>();
        foreach (var entry in BySeasonScoreThenRating(LeaguePlayer.Of(season)))
        {
            if (winners.Count >= positionsCount)
            {
                break;
            }

            if (entry.Player.SeasonGamescore > 0 && !winners.Exists(winner => winner.Player.playerPosition == entry.Player.playerPosition))
            {
                winners.Add(entry);
            }
        }

        return winners;
    }

    private static void VoteForTeamOfYear(
        FootballSeason season, IPersonaEngine? personaEngine, IPellamEngine? pellamEngine, IPostmanEngine? postmanEngine, bool isOffense)
    {
        ArgumentNullException.ThrowIfNull(season);
        var winners = SelectTeamOfYear(season, isOffense);
        winners.ForEach(entry => entry.Player.AddTitle(FootballPlayer.TITLE_TEAM_YEAR));
        if (winners.Count == 0)
        {
            return;
        }

        var reporter = (personaEngine as IAwardsPersona)?.GetRandomReporter();
        var articleId = (pellamEngine as IAwardsPellam)?.CreateArticleAboutTeamOfYear(reporter, ToPairs(winners), isOffense);
        (postmanEngine as IAwardsPostman)?.SendTeamYearMessage(articleId, isOffense);
    }

    internal static List<LeaguePlayer> SelectTeamOfYear(FootballSeason season, bool isOffense)
    {
        var eligible = LeaguePlayer.Of(
            season, entry => entry.Player.SeasonGames > TeamOfYearMinGames && (isOffense ? entry.Player.isOffensive() : entry.Player.isDefensive()));
        return SelectSquad(BySeasonScoreThenRating(eligible));
    }

    internal static List<LeaguePlayer> SelectConferenceAllStars(FootballSeason season, int conference)
    {
        var eligible = LeaguePlayer.Of(season, entry => entry.Team.Conference == conference && entry.Player.SeasonGames > AllStarMinGames)
            .OrderByDescending(entry => entry.Player.GetPlayerRating())
            .ThenByDescending(entry => entry.Player.SeasonGamescore)
            .ToList();
        return SelectSquad(eligible);
    }

    // The league-wide two best records coach the game, whatever their conference.
    private static (string? First, string? Second) AllStarCoaches(FootballSeason season)
    {
        var coaches = season.ListTeamsStats
            .OrderByDescending(stats => stats.Wins)
            .Select(stats => season.getTeamById(stats.TeamId)?.CoachName)
            .Take(2)
            .ToList();
        return (coaches.ElementAtOrDefault(0), coaches.ElementAtOrDefault(1));
    }

    private static List<LeaguePlayer> BySeasonScoreThenRating(IEnumerable<LeaguePlayer> players) =>
        players.OrderByDescending(entry => entry.Player.SeasonGamescore).ThenByDescending(entry => entry.Player.GetPlayerRating()).ToList();

    // The squad keeps each player's team: the same record may not sit on two rosters, so it is found by reference.
    private static List<LeaguePlayer> SelectSquad(List<LeaguePlayer> ordered)
    {
        var squad = SelectAllStarsFromList(ordered.Select(entry => entry.Player).ToList());
        return squad.Select(player => ordered.First(entry => ReferenceEquals(entry.Player, player))).ToList();
    }

    private static List<Pair<SportsTeam, SportsPlayer>> ToPairs(List<LeaguePlayer> players) => players.Select(entry => entry.ToPair()).ToList();
}
