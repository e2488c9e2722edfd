/*
 * Checks the league that creation produces and the calendar questions a season answers. Most tests
 * create and save a league from a fixed seed in a temporary slot, then examine its teams,
 * schedule, free agents, mail or profile; the calendar test sets the fields of a bare season
 * instead. Where a test must prove that something was stored, it reads through a fresh store,
 * looks for the file, or drops the cached data first.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

public sealed class FootballLeagueCreationTests : IDisposable
{
    /// <summary>
    /// The league size that the schedule also relies on: 32 teams make 16 games a day.
    /// </summary>
    private const int Teams = 32;
    /// <summary>
    /// Days are indexed from 0, so the regular season covers 0 to 16 and this value is the first
    /// index after it.
    /// </summary>
    private const int GameDays = 17;

    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(1, SportsTeam.CONFERENCE_WEST)]
    [InlineData(2, SportsTeam.CONFERENCE_EAST)]
    [InlineData(3, SportsTeam.CONFERENCE_WEST)]
    [InlineData(4, SportsTeam.CONFERENCE_EAST)]
    public void A_new_league_has_32_teams_16_a_conference_with_the_user_first(int seed, int conference)
    {
        var userTeam = LeagueSlot.UserTeam(conference);

        var season = LeagueSlot.CreateAndSave(seed, userTeam);

        Assert.Equal(Teams, season.ListTeams.Count);
        Assert.Same(userTeam, season.ListTeams[0]);
        Assert.Equal(Teams, season.GetListTeamIds().Distinct().Count());
        // Compares sequences, so the statistics must follow the order of the teams as well as
        // cover them.
        Assert.Equal(season.GetListTeamIds(), season.ListTeamsStats.Select(s => s.TeamId));
        Assert.Equal(16, season.ListTeams.Count(t => t.Conference == SportsTeam.CONFERENCE_WEST));
        Assert.Equal(16, season.ListTeams.Count(t => t.Conference == SportsTeam.CONFERENCE_EAST));
        Assert.Equal(3, season.CreationMetaId);
        Assert.Equal(0, season.CurrentDay);
        Assert.All(season.ListTeams, team => Assert.True(team.ListPlayers.Count >= 23, team.City));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Computer_teams_take_neither_the_user_city_nor_a_reserved_name_nor_a_worn_emblem(int seed)
    {
        var userTeam = LeagueSlot.UserTeam(SportsTeam.CONFERENCE_EAST);
        var teamData = EngineSession.Current.Data.GetTeamData();
        // Names that are locked or VIP are not for computer teams. The cast to a nullable string
        // gives the set the element type the later check on team.Name needs.
        var reserved = teamData.listTeamNames.Where(n => n.isLocked || n.isVip).Select(n => (string?)n.name).ToHashSet();

        var computerTeams = LeagueSlot.CreateAndSave(seed, userTeam).ListTeams.Skip(1).ToList();

        Assert.All(computerTeams, team =>
        {
            Assert.NotEqual(userTeam.City, team.City);
            Assert.NotEqual(City.CUSTOM_NAME, team.City);
            Assert.NotEqual(userTeam.Name, team.Name);
            Assert.DoesNotContain(team.Name, reserved);
            Assert.Contains(team.Logo, teamData.listTeamNames.Select(n => n.logo));
        });
        Assert.Equal(computerTeams.Count, computerTeams.Select(t => t.Name).Distinct().Count());
        // The user's emblem joins the count, hence the + 1: 31 computer teams and the user must
        // show 32 different emblems. Names and cities are compared with the user's one by one
        // above, so their counts cover computer teams only.
        Assert.Equal(computerTeams.Count + 1, computerTeams.Select(t => t.Logo).Append(userTeam.Logo).Distinct().Count());
        Assert.Equal(computerTeams.Count, computerTeams.Select(t => t.City).Distinct().Count());
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void The_schedule_has_17_days_of_16_games_in_which_every_team_plays_once(int seed)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        var teamIds = season.GetListTeamIds().Order().ToList();

        Assert.Equal(GameDays, season.ListGamedaysIds.Count);
        for (var day = 0; day < GameDays; day++)
        {
            var games = season.getGameDay(day)!.GetListGameScores();
            Assert.Equal(16, games.Count);
            // Both sides of the 16 games give 32 ids. Sorted, they must equal the sorted team
            // list, so a team that plays twice or sits out fails the day.
            Assert.Equal(teamIds, games.SelectMany(g => new[] { g.homeTeamId!, g.visitorTeamId! }).Order().ToList());
            Assert.All(games, game => Assert.False(game.hasBeenPlayed()));
        }
    }

    [Fact]
    public void A_new_league_has_the_assistants_welcome_mail_in_the_inbox_on_disk()
    {
        LeagueSlot.CreateAndSave(14, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));

        // Loads through a new store, so the mail has to be on disk and not just in the memory of
        // the session.
        var saved = _slot.FreshStore().Load<List<ZorEngine20.Narrative.PostmanMessage>>(ZorEngine20.Narrative.BasePostmanEngine.PREFS_POSTMAN, true);
        // A missing inbox counts as an empty list, so it fails as zero matching mails instead of
        // on a null.
        Assert.Single(saved ?? [], mail => mail.tag == ZorEngine20.Narrative.BasePostmanEngine.TUTORIAL_TAG);
    }

    [Fact]
    public void The_free_agents_pool_holds_players_without_contracts()
    {
        var season = LeagueSlot.CreateAndSave(11, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));

        var freeAgents = season.FreeAgentsTeam!;
        Assert.Equal("Free Agents", freeAgents.City);
        Assert.Equal("Free Agents", freeAgents.Name);
        Assert.True(freeAgents.IsFreeAgents);
        Assert.NotEmpty(freeAgents.ListPlayers);
        Assert.All(freeAgents.ListPlayers, player => Assert.Null(player.CurrentContract));
        Assert.DoesNotContain(freeAgents, season.ListTeams);

        var freeAgent = freeAgents.ListPlayers[0];
        // A free agent can be found by id like any player, but has no team: the pool is not in
        // ListTeams, so the team lookup returns null.
        Assert.Same(freeAgent, season.GetPlayerById(freeAgent.Id));
        Assert.Null(season.GetPlayerTeamById(freeAgent.Id));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_new_pools_free_agents_rate_no_higher_than_the_weaker_starters_of_their_position(int seed)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));

        var pool = season.GetFreeAgentsTeam().ListPlayers;
        // Needed besides the rating check, which would pass on an empty pool.
        Assert.True(pool.Count >= Teams, $"{pool.Count} free agents");
        // The limit is set per position: a free agent may rate at most the value below which a
        // quarter of that position's starters lie, so a new pool offers no easy upgrade over an
        // average starter.
        Assert.All(pool, player => Assert.True(
            player.GetPlayerRating() <= season.StartersRatingAt(player.playerPosition, FootballSeason.PoolStarterQuantile),
            $"a free agent at {player.playerPosition} rated {player.GetPlayerRating()}, a quarter of its starters below {season.StartersRatingAt(player.playerPosition, FootballSeason.PoolStarterQuantile)}"));
    }

    [Fact]
    public void A_day_the_playoffs_append_becomes_day_17()
    {
        var season = LeagueSlot.CreateAndSave(12, LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST));
        // Index 17 is empty until a day is appended, which shows that the next assertion finds the
        // new day and not a scheduled one.
        Assert.Null(season.getGameDay(GameDays));

        var playoffDay = new FootballGameDay();
        playoffDay.AddGameScore(new FootballGameScore { homeTeamId = season.ListTeams[0].Id, visitorTeamId = season.ListTeams[1].Id });
        ((IGameDayCreator)season).AddNewGameDay(playoffDay);

        Assert.Same(playoffDay, season.getGameDay(GameDays));
        // A team with no game that day gets null, which in the playoffs is the normal case for
        // teams that are out.
        Assert.Null(playoffDay.getGameScoreByTeamId(season.ListTeams[2].Id));
        // Adding the day also writes its record, under the game day prefix followed by the day's
        // id, without a separate save call.
        Assert.True(File.Exists(_slot.RecordFile(DataContainer.PREFS_GAMEDAY + playoffDay.id)));
    }

    [Fact]
    public void Creation_stamps_the_profile_daily_bonus_so_none_is_due_at_once()
    {
        var userTeam = LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST);
        // The profile must exist before the league is created, because creation stamps the bonus
        // on the stored profile.
        EngineSession.Current.Data.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });

        LeagueSlot.CreateAndSave(13, userTeam, new FootballSeasonConfig { IsGodMode = true });

        // Drops the cached profile, so the checks below read what creation actually saved.
        EngineSession.Current.Data.RestartGame();
        var profile = EngineSession.Current.Data.GetPlayer()!;
        Assert.Equal(userTeam.Id, profile.TeamId);
        Assert.False(profile.HasNewDailyBonus());
        Assert.True(userTeam.TeamMoney >= 2000);
    }

    // Trades while days 0 to 7 (and from the fifth offseason day), the draft on days 10 to 13 until the user has
    // drafted, and a league phase complete only after day 17 or, in the playoffs, once they are finished.
    [Theory]
    [InlineData(0, false, false, 0, false, true, false, false)]
    [InlineData(7, false, false, 0, false, true, false, false)]
    [InlineData(8, false, false, 0, false, false, false, false)]
    [InlineData(9, false, false, 0, false, false, false, false)]
    [InlineData(10, false, false, 0, false, false, true, false)]
    [InlineData(13, false, false, 0, false, false, true, false)]
    [InlineData(14, false, false, 0, false, false, false, false)]
    [InlineData(11, true, false, 0, false, false, false, false)]
    [InlineData(16, false, false, 0, false, false, false, false)]
    [InlineData(17, false, false, 0, false, false, false, false)]
    [InlineData(18, false, false, 0, false, false, false, true)]
    [InlineData(18, false, true, 0, false, false, false, false)]
    [InlineData(19, false, true, 0, true, false, false, true)]
    [InlineData(0, false, false, 3, false, false, false, false)]
    [InlineData(0, false, false, 4, false, true, false, false)]
    public void The_calendar_answers_by_day(int day, bool hasDrafted, bool inPlayoffs, int offseasonDay, bool playoffsFinished, bool tradesOpen, bool draftOpen, bool complete)
    {
        // No teams or schedule are needed, as the answers come from these fields alone. An
        // offseasonDay of 0 means the season is running. Offseason days count from 0, so 3 is the
        // fourth day and still closed, although CurrentDay 0 would allow trades in season, and 4
        // is the fifth and open. In the playoffs day 18 is not complete by itself; the finished
        // flag decides.
        var season = new FootballSeason
        {
            CurrentDay = day,
            HasDraftedPlayers = hasDrafted,
            IsOffseason = offseasonDay > 0,
            OffseasonDay = offseasonDay,
            seasonType = inPlayoffs ? Season.SEASON_TYPE_PLAYOFFS : Season.SEASON_TYPE_LEAGUE,
            arePlayoffsFinished = playoffsFinished,
        };

        Assert.Equal(tradesOpen, season.AreTradesOpen());
        Assert.Equal(draftOpen, season.IsDraftOpen);
        Assert.Equal(complete, season.IsSeasonComplete());
    }
}
