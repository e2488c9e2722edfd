using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;

/// <summary>The football social feed: the shared posts, the posts about a finished game of the coach team and the season's awards.</summary>
public sealed class FootballPersonaEngine
    : BasePersonaEngine, IFootballGamePosts, IAwardsPersona, INewsPersona, IContractsPersonaEngine, ITradePersonaEngine
{
    private const int FanPostsPerGame = 2;

    /// <summary>The feed of the session's slot.</summary>
    public FootballPersonaEngine(EngineSession session)
        : base(session)
    {
    }

    /// <summary>
    /// The posts after a game of the coach team: two fan posts of the samples that fit the result (used up
    /// within the game), the commentator's summary, the team's own post in the regular season, now and then a
    /// post on the winner's best player; the feed is saved once at the end.
    /// </summary>
    public void generateMessagesForGame(IStringProvider? context, FootballGameScore gameScore, FootballTeam homeTeam, FootballTeam visitorTeam, bool isInPlayoffs, string coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(gameScore);
        ArgumentNullException.ThrowIfNull(homeTeam);
        ArgumentNullException.ThrowIfNull(visitorTeam);
        var coachTeam = homeTeam.Id == coachTeamId ? homeTeam : visitorTeam;
        var opponent = ReferenceEquals(coachTeam, homeTeam) ? visitorTeam : homeTeam;
        var homeWins = gameScore.GetVisitorTeamScore() < gameScore.GetHomeTeamScore();
        var (winner, loser) = homeWins ? (homeTeam, visitorTeam) : (visitorTeam, homeTeam);
        var isWin = ReferenceEquals(winner, coachTeam);

        var samples = Data.listMessagesFan.Where(s => isWin ? s.fromWinner : s.fromLoser).ToList();
        var lineup = coachTeam.ListPlayers.Where(p => p.isOffensive()).Cast<SportsPlayer>().ToList();
        for (var i = 0; i < FanPostsPerGame; i++)
        {
            AddFanMessage(samples, lineup, coachTeam, opponent);
        }

        AddEndSummaryForGame(
            context, winner.getTeamCompleteName(true), loser.getTeamCompleteName(true), gameScore.getWinnerScore(), gameScore.getLoserScore(), isInPlayoffs);
        if (!isInPlayoffs)
        {
            AddTeamMessageForGame(coachTeam, homeTeam.Name ?? string.Empty, visitorTeam.Name ?? string.Empty, gameScore, isWin);
        }

        if (gameScore.GetBestWinnerPlayerId() is { } mvpId && winner.getFootballPlayerById(mvpId) is { } mvp)
        {
            AddGameMvpMessageIfNeeded(winner, mvp, gameScore.GetYardsByPlayerId(mvpId, homeWins));
        }

        SaveMessages();
    }

    /// <summary>The season's most valuable player: the journalist's post and the league office's mail.</summary>
    public void AddMvpMessage(SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(null, player, team, Data.listMvpMessages, nameof(PersonaData.listMvpMessages), "season_mvp_election", false);
}
