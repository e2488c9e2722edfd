/*
 * Runs the career engine against a real save slot and checks what a game, a new generation, a
 * manager career, ageing and the depth chart leave behind. A test usually creates a league, turns
 * one of the coach's players into the career player, calls a step, then reads the record through a
 * fresh store, so the assertion sees what was written and not the engine's own objects. The slot
 * fixture owns session, engine, metadata and saver, and is disposed after each case. The league
 * must exist before a player can be taken from the coach's team.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

public sealed class MyPlayerSeasonStepsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// These figures feed the expected values below: the base of 25 gives the game pay, and the
    /// factor of 0.5 gives the shoe currency. The rival's day stays at -1 until the rival test sets
    /// it to the league's current day.
    /// </summary>
    private readonly CareerSlot _slot = new(new MyPlayerMetadata
    {
        BaseBonusTpPerGamePerLevel = 25,
        BaseUpgradePrice = 10,
        UpgradePriceCoefficient = 1.05,
        DayForConvincingMessage = -1,
        RivalIntroductionDay = -1,
        RivalName = "Rook Vandal",
        MyPlayerItems = new MyPlayerItems { ShoeCurrencyAgeFactorPerGame = 0.5f },
    });

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// From a base of 25 a rookie earns 25 at 20 season games but 13 below that, with 19 as the
    /// last lower case. The normal player gets twice the base and the all-star four times, even at
    /// 10 and 3 games.
    /// </summary>
    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 10, 13)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 19, 13)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 20, 25)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 10, 50)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 3, 100)]
    public void A_game_without_a_line_pays_the_level_base_counts_shoe_currency_by_age_and_saves(int level, int seasonGames, int points)
    {
        var season = _slot.League(3);
        var player = _slot.CoachTeam.ListPlayers[0];
        (player.PlayerLevel, player.SeasonGames, player.Age) = (level, seasonGames, 25);
        _slot.Career(player);

        // No game line is passed, so the pay rests on level and games alone. The type argument
        // must be given because null cannot supply it.
        _slot.Engine.OnGameEnd<FootballGameStats>(season, _slot.CoachTeam, player, null, false);

        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        // The career starts with no points, so the total equals the last game's earnings. Age 25
        // times 0.5 is 12.5 shoe currency, stored as 12.
        Assert.Equal((points, points, 12), (stored.FranchisePoints, stored.LastGameFranchisePointsEarrned, stored.ShoeCurrency));
    }

    [Fact]
    public void The_career_record_of_a_game_reaches_the_slot_with_the_days_one_commit()
    {
        var season = _slot.League(4);
        var player = _slot.CoachTeam.ListPlayers[0];
        _slot.Career(player);

        // While the unit is open, saves made by the engine are held back; they reach the slot
        // together at the commit.
        using (var unit = _slot.Session.Data.BeginSaveUnit("day"))
        {
            _slot.Engine.OnGameEnd<FootballGameStats>(season, _slot.CoachTeam, player, null, true);
            // The fresh store still shows 0 points although the game has been processed. Without
            // this check, a save that bypassed the unit would go unnoticed.
            Assert.Equal(0, _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.FranchisePoints);
            unit.Commit();
        }

        Assert.True(_slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.FranchisePoints > 0);
    }

    /// <summary>
    /// Both rows share the same day and season and differ only in the mode, so the mode alone
    /// decides whether a rival appears.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_rival_arrives_on_his_day_except_in_college_mode(bool college, bool arrives)
    {
        var season = _slot.League(5);
        if (college)
        {
            season.SeasonConfig!.SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.College;
        }

        // Set once the league exists, because the day comes from it, and before the game ends,
        // because that is when the engine compares the two.
        _slot.Metadata.RivalIntroductionDay = season.CurrentDay;
        _slot.Metadata.RivalIntroductionSeason = 1;
        var player = _slot.CoachTeam.ListPlayers[0];
        var career = _slot.Career(player);

        _slot.Engine.OnGameEnd<FootballGameStats>(season, _slot.CoachTeam, player, null, true);

        Assert.Equal(arrives, career.RivalPlayerId != null);
        if (arrives)
        {
            var rival = (FootballPlayer)season.GetPlayerById(career.RivalPlayerId!)!;
            Assert.Equal(("Rook Vandal", 18, player.playerPosition), (rival.Name, rival.Age, rival.playerPosition));
            // The rival takes the player's position but must join another team, and he is still
            // listed among the career's friends.
            Assert.NotSame(_slot.CoachTeam, season.GetPlayerTeamById<FootballTeam>(rival.Id));
            Assert.True(career.IsSeasonPlayerAFriend(rival.Id));
        }
    }

    /// <summary>
    /// Only a trailing "Jr." is replaced, by "III"; any other name gets " Jr." added, even one
    /// ending in "III". A null parent name is treated as empty text, which leaves the leading space
    /// in the result.
    /// </summary>
    [Theory]
    [InlineData("Sam Cole", "Sam Cole Jr.")]
    [InlineData("Sam Cole Jr.", "Sam Cole III")]
    [InlineData("Sam Cole III", "Sam Cole III Jr.")]
    [InlineData(null, " Jr.")]
    public void A_child_takes_the_name_with_a_junior_and_a_third_generation_is_numbered(string? parent, string child)
    {
        Assert.Equal(child, MyPlayerEngine.ChildName(parent));
    }

    [Fact]
    public void A_child_career_starts_at_the_parents_tenth_with_the_points_of_a_football_child_as_a_quarterback_beside_his_teams()
    {
        var season = _slot.League(7);
        var parent = _slot.CoachTeam.ListPlayers[0];
        // A tenth of 67 is 6.7, which the child receives as 7 in all five ratings.
        _slot.Career(parent, 67, 67, 67, 67, 67);
        // Gives every team something to lose, so the zero checked later proves a reset.
        season.ListTeams.ForEach(team => team.AddSkillPoints(40));

        // Taken as lists of ids before the call, since the call changes the rosters. Every team is
        // recorded because the child's team is known only afterwards, and the parent is left out
        // because he leaves the league.
        var quarterbacksBefore = season.ListTeams.ToDictionary(t => t.Id, t => t.ListPlayers.Where(p => p.playerPosition == FootballPlayer.POSITION_QUATERBACK && p.Id != parent.Id).Select(p => p.Id).ToList());

        _slot.Engine.PlayWithChild(season, _slot.CoachTeam, _slot.Session.Data.GetPlayer()!, _slot.Session.Data.GetPostmanEngine()!, null);

        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        var child = (FootballPlayer)season.GetPlayerById(stored.PlayerId!)!;
        var team = season.GetPlayerTeamById<FootballTeam>(child.Id)!;
        Assert.Equal((7, 7, 7, 7, 7), (stored.Stat1, stored.Stat2, stored.Stat3, stored.Stat4, stored.Stat5));
        // 250 is the starting amount used when nothing is tuned; the other two sums come on top of
        // it for a child.
        Assert.Equal(250 + 701 + 2500, stored.FranchisePoints);
        Assert.True(stored.ShouldPlayChildIntro && stored.HasSelectedCollegeIntro);
        Assert.Equal((parent.Name + " Jr.", 18, true), (child.Name, child.Age, child.IsMyFranchisePlayer));
        // Both sides are sorted, so only membership counts: the child has joined as a quarterback
        // and no other quarterback was removed to make room.
        Assert.Equal(
            quarterbacksBefore[team.Id].Append(child.Id).Order(),
            team.ListPlayers.Where(p => p.playerPosition == FootballPlayer.POSITION_QUATERBACK).Select(p => p.Id).Order());
        Assert.Null(season.GetPlayerById(parent.Id));
        Assert.All(season.ListTeams, t => Assert.Equal(0, t.SkillPoints));
        // The user's own record must follow the child, who may land on a different team from the
        // parent's.
        Assert.Equal(team.Id, _slot.Session.Data.GetPlayer()!.TeamId);
    }

    [Fact]
    public void A_legacy_child_brings_name_age_and_bonuses_and_they_reach_the_slot()
    {
        var season = _slot.League(8);
        var parent = _slot.CoachTeam.ListPlayers[0];
        _slot.Career(parent, 67, 67, 67, 67, 67);
        // Selecting a partner writes the family record to the slot, so finding none at the end
        // shows that the hand-over removed it.
        _slot.Session.Legacy.SelectDatingNpc(LegacyNpc.Create());
        var legacyChild = new LegacyChildNpc { FirstName = "Wren", Age = 19, BonusFpPoints = 3, BonusShoeCurrency = 2, BonusSkillPoints = 1, UniversityId = 2 };

        _slot.Engine.PlayWithChild(season, _slot.CoachTeam, _slot.Session.Data.GetPlayer()!, _slot.Session.Data.GetPostmanEngine()!, legacyChild);

        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        var child = season.GetPlayerById(stored.PlayerId!)!;
        // Adds two sums to those of a child without legacy: 2100 from the legacy bonus and 5000
        // from the university. Each is also reported to analytics under its own source, as checked
        // below.
        Assert.Equal(250 + 701 + 2500 + 2100 + 5000, stored.FranchisePoints);
        Assert.Equal(2000, stored.ShoeCurrency);
        Assert.Equal(("Wren", 19), (child.Name, child.Age));
        // Starting with a child clears the teams' skill points, so the bonus has to be added after
        // that reset to survive.
        Assert.Equal(150, season.GetPlayerTeamById<FootballTeam>(child.Id)!.SkillPoints);
        Assert.Null(_slot.FreshStore().Load<LegacyNpcData>(LegacyEngine.PREFS_FP_LEGACY, true));
        Assert.Contains((2100, MyPlayerEngine.LegacySource), _slot.Analytics.Earned);
        Assert.Contains((5000, MyPlayerEngine.LegacyUniversitySource), _slot.Analytics.Earned);
    }

    [Fact]
    public void The_manager_career_leaves_the_career_and_online_modes_and_names_the_coach_after_the_player()
    {
        var season = _slot.League(9);
        var player = _slot.CoachTeam.ListPlayers[0];
        _slot.Career(player);
        season.ListTeams.ForEach(team => team.AddSkillPoints(25));

        // The player leaves the roster and lives on as the coach's name, while his career record
        // stays in the slot.
        _slot.Engine.StartCareerManager(season, _slot.CoachTeam, _slot.Session.Data.GetPostmanEngine()!);

        var config = season.SeasonConfig!;
        Assert.Equal((false, false, true), (config.IsMyFranchisePlayerMode, config.CanPlayMpMode, config.AreSkillsForcedEnabled));
        Assert.Equal(player.Name, _slot.CoachTeam.CoachName);
        Assert.Null(season.GetPlayerById(player.Id));
        Assert.All(season.ListTeams, team => Assert.Equal(0, team.SkillPoints));
        Assert.NotNull(_slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true));
    }

    /// <summary>
    /// Each row writes all four records and then reads just one back, so the records are also shown
    /// not to overwrite each other.
    /// </summary>
    [Theory]
    [InlineData(MyPlayerEngine.PREFS_MY_FRANCHISE)]
    [InlineData(MyPlayerEngine.PREFS_MY_FRANCHISE_INBOX)]
    [InlineData(MyPlayerEngine.PREFS_FP_ITEM_ASPECTS)]
    [InlineData(LegacyEngine.PREFS_FP_LEGACY)]
    public void The_career_records_come_back_from_the_slot_as_written(string key)
    {
        var engine = _slot.Engine;
        var career = _slot.Career(new TestPlayer { Id = "me" });
        career.AddCustomFriend(new MyPlayerFriend { PlayerId = "mate", Name = "Ola" });
        career.TrainPower(new MyPlayerPower { Id = "arm", TrainingPerLevel = 9 }, 4);
        career.AddTrainingPoints(1234, null, null);
        // The career and the item upgrades are changed in memory and need an explicit save. The
        // message and the partner are written by the calls that create them.
        engine.SavePlayer(career);
        engine.SendFriendMessage("mate", "See you at practice.");
        engine.GetItemUpgradeData("shoe").AddQuestProgress(0);
        engine.SaveItemUpgrades();
        var partner = LegacyNpc.Create();
        // Must be set before the partner is selected, because that call is what stores it.
        partner.Relationship = RelationshipState.MovedTogether;
        _slot.Session.Legacy.SelectDatingNpc(partner);

        var store = _slot.FreshStore();
        switch (key)
        {
            case MyPlayerEngine.PREFS_MY_FRANCHISE:
                var stored = store.Load<MyFranchisePlayer>(key, true)!;
                Assert.Equal((1234, "mate", 4), (stored.FranchisePoints, stored.ListCustomFriends![0].PlayerId, stored.mapPowerIdAndTraining!["arm"]));
                break;
            case MyPlayerEngine.PREFS_MY_FRANCHISE_INBOX:
                Assert.Equal(["See you at practice."], store.Load<List<MyPlayerMessage>>(key, true)!.Select(m => m.Text));
                break;
            case MyPlayerEngine.PREFS_FP_ITEM_ASPECTS:
                Assert.Equal("shoe", store.Load<Dictionary<string, MyPlayerItemUpgradeData>>(key, true)!["shoe"].ItemId);
                break;
            default:
                var family = store.Load<LegacyNpcData>(key, true)!;
                Assert.Equal(partner.ListLegacyTraits, family.CurrentPartnerNpc!.ListLegacyTraits);
                Assert.Equal(RelationshipState.MovedTogether, family.CurrentPartnerNpc.Relationship);
                break;
        }
    }

    [Fact]
    public void Another_slot_serves_its_own_career_records()
    {
        var engine = _slot.Engine;
        _slot.Career(new TestPlayer { Id = "first" });
        engine.SendFriendMessage("mate", "Old slot.");
        // Changed in memory and not saved, so a 3 after the switch could only come from the
        // engine's cache.
        engine.GetItemUpgradeData("shoe").CurrentLevel = 3;
        _slot.Session.Legacy.SelectDatingNpc(LegacyNpc.Create());

        // The slot is switched first so that the second career lands in the new one. The same
        // engine instance is then asked again and must drop everything it held for the old slot.
        _slot.Saver.SetCurrentGameId("4e8a1c2b-9d3f-4a6e-8b5c-1f2e3d4c5b6a");
        _slot.Saver.Save(MyPlayerEngine.PREFS_MY_FRANCHISE, new MyFranchisePlayer("second"), true);

        Assert.Equal("second", engine.GetPlayer()?.PlayerId);
        Assert.Empty(engine.GetInbox());
        Assert.Equal(0, engine.GetItemUpgradeData("shoe").CurrentLevel);
        Assert.False(_slot.Session.Legacy.HasCurrentPartner());
    }

    /// <summary>
    /// Rows: the career passer's age after the roll-over and his five ratings before it, then his ratings and
    /// ceiling after it: growth while young, a drift at his prime, then the decline his age brings the league's
    /// passers, on the career's ratings, none below 1.
    /// </summary>
    [Theory]
    [InlineData(19, 20, 32, 99)]
    [InlineData(27, 95, 99, 99)]
    [InlineData(30, 50, 51, 99)]
    [InlineData(33, 99, 93, 93)]
    [InlineData(36, 60, 45, 84)]
    [InlineData(36, 3, 1, 84)]
    public void A_career_passer_grows_and_declines_by_his_age_on_his_career_ratings_and_his_figures_follow(int age, int before, int after, int ceiling)
    {
        var season = _slot.League(5);
        var player = _slot.CoachTeam.ListPlayers.First(p => p.IsQuarterback());
        // Holds the age already reached, as the step reads it and the row states it.
        player.Age = age;
        var career = _slot.Career(player, before, before, before, before, before);

        // At 36 the ratings and the ceiling both fall by 15: 60 becomes 45 and 99 becomes 84,
        // while 3 would drop to -12 and is held at 1. At 33 the fall is 6, from 99 to 93.
        FootballCareerAgeing.AgeOneSeason(_slot.Engine, season);

        var stored = _slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal((after, after, after, after, after, ceiling), (stored.Stat1, stored.Stat2, stored.Stat3, stored.Stat4, stored.Stat5, stored.RatingCeiling));
        // A new player with the same attempts and the expected ratings serves as the yardstick, so
        // a difference in completions or yards can only come from the ratings.
        var expected = new FootballPlayer { playerPosition = player.playerPosition, careerPassingAttempts = player.careerPassingAttempts, careerRushingAttempts = player.careerRushingAttempts };
        expected.UpdateFromFranchisePlayer(after, after, after, after, after);
        Assert.Equal((expected.careerPassingMade, expected.careerPassingTotalYards), (player.careerPassingMade, player.careerPassingTotalYards));

        // The years' decline holds: training stops at the ceiling.
        career.AddTrainingPoints(MyFranchisePlayer.MaxFranchisePoints, "test", null);
        // Points are plentiful and 99 is requested, so only the ceiling can stop the training. In
        // the row of 60 at age 36 the rating climbs from 45 to 84 and no further.
        _slot.Engine.TrainPlayer(0, 99, player, false);
        Assert.Equal(ceiling, _slot.Engine.GetPlayer()!.Stat1);
    }

    [Fact]
    public void The_coach_tells_the_career_player_who_starts_ahead_of_him_then_that_he_starts_once_he_is_the_best()
    {
        _slot.League(6);
        var team = _slot.CoachTeam;
        // Has to run before the starter is read, and again after each rating change, because the
        // depth chart is settled here.
        team.OrganizePositions();
        var starter = team.GetQuarterback()!;
        var backup = team.ListPlayers.First(p => p.IsQuarterback() && p.Id != starter.Id);
        backup.IsMyFranchisePlayer = true;
        // Ratings of 1 keep him behind the starter for the first two mornings; ratings of 99 later
        // put him ahead.
        backup.UpdateFromFranchisePlayer(1, 1, 1, 1, 1);
        _slot.Career(backup);
        var mails = new DepthChartMails();

        team.OrganizePositions();
        FootballCareerDepthChart.OnGameMorning(_slot.Engine, team, mails);
        team.OrganizePositions();
        FootballCareerDepthChart.OnGameMorning(_slot.Engine, team, mails);
        backup.UpdateFromFranchisePlayer(99, 99, 99, 99, 99);
        team.OrganizePositions();
        FootballCareerDepthChart.OnGameMorning(_slot.Engine, team, mails);

        Assert.True(backup.GetPlayerRating() > starter.GetPlayerRating());
        // Three mornings yield two messages. The second brings none because his place has not
        // changed, so a message is sent on a change and not daily.
        Assert.Equal([$"{backup.Id} behind {starter.Id}", $"{backup.Id} starts"], mails.Sent);
        Assert.True(_slot.FreshStore().Load<MyFranchisePlayer>(MyPlayerEngine.PREFS_MY_FRANCHISE, true)!.IsStarting);
    }

    /// <summary>
    /// Records depth chart messages as short texts that can be compared in order. The other two
    /// members do nothing, so calls to them leave no trace in the list.
    /// </summary>
    private sealed class DepthChartMails : ICareerDepthChartPostman
    {
        public List<string> Sent { get; } = [];

        public void Init()
        {
        }

        public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
        {
        }

        /// <summary>
        /// A null starter means nobody is ahead of the player, which is how the caller says that he
        /// starts.
        /// </summary>
        public void SendMyPlayerDepthChartMessage(FootballTeam team, FootballPlayer player, FootballPlayer? starterAhead) =>
            Sent.Add(starterAhead == null ? player.Id + " starts" : $"{player.Id} behind {starterAhead.Id}");
    }
}
