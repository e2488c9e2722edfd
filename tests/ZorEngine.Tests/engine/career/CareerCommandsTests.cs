/*
 * Runs the career commands of a session (creation, training, contract talks, trades, sponsors and
 * cars) against a generated football league. Each test gets its own session, save slot and season;
 * most then call Created for a career with known ratings and plenty of points. Tests of a refusal
 * encode the record and list the slot's files before the command and compare them afterwards.
 * Tests of a success read the record or the season back through a fresh store, so a change made
 * only in memory does not pass.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

/// <summary>
/// The career screens' commands over a generated career league: a refused creation or training changes and
/// writes nothing; a done one is in the slot's files, the season with the record, when its task ends.
/// </summary>
public sealed class CareerCommandsTests : IDisposable
{
    /// <summary>
    /// Must stay above _slot: field initialisers run in the order they are written, so the session
    /// has begun by the time the slot is built.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// The numbers leave room on both sides of each limit. A career rated 40 meets the open
    /// sponsor's 10 but not the secret one's 50, while 60 meets both. The two cars have different
    /// prices in both currencies, so a mix-up shows in the balance.
    /// </summary>
    private readonly CareerSlot _slot = new(new MyPlayerMetadata
    {
        BaseUpgradePrice = 2,
        UpgradePriceCoefficient = 1.05,
        ContractRenewalPointsPerRating = 20,
        ListSponsors =
        [
            new MyPlayerSponsor { Id = "open", Name = "Open Shoes", UnlockCondition = MyPlayerBadge.UnlockCondition.Train, UnlockConditionValue = 10 },
            new MyPlayerSponsor { Id = "secret", Name = "Quiet Water", IsSecret = true, SigningNewFriendId = "f1", UnlockCondition = MyPlayerBadge.UnlockCondition.Train, UnlockConditionValue = 50 },
        ],
        ListFriends = [new MyPlayerFriend { Id = "f1", Name = "Ines", BecomeFriendMessage = "Welcome aboard." }],
        ListCars =
        [
            new MyPlayerCar { Id = "hatch", Name = "Hatchback", FranchisePointsPrice = 300, SkillsPointsPrice = 40, FollowersBonus = 25 },
            new MyPlayerCar { Id = "coupe", Name = "Coupe", FranchisePointsPrice = 900, SkillsPointsPrice = 120, FollowersBonus = 80 },
        ],
    });
    private readonly FootballSeason _season;

    public CareerCommandsTests()
    {
        _season = _slot.League(23);
        // Called once the league exists, so what the commands draw later is not to be taken as
        // repeatable. The raise test passes in its own rolls for that reason.
        RandomExtension.Unseed();
    }

    private SessionCommands Commands => Session.Commands;

    public void Dispose()
    {
        // The session ends before its slot is disposed, the reverse of the order they were set up
        // in.
        TestSession.End();
        _slot.Dispose();
    }

    /// <summary>
    /// The name is judged without its outer spaces: "  B  " counts as the single letter B and is
    /// refused, while "Al" passes in the other tests. The last two rows keep that good name, so
    /// only the position index, -1 or 6, can be the cause.
    /// </summary>
    [Theory]
    [InlineData("A", 0)]
    [InlineData("  B  ", 0)]
    [InlineData("", 0)]
    [InlineData("Al", -1)]
    [InlineData("Al", 6)]
    public async Task A_refused_creation_adds_nobody_and_writes_no_file(string name, int positionIndex)
    {
        // Encoded before the command because the team is changed in place; comparing the object
        // with itself afterwards would prove nothing.
        var roster = CommandRecords.Encoded(_slot.CoachTeam);
        var files = _slot.SlotFiles();

        var result = await Commands.CreateCareerPlayer(_season, _slot.CoachTeam, name, "", positionIndex, false, false);

        // A command that went through has no Refusal, so the left side would be compared with null
        // and fail. The line thus proves the refusal as well as its key.
        Assert.Equal(string.Empty, result.Refusal?.ToastKey);
        Assert.Null(_slot.Engine.GetPlayer());
        Assert.Equal(roster, CommandRecords.Encoded(_slot.CoachTeam));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task A_quarterback_named_with_spaces_around_joins_the_teams_quarterbacks_and_is_saved_with_the_season()
    {
        // ToList fixes the group before the command runs. A lazy query would be evaluated
        // afterwards, over the new roster, and the check that nobody was dropped would always
        // pass.
        var quarterbacks = _slot.CoachTeam.ListPlayers.Where(player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK).ToList();
        // Assert.All passes on an empty list, so the check on kept quarterbacks needs at least one
        // to mean anything.
        Assert.NotEmpty(quarterbacks);
        var roster = _slot.CoachTeam.ListPlayers.Count;

        var result = await Commands.CreateCareerPlayer(_season, _slot.CoachTeam, "  Al  ", " Rocket ", 0, true, false);

        Assert.Null(result.Refusal);
        var quarterback = Assert.Single(_slot.CoachTeam.ListPlayers, player => player.IsMyFranchisePlayer);
        Assert.Equal(FootballPlayer.POSITION_QUATERBACK, quarterback.playerPosition);
        Assert.All(quarterbacks, kept => Assert.Contains(kept, _slot.CoachTeam.ListPlayers));
        Assert.Equal(roster + 1, _slot.CoachTeam.ListPlayers.Count);
        // The cast gives the money the tuple's int type and drops any fraction, so an amount under
        // 1 would also pass as 0.
        Assert.Equal(("Al", "Rocket", 18, true, 2, 0), (quarterback.Name, quarterback.Nickname, quarterback.Age, quarterback.IsMyFranchisePlayer,
            quarterback.CurrentContract!.remainingDuration, (int)quarterback.CurrentContract.money));
        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal((quarterback.Id, true), (stored.PlayerId, stored.IsChallengeMode));
        var season = _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;
        Assert.NotNull(season.GetPlayerById(quarterback.Id));
        // The whole list is compared, in order. The challenge flag adds the second event; a
        // creation without it reports the first alone.
        Assert.Equal([CareerCreation.CreatedEvent, CareerCreation.CreatedChallengeEvent], _slot.Analytics.Events);
    }

    /// <summary>
    /// The limit is 16 characters: "The Rocket of Port Lune" stops after "Po". In the third row the
    /// cut falls inside the run of spaces and leaves "The Rocket" with six of them, so the text has
    /// to be trimmed again after the cut.
    /// </summary>
    [Theory]
    [InlineData(" Rocket ", "Rocket")]
    [InlineData("The Rocket of Port Lune", "The Rocket of Po")]
    [InlineData("The Rocket       Man", "The Rocket")]
    [InlineData("", "")]
    public async Task The_nickname_is_kept_trimmed_and_cut_to_the_longest_the_sheet_takes(string typed, string kept)
    {
        await Commands.CreateCareerPlayer(_season, _slot.CoachTeam, "Al", typed, 2, false, false);

        Assert.Equal(kept, _season.GetPlayerById(_slot.Engine.GetPlayer()!.PlayerId!)!.Nickname);
    }

    [Fact]
    public async Task Another_position_keeps_the_quarterbacks()
    {
        var quarterbacks = _slot.CoachTeam.ListPlayers.Count(player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK);

        // Index 2 stands for the wide receiver, as index 0 stands for the quarterback in the test
        // above.
        await Commands.CreateCareerPlayer(_season, _slot.CoachTeam, "Bo", "", 2, false, false);

        Assert.Equal(quarterbacks, _slot.CoachTeam.ListPlayers.Count(player => player.playerPosition == FootballPlayer.POSITION_QUATERBACK));
        var player = Assert.Single(_slot.CoachTeam.ListPlayers, player => player.Id == _slot.Engine.GetPlayer()!.PlayerId);
        Assert.Equal(FootballPlayer.POSITION_WIDE_RECEIVER, player.playerPosition);
        Assert.Equal([CareerCreation.CreatedEvent], _slot.Analytics.Events);
    }

    /// <summary>
    /// The quantity is the smaller of what was asked and what is left up to 99: at 98 a request for
    /// 5 becomes 1, at 97 it becomes 2, and at 40 a request for 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(98, 5, 1)]
    [InlineData(97, 5, 2)]
    [InlineData(99, 5, 0)]
    [InlineData(40, 3, 3)]
    public async Task A_training_offer_ends_at_99_and_costs_the_points_it_trains(int rating, int asked, int offered)
    {
        var career = await Created(rating);

        var (quantity, price) = _slot.Engine.GetTrainingOffer(career, 2, asked);

        Assert.Equal(offered, quantity);
        // With nothing left to train the price must be 0, so GetUpgradePrice is asked only for a
        // real quantity.
        Assert.Equal(offered == 0 ? 0 : career.GetUpgradePrice(2, offered, _slot.Metadata, 0), price);
    }

    /// <summary>
    /// 79 plus 2 is 81, which passes 80 and adds the event ending in 8. 81 plus 1 is 82, still in
    /// the same ten, so only the plain training event is expected.
    /// </summary>
    [Theory]
    [InlineData(79, 2, new[] { CareerCreation.TrainEvent, CareerCreation.TrainTensEvent + "8" })]
    [InlineData(81, 1, new[] { CareerCreation.TrainEvent })]
    public async Task A_training_is_saved_with_its_price_and_tells_a_new_ten(int rating, int quantity, string[] events)
    {
        var career = await Created(rating);
        var points = career.FranchisePoints;
        // Points and price are read before the command, because it spends the points and raises
        // the rating the offer starts from.
        var (_, price) = _slot.Engine.GetTrainingOffer(career, 0, quantity);
        var player = _season.GetPlayerById(career.PlayerId!)!;
        // Created has already reported the creation; without this the exact comparison below would
        // fail.
        _slot.Analytics.Events.Clear();

        var result = await Commands.TrainCareerPlayer(_season, player, 0, quantity);

        Assert.Equal(rating + quantity, result.Value);
        Assert.Equal(events, _slot.Analytics.Events);
        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal((rating + quantity, points - price), (stored.Stat1, stored.FranchisePoints));
    }

    /// <summary>
    /// Each row fails for one reason: 99 has points but no room to grow, and 50 has room but no
    /// points.
    /// </summary>
    [Theory]
    [InlineData(99, 1_000)]
    [InlineData(50, 0)]
    public async Task A_refused_training_changes_no_record_and_writes_no_file(int rating, int points)
    {
        var career = await Created(rating);
        // Replaces the large balance from Created, and must come before the snapshot so the
        // comparison starts from this value.
        career.FranchisePoints = points;
        var player = _season.GetPlayerById(career.PlayerId!)!;
        var record = CommandRecords.Encoded(career);
        var files = _slot.SlotFiles();

        var result = await Commands.TrainCareerPlayer(_season, player, 0, 1);

        Assert.Equal(string.Empty, result.Refusal?.ToastKey);
        Assert.Equal(record, CommandRecords.Encoded(career));
        Assert.Equal(files, _slot.SlotFiles());
    }

    /// <summary>
    /// The factor is 0.10 at average 1, so rolls below 1 - 0.20 = 0.80 win, which is 80 of the
    /// hundred from 0.00 to 0.99. At average 99 it is 0.25, the limit is 0.50 and 50 rolls win.
    /// </summary>
    [Theory]
    [InlineData(1, 80)]
    [InlineData(99, 50)]
    public async Task A_raise_is_granted_for_the_share_of_rolls_below_1_minus_twice_the_factor(int average, int granted)
    {
        var wins = 0;
        for (var roll = 0; roll < 100; roll++)
        {
            // A finished talk cannot be held again, so each roll needs a career of its own.
            var career = await Created(average);
            career.HasToNegotiateContract = true;
            // A raise equal to last year's amount settles without a roll. With -1 here the two
            // cannot match, and the roll decides.
            career.LastNegotiatedContractPrice = -1;
            var offer = Commands.CareerContractOffer();
            var result = await Commands.NegotiateCareerContract(true, () => roll / 100.0);
            if (result.Value.Outcome == CareerContractOutcome.RaiseGranted)
            {
                wins++;
                Assert.Equal(offer.Raise, result.Value.Amount);
            }
            else
            {
                Assert.Equal((CareerContractOutcome.RaiseRefused, -1), result.Value);
            }
        }

        Assert.Equal(granted, wins);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(99, 25)]
    public async Task A_raise_asks_a_tenth_more_at_average_1_and_a_quarter_more_at_99(int average, int percentMore)
    {
        var career = await Created(average);
        career.HasToNegotiateContract = true;

        var offer = Commands.CareerContractOffer();

        // The cast cuts the fraction off: a proposal of 205 with 10 percent more is 225.5 and
        // gives a raise of 225.
        Assert.Equal((int)((100 + percentMore) / 100.0 * offer.Proposal), offer.Raise);
        // The chance falls by two points for each percent asked: 100 - 20 = 80 and 100 - 50 = 50,
        // the same shares the roll test counts.
        Assert.Equal(100 - (2 * percentMore), offer.ChancePercent);
    }

    [Fact]
    public async Task A_taken_proposal_pays_it_and_ends_the_talk_and_a_second_talk_is_refused()
    {
        var career = await Created(50);
        career.HasToNegotiateContract = true;
        var points = career.FranchisePoints;
        var proposal = Commands.CareerContractOffer().Proposal;

        var result = await Commands.NegotiateCareerContract(false);

        Assert.Equal((CareerContractOutcome.Accepted, proposal), result.Value);
        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal((points + proposal, proposal, false), (stored.FranchisePoints, stored.LastNegotiatedContractPrice, stored.HasToNegotiateContract));
        // Listed after the first talk has been saved, so the comparison below covers the second
        // talk alone.
        var files = _slot.SlotFiles();
        Assert.Equal(string.Empty, (await Commands.NegotiateCareerContract(true)).Refusal?.ToastKey);
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task A_raise_equal_to_last_years_amount_settles_at_once_for_that_amount()
    {
        var career = await Created(50);
        career.HasToNegotiateContract = true;
        career.LastNegotiatedContractPrice = Commands.CareerContractOffer().Raise;
        Assert.True(Commands.CareerContractOffer().SettlesAtOnce);

        // Passing false would normally take the proposal. The outcome is Settled all the same, so
        // a matching amount comes before the player's choice.
        var result = await Commands.NegotiateCareerContract(false);

        Assert.Equal((CareerContractOutcome.Settled, career.LastNegotiatedContractPrice), result.Value);
    }

    /// <summary>
    /// The first value is both the row's description and the switch for its set-up. Each row breaks
    /// one condition and leaves the others met, so the key can only come from that one.
    /// </summary>
    [Theory]
    [InlineData("trades closed after their last day", "my_player_ask_trade_closed")]
    [InlineData("in the offseason", "my_player_ask_trade_closed")]
    [InlineData("a rookie", "my_player_ask_trade_rookie")]
    [InlineData("a second request", "my_player_ask_trade_already")]
    public async Task A_refused_trade_request_says_why_and_writes_no_file(string refused, string toastKey)
    {
        var career = await Created(60);
        var player = Player(career);
        player.PlayerLevel = refused == "a rookie" ? SportsPlayer.PLAYER_LEVEL_ROOKIE : SportsPlayer.PLAYER_LEVEL_NORMAL;
        career.HasAskedForTrade = refused == "a second request";
        _season.CurrentDay = refused == "trades closed after their last day" ? 9 : _season.CurrentDay;
        _season.IsOffseason = refused == "in the offseason";
        var record = CommandRecords.Encoded(career);
        var files = _slot.SlotFiles();

        // Asks the query first, then the command, since both must give the same reason. The record
        // and file checks below cover the two calls together.
        Assert.Equal(toastKey, Commands.CareerTradeRefusal(_season, player)?.ToastKey);
        var result = await Commands.AskForCareerTrade(_season, _slot.CoachTeam, player);

        Assert.Equal(toastKey, result.Refusal?.ToastKey);
        Assert.Equal(record, CommandRecords.Encoded(career));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task A_request_nobody_answers_is_kept_so_a_second_one_that_season_is_refused()
    {
        var career = await Created(60);
        var player = Player(career);
        player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;

        // Players bound by their free-agency terms cannot be traded: no club has anyone to give.
        foreach (var other in _season.ListTeams.Where(team => team.Id != _slot.CoachTeam.Id).SelectMany(team => team.ListPlayers))
        {
            other.CurrentContract!.IsRestrictedByFa = true;
        }

        var first = await Commands.AskForCareerTrade(_season, _slot.CoachTeam, player);

        Assert.Null(first.Refusal);
        // No refusal and no team together mean the request was valid but found no taker. It still
        // uses up the season's one request, as the last line checks.
        Assert.Null(first.Value);
        Assert.Contains(player, _slot.CoachTeam.ListPlayers);
        Assert.True(_slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.HasAskedForTrade);
        Assert.Equal("my_player_ask_trade_already", (await Commands.AskForCareerTrade(_season, _slot.CoachTeam, player)).Refusal?.ToastKey);
    }

    [Fact]
    public async Task A_wanted_player_is_traded_and_the_profile_follows_him_with_the_season_saved()
    {
        var career = await Created(95);
        var player = Player(career);
        player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;
        // Created sets the ratings on the career profile only, so they are carried over to the
        // roster player before clubs are asked about him.
        player.UpdateFromFranchisePlayer(career);
        player.Popularity = 5;

        var result = await Commands.AskForCareerTrade(_season, _slot.CoachTeam, player);

        var other = Assert.IsType<FootballTeam>(result.Value);
        Assert.NotEqual(_slot.CoachTeam.Id, other.Id);
        Assert.Contains(player, other.ListPlayers);
        Assert.DoesNotContain(player, _slot.CoachTeam.ListPlayers);
        // The trade costs one point of popularity, from the 5 set above.
        Assert.Equal(4, player.Popularity);
        Assert.Equal(other.Id, Session.Data.GetPlayer()!.TeamId);
        var season = _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;
        Assert.True(season.getTeamById(other.Id)!.ListPlayers.Exists(p => p.Id == player.Id));
    }

    /// <summary>
    /// Created gives all five stats the same rating, so the rating alone decides: 40 is under the
    /// secret sponsor's 50 and 60 is over it. The ids are also compared in order.
    /// </summary>
    [Theory]
    [InlineData(40, new[] { "open" })]
    [InlineData(60, new[] { "open", "secret" })]
    public async Task A_secret_sponsor_is_listed_once_its_condition_holds(int rating, string[] listed)
    {
        var career = await Created(rating);

        Assert.Equal(listed, _slot.Engine.GetListedSponsors(career, Player(career)).Select(sponsor => sponsor.Id));
    }

    [Fact]
    public async Task A_sponsor_signed_this_season_cannot_be_replaced_and_after_a_season_end_it_can()
    {
        var career = await Created(60);
        var player = Player(career);
        var open = _slot.Metadata.ListSponsors[0];
        var secret = _slot.Metadata.ListSponsors[1];

        Assert.Null((await Commands.SignCareerSponsor(player, open)).Refusal);
        Assert.Equal(("open", 1), (career.SponsorId, career.SponsorLevel));
        var files = _slot.SlotFiles();
        Assert.Equal("my_player_sponsors_engaged", (await Commands.SignCareerSponsor(player, secret)).Refusal?.ToastKey);
        Assert.Equal(files, _slot.SlotFiles());

        // The season's end lifts the block on changing sponsor; the same call refused above then
        // succeeds.
        career.OnSeasonEnd();
        Assert.Null((await Commands.SignCareerSponsor(player, secret)).Refusal);

        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        // The level is 1 for the new sponsor, and the one friend is f1, whom the secret sponsor
        // brings along. The friend's welcome text is then the only message in the inbox.
        Assert.Equal(("secret", 1, 1), (stored.SponsorId, stored.SponsorLevel, stored.GetFriendsCount()));
        Assert.Equal("Welcome aboard.", Assert.Single(_slot.Engine.GetInbox()).Text);
        Assert.Contains(CareerSponsorCommand.PickSponsorEvent, _slot.Analytics.Events);
    }

    [Fact]
    public async Task A_locked_sponsor_is_refused()
    {
        var career = await Created(20);

        var result = await Commands.SignCareerSponsor(Player(career), _slot.Metadata.ListSponsors[1]);

        Assert.Equal("my_player_sponsors_locked", result.Refusal?.ToastKey);
        Assert.Null(career.SponsorId);
    }

    /// <summary>
    /// Each row is one point short, 299 of 300 or 39 of 40, with 1,000 in the other currency. A
    /// command that looked at the wrong balance would let the purchase through.
    /// </summary>
    [Theory]
    [InlineData(false, 299, 1_000, "my_player_my_car_buy_fp_error")]
    [InlineData(true, 1_000, 39, "my_player_my_car_buy_sp_error")]
    public async Task A_car_short_of_its_price_is_refused_with_its_name_and_writes_nothing(bool withSkillPoints, int points, int skillPoints, string toastKey)
    {
        var career = await Created(30);
        career.FranchisePoints = points;
        _slot.CoachTeam.SkillPoints = skillPoints;
        var record = CommandRecords.Encoded(career);
        var files = _slot.SlotFiles();

        var result = await Commands.BuyCareerCar(_season, _slot.CoachTeam, Player(career), _slot.Metadata.ListCars[0], withSkillPoints);

        Assert.Equal((toastKey, true), (result.Refusal?.ToastKey, result.Refusal?.IsNamed));
        Assert.Equal(record, CommandRecords.Encoded(career));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Fact]
    public async Task A_car_bought_with_skill_points_lowers_the_teams_points_and_saves_the_season()
    {
        var career = await Created(30);
        _slot.CoachTeam.SkillPoints = 100;
        var points = career.FranchisePoints;
        var followers = career.FollowersCount;
        var car = _slot.Metadata.ListCars[0];

        var result = await Commands.BuyCareerCar(_season, _slot.CoachTeam, Player(career), car, true);

        Assert.Null(result.Refusal);
        // 100 skill points less the hatchback's 40 leave 60, and the career's own points must not
        // move.
        Assert.Equal((60, points), (_slot.CoachTeam.SkillPoints, career.FranchisePoints));
        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal(("hatch", followers + 25), (stored.CurrentCarId, stored.FollowersCount));
        Assert.Equal(60, _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!.getTeamById(_slot.CoachTeam.Id)!.SkillPoints);
        // Skips the creation event that Created reported.
        Assert.Equal([CareerCarCommand.BuyEvent, CareerCarCommand.BuyWithSkillPointsEvent], _slot.Analytics.Events.Skip(1));
        // The car is already owned, so buying it again is refused even though the career has
        // points enough.
        Assert.Equal(string.Empty, (await Commands.BuyCareerCar(_season, _slot.CoachTeam, Player(career), car, false)).Refusal?.ToastKey);
    }

    /// <summary>
    /// A skill-point price of 0 means the car is not sold for skill points. A plain balance check
    /// would accept 100 against 0 and hand it over.
    /// </summary>
    [Fact]
    public async Task A_car_without_a_skill_point_price_is_not_given_away_for_skill_points()
    {
        var career = await Created(30);
        _slot.CoachTeam.SkillPoints = 100;
        var city = new MyPlayerCar { Id = "city", FranchisePointsPrice = 500, SkillsPointsPrice = 0 };

        var result = await Commands.BuyCareerCar(_season, _slot.CoachTeam, Player(career), city, true);

        Assert.Equal(string.Empty, result.Refusal?.ToastKey);
        Assert.False(career.HasCar(city));
    }

    [Fact]
    public async Task A_car_bought_with_franchise_points_spends_them_and_an_owned_car_is_driven_again()
    {
        var career = await Created(30);
        career.FranchisePoints = 2_000;
        var player = Player(career);
        var (hatch, coupe) = (_slot.Metadata.ListCars[0], _slot.Metadata.ListCars[1]);

        await Commands.BuyCareerCar(_season, _slot.CoachTeam, player, hatch, false);
        await Commands.BuyCareerCar(_season, _slot.CoachTeam, player, coupe, false);
        // 2,000 less 300 and 900 leaves 800, and the car bought last becomes the one driven.
        Assert.Equal((800, "coupe"), (career.FranchisePoints, career.CurrentCarId));
        // The van was never bought, so it cannot be driven.
        Assert.Equal(string.Empty, (await Commands.EquipCareerCar(_season, _slot.CoachTeam, player, new MyPlayerCar { Id = "van" })).Refusal?.ToastKey);

        Assert.Null((await Commands.EquipCareerCar(_season, _slot.CoachTeam, player, hatch)).Refusal);

        Assert.Equal("hatch", _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.CurrentCarId);
    }

    /// <summary>
    /// Single throws unless exactly one player matches. Look the player up before a trade, as he
    /// leaves this team's list with it.
    /// </summary>
    private FootballPlayer Player(MyFranchisePlayer career) => _slot.CoachTeam.ListPlayers.Single(p => p.Id == career.PlayerId);

    /// <summary>
    /// Goes through the real creation command, so the player is on the roster and the creation
    /// event is reported. Ratings and points are then set in memory only and reach the files with
    /// the next command that saves the career. A refused creation would give a null Value and fail
    /// at the next line.
    /// </summary>
    private async Task<MyFranchisePlayer> Created(int rating)
    {
        var career = (await Commands.CreateCareerPlayer(_season, _slot.CoachTeam, "Al", "", 0, false, false)).Value!;
        (career.Stat1, career.Stat2, career.Stat3, career.Stat4, career.Stat5) = (rating, rating, rating, rating, rating);
        career.FranchisePoints = 100_000;
        return career;
    }
}
