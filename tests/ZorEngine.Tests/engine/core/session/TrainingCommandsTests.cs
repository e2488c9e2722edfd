/*
 * Runs the training, generator and farm coach commands against a league created and saved by the
 * constructor, and judges them by what memory and disk hold afterwards. The refusal theory asks
 * Arrange for a prepared but unstarted command, snapshots the encoded season, farm team and slot
 * files, runs the command and compares the snapshots. The purchase tests note a price first, run
 * the command, then reload through SavedSeason, SavedFarm or SavedPlayer, which go through a fresh
 * store rather than the objects in memory. The tests share the session, slot and season built for
 * their own instance, so the constructor must finish before a command is issued.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Core;

/// <summary>
/// The training screens' commands over a created league in a temporary slot: a refused training, generator or
/// farm coach purchase changes and writes nothing; a bought one is on disk, with the points it spent, when its task ends.
/// </summary>
public sealed class TrainingCommandsTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the session has begun before _slot is created and
    /// before the constructor body touches Session.Data. Moving this below _slot would change that
    /// order.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly LeagueSlot _slot = new();
    private readonly FootballSeason _season;
    /// <summary>
    /// The top levels matter to the tests: four fan entries reach maxLevel 4, while a single entry
    /// leaves room for another level.
    /// </summary>
    private readonly IdleGeneratorsData _generators = new()
    {
        listGenerators =
        [
            new IdleGenerator { revenueType = MinorTeam.REVENUE_TYPE_FANS, initialCost = 100, coefficient = 1.5, maxLevel = 4 },
            new IdleGenerator { revenueType = MinorTeam.REVENUE_TYPE_TRAINING, initialCost = 100, coefficient = 1.5, maxLevel = 10 },
        ],
    };

    /// <summary>
    /// A MinCoachLevel of 1 lets a level 1 coach qualify, and the price of 100 is what the first
    /// level must cost in the hiring test.
    /// </summary>
    private readonly MinorCoachSkillMetadata _skill = new() { Id = "skill-1", Name = "Footwork", MinCoachLevel = 1, PricePerLevel = 100 };

    /// <summary>
    /// xUnit builds a new instance for each theory row and fact, so points spent or players altered
    /// in one case do not reach the next.
    /// </summary>
    public TrainingCommandsTests()
    {
        _season = LeagueSlot.CreateAndSave(41, LeagueSlot.UserTeam(0));
        RandomExtension.Unseed();
        // Set in memory after the league has been created, so finding 10,000 less a price in the
        // reloaded season shows that the command itself wrote the season.
        CoachTeam.TrainingPoints = 10_000;
        // The returned list is dropped; the call is made for what it leaves on the farm team, and
        // it precedes SaveMinorTeam so that this is part of the saved record.
        Farm.GetListAvailableCoaches(false, Session);
        Session.Data.SaveMinorTeam();
    }

    private FootballTeam CoachTeam => _season.ListTeams[0];

    /// <summary>
    /// Asks the session's data on each access instead of keeping a reference. Tests assign through
    /// one access and read through another, so they rely on getting the same farm team back.
    /// </summary>
    private FootballMinorTeam Farm => Session.Data.GetMinorTeam<FootballMinorTeam>();

    private SessionCommands Commands => Session.Commands;

    /// <summary>
    /// Teardown reverses the setup: the session ends first, then the slot it was working on is
    /// disposed.
    /// </summary>
    public void Dispose()
    {
        TestSession.End();
        _slot.Dispose();
    }

    [Theory]
    [InlineData("a training of a type at five stars", "")]
    [InlineData("a training short of its price", "")]
    [InlineData("a sixth star not offered", "")]
    [InlineData("a legendary tier for a player without the sixth star", "")]
    [InlineData("a generator at its top level", "")]
    [InlineData("a generator short of the farm's fans", "training_error_fans")]
    [InlineData("a training generator short of the farm's money", "training_error_money")]
    [InlineData("a hire short of the coach's price", "")]
    [InlineData("a coach level without the wins", "")]
    [InlineData("a skill above the coach's level", "")]
    public async Task A_refused_command_changes_no_record_and_writes_no_file(string refused, string toastKey)
    {
        // Arrange must run before the snapshots, because it alters players, points and the farm
        // team itself. It hands back a delegate, so the command has not started when the state
        // before it is recorded.
        var act = Arrange(refused);
        var season = CommandRecords.Encoded(_season);
        var farm = CommandRecords.Encoded(Farm);
        var files = _slot.SlotFiles();

        var refusal = await act();

        // A null refusal makes the left-out key null, which matches none of the rows, so a command
        // that was accepted fails here even if it changed nothing.
        Assert.Equal(toastKey, refusal?.ToastKey);
        Assert.Equal(season, CommandRecords.Encoded(_season));
        Assert.Equal(farm, CommandRecords.Encoded(Farm));
        Assert.Equal(files, _slot.SlotFiles());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_training_level_is_saved_with_the_points_it_cost_and_a_farm_players_with_the_farm_team(bool isFarmPlayer)
    {
        var player = CoachTeam.ListPlayers.First(p => p.isDefensive());
        // Starting from zero makes the saved bonus of 1 below the result of exactly one purchase.
        player.TrainingBonus = 0;
        if (isFarmPlayer)
        {
            // The farm player is moved before training, so the changed player must be found in the
            // farm team's record while the points still come off the coach's team in the season
            // record.
            Farm.AddPlayerToMinorTeam(CoachTeam, player);
        }

        // Read before the purchase, since training raises the level from which the next price is
        // worked out.
        var price = player.GetNextTrainingLevelPrice(SportsTrainingType.Stat1);
        var trained = await Commands.TrainPlayer(_season, CoachTeam, player, isFarmPlayer, SportsTrainingType.Stat1);

        Assert.Same(player, trained.Value);
        var saved = SavedSeason();
        Assert.Equal(10_000 - price, saved.getTeamById(CoachTeam.Id)!.TrainingPoints);
        var savedPlayer = isFarmPlayer ? SavedFarm().ListPlayers.Single(p => p.Id == player.Id) : saved.getTeamById(CoachTeam.Id)!.getFootballPlayerById(player.Id)!;
        Assert.Equal(1, savedPlayer.TrainingBonus);
    }

    [Fact]
    public async Task A_legend_at_five_stars_buys_the_sixth_star_then_a_legendary_tier_each_saved_with_its_price()
    {
        // The assignments below give the player a unique id and five stars in the three training
        // types, the state in which the sixth star is sold to him.
        var player = CoachTeam.ListPlayers.First(p => p.IsQuarterback());
        (player.Age, player.PlayerLevel, player.UniqueId) = (30, 3, "legend-1");
        (player.TrainingBonus, player.TrainingBonusStats2, player.TrainingBonusStats3) = (5, 5, 5);
        var star = player.GetSixthStarTrainingPrice();

        var sixth = await Commands.TrainSixthStar(_season, CoachTeam, player, false);

        Assert.False(sixth.IsRefused);
        Assert.Equal((6, 10_000 - star), (SavedPlayer(player).TrainingBonus, SavedSeason().getTeamById(CoachTeam.Id)!.TrainingPoints));

        // Read once the sixth star is bought, because the tier is refused without it. Both prices
        // are then taken from the starting 10,000, so the last assertion also shows that the first
        // payment was kept.
        var tierPrice = player.GetLegendaryTiersUpgradePrice();
        var tier = await Commands.UpgradeLegendaryTier(_season, CoachTeam, player, false);

        Assert.False(tier.IsRefused);
        Assert.Equal(1, SavedPlayer(player).LegendaryTiers);
        Assert.Equal(10_000 - star - tierPrice, SavedSeason().getTeamById(CoachTeam.Id)!.TrainingPoints);
    }

    [Fact]
    public async Task A_generator_level_is_paid_in_fans_and_saved_with_the_farm_team()
    {
        (Farm.ListFansGenerators, Farm.Fans) = ([0], 1000);
        // Taken while the list still holds one entry; building adds an entry and would move the
        // generator on to a later price.
        var price = MinorTeam.getGeneratorForRevenueType(_generators, Farm.ListFansGenerators, MinorTeam.REVENUE_TYPE_FANS)!.getNextLevelPrice();

        var built = await Commands.BuildFarmGenerator(Farm, _generators, MinorTeam.REVENUE_TYPE_FANS, "training_error_fans");

        Assert.Equal(2, built.Value.Count);
        var saved = SavedFarm();
        Assert.Equal(2, saved.ListFansGenerators.Count);
        // Compared to six decimals, because the 1.5 coefficient can lead to a price that is not a
        // whole number.
        Assert.Equal(1000 - price, saved.Fans, 6);
    }

    [Fact]
    public async Task A_hired_coach_a_trained_level_and_a_learnt_skill_are_each_saved_with_the_season_they_spent_from()
    {
        var candidate = Farm.GetListAvailableCoaches(false, Session)[0];
        var points = CoachTeam.TrainingPoints;

        var hired = await Commands.HireFarmCoach(Farm, CoachTeam, candidate);

        Assert.Equal(candidate.GetPrice(), hired.Value);
        Assert.Equal(candidate.Id, SavedFarm().MinorCoach!.Id);
        // Asks the reloaded farm team, so the candidate must have left the saved list and not just
        // the one in memory.
        Assert.DoesNotContain(SavedFarm().GetListAvailableCoaches(false, Session), c => c.Id == candidate.Id);
        Assert.Equal(points - hired.Value, SavedSeason().getTeamById(CoachTeam.Id)!.TrainingPoints);

        (candidate.Level, candidate.Wins) = (1, 100_000);
        // The 100,000 wins set above keep the level from being refused for lack of wins, which is
        // the case Arrange sets up with zero.
        var level = await Commands.TrainFarmCoach(Farm, CoachTeam, candidate);
        var skill = await Commands.UpgradeFarmCoachSkill(Farm, CoachTeam, candidate, _skill);

        Assert.Equal(2, SavedFarm().MinorCoach!.Level);
        Assert.Equal(1, SavedFarm().MinorCoach!.GetSkill(_skill.Id)!.Level);
        // The three payments add up: with 10,000 points and a skill at 100, the saved total is
        // 9,900 less the coach's price and the level's price.
        Assert.Equal(points - hired.Value - level.Value - skill.Value, SavedSeason().getTeamById(CoachTeam.Id)!.TrainingPoints);
        // Rules out a free level, which would satisfy the sum above without proving that a payment
        // was made.
        Assert.True(level.Value > 0 && skill.Value == _skill.PricePerLevel);
    }

    // Each case sets up its refusal and returns the command to run.
    private Func<Task<CommandRefusal?>> Arrange(string refused)
    {
        var player = CoachTeam.ListPlayers.First(p => p.isDefensive());
        var coach = Farm.GetCurrentCoach();
        switch (refused)
        {
            case "a training of a type at five stars":
                player.TrainingBonus = 5;
                return () => CommandRecords.Refusal(Commands.TrainPlayer(_season, CoachTeam, player, false, SportsTrainingType.Stat1));
            case "a training short of its price":
                player.TrainingBonus = 0;
                // One point below the price tests the exact edge: a comparison that let a team go
                // one point into debt would fail here.
                CoachTeam.TrainingPoints = player.GetNextTrainingLevelPrice(SportsTrainingType.Stat1) - 1;
                return () => CommandRecords.Refusal(Commands.TrainPlayer(_season, CoachTeam, player, false, SportsTrainingType.Stat1));
            case "a sixth star not offered":
                player.TrainingBonus = 2;
                return () => CommandRecords.Refusal(Commands.TrainSixthStar(_season, CoachTeam, player, false));
            case "a legendary tier for a player without the sixth star":
                // Uses a quarterback just as the league created him, so the case depends on him
                // having no sixth star yet.
                return () => CommandRecords.Refusal(Commands.UpgradeLegendaryTier(_season, CoachTeam, CoachTeam.ListPlayers.First(p => p.IsQuarterback()), false));
            case "a generator at its top level":
                (Farm.ListFansGenerators, Farm.Fans) = ([0, 0, 0, 0], 1_000_000);
                // Four entries equal the fan generator's maxLevel, and a million fans keep the
                // price from being the cause of the refusal.
                return () => CommandRecords.Refusal(Commands.BuildFarmGenerator(Farm, _generators, MinorTeam.REVENUE_TYPE_FANS, "training_error_fans"));
            case "a generator short of the farm's fans":
                (Farm.ListFansGenerators, Farm.Fans) = ([0], 10);
                return () => CommandRecords.Refusal(Commands.BuildFarmGenerator(Farm, _generators, MinorTeam.REVENUE_TYPE_FANS, "training_error_fans"));
            case "a training generator short of the farm's money":
                (Farm.ListTrainingPointsGenerators, Farm.Fans, Farm.Money) = ([], 1_000_000, 0);
                // Plenty of fans but no money shows that this generator is paid in money; charging
                // fans would let the purchase through.
                return () => CommandRecords.Refusal(Commands.BuildFarmGenerator(Farm, _generators, MinorTeam.REVENUE_TYPE_TRAINING, "training_error_money"));
            case "a hire short of the coach's price":
                var candidate = Farm.GetListAvailableCoaches(false, Session)[0];
                CoachTeam.TrainingPoints = candidate.GetPrice() - 1;
                return () => CommandRecords.Refusal(Commands.HireFarmCoach(Farm, CoachTeam, candidate));
            case "a coach level without the wins":
                (coach.Level, coach.Wins) = (1, 0);
                return () => CommandRecords.Refusal(Commands.TrainFarmCoach(Farm, CoachTeam, coach));
            case "a skill above the coach's level":
                coach.Level = 1;
                coach.GetSkills().RemoveAll(_ => true);
                // The skill already stands at the coach's level, 1 against 1, so the next level
                // would be 2 and exceed it. Clearing the list first leaves this entry as the sole
                // one for the skill.
                coach.GetSkills().Add(new MinorCoachSkill { SkillId = _skill.Id, Level = 1 });
                return () => CommandRecords.Refusal(Commands.UpgradeFarmCoachSkill(Farm, CoachTeam, coach, _skill));
            default:
                // A row whose text matches no case stops with an error instead of running the
                // wrong setup.
                throw new ArgumentOutOfRangeException(nameof(refused), refused, null);
        }
    }

    /// <summary>
    /// Loads again on each call, so a test can look at the disk between two commands; a missing
    /// record comes back as null and fails the caller.
    /// </summary>
    private FootballSeason SavedSeason() => _slot.FreshStore().Load<FootballSeason>(DataContainer.PREFS_SEASON, true)!;

    private FootballMinorTeam SavedFarm() => _slot.FreshStore().Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!;

    private FootballPlayer SavedPlayer(FootballPlayer player) => SavedSeason().getTeamById(CoachTeam.Id)!.getFootballPlayerById(player.Id)!;
}
