using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.League;

/// <summary>
/// A draft engine for <see cref="LeagueDraft"/>: the computer's pick among the class's prospects, the pick joining
/// his team on the sport's first contract, and the pick owners the sport's trades write.
/// </summary>
public abstract class LeagueDraftEngine<TTeam, TPlayer, TClass>(IDraftPickOwners<TTeam> owners, Func<TClass, List<TPlayer>> prospects, Action<TPlayer> firstContract)
    : CommonDraftEngine, ILeagueDraftRules<TTeam, TPlayer, TClass>
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
    where TClass : DraftClass
{
    public CommonDraftEngine Engine => this;

    /// <summary>The computer's pick from the class's prospects; null when the class is not the sport's or is empty.</summary>
    public override SportsPlayer? ChoosePlayerToDraft(DraftClass draftClass, IPersonaEngine? personaEngine, SportsTeam team) =>
        draftClass is TClass own ? Choose(Prospects(own), team) : null;

    public List<TPlayer> Prospects(TClass draftClass) => prospects(draftClass);

    /// <summary>Nothing by default: the last names are all most sports' prospects need.</summary>
    public virtual void Prepare(TClass draftClass)
    {
    }

    public void Sign(TTeam team, TPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        firstContract(player);
        team.AddNewPlayer(player, false);
    }

    public string? PickGivenTo(TTeam team, int round) => owners.PickGivenTo(team, round);

    public void GivePick(TTeam team, int round, string? receivingTeamId) => owners.GivePick(team, round, receivingTeamId);

    /// <summary>The prospect the team takes, in class order; null for an empty class.</summary>
    protected abstract TPlayer? Choose(IReadOnlyList<TPlayer> prospects, SportsTeam team);
}
