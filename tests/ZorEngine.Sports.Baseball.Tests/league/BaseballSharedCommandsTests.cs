/*
 * Runs the release, trade, contract offer and farm move commands, and checks each one's result
 * against both the live season and what the slot's store reads back. xUnit builds a new instance
 * for each test, so every test gets its own league from the constructor, and Dispose drops the
 * slot afterwards. Commands take ids and change the live objects, which is why tests pick their
 * players before the first call and read the store after awaiting it. Several tests repeat a
 * command with the same ids to show that the refusal leaves no second trace.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The commands every sport shares, by ids, over a generated baseball league: each is on disk when its task ends.</summary>
public sealed class BaseballSharedCommandsTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();
    private readonly BaseballSeason _season;
    private readonly RecordingBaseballPostman _postman = new();

    public BaseballSharedCommandsTests()
    {
        _season = _slot.StartLeague(52);
        // The factory hands out the _postman field itself, the same object the release test passes
        // in directly.
        _slot.Session.Data.SetNarrativeFactories(GameType.Baseball, new(Postman: () => _postman));
        // Comes after StartLeague, so the league is still built from seed 52 while later draws are
        // no longer tied to a seed.
        RandomExtension.Unseed();
    }

    private SessionCommands Commands => _slot.Session.Commands;

    /// <summary>
    /// Evaluated on each use, so it shows the roster as the last command left it. It needs a player
    /// team id, which StartLeague must have set.
    /// </summary>
    private BaseballTeam CoachTeam => _season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId()!)!;

    public void Dispose() => _slot.Dispose();

    [Fact]
    public async Task A_release_takes_the_player_off_the_saved_roster_and_a_second_one_is_refused()
    {
        // Held in a local because listBatters[^1] would name a different batter once this one is
        // gone.
        var leaving = CoachTeam.listBatters[^1];

        var released = await Commands.ReleasePlayer(CoachTeam.Id, CoachTeam.Id, leaving.Id, _postman);
        var again = await Commands.ReleasePlayer(CoachTeam.Id, CoachTeam.Id, leaving.Id, _postman);

        // The command returns the live object itself, while the stored season is a separate copy
        // and has to be searched by id.
        Assert.Same(leaving, released.Value);
        Assert.True(again.IsRefused);
        Assert.Null(_slot.StoredSeason().GetBaseballTeamById(CoachTeam.Id)!.getPlayerById(leaving.Id));
    }

    [Fact]
    public async Task A_trade_of_a_batter_for_a_batter_is_saved_and_logged_and_one_with_picks_is_refused()
    {
        var other = _season.ListTeams.First(team => team.Id != CoachTeam.Id);
        var (given, received) = (CoachTeam.listBatters[0], other.listBatters[0]);
        // Counted before both calls, so the later check for one more entry also proves that the
        // refused trade logged nothing.
        var logged = _slot.Session.Data.GetTradeHistory().Count;

        // Names the same two players as the next call and differs only in its fifth argument, so
        // the refusal can only come from the pick.
        var withPicks = await Commands.MakeTrade(new TradeTerms(CoachTeam.Id, other.Id, [given.Id], [received.Id], [0], []), false, null);
        var made = await Commands.MakeTrade(new TradeTerms(CoachTeam.Id, other.Id, [given.Id], [received.Id], [], []), false, null);

        Assert.True(withPicks.IsRefused);
        Assert.True(made is { IsRefused: false, Value: true });
        var stored = _slot.StoredSeason();
        Assert.NotNull(stored.GetBaseballTeamById(other.Id)!.getPlayerById(given.Id));
        Assert.NotNull(stored.GetBaseballTeamById(CoachTeam.Id)!.getPlayerById(received.Id));
        Assert.Equal(logged + 1, _slot.Session.Data.GetTradeHistory().Count);
    }

    [Fact]
    public async Task An_offer_to_a_free_agent_is_saved_once_and_one_under_a_million_is_refused_by_name()
    {
        CoachTeam.TeamMoney = 500;
        var agent = _season.GetFreeAgentsTeam().listBatters[0];
        // Emptied so that the single offer found at the end must be the one made here.
        agent.ListOfferedContract.Clear();

        var cheap = await Commands.OfferContract(CoachTeam.Id, agent.Id, 2, 0.5, false);
        var filed = await Commands.OfferContract(CoachTeam.Id, agent.Id, 3, 2.0, false);
        var again = await Commands.OfferContract(CoachTeam.Id, agent.Id, 3, 2.0, false);

        Assert.Equal(CommandRefusal.Named("contract_offer_money_error"), cheap.Refusal);
        Assert.True(again.IsRefused);
        // Three offers were sent and one is stored, so neither the cheap one nor the repeated one
        // left anything behind.
        var saved = Assert.Single(_slot.StoredSeason().GetFreeAgentsTeam().getPlayerById(agent.Id)!.ListOfferedContract);
        Assert.Equal((CoachTeam.Id, 3, 2.0, false), (saved.teamId, saved.duration, saved.money, saved.isExtension));
        Assert.Same(filed.Value, Assert.Single(agent.ListOfferedContract));
    }

    [Fact]
    public async Task A_batter_sent_down_and_called_up_is_saved_on_each_side_and_a_second_send_down_is_refused()
    {
        var batter = CoachTeam.listBatters[^1];

        var down = await Commands.MoveFarmPlayer(CoachTeam.Id, batter.Id, FarmMoveDirection.Down);
        var again = await Commands.MoveFarmPlayer(CoachTeam.Id, batter.Id, FarmMoveDirection.Down);

        Assert.True(down is { IsRefused: false, Value: true });
        Assert.True(again.IsRefused);
        Assert.Null(_slot.StoredSeason().GetBaseballTeamById(CoachTeam.Id)!.getPlayerById(batter.Id));
        Assert.NotNull(StoredFarm().GetPlayerById<BaseballBatter>(batter.Id));

        var up = await Commands.MoveFarmPlayer(CoachTeam.Id, batter.Id, FarmMoveDirection.Up);

        // The value tells the direction, not success: true after a move down, false after a move
        // up.
        Assert.True(up is { IsRefused: false, Value: false });
        Assert.NotNull(_slot.StoredSeason().GetBaseballTeamById(CoachTeam.Id)!.getPlayerById(batter.Id));
        Assert.Null(StoredFarm().GetPlayerById<BaseballBatter>(batter.Id));
    }

    [Fact]
    public async Task Starters_go_down_until_the_rotation_is_at_its_minimum_and_the_next_is_refused_silently()
    {
        // A pitcher without a contract counts too, because null compared with true is unequal;
        // only an international contract leaves him out.
        static bool Counted(BaseballPitcher pitcher) => pitcher.CurrentContract?.isInternational != true;
        // ToList takes a snapshot, since each move changes ListStarters during the loop. Skipping
        // the minimum sends down only the surplus: two starters over it means two moves.
        foreach (var starter in CoachTeam.ListStarters.Where(Counted).Skip(BaseballGameConsts.MIN_STARTERS_COUNT).ToList())
        {
            Assert.False((await Commands.MoveFarmPlayer(CoachTeam.Id, starter.Id, FarmMoveDirection.Down)).IsRefused);
        }

        // Read again after the loop, so the count reflects the moves.
        var last = CoachTeam.ListStarters.Where(Counted).ToList();
        var refused = await Commands.MoveFarmPlayer(CoachTeam.Id, last[0].Id, FarmMoveDirection.Down);

        Assert.Equal(BaseballGameConsts.MIN_STARTERS_COUNT, last.Count);
        Assert.Equal(CommandRefusal.Silent, refused.Refusal);
        Assert.NotNull(_slot.StoredSeason().GetBaseballTeamById(CoachTeam.Id)!.getPlayerById(last[0].Id));
    }

    /// <summary>
    /// Loads the farm from the store on each call and throws when there is none, so a null from
    /// GetPlayerById means the batter is absent, not the farm.
    /// </summary>
    private BaseballMinorTeam StoredFarm() =>
        _slot.Root.Saver.Load<BaseballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true) ?? throw new InvalidOperationException("No farm team is stored.");
}
