/*
 * Checks how ZorEngine.AddLegendaryPlayerToTeam takes a player from the free agents among the
 * existing players and puts him on a team. The constructor starts a seeded league and finds the
 * team of the user's profile; the tests then draw legends and look at roster, contract, age and
 * the profile's list of collected legends. A test can trim or edit the pool before a draw, since
 * the draw reads the same list. The last test covers event players, which football turns away.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeLegendTests : IDisposable
{
    private readonly FacadeSlot _slot = new();
    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;

    public FacadeLegendTests()
    {
        // Comes first because the profile's team id, read on the next line, is looked up in this
        // season.
        _season = _slot.StartLeague(23);
        _coachTeam = _season.getTeamById(EngineSession.Current.Data.GetPlayer()!.TeamId!)!;
    }

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 2)]
    public void A_drawn_legend_joins_as_a_new_all_star_copy_collected_by_the_coach(bool isFromShop, int years)
    {
        var pool = Legends();
        var rosterSize = _coachTeam.ListPlayers.Count;

        var legend = ZorEngine.AddLegendaryPlayerToTeam(_slot.Session, _coachTeam, isFromShop, false, null, null)!;

        Assert.Contains(legend, _coachTeam.ListPlayers);
        Assert.Equal(rosterSize + 1, _coachTeam.ListPlayers.Count);
        Assert.Contains(legend.UniqueId, pool.Select(p => p.UniqueId));
        // UniqueId ties the legend to the pool, while Id must be new. The legend itself is left
        // out by reference, because the pool list fetched earlier may hold that very object and he
        // would then clash with himself.
        Assert.DoesNotContain(legend.Id, pool.Where(p => !ReferenceEquals(p, legend)).Select(p => p.Id));
        Assert.Equal(SportsPlayer.PLAYER_LEVEL_ALL_STAR, legend.PlayerLevel);
        Assert.True(legend.Age <= 26);
        // A legend from the shop signs for seven years, another for two; both play for no money.
        Assert.Equal((years, 0.0, false, false), (legend.CurrentContract!.duration, legend.CurrentContract.money, legend.CurrentContract.isExtension, legend.CurrentContract.isMinorTeam));
        Assert.Equal([legend.UniqueId!], EngineSession.Current.Data.GetPlayer()!.ListLegendaryPlayersCollected);

        // The rosters are read afresh: the object now on the team is not handed out again.
        Assert.DoesNotContain(Legends(), p => ReferenceEquals(p, legend));
    }

    [Theory]
    [InlineData(31, 26)]
    [InlineData(26, 26)]
    [InlineData(24, 24)]
    public void A_legend_joins_aged_26_at_most(int age, int ageOnTeam)
    {
        var pool = Legends();
        // With one legend left the draw has no choice, so the age set below is the one that gets
        // capped: 31 becomes 26, while 24 stays.
        pool.RemoveRange(1, pool.Count - 1);
        pool[0].Age = age;

        Assert.Equal(ageOnTeam, ZorEngine.AddLegendaryPlayerToTeam(_slot.Session, _coachTeam, false, false, null, null)!.Age);
    }

    [Fact]
    public void A_position_narrows_the_draw_and_an_empty_pool_adds_nobody()
    {
        var kicker = ZorEngine.AddLegendaryPlayerToTeam(_slot.Session, _coachTeam, false, false, "15", null);
        Assert.Equal(FootballPlayer.POSITION_KICKER, ((FootballPlayer)kicker!).playerPosition);

        // A copy, since comparing the live list with itself would pass whatever was added.
        var roster = _coachTeam.ListPlayers.ToList();
        // No legend plays this position, so the result is null and the roster stays as it was.
        Assert.Null(ZorEngine.AddLegendaryPlayerToTeam(_slot.Session, _coachTeam, false, false, "8", null));
        Assert.Equal(roster, _coachTeam.ListPlayers);
    }

    [Fact]
    public void A_legend_given_to_another_team_is_not_collected_by_the_user()
    {
        var otherTeam = _season.ListTeams.First(team => team.Id != _coachTeam.Id);

        // Drawn as from the shop, to show that the receiving team alone decides whether the user
        // collects him.
        var legend = ZorEngine.AddLegendaryPlayerToTeam(_slot.Session, otherTeam, true, false, null, null);

        Assert.Contains(legend, otherTeam.ListPlayers);
        Assert.Empty(EngineSession.Current.Data.GetPlayer()!.ListLegendaryPlayersCollected!);
    }

    [Fact]
    public void Shiny_legends_are_rare()
    {
        var shiny = 0;
        const int Draws = 400;
        for (var seed = 0; seed < Draws; seed++)
        {
            // Seeding each draw with its own number makes the total the same on every run. The
            // expected 400 / 20 = 20 lies well inside the range below.
            RandomExtension.Seed(seed);
            shiny += ZorEngine.AddLegendaryPlayerToTeam(_slot.Session, _coachTeam, false, false, null, null)!.IsShiny ? 1 : 0;
        }

        // One draw in twenty on average; far from never and far from often.
        Assert.InRange(shiny, 5, 45);
    }

    [Fact]
    public void A_live_event_player_joins_no_football_league()
    {
        var roster = _coachTeam.ListPlayers.ToList();

        // Null reports that nobody was added, and the roster copy confirms it.
        Assert.Null(ZorEngine.AddEventPlayer(_season, _coachTeam, new MpEventPlayer { EventId = "e1", Name = "Star", Position = "P" }));
        Assert.Equal(roster, _coachTeam.ListPlayers);
    }

    /// <summary>
    /// Fetched on each call: a draw makes the next call return fresh objects, so a list kept from
    /// before it is out of date.
    /// </summary>
    private static List<FootballPlayer> Legends() => EngineSession.Current.Football.getExistingPlayers()[SportsTeam.FREE_AGENTS_NAME];
}
