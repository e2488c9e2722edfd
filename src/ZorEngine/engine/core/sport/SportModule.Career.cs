using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

// The career rules that differ by sport beyond its scoring (which is the sport's career engine): the creation
// sheet's positions, the child who goes on with a career, the rival, and the retirement from the league. A sport
// without them keeps the quiet defaults.
public abstract partial class SportModule
{
    /// <summary>The positions the career's creation sheet offers, in its order; none where the sheet offers none.</summary>
    public virtual IReadOnlyList<int> CareerPositions => [];

    /// <summary>The franchise points a child who goes on with the career brings on top of the parent's share.</summary>
    internal virtual int CareerChildBonus => 0;

    /// <summary>A rival of the player's sport joins the league once, on the asset's day.</summary>
    internal virtual bool HasCareerRival => false;

    /// <summary>The registered sport whose player kinds include the player's; none for a player of no registered sport.</summary>
    // A career player's rules are his own sport's, whatever the session plays.
    internal static SportModule? OfPlayer(SportsPlayer player) =>
        Sports.Registered.FirstOrDefault(module => module.PlayerKinds.Any(kind => kind.Type.IsInstanceOfType(player)));

    /// <summary>
    /// The child's league player, a new rookie of the parent's kind named as given, before his age, contract and
    /// team are set; none where the sport's career does not go on as a child (or not with this team).
    /// </summary>
    internal virtual SportsPlayer? NewCareerChild(EngineSession session, Season season, SportsTeam coachTeam, SportsPlayer parentPlayer, string playerName, IPostmanEngine postmanEngine) => null;

    /// <summary>The rival, a new rookie named as given, before his ratings, age and contract are set.</summary>
    internal virtual SportsPlayer NewCareerRival(string name) =>
        throw new NotSupportedException("A " + Word + " career has no rival.");

    /// <summary>The player leaves his team and the league, as the user's retirement on the player card does.</summary>
    internal virtual void RetireCareerPlayer(EngineSession session, Season season, SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine) =>
        throw new NotSupportedException("Only football careers retire from the league in this edition.");
}
