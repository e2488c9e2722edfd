using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>One badge a player may carry: its kind, its texts and picture, and the line it belongs to.</summary>
public sealed class SoccerBadge
{
    public SoccerPlayer.BadgeType BadgeType { get; set; }

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    /// <summary>A picture key.</summary>
    public string Image { get; set; } = string.Empty;

    public SoccerPlayer.PositionType Position { get; set; }
}
