/*
 * Sends baseball players to places and checks when a visit leads to an action, what the action
 * changes and that football saves stay untouched. Most tests give the world a small set of places
 * through Init and then call Visit with a function that supplies the rolls, which makes the
 * outcome exact. The seeded test skips Init and runs the session's own places for many days,
 * checking only bounds. Each test builds its own league slot and disposes it.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Models.World;
using ZorEngine20.Tests.Baseball;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.World;

/// <summary>The world simulation's visits, on a generated baseball league, and its absence from football saves.</summary>
public sealed class WorldEngineTests
{
    /// <summary>
    /// The only reward is 2 popularity, the figure the visit test adds up. The instance is shared
    /// between tests, so it must not be changed by one of them.
    /// </summary>
    private static readonly WorldPlaceAction Fame = new()
    {
        InternalLabel = "signs autographs",
        ListRewards = [new RandomEventReward { RewardValueType = RandomEventReward.RewardType.POPULARITY, RewardValue = 2 }],
    };

    /// <summary>
    /// The first roll must exceed 70 for anything to happen: 70 ends the visit, 71 goes on. The
    /// second must stay below 100: 99 acts, 100 does not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, false)]
    [InlineData(new[] { 70 }, false)]
    [InlineData(new[] { 71, 1 }, true)]
    [InlineData(new[] { 100, 99 }, true)]
    [InlineData(new[] { 100, 100 }, false)]
    public void With_the_default_values_a_visit_does_nothing_up_to_70_and_an_action_needs_a_second_roll_below_100(int[] rolls, bool acts)
    {
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(3);
        slot.Session.World.Init(new WorldMetadatas { ListPlaces = [new WorldPlace { Name = "Diner", ListActions = [Fame] }] });
        var player = season.ListTeams[0].GetListAllPlayers()[0];
        var popularity = player.Popularity;
        // The queue fixes the number of rolls as well as their values: Dequeue throws if the visit
        // asks for one too many, and the check for an empty queue catches one too few.
        var drawn = new Queue<int>(rolls);

        var action = slot.Session.World.Visit(season, player, drawn.Dequeue);

        Assert.Equal(acts, action != null);
        Assert.Empty(drawn);
        // Popularity stops at 100, so a player at 99 gains only 1.
        Assert.Equal(acts ? Math.Min(100, popularity + 2) : popularity, player.Popularity);
    }

    [Fact]
    public void A_place_without_actions_ends_the_turn_after_the_first_roll()
    {
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(4);
        slot.Session.World.Init(new WorldMetadatas { ListPlaces = [new WorldPlace { Name = "Empty lot" }] });
        var rolls = 0;

        // A roll of 100 clears the limit of 70, so the turn ends for want of an action and not
        // because of the roll.
        var action = slot.Session.World.Visit(season, season.ListTeams[0].GetListAllPlayers()[0], () => { rolls++; return 100; });

        Assert.Null(action);
        Assert.Equal(1, rolls);
    }

    [Fact]
    public void A_visitor_without_the_places_traits_does_nothing()
    {
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(5);
        var trait = new ZorEngine20.Narrative.WillTraitMetadata { Id = "night-owl" };
        slot.Session.World.Init(new WorldMetadatas { ListPlaces = [new WorldPlace { Name = "Club", HasTraitsCondition = true, ListConditionTraits = [trait], ListActions = [Fame] }] });

        Assert.Null(slot.Session.World.Visit(season, season.ListTeams[0].GetListAllPlayers()[0], () => 100));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Seeded_days_of_the_shipped_world_only_raise_or_lower_players_within_their_bounds(int seed)
    {
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(seed);
        var players = season.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToList();
        var count = players.Count;
        // Seeded after the league is generated, so the simulated days start from the same draw
        // however many the generation used.
        RandomExtension.Seed(seed);

        for (var day = 0; day < 60; day++)
        {
            slot.Session.World.SimulateWorld(season);
        }

        Assert.Equal(count, season.ListTeams.SelectMany(team => team.GetListAllPlayers()).Count());
        Assert.All(players, player => Assert.InRange(player.Popularity, 0, 100));
        // Sixty simulated days leave no record in the saver; simulating by itself does not save.
        Assert.Null(slot.Root.Saver.Load<WorldData>(WorldEngine.PREFS_WORLD_DATA, true));
    }

    [Fact]
    public void A_football_save_never_runs_the_simulation_nor_writes_its_record()
    {
        using var slot = new BaseballLeagueSlot();
        var season = slot.StartLeague(6);
        var before = season.ListTeams.SelectMany(team => team.GetListAllPlayers()).Sum(player => player.Popularity);
        using var football = new EngineSession(FootballModule.Instance);
        using var scope = football.Enter();
        // Sharing the baseball slot's saver lets the last assert see anything the football session
        // might write.
        football.Data.DataSaver = slot.Root.Saver;
        // Fifty players a loop and no chance to do nothing make a running simulation likely to
        // show in the popularity sum, so an unchanged sum means something.
        football.World.Init(new WorldMetadatas { WorldLoopPlayersCount = 50, ListPlaces = [new WorldPlace { ProbabilityToDoNothing = 0, ListActions = [Fame] }] });

        football.World.SimulateWorld(season);
        football.World.SaveWorld();

        Assert.False(football.World.IsWorldSimulationEnabled());
        Assert.Equal(before, season.ListTeams.SelectMany(team => team.GetListAllPlayers()).Sum(player => player.Popularity));
        Assert.Null(slot.Root.Saver.Load<WorldData>(WorldEngine.PREFS_WORLD_DATA, true));
    }
}
