using System.Globalization;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tools;

namespace ZorEngine20.Models.Game;

public abstract partial class SportsPlayer
{
    /// <summary>The player's position as the sport codes it, the index into the string table's position arrays; none for a sport without such codes.</summary>
    internal virtual int? PositionCode() => null;

    /// <summary>Whether the player calls his side's plays; none for a sport where no position does.</summary>
    internal virtual bool? IsPlayCaller() => null;

    /// <summary>Whether the player climbs the first position and mastery skill trees rather than the second; none for a sport whose players climb neither.</summary>
    internal virtual bool? TakesFirstSkillTrees() => IsPlayCaller();

    /// <summary>The key under which the skills a player can hold are kept: players sharing it share their trees.</summary>
    internal virtual string SkillTreeKey() => PositionCode() is { } position ? position.ToString(CultureInfo.InvariantCulture) : Id;

    /// <summary>The player's position as a word ("quarterback"), from the string table's position names; empty without a position.</summary>
    internal virtual string PositionLabel(IStringProvider provider) =>
        PositionCode() is { } position ? PlayerUiHelper.PositionName(provider, position) : string.Empty;

    /// <summary>What a monument of the player tells beside his name; none for a sport whose monuments tell nothing more.</summary>
    internal virtual SouvenirHonours? SouvenirHonours() => null;

    /// <summary>Whether the player plays on offence; none for a sport whose players are not split by side.</summary>
    internal virtual bool? PlaysOffense() => null;

    /// <summary>The rating colleges rank a prospect by and scouts estimate; none for a sport whose prospects are not rated so.</summary>
    internal virtual int? ProspectDraftRating() => null;
}
