namespace ZorEngine20.Models.Game;

public abstract partial class SportsPlayer
{
    /// <summary>The player's position as the sport codes it, the index into the string table's position arrays; none for a sport without such codes.</summary>
    internal virtual int? PositionCode() => null;

    /// <summary>Whether the player calls his side's plays; none for a sport where no position does.</summary>
    internal virtual bool? IsPlayCaller() => null;

    /// <summary>Whether the player plays on offence; none for a sport whose players are not split by side.</summary>
    internal virtual bool? PlaysOffense() => null;

    /// <summary>The rating colleges rank a prospect by and scouts estimate; none for a sport whose prospects are not rated so.</summary>
    internal virtual int? ProspectDraftRating() => null;
}
