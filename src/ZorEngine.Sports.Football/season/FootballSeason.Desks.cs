using MessagePack;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Narrative;

// The desks that do the season's work, each made on first use from the season alone and never saved.
public sealed partial class FootballSeason
{
    [IgnoreMember] private FootballDayDesk? _dayDesk;

    [IgnoreMember] private FootballResultsDesk? _resultsDesk;

    [IgnoreMember] private FootballOffseasonWeeks? _offseasonWeeks;

    [IgnoreMember] private FootballContractsDesk? _contractsDesk;

    [IgnoreMember] private FootballRetirements? _retirements;

    [IgnoreMember] private FootballNewsDesk? _newsDesk;

    [IgnoreMember] private FootballInjuryDesk? _injuryDesk;

    [IgnoreMember] private FootballAwardsDesk? _awardsDesk;

    [IgnoreMember] private FootballPlayoffsDesk? _playoffsDesk;

    [IgnoreMember] internal FootballDayDesk DayDesk => _dayDesk ??= new(this);

    [IgnoreMember] internal FootballResultsDesk ResultsDesk => _resultsDesk ??= new(this);

    [IgnoreMember] internal FootballOffseasonWeeks OffseasonWeeks => _offseasonWeeks ??= new(this);

    [IgnoreMember] internal FootballContractsDesk ContractsDesk => _contractsDesk ??= new(this);

    [IgnoreMember] internal FootballRetirements Retirements => _retirements ??= new(this);

    [IgnoreMember] internal FootballNewsDesk NewsDesk => _newsDesk ??= new(this);

    [IgnoreMember] internal FootballInjuryDesk InjuryDesk => _injuryDesk ??= new(this);

    [IgnoreMember] internal FootballAwardsDesk AwardsDesk => _awardsDesk ??= new(this);

    [IgnoreMember] internal FootballPlayoffsDesk PlayoffsDesk => _playoffsDesk ??= new(this);

    [IgnoreMember]
    internal bool IsFranchisePlayerMode => SeasonConfig?.IsMyFranchisePlayerMode == true;

    /// <summary>The decisions of every player holding offers: league teams in order, then the free-agent pool.</summary>
    internal void manageContractOffers(EngineSession session, string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender? analyticsSender) =>
        ContractsDesk.ManageContractOffers(session, playerTeamId, postmanEngine, analyticsSender);

    /// <summary>The user's choice on the player screen: the player retires from the coach team and leaves it, with the session's records and engines.</summary>
    public void RetireAndReleasePlayer(EngineSession session, FootballTeam team, FootballTeam? coachTeam, FootballPlayer player, IPostmanEngine postmanEngine) =>
        Retirements.RetireAndReleasePlayer(session, team, coachTeam, player, postmanEngine);
}
