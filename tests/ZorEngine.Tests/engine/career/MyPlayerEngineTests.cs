using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

public sealed class MyPlayerEngineTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly CareerSlot _slot = new(new MyPlayerMetadata
    {
        BaseUpgradePrice = 10,
        UpgradePriceCoefficient = 1.05,
        ContractRenewalPointsPerRating = 60,
        ProbabilityOfRandomEvent = 101,
        ListSponsors = [new MyPlayerSponsor { Id = "zero" }, new MyPlayerSponsor { Id = "one" }, new MyPlayerSponsor { Id = "two" }],
    });

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_new_career_player_starts_with_250_points_the_creation_choices_and_his_ratings_in_the_league()
    {
        var player = new TestPlayer { Id = "me" };

        var career = _slot.Engine.CreateFranchisePlayer(player, isChallengeMode: true, dontWantToManageStadium: true);

        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal((250, true, true, "me"), (stored.FranchisePoints, stored.IsChallengeMode, stored.DoesNotWantToManageStadium, stored.PlayerId));
        Assert.Equal((1, 1, 1, 1, 1, -1, 1), (stored.Stat1, stored.Stat2, stored.Stat3, stored.Stat4, stored.Stat5, stored.SponsorLevel, stored.CurrentContractPrice));
        Assert.Same(career, _slot.Engine.GetPlayer());
    }

    [Fact]
    public void Levelling_up_every_rating_sets_all_five_free_and_reports_no_points()
    {
        var season = _slot.League(11);
        var player = _slot.CoachTeam.ListPlayers[0];
        var career = _slot.Career(player, 45, 20, 30, 99, 1);
        career.FranchisePoints = 77;

        _slot.Engine.LevelUpToAllStat(season, 30);

        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal((30, 30, 30, 30, 30, 77), (stored.Stat1, stored.Stat2, stored.Stat3, stored.Stat4, stored.Stat5, stored.FranchisePoints));
        Assert.Empty(_slot.Analytics.Earned.Concat(_slot.Analytics.Spent));
    }

    [Theory]
    [InlineData(1, 0.1, 60)]
    [InlineData(99, 0.25, 5940)]
    [InlineData(50, 0.175, 3000)]
    public void A_raise_asks_a_share_from_a_tenth_to_a_quarter_of_the_proposal(int average, double factor, int proposal)
    {
        _slot.Career(new TestPlayer(), average, average, average, average, average);

        Assert.Equal(factor, _slot.Engine.GetRaiseRequestFactor(), 6);
        Assert.Equal(proposal, _slot.Engine.GetProposedContractAmount());
    }

    [Theory]
    [InlineData(0, null, 0, 0, 0, 10)]
    [InlineData(0, null, 0, 0, 37, 47)]
    [InlineData(2, null, 0, 0, 0, 210)]
    [InlineData(0, "two", 3, 0, 0, 190)]
    [InlineData(0, "zero", 3, 0, 0, 10)]
    [InlineData(0, null, 0, 2, 0, 110)]
    public void The_career_score_counts_level_sponsor_cups_rating_and_games(int level, string? sponsor, int sponsorLevel, int cups, int games, int expected)
    {
        var player = new TestPlayer { PlayerLevel = level, CupTitles = cups, InitialGames = games };
        var career = new MyFranchisePlayer { SponsorId = sponsor, SponsorLevel = sponsorLevel };

        Assert.Equal(expected, _slot.Engine.GetCareerScore(new TestSeason { HallOfFameMinRating = 1000 }, player, career));
    }

    [Theory]
    [InlineData(40, false, false)]
    [InlineData(41, false, true)]
    [InlineData(25, true, true)]
    public void A_career_ends_with_a_retirement_or_after_40(int age, bool retired, bool finished)
    {
        var player = new TestPlayer { Age = age };
        var season = new TestSeason { Teams = [new TestTeam("Harrowgate", "Comets", player)] };
        _slot.Career(player).HasForcedRetirement = retired;

        Assert.Equal(finished, _slot.Engine.IsCareerFinished(season));
    }

    [Theory]
    [InlineData(3, false, "one")]
    [InlineData(4, true, "one")]
    [InlineData(4, false, null)]
    public void No_career_event_comes_before_day_4_in_the_playoffs_or_without_a_sponsor(int day, bool playoffs, string? sponsor)
    {
        var (season, team, profile) = EventLeague(day, playoffs);
        var career = _slot.Career(team.Roster[0]);
        career.SponsorId = sponsor;
        career.SponsorLevel = 1;

        for (var roll = 0; roll < 20; roll++)
        {
            Assert.Null(_slot.Engine.GetRandomEvent(profile, season, team));
        }
    }

    [Fact]
    public void A_sponsored_player_meets_career_events_with_himself_and_a_teammate_in_them()
    {
        var (season, team, profile) = EventLeague(4, false);
        _slot.Metadata.GenericRandomEvents = new RandomEvents { ListEvents = [new RandomEvent { Id = "plain", Title = "T", Text = "x" }] };
        var career = _slot.Career(team.Roster[0]);

        // A sponsor the catalogue does not hold has no events of its own: the generic ones are drawn.
        career.SponsorId = "gone";
        career.SponsorLevel = 1;

        var drawn = _slot.Engine.GetRandomEvent(profile, season, team);

        Assert.Equal("plain", drawn?.Id);
        Assert.Same(team.Roster[0], drawn!.SelectedPlayer);
        Assert.Same(team.Roster[1], drawn.SecondaryPlayer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_unique_event_already_seen_or_with_no_list_of_seen_events_is_never_drawn(bool hasList)
    {
        var (season, team, profile) = EventLeague(9, false);
        profile.ListUniqueEvents = hasList ? ["once"] : null;
        _slot.Metadata.GenericRandomEvents = new RandomEvents { ListEvents = [new RandomEvent { Id = "once", IsUnique = true }] };
        var career = _slot.Career(team.Roster[0]);
        career.SponsorId = "one";
        career.SponsorLevel = 1;

        for (var roll = 0; roll < 20; roll++)
        {
            Assert.Null(_slot.Engine.GetRandomEvent(profile, season, team));
        }
    }

    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(3, 3, true)]
    [InlineData(4, 3, false)]
    public void A_sponsor_level_condition_needs_that_level(int needed, int level, bool passes)
    {
        var condition = new RandomEventCondition { Type = RandomEventCondition.ConditionType.FRANCHISE_PLAYER_LEVEL, Value = needed };

        Assert.Equal(passes, _slot.Engine.CheckRandomEventCondition(new MyFranchisePlayer { SponsorLevel = level }, condition));
        Assert.True(_slot.Engine.CheckRandomEventCondition(new MyFranchisePlayer(), new RandomEventCondition { Type = RandomEventCondition.ConditionType.MIN_DAY, Value = 99 }));
    }

    [Theory]
    [InlineData(MyPlayerBadge.UnlockCondition.Train, 70, true)]
    [InlineData(MyPlayerBadge.UnlockCondition.Train, 71, false)]
    [InlineData(MyPlayerBadge.UnlockCondition.AverageRating, 30, true)]
    [InlineData(MyPlayerBadge.UnlockCondition.AverageRating, 31, false)]
    [InlineData(MyPlayerBadge.UnlockCondition.SeasonGames, 6, true)]
    [InlineData(MyPlayerBadge.UnlockCondition.Rings, 1, false)]
    [InlineData(MyPlayerBadge.UnlockCondition.TotalFriendsCount, 2, true)]
    [InlineData(MyPlayerBadge.UnlockCondition.SponsorFriendsCount, 2, false)]
    [InlineData(MyPlayerBadge.UnlockCondition.CustomFriendsCount, 1, true)]
    [InlineData(MyPlayerBadge.UnlockCondition.OwnedItemsCount, 1, false)]
    public void The_career_answers_its_own_conditions_from_the_record_and_the_league_player(MyPlayerBadge.UnlockCondition condition, int value, bool met)
    {
        // Ratings 70, 10, 10, 30, 30 (average 30), six games, no ring, one catalogue and one custom friend, no item.
        var career = new MyFranchisePlayer { Stat1 = 70, Stat2 = 10, Stat3 = 10, Stat4 = 30, Stat5 = 30 };
        career.AddFriend("catalogue");
        career.AddCustomFriend(new MyPlayerFriend { PlayerId = "mate" });

        Assert.Equal(met, _slot.Engine.CheckIfConditionIsUnlocked<FootballGameStats>(career, new TestPlayer { SeasonGames = 6 }, condition, value, null));
    }

    [Theory]
    [InlineData(GameType.Football, true)]
    [InlineData(GameType.Hockey, false)]
    [InlineData(GameType.Soccer, false)]
    public void The_career_is_offered_only_where_the_sport_scores_it(GameType gameType, bool offered)
    {
        using var session = new EngineSession(Sports.Of(gameType));
        using var scope = session.Enter();
        using var slot = new CareerSlot();

        Assert.Equal(offered, slot.Engine.IsOffered);
        if (!offered)
        {
            Assert.Throws<NotSupportedException>(() => slot.Engine.CreateFranchisePlayer(new TestPlayer(), false, false));
            Assert.Null(slot.Engine.GetPlayer());
        }
    }

    private static (TestSeason Season, TestTeam Team, PlayerProfile Profile) EventLeague(int day, bool playoffs)
    {
        var team = new TestTeam("Harrowgate", "Comets", new TestPlayer(), new TestPlayer());
        var season = new TestSeason { Teams = [team], CurrentDay = day };
        if (playoffs)
        {
            season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        }

        return (season, team, new PlayerProfile());
    }
}
