using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>Baseball's votes of a day: the awarder's count, then the user's club's echoes and the season's sink.</summary>
internal sealed class BaseballAwardVotes(BaseballSeason season, EngineSession session, string? playerTeamId) : IAwardVotes<BaseballVote, BaseballAward>
{
    private readonly IPostmanEngine? _postman = session.Data.GetPostmanEngine();
    private readonly BaseballAwardEchoes? _echoes = BaseballAwardEchoes.Of(session);
    private readonly BaseballAwardWords _words = new(season, session);

    // The all-star vote's squads and score, kept from its count until its words are told.
    private BaseballAllStarGame? _allStarGame;

    public IReadOnlyList<BaseballAward> Vote(BaseballVote vote)
    {
        Logger.Log("Award calendar: " + vote);
        if (vote == BaseballVote.AllStars)
        {
            _allStarGame = BaseballAwarder.VoteForAllStarPlayers(season);
            return _allStarGame.Awards;
        }

        return BaseballAwarder.Vote(season, vote, playerTeamId, _postman);
    }

    public void Echo(BaseballVote vote, IReadOnlyList<BaseballAward> given)
    {
        _words.Tell(vote, given);
        if (vote == BaseballVote.AllStars && _allStarGame is { } game)
        {
            _allStarGame = null;
            _words.TellAllStarGame(game);
        }

        _echoes?.AfterVote(season, vote, given, playerTeamId);
        season.VoteSink?.Invoke(vote, given);
    }
}
