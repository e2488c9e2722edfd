namespace ZorEngine20.Models.MyPlayer;

/// <summary>A game line that counts towards the equipped item's upgrade quest; a sport whose lines do not implement it has no quest.</summary>
public interface IItemQuestLine
{
    /// <summary>The player took part in the game.</summary>
    bool TookPart { get; }
}
