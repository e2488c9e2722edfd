namespace ZorEngine20.Models.Game;

public abstract partial class Season
{
    /// <summary>The random events of the league may reward the career player himself (franchise points, friends).</summary>
    // A method, not a property: the season's records are written member by member and must not gain one.
    public virtual bool GivesCareerEventRewards() => false;
}
