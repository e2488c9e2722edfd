using System.Globalization;
using System.Text;
using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tools;
using static ZorEngine20.Narrative.MailText;

/// <summary>The football news writer: the all-star game, the power rankings, the players of the year by position and the teams of the year.</summary>
public sealed class FootballPellamEngine : BasePellamEngine, IAwardsPellam, INewsPellam
{
    private const string WestToken = "WEST";
    private const string EastToken = "EAST";
    private const string WestCaptainToken = "WCAPTAIN";
    private const string EastCaptainToken = "ECAPTAIN";
    private const string FirstCoachToken = "COACH1";
    private const string SecondCoachToken = "COACH2";
    private const string ScoreToken = "SCORE";
    private const string WinnerToken = "WINNER";
    private const string BattersToken = "BATTERS";
    private const string PlayersToken = "PLAYERS";
    private const int MinAllStarScore = 3;
    private const int MaxAllStarScore = 40;

    /// <summary>The news writer of the session's slot.</summary>
    public FootballPellamEngine(EngineSession session)
        : base(session)
    {
    }

    /// <summary>The all-star game of the two lists, with a drawn score; no feed post (the awarder posts its title).</summary>
    public string? CreateArticleAboutAllStarGame(
        INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> westStars, List<Pair<SportsTeam, SportsPlayer>> eastStars, string? firstCoach, string? secondCoach)
    {
        ArgumentNullException.ThrowIfNull(westStars);
        ArgumentNullException.ThrowIfNull(eastStars);
        var title = Draw(Data.ListAllStarTitles, nameof(PellamData.ListAllStarTitles));
        var body = Fill(
            Draw(Data.ListAllStarMessages, nameof(PellamData.ListAllStarMessages)),
            (WestToken, SquadLines(westStars)),
            (EastToken, SquadLines(eastStars)),
            (WestCaptainToken, Plain(westStars[0].Item2.Name)),
            (EastCaptainToken, Plain(eastStars[0].Item2.Name)),
            (FirstCoachToken, Plain(firstCoach)),
            (SecondCoachToken, Plain(secondCoach)));
        var (score, westWins) = AllStarScore(RandomExtension.NextInt(MinAllStarScore, MaxAllStarScore), RandomExtension.NextInt(MinAllStarScore, MaxAllStarScore));
        body = Fill(body, (ScoreToken, score), (WinnerToken, Plain((westWins ? westStars : eastStars)[0].Item2.Name)));
        return Store(reporter, title, body, addPersonaMessage: false);
    }

    /// <summary>The league from first to last, the leader named in the title and the body; no feed post and no team marked.</summary>
    public string? CreateArticleAboutPowerRankings(INpc? reporter, List<FootballTeam> ranking, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(ranking);
        var leader = ranking[0];
        var title = Fill(Draw(Data.ListPowerRankingsTitles, nameof(PellamData.ListPowerRankingsTitles)), (CITY_TOKEN, Plain(leader.City)));
        var body = new StringBuilder(Draw(Data.ListPowerRankingsMessages, nameof(PellamData.ListPowerRankingsMessages))).Append(PARAGRAPH_SEPARATOR);
        for (var i = 0; i < ranking.Count; i++)
        {
            body.Append(CultureInfo.CurrentCulture, $"{i + 1}. {Plain(ranking[i].City)} {Plain(ranking[i].Name)}").Append(NewLine);
        }

        return Store(reporter, title, Fill(body.ToString(), (TEAM_TOKEN, LowerCompleteName(leader))), addPersonaMessage: false);
    }

    /// <summary>One line per winner: his position, his link, his city and his nickname; with a feed post. The two arrays are not read.</summary>
    public string? CreateArticleAboutPositionPlayersOfYear(
        INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> winners, string[] positionsAcronyms, string[] positions)
    {
        ArgumentNullException.ThrowIfNull(winners);
        var title = Draw(Data.ListPositionPlayersYearTitles, nameof(PellamData.ListPositionPlayersYearTitles));
        var lines = new StringBuilder();
        foreach (var (team, player) in winners.Select(pair => (pair.Item1, pair.Item2)))
        {
            lines.Append(CultureInfo.CurrentCulture, $"<b>{PositionLabel(player)}:</b> {MakePlayerLink(player)} from {Plain(team.City)}");
            if (!string.IsNullOrEmpty(player.Nickname))
            {
                lines.Append(" \"").Append(Plain(player.Nickname)).Append('"');
            }

            lines.Append(NewLine);
        }

        var body = Fill(Draw(Data.ListPositionPlayersYearMessages, nameof(PellamData.ListPositionPlayersYearMessages)), (BattersToken, lines.ToString()));
        return Store(reporter, title, body, addPersonaMessage: true);
    }

    /// <summary>The offense or the defense team of the year, one line per player; with a feed post.</summary>
    public string? CreateArticleAboutTeamOfYear(INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> winners, bool isOffense)
    {
        ArgumentNullException.ThrowIfNull(winners);
        var (titles, messages, titlesName, messagesName) = isOffense
            ? (Data.ListOffenseYearTitles, Data.ListOffenseYearMessages, nameof(PellamData.ListOffenseYearTitles), nameof(PellamData.ListOffenseYearMessages))
            : (Data.ListDefendersYearTitles, Data.ListDefendersYearMessages, nameof(PellamData.ListDefendersYearTitles), nameof(PellamData.ListDefendersYearMessages));
        var body = Fill(Draw(messages, messagesName), (PlayersToken, SquadLines(winners)));
        return Store(reporter, Draw(titles, titlesName), body, addPersonaMessage: true);
    }

    /// <summary>The bold, tappable link to the player.</summary>
    public static string MakePlayerLink(SportsPlayer player) => BaseProceduralTextEngine.MakePlayerLink(player, true);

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

    // "link"nickname" from City (QB)<br/>" per player, joined without separator.
    private string SquadLines(List<Pair<SportsTeam, SportsPlayer>> squad)
    {
        var lines = new StringBuilder();
        foreach (var (team, player) in squad.Select(pair => (pair.Item1, pair.Item2)))
        {
            lines.Append(MakePlayerLink(player));
            if (!string.IsNullOrEmpty(player.Nickname))
            {
                lines.Append('"').Append(Plain(player.Nickname)).Append('"');
            }

            lines.Append(" from ").Append(Plain(team.City));
            var acronym = PositionAcronym(player);
            lines.Append(acronym.Length == 0 ? string.Empty : " (" + acronym + ")").Append(BasePostmanEngine.LINEBREAK);
        }

        return lines.ToString();
    }

    // Without the game's string table (a headless run) a player has no position words, and the line goes without them.
    private string PositionAcronym(SportsPlayer player) =>
        Session.Data.StringProvider is { } strings && player is FootballPlayer football ? PlayerUiHelper.GetPlayerPositionAcronym(strings, football) : string.Empty;

    private string PositionLabel(SportsPlayer player) =>
        Session.Data.StringProvider is { } strings ? PlayerUiHelper.GetPlayerPositionLabel(strings, player) : string.Empty;
}
