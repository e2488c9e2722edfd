/*
 * Holds a season in plain lists so that engine code written against the base season can run on a
 * handful of teams. Teams and their records sit in two parallel lists joined by team id, and
 * AddNewTeam is the step that fills both. Lookups scan those lists and answer null when nothing
 * matches, while the free-agent team stays null until it is first asked for.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>
/// The smallest sport season: teams of <see cref="TestPlayer"/> with one statistics record each, a free-agent
/// pool, and the football calendar (draft from day 10, 17 days, 4 rounds).
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class TestSeason : Season
{
    public const int TestDraftDay = 10;

    /// <summary>
    /// MessagePack builds the object through this constructor and then fills the keyed members, so
    /// loading needs no config.
    /// </summary>
    [SerializationConstructor]
    public TestSeason()
    {
    }

    public TestSeason(SeasonConfig config)
    {
        SetConfig(config);
    }

    /// <summary>
    /// MessagePack keys are shared with the base class, so a new member needs a number unused in
    /// the whole hierarchy.
    /// </summary>
    [Key(29)]
    public List<TestTeam> Teams = [];

    [Key(30)]
    public List<SportsTeamStats> Stats = [];

    [Key(31)]
    public TestTeam? FreeAgents;

    [Key(32)]
    public string? MvpId;

    [Key(33)]
    public string? RookieYearId;

    /// <summary>The hall-of-fame tests read who is worthy from here.</summary>
    [IgnoreMember]
    public int HallOfFameMinRating { get; set; } = 90;

    [IgnoreMember]
    public override int DraftDay => TestDraftDay;

    [IgnoreMember]
    public override int DaysInSeason => 17;

    [IgnoreMember]
    public override int DraftRoundsNumber => 4;

    /// <summary>A season over the given teams, each with an empty record.</summary>
    public static TestSeason With(params TestTeam[] teams)
    {
        var season = new TestSeason(new SeasonConfig());
        foreach (var team in teams)
        {
            season.AddNewTeam(team);
        }

        return season;
    }

    /// <summary>
    /// Throws unless exactly one record carries the team's id, so adding the same team twice breaks
    /// it.
    /// </summary>
    public SportsTeamStats StatsOf(TestTeam team) => Stats.Single(s => s.TeamId == team.Id);

    public override void AddNewTeam(SportsTeam newTeam)
    {
        Teams.Add((TestTeam)newTeam);
        Stats.Add(new SportsTeamStats(newTeam.Id));
    }

    public override void GenerateGameDayForDay(int day)
    {
    }

    /// <summary>
    /// In the regular season day 17 is still open and day 18 is complete; in the playoffs the day
    /// no longer counts.
    /// </summary>
    public override bool IsSeasonComplete() => IsInPlayoffs ? arePlayoffsFinished : CurrentDay > DaysInSeason;

    /// <summary>
    /// The cast gives null, not an exception, when the team found is not a T.
    /// </summary>
    public override T? GetTeamById<T>(string teamId)
        where T : class => Teams.FirstOrDefault(t => t.Id == teamId) as T;

    public override T? GetTeamStatsById<T>(string teamId)
        where T : class => Stats.FirstOrDefault(s => s.TeamId == teamId) as T;

    /// <summary>
    /// Rosters come first, then free agents, then the hall of fame, so a retired player can still
    /// be found by id.
    /// </summary>
    public override SportsPlayer? GetPlayerById(string playerId) =>
        Teams.Select(t => t.getPlayerById(playerId)).FirstOrDefault(p => p != null)
        ?? FreeAgents?.getPlayerById(playerId)
        ?? MapHallOfFame?.Values.SelectMany(players => players).FirstOrDefault(p => p.Id == playerId);

    /// <summary>
    /// Free agents are not searched, so a player in that pool has no team here.
    /// </summary>
    public override T? GetPlayerTeamById<T>(string playerId)
        where T : class => Teams.FirstOrDefault(t => t.getPlayerById(playerId) != null) as T;

    public override List<T> GetListTeams<T>() => Teams.OfType<T>().ToList();

    public override List<SportsTeamStats> GetListTeamsStats() => Stats;

    public override List<T> GetAllListPlayers<T>() => Teams.SelectMany(t => t.Roster).OfType<T>().ToList();

    /// <summary>
    /// Created on first call and kept in the serialized field, so later calls return the same team.
    /// </summary>
    public override SportsTeam GetFreeAgentsTeamAsSportsTeam() =>
        FreeAgents ??= new TestTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME);

    public override string? GetSeasonMvpId() => MvpId;

    public override string? GetSeasonRoyId() => RookieYearId;

    public override bool IsPlayerWorthyOfTheHall<T>(T player) => player.GetPlayerRating() >= HallOfFameMinRating;

    protected override void ClearSeasonAwardWinners()
    {
        MvpId = null;
        RookieYearId = null;
    }
}
