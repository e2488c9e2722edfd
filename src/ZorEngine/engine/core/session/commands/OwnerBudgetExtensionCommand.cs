using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The owner's special budget extension for the coach team; the owner and the season are saved together.</summary>
internal sealed class OwnerBudgetExtensionCommand(SportsTeam coachTeam) : SessionCommand<double>("owner-budget-extension")
{
    private readonly SportsTeam _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));

    // Once granted, the request stays closed until its cooldown ends: a second ask meanwhile is refused.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.Owner.GetOwner().CanAskForBudgetExtension ? null : CommandRefusal.Silent;

    protected internal override double Apply(EngineSession session)
    {
        session.Owner.GrantSpecialBudgetExtension(_coachTeam);
        return _coachTeam.TeamMoney;
    }

    protected internal override void Save(EngineSession session, double result) => session.Sport.SaveLoadedSeason(session);
}
