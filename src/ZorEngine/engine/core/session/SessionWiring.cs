using ZorEngine20.Features;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The engines a session's league steps call through their seams, as the facade's start-up wires them; a seam left
/// empty does nothing. Tests set a seam of their own session to watch or replace one engine.
/// </summary>
public sealed class SessionWiring
{
    private readonly EngineSession _session;
    private IAwardChallenges? _awardChallenges;
    private IStadiumDay? _stadiumDay;
    private IStadiumBank? _stadiumBank;
    private IRetirementFarmTeam? _farmTeam;
    private bool _farmTeamSet;
    private IFootballStatsHistory? _statsHistory;
    private bool _statsHistorySet;

    internal SessionWiring(EngineSession session) => _session = session;

    public IScoutingEngine? Scouting { get; set; }

    public IUniversityEngine? University { get; set; }

    public IDraftOwnerEngine? DraftOwner { get; set; }

    public IChroniclerEngine? Chronicler { get; set; }

    /// <summary>The trait engine; random-event trait rewards do nothing without one.</summary>
    public IWillEngine? Will { get; set; }

    public INewsOwnerEngine? NewsOwner { get; set; }

    public ICareerLegacy? Legacy { get; set; }

    /// <summary>The challenges the awards count; the session's own challenge engine unless replaced.</summary>
    public IAwardChallenges AwardChallenges
    {
        get => _awardChallenges ?? _session.Challenges;
        set => _awardChallenges = value;
    }

    public IOffseasonOwnerEngine? SeasonEndOwner { get; set; }

    public IContractsOwnerEngine? ContractsOwner { get; set; }

    public IHallOfFameSouvenirs? Souvenirs { get; set; }

    /// <summary>The farm team retirement hands players to; the session's slot's own, by its sport, unless replaced.</summary>
    // The sport's own is asked each time: the session's sport follows the slot loaded.
    public IRetirementFarmTeam? FarmTeam
    {
        get => _farmTeamSet ? _farmTeam : _session.Sport.RetirementFarmTeam(_session);
        set => (_farmTeam, _farmTeamSet) = (value, true);
    }

    /// <summary>The past years the hall-of-fame step reads; the session's slot's own, by its sport, unless replaced.</summary>
    public IFootballStatsHistory? StatsHistory
    {
        get => _statsHistorySet ? _statsHistory : _session.Sport.StatsHistory(_session);
        set => (_statsHistory, _statsHistorySet) = (value, true);
    }

    /// <summary>The stadium's part of a game day; the session's sport's own unless replaced.</summary>
    public IStadiumDay StadiumDay
    {
        get => _stadiumDay ?? _session.Sport.StadiumDay(_session);
        set => _stadiumDay = value;
    }

    /// <summary>Where the facade's rewards pay money and points into the stadium.</summary>
    public IStadiumBank StadiumBank
    {
        get => _stadiumBank ??= new StadiumEngineBank(_session);
        set => _stadiumBank = value;
    }

    /// <summary>The career player's part of the season end; none outside the franchise-player mode.</summary>
    public IFranchisePlayerSeasonEnd? FranchisePlayerSeasonEnd { get; set; }

    /// <summary>Told the name of each roll-over step as it starts; the kill and damage tests listen here.</summary>
    public Action<string>? RollOverStepProbe { get; set; }
}
