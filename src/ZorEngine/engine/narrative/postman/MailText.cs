using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The token filling and the value forms the typed mails share; every name that reaches a body is escaped.</summary>
internal static class MailText
{
    /// <summary>
    /// Replaces each token everywhere, in the order given; a missing value removes its token. A count of one
    /// takes the noun after it in the singular ("DAYS days" reads "1 day").
    /// </summary>
    public static string Fill(string? text, params (string Token, string? Value)[] tokens)
    {
        var result = text ?? string.Empty;
        foreach (var (token, value) in tokens)
        {
            result = value == CountAgreement.One
                ? CountAgreement.ReplaceByOne(result, token)
                : result.Replace(token, value ?? string.Empty, StringComparison.Ordinal);
        }

        return result;
    }

    /// <summary>
    /// Replaces the token by a team named as a sentence names it: the lower-case phrase ("the Vell Rooks") inside a
    /// sentence, with its first letter raised ("The Vell Rooks") where a sentence or a line starts.
    /// </summary>
    public static string FillSentenceName(string? text, string token, string lowerPhrase)
    {
        var result = text ?? string.Empty;
        var raised = lowerPhrase.UcFirst();
        var written = new System.Text.StringBuilder(result.Length);
        var from = 0;
        for (var at = result.IndexOf(token, StringComparison.Ordinal); at >= 0; at = result.IndexOf(token, from, StringComparison.Ordinal))
        {
            written.Append(result, from, at - from);
            written.Append(StartsSentence(written) ? raised : lowerPhrase);
            from = at + token.Length;
        }

        return written.Append(result, from, result.Length - from).ToString();
    }

    // What was written so far ends a sentence or a line (or is nothing yet), markup aside.
    private static bool StartsSentence(System.Text.StringBuilder written)
    {
        var before = written.ToString().TrimEnd();
        while (before.EndsWith('>') && before.LastIndexOf('<') is var open and >= 0)
        {
            if (before[open..].StartsWith("<br", StringComparison.Ordinal))
            {
                return true;
            }

            before = before[..open].TrimEnd();
        }

        return before.Length == 0 || before[^1] is '.' or '!' or '?' or '\u2026';
    }

    private const string UnnamedCoach = "coach";

    /// <summary>A name from the user or the league made literal for rich text.</summary>
    public static string Plain(string? name) => MarkupText.Escape(name);

    public static string BoldName(string? name) => Plain(name).Bold();

    public static string Link(SportsPlayer player) => BaseProceduralTextEngine.MakePlayerLink(player, true);

    /// <summary>"The city name".</summary>
    public static string CompleteName(SportsTeam team) => Plain(team.teamCompleteName);

    /// <summary>"the city name".</summary>
    public static string LowerCompleteName(SportsTeam team) => Plain(team.getTeamCompleteName(true));

    public static string Coach(SportsTeam team) => Plain(team.CoachName);

    /// <summary>The club's coach by name, or "the Name" and the role ("manager", "coach") while the club has none.</summary>
    // A league's generator names only the user's coach: the other clubs keep the placeholder until someone is hired.
    public static string CoachOrRole(SportsTeam team, string role)
    {
        ArgumentNullException.ThrowIfNull(team);
        return string.IsNullOrWhiteSpace(team.CoachName) || team.CoachName == UnnamedCoach ? "the " + TeamName(team.Name) + " " + role : Coach(team);
    }

    public static string City(SportsTeam team) => Plain(TeamCompleteName.Tidy(team.City));

    /// <summary>A team's name alone, for a template that puts its own article before it ("the TEAM").</summary>
    public static string TeamName(string? name) => Plain(TeamCompleteName.Bare(name));

    public static string Number(int value) => value.ToString(System.Globalization.CultureInfo.CurrentCulture);

    public static string Money(double value) => NumberExtensions.ToSimplePercentageString(value);

    /// <summary>A uniformly drawn template of the list; a missing or empty list is an error of the data.</summary>
    public static T Template<T>(List<T>? list, string listName)
        where T : class =>
        list.Sample() ?? throw new InvalidOperationException("The inbox templates hold no " + listName + ".");
}
