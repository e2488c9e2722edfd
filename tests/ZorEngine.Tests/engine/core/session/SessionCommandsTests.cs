/*
 * Runs the session's commands over a league saved in a temporary slot and compares live records,
 * saved records and slot files. The refusal theory takes its setup from Arrange, snapshots
 * everything, runs the command and expects nothing to differ. The success tests await a command
 * and then read its result through a fresh store, so they see what was written and not what is in
 * memory. Probe and Failing are small commands whose steps the tests supply, used to check failure
 * handling and queue order. The tests share the season, the slot and the coach team set up in the
 * constructor.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The screens' commands over a created league in a temporary slot: a refusal changes and writes nothing, an
/// applied command commits its records together, and commands from several threads run one after another.
/// </summary>
public sealed class SessionCommandsTests : IDisposable
{
    /// <summary>
    /// Field and property initializers run in textual order before the constructor body, so the
    /// session has begun before the slot is made and the league is created.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly RecordingContractsPostman _postman = new();

    /// <summary>
    /// The league is saved before the coach team gets its 500, so that money stays in memory until
    /// a command saves the season. Saving the farm team here puts its record in place before a test
    /// takes its first snapshot of the files.
    /// </summary>
    public SessionCommandsTests()
    {
        _season = LeagueSlot.CreateAndSave(23, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        RandomExtension.Unseed();
        CoachTeam.TeamMoney = 500;
        Session.Data.GetMinorTeam<FootballMinorTeam>();
        Session.Data.SaveMinorTeam();
    }

    /// <summary>
    /// Looked up in the live season on each use; the tests treat the first team as the user's.
    /// </summary>
    private FootballTeam CoachTeam => _season.ListTeams[0];

    private SessionCommands Commands => Session.Commands;

    /// <summary>
    /// The session ends before its slot is disposed, so it does not outlive the storage it works
    /// on.
    /// </summary>
    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    /// <summary>
    /// An accepted command gives a null refusal, which equals none of the keys listed here, so a
    /// case that wrongly goes through fails on the key as well as on the records.
    /// </summary>
    [Theory]
    [InlineData("an offer under a million", "contract_offer_money_error")]
    [InlineData("an offer beyond the budget", "")]
    [InlineData("an offer sent already", "")]
    [InlineData("money under a million in the talk", "contract_offer_money_error")]
    [InlineData("a player option on one year", "contract_offer_player_option_error")]
    [InlineData("a proposal after the talk broke off", "")]
    [InlineData("a send-down the roster rule refuses", "minor_team_limit_error_qb")]
    [InlineData("a call-up of a player not on the farm", "")]
    [InlineData("a release of a player no longer on the team", "")]
    [InlineData("a swap with a player off the roster", "")]
    [InlineData("a card training the card's rule refuses", "")]
    [InlineData("a trade a selected player left meanwhile", "trade_trade_failed")]
    [InlineData("a forced trade outside god mode", "")]
    [InlineData("a forced trade leaving a unit short", "")]
    public async Task A_refused_command_changes_no_record_and_writes_no_file(string refused, string toastKey)
    {
        // Arrange must come before the snapshots: some cases change records or even run a command
        // while setting up. The delegate it returns has not run yet, so only the refused command
        // falls between the two sets of snapshots.
        var act = Arrange(refused);
        var season = CommandRecords.Encoded(_season);
        var farm = CommandRecords.Encoded(Session.Data.GetMinorTeam<FootballMinorTeam>());
        var files = _slot.SlotFiles();

        var refusal = await act();

        Assert.Equal(toastKey, refusal?.ToastKey);
        // The live records are compared as well as the files, since a command could change memory
        // and still write nothing.
        Assert.Equal(season, CommandRecords.Encoded(_season));
        Assert.Equal(farm, CommandRecords.Encoded(Session.Data.GetMinorTeam<FootballMinorTeam>()));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task An_offer_joins_the_players_pending_offers_once_and_is_on_disk_when_the_task_ends()
    {
        var agent = _season.GetFreeAgentsTeam().ListPlayers[0];
        // Offers already pending would break the single-offer asserts below.
        agent.ListOfferedContract.Clear();
        var form = new ContractOfferForm(_season, CoachTeam, _season.GetFreeAgentsTeam(), agent, 2.0, 3);

        var filed = await Commands.OfferContract(form);
        // The very same form goes in twice; the first call files the offer and the second has to
        // be refused without adding another.
        var again = await Commands.OfferContract(form);

        Assert.Equal(ContractOfferOutcome.Sent, filed.Value);
        Assert.True(again.IsRefused);
        var offer = Assert.Single(agent.ListOfferedContract);
        // The agent is looked up by id because the fresh store builds its own objects; the live
        // agent would only show memory.
        var saved = Assert.Single(SavedSeason().GetFreeAgentsTeam().getFootballPlayerById(agent.Id)!.ListOfferedContract);
        Assert.Equal((CoachTeam.Id, 3, 2.0), (saved.teamId, saved.duration, saved.money));
        Assert.Equal((offer.teamId, offer.duration, offer.money), (saved.teamId, saved.duration, saved.money));
    }

    [Fact]
    public async Task The_talks_refused_length_saves_its_morale_cost_and_the_agreed_money_saves_the_extension()
    {
        // The length put forward must not be the one the player wants. The talk goes one year up,
        // and if that happens to hit the wanted length, two steps down take it to the other side.
        var (player, talk) = Talk(90);
        talk.IncreaseYears();
        if (talk.Years == player.GetYearsWantedForContract())
        {
            talk.DecreaseYears();
            talk.DecreaseYears();
        }

        // Half way through a season that is out of preseason, the talk falls outside its window.
        // The player's no is an answer in the command's value, not a command refusal, so the
        // command still saves the morale it cost.
        _season.IsPreseason = false;
        _season.CurrentDay = _season.DaysInSeason / 2;
        var length = await Commands.ProposeLength(talk);

        Assert.Equal(NegotiationAnswer.RefusedOutsideWindow, length.Value);
        Assert.Equal(74, SavedPlayer(player).Morale);

        // The same talk goes on, now in preseason and with the length set above, so the outcome
        // depends on the steps before it.
        _season.IsPreseason = true;
        var money = await Commands.ProposeMoney(talk, false, false, null);

        Assert.Equal(NegotiationAnswer.Agreed, money.Value);
        // The live contract is checked first, then the saved one, which must also be flagged as an
        // extension.
        Assert.Equal((talk.Years, talk.Money), (player.NextContract!.duration, player.NextContract.money));
        var saved = SavedPlayer(player).NextContract!;
        Assert.Equal((talk.Years, talk.Money, true), (saved.duration, saved.money, saved.isExtension));
    }

    [Fact]
    public async Task A_farm_move_commits_the_roster_and_the_farm_team_together_and_the_call_up_undoes_it()
    {
        var player = CoachTeam.ListPlayers.Last(p => p.isDefensive());
        var farm = Session.Data.GetMinorTeam<FootballMinorTeam>();

        // The delegate is the roster rule: null lets the move through, while a key, as in the
        // matching Arrange case, refuses it.
        var down = await Commands.SendDown(CoachTeam, player, (_, _) => null);

        Assert.True(down.Value);
        // The roster is in the season record and the farm in its own, so both are read back; a
        // move saved by half would lose the player or show him twice.
        Assert.Null(SavedSeason().getTeamById(CoachTeam.Id)!.getFootballPlayerById(player.Id));
        Assert.Contains(SavedFarm().ListPlayers, p => p.Id == player.Id);
        // The feed tells of the move, saved with it.
        var posts = _slot.FreshStore().Load<List<ZorEngine20.Persona.PersonaMessage>>(ZorEngine20.Narrative.BasePersonaEngine.PREFS_PERSONA, true)!;
        // The name is escaped before the search because the post holds it in its markup-escaped
        // form.
        Assert.Contains(posts, post => post.Content.Contains(ZorEngine20.Models.Game.MarkupText.Escape(player.Name), StringComparison.Ordinal) && post.Content.Contains(farm.Name!, StringComparison.Ordinal));

        var up = await Commands.CallUp(CoachTeam, player);

        // False is the value of a call-up that worked, as true is of a send-down; the asserts
        // below find the player back on the roster and off the farm.
        Assert.False(up.Value);
        Assert.DoesNotContain(player, farm.ListPlayers);
        Assert.NotNull(SavedSeason().getTeamById(CoachTeam.Id)!.getFootballPlayerById(player.Id));
        Assert.DoesNotContain(SavedFarm().ListPlayers, p => p.Id == player.Id);
    }

    [Fact]
    public async Task A_release_and_a_swap_are_on_disk_when_their_tasks_end()
    {
        // Quarterbacks are left out of the release so that the pair picked for the swap stays on
        // the team.
        var leaving = CoachTeam.ListPlayers.Last(p => p.isOffensive() && !p.IsQuarterback());
        var quarterbacks = CoachTeam.ListPlayers.Where(p => p.IsQuarterback()).Take(2).ToList();

        var released = await Commands.ReleasePlayer(_season, CoachTeam, CoachTeam, leaving, _postman);
        var swapped = await Commands.SwapPlayers(CoachTeam, quarterbacks[0], quarterbacks[1]);

        Assert.False(released.IsRefused || swapped.IsRefused);
        var savedTeam = SavedSeason().getTeamById(CoachTeam.Id)!;
        Assert.Null(savedTeam.getFootballPlayerById(leaving.Id));
        // Ids are compared in sequence, so the saved list must keep the roster's order as well as
        // its members. After the swap, the second quarterback is the first one found.
        Assert.Equal(CoachTeam.ListPlayers.Select(p => p.Id), savedTeam.ListPlayers.Select(p => p.Id));
        Assert.Equal(quarterbacks[1].Id, savedTeam.ListPlayers.First(p => p.IsQuarterback()).Id);
    }

    [Fact]
    public async Task A_card_training_saves_the_level_gained_at_the_cards_price_and_a_refused_level_writes_nothing()
    {
        // Uneven levels make the price of the next card level differ from that of the first stat.
        // The check on the two prices guards this: if they were equal, the points spent could not
        // tell which was charged.
        var player = CoachTeam.ListPlayers.First(p => p.IsQuarterback());
        (player.TrainingBonus, player.TrainingBonusStats2, player.TrainingBonusStats3) = (2, 0, 0);
        CoachTeam.TrainingPoints = 5000;
        var price = player.GetNextTrainingLevelPrice();
        Assert.NotEqual(price, player.GetNextTrainingLevelPrice(SportsTrainingType.Stat1));

        var trained = await Commands.TrainFromCard(_season, CoachTeam, player, false);

        Assert.True(trained.Value);
        Assert.Equal(3, SavedPlayer(player).TrainingBonus);
        // The level goes from 2 to 3 and the 5000 points drop by the price read before the
        // training, since a later reading would give the price of the next level.
        Assert.Equal(5000 - price, SavedSeason().getTeamById(CoachTeam.Id)!.TrainingPoints);

        // At level 5 the command is accepted but trains nothing: it is not refused, its value is
        // false, and the files stay as they were.
        player.TrainingBonus = 5;
        var files = _slot.SlotFiles();
        var refused = await Commands.TrainFromCard(_season, CoachTeam, player, false);

        Assert.False(refused.IsRefused || refused.Value);
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_trade_moves_the_players_and_picks_and_logs_it_on_disk_and_a_forced_one_marks_its_players(bool isForced)
    {
        var other = _season.ListTeams[5];
        var (given, received, trade) = Trade(other);
        (CoachTeam.DraftOrder, other.DraftOrder) = (4, 9);
        // The flag names the side that gives the pick, and the number counts rounds from zero:
        // false with 2 is the coach team's third pick, true with 0 the other club's first.
        Assert.Equal(TradePickResult.Added, trade.AddPick(false, 2));
        Assert.Equal(TradePickResult.Added, trade.AddPick(true, 0));
        var logged = Session.Data.GetTradeHistory().Count;
        // God mode follows the forced flag, because a forced trade is refused without it.
        _season.SeasonConfig!.IsGodMode = isForced;

        var made = await Commands.MakeTrade(trade, isForced, null);

        Assert.True(made is { IsRefused: false, Value: true });
        var saved = SavedSeason();
        Assert.NotNull(saved.getTeamById(other.Id)!.getFootballPlayerById(given.Id));
        var arrived = saved.getTeamById(CoachTeam.Id)!.getFootballPlayerById(received.Id)!;
        // The flag on the arriving player has to match the kind of trade: set after a forced one,
        // clear after a normal one.
        Assert.Equal(isForced, arrived.IsNeter);
        // Each giving team records the receiver's id, so the two ids cross over: the coach team's
        // third pick points to the other club and that club's first pick to the coach team.
        Assert.Equal((other.Id, CoachTeam.Id), (saved.getTeamById(CoachTeam.Id)!.ThirdPickTeamGivenToId, saved.getTeamById(other.Id)!.FirstPickTeamGivenToId));
        var history = _slot.FreshStore().Load<List<TransactionHistory>>(DataContainer.PREFS_TRADE_HISTORY, true)!;
        // The count is measured against the one taken before the trade, so entries already in the
        // history do not matter; the trade must be the last entry.
        Assert.Equal(logged + 1, history.Count);
        Assert.Equal(TransactionHistory.TransactionType.Trade, history[^1].Type);
    }

    [Fact]
    public async Task A_command_failing_after_its_first_write_leaves_the_disk_as_before()
    {
        var before = _slot.SlotFiles();

        // The farm team is changed and saved before the throw, so there is a write to hold back.
        // The task is kept and awaited below, where the exception comes out.
        var failed = Commands.Run(new Probe(_ => { }, session =>
        {
            session.Data.GetMinorTeam<FootballMinorTeam>().ListPlayers.Add(CoachTeam.ListPlayers[0]);
            session.Data.SaveMinorTeam();
            throw new InvalidOperationException("The second record cannot be written.");
        }));

        await Assert.ThrowsAsync<InvalidOperationException>(() => failed);
        Assert.Equal(before, _slot.SlotFiles());
    }

    // A failing command hears of it once, on the worker, before its caller; what it wrote reaches the next
    // commit only when it keeps its records (the live records they came from stay changed).
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public async Task A_failing_command_is_told_once_and_its_records_wait_for_the_next_commit_unless_it_discards_them(bool discards, bool reachesNextCommit)
    {
        // The files are compared with this one snapshot twice: right after the failure, when they
        // must match, and after the next command, when they match only if the records were
        // discarded.
        var before = _slot.SlotFiles();
        var failure = new InvalidOperationException("The second record cannot be written.");
        var command = new Failing(discards, session =>
        {
            session.Data.GetMinorTeam<FootballMinorTeam>().ListPlayers.Add(CoachTeam.ListPlayers[0]);
            session.Data.SaveMinorTeam();
            throw failure;
        });

        var thrown = await Assert.ThrowsAsync<InvalidOperationException>(() => Commands.Run(command));

        // The caller and the command's own failure hook must both get this same exception
        // instance, and the hook just once.
        Assert.Same(failure, thrown);
        Assert.Equal([failure], command.Failures);
        Assert.Equal(before, _slot.SlotFiles());
        // A command that does nothing itself still commits, so a difference in the files after it
        // can only come from what the failed one left waiting.
        await Commands.Run(new Probe(_ => { }, _ => { }));
        // Both sides are sorted by key because SequenceEqual is sensitive to order. With discards
        // false the farm change reaches the disk here; with true the files are still those from
        // the start.
        Assert.Equal(reachesNextCommit, !before.OrderBy(f => f.Key).SequenceEqual(_slot.SlotFiles().OrderBy(f => f.Key)));
    }

    [Fact]
    public async Task Commands_queued_from_several_threads_run_one_at_a_time_each_validated_and_applied_in_the_order_queued()
    {
        // Held around both the noting of an id and the queuing of its command. Without it, one
        // thread could note its id first and queue second, and the expected order would be wrong.
        var gate = new object();
        var queued = new List<int>();
        var steps = new List<string>();
        var running = 0;
        var overlapped = false;
        var tasks = new List<Task<CommandResult<int>>>();

        // Counts itself in and out around a short spin. A count other than 1 on entry means
        // another step was still inside, and the spin widens the time in which such an overlap
        // would show.
        void Step(string step)
        {
            overlapped |= Interlocked.Increment(ref running) != 1;
            Thread.SpinWait(200);
            lock (steps)
            {
                steps.Add(step);
            }

            Interlocked.Decrement(ref running);
        }

        var threads = Enumerable.Range(0, 4).Select(thread => new Thread(() =>
        {
            for (var i = 0; i < 25; i++)
            {
                // Ids are unique by thread: the first gives 0 to 24, the last 300 to 324, which
                // makes 100 commands in all.
                var id = (thread * 100) + i;
                lock (gate)
                {
                    queued.Add(id);
                    tasks.Add(Commands.Run(new Probe(_ => Step("validate " + id), _ => Step("apply " + id), id)));
                }
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        // The threads are joined first so that the task list is complete and no longer changes
        // when WhenAll goes through it.
        threads.ForEach(t => t.Join());
        await Task.WhenAll(tasks);

        Assert.False(overlapped);
        // Each id must give its two steps side by side. If 100 was queued before 0, the list
        // starts with "validate 100", "apply 100", "validate 0", "apply 0".
        Assert.Equal(queued.SelectMany(id => new[] { "validate " + id, "apply " + id }), steps);
        // Each task must also carry the value of its own command, not that of a neighbour in the
        // queue.
        Assert.Equal(queued, tasks.Select(t => t.Result.Value));
    }

    // Each case sets up its refusal and returns the command to run.
    private Func<Task<CommandRefusal?>> Arrange(string refused)
    {
        // Done for every case, needed or not. The free agent also serves as a player who is not on
        // the coach team in the release and swap cases.
        var agent = _season.GetFreeAgentsTeam().ListPlayers[0];
        agent.ListOfferedContract.Clear();
        switch (refused)
        {
            case "an offer under a million":
                return () => CommandRecords.Refusal(Commands.OfferContract(new ContractOfferForm(_season, CoachTeam, _season.GetFreeAgentsTeam(), agent, 0.5, 2)));
            case "an offer beyond the budget":
                CoachTeam.TeamMoney = -1000;
                return () => CommandRecords.Refusal(Commands.OfferContract(new ContractOfferForm(_season, CoachTeam, _season.GetFreeAgentsTeam(), agent, 3, 2)));
            case "an offer sent already":
                var form = new ContractOfferForm(_season, CoachTeam, _season.GetFreeAgentsTeam(), agent, 2, 2);
                // The first offer must be complete before the snapshots are taken, hence the wait;
                // only the repeat is under test.
                Commands.OfferContract(form).Wait();
                return () => CommandRecords.Refusal(Commands.OfferContract(form));
            case "money under a million in the talk":
                var cheap = Talk(60).Talk;
                cheap.StepMoney(-200);
                return () => CommandRecords.Refusal(Commands.ProposeMoney(cheap, false, false, null));
            case "a player option on one year":
                var (_, optioned) = Talk(60);
                // Brings the contract down to one year, the length at which asking for a player
                // option is refused.
                while (optioned.Years > 1)
                {
                    optioned.DecreaseYears();
                }

                return () => CommandRecords.Refusal(Commands.ProposeMoney(optioned, false, true, null));
            case "a proposal after the talk broke off":
                var (_, broken) = Talk(40);
                _season.IsPreseason = false;
                _season.CurrentDay = _season.DaysInSeason / 2;
                // A lifetime contract proposed in mid-season to a player set up with low morale
                // ends the talk. The assert below proves that it did, so the later refusal is
                // tested from the right state.
                broken.SetLifetimeContract();
                Commands.ProposeLength(broken).Wait();
                Assert.True(broken.IsBrokenOff);
                return () => CommandRecords.Refusal(Commands.ProposeMoney(broken, false, false, null));
            case "a send-down the roster rule refuses":
                // The rule given here refuses whatever it is asked, so the case shows that its key
                // reaches the caller unchanged.
                return () => CommandRecords.Refusal(Commands.SendDown(CoachTeam, CoachTeam.GetQuarterback()!, (_, _) => "minor_team_limit_error_qb"));
            case "a call-up of a player not on the farm":
                return () => CommandRecords.Refusal(Commands.CallUp(CoachTeam, CoachTeam.ListPlayers[0]));
            case "a release of a player no longer on the team":
                return () => CommandRecords.Refusal(Commands.ReleasePlayer(_season, CoachTeam, CoachTeam, agent, _postman));
            case "a swap with a player off the roster":
                return () => CommandRecords.Refusal(Commands.SwapPlayers(CoachTeam, CoachTeam.ListPlayers[0], agent));
            case "a card training the card's rule refuses":
                return () => CommandRecords.Refusal(Commands.TrainFromCard(_season, CoachTeam, CoachTeam.ListPlayers[0], false, (_, _) => false));
            case "a trade a selected player left meanwhile":
                var (_, asked, stale) = Trade(_season.ListTeams[5]);
                // The player leaves after the trade was put together, so the negotiation still
                // lists someone the club no longer has.
                _season.ListTeams[5].RemovePlayerById(asked.Id);
                return () => CommandRecords.Refusal(Commands.MakeTrade(stale, false, null));
            case "a forced trade outside god mode":
                // The trade itself is an ordinary one; only the forced flag without god mode is
                // wrong with it.
                _season.SeasonConfig!.IsGodMode = false;
                return () => CommandRecords.Refusal(Commands.MakeTrade(Trade(_season.ListTeams[5]).Trade, true, null));
            case "a forced trade leaving a unit short":
                // With god mode on, the missing permission cannot be the reason for the refusal,
                // which leaves the short unit.
                _season.SeasonConfig!.IsGodMode = true;
                // Down to the two special-team players the rule asks for, the coach team cannot give one away.
                foreach (var extra in CoachTeam.ListPlayers.Where(p => p.isInSpecialTeam()).Skip(2).ToList())
                {
                    CoachTeam.RemovePlayerById(extra.Id);
                }

                // Built after the removals, so it starts from the reduced roster. An offensive
                // player comes back in exchange and does not fill the gap in the special team.
                var shorted = new TradeNegotiation(_season, CoachTeam, _season.ListTeams[5]);
                shorted.AddPlayer(CoachTeam.ListPlayers.First(p => p.isInSpecialTeam()), false, false);
                shorted.AddPlayer(_season.ListTeams[5].ListPlayers.First(p => p.isOffensive()), true, false);
                return () => CommandRecords.Refusal(Commands.MakeTrade(shorted, true, null));
            default:
                // A case text that is misspelt or has no branch fails loudly and does not pass
                // untested.
                throw new ArgumentOutOfRangeException(nameof(refused), refused, null);
        }
    }

    /// <summary>
    /// Gives a player in the last year of his contract, with no next contract and no pending
    /// offers, and a talk opened on him. The morale is changed before the talk is created.
    /// </summary>
    private (FootballPlayer Player, ContractNegotiation Talk) Talk(int morale)
    {
        // The pattern also rules out a missing contract, which the next line relies on. First
        // throws if nobody on the team meets the price floors of 3 and 4.
        var player = CoachTeam.ListPlayers.First(p => p.CurrentContract is { isInternational: false } && p.GetPlayerPrice() >= 3 && p.GetPlayerPriceForTrade() >= 4);
        player.CurrentContract!.remainingDuration = 1;
        player.NextContract = null;
        player.ListOfferedContract.Clear();
        player.changeMorale(morale);
        return (player, new ContractNegotiation(Session, _season, CoachTeam, player, false));
    }

    // One offensive player each way with the given club.
    private (FootballPlayer Given, FootballPlayer Received, TradeNegotiation Trade) Trade(FootballTeam other)
    {
        // The choice is the first offensive player of each roster, so repeated calls on unchanged
        // rosters pick the same two; the second argument of AddPlayer is true for the other club's
        // player.
        var given = CoachTeam.ListPlayers.First(p => p.isOffensive());
        var received = other.ListPlayers.First(p => p.isOffensive());
        var trade = new TradeNegotiation(_season, CoachTeam, other);
        trade.AddPlayer(given, false, false);
        trade.AddPlayer(received, true, false);
        return (given, received, trade);
    }

    /// <summary>
    /// Opens a new store on each call, so nothing held in the session's memory can pass for saved
    /// data.
    /// </summary>
    private FootballSeason SavedSeason() => _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;

    private FootballMinorTeam SavedFarm() => _slot.FreshStore().Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!;

    /// <summary>
    /// Only for players still on the coach team: one who has left is not found, and the caller gets
    /// null in spite of the return type.
    /// </summary>
    private FootballPlayer SavedPlayer(FootballPlayer player) => SavedSeason().getTeamById(CoachTeam.Id)!.getFootballPlayerById(player.Id)!;

    /// <summary>
    /// Accepts every time, since Validate returns null whatever the delegate does, and hands back
    /// the given value as its result. Save is empty, so anything written comes from the delegates.
    /// </summary>
    private sealed class Probe(Action<EngineSession> validate, Action<EngineSession> apply, int value = 0) : SessionCommand<int>("probe")
    {
        protected internal override CommandRefusal? Validate(EngineSession session)
        {
            validate(session);
            return null;
        }

        protected internal override int Apply(EngineSession session)
        {
            apply(session);
            return value;
        }

        protected internal override void Save(EngineSession session, int result)
        {
        }
    }

    /// <summary>
    /// Differs from a probe in two ways: it chooses whether its records are dropped on failure, and
    /// it collects the exceptions it is told of so that a test can count them.
    /// </summary>
    private sealed class Failing(bool discards, Action<EngineSession> apply) : SessionCommand<int>("failing")
    {
        /// <summary>What <see cref="OnFailed"/> was told, once per call.</summary>
        public List<Exception> Failures { get; } = [];

        protected internal override bool DiscardsOnFailure => discards;

        protected internal override CommandRefusal? Validate(EngineSession session) => null;

        protected internal override int Apply(EngineSession session)
        {
            apply(session);
            return 0;
        }

        protected internal override void Save(EngineSession session, int result)
        {
        }

        protected internal override void OnFailed(EngineSession session, Exception error) => Failures.Add(error);
    }
}
