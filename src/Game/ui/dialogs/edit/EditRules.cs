using System.Globalization;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>The checks of the rename sheets, apart from their widgets.</summary>
public static class EditRules
{
    public const int MinPlayerName = 2;
    public const int MaxPlayerName = 16;
    public const int MaxNickname = 16;
    public const int MinCoachName = 2;

    /// <summary>The start of the keys that say why a typed name was refused ("oversizetext", "unsafetext").</summary>
    public const string TypedNameRefusedKeyPrefix = "typed_name_refused_";

    /// <summary>Team names the league keeps for its own teams.</summary>
    public static readonly IReadOnlySet<string> ReservedTeamNames = new HashSet<string>(StringComparer.Ordinal)
    {
        SportsTeam.FREE_AGENTS_NAME,
        SportsTeam.SPECIAL_TEAM_NAME,
    };

    /// <summary>The text without its double quotes, backslashes and slashes; not trimmed.</summary>
    public static string StripQuotesAndSlashes(string? text) =>
        string.Concat((text ?? string.Empty).Where(c => c is not ('"' or '\\' or '/')));

    /// <summary>A player's new name and nickname pass when the name has 2 to 16 characters and the nickname at most 16.</summary>
    public static bool IsValidPlayerName(string name, string nickname) =>
        name.Length is >= MinPlayerName and <= MaxPlayerName && nickname.Length <= MaxNickname;

    /// <summary>The number typed when it is one or two digits; otherwise the current number stays.</summary>
    public static int Jersey(string? input, int current) =>
        input is { Length: 1 or 2 } && input.All(char.IsAsciiDigit) && int.TryParse(input, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : current;

    /// <summary>A team's name and city pass when neither is empty after cleaning and the name is not one the league keeps.</summary>
    public static bool IsValidTeamName(string name, string city) =>
        name.Length > 0 && !ReservedTeamNames.Contains(name) && city.Length > 0;

    /// <summary>The toast key of a typed name refused by the rule names imports follow, with its reason; null when every name passes.</summary>
    public static string? NameRefusalKey(params string?[] names) =>
        names.Select(NameRule.Check).FirstOrDefault(refusal => refusal != null) is { } refused
            ? TypedNameRefusedKeyPrefix + refused.ToString().ToLowerInvariant()
            : null;

    /// <summary>A coach's or director's name passes with 2 characters or more after trimming.</summary>
    public static bool IsValidStaffName(string? name) => (name?.Trim().Length ?? 0) >= MinCoachName;
}
