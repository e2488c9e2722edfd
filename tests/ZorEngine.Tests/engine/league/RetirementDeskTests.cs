/*
 * Checks RetirementDesk for a single player and for a pool of free agents, and HallOfFameBar on
 * its own. RecordingRules stands in for the sport: it gives a fixed answer about the hall and logs
 * the steps the desk takes. Because it shares the session's data container with the desk, it can
 * also tell whether the retired record exists when the farewell comes. Each test has its own
 * session and temporary save root, both released in Dispose.
 */
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.League;

public sealed class RetirementDeskTests : IDisposable
{
    private const int Star = 7;
    private const int Mvp = 9;

    private readonly EngineSession _session = TestSession.Begin();
    private readonly TempSaveRoot _root;
    private readonly TestTeam _team = new("Seattle", "Comets");
    private readonly TestPlayer _player = new() { Name = "Stone", Nickname = "Rock", Age = 39 };

    public RetirementDeskTests()
    {
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId("6a1d3c5e-7f90-4b2d-8e4f-1a3c5e7f9b2d");
    }

    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
    }

    /// <summary>
    /// The hall depends only on worthiness, for either kind of team, while the farewell depends
    /// only on it being the user's team.
    /// </summary>
    [Theory]
    [InlineData(true, true, new[] { "hall:user", "farewell:listed" })]
    [InlineData(true, false, new[] { "hall:computer" })]
    [InlineData(false, true, new[] { "farewell:listed" })]
    [InlineData(false, false, new string[0])]
    public void The_hall_comes_first_and_only_the_user_team_keeps_the_record_before_its_farewell(bool worthy, bool isUserTeam, string[] steps)
    {
        var rules = new RecordingRules(_session.Data, worthy);

        var entered = new RetirementDesk<TestTeam, TestPlayer>(rules).Retire(_session.Data, _team, _player, isUserTeam);

        Assert.Equal(worthy, entered);
        Assert.Equal(steps, rules.Steps);
        var list = _session.Data.GetListRetiredPlayers();
        // The position and starter flag come from the rules, the other values from the player, and
        // the hall flag matches what Retire returned. A computer team's player leaves no record.
        Assert.Equal(isUserTeam ? [(_player.Id, "Rock", 39, "QB", true, worthy)] : [], list.Select(r => (r.Id, r.Nickname, r.Age, r.Position, r.IsStarter, r.IsHallOfFame)));
    }

    [Fact]
    public void Only_free_agents_whose_last_team_is_in_the_league_retire_from_it_the_users_keeping_their_record()
    {
        var computer = new TestTeam("Austin", "Owls") { Id = "computer" };
        _team.Id = "user";
        var teams = new[] { _team, computer };
        var fromUser = new TestPlayer { Name = "FromUser", LastTeamId = "user" };
        var fromComputer = new TestPlayer { Name = "FromComputer", LastTeamId = "computer" };
        var fromFarm = new TestPlayer { Name = "FromFarm", LastTeamId = "farm" };
        var generated = new TestPlayer { Name = "Generated" };
        // The computer team's player stands before the user's, so the expected steps also show
        // that the pool is handled in its own order.
        var pool = new List<TestPlayer> { fromComputer, fromFarm, fromUser, generated };
        var rules = new RecordingRules(_session.Data, worthy: true);

        // The lookup returns null for "farm", which is not among the teams, and the generated
        // player has no last team set. Neither of them causes any step.
        new RetirementDesk<TestTeam, TestPlayer>(rules).RetireFreeAgents(_session.Data, pool, id => teams.FirstOrDefault(team => team.Id == id), "user");

        Assert.Equal(["hall:computer", "hall:user", "farewell:listed"], rules.Steps);
        Assert.Equal([fromUser.Id], _session.Data.GetListRetiredPlayers().Select(retired => retired.Id));
        // The desk leaves the pool as it was, so removing the retired players is up to the caller.
        Assert.Equal(4, pool.Count);
    }

    /// <summary>
    /// The limits are strict and separate: three stars pass "more than 2", but two stars and one
    /// MVP pass neither limit and do not add up. In the last row both counts are high enough, and
    /// the level alone keeps the player out.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 3, 0, true)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 2, 1, false)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0, 2, true)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 5, 5, false)]
    public void A_bar_admits_on_any_merit_only_a_player_of_its_standing(int level, int stars, int mvps, bool admitted)
    {
        var bar = new HallOfFameBar(
            static player => player.PlayerLevel >= SportsPlayer.PLAYER_LEVEL_ALL_STAR,
            [HallOfFameBar.MoreTitlesThan(Star, 2), HallOfFameBar.MoreTitlesThan(Mvp, 1)]);
        _player.PlayerLevel = level;
        _player.ListTitles.AddRange(Enumerable.Repeat(Star, stars).Concat(Enumerable.Repeat(Mvp, mvps)));

        Assert.Equal(admitted, bar.Admits(_player));
    }

    private sealed class RecordingRules(DataContainer registry, bool worthy) : IRetirementRules<TestTeam, TestPlayer>
    {
        public List<string> Steps { get; } = [];

        public bool IsWorthyOfTheHall(TestPlayer player) => worthy;

        public void EnterHallOfFame(TestTeam team, TestPlayer player, bool isUserTeam) => Steps.Add(isUserTeam ? "hall:user" : "hall:computer");

        /// <summary>
        /// The registry is searched during the call itself, so a desk that added the record after
        /// the farewell would log "unlisted" and fail the test.
        /// </summary>
        public void AfterUserRetirement(TestTeam team, TestPlayer player) =>
            Steps.Add(registry.GetListRetiredPlayers().Exists(retired => retired.Id == player.Id) ? "farewell:listed" : "farewell:unlisted");

        public string PositionOf(TestPlayer player) => "QB";

        public bool IsStarter(TestPlayer player) => true;
    }
}
