/*
 * Covers a baseball league from its creation to its champion. Most tests call StartLeague on a
 * fresh BaseballLeagueSlot and inspect the returned season, or load what was stored through the
 * slot's Saver; others call one BaseballGenerator step directly on clubs built by hand. The user's
 * club is expected at index 0 of ListTeams, which several checks depend on. The playoff tests
 * share LeagueAtPlayoffs, which draws standings instead of playing 82 days, and then finish the
 * playoff days one by one. Draws are seeded throughout, either by StartLeague or by a source of
 * the test's own, so a failure can be repeated.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Scenarios;
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Models.Game.Mirel;

namespace ZorEngine20.Tests.Baseball;

/// <summary>A new league, its calendar and its playoff bracket, on a saved slot.</summary>
public sealed class BaseballLeagueTests : IDisposable
{
    /// <summary>
    /// Each test gets its own instance from xUnit and so its own slot; Dispose releases it even
    /// when an assertion fails.
    /// </summary>
    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_new_league_fills_three_conferences_around_the_user_and_schedules_82_days_of_series()
    {
        var season = _slot.StartLeague(seed: 3, userConference: 1);

        Assert.Equal(30, season.ListTeams.Count);
        Assert.Equal([10, 10, 10], season.ListTeams.GroupBy(team => team.Conference).OrderBy(group => group.Key).Select(group => group.Count()));
        // Exactly one club may have the city of club 0, the user's, so no computer club was placed
        // in it.
        Assert.Single(season.ListTeams, team => team.City == season.ListTeams[0].City);
        Assert.Equal(82, season.ListGamedaysIds.Count);
        // Days are taken in pairs, 0 and 1, 2 and 3, up to 80 and 81, because a series lasts two
        // days.
        for (var day = 0; day < 82; day += 2)
        {
            var first = season.GetGameDay(day)!.listGameScores;
            var second = season.GetGameDay(day + 1)!.listGameScores;
            Assert.Equal(15, first.Count);
            // Home and visitor must match in the same order on both days, so the second day
            // repeats the series without swapping the ground.
            Assert.Equal(first.Select(s => (s.homeTeamId, s.visitorTeamId)), second.Select(s => (s.homeTeamId, s.visitorTeamId)));
            // 15 games have 30 places; 30 distinct ids mean that each club plays once and none has
            // a day off.
            Assert.Equal(30, first.SelectMany(s => new[] { s.homeTeamId, s.visitorTeamId }).Distinct().Count());
        }

        // No farm team is passed, so only the season itself is checked.
        Assert.Empty(BaseballLeagueInvariants.Always(season, null));
    }

    [Fact]
    public void A_new_league_gives_every_club_a_stadium_and_starts_the_bonus_clock()
    {
        var season = _slot.StartLeague(seed: 4);

        var stadiums = _slot.Session.Stadiums.StadiumContainer.GetListStadiums() ?? [];
        // Comparing sorted lists and not sets also catches a club with two stadiums or a stadium
        // whose TeamId belongs to no club.
        Assert.Equal(season.ListTeams.Select(team => team.Id).Order(), stadiums.Select(stadium => stadium.TeamId).Order());
        Assert.All(stadiums, stadium => Assert.Matches("^.+ (Park|Stadium|Field)$", stadium.Name));
        Assert.True(_slot.Session.Data.GetPlayer()!.LastDailyBonus > 0);
    }

    /// <summary>
    /// Without the owner the expected payroll is the smaller of 140 and the actual one, which is
    /// equal to the actual one only up to 140: 120 passes, while 150 would be compared with 140 and
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_owner_engine_the_new_league_starts_the_owners_save_and_his_payroll(bool ownerEngine)
    {
        // Hard mode is on in both cases, so the owner engine is the one setting that differs
        // between them.
        var season = _slot.StartLeague(seed: 8, config: new BaseballSeasonConfig { IsOwnerEngineEnabled = ownerEngine, IsHardMode = true });

        var stored = _slot.Root.Saver.Load<OwnerNpc>(OwnerEngine.PREFS_OWNER, true);
        // The owner's save must exist exactly when his engine is enabled; a save left without the
        // engine fails too.
        Assert.Equal(ownerEngine, stored != null);
        // The owner sets the first payroll whatever the difficulty; without him hard mode caps it at 140.
        Assert.Equal(ownerEngine ? _slot.Session.Owner.GetMetadatas().BasePayroll : Math.Min(140, season.ListTeams[0].TeamMoney), season.ListTeams[0].TeamMoney);
    }

    /// <summary>
    /// The club starts as the Herons in #112233, so a refused colour shows as that value being
    /// kept. The name changes to Owls in each case, so a bad colour must not stop the rest of the
    /// custom team from being applied.
    /// </summary>
    [Theory]
    [InlineData("a1b2c3", "#a1b2c3", "#a1b2c3")] // six digits get their "#", written back into the roster
    [InlineData("#a1b2c3", "#a1b2c3", "#a1b2c3")]
    [InlineData("a1b2c", "#112233", "a1b2c")] // five characters are ignored
    [InlineData("", "#112233", "")]
    public void A_custom_team_gives_its_name_city_and_a_well_formed_colour(string colour, string clubColour, string rosterColour)
    {
        var club = new BaseballTeam("Harrowmere", "Herons", "#112233");
        var custom = new BaseballCustomRoster.BaseballCustomRosterTeam { City = "Harrowmere", Name = "Owls", OverrideCityName = "", Color = colour };

        BaseballGenerator.ApplyCustomTeam(club, custom);

        Assert.Equal(("Harrowmere", "Owls", clubColour), (club.City, club.Name, club.Color));
        // The roster object is an output as well: "a1b2c3" comes back as "#a1b2c3", while the
        // refused "a1b2c" stays as it was given.
        Assert.Equal(rosterColour, custom.Color);
    }

    /// <summary>
    /// Logo and address are judged apart. A refused logo leaves the club's "herons", a refused
    /// address leaves null, and in the last two cases the logo "owl" is taken although its address
    /// is not.
    /// </summary>
    [Theory]
    [InlineData("owl", "https://pics.example.org/owl.png", "owl", "https://pics.example.org/owl.png")]
    [InlineData("o", "https://pics.example.org/owl.gif", "herons", null)] // one character, and no image address
    [InlineData("owl", "default/../../secrets.png", "owl", null)] // a built-in reference may not leave its folder
    [InlineData("owl", "http://pics.example.org/owl.png", "owl", null)]
    public void A_custom_logo_address_passes_the_avatar_check(string logo, string address, string clubLogo, string? clubAddress)
    {
        var club = new BaseballTeam("Harrowmere", "Herons", "#112233") { Logo = "herons" };

        BaseballGenerator.ApplyCustomModLogoToTeam(club, new BaseballCustomRoster.BaseballCustomRosterTeam { Logo = logo, CustomLogoUrl = address });

        Assert.Equal((clubLogo, clubAddress), (club.Logo, club.CustomLogoUrl));
    }

    /// <summary>
    /// The scenario must be registered, and the roster built for the cities of the same team data,
    /// before the league starts; the config then names the scenario only by its id.
    /// </summary>
    [Fact]
    public void A_modded_scenario_brings_the_custom_roster_its_clubs_and_its_players_ages()
    {
        var registry = _slot.Session.Data;
        var cities = registry.GetTeamData().listCities;
        // The roster team of this city gets a blank name below. The user's club has to be the one
        // that plays here, since a computer club in this city would fail the "Mod " check.
        var userCity = cities.First(c => c.conference == 1).name;
        var scenario = new Scenario { Id = "modded", SeasonConfig = new SeasonConfig { IsModdedConfig = true } };
        // Replaces the registered scenarios with a list that holds just the modded one;
        // StartLeague has to come after this for "modded" to be found.
        registry.Init(new EngineAsset<ScenarioMetadatas>(() => new ScenarioMetadatas { ListScenarios = [scenario] }), new EngineAsset<SessionMapMetadatas>(() => new SessionMapMetadatas()));
        // Ages 40 and 19 lie outside the 21 to 37 of a generated league, so a player of that age
        // can only come from this roster. Each team brings 14 batters, whose positions run 0 to 8
        // and then 0 to 4, and 9 pitchers, the first five of them starters.
        var roster = new BaseballCustomRoster
        {
            ListTeams = [.. cities.Select(city => new BaseballCustomRoster.BaseballCustomRosterTeam
            {
                City = city.name,
                Name = city.name == userCity ? "" : "Mod " + city.name,
                Color = "0a0b0c",
                Logo = "mod-logo",
                ListBatters = [.. Enumerable.Range(0, 14).Select(i => new BaseballCustomRoster.BaseballCustomRosterPlayer { Name = "Batter" + i, Age = 40, Position = i % 9, Stat1 = 4, Stat2 = 4, Stat3 = 4, Stat4 = 50 })],
                ListPitchers = [.. Enumerable.Range(0, 9).Select(i => new BaseballCustomRoster.BaseballCustomRosterPlayer { Name = "Pitcher" + i, Age = 19, IsStarter = i < 5, Stat1 = 4, Stat2 = 4, Stat3 = 4, Stat4 = 50 })],
            })],
        };

        var season = _slot.StartLeague(seed: 7, config: new BaseballSeasonConfig { ScenarioId = "modded" }, customRoster: roster);

        // The user's club takes the logo of its roster team even though that team's name is blank.
        Assert.Equal("mod-logo", season.ListTeams[0].Logo);
        // Club 0 is skipped because its roster team has no "Mod " name. For the others the exact
        // counts of 14 and 9 show that the whole roster arrived with its ages unchanged.
        Assert.All(season.ListTeams.Skip(1), club =>
        {
            Assert.StartsWith("Mod ", club.Name);
            Assert.Equal("#0a0b0c", club.Color);
            Assert.Equal(14, club.listBatters.Count(b => b.Name.StartsWith("Batter", StringComparison.Ordinal) && b.Age == 40));
            Assert.Equal(9, club.listPitchers.Count(p => p.Name.StartsWith("Pitcher", StringComparison.Ordinal) && p.Age == 19));
        });
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void A_new_league_has_veterans_who_retire_after_its_first_year(int seed)
    {
        var season = _slot.StartLeague(seed);
        var players = season.GetAllListPlayers<SportsPlayer>();

        // The range has 17 ages, both ends included, and the shares expected below follow from an
        // even draw over them.
        Assert.All(players, player => Assert.InRange(player.Age, 21, 37));
        // 5 of 17 ages are past 32: nearly every club has veterans, and those of 37 leave at the first offseason.
        Assert.InRange(players.Count(player => player.Age > 32) / (double)players.Count, 0.22, 0.38);
        // A few clubs may happen to have no veteran, so 27 of the 30 are enough.
        Assert.True(season.ListTeams.Count(team => team.GetListAllPlayers().Any(player => player.Age > 32)) >= 27);
        // Age 37 is one of the 17 ages, so about one player in 17 should have it; the wide bounds
        // leave room for the draw.
        Assert.InRange(players.Count(player => player.Age == 37), 20, 70);
        // An even draw from 21 to 37 averages 29, the middle of the allowed range.
        Assert.InRange(players.Average(player => player.Age), 28, 30);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public void The_fantasy_draft_hands_every_player_out_again_once(int seed)
    {
        var season = _slot.StartLeague(seed, config: new BaseballSeasonConfig { IsUsingFantasyDraft = true });
        // The ids are listed per club so that the total can be compared with the distinct count: a
        // player drafted by two clubs adds two to the sum but one to the distinct ids.
        var rosters = season.ListTeams.Select(team => team.GetListAllPlayers().Select(player => player.Id).ToList()).ToList();

        Assert.Empty(BaseballLeagueInvariants.Always(season, null));
        Assert.Equal(rosters.Sum(list => list.Count), rosters.SelectMany(list => list).Distinct().Count());
        // The same minimums that computer trades must keep: 12 batters, 4 starters and 2
        // relievers.
        Assert.All(season.ListTeams, team => Assert.True(team.listBatters.Count >= 12 && team.ListStarters.Count >= 4 && team.ListRelievers.Count >= 2));
    }

    [Fact]
    public void A_draft_of_four_clubs_under_full_rosters_moves_players_and_loses_none()
    {
        // This source serves both the generated clubs and the draft, so it has to be opened before
        // the first club is made.
        using var draws = RandomExtension.BeginOwnSource(24);
        var season = new BaseballSeason { LastNames = ["Aaltonen", "Brekke"] };
        for (var i = 0; i < 4; i++)
        {
            var club = new BaseballTeam("City" + i, "Club" + i, null);
            club.GenerateTeam(season.LastNames, null, null, true, null);
            season.AddNewTeam(club);
        }

        // The ids are copied into sets before the draft, because the draft changes the rosters of
        // these same clubs and a later reading would show only the result.
        var before = season.ListTeams.ToDictionary(team => team.Id, team => team.GetListAllPlayers().Select(player => player.Id).ToHashSet());

        BaseballGenerator.PlayFantasyDraftClass(season);

        var after = season.ListTeams.SelectMany(team => team.GetListAllPlayers()).Select(player => player.Id).ToList();
        Assert.Equal(after.Count, after.Distinct().Count());
        // Each player from before must still be on some roster. The check runs one way, so a
        // player added by the draft would not fail it.
        Assert.Subset(after.ToHashSet(), before.Values.SelectMany(ids => ids).ToHashSet());
        // At least one club must hold a player it did not have before; without this, a draft that
        // did nothing would pass the other checks.
        Assert.Contains(season.ListTeams, team => !team.GetListAllPlayers().All(player => before[team.Id].Contains(player.Id)));
        Assert.All(season.ListTeams, team => Assert.True(team.listBatters.Count >= 12 && team.ListStarters.Count >= 4 && team.ListRelievers.Count >= 2));
    }

    /// <summary>
    /// Harrowmere has a university entry and Quillbrook has none. An empty override city keeps the
    /// club's own city, and a club without an entry keeps its city and draws its name from the
    /// university list.
    /// </summary>
    [Theory]
    [InlineData("Harrowmere", "Override City", "Override Name", "Override City", "Override Name")]
    [InlineData("Harrowmere", "", "Override Name", "Harrowmere", "Override Name")]
    [InlineData("Quillbrook", null, null, "Quillbrook", "Stonegate University")]
    public void A_college_club_takes_its_citys_university_or_a_drawn_one(string city, string? overrideCity, string? overrideName, string expectedCity, string expectedName)
    {
        // The list of names holds a single university, so the drawn name is certain and the test
        // needs no seed.
        var teamData = new TeamData
        {
            ListUniversityTeamData = [new UniversityTeamData { City = "Harrowmere", OverrideCity = overrideCity, OverrideName = overrideName }],
            ListUniversityNames = ["Stonegate University"],
        };
        var team = new BaseballTeam(city, "Herons", null);

        BaseballGenerator.UpdateTeamWithCollegeData(team, teamData);

        Assert.Equal((expectedCity, expectedName), (team.City, team.Name));
    }

    /// <summary>
    /// The expected college id is null outside the college mode, 0 when the user's city has no
    /// college and 5 for Lakemoor. Only the fallback to college 0 may rewrite a college's identity.
    /// </summary>
    [Theory]
    [InlineData(false, null, null, false)] // no college of its own outside the college mode
    [InlineData(true, null, 0, true)] // no college in the club's city: the first takes the club's name and colour
    [InlineData(true, "Lakemoor", 5, false)] // the college of the club's city, as it stands
    public void A_new_league_has_its_colleges_and_a_college_club_runs_one(bool college, string? userCity, int? runCollegeId, bool takesClubIdentity)
    {
        var config = new BaseballSeasonConfig { SpecialSelectedGameMode = college ? SeasonConfig.SpecialGameMode.College : SeasonConfig.SpecialGameMode.None };
        var season = _slot.StartLeague(seed: 6, config: config, userCity: userCity);
        var user = season.ListTeams[0];
        var engine = _slot.Session.Universities;

        var stored = _slot.Root.Saver.Load<List<UniversityData>>(UniversityEngine.PREFS_UNIVERSITIES, true)!;
        // The stored colleges are the first 20 of the metadata in the same order, and the next
        // check wants their rankings to run from 0 to 19 in that order too.
        Assert.Equal(engine.UniversityMetadatas.ListMetadatas.Take(20).Select(m => m.Id), stored.Select(u => u.Id));
        Assert.Equal(Enumerable.Range(0, 20), stored.Select(u => u.Ranking));
        Assert.Equal(10, stored.Count(u => u.IsInFirstLeague));
        Assert.All(stored, u => Assert.False(string.IsNullOrEmpty(u.CoachName)));

        var mine = _slot.Root.Saver.Load<MyUniversityData>(UniversityEngine.PREFS_MY_UNIVERSITY, true);
        // When nothing was saved, mine is null and so is the id, which is what the case outside
        // the college mode expects.
        Assert.Equal(runCollegeId, mine?.UniversityId);
        // Either override is enough to count as renamed, so in the cases without a takeover each
        // stored college must have both at null.
        var renamed = stored.Where(u => u.OverrideName != null || u.OverrideColor != null).Select(u => (u.Id, u.OverrideName, u.OverrideColor));
        // The override name is city and name joined by a space, and it must appear on college 0
        // alone.
        Assert.Equal(takesClubIdentity ? [(0, user.City + " " + user.Name, user.Color)] : [], renamed);
        Assert.Equal(college, engine.IsManagingUniversity());
    }

    [Fact]
    public void The_computer_clubs_take_ten_nine_and_ten_cities_when_the_user_is_in_conference_1()
    {
        var teamData = _slot.Session.Data.GetTeamData();
        // The user's club takes a real city of conference 1, so the shuffle has a city to leave
        // out.
        var user = new BaseballTeam(teamData.listCities.First(c => c.conference == 1).name, "Testers", null) { Conference = 1 };
        for (var seed = 1UL; seed <= 20; seed++)
        {
            using var draws = RandomExtension.BeginOwnSource(seed);
            // The 29 cities expected here and the user's own make the league's 30 clubs.
            var cities = BaseballGenerator.GetShuffledListCities(teamData, user, BaseballGenerator.ComputerClubs);

            // Conference 1 gives nine because the user's club is already its tenth; each seed must
            // yield this split, not just the total.
            Assert.Equal([10, 9, 10], Enumerable.Range(0, 3).Select(conference => cities.Count(city => city.conference == conference)));
            Assert.DoesNotContain(cities, city => city.name == user.City);
        }
    }

    /// <summary>
    /// CreateNewSeason is called directly because the refusal itself is under test, along with what
    /// the slot holds afterwards.
    /// </summary>
    [Fact]
    public void Team_data_that_cannot_fill_the_playoffs_is_refused_before_anything_is_written()
    {
        var teamData = _slot.Session.Data.GetTeamData();
        // Conference 2 is emptied in both lists, so the alternates cannot fill it either. The test
        // relies on GetTeamData returning the same object that CreateNewSeason reads.
        teamData.listCities.RemoveAll(city => city.conference == 2);
        teamData.ListAlternateCities.RemoveAll(city => city.conference == 2);
        // StartLeague is not used here, so the test adds the save itself before it asks for a
        // season.
        _slot.Session.Data.AddNewSave();
        var user = new BaseballTeam(teamData.listCities[0].name, "Testers", null) { Conference = 0 };

        Assert.Throws<InvalidOperationException>(() => BaseballGenerator.CreateNewSeason(_slot.Session, user, new BaseballSeasonConfig { Is16TeamsLeague = true }));
        // A season found here would mean that the save was written before the team data was
        // checked.
        Assert.Null(_slot.Root.Saver.Load<BaseballSeason>(DataContainer.PREFS_SEASON, true));
    }

    /// <summary>
    /// Ten clubs reach the playoffs: six go straight to the first round and four meet on the wild
    /// card day, with no club in both lists.
    /// </summary>
    [Fact]
    public void The_wild_card_day_pairs_the_first_with_the_second_and_the_third_with_the_fourth()
    {
        var season = LeagueAtPlayoffs();

        var wildCards = season.ListPlayoffsWildcardTeamIds;
        Assert.Equal(4, wildCards.Count);
        Assert.Equal(6, season.ListPlayoffsTeamIds.Count);
        Assert.Empty(wildCards.Intersect(season.ListPlayoffsTeamIds));
        var day = season.GetGameDay(season.CurrentDay)!;
        // StartPlayoffs has already scheduled this day. The order within a pair matters, since the
        // first and the third wild card are the home clubs.
        Assert.Equal([(wildCards[0], wildCards[1]), (wildCards[2], wildCards[3])], day.listGameScores.Select(s => (s.homeTeamId!, s.visitorTeamId!)));
    }

    /// <summary>
    /// The numbers are wins needed, not games: 3 wins take at most 5 games and 4 wins at most 7,
    /// while in the college mode a single game decides each round.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 4, 4)]
    [InlineData(true, 1, 1, 1)]
    public async Task Each_round_plays_until_its_series_are_won_and_the_next_round_is_scheduled_in_the_same_call(bool college, int firstRound, int secondRound, int finale)
    {
        var season = LeagueAtPlayoffs();
        // The mode is set after the playoffs have started but before a playoff day is finished, so
        // the wins needed must be read while the rounds are played.
        season.SeasonConfig!.SpecialSelectedGameMode = college ? SeasonConfig.SpecialGameMode.College : SeasonConfig.SpecialGameMode.None;
        var winsNeeded = new Dictionary<BaseballSeason.PlayoffsStep, int>
        {
            [BaseballSeason.PlayoffsStep.FirstRound] = firstRound,
            [BaseballSeason.PlayoffsStep.SecondRound] = secondRound,
            [BaseballSeason.PlayoffsStep.Finale] = finale,
        };
        var days = 0;
        while (!season.ArePlayoffsFinished)
        {
            // With a one-day wild card, the longest regular run is 1 + 5 + 7 + 7 = 20 days, so the
            // limit stops an endless loop without cutting off a long bracket.
            Assert.True(++days < 25, "the playoffs do not end");
            // The step, the pairs and the game day are read before the day is finished, because
            // FinishDay may already move the season to the next round.
            var step = season.CurrentPlayoffsStep;
            // The wild card step falls to the default arm too, but its pairs are not used: the
            // check below skips that step.
            var pairs = step switch
            {
                BaseballSeason.PlayoffsStep.FirstRound => season.ListPlayoffsTeamIds,
                BaseballSeason.PlayoffsStep.SecondRound => season.ListPlayoffsSecondRoundTeamIds,
                _ => season.ListPlayoffsFinaleTeamIds,
            };
            var today = season.GetGameDay(season.CurrentDay)!;
            // The wild card has no entry in winsNeeded, so looking it up would throw. In the other
            // rounds the clubs at 2n and 2n + 1 of the list are opponents, and a series is open
            // while neither has the wins it needs.
            if (step != BaseballSeason.PlayoffsStep.Wildcard)
            {
                // A game for every open series and none for a decided one.
                var open = Enumerable.Range(0, pairs.Count / 2)
                    .Count(pair => Math.Max(Wins(season, pairs[2 * pair]), Wins(season, pairs[(2 * pair) + 1])) < winsNeeded[step]);
                Assert.Equal(open, today.listGameScores.Count);
            }

            await _slot.FinishDay(season);
            // Either the champion is known or the next day already exists, so a caller never has
            // to schedule a round itself.
            Assert.True(season.ArePlayoffsFinished || season.GetGameDay(season.CurrentDay) != null, "no day was scheduled after " + step);
        }

        // The two wild card winners have joined the six clubs that were already in the list.
        Assert.Equal(8, season.ListPlayoffsTeamIds.Count);
        Assert.Equal(4, season.ListPlayoffsSecondRoundTeamIds.Count);
        Assert.Contains(season.PlayoffsChampionTeamId, season.ListPlayoffsFinaleTeamIds);
        // The champion's count equals the wins of the finale alone, so wins from earlier rounds
        // must not be carried into it.
        Assert.Equal(finale, Wins(season, season.PlayoffsChampionTeamId!));
        Assert.True(season.IsSeasonComplete());
    }

    /// <summary>
    /// Compared with the target of a single round, so PlayoffsWins must start again with each
    /// series. A club without stats counts as 0 wins.
    /// </summary>
    private static int Wins(BaseballSeason season, string teamId) => season.GetTeamStatsById(teamId)?.PlayoffsWins ?? 0;

    // A league whose league phase is counted as played: the standings are drawn and the playoffs started.
    private BaseballSeason LeagueAtPlayoffs()
    {
        var season = _slot.StartLeague(seed: 5);
        // Covers the drawn standings and whatever StartPlayoffs draws, so the bracket is the same
        // on each run.
        using var draws = RandomExtension.BeginOwnSource(99);
        foreach (var stats in season.ListTeamsStats)
        {
            stats.Wins = RandomExtension.NextInt(20, 62);
            // Wins and losses add up to the 82 days of the league phase, as if each club had
            // played on each of them.
            stats.Loses = 82 - stats.Wins;
        }

        // League days are numbered from 0, so this is the first day after them; it has to be set
        // before StartPlayoffs, which schedules the wild card day at the current day.
        season.CurrentDay = season.DaysInSeason;
        season.StartPlayoffs();

        // The playoff days run on the session's worker: they draw from the session's generator.
        RandomExtension.Seed(31);
        return season;
    }
}
