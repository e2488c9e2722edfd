/*
 * Checks the rules of a sports player: trade value, level, morale, popularity, training, injuries,
 * retirement, titles, identity and season roll-over. A test puts state straight into `_player`,
 * calls one or a few methods and compares the resulting properties, often as a tuple so that a
 * failure shows the values side by side. xUnit builds a new instance of the class per test case,
 * so changes to `_player` don't leak from one row to the next. Two helpers at the end read and
 * write training levels by type, because the levels live in separate properties.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Tests.Models;

public sealed class SportsPlayerTests
{
    private const int Rookie = SportsPlayer.PLAYER_LEVEL_ROOKIE;
    private const int Normal = SportsPlayer.PLAYER_LEVEL_NORMAL;
    private const int Elite = SportsPlayer.PLAYER_LEVEL_ELITE;
    private const int AllStar = SportsPlayer.PLAYER_LEVEL_ALL_STAR;

    /// <summary>
    /// Built anew for each test case, which is why tests may rely on creation values such as zero
    /// popularity and untrained stats.
    /// </summary>
    private readonly TestPlayer _player = new();

    /// <summary>
    /// The rows fit a bonus factor of 1.2: 21 gives 25.2 and is cut to 25, 33 gives 39.6 and is cut
    /// to 39 instead of rounding to 40, and 34 gives 40.8 and ends at the cap of 40. The cap also
    /// holds without the bonus, as 45 becomes 40 for a normal player.
    /// </summary>
    [Theory]
    [InlineData(Normal, 20, 20)]
    [InlineData(Normal, 45, 40)]
    [InlineData(AllStar, 20, 24)]
    [InlineData(AllStar, 21, 25)]
    [InlineData(AllStar, 33, 39)]
    [InlineData(AllStar, 34, 40)]
    [InlineData(AllStar, 40, 40)]
    [InlineData(Elite, 40, 40)]
    public void The_market_value_is_the_price_with_the_all_star_bonus_truncated_and_capped_at_40(int level, int price, int expected)
    {
        Assert.Equal(expected, TestPlayer.WithPrice(price, level).GetPlayerPriceForTrade());
    }

    /// <summary>
    /// The comparison is exact, with no tolerance. The elite value is the float 1.1 widened to
    /// double, which is 1.100000023841858, while the all-star value is a plain double 1.3, so
    /// changing the numeric type of either breaks its row.
    /// </summary>
    [Theory]
    [InlineData(Normal, 1.0)]
    [InlineData(Elite, 1.100000023841858)]
    [InlineData(AllStar, 1.3)]
    [InlineData(7, 1.0)]
    public void The_level_coefficient_of_a_non_rookie_is_fixed(int level, double expected)
    {
        _player.PlayerLevel = level;

        Assert.Equal(expected, _player.GetCoeffByLevel());
    }

    /// <summary>
    /// Potential counts for rookies only: 8 is cut to 5 and 0 gives a price of 0, while a normal
    /// player with 0 and an all-star with 5 both get 1.5.
    /// </summary>
    [Theory]
    [InlineData(Rookie, 3, 3f)]
    [InlineData(Rookie, 8, 5f)]
    [InlineData(Rookie, 0, 0f)]
    [InlineData(Normal, 0, 1.5f)]
    [InlineData(AllStar, 5, 1.5f)]
    public void The_base_price_is_a_rookie_potential_up_to_5_or_1_5(int level, int potential, float expected)
    {
        _player.PlayerLevel = level;
        _player.Potential = potential;

        Assert.Equal(expected, _player.GetBasePrice());
    }

    [Theory]
    [InlineData(130, 100)]
    [InlineData(-5, 0)]
    [InlineData(42, 42)]
    public void Morale_and_energy_are_stored_within_0_and_100(int value, int expected)
    {
        // No starting value is set, because the result should follow from the argument alone: 130
        // is cut to 100, -5 is raised to 0 and 42 is kept.
        _player.changeMorale(value);
        _player.changeEnergy(value);

        Assert.Equal((expected, expected), (_player.Morale, _player.Energy));
    }

    [Theory]
    [InlineData(-250, 0, 0)]
    [InlineData(60, 100, 100)]
    [InlineData(-30, 20, 70)]
    public void Added_morale_and_energy_stay_within_0_and_100(int bonus, int expectedMorale, int expectedEnergy)
    {
        // Different starting points let one bonus test two sums. With -30 they give 20 and 70,
        // with 60 the raw sums 110 and 160 both end at 100, and with -250 both end at 0.
        _player.Morale = 50;
        _player.Energy = 100;

        _player.addOrRemoveMorale(bonus);
        _player.addOrRemoveEnergy(bonus);

        Assert.Equal((expectedMorale, expectedEnergy), (_player.Morale, _player.Energy));
    }

    [Theory]
    [InlineData(0, 25, 20)]
    [InlineData(3, -5, 0)]
    [InlineData(3, 4, 7)]
    public void Popularity_stays_within_0_and_20(int start, int bonus, int expected)
    {
        // The limit applies to the sum: 0 + 25 ends at 20 and 3 - 5 ends at 0, while 3 + 4 is
        // stored as 7.
        _player.Popularity = start;

        _player.AddPopularity(bonus);

        Assert.Equal(expected, _player.Popularity);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void Potential_is_set_within_0_and_5(int potential, int expected)
    {
        _player.setPlayerPotential(potential);

        Assert.Equal(expected, _player.Potential);
    }

    /// <summary>
    /// The second row holds the rule: offering elite to an all-star leaves the level alone, so the
    /// method must compare the levels before it assigns.
    /// </summary>
    [Theory]
    [InlineData(Normal, AllStar, AllStar)]
    [InlineData(AllStar, Elite, AllStar)]
    [InlineData(Rookie, Normal, Normal)]
    public void The_level_is_only_ever_raised(int level, int upgrade, int expected)
    {
        _player.PlayerLevel = level;

        _player.upgradePlayerLevel(upgrade);

        Assert.Equal(expected, _player.PlayerLevel);
    }

    /// <summary>
    /// A rookie keeps the rookie level but still gains the popularity point, so the gain must not
    /// sit inside the level check. An existing all-star gains it as well.
    /// </summary>
    [Theory]
    [InlineData(Rookie, Rookie)]
    [InlineData(Normal, AllStar)]
    [InlineData(Elite, AllStar)]
    [InlineData(AllStar, AllStar)]
    public void An_all_star_selection_raises_normal_and_elite_players_and_everyone_popularity(int level, int expectedLevel)
    {
        _player.PlayerLevel = level;

        _player.BecomesAllStar();

        Assert.Equal((expectedLevel, 1), (_player.PlayerLevel, _player.Popularity));
    }

    [Fact]
    public void Distinctions_set_their_flag_and_add_popularity()
    {
        _player.BecomesBestPlayerOfAllTime();
        _player.BecomesKwCoverAthlete();
        _player.AddCupTitle();

        // The 4 is the popularity of all three distinctions together, counted from a new player.
        // The share of each call isn't asserted, so shifting points between them would go
        // unnoticed here.
        Assert.Equal((true, true, 4, 1), (_player.IsBestPlayerOfAllTime, _player.IsKwCoverAthlete, _player.Popularity, _player.CupTitles));
    }

    [Fact]
    public void Titles_go_to_career_and_season_and_negative_codes_are_ignored()
    {
        // Code 2 is added twice on purpose: a repeated title is a second win and must be kept in
        // both lists, while -1 must reach neither.
        _player.AddTitle(2);
        _player.AddTitle(-1);
        _player.AddTitle(2);

        Assert.Equal([2, 2], _player.ListTitles);
        Assert.Equal([2, 2], _player.ListSeasonTitles);
    }

    /// <summary>
    /// Title codes count from 1, so code 1 picks the label at index 0. The highest code wins
    /// wherever it stands in the list, as 3, 1, 2 gives "third". No titles, code 0 and a code past
    /// the last label all give null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], null)]
    [InlineData(new[] { 1 }, "first")]
    [InlineData(new[] { 3, 1, 2 }, "third")]
    [InlineData(new[] { 0 }, null)]
    [InlineData(new[] { 4 }, null)]
    public void The_title_label_is_the_label_of_the_highest_title(int[] titles, string? expected)
    {
        _player.ListTitles = [.. titles];

        Assert.Equal(expected, _player.GetTitleLabel(["first", "second", "third"]));
    }

    [Theory]
    [InlineData(false, 28, 3, 1)]
    [InlineData(true, 27, 2, 0)]
    public void The_season_roll_over_resets_the_season_and_ages_the_player_unless_from_preseason(
        bool fromPreSeason,
        int expectedAge,
        int expectedSeasons,
        int expectedEvolutions)
    {
        // Each value starts away from its expected result, so a reset that is skipped shows up:
        // morale goes from 10 to 80, energy from 30 to 100 and injury days from 4 to 0.
        _player.Age = 27;
        _player.SeasonsCount = 2;
        _player.Rating = 50;
        _player.Morale = 10;
        _player.Energy = 30;
        _player.InitialGames = 30;
        _player.SeasonGames = 12;
        _player.InjuryDays = 4;
        _player.AddTitle(1);

        _player.UpdatePlayerAfterSeason(fromPreSeason);

        // Coming from preseason leaves age, season count and rating as they were. Otherwise age
        // and season count go up by one, and a single evolution lifts the rating from 50 to 51.
        Assert.Equal((expectedAge, expectedSeasons, 50 + expectedEvolutions), (_player.Age, _player.SeasonsCount, _player.Rating));
        // These resets hold for both rows. The season's 12 games are moved into the initial games
        // before the season counter is cleared, 30 + 12 = 42; clearing first would lose them.
        Assert.Equal((80, 100, 42.0, 0, 0), (_player.Morale, _player.Energy, _player.InitialGames, _player.SeasonGames, _player.InjuryDays));
        // Season titles are emptied while career titles stay, so the two properties must not share
        // one list instance.
        Assert.Empty(_player.ListSeasonTitles!);
        Assert.Equal([1], _player.ListTitles);
    }

    // level, general training, legendary, training, level of that training (the general one for Stat1), price
    [Theory]
    [InlineData(Rookie, 0, false, SportsTrainingType.Stat1, 0, 75)]
    [InlineData(AllStar, 4, false, SportsTrainingType.Stat2, 0, 901)]
    [InlineData(Normal, 0, false, SportsTrainingType.Stat3, 2, 300)]
    [InlineData(Normal, 2, true, SportsTrainingType.Stat2, 1, 426)]
    [InlineData(AllStar, 5, true, SportsTrainingType.Stat1, 5, 1927)]
    [InlineData(Elite, 3, false, SportsTrainingType.Stat5, 4, 525)]
    public void The_price_of_a_training_level(int level, int generalLevel, bool legendary, SportsTrainingType type, int typeLevel, int expected)
    {
        _player.PlayerLevel = level;
        // A filled unique id is what makes a player a legend; there is no separate flag to set.
        _player.UniqueId = legendary ? "legend-1" : null;
        SetTrainingLevel(type, typeLevel);
        // Has to come after SetTrainingLevel, which writes this same property for Stat1. The
        // general level therefore wins, and the Stat1 rows give the same number in both columns.
        _player.TrainingBonus = generalLevel;

        Assert.Equal(expected, _player.GetNextTrainingLevelPrice(type));
    }

    [Theory]
    [InlineData(Normal, 2, 200)]
    [InlineData(Rookie, 0, 50)]
    [InlineData(AllStar, -1, 250)]
    public void The_price_of_the_general_training(int level, int generalLevel, int expected)
    {
        _player.PlayerLevel = level;
        _player.TrainingBonus = generalLevel;

        // The overload without a type prices the general training from player level and general
        // level alone. A general level of -1 still yields a price, 250 for an all-star.
        Assert.Equal(expected, _player.GetNextTrainingLevelPrice());
    }

    [Theory]
    [InlineData(SportsTrainingType.Stat1)]
    [InlineData(SportsTrainingType.Stat2)]
    [InlineData(SportsTrainingType.Stat3)]
    [InlineData(SportsTrainingType.Stat4)]
    [InlineData(SportsTrainingType.Stat5)]
    public void Training_raises_its_own_level_only_and_stops_being_allowed_at_five(SportsTrainingType type)
    {
        // Four rounds bring the stat to level 4, the last level at which training is still
        // allowed. The fifth call below reaches the limit of 5.
        for (var i = 0; i < 4; i++)
        {
            _player.TrainPlayer(type);
        }

        Assert.True(_player.CanTrain(type));
        _player.TrainPlayer(type);

        Assert.Equal(5, _player.GetTrainingLevel(type));
        Assert.False(_player.CanTrain(type));
        // The sum over all stats equals the level of the trained one, which proves that the others
        // stayed at 0.
        Assert.Equal(5, AllTrainingLevels().Sum());
    }

    /// <summary>
    /// The general level must be exactly 5: 4 is too early, and 6 means that the sixth star was
    /// already given. An elite player at 5 is refused too.
    /// </summary>
    [Theory]
    [InlineData(AllStar, 5, true)]
    [InlineData(AllStar, 4, false)]
    [InlineData(AllStar, 6, false)]
    [InlineData(Elite, 5, false)]
    public void The_sixth_star_is_for_an_all_star_at_five_stars_who_has_not_had_it(int level, int generalLevel, bool expected)
    {
        _player.PlayerLevel = level;
        _player.TrainingBonus = generalLevel;

        Assert.Equal(expected, _player.CanReceiveSixthStarTraining());
    }

    [Fact]
    public void The_sixth_star_costs_by_age_and_sets_the_general_level_to_six()
    {
        _player.Age = 30;

        // The level is set to 6 outright, with no need to be at 5 first; eligibility is a separate
        // question for CanReceiveSixthStarTraining. The price is read after the upgrade and comes
        // to 1900 at age 30.
        _player.UpgradeSixthStarTraining();

        Assert.Equal((1900, 6), (_player.GetSixthStarTrainingPrice(), _player.TrainingBonus));
    }

    [Theory]
    [InlineData("legend-1", 0, true, 1)]
    [InlineData("legend-1", 1, false, 1)]
    [InlineData("", 0, false, 0)]
    [InlineData(null, 0, false, 0)]
    public void A_legend_upgrades_one_tier_once_and_starts_training_again(string? uniqueId, int tiers, bool canUpgrade, int expectedTiers)
    {
        _player.UniqueId = uniqueId;
        _player.LegendaryTiers = tiers;
        _player.TrainingBonus = 5;
        // Adds one level in a specific stat to the general 5, for a total of 6. A reset that
        // forgot either kind of training would leave a sum above 0.
        _player.TrainPlayer(SportsTrainingType.Stat4);

        Assert.Equal(canUpgrade, _player.CanUpgradeLegendaryTiers());
        // Called even when the upgrade isn't allowed, since the method must refuse by itself:
        // tiers and the training sum of 6 then stay unchanged. Null and empty ids both count as
        // not being a legend.
        _player.UpgradeLegendaryTiers();

        Assert.Equal(expectedTiers, _player.LegendaryTiers);
        Assert.Equal(canUpgrade ? 0 : 6, AllTrainingLevels().Sum());
        Assert.Equal(1000, _player.GetLegendaryTiersUpgradePrice());
    }

    /// <summary>
    /// The longer of the current and the new injury is kept; they are not added up, so 1 day
    /// followed by an injury of 3 gives 3 and not 4.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5)]
    [InlineData(1, 3, 3)]
    [InlineData(0, 2, 2)]
    public void An_injury_never_shortens_the_current_one(int currentDays, int days, int expected)
    {
        _player.InjuryDays = currentDays;

        _player.GetAnInjury(false, days);

        Assert.Equal((expected, true), (_player.InjuryDays, _player.IsInjured()));
    }

    /// <summary>
    /// Resting at 0 days stays at 0, so a healthy player never gets a negative count.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void A_resting_player_recovers_a_day(int days, int expected)
    {
        _player.InjuryDays = days;

        _player.RestForInjury(false);

        Assert.Equal(expected, _player.InjuryDays);
    }

    /// <summary>
    /// Ordinary players retire once their age reaches the given limit, so 35 against 35 counts. For
    /// legends the limit is ignored and 45 decides: 44 stays despite a limit of 30, and 45 retires
    /// despite a limit of 50. An empty id is treated as ordinary.
    /// </summary>
    [Theory]
    [InlineData(null, 44, 30, true)]
    [InlineData("legend-1", 44, 30, false)]
    [InlineData("legend-1", 45, 50, true)]
    [InlineData(null, 35, 35, true)]
    [InlineData(null, 34, 35, false)]
    [InlineData("", 36, 35, true)]
    public void Legends_retire_by_age_only_from_45(string? uniqueId, int age, int ageToRetire, bool expected)
    {
        _player.UniqueId = uniqueId;
        _player.Age = age;

        Assert.Equal(expected, _player.ShouldRetireBecauseOfAge(ageToRetire));
    }

    /// <summary>
    /// For legends the warning starts at 44, one year before their retirement age of 45. For others
    /// it starts at 41. Changing the legend age means moving both rules together.
    /// </summary>
    [Theory]
    [InlineData(null, 40, false)]
    [InlineData(null, 41, true)]
    [InlineData("legend-1", 43, false)]
    [InlineData("legend-1", 44, true)]
    public void The_news_warns_of_retirement_a_year_ahead(string? uniqueId, int age, bool expected)
    {
        _player.UniqueId = uniqueId;
        _player.Age = age;

        Assert.Equal(expected, _player.WillSoonRetireBecauseOfAge());
    }

    [Theory]
    [InlineData(0, "she", "her", "her", true)]
    [InlineData(1, "he", "him", "his", false)]
    [InlineData(2, "he", "him", "his", false)]
    public void Gender_words_follow_the_gender(int gender, string article, string qualifier, string owning, bool female)
    {
        _player.Gender = gender;

        Assert.Equal((article, qualifier, owning, female), (_player.GetGenderArticle(), _player.GetGenderQualifier(), _player.GetGenderOwning(), _player.IsFemale()));
    }

    [Fact]
    public void Players_are_equal_when_of_the_same_concrete_type_with_the_same_id()
    {
        // The different rating shows that only the id decides equality between two players of one
        // type, and equal players must share a hash code to work in sets and dictionaries.
        var copy = new TestPlayer { Id = _player.Id, Rating = 99 };
        var otherType = new OtherTestPlayer { Id = _player.Id };

        Assert.Equal(_player, copy);
        Assert.Equal(_player.GetHashCode(), copy.GetHashCode());
        // The other object derives from TestPlayer and has the same id, so an `is` check in Equals
        // would wrongly pass it; the exact runtime types have to match.
        Assert.NotEqual<SportsPlayer>(_player, otherType);
        Assert.NotEqual(_player, new TestPlayer());
    }

    [Fact]
    public void A_new_id_is_a_fresh_guid_text()
    {
        var oldId = _player.Id;

        _player.GenerateNewId();

        Assert.NotEqual(oldId, _player.Id);
        Assert.True(Guid.TryParse(_player.Id, out _));
    }

    [Fact]
    public void The_text_form_names_id_name_and_rating()
    {
        var player = new TestPlayer { Id = "p1", Name = "Stone", Rating = 77 };

        Assert.Equal("SportsPlayer{id='p1', name='Stone', rating='77'}", player.ToString());
    }

    [Fact]
    public void The_price_comparator_puts_the_dearest_first_and_keeps_equal_prices_in_order()
    {
        var cheap = TestPlayer.WithPrice(5);
        var dear = TestPlayer.WithPrice(30);
        var alsoCheap = TestPlayer.WithPrice(5);

        // LINQ's Order is a stable sort, so the two players priced 5 keep their input order when
        // the comparator returns 0 for them. List.Sort gives no such promise and could swap them.
        var sorted = new[] { cheap, dear, alsoCheap }.Order(Comparer<SportsPlayer>.Create(SportsPlayer.PRICE_COMPARATOR)).ToList();

        Assert.Equal([dear, cheap, alsoCheap], sorted);
    }

    [Fact]
    public void The_career_character_hands_over_its_five_totals_in_order()
    {
        // Five different values, so that two swapped stats would be noticed.
        var franchisePlayer = new MyFranchisePlayer { Stat1 = 61, Stat2 = 62, Stat3 = 63, Stat4 = 64, Stat5 = 65 };

        _player.UpdateFromFranchisePlayer(franchisePlayer);

        Assert.Equal([61, 62, 63, 64, 65], _player.FranchiseStats!);
    }

    [Fact]
    public void Played_games_and_contract_money_are_derived()
    {
        _player.InitialGames = 40;
        _player.SeasonGames = 3;
        // Without a contract the amount is 0 and nothing is thrown. Once a contract is set, the
        // property returns its second argument, 7.5.
        Assert.Equal(0, _player.ContractFormatted);

        _player.CurrentContract = new SportsContract(2, 7.5, false, false);

        Assert.Equal((43.0, 7.5), (_player.PlayedGames, _player.ContractFormatted));
    }

    /// <summary>
    /// Reads each value of the enum, so a newly added training type joins the sums without a change
    /// here.
    /// </summary>
    private int[] AllTrainingLevels() =>
        Enum.GetValues<SportsTrainingType>().Select(_player.GetTrainingLevel).ToArray();

    private void SetTrainingLevel(SportsTrainingType type, int level)
    {
        switch (type)
        {
            case SportsTrainingType.Stat2:
                _player.TrainingBonusStats2 = level;
                break;
            case SportsTrainingType.Stat3:
                _player.TrainingBonusStats3 = level;
                break;
            case SportsTrainingType.Stat4:
                _player.TrainingBonusStats4 = level;
                break;
            case SportsTrainingType.Stat5:
                _player.TrainingBonusStats5 = level;
                break;
            // Stat1 lands here: its level is the general training level and has no property of its
            // own.
            default:
                _player.TrainingBonus = level;
                break;
        }
    }

    /// <summary>
    /// Adds nothing to its base, so its runtime type is the only difference the equality test can
    /// see.
    /// </summary>
    private sealed class OtherTestPlayer : TestPlayer;
}
