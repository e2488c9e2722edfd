using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// The close of free agency: a team short of players takes the best free agent who would start for it before any
/// fill-in is made up; a free agent clearly better than a team's starters signs as an upgrade.
/// </summary>
public sealed class FootballOpenSpotSigningTests : IDisposable
{
    private readonly ContractLeague _league = new();

    public void Dispose() => _league.Dispose();

    [Theory]
    [InlineData(0, 80, true)] // no guard at all
    [InlineData(1, 54, true)] // short of starters: anyone the pool holds
    [InlineData(2, 74, true)] // better than the team's weaker starter
    [InlineData(2, 70, false)] // no better than the team's weaker starter
    [InlineData(3, 74, false)] // no open spot, and not enough better than the starters to sign as an upgrade
    public void A_team_short_at_a_position_signs_the_free_agent_who_would_start(int guardsKept, int freeAgentRating, bool signs)
    {
        var team = WithoutGuards(_league.Season.ListTeams[4]);
        for (var index = 0; index < guardsKept; index++)
        {
            team.ListPlayers.Add(GuardRated(70 + index));
        }

        var weaker = _league.InPool(GuardRated(freeAgentRating - 2));
        var best = _league.InPool(GuardRated(freeAgentRating));

        var signed = _league.Season.ContractsDesk.SignForOpenSpots([team]);

        Assert.Equal(signs, team.ListPlayers.Contains(best));
        Assert.Equal(signs, !_league.Pool.ListPlayers.Contains(best));
        var guardsSigned = signed.Where(pair => pair.Player.playerPosition == FootballPlayer.POSITION_GUARD).Select(pair => pair.Player).ToList();
        Assert.Equal(signs, guardsSigned.FirstOrDefault() == best);
        Assert.Equal(signs && guardsKept == 0, team.ListPlayers.Contains(weaker)); // three open spots take both
        if (signs)
        {
            Assert.Equal(1, best.CurrentContract!.duration);
            Assert.InRange(best.CurrentContract.money, 1, best.GetPlayerPriceForTrade());
            Assert.Equal(team.Id, best.LastTeamId);
        }
    }

    [Fact]
    public void Two_short_teams_take_turns_the_richer_first_and_each_player_signs_once()
    {
        var (rich, poor) = (WithoutGuards(_league.Season.ListTeams[4]), WithoutGuards(_league.Season.ListTeams[5]));
        rich.ListPlayers.AddRange([GuardRated(70), GuardRated(70)]);
        poor.ListPlayers.AddRange([GuardRated(70), GuardRated(70)]);

        rich.TeamMoney = rich.currentPayroll + 20;
        poor.TeamMoney = poor.currentPayroll;
        var first = _league.InPool(GuardRated(88));
        var second = _league.InPool(GuardRated(84));

        _league.Season.ContractsDesk.SignForOpenSpots([poor, rich]);

        Assert.Contains(first, rich.ListPlayers);
        Assert.Contains(second, poor.ListPlayers);
        Assert.DoesNotContain(_league.Pool.ListPlayers, player => player == first || player == second);
        Assert.Equal(1, second.CurrentContract!.money);
    }

    [Theory]
    [InlineData(74, false)] // three points above the weaker starter: not worth a place
    [InlineData(75, true)]
    [InlineData(94, true)]
    public void A_free_agent_clearly_better_than_a_full_positions_weaker_starter_signs_as_an_upgrade(int freeAgentRating, bool signs)
    {
        var team = WithoutGuards(_league.Season.ListTeams[4]);
        team.ListPlayers.AddRange([GuardRated(70), GuardRated(71), GuardRated(72)]);
        var freeAgent = _league.InPool(GuardRated(freeAgentRating));

        _league.Season.ContractsDesk.SignForOpenSpots([team]);

        Assert.Equal(signs, team.ListPlayers.Contains(freeAgent));
        Assert.Equal(signs, !_league.Pool.ListPlayers.Contains(freeAgent));
    }

    [Fact]
    public void An_upgrade_goes_to_the_team_he_lifts_the_most_and_never_past_a_full_roster()
    {
        var (strong, weak, full) = (WithRoom(_league.Season.ListTeams[4]), WithRoom(_league.Season.ListTeams[5]), WithoutGuards(_league.Season.ListTeams[6]));
        strong.ListPlayers.AddRange([GuardRated(84), GuardRated(82), GuardRated(80)]);
        weak.ListPlayers.AddRange([GuardRated(74), GuardRated(72), GuardRated(70)]);
        full.ListPlayers.AddRange([GuardRated(62), GuardRated(60), GuardRated(60)]);
        while (full.ListPlayers.Count < FootballSeason.FullRosterSize)
        {
            full.ListPlayers.Add(GuardRated(60));
        }

        // The strong team is the richest: the weak one still gains the most.
        strong.TeamMoney = strong.currentPayroll + 50;
        var freeAgent = _league.InPool(GuardRated(90));

        _league.Season.ContractsDesk.SignForOpenSpots([strong, full, weak]);

        Assert.Contains(freeAgent, weak.ListPlayers);
        Assert.DoesNotContain(freeAgent, strong.ListPlayers);
        Assert.DoesNotContain(freeAgent, full.ListPlayers);
    }

    // The pool's own guards go too, so that only the test's free agents are on offer there.
    private FootballTeam WithoutGuards(FootballTeam team)
    {
        team.ListPlayers.RemoveAll(IsGuard);
        _league.Pool.ListPlayers.RemoveAll(IsGuard);
        return team;
    }

    // A generated roster may already be full: its reserves beyond what each position needs go, so that a signing
    // has a place and no position is left open.
    private FootballTeam WithRoom(FootballTeam team)
    {
        WithoutGuards(team);
        foreach (var position in FootballTeam.RosterPositions)
        {
            var surplus = team.ListPlayers.Where(player => player.playerPosition == position)
                .Skip(FootballTeam.GetRequireNumberOfPlayersAtPosition(position)).ToList();
            team.ListPlayers.RemoveAll(surplus.Contains);
        }

        Assert.True(team.ListPlayers.Count < FootballSeason.FullRosterSize - FootballTeam.GetRequireNumberOfPlayersAtPosition(FootballPlayer.POSITION_GUARD));
        return team;
    }

    private static bool IsGuard(FootballPlayer player) => player.playerPosition == FootballPlayer.POSITION_GUARD;

    private static FootballPlayer GuardRated(int rating)
    {
        var player = FootballPlayers.Lineman(FootballPlayer.POSITION_GUARD, rating - (rating % 2), rating + (rating % 2));
        player.Morale = 50;
        return player;
    }
}
