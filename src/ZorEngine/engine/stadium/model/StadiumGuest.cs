using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Stadium;

/// <summary>A special guest of the stadium asset: a character whose season-long visit adds one bonus; the bio may hold "BONUS".</summary>
public sealed class StadiumGuest : Npc
{
    public StadiumGuestBonusType BonusType { get; set; }

    public float BonusValue { get; set; }
}
