/*
 * Checks the summer between two soccer seasons, from the clubs' first offers to the friendlies
 * before the new league. Each test starts a seeded league, forces rosters, money, contracts or the
 * offseason day into a known state, then calls one step of free agency or the offseason and looks
 * at where the players ended up. The mail test passes a recording postman in place of a real one,
 * so the order of messages can be compared. One test runs the entire summer through the engine's
 * facade.
 */
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Soccer;

/// <summary>Soccer's summer on the shared frame: who courts the pool, who bargains, when free agency opens and what it tells, the preseason.</summary>
public sealed class SoccerOffseasonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test row, so every row gets its own
    /// league, and Dispose closes it afterwards.
    /// </summary>
    private readonly SoccerLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(12, true)]
    [InlineData(17, true)]
    [InlineData(18, false)]
    public void A_computer_club_courts_the_pool_while_it_holds_17_players_or_fewer(int rosterSize, bool courts)
    {
        var season = _slot.StartLeague(31);
        using var draws = RandomExtension.BeginOwnSource(31);
        var club = season.ListTeams[1];
        // The attackers go first, and the padding below adds only defenders, so the club lacks
        // attackers at every roster size and the size alone separates the rows.
        club.ListPlayers.RemoveAll(player => player.Position == SoccerPlayer.PositionType.Attack);
        while (club.ListPlayers.Count > rosterSize)
        {
            club.ListPlayers.RemoveAt(club.ListPlayers.Count - 1);
        }

        while (club.ListPlayers.Count < rosterSize)
        {
            club.AddNewPlayer(SoccerClubs.Player(SoccerPlayer.PositionType.Defense, 70), false);
        }

        club.EconomyStrategy = SportsTeam.ECONOMY_STRATEGY_REGULAR;
        // Room of 100 above the payroll keeps money from being the reason for a missing offer.
        club.TeamMoney = club.currentPayroll + 100;
        var pool = season.GetFreeAgentsTeam().ListPlayers;
        // With old offers cleared, an offer from this club can only come from the search below.
        pool.ForEach(player => player.ListOfferedContract.Clear());

        season.Offseason.FreeAgency.SearchPool(season.ListTeams[0].Id);

        Assert.Equal(courts, pool.Any(player => player.hasAlreadyReceivedOfferFromTeam(club.Id)));
    }

    // A free agent bargains only for more than 10, with a rival's offer in hand, and no later than day 30.
    [Theory]
    [InlineData(11, 2, 10, true)]
    [InlineData(10, 2, 10, false)]
    [InlineData(11, 1, 10, false)]
    [InlineData(11, 2, 30, true)]
    [InlineData(11, 2, 31, false)]
    public void A_free_agent_bargains_with_a_best_offer_above_10_and_signs_one_of_exactly_10(double best, int offers, int offseasonDay, bool bargains)
    {
        var season = _slot.StartLeague(32);
        season.IsOffseason = true;
        season.OffseasonDay = offseasonDay;
        var pool = season.GetFreeAgentsTeam();
        pool.ListPlayers.ForEach(player => player.ListOfferedContract.Clear());

        // Priced 6 to 9, every offer here meets his price and stays under twice it.
        var player = season.AllListPlayers().First(player => player.GetPlayerPriceForTrade() is >= 6 and <= 9);
        // His club is looked up while he still belongs to it; then he loses his contract and joins
        // the pool as a true free agent.
        season.GetPlayerTeam(player.Id)!.RemovePlayerById(player.Id);
        player.CurrentContract = null;
        pool.AddNewPlayer(player, false);
        var rich = season.ListTeams.Skip(1).Take(offers).ToList();
        rich.ForEach(club => club.TeamMoney = club.currentPayroll + 100);
        for (var index = 0; index < offers; index++)
        {
            // Offers fall by one from club to club: with a best of 11 and two clubs they are 11
            // and 10, so the first club is always the highest bidder.
            player.ListOfferedContract.Add(new SportsContract(2, best - index, false, false, rich[index].Id, rich[index].Popularity));
        }

        season.Offseason.FreeAgency.ManageContractOffers(season.ListTeams[0].Id);

        // An offer of 11 with a rival on day 10 or day 30 keeps him in the pool. A best of exactly
        // 10, a single bidder, or day 31 makes him sign at once.
        Assert.Equal(bargains, pool.GetSoccerPlayerById(player.Id) != null);
        if (bargains)
        {
            // Bargaining drops the lower offers and raises his demand by one: 11 stays on the
            // table and he now asks 12.
            Assert.Equal(best, Assert.Single(player.ListOfferedContract).money);
            Assert.Equal(best + 1, player.MinAskedPriceForContract);
        }
        else
        {
            Assert.Equal(rich[0].Id, season.GetPlayerTeam(player.Id)?.Id);
            Assert.Equal(best, player.CurrentContract?.money);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Free_agency_opens_as_the_third_advance_ends_with_one_mail_of_leavers_when_there_are_any_and_one_opening_mail(bool coachClubLosesPlayers)
    {
        var season = _slot.StartLeague(33);
        using var draws = RandomExtension.BeginOwnSource(33);
        var coachId = season.ListTeams[0].Id;
        season.Offseason.Start(_slot.Session, coachId);
        foreach (var player in season.AllListPlayers())
        {
            // Three-year contracts for all the clubs' players mean that only the leavers given one
            // year below can run out.
            player.CurrentContract = new SportsContract(3, 1, false, false);
        }

        var coachLeaver = season.ListTeams[0].ListPlayers[0];
        var computerLeaver = season.ListTeams[1].ListPlayers[0];
        computerLeaver.CurrentContract = new SportsContract(1, 1, false, false);
        if (coachClubLosesPlayers)
        {
            coachLeaver.CurrentContract = new SportsContract(1, 1, false, false);
        }

        var postman = new FreeAgencyMails();
        for (var advance = 1; advance <= 2; advance++)
        {
            season.Offseason.Advance(coachId, null, postman);
            // The one-year contract must still hold after the first and second advance; the player
            // may leave only on the third.
            Assert.Same(season.ListTeams[1], season.GetPlayerTeam(computerLeaver.Id));
        }

        Assert.Empty(postman.Sent);
        season.Offseason.Advance(coachId, null, postman);

        Assert.Equal(3, season.OffseasonDay);
        var pool = season.GetFreeAgentsTeam().ListPlayers;
        Assert.Contains(computerLeaver, pool);
        // The opening mail names at most five players, fewer if the pool is smaller.
        var opening = "opening " + Math.Min(5, pool.Count);
        // The count of leavers is 1 even though a computer club loses a player too, because that
        // mail concerns the coach's club alone. It must come before the opening mail.
        var expected = coachClubLosesPlayers ? new[] { "leavers 1", opening } : [opening];
        Assert.Equal(expected, postman.Sent);

        season.Offseason.End(coachId, null, postman);
        // Ending the offseason after free agency has opened must not send either mail a second
        // time.
        Assert.Equal(expected, postman.Sent);
    }

    [Fact]
    public async Task The_end_of_the_offseason_from_day_0_runs_free_agency_then_five_friendlies_before_a_new_40_day_league()
    {
        var season = _slot.StartLeague(34);
        using var draws = RandomExtension.BeginOwnSource(34);
        season.DeleteAllGameDays();
        season.RestartSeason();
        season.Offseason.Start(_slot.Session, season.ListTeams[0].Id);
        var leaver = season.ListTeams[2].ListPlayers[0];
        leaver.CurrentContract = new SportsContract(1, 1, false, false);

        await ZorEngine.EndOffseason(_slot.Session, season);

        // No day was advanced by hand, so his departure shows that the call itself ran the expiry
        // of contracts.
        Assert.NotSame(season.ListTeams[2], season.GetPlayerTeam(leaver.Id));
        Assert.False(season.IsOffseason);
        Assert.Equal(0, season.OffseasonDay);
        Assert.True(season.IsPreseason);
        Assert.Equal(SoccerSeason.SpringTrainingDays, season.ListGamedaysIds.Count);
        for (var day = 0; day < SoccerSeason.SpringTrainingDays; day++)
        {
            // Tested before each friendly, so a preseason that closes too early fails with the
            // number of the day.
            Assert.True(season.IsPreseason, "the preseason ended before its friendly " + day);
            _slot.FinishDay(season);
        }

        Assert.Empty(SoccerLeagueInvariants.AtSeasonStart(season));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4.9, false)]
    public void A_computer_club_with_room_of_5_signs_a_big_free_agent_at_the_close(double room, bool signs)
    {
        var season = _slot.StartLeague(35);
        var coachId = season.ListTeams[0].Id;
        var pool = season.GetFreeAgentsTeam();
        var star = SoccerClubs.Player(SoccerPlayer.PositionType.Attack, 90);
        // The star becomes the only free agent, so no other signing can use up the buyer's room.
        pool.ListPlayers.Clear();
        pool.AddNewPlayer(star, false);
        // Guards the set-up: below this price he would not count as a big free agent and the test
        // would prove nothing.
        Assert.True(star.GetPlayerPrice() >= SoccerFreeAgency.BigFreeAgentPrice);
        foreach (var club in season.ListTeams.Skip(1))
        {
            // Every computer club is left with no room at all, which makes the buyer chosen below
            // the only possible signer.
            club.TeamMoney = club.currentPayroll;
        }

        var buyer = season.ListTeams[3];
        buyer.TeamMoney = buyer.currentPayroll + room;

        season.Offseason.FreeAgency.SignRemainingBigFreeAgents(coachId);

        Assert.Equal(signs, season.GetPlayerTeam(star.Id) == buyer);
        if (signs)
        {
            // The contract takes the whole room: with 5 free he signs for 5, while 4.9 is too
            // little.
            Assert.Equal(room, star.CurrentContract?.money);
        }
    }

    private sealed class FreeAgencyMails : IFreeAgencyPostman
    {
        public List<string> Sent { get; } = [];

        public void Init()
        {
        }

        /// <summary>
        /// Left empty so that expiry warnings do not mix with the two mails the test counts.
        /// </summary>
        public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
        {
        }

        public void SendNewFreeAgentsMessage(SportsTeam coachTeam, List<SportsPlayer> newFreeAgents) => Sent.Add("leavers " + newFreeAgents.Count);

        public void SendFreeAgencyOpeningMessage(List<SportsPlayer> players) => Sent.Add("opening " + players.Count);
    }
}
