/*
 * Drives BaseballDraftRun on generated leagues, both in one go through RunByComputer and pick by
 * pick through Open, Draft and FinishDraft. The season's day and its drafted flag decide whether a
 * computer run happens at all, so tests set them first. Prospects come from a stored class, or
 * from a new one when the stored class cannot fill the picks. Results are read from the clubs, the
 * transactions log and the stored season.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The league's draft day on a generated league in a real slot, every club picked by the computer.</summary>
public sealed class BaseballDraftRunTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void Every_club_picks_once_a_round_in_the_draft_order_and_its_picks_join_it(int seed)
    {
        var season = _slot.StartLeague(seed);
        RandomExtension.Seed(seed);
        var session = _slot.Session;
        var coachId = session.Data.getPlayerTeamId()!;
        // The draft runs only on days inside its window, so the season has to be moved there
        // before RunByComputer, which otherwise returns null.
        season.CurrentDay = season.DraftDay;
        // Roster sizes, draft order and log length are all taken before the run, because the run
        // itself changes the rosters and the log.
        var sizes = season.ListTeams.ToDictionary(team => team.Id, team => team.GetListAllPlayers().Count);
        var order = new BaseballDraftEngine().GetSortedTeamsForDraft(season, season.ListTeams).Select(team => team.Id).ToList();
        var logged = session.Data.GetTradeHistory().Count;

        var run = BaseballDraftRun.RunByComputer(session, season, coachId)!;

        var clubs = season.ListTeams.Count;
        Assert.Equal(clubs * season.DraftRoundsNumber, run.Picks.Count);
        // Picks are one flat list that repeats the same order each round, without reversing it.
        // With 4 clubs, pick index 5 belongs to order[1] in round 2, since 5 % 4 is 1 and 5 / 4 +
        // 1 is 2.
        for (var i = 0; i < run.Picks.Count; i++)
        {
            var (team, player, round) = run.Picks[i];
            Assert.Equal(order[i % clubs], team.Id);
            Assert.Equal((i / clubs) + 1, round);
            Assert.Same(team, season.GetPlayerTeamById(player.Id));
            Assert.Equal(round, player.DraftRound);
            Assert.Equal(team.Id, player.DraftTeamId);
            Assert.True(player.CurrentContract is { isMinorTeam: true, money: 0 }, player.Name + " has no rookie contract");
        }

        Assert.All(season.ListTeams, team => Assert.Equal(sizes[team.Id] + season.DraftRoundsNumber, team.GetListAllPlayers().Count));
        Assert.Empty(BaseballLeagueInvariants.Always(season, session.Data.GetMinorTeam<BaseballMinorTeam>()));
        Assert.True(season.HasDraftedPlayers);
        Assert.False(season.IsDraftOpen);
        Assert.Null(session.Data.GetDraftClass<BaseballDraftClass>());

        // The user's picks, and only they, enter the transactions log; the stored season knows the draft is done.
        var drafts = session.Data.GetTradeHistory().Skip(logged).Where(entry => entry.Type == TransactionHistory.TransactionType.Draft).ToList();
        Assert.Equal(season.DraftRoundsNumber, drafts.Count);
        Assert.All(drafts, entry => Assert.Equal(coachId, entry.FirstTeamId));
        // Reads the saved season rather than the one in memory, so a run that set the flag without
        // saving would fail here.
        Assert.True(_slot.StoredSeason().HasDraftedPlayers);
    }

    /// <summary>
    /// Days 60 and 63 are the edges of the open window, with 59 and 64 just outside. The last row
    /// has an open day but a draft already held, which also closes it.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(59, false, false)]
    [InlineData(60, true, false)]
    [InlineData(63, true, false)]
    [InlineData(64, false, false)]
    [InlineData(60, false, true)]
    public void The_computer_drafts_only_while_the_window_is_open(int day, bool drafts, bool hasDrafted)
    {
        var season = _slot.StartLeague(5);
        season.CurrentDay = day;
        season.SetHasDraftedPlayers(hasDrafted);
        var headCount = season.GetAllListPlayers<SportsPlayer>().Count;

        var run = BaseballDraftRun.RunByComputer(_slot.Session, season, _slot.Session.Data.getPlayerTeamId()!);

        Assert.Equal(drafts, run != null);
        // A refused run must leave the head count alone, while a held one adds one player per club
        // and round.
        Assert.Equal(headCount + (drafts ? season.ListTeams.Count * season.DraftRoundsNumber : 0), season.GetAllListPlayers<SportsPlayer>().Count);
    }

    [Fact]
    public void A_stored_class_that_fills_every_pick_is_drafted_and_a_short_one_is_replaced()
    {
        var season = _slot.StartLeague(6);
        var session = _slot.Session;
        var stored = BaseballDraftRun.GetOrGenerateDraftClass(session, season, null, null);
        // Adding a favourite marks this class: if the next call made a new one instead of loading
        // it, the mark would be lost.
        stored.listFavoritePlayers.Add(stored.listBatters[0].Id);
        session.Data.SaveDraftClass(stored);

        var again = BaseballDraftRun.GetOrGenerateDraftClass(session, season, null, null);
        Assert.Equal(stored.listRankedPlayers, again.listRankedPlayers);
        Assert.Equal(stored.listFavoritePlayers, again.listFavoritePlayers);

        // Fewer prospects than picks: the draft would run dry, so a new class is made.
        again.listBatters.RemoveRange(0, again.listBatters.Count - 10);
        // Ten batters and no pitchers remain, but the test leaves the ranking list whole. The last
        // check can therefore compare the new class with every prospect of the old one.
        again.listPitchers.Clear();
        session.Data.SaveDraftClass(again);
        var fresh = BaseballDraftRun.GetOrGenerateDraftClass(session, season, null, null);
        Assert.True(fresh.GetPlayersCount() >= BaseballDraftClass.BATTERS_COUNT + BaseballDraftClass.PITCHERS_COUNT);
        Assert.DoesNotContain(fresh.listRankedPlayers, id => again.listRankedPlayers.Contains(id));
    }

    [Fact]
    public void A_prospect_outside_the_class_or_a_pick_after_the_last_round_is_refused()
    {
        var season = _slot.StartLeague(8);
        season.CurrentDay = season.DraftDay;
        var run = BaseballDraftRun.Open(_slot.Session, season, _slot.Session.Data.getPlayerTeamId()!, null, null);
        var team = run.GetPickingTeam()!;

        // The generated batter is in no draft class, so he must be refused even though it is this
        // club's turn.
        Assert.Throws<InvalidOperationException>(() => run.Draft(team, BaseballBatter.GenerateBatter("Outsider", "SS", 0, 0)));
        // GetPickingTeam returns null once no pick is left, which ends the loop. Each pass drafts
        // for the club whose turn it is.
        while (run.GetPickingTeam() is { } picking)
        {
            run.Draft(picking, run.ChooseComputerPick(picking)!);
        }

        Assert.True(run.IsComplete);
        // The picks may have taken every batter: any prospect left in the class will do.
        var left = run.DraftClass.listBatters.Cast<BaseballPlayer>().Concat(run.DraftClass.listPitchers).First();
        // This prospect does belong to the class, so the refusal can only come from the draft
        // being complete.
        Assert.Throws<InvalidOperationException>(() => run.Draft(team, left));
        run.FinishDraft(null);
        var size = team.GetListAllPlayers().Count;
        // Finishing twice must not sign anyone again. The size is measured after the first call
        // and must be the same after the second.
        run.FinishDraft(null);
        Assert.Equal(size, team.GetListAllPlayers().Count);
    }
}
