using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>Legends joining a baseball club, and the coach's move to another club with his farm team.</summary>
public sealed class BaseballLegendsAndMoveTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose()
    {
        RandomExtension.Unseed();
        _slot.Dispose();
    }

    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, "SS", false)]
    public void A_legend_joins_young_on_a_short_contract_and_is_never_drawn_twice_for_a_small_group(bool mustBePitcher, string? position, bool bought)
    {
        var season = _slot.StartLeague(seed: 41);
        var team = season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId())!;
        // The shipped pool answers the request, here for another club.
        var other = season.GetListTeams<BaseballTeam>().First(club => club.Id != team.Id);
        var shipped = (BaseballPlayer)ZorEngine.AddLegendaryPlayerToTeam(_slot.Session, other, bought, mustBePitcher, position, null)!;
        Assert.Equal((mustBePitcher, true), (shipped is BaseballPitcher, shipped.IsLegendary()));
        Assert.Equal(position ?? shipped.GetPositionLetter(), shipped.GetPositionLetter());
        for (var seed = 0; seed < 3; seed++)
        {
            RandomExtension.Seed(seed);
            OfferLegends(season, team);
            var legend = (BaseballPlayer)ZorEngine.AddLegendaryPlayerToTeam(_slot.Session, team, bought, mustBePitcher, position, null)!;

            Assert.Equal(mustBePitcher, legend is BaseballPitcher);
            Assert.Same(legend, team.getPlayerById(legend.Id));
            Assert.True(legend.Age <= 26);
            Assert.Equal(bought ? 5 : 2, legend.CurrentContract!.duration);
            Assert.Equal(position ?? legend.GetPositionLetter(), legend.GetPositionLetter());
            Assert.Contains(legend.UniqueId, _slot.Session.Data.GetPlayer()!.ListLegendaryPlayersCollected!);
        }

        // Without a position three draws take the three legends, each once, and a fourth finds only legends the
        // club holds: a small group is not handed one twice, but a legend asked for by position may come again.
        var legends = team.GetListAllPlayers().Where(player => player.IsLegendary()).ToList();
        Assert.True(position != null || legends.Select(player => player.UniqueId).Distinct().Count() == 3);
        OfferLegends(season, team);
        Assert.Equal(position != null, ZorEngine.AddLegendaryPlayerToTeam(_slot.Session, team, bought, mustBePitcher, position, null) != null);
    }

    // The shipped rosters' legends are stood in for by three players of every kind from the other clubs, too old
    // to keep their age.
    private void OfferLegends(BaseballSeason season, BaseballTeam coachTeam)
    {
        var rosters = (_slot.Session.Baseball.GetExistingBatters(), _slot.Session.Baseball.GetExistingPitchers());
        var others = season.GetListTeams<BaseballTeam>().Where(club => club.Id != coachTeam.Id).ToList();
        var batters = others.SelectMany(club => club.listBatters).Where(batter => batter.preferedPosition == "SS").Take(3).ToList();
        var pitchers = others.SelectMany(club => club.listPitchers).Take(3).ToList();
        foreach (var (player, index) in batters.Cast<SportsPlayer>().Concat(pitchers).Select((player, index) => (player, index)))
        {
            (player.UniqueId, player.Age) = ("legend-" + (index % 3), 30 + index);
        }

        rosters.Item1[SportsTeam.FREE_AGENTS_NAME] = batters;
        rosters.Item2[SportsTeam.FREE_AGENTS_NAME] = pitchers;
    }

    [Fact]
    public void The_coach_moves_with_his_farm_team_whose_players_stay_at_the_old_club()
    {
        var season = _slot.StartLeague(seed: 42);
        var registry = _slot.Session.Data;
        var oldClub = season.GetBaseballTeamById(registry.getPlayerTeamId())!;
        var newClub = season.GetListTeams<BaseballTeam>().First(team => team.Id != oldClub.Id);
        var farm = registry.GetMinorTeam<BaseballMinorTeam>();
        var prospect = oldClub.listBatters[^1];
        oldClub.RemovePlayerById(prospect.Id);
        farm.ListBatters.Add(prospect);
        (oldClub.CoachName, newClub.CoachName) = ("Okafor", "Lind");

        ZorEngine.ChangeTeamInCareerMode<BaseballPlayer>(_slot.Session, season, oldClub, newClub);

        Assert.Same(prospect, oldClub.getPlayerById(prospect.Id));
        Assert.Empty(farm.ListBatters);
        Assert.Equal(newClub.City, farm.City);
        Assert.Equal("Okafor", newClub.CoachName);
        Assert.NotEqual("Okafor", oldClub.CoachName);
        Assert.Equal(newClub.Id, registry.GetPlayer()!.TeamId);
        Assert.Equal(newClub.Id, _slot.StoredSeason().GetBaseballTeamById(newClub.Id)!.Id);
    }
}
