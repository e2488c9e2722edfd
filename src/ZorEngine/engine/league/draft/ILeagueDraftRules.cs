using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>What a sport tells <see cref="LeagueDraft"/>: its draft engine, its class, the prospects in it and how a pick signs.</summary>
public interface ILeagueDraftRules<TTeam, TPlayer, in TClass> : IDraftPickOwners<TTeam>
    where TTeam : SportsTeam
    where TPlayer : SportsPlayer
    where TClass : DraftClass
{
    /// <summary>The computer's choice of a pick.</summary>
    CommonDraftEngine Engine { get; }

    /// <summary>The class's prospects in class order; a pick leaves this list.</summary>
    List<TPlayer> Prospects(TClass draftClass);

    /// <summary>Readies a new class before its prospects are generated: what the sport's generation needs beyond the last names.</summary>
    void Prepare(TClass draftClass);

    /// <summary>The drafted player joins the team with his first contract.</summary>
    void Sign(TTeam team, TPlayer player);
}
