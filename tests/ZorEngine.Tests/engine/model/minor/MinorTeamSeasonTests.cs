/*
 * Checks a farm team across seasons: creation, avoiding league club names, a career move, the
 * upgrades before and after a season, and the pool of coaching candidates. Tests seed the random
 * generator where a draw matters, and repeat over several seeds where the outcome must hold
 * whatever is drawn. The session is told to use a recording postman, so a test can see which
 * coaches got a retirement mail.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models.Minor;

public sealed class MinorTeamSeasonTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Only Gulls is unlocked, so a club under another name would show that a locked one was drawn.
    /// All the clubs may therefore share one name here.
    /// </summary>
    private static readonly List<TeamName> Names =
    [
        new() { name = "Gulls", logo = "gulls" },
        new() { name = "Locked Owls", logo = "owls", isLocked = true },
    ];

    private static readonly List<City> Cities = [new() { name = "Fernhollow", color = "teal" }];

    private readonly RecordingMinorPostman _postman = new();

    public MinorTeamSeasonTests()
    {
        // The factory hands out the same recorder at each call, which lets the test read it
        // afterwards. It needs the session begun by the property initializer.
        EngineSession.Current.Data.SetNarrativeFactories(GameType.Football, new DataContainer.NarrativeFactories(Postman: () => _postman));
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        TestSession.End();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_farm_team_has_four_fans_one_fan_generator_its_default_coach_and_nine_unlocked_clubs(int seed)
    {
        RandomExtension.Seed(seed);

        var team = MinorTeam.CreateNewMinorTeam<FootballMinorTeam>(Names, Cities, ["Okafor"]);

        // In order: four fans, no money, one fan generator, no money or training generators.
        Assert.Equal((4.0, 0.0, 1, 0, 0), (team.Fans, team.Money, team.ListFansGenerators.Count, team.ListMoneyGenerators.Count, team.ListTrainingPointsGenerators.Count));
        Assert.True(team.MinorCoach?.IsImmortal);
        Assert.EndsWith(MinorCoachBios.DefaultCoachName, team.MinorCoach!.Name, StringComparison.Ordinal);
        Assert.Equal("teal", team.Color);
        Assert.Equal("Okafor", team.CoachName);
        Assert.Equal(MinorTeam.AI_TEAM_COUNT, team.ListAiTeams.Count);
        Assert.All(team.ListAiTeams, club =>
        {
            Assert.Equal("Gulls", club.Name);
            Assert.InRange(club.CoachSkill, -10, 10);
            Assert.Equal("/", club.Streak);
        });
    }

    /// <summary>
    /// Herons is the only name left for the first team, so the seeds must not change the result.
    /// Its clash is found although the taken name is written in lower case. The second team's name
    /// isn't taken and stays; the third has no free name and keeps its own.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_farm_team_named_as_a_league_club_takes_a_free_name_and_keeps_its_own_when_all_are_taken(int seed)
    {
        List<TeamName> names = [new() { name = "Gulls", logo = "gulls" }, new() { name = "Herons", logo = "herons" }, new() { name = "Rooks", logo = "rooks" }];
        RandomExtension.Seed(seed);
        var clashing = new FootballMinorTeam { Name = "Gulls", Logo = "gulls" };
        var clear = new FootballMinorTeam { Name = "Rooks", Logo = "rooks" };
        var cornered = new FootballMinorTeam { Name = "Gulls", Logo = "gulls" };

        clashing.KeepClearOf(names, ["gulls", "Rooks"]);
        clear.KeepClearOf(names, ["Gulls"]);
        cornered.KeepClearOf(names, ["Gulls", "Herons", "Rooks"]);

        // The logo must move together with the name, or the team would show another club's emblem.
        Assert.Equal(("Herons", "herons"), (clashing.Name, clashing.Logo));
        Assert.Equal(("Rooks", "rooks"), (clear.Name, clear.Logo));
        Assert.Equal(("Gulls", "gulls"), (cornered.Name, cornered.Logo));
    }

    [Fact]
    public void A_career_move_starts_the_economy_over_with_ten_fans_and_the_default_coach()
    {
        var team = new FootballMinorTeam { Fans = 900, Money = 300, MinorCoach = new MinorCoach { Name = "Hired" } };
        team.ListMoneyGenerators.AddRange([0, 0]);
        team.ListTrainingPointsGenerators.Add(0);
        team.ListPlayers.Add(new FootballPlayer());

        team.ChangeTeamInCareerMode(new TestTeam { City = "Brinewater" });

        // Ten fans here, against four for a newly created team. The generators fall back to a
        // single fan one, and the hired coach and the players go.
        Assert.Equal((10.0, 0.0, 1, 0, 0), (team.Fans, team.Money, team.ListFansGenerators.Count, team.ListMoneyGenerators.Count, team.ListTrainingPointsGenerators.Count));
        Assert.Equal("Brinewater", team.City);
        Assert.True(team.MinorCoach?.IsImmortal);
        Assert.Empty(team.ListPlayers);
    }

    [Fact]
    public void The_preseason_upgrade_only_resets_the_record()
    {
        // The coach is a year from retirement and the team leads its one club, so an upgrade that
        // ran the end-of-season steps would age him, award a title or reset the club.
        var coach = new MinorCoach { Age = 60, RetirementAge = 61 };
        var team = new FootballMinorTeam { Wins = 7, Losses = 3, Streak = "W4", Difficulty = 3, MinorCoach = coach };
        team.ListAiTeams.Add(new AiMinorTeam { Wins = 2, Loses = 8, CoachSkill = 4 });

        team.UpgradeTeamAfterSeason(true, Session);

        Assert.Equal((0, 0, "W4", 3), (team.Wins, team.Losses, team.Streak, team.Difficulty));
        Assert.Equal((2, 8, 4), (team.ListAiTeams[0].Wins, team.ListAiTeams[0].Loses, team.ListAiTeams[0].CoachSkill));
        Assert.Same(coach, team.MinorCoach);
        Assert.Empty(team.ListTitles);
        Assert.Null(team.listAvailableCoaches);
    }

    [Fact]
    public void The_season_upgrade_crowns_a_first_place_retires_an_old_coach_with_a_mail_and_renews_the_candidates()
    {
        RandomExtension.Seed(11);
        // The upgrade takes him from 72 to 73, which reaches his retirement age in the same call.
        var coach = new MinorCoach { Age = 72, RetirementAge = 73, Name = "Old" };
        // 8-2 beats the only club's 5-5, which makes the team first. The title must be decided
        // before the record is reset.
        var team = new FootballMinorTeam { Wins = 8, Losses = 2, MinorCoach = coach };
        team.ListAiTeams.Add(new AiMinorTeam { Wins = 5, Loses = 5 });
        team.MapPlayerIdAndTraining["p1"] = 4;

        team.UpgradeTeamAfterSeason(false, Session);

        Assert.Equal([MinorTeam.TITLE_CHAMPION], team.ListTitles);
        // The leaving coach still gets the title, so it is awarded before the default coach takes
        // his place.
        Assert.Equal([MinorTeam.TITLE_CHAMPION], coach.ListTitles);
        Assert.Equal(73, coach.Age);
        Assert.Equal([coach], _postman.Retired);
        Assert.NotSame(coach, team.MinorCoach);
        Assert.True(team.MinorCoach?.IsImmortal);
        Assert.Empty(team.MapPlayerIdAndTraining);
        Assert.InRange(team.Difficulty, 0, 10);
        Assert.Equal((0, 0), (team.ListAiTeams[0].Wins, team.ListAiTeams[0].Loses));
        // The extra one leaves room for a legend, who joins only in some seasons.
        Assert.InRange(team.listAvailableCoaches!.Count, MinorTeam.CANDIDATES_PER_SEASON, MinorTeam.CANDIDATES_PER_SEASON + 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Candidates_are_ten_drawn_coaches_and_now_and_then_one_legend_last(int seed)
    {
        RandomExtension.Seed(seed);
        var team = new FootballMinorTeam();
        // Thirty draws per seed give the rare legend chances to appear; his checks run only in the
        // seasons when he does.
        for (var season = 0; season < 30; season++)
        {
            var candidates = team.GetListAvailableCoaches(true, Session);

            // True draws a new list, while false returns the kept one, so opening the list again
            // doesn't change the offer.
            Assert.Same(candidates, team.GetListAvailableCoaches(false, Session));
            Assert.All(candidates.Take(MinorTeam.CANDIDATES_PER_SEASON), c => Assert.False(c.IsLegendary));
            // The upper-case word is a placeholder in the bio text, which must have been filled
            // in.
            Assert.All(candidates, c => Assert.DoesNotContain("AGE", c.Bio, StringComparison.Ordinal));
            if (candidates.Count > MinorTeam.CANDIDATES_PER_SEASON)
            {
                var legend = Assert.Single(candidates.Skip(MinorTeam.CANDIDATES_PER_SEASON));
                Assert.True(legend.IsLegendary);
                Assert.Equal(5000, legend.GetPrice());
                Assert.StartsWith("Legendary ", legend.GetCompleteName(), StringComparison.Ordinal);
            }
        }
    }

    [Fact]
    public void Recruiting_a_coach_empties_both_training_maps_and_leaves_him_among_the_candidates()
    {
        var team = new FootballMinorTeam();
        // The list hasn't been drawn yet, so false must draw it here instead of returning nothing.
        var candidate = team.GetListAvailableCoaches(false, Session)[0];
        team.MapPlayerIdAndTraining["a"] = 3;
        team.MapScrubIdAndTraining!["b"] = 2;

        team.RecruitCoach(candidate);

        Assert.Same(candidate, team.GetCurrentCoach());
        Assert.Empty(team.MapPlayerIdAndTraining);
        Assert.Empty(team.MapScrubIdAndTraining);
        Assert.Contains(candidate, team.listAvailableCoaches!);
    }
}
