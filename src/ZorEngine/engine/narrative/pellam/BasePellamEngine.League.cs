using System.Globalization;
using System.Text;
using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

/// <summary>The league's weekly and yearly articles whose shape every sport shares: the power rankings and the all-star score.</summary>
public abstract partial class BasePellamEngine
{
    private const string WestToken = "WEST";
    private const string EastToken = "EAST";
    private const string WestCaptainToken = "WCAPTAIN";
    private const string EastCaptainToken = "ECAPTAIN";
    private const string FirstCoachToken = "COACH1";
    private const string SecondCoachToken = "COACH2";
    private const string ScoreToken = "SCORE";
    private const string WinnerToken = "WINNER";

    /// <summary>
    /// The league from first to last, the leader in the title and the body; the team of <paramref name="boldTeamId"/>
    /// (the coach's, or none) in bold, each line followed by what <paramref name="after"/> adds for the team at its
    /// place. No feed post; null for an empty league.
    /// </summary>
    // The author is asked for once the texts are drawn: a writer that draws its journalist here keeps that order.
    protected string? CreatePowerRankingsArticle(Func<INpc?> reporter, IReadOnlyList<SportsTeam> sortedTeams, string? boldTeamId, Func<SportsTeam, int, string>? after = null)
    {
        ArgumentNullException.ThrowIfNull(reporter);
        ArgumentNullException.ThrowIfNull(sortedTeams);
        if (sortedTeams.Count == 0)
        {
            return null;
        }

        var leader = sortedTeams[0];
        var title = Fill(Draw(Data.ListPowerRankingsTitles, nameof(PellamData.ListPowerRankingsTitles)), (CITY_TOKEN, Plain(leader.City)));
        var body = new StringBuilder(Draw(Data.ListPowerRankingsMessages, nameof(PellamData.ListPowerRankingsMessages))).Append(PARAGRAPH_SEPARATOR);
        for (var i = 0; i < sortedTeams.Count; i++)
        {
            var line = string.Create(CultureInfo.CurrentCulture, $"{i + 1}. {Plain(sortedTeams[i].City)} {Plain(sortedTeams[i].Name)}");
            body.Append(boldTeamId != null && sortedTeams[i].Id == boldTeamId ? line.Bold() : line).Append(after?.Invoke(sortedTeams[i], i + 1)).Append(NewLine);
        }

        var text = Fill(body.ToString(), (TEAM_TOKEN, LowerCompleteName(leader)));
        return Store(reporter(), title, text, addPersonaMessage: false);
    }

    /// <summary>
    /// The all-star game of two squads already written line by line: "WEST" and "EAST" their lines, the captains
    /// (each squad's first player), the coaches, a score drawn for each side from the range and its winner's
    /// captain. No feed post: the awarder posts the title.
    /// </summary>
    protected string CreateAllStarArticle(INpc? reporter, AllStarSquad west, AllStarSquad east, string? firstCoach, string? secondCoach, int minScore, int maxScore)
    {
        ArgumentNullException.ThrowIfNull(west);
        ArgumentNullException.ThrowIfNull(east);
        var title = Draw(Data.ListAllStarTitles, nameof(PellamData.ListAllStarTitles));
        var body = Fill(
            Draw(Data.ListAllStarMessages, nameof(PellamData.ListAllStarMessages)),
            (WestToken, west.Lines),
            (EastToken, east.Lines),
            (WestCaptainToken, Plain(west.Captain)),
            (EastCaptainToken, Plain(east.Captain)),
            (FirstCoachToken, Plain(firstCoach)),
            (SecondCoachToken, Plain(secondCoach)));
        var (score, westWins) = AllStarScore(RandomExtension.NextInt(minScore, maxScore), RandomExtension.NextInt(minScore, maxScore));
        body = Fill(body, (ScoreToken, score), (WinnerToken, Plain(westWins ? west.Captain : east.Captain)));
        return Store(reporter, title, body, addPersonaMessage: false);
    }

    /// <summary>"a-b" with the larger score first, and whether the first side won; a tie gives the first side one more point.</summary>
    internal static (string Score, bool FirstWins) AllStarScore(int first, int second)
    {
        if (first == second)
        {
            first++;
        }

        var text = Math.Max(first, second).ToString(CultureInfo.CurrentCulture) + "-" + Math.Min(first, second).ToString(CultureInfo.CurrentCulture);
        return (text, first > second);
    }

    /// <summary>
    /// The players of the year by position: "&lt;b&gt;Position:&lt;/b&gt; " and the winner's line (his name, city and
    /// nickname, as the sport writes them) per winner, with a feed post; nothing for no winner.
    /// </summary>
    protected string? CreatePositionPlayersArticle(INpc? reporter, IReadOnlyList<(string Position, string Winner)> winners)
    {
        ArgumentNullException.ThrowIfNull(winners);
        if (winners.Count == 0)
        {
            return null;
        }

        var lines = new StringBuilder();
        foreach (var (position, winner) in winners)
        {
            lines.Append(CultureInfo.CurrentCulture, $"<b>{Plain(position)}:</b> {winner}").Append(NewLine);
        }

        var title = Draw(Data.ListPositionPlayersYearTitles, nameof(PellamData.ListPositionPlayersYearTitles));
        var body = Fill(Draw(Data.ListPositionPlayersYearMessages, nameof(PellamData.ListPositionPlayersYearMessages)), ("BATTERS", lines.ToString()));
        return Store(reporter, title, body, addPersonaMessage: true);
    }

    /// <summary>"Name"nickname" from City&lt;br/&gt;" per star, joined without separator.</summary>
    protected static string StarLines(IEnumerable<(SportsTeam Team, SportsPlayer Player)> stars)
    {
        ArgumentNullException.ThrowIfNull(stars);
        var lines = new StringBuilder();
        foreach (var (team, player) in stars)
        {
            lines.Append(Plain(player.Name));
            if (!string.IsNullOrEmpty(player.Nickname))
            {
                lines.Append('"').Append(Plain(player.Nickname)).Append('"');
            }

            lines.Append(" from ").Append(Plain(team.City)).Append(BasePostmanEngine.LINEBREAK);
        }

        return lines.ToString();
    }

    /// <summary>The shared templates with a sport's own resource laid over them, read on first use.</summary>
    private static EngineAsset<PellamData> Overlaid(EngineAsset<PellamData> shared, string ownResource)
    {
        ArgumentNullException.ThrowIfNull(shared);
        return new EngineAsset<PellamData>(() => TextOverlay.Overlay(shared.Value, JsonConverter.FromResFile<PellamData>(ownResource)));
    }

    /// <summary>One squad of an all-star article: its lines as written and its captain's name.</summary>
    protected sealed record AllStarSquad(string Lines, string Captain);
}
