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
        return CreateAllStarArticle(
            reporter, new AllStarSquad(SquadLines(westStars), westStars[0].Item2.Name), new AllStarSquad(SquadLines(eastStars), eastStars[0].Item2.Name), firstCoach, secondCoach, MinAllStarScore, MaxAllStarScore);
    }

    /// <summary>The league from first to last, the leader named in the title and the body; no feed post and no team marked.</summary>
    public string? CreateArticleAboutPowerRankings(INpc? reporter, List<FootballTeam> ranking, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(ranking);

        // A ranking of no team is the caller's error, as it always was: the shared article would quietly write none.
        return ranking.Count == 0 ? throw new ArgumentOutOfRangeException(nameof(ranking), "No team to rank.") : CreatePowerRankingsArticle(() => reporter, ranking, null);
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
