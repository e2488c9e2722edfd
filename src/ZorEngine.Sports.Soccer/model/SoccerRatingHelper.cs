namespace ZorEngine20.Models.Soccer;

/// <summary>The soccer prospects' draft rating.</summary>
public static class SoccerRatingHelper
{
    /// <summary>Four fifths of the rating, truncated.</summary>
    public static int GetDraftRating(SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return (int)(player.GetPlayerRating() * 0.8);
    }
}
