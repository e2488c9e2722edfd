using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>The badges new players may get: the chance, the rating a player must pass, and the badges of each line.</summary>
public sealed class SoccerBadges
{
    public int ProbabilityToGetBadge { get; set; }

    /// <summary>Only a player rated above it may get a badge.</summary>
    public int MinRatingToGetBadge { get; set; }

    public List<SoccerBadge> ListBadges { get; set; } = [];

    public SoccerBadge? GetBadgeByType(SoccerPlayer.BadgeType type) => ListBadges.FirstOrDefault(badge => badge.BadgeType == type);

    public List<SoccerBadge> GetAvailableBadgesByPosition(SoccerPlayer.PositionType position) =>
        ListBadges.Where(badge => badge.Position == position).ToList();
}
