/*
 * Runs the prodigy engine through a whole career, from creation to the handover to a baseball
 * team, using loaded metadata and a temporary save root. The constructor selects a save slot,
 * gives the engine its metadata and fixes its clock, and this must precede CreateCharacter, which
 * reads all three. CreateCharacter returns the object the engine goes on using, so tests change
 * its fields directly and then call engine methods that take no character. Some tests replace
 * curves in the shared metadata and call InitMetadata again before they simulate. Dispose clears
 * the seed, the session and the save root, so no state leaks into the next case.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using ZorEngine20.Game;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Prodigy;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career.Prodigy;

/// <summary>The prodigy engine on the shipped asset: creation, training, games, the shop, workouts and the end.</summary>
public sealed partial class ProdigyEngineTests : IDisposable
{
    private const string Slot = "9a8b7c6d-5e4f-4a3b-8c2d-1e0f9a8b7c6d";
    /// <summary>
    /// Fixed days on either side of the weekend rule, which changes the shop size and the discount.
    /// The real date would make those results depend on when the tests run.
    /// </summary>
    private static readonly DateTime Wednesday = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);
    private static readonly DateTime Saturday = new(2026, 12, 26, 10, 0, 0, DateTimeKind.Local);

    private readonly EngineSession _session = TestSession.Begin();
    private readonly TempSaveRoot _root = new();
    private readonly ProdigyMetadata _metadata = new JsonGameAssets().Load<ProdigyMetadata>(nameof(ProdigyMetadata));

    public ProdigyEngineTests()
    {
        // The slot has to be chosen before a character is created, because creation writes the
        // record that the tests load back through this same saver.
        _root.Saver.SetCurrentGameId(Slot);
        Engine.InitMetadata(_metadata, new JsonGameAssets().Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata)));
        Engine.Clock = () => Wednesday;
    }

    private ProdigyEngine Engine => _session.Prodigy;

    public void Dispose()
    {
        // The seed is shared by all users of RandomExtension, so it is cleared even for tests that
        // never set one.
        RandomExtension.Unseed();
        TestSession.End();
        _root.Dispose();
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void A_new_character_has_skill1_2_the_first_price_paid_one_item_and_a_shop_bigger_on_weekends(bool weekend, int shop)
    {
        // The clock is replaced before creation because the shop, the weekend discount and the
        // next game time are all settled during that call.
        Engine.Clock = () => weekend ? Saturday : Wednesday;

        var character = Engine.CreateCharacter("SS", "Dario", "Okafor");

        // Reading the record from the saver instead of the returned object proves that creation
        // also saved it.
        var stored = _root.Saver.Load<ProdigyCharacter>(ProdigyEngine.PREFS_PRODIGY, true)!;
        // A character begins with 25 skill points and pays the step from level 1 to 2 out of them.
        Assert.Equal((2, 25 - Engine.GetNextSkillLevelPrice(1)), (stored.Skill1, stored.SkillPoints));
        Assert.Equal([_metadata.InitialItemId!], stored.ListOwnedItemsId);
        Assert.Equal([_metadata.InitialItemId!], stored.ListEquipedItems);
        Assert.Equal(shop, stored.ListShopItemsId.Count);
        Assert.Equal(weekend, character.WeekendDiscountItemId != null);
        Assert.Equal((_metadata.HighSchoolName, 3), (stored.University, stored.ListEntourageTeammates.Count));
        Assert.Equal(Engine.Clock().AddMinutes(5), stored.NextGameTime);
    }

    /// <summary>
    /// The cap is 25 in year 0, so asking for 5 levels from 24 buys one. At the cap, asking for 3
    /// buys none at price 0 and still counts as success. By year 1 the same request from 24 reaches
    /// 29, and in year 3 the skill stops at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 24, 5, 25)]
    [InlineData(0, 25, 3, 25)]
    [InlineData(1, 24, 5, 29)]
    [InlineData(3, 98, 5, 100)]
    public void Training_stops_at_the_years_cap_and_charges_the_points_bought(int year, int skill, int quantity, int after)
    {
        var character = Engine.CreateCharacter("P", "Dario", "Okafor");
        character.Level = year;
        character.Skill3 = skill;
        character.SkillPoints = 100_000;
        // Each level bought has its own price, truncated to an integer before it is added;
        // truncating the sum instead could differ by a few points. From 24 to 25 there is one
        // term, evaluated at 0.25.
        var price = Enumerable.Range(skill + 1, after - skill).Sum(value => (int)(1000 * _metadata.EvaluateSkillPrices(value / 100.0)));

        Assert.Equal(price, Engine.GetUpgradePrice(character, 2, quantity, year));
        // Skill indexes count from 0, so index 2 trains Skill3.
        Assert.True(Engine.TrainPlayer(character, 2, quantity));

        Assert.Equal((after, 100_000 - price), (character.Skill3, character.SkillPoints));
        Assert.Equal(25, ProdigyEngine.GetMaxSkillLevel(0));
    }

    [Fact]
    public void Training_without_the_skill_points_changes_nothing()
    {
        var character = Engine.CreateCharacter("P", "Dario", "Okafor");
        character.SkillPoints = 0;

        Assert.False(Engine.TrainPlayer(character, 0, 3));
        Assert.Equal(2, character.Skill1);
    }

    /// <summary>
    /// The two purchases compare differently: an item needs more points than its price, a workout
    /// needs at least its price. Points equal to the rare item's price are refused, while one point
    /// more buys it and leaves 1.
    /// </summary>
    [Fact]
    public void Exactly_the_price_buys_a_workout_but_not_an_item()
    {
        var character = Engine.CreateCharacter("CF", "Dario", "Okafor");
        var item = _metadata.ListEquipments.First(equipment => equipment.Rarity == ProdigyEquipment.EquipmentRarity.RARE);
        character.ProdigyPoints = Engine.GetItemPrice(item);

        Assert.False(Engine.BuyItem(item));
        Assert.DoesNotContain(item.Id, character.ListOwnedItemsId);

        character.ProdigyPoints = _metadata.ListTrainingPrices[1];
        var skillPoints = character.SkillPoints;
        Assert.True(Engine.DoTraining(1));
        // The workout spends prodigy points down to 0 and pays out skill points, both read from
        // index 1 of their lists.
        Assert.Equal((0, skillPoints + _metadata.ListTrainingSkillsPoints[1]), (character.ProdigyPoints, character.SkillPoints));

        character.ProdigyPoints = Engine.GetItemPrice(item) + 1;
        Assert.True(Engine.BuyItem(item));
        Assert.Equal(1, character.ProdigyPoints);
    }

    [Fact]
    public void The_weekend_legendary_costs_85_percent_truncated()
    {
        Engine.Clock = () => Saturday;
        var character = Engine.CreateCharacter("P", "Dario", "Okafor");
        // A character created on a Saturday has a discounted item, so the id can be looked up
        // without a null check.
        var discounted = _metadata.GetEquipmentById(character.WeekendDiscountItemId)!;
        var other = _metadata.ListEquipments.First(item => item.Rarity == ProdigyEquipment.EquipmentRarity.LEGENDARY && item.Id != discounted.Id);

        Assert.Equal((int)(_metadata.EquipmentLegendaryPrice * 0.85), Engine.GetItemPrice(discounted));
        Assert.Equal(_metadata.EquipmentLegendaryPrice, Engine.GetItemPrice(other));
    }

    /// <summary>
    /// The starting item is equipped at creation and shares its kind with the glove, so the glove
    /// takes its place. The bat is of another kind and is added beside it, and the bonus for index
    /// 0 is the sum of both.
    /// </summary>
    [Fact]
    public void Equipping_replaces_the_item_of_the_same_kind()
    {
        Engine.CreateCharacter("P", "Dario", "Okafor");
        var glove = _metadata.ListEquipments.First(item => item.Type == ProdigyEquipment.EquipmentType.GLOVE && item.Id != _metadata.InitialItemId);
        var bat = _metadata.ListEquipments.First(item => item.Type == ProdigyEquipment.EquipmentType.BAT);

        Engine.EquipItem(glove);
        Engine.EquipItem(bat);

        Assert.Equal([glove.Id, bat.Id], Engine.GetCharacter()!.ListEquipedItems);
        Assert.Equal(glove.Skill1Bonus + bat.Skill1Bonus, Engine.GetItemsBonus(Engine.GetCharacter()!, 0));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_game_goes_to_the_prodigys_team_by_one_run(int seed)
    {
        RandomExtension.Seed(seed);
        // A curve with the single key (0, 0), no equipment and Skill2 at 1 keep the prodigy from
        // widening the score, so the game ends level and the rule for ties decides it.
        _metadata.SimulationScoringCurve = [new CurveKeyframe(0, 0)];
        Engine.InitMetadata(_metadata, new ProceduralTextMetadata());
        var character = Engine.CreateCharacter("SS", "Dario", "Okafor");
        character.ListEquipedItems.Clear();
        character.Skill2 = 1;

        for (var game = 0; game < 20; game++)
        {
            var result = Engine.SimulateGame(character);
            Assert.True(result.HasPlayerWon());
            Assert.Equal(1, Math.Abs(result.HomeScore - result.VisitorScore));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pitcher_leaves_after_fewer_innings_the_more_runs_he_allows_and_9_runs_mean_1_inning(int seed)
    {
        RandomExtension.Seed(seed);
        var character = Engine.CreateCharacter("P", "Dario", "Okafor");
        var nine = 0;

        for (var game = 0; game < 400; game++)
        {
            var line = Engine.GeneratePitcherScoringLine(character);
            var match = PitcherLine().Match(line.Text);
            var (innings, runs) = (Number(match, "ip"), Number(match, "r"));
            // Innings are limited to 9 minus the runs allowed, but never below 1: 2 runs allow at
            // most 7 innings, and 9 runs would give 0 and are raised to 1.
            Assert.InRange(innings, 1, Math.Max(1, 9 - runs));
            // The line's own total can exceed the runs printed for the pitcher, but cannot be
            // below them.
            Assert.True(line.Runs >= runs);
            nine += runs == 9 ? 1 : 0;
            Assert.True(runs != 9 || innings == 1);
        }

        // Guards against an empty proof: without a game of 9 runs in the 400, the check for that
        // case would pass untested. A change to the order of random draws can break this line
        // while the rule still holds.
        Assert.True(nine > 0);
    }

    [Theory]
    [InlineData(true, 33, 21)]
    [InlineData(false, 32, 20)]
    public void A_game_pays_at_most_32_and_20_points_and_one_more_of_each_for_a_win(bool won, int points, int skills)
    {
        // Curves at 50 lie above both limits, so the limits decide the reward. The extra point for
        // a win is added after limiting, which is why 33 and 21 are possible.
        _metadata.RewardProdigyPointsCurve = [new CurveKeyframe(0, 50)];
        _metadata.RewardSkillsPointsCurve = [new CurveKeyframe(0, 50)];
        Engine.InitMetadata(_metadata, new ProceduralTextMetadata());
        var character = new ProdigyCharacter();
        var result = new ProdigyGameResult { WasProdigyHome = true, HomeScore = won ? 3 : 1, VisitorScore = 2 };

        Engine.GiveRewardAfterGame(character, result, 200);

        Assert.Equal((points, skills), (result.ProdigyPointsReward, result.ProdigySkillsReward));
        // The 25 is the skill points a new ProdigyCharacter already holds; its prodigy points
        // start at 0.
        Assert.Equal((points, 25 + skills), (character.ProdigyPoints, character.SkillPoints));
    }

    [Theory]
    [InlineData(1, "P")]
    [InlineData(2, "SS")]
    [InlineData(3, "CF")]
    [InlineData(4, "P")]
    public void Seeded_careers_keep_skills_within_their_caps_and_no_price_or_balance_negative(int seed, string position)
    {
        RandomExtension.Seed(seed);
        _metadata.DaysInSeason = 30;
        var character = Engine.CreateCharacter(position, "Dario", "Okafor");
        var hour = 0;
        // The lambda captures the variable, so each later increase of hour moves the engine's
        // time. At 3 hours a game, the first Saturday arrives with the 21st game, which brings
        // weekend shops and discounts into the run.
        Engine.Clock = () => Wednesday.AddHours(hour);

        // Plays one season more than LastYear + 1: the career must still be open after every
        // season up to LastYear, and over once the last StartNextYear has been made.
        for (var year = 0; year <= ProdigyEngine.LastYear + 1; year++)
        {
            for (var game = 0; game < _metadata.DaysInSeason; game++)
            {
                hour += 3;
                var result = Engine.SimulateGame(character);
                Assert.InRange(result.ProdigyPointsReward, 0, 33);
                Assert.InRange(result.ProdigySkillsReward, 0, 21);
                Assert.NotEqual(result.HomeScore, result.VisitorScore);
                // The results of training, buying and workouts are ignored on purpose: refused
                // attempts belong to the run, and the checks below must hold after them too.
                Engine.TrainPlayer(character, RandomExtension.NextInt(0, 3), RandomExtension.NextInt(1, 4));
                Engine.GenerateShopItemsIfNeeded();
                foreach (var item in Engine.GetItemsAvailableInShop())
                {
                    Assert.True(Engine.GetItemPrice(item) >= 0);
                    Engine.BuyItem(item);
                }

                Engine.DoTraining(RandomExtension.NextInt(0, _metadata.ListTrainingPrices.Count - 1));
                if (ProdigyEventsMetadatas.GenerateEventIfNeeded(_metadata.ListEventsMetadata, _metadata, character, Engine.ProceduralTextEngine) is { } randomEvent)
                {
                    Engine.ApplyEventRewards(randomEvent, randomEvent.ListChoices[0]);
                }

                // The cap is read again for each game because it follows the character's level,
                // which changes with the year.
                var cap = ProdigyEngine.GetMaxSkillLevel(character.Level);
                Assert.All(new[] { character.Skill1, character.Skill2, character.Skill3, character.Skill4 }, skill => Assert.InRange(skill, 1, cap));
                Assert.True(character.ProdigyPoints >= 0);
                Assert.True(character.SkillPoints >= 0);
                Assert.All(new[] { character.LevelSkills, character.LevelMorale, character.LevelConfidence, character.LoveLevel }, level => Assert.InRange(level, 0, 10));
            }

            if (year <= ProdigyEngine.LastYear)
            {
                Assert.False(Engine.IsProdigyCareerOver());
                Engine.StartNextYear();
            }
        }

        Assert.True(Engine.IsProdigyCareerOver());
    }

    [Fact]
    public void The_end_turns_the_prodigy_into_a_player_of_the_coach_team_and_deletes_the_record()
    {
        var character = Engine.CreateCharacter("P", "Dario", "Okafor");
        character.Popularity = 80;
        var team = new BaseballTeam("Harrowgate", "Comets", null);
        var profile = new PlayerProfile();

        // The position "P" decides the class of the player, who joins the given team with a
        // contract of 2.
        var player = Engine.EndProdigy(team, profile);

        Assert.IsType<BaseballPitcher>(player);
        Assert.Contains(player, team.GetListAllPlayers());
        Assert.Equal(("Dario", "Okafor", 21, 5, true), (player.FirstName, player.Name, player.Age, player.Potential, player.IsProdigy));
        Assert.Equal(2, player.CurrentContract!.remainingDuration);
        Assert.True(profile.HasPlayedProdigy);
        Assert.Null(Engine.GetCharacter());
        // The record must be gone from both the engine and the saver; a record left in the save
        // would let the finished career be loaded again.
        Assert.Null(_root.Saver.Load<ProdigyCharacter>(ProdigyEngine.PREFS_PRODIGY, true));
    }

    /// <summary>
    /// If the line did not match the pattern, the group is empty and int.Parse throws, so a changed
    /// text format fails the test at once.
    /// </summary>
    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Matches a line such as "6IP 4H 2R 1BB 7K" from start to end. The attribute supplies the
    /// method body, which is why both the method and the class are partial.
    /// </summary>
    [GeneratedRegex(@"^(?<ip>\d+)IP (?<h>\d+)H (?<r>\d+)R (?<bb>\d+)BB (?<k>\d+)K$")]
    private static partial Regex PitcherLine();
}
