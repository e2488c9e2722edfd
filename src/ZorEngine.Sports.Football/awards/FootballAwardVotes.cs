/*
 * Maps each football vote to one FootballAwarder call, passing on the season and the engines held
 * for the day. The awarder picks the winners and records their titles on the players, so nothing
 * flows back through Vote. Persona, pellam and postman may be null: the awarder then skips their
 * messages and articles but still gives the titles.
 */
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>Football's votes of a day with the day's engines; each vote posts, mails and moves the challenges itself.</summary>
internal sealed class FootballAwardVotes(
    FootballSeason season, IAwardChallenges challenges, IStringProvider? context, IPersonaEngine? persona, IPellamEngine? pellam, IPostmanEngine? postman,
    string playerTeamId) : IAwardVotes<FootballVote, SportsPlayer>
{
    private const string PositionsAcronymsKey = "player_positions_acronyms";
    private const string PositionsKey = "player_positions";

    /// <summary>
    /// The list is empty whatever the vote, so a caller can't read the winners from it; a value
    /// without a case does nothing.
    /// </summary>
    public IReadOnlyList<SportsPlayer> Vote(FootballVote vote)
    {
        switch (vote)
        {
            case FootballVote.PlayersOfWeek:
                // This vote banks the latest game scores into the season scores that the month,
                // MVP and rookie votes rank by, so on a shared day it has to come first for those
                // games to count.
                FootballAwarder.voteForPlayersOfWeek(challenges, season, persona, playerTeamId, postman);
                break;
            case FootballVote.PlayerOfMonth:
                FootballAwarder.voteForPlayerOfMonth(season, persona, playerTeamId, postman);
                break;
            case FootballVote.AllStars:
                FootballAwarder.VoteForAllStarPlayers(season, persona, pellam, postman, playerTeamId);
                break;
            case FootballVote.OffenseTeamOfYear:
                FootballAwarder.VoteForOffenseTeamOfYear(season, persona, pellam, postman, playerTeamId);
                break;
            case FootballVote.DefenseTeamOfYear:
                FootballAwarder.VoteForDefenseTeamOfYear(season, persona, pellam, postman, playerTeamId);
                break;
            case FootballVote.PositionsOfYear:
                // The number of non-empty position names caps the winners: eight names stop the
                // search at eight players, each of a different position.
                FootballAwarder.VoteForPositionsOfTheYear(season, NonEmpty(PositionsAcronymsKey), NonEmpty(PositionsKey), persona, postman, pellam);
                break;
            case FootballVote.Mvp:
                FootballAwarder.VoteForMvpPlayers(challenges, season, persona, playerTeamId, postman);
                break;
            case FootballVote.RookieOfYear:
                FootballAwarder.voteForRookieOfYear(season, persona, playerTeamId, postman);
                break;
        }

        return [];
    }

    // The votes echo their winners as they record them.
    public void Echo(FootballVote vote, IReadOnlyList<SportsPlayer> given)
    {
    }

    // Without a string table no position is named, and the position vote names no one.
    private string[] NonEmpty(string key) => context?.GetStringArray(key).Where(text => !string.IsNullOrEmpty(text)).ToArray() ?? [];
}
