using System.Globalization;
using System.Text;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Soccer;

/// <summary>The soccer news writer: the power rankings with each club's movement, the legends contest and the players of the year by line, in soccer's words.</summary>
public sealed class SoccerPellamEngine : BasePellamEngine
{
    // The line names, in the order of the lines' numbers.
    private static readonly string[] PositionNames = ["Goalkeeper", "Defender", "Midfielder", "Forward"];

    /// <summary>The news writer of the session's slot.</summary>
    public SoccerPellamEngine(EngineSession session)
        : base(session, SoccerTexts.PellamResource)
    {
    }

    /// <summary>
    /// The league from first to last, the coach's club in bold, each club followed by its move since the last
    /// rankings ("=", "+2", "-1") once it has been ranked; no feed post.
    /// </summary>
    public string? CreateArticleAboutPowerRankings(INpc? reporter, List<SoccerTeam> sortedTeams, string? coachTeamId) =>
        CreatePowerRankingsArticle(() => reporter, sortedTeams, coachTeamId, static (team, rank) => Movement(team.PreviousPowerRanking, rank));

    /// <summary>" (=)", " (+2)" or " (-1)" against the last rankings' place; nothing for a club never ranked.</summary>
    public static string Movement(int previousRank, int rank)
    {
        if (previousRank <= 0)
        {
            return string.Empty;
        }

        var change = previousRank - rank;
        var text = change == 0 ? "=" : change > 0 ? "+" + change.ToString(CultureInfo.CurrentCulture) : change.ToString(CultureInfo.CurrentCulture);
        return " (" + text + ")";
    }

    /// <summary>
    /// The legends contest of the young squad against the veterans, each "Name"nickname" from City", with the
    /// contest's score, its winner and its host city as given; no feed post.
    /// </summary>
    public string? CreateArticleAboutAllStarGame(
        INpc? reporter, List<(SoccerTeam Team, SoccerPlayer Player)> youngStars, List<(SoccerTeam Team, SoccerPlayer Player)> veterans,
        string score, string winner, string? legendsContestCity, string? firstCoachName, string? secondCoachName)
    {
        ArgumentNullException.ThrowIfNull(youngStars);
        ArgumentNullException.ThrowIfNull(veterans);
        if (youngStars.Count == 0 || veterans.Count == 0)
        {
            return null;
        }

        var title = Fill(Draw(Data.ListAllStarTitles, nameof(PellamData.ListAllStarTitles)), (CITY_TOKEN, Plain(legendsContestCity)));
        var body = Fill(
            Draw(Data.ListAllStarMessages, nameof(PellamData.ListAllStarMessages)),
            ("WEST", Lines(youngStars)),
            ("EAST", Lines(veterans)),
            ("ACAPTAIN", Plain(youngStars[0].Player.Name)),
            ("LCAPTAIN", Plain(veterans[0].Player.Name)),
            ("COACH1", Plain(firstCoachName)),
            ("COACH2", Plain(secondCoachName)),
            ("SCORE", Plain(score)),
            ("WINNER", Plain(winner)),
            (CITY_TOKEN, Plain(legendsContestCity)));
        return Store(reporter, title, body, addPersonaMessage: false);
    }

    /// <summary>One line per winner: his line on the pitch, his name and nickname, his city; with a feed post.</summary>
    public string? CreateArticleAboutPositionPlayersOfYear(INpc? reporter, List<(SoccerTeam Team, SoccerPlayer Player)> winners)
    {
        ArgumentNullException.ThrowIfNull(winners);
        return CreatePositionPlayersArticle(reporter, winners.Select(entry => (
            (int)entry.Player.Position is var line && line >= 0 && line < PositionNames.Length ? PositionNames[line] : string.Empty,
            Plain(entry.Player.Name) + (string.IsNullOrEmpty(entry.Player.Nickname) ? string.Empty : " \"" + Plain(entry.Player.Nickname) + "\"") + " from " + Plain(entry.Team.City))).ToList());
    }

    private static string Lines(List<(SoccerTeam Team, SoccerPlayer Player)> squad) =>
        StarLines(squad.Select(star => ((SportsTeam)star.Team, (SportsPlayer)star.Player)));
}
