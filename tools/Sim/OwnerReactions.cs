using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Sim;

/// <summary>
/// The owner's contract hooks, passed on and counted for a year's line: each signing, extension and departure of
/// the user's club, and how often the owner reacted (his standing with the coach moved, or he cancelled the
/// extension).
/// </summary>
internal sealed class OwnerReactions(IContractsOwnerEngine inner, OwnerEngine owner) : IContractsOwnerEngine
{
    private int _signings;
    private int _signingReactions;
    private int _extensions;
    private int _extensionsCancelled;
    private int _departures;
    private int _departureReactions;

    /// <summary>The hooks the session's wiring holds, counted from now; counting wrappers are not stacked.</summary>
    public static OwnerReactions Install(EngineSession session)
    {
        var current = session.Wiring.ContractsOwner ?? session.Owner;
        var reactions = new OwnerReactions(current is OwnerReactions counted ? counted.Inner : current, session.Owner);
        session.Wiring.ContractsOwner = reactions;
        return reactions;
    }

    private IContractsOwnerEngine Inner => inner;

    public void OnFreeAgentSigned(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine)
    {
        _signings++;
        _signingReactions += Reacted(() => inner.OnFreeAgentSigned(team, player, postmanEngine));
    }

    public void OnExtensionSigned(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine)
    {
        _extensions++;
        var next = player.NextContract;
        inner.OnExtensionSigned(team, player, postmanEngine);
        _extensionsCancelled += next != null && player.NextContract == null ? 1 : 0;
    }

    public void OnPlayerLeavingForFreeAgency(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine)
    {
        _departures++;
        _departureReactions += Reacted(() => inner.OnPlayerLeavingForFreeAgency(team, player, postmanEngine));
    }

    /// <summary>The year's counts and the owner's standing with the coach at the end of it.</summary>
    public object Line() => new
    {
        signings = _signings,
        signingReactions = _signingReactions,
        extensions = _extensions,
        extensionsCancelled = _extensionsCancelled,
        departures = _departures,
        departureReactions = _departureReactions,
        reputation = owner.GetOwner().ReputationLevel,
    };

    private int Reacted(Action hook)
    {
        var before = owner.GetOwner().ReputationLevel;
        hook();
        return owner.GetOwner().ReputationLevel != before ? 1 : 0;
    }
}
