using Assets.Scripts.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>What a row of the transactions log says: the sides of a trade, and the media comment drawn for it.</summary>
public static class TransactionRows
{
    public const string City1Token = "CITY1";
    public const string City2Token = "CITY2";
    public const string UpperTeam1Token = "UTEAM1";
    public const string UpperTeam2Token = "UTEAM2";
    public const string Team1Token = "TEAM1";
    public const string Team2Token = "TEAM2";
    public const string Player1Token = "PLAYER1";
    public const string Player2Token = "PLAYER2";
    public const string PlayerToken = "PLAYER";
    public const string UpperTeamToken = "UTEAM";
    public const string TeamToken = "TEAM";
    public const string CityToken = "CITY";

    // The character codes of an id's first characters lie between 48 and 70 each, their sum well under 180.
    private const double CommentSpread = 180.0;

    /// <summary>The log, newest first, kept to the coach team's entries when asked; an entry whose clubs are not both in the league is left out.</summary>
    public static List<(TransactionHistory Entry, FootballTeam First, FootballTeam Second)> Rows(IReadOnlyList<TransactionHistory> log, FootballSeason season, string coachTeamId, bool coachOnly)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(season);
        var rows = new List<(TransactionHistory, FootballTeam, FootballTeam)>();
        foreach (var entry in log.Reverse())
        {
            if (coachOnly && entry.FirstTeamId != coachTeamId && entry.SecondTeamId != coachTeamId)
            {
                continue;
            }

            var first = string.IsNullOrEmpty(entry.FirstTeamId) ? null : season.getTeamById(entry.FirstTeamId);
            var second = SecondTeam(entry, season, first);
            if (first is not null && second is not null)
            {
                rows.Add((entry, first, second));
            }
        }

        return rows;
    }

    /// <summary>The players of the entry, the first club's then the second's.</summary>
    public static List<GenericNpc> InvolvedPlayers(TransactionHistory entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return [.. entry.ListFirstTeamGivenPlayers ?? [], .. entry.ListSecondTeamGivenPlayers ?? []];
    }

    /// <summary>One side of a trade: the names of the players it gave, then one badge per pick, joined by ", ".</summary>
    public static string SideLabel(IEnumerable<GenericNpc>? players, IEnumerable<int>? picks, string pickBadgeFormat)
    {
        var parts = (players ?? []).Select(player => RichMarkup.Escape(player.Name ?? string.Empty))
            .Concat((picks ?? []).Select(pick => string.Format(System.Globalization.CultureInfo.CurrentCulture, pickBadgeFormat, Strings.getOrdinalFor(pick + 1))));
        return string.Join(", ", parts);
    }

    /// <summary>The comment drawn for the entry from its ids, so that a row always reads the same; null when the list is empty.</summary>
    public static string? Comment(TransactionHistory entry, PersonaFlavorData? flavor)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var list = entry.IsTwoWayTransaction() ? flavor?.ListTransactionTwoPlayersMessages : flavor?.ListTransactionGenericMessages;
        if (list is not { Count: > 0 })
        {
            return null;
        }

        var sum = FirstCode(entry.FirstTeamId) + FirstCode(entry.Id);
        var index = Math.Min(list.Count - 1, (int)(sum / CommentSpread * (list.Count - 1)));
        return list[Math.Max(0, index)];
    }

    /// <summary>The comment with its tokens filled, the longer tokens before their prefixes; the result is quoted.</summary>
    public static string ReplaceMediaText(DataContainer registry, string text, TransactionHistory entry, SportsTeam first, SportsTeam second, SportsPlayer? mainPlayer)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(entry);
        ArgumentNullException.ThrowIfNull(first);
        ArgumentNullException.ThrowIfNull(second);
        var player1 = entry.ListFirstTeamGivenPlayers?.FirstOrDefault()?.Name ?? string.Empty;
        var player2 = entry.ListSecondTeamGivenPlayers?.FirstOrDefault()?.Name ?? string.Empty;
        var main = player1.Length > 0 ? player1 : player2;
        var team = entry.Id.Length > 0 && char.IsDigit(entry.Id[0]) ? second : first;
        (string Token, string Value)[] replacements =
        [
            (City1Token, first.City ?? string.Empty),
            (City2Token, second.City ?? string.Empty),
            (UpperTeam1Token, first.teamCompleteName),
            (UpperTeam2Token, second.teamCompleteName),
            (Team1Token, LowerFirst(first.teamCompleteName)),
            (Team2Token, LowerFirst(second.teamCompleteName)),
            (Player1Token, player1),
            (Player2Token, player2),
            (PlayerToken, main),
            (UpperTeamToken, team.teamCompleteName),
            (TeamToken, LowerFirst(team.teamCompleteName)),
            (CityToken, team.City ?? string.Empty),
        ];
        foreach (var (token, value) in replacements)
        {
            text = text.Replace(token, RichMarkup.Escape(value), StringComparison.Ordinal);
        }

        text = BaseProceduralTextEngine.ReplaceGenderTexts(text, mainPlayer);
        return "\"" + registry.ProceduralTextEngine.ReplaceAllProceduralText(text) + "\"";
    }

    // Signings and draft picks name one club only: the club that made the move stands on both sides of the row.
    private static FootballTeam? SecondTeam(TransactionHistory entry, FootballSeason season, FootballTeam? first)
    {
        if (!string.IsNullOrEmpty(entry.SecondTeamId))
        {
            return season.getTeamById(entry.SecondTeamId);
        }

        return entry.Type is TransactionHistory.TransactionType.Draft or TransactionHistory.TransactionType.FreeAgency ? first : null;
    }

    private static int FirstCode(string? id) => string.IsNullOrEmpty(id) ? 0 : id[0];

    private static string LowerFirst(string text) => text.Length == 0 ? text : char.ToLowerInvariant(text[0]) + text[1..];
}
