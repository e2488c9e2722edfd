/*
 * Runs complete drafts on created leagues: FootballDraftRun.Open, then GetPickingTeam,
 * ChooseComputerPick and Draft in a loop until no team is left to pick, then FinishDraft. The
 * computer's choice is used for the coach's team too, so the loop needs no user. Each test notes
 * what it expects while the loop runs and compares it afterwards with the rosters, contracts,
 * history, saved season or owner calls.
 */
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Football;

/// <summary>Whole draft days over created leagues: every pick in order, traded picks, signings and legal rosters after.</summary>
public sealed class FootballDraftRunTests : IDisposable
{
    /// <summary>
    /// The positions at which each team must still have enough players after the draft. The numbers
    /// 8 and 9 are not among them.
    /// </summary>
    private static readonly int[] Positions = [0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15, 16];

    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public async Task Every_team_picks_once_a_round_in_draft_order_a_traded_pick_goes_to_its_receiver_and_every_pick_is_signed(int seed, bool isCareerMode)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0), new FootballSeasonConfig { IsMyFranchisePlayerMode = isCareerMode });
        var coach = season.ListTeams[0];
        // The ids are copied into new lists because the draft adds to the teams' own player lists.
        var rostersBefore = season.ListTeams.ToDictionary(t => t.Id, t => t.ListPlayers.Select(p => p.Id).ToList());
        var giver = season.ListTeams[5];
        var receiver = season.ListTeams[9];
        // Team 9 now picks twice in round 2 and team 5 not at all, while the other rounds keep
        // their order.
        giver.SecondPickTeamGivenToId = receiver.Id;

        var run = FootballDraftRun.Open(_slot.Session, season, coach.Id, null, null);
        var order = run.ListSortedTeams.ToList();
        // Four rounds of 32 teams make 128 picks, so two prospects are left over at the end.
        Assert.Equal(130, run.DraftClass.ListPlayers.Count);
        var picks = new List<(int Round, FootballTeam Team, FootballPlayer Player)>();
        var usersTurns = 0;
        while (run.GetPickingTeam() is { } team)
        {
            // The turn and the round have to be read before Draft is called, because Draft moves
            // the run on to the next pick.
            usersTurns += run.IsUsersTurn() ? 1 : 0;
            var player = run.ChooseComputerPick(team)!;
            picks.Add((run.CurrentTurn, team, player));
            run.Draft(team, player);
        }

        await run.FinishDraft(GameDays.Profile(), null, null);

        // Builds the expected list of round and team from the order at the start, putting the
        // receiver in the giver's place in round 2 alone.
        var expected = Enumerable.Range(1, 4).SelectMany(round => order.Select(t => (round, round == 2 && t.Id == giver.Id ? receiver.Id : t.Id)));
        Assert.Equal(expected, picks.Select(p => (p.Round, p.Team.Id)));
        // The coach's team has one pick in each of the four rounds and took no part in the trade.
        // In career mode none of these turns counts as the user's.
        Assert.Equal(isCareerMode ? 0 : 4, usersTurns);
        Assert.Null(giver.SecondPickTeamGivenToId);
        Assert.Equal(128, picks.Select(p => p.Player.Id).Distinct().Count());
        Assert.True(season.HasDraftedPlayers);
        // The class must be gone from the session's data once the draft is finished.
        Assert.Null(EngineSession.Current.Data.GetDraftClass<FootballDraftClass>());

        foreach (var (round, team, player) in picks)
        {
            Assert.Contains(player, team.ListPlayers);
            Assert.Equal((round, team.Id, team.Id), (player.DraftRound, player.DraftTeamId, player.LastTeamId));
            Assert.Equal((1, 0.0, true), (player.CurrentContract!.duration, player.CurrentContract.money, player.CurrentContract.isMinorTeam));
            if (isCareerMode && team.Id == coach.Id)
            {
                // In career mode the coach's team must not draft a quarterback at all.
                Assert.False(player.IsQuarterback());
            }
        }

        AssertLegalRosters(season, rostersBefore, picks.Select(p => (p.Team.Id, p.Player.Id)).ToList());
        // The history gets a draft entry for each of the coach's picks and none for the other
        // teams' picks.
        Assert.Equal(picks.Count(p => p.Team.Id == coach.Id), EngineSession.Current.Data.GetTradeHistory().Count(h => h.Type == TransactionHistory.TransactionType.Draft));
        // Loading the season again proves that the flag was saved and not merely set on the object
        // in memory.
        Assert.True(EngineSession.Current.Data.DataSaver!.Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!.HasDraftedPlayers);
    }

    [Fact]
    public async Task A_finished_draft_ignores_a_second_finish_and_refuses_further_picks()
    {
        var season = LeagueSlot.CreateAndSave(6, LeagueSlot.UserTeam(1));
        var run = FootballDraftRun.Open(_slot.Session, season, season.ListTeams[0].Id, null, null);
        // Kept for the last check, so that there is a player to pass even if the class is empty by
        // then.
        var spare = run.DraftClass.ListPlayers[0];
        // Taken while the draft is open, since GetPickingTeam returns null after the last pick.
        var team = run.GetPickingTeam()!;
        var stranger = new FootballPlayer();
        // A player who is not in the class is refused, and the draft can still be played to its
        // end afterwards.
        Assert.Throws<InvalidOperationException>(() => run.Draft(team, stranger));

        while (run.GetPickingTeam() is { } picking)
        {
            run.Draft(picking, run.ChooseComputerPick(picking)!);
        }

        var profile = GameDays.Profile();
        var points = profile.FriendshipPoints;
        await run.FinishDraft(profile, null, null);
        await run.FinishDraft(profile, null, null);

        Assert.True(run.IsFinished);
        // Finishing the draft gives 5 points once. A second finish that took effect would make it
        // 10.
        Assert.Equal(points + 5, profile.FriendshipPoints);
        // Signing the picks a second time would put players twice on a roster, and the two sums
        // would then differ.
        Assert.Equal(season.ListTeams.Sum(t => t.ListPlayers.Count), season.ListTeams.Sum(t => t.ListPlayers.Distinct().Count()));
        Assert.Throws<InvalidOperationException>(() => run.Draft(team, run.DraftClass.ListPlayers.FirstOrDefault() ?? spare));
    }

    // The owner hears of each coach pick with its place in the whole draft and its round, both from 0.
    [Fact]
    public async Task With_the_owner_option_the_owner_hears_each_coach_pick_with_its_place_and_round()
    {
        var season = LeagueSlot.CreateAndSave(7, LeagueSlot.UserTeam(0), new FootballSeasonConfig { IsOwnerEngineEnabled = true });
        var coach = season.ListTeams[0];
        var owner = new RecordingDraftOwner();
        // The recorder is put into the wiring before the run is opened, so it is in place for the
        // first pick.
        _slot.Session.Wiring.DraftOwner = owner;
        try
        {
            var run = FootballDraftRun.Open(_slot.Session, season, coach.Id, null, null);
            var expected = new List<(string PlayerId, int Pick, int Round)>();
            var pick = 0;
            while (run.GetPickingTeam() is { } team)
            {
                var player = run.ChooseComputerPick(team)!;
                if (team.Id == coach.Id)
                {
                    // CurrentTurn counts from 1 but the owner is told the round from 0. A coach
                    // who is third in an order of 32 makes his second pick at place 34 in round 1.
                    expected.Add((player.Id, pick, run.CurrentTurn - 1));
                }

                run.Draft(team, player);
                // Counts the picks of all teams, which makes the number a place in the whole draft
                // and not in the round.
                pick++;
            }

            await run.FinishDraft(GameDays.Profile(), null, null);

            Assert.Equal(expected, owner.Picks);
            Assert.Equal(4, owner.Picks.Select(p => p.Round).Distinct().Count());
        }
        finally
        {
            // In a finally block, so that a new session is begun even when an assertion above
            // fails.
            TestSession.Begin();
        }
    }

    /// <summary>
    /// Works out each roster as the players before the draft plus the team's picks and compares it
    /// by sorted id, so a player lost, released or signed by the wrong team fails. It then checks
    /// that the team can still fill its positions and field eleven on each side of the ball.
    /// </summary>
    private static void AssertLegalRosters(FootballSeason season, Dictionary<string, List<string>> before, List<(string TeamId, string PlayerId)> picks)
    {
        var everyone = season.ListTeams.SelectMany(t => t.ListPlayers.Select(p => p.Id)).ToList();
        Assert.Equal(everyone.Count, everyone.Distinct().Count());
        Assert.All(season.ListTeams, team =>
        {
            var expected = before[team.Id].Concat(picks.Where(p => p.TeamId == team.Id).Select(p => p.PlayerId)).Order();
            Assert.Equal(expected, team.ListPlayers.Select(p => p.Id).Order());
            Assert.All(Positions, position => Assert.True(team.DoesItHaveEnoughPlayersAtPosition(position), $"{team.City} lacks position {position}"));
            Assert.Equal(11, team.GetListPlayersOnOffense(true).Count);
            Assert.Equal(11, team.GetListPlayersOnDefense(true).Count);
            Assert.True(team.GetQuarterback()!.IsQuarterback());
        });
    }

    private sealed class RecordingDraftOwner : IDraftOwnerEngine
    {
        public List<(string PlayerId, int Pick, int Round)> Picks { get; } = [];

        /// <summary>
        /// Empty because the tests look at the picks alone.
        /// </summary>
        public void OnDraftClassGenerated(List<SportsPlayer> listPlayers, IPostmanEngine? postmanEngine)
        {
        }

        public void OnPlayerDrafted(SportsTeam coachTeam, SportsPlayer player, int pickNumber, int draftRound, IPostmanEngine? postmanEngine) =>
            Picks.Add((player.Id, pickNumber, draftRound));
    }
}
