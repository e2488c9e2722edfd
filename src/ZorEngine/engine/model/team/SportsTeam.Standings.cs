namespace ZorEngine20.Models.Game;

public abstract partial class SportsTeam
{
    /// <summary>How many teams a conference of the sport's league holds; none where the standings' default stands.</summary>
    internal virtual int? ConferenceSize() => null;
}
