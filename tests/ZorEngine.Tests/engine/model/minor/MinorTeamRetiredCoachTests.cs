/*
 * Checks how retired players and fired college coaches become coaching candidates of a farm team,
 * and how farm contracts lose a restriction. The candidate tests fix the next random roll, call
 * the team, and look at both the returned flag and the candidate list. Dispose removes the seeding
 * after each test so that it can't reach the next one.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorTeamRetiredCoachTests : IDisposable
{
    public void Dispose() => RandomExtension.Unseed();

    /// <summary>
    /// The limit is inclusive: 10 adds the player and 11 doesn't.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_retiring_player_becomes_a_legendary_candidate_on_a_roll_of_ten_or_less(int roll, bool added)
    {
        var team = new FootballMinorTeam { listAvailableCoaches = [] };
        var player = new FootballPlayer { Name = "Castellan", Age = 38 };
        // Seeded last, after the team and player exist, so that nothing drawn while building them
        // can use up the chosen roll.
        SeededDraws.SeedNextRoll(roll);

        Assert.Equal(added, team.OnPlayerRetires(player, EngineSession.Current.Data.ProceduralTextEngine.Metadata, EngineSession.Current));

        Assert.Equal(added ? 1 : 0, team.listAvailableCoaches.Count);
        if (added)
        {
            var coach = team.listAvailableCoaches[0];
            Assert.Equal(("Castellan", 38, true), (coach.Name, coach.Age, coach.IsLegendary));
            Assert.Equal("Castellan is a former player and Hall of Famer, now ready to coach for you!", coach.Bio);
            // The retirement age lies 10 to 17 years past the player's 38, so the new coach has
            // seasons ahead of him. The remaining traits are random, hence ranges instead of exact
            // values.
            Assert.InRange(coach.RetirementAge, 48, 55);
            Assert.InRange(coach.CoachingBonus, 6, 10);
            Assert.All(new[] { coach.BatterBonus, coach.PitchingBonus, coach.DefenseBonus }, b => Assert.InRange(b, 60, 100));
        }
    }

    /// <summary>
    /// The same inclusive limit, at 50. This candidate isn't legendary, and his coaching bonus may
    /// start at 3 where a legend's starts at 6.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void A_fired_college_coach_becomes_a_candidate_on_a_roll_of_fifty_or_less(int roll, bool added)
    {
        var team = new FootballMinorTeam { listAvailableCoaches = [] };
        SeededDraws.SeedNextRoll(roll);

        Assert.Equal(added, team.OnUniversityCoachRetires("Petrakis", 7, "Marlow Tech", EngineSession.Current.Data.ProceduralTextEngine.Metadata, EngineSession.Current));

        if (added)
        {
            var coach = Assert.Single(team.listAvailableCoaches);
            Assert.Equal(("Petrakis is a former coach from Marlow Tech", 7, false), (coach.Bio, coach.UniversityId, coach.IsLegendary));
            Assert.InRange(coach.Age, 48, 55);
            Assert.InRange(coach.CoachingBonus, 3, 10);
        }
        else
        {
            Assert.Empty(team.listAvailableCoaches);
        }
    }

    [Fact]
    public void Farm_contracts_lose_their_free_agency_restriction()
    {
        var team = new FootballMinorTeam();
        var contract = new SportsContract(2, 1, false, true) { IsRestrictedByFa = true };
        team.ListPlayers.Add(new FootballPlayer { CurrentContract = contract });
        // This player is given no contract here, and the reset must get through him as well.
        team.ListPlayers.Add(new FootballPlayer());

        team.ResetFaContracts<FootballPlayer>();

        Assert.False(contract.IsRestrictedByFa);
    }
}
