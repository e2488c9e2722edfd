using System.Globalization;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The player search's query: filters then a stable sort over a snapshot of the population, safe to run on a worker.</summary>
public static class PlayerSearchQuery
{
    /// <summary>At most this many results are listed; more show as "50+".</summary>
    public const int PLAYERS_TO_DISPLAY_COUNT = 50;

    /// <summary>The matches in their order; position labels are the entries of "player_positions" by position code.</summary>
    public static List<FootballPlayer> Run(IReadOnlyList<FootballPlayer>? population, PlayerSearchFilters filters, IReadOnlyList<string> positionLabels)
    {
        ArgumentNullException.ThrowIfNull(filters);
        ArgumentNullException.ThrowIfNull(positionLabels);
        var culture = CultureInfo.CurrentCulture;
        var prefix = filters.Text.ToLower(culture);
        IEnumerable<FootballPlayer> found = (population ?? [])
            .Where(p => (p.Name ?? string.Empty).ToLower(culture).StartsWith(prefix, StringComparison.Ordinal));
        if (filters.PositionLabel is { } label)
        {
            found = found.Where(p => PositionLabel(p, positionLabels) == label);
        }

        found = filters.Unit switch
        {
            SearchUnit.Offense => found.Where(p => p.isOffensive()),
            SearchUnit.Defense => found.Where(p => p.isDefensive()),
            SearchUnit.Special => found.Where(p => p.isInSpecialTeam()),
            _ => found,
        };
        if (filters.Level is { } level)
        {
            found = found.Where(p => p.PlayerLevel == level);
        }

        // LINQ's orderings are stable: equal keys keep the population's order.
        var sorted = filters.Sort switch
        {
            // A rookie's rating is hidden, so a rating order cannot place him.
            SearchSort.Rating => found.Where(p => p.PlayerLevel != SportsPlayer.PLAYER_LEVEL_ROOKIE).OrderByDescending(p => p.GetPlayerRating()),
            SearchSort.Position => found.OrderBy(p => p.playerPosition),
            _ => found.OrderBy(p => p.Name ?? string.Empty, StringComparer.Create(culture, false)),
        };
        var results = sorted.ToList();
        if (filters.Reverse)
        {
            results.Reverse();
        }

        return results;
    }

    /// <summary>The count's figure: the number listed, or "50+" beyond the list's size.</summary>
    public static string CountText(int count) =>
        count > PLAYERS_TO_DISPLAY_COUNT
            ? string.Format(CultureInfo.CurrentCulture, "{0}+", PLAYERS_TO_DISPLAY_COUNT)
            : count.ToString(CultureInfo.CurrentCulture);

    private static string PositionLabel(FootballPlayer player, IReadOnlyList<string> labels) =>
        player.playerPosition >= 0 && player.playerPosition < labels.Count ? labels[player.playerPosition] : string.Empty;
}
