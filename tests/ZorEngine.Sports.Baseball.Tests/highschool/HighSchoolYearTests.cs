/*
 * Checks the high school competition that runs beside a generated professional league.
 * StartWithSchool builds the league, loads the school metadata into the session and only then
 * creates the school season. The tests roll the league over for two years, advance one school day
 * after players have left, or restart the competition directly. Graduates gather in
 * ListPlayersGoingToUniversity, which grows with each roll-over and is drawn on when the draft
 * class is generated. The slot and the inbox are shared within a test, so log lines and mails add
 * up.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The high school's yearly restart at the league's roll-over, on a generated league.</summary>
public sealed class HighSchoolYearTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();
    private readonly SchoolInbox _inbox;

    public HighSchoolYearTests()
    {
        _inbox = new SchoolInbox(_slot.Session);
        _inbox.Init();
        // The factory returns the same inbox each time, so the mails the engine sends are the ones
        // Inbox reads back.
        _slot.Session.Data.SetNarrativeFactories(GameType.Baseball, new(Postman: () => _inbox));
    }

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(33)]
    public async Task Two_roll_overs_graduate_the_oldest_refill_the_schools_and_feed_the_draft_class(int seed)
    {
        var (season, school) = StartWithSchool(seed);
        var metadatas = school.Metadatas;
        // The user's school keeps a second record of its players, looked up by player id, and it
        // must cover the whole roster from the start.
        Assert.All(CoachSchool(school).GetListAllPlayers(), player => Assert.NotNull(school.CoachHighSchoolTeam.GetPlayerByPlayerId(player.Id)));
        Assert.All(school.ListTeams.SelectMany(team => team.GetListAllPlayers()), player => Assert.InRange(player.Age, 16, 18));

        for (var year = 1; year <= 2; year++)
        {
            var before = school.ListPlayersGoingToUniversity.Count;
            // A copy is needed, because the season's own list may change during the roll-over and
            // is compared with this one afterwards.
            var kept = school.ListPlayersGoingToUniversity.ToList();

            await ZorEngine.StartNextSeason(_slot.Session, season, new CollectableRings());
            // The season is fetched again from the session after the roll-over, so the checks read
            // the one now in use.
            school = _slot.Session.HighSchool.GetSeason()!;

            // Earlier graduates keep their place at the front, as checked below, so skipping them
            // leaves this year's.
            var added = school.ListPlayersGoingToUniversity.Skip(before).ToList();
            // The normal draw gives exactly the configured count. One more is allowed for a player
            // of the user's school who is forced in on top.
            Assert.InRange(added.Count, metadatas.CountPlayersGoingToUniversity, metadatas.CountPlayersGoingToUniversity + 1);
            Assert.All(added, player => Assert.Equal(metadatas.EndHighSchoolAge, player.Age));
            // Only a forced pick from the user's school keeps his level.
            Assert.InRange(added.Count(player => player.PlayerLevel != SportsPlayer.PLAYER_LEVEL_ROOKIE), 0, added.Count - metadatas.CountPlayersGoingToUniversity);
            Assert.Equal(kept, school.ListPlayersGoingToUniversity.Take(before));
            // Nobody of leaving age may remain, so with an end age of 19 the rosters would run
            // from 16 to 18.
            Assert.All(school.ListTeams.SelectMany(team => team.GetListAllPlayers()), player => Assert.InRange(player.Age, 16, metadatas.EndHighSchoolAge - 1));
            // The user's school is left out because it is not held to the minimum here; the next
            // test shows it being filled up when a day is advanced.
            Assert.All(school.ListTeams.Where(team => team.Id != school.CoachTeamId), team =>
            {
                Assert.True(team.listBatters.Count >= BaseballTeam.MinBatters);
                Assert.True(team.ListStarters.Count >= BaseballTeam.MinStarters && team.ListRelievers.Count >= BaseballTeam.MinRelievers);
            });
            Assert.Equal((WorldCupStep.CHAMPIONSHIP, metadatas.SeasonLength), (school.CurrentStep, school.listGameDays.Count));
            Assert.Contains(_slot.Log, line => line == $"Only {metadatas.CountPlayersGoingToUniversity} of them are actually getting there!");
            // One school mail is expected per roll-over. The inbox keeps the old ones, so the
            // count equals the year.
            Assert.Equal(year, Inbox().Count(mail => mail.tag == BasePostmanEngine.HIGH_SCHOOL_TAG));
        }

        var going = school.ListPlayersGoingToUniversity.ToList();
        var draftClass = new BaseballDraftClass { HighSchool = school };
        var prospects = draftClass.GeneratePlayers(_slot.Session.Data.GetListLastNames());
        var graduates = going.Where(prospects.Contains).ToList();
        // Two to four graduates enter the draft class, or fewer than two only when fewer are
        // waiting: with a single one waiting the lower bound is 1.
        Assert.InRange(graduates.Count, Math.Min(2, going.Count), 4);
        Assert.All(graduates, player => Assert.Contains(player.Id, draftClass.listRankedPlayers));
        // Those taken into the class leave the waiting list. With 20 waiting and 3 taken, 17 stay.
        Assert.Equal(going.Count - graduates.Count, school.ListPlayersGoingToUniversity.Count);
    }

    [Fact]
    public void The_user_school_is_completed_with_its_own_records_and_scrubs_of_18_before_a_game_day()
    {
        var (season, school) = StartWithSchool(34);
        var coach = CoachSchool(school);
        Assert.Equal((BaseballTeam.MinBatters, BaseballTeam.MinStarters), (coach.listBatters.Count, coach.ListStarters.Count));
        Assert.All(coach.GetListAllPlayers(), player => Assert.Equal((1, 0.0), (player.PlayerLevel, player.CurrentContract!.money)));
        // Three batters and one starter make the four players to be replaced. The school starts at
        // exactly the minimum, so each one removed leaves a gap.
        var gone = coach.listBatters.Take(3).Cast<BaseballPlayer>().Concat(coach.ListStarters.Take(1)).ToList();
        coach.RemoveGivenPlayers(gone);
        var records = school.CoachHighSchoolTeam.ListPlayers.Count;

        school.AdvanceForProfessionalDay(season, school.Metadatas.RealSeasonStartingDate + 1, null, null);

        // New records are appended, so those past the old count belong to the replacements.
        // Matching them by id with the roster finds the newcomers and shows that each has a
        // record.
        var newcomers = coach.GetListAllPlayers().Where(player => school.CoachHighSchoolTeam.ListPlayers.Skip(records).Any(record => record.PlayerId == player.Id)).ToList();
        Assert.Equal(4, newcomers.Count);
        Assert.All(newcomers, player => Assert.Equal(18, player.Age));
        Assert.Equal(BaseballTeam.MinStarters, coach.ListStarters.Count);
    }

    [Theory]
    [InlineData(18, 1, "Forcing the addition of a coach college player")]
    [InlineData(10, 0, "No coach player are leaving HS this year")]
    public void With_no_user_player_chosen_one_of_his_leavers_may_be_forced_into_college(int userAge, int forced, string logged)
    {
        var (season, school) = StartWithSchool(35);
        // With the normal draw at zero and the forced addition at 100 percent, anyone who goes is
        // the forced player and chance plays no part.
        school.Metadatas.CountPlayersGoingToUniversity = 0;
        school.Metadatas.ProbabilityForceAddCoachPlayerToUniversity = 100;
        var coach = CoachSchool(school);
        // The age decides the case: at 18 the whole roster is due to leave and one is forced in,
        // at 10 nobody is leaving and the list stays empty.
        coach.GetListAllPlayers().ForEach(player => player.Age = userAge);
        var contracts = coach.GetListAllPlayers().ToDictionary(player => player.Id, player => player.CurrentContract);

        var going = school.RestartCompetition();

        Assert.Equal(forced, going.Count);
        // The forced player keeps the same contract object he had at school; an equal new one
        // would fail.
        Assert.All(going, player => Assert.Same(contracts[player.Id], player.CurrentContract));
        Assert.Contains(_slot.Log, line => line == logged);
        Assert.NotNull(season);
    }

    private (BaseballSeason Season, HighSchoolSeason School) StartWithSchool(int seed)
    {
        var season = _slot.StartLeague(seed);
        var metadatas = new JsonGameAssets().Load<HighSchoolMetadatas>(nameof(HighSchoolMetadatas));
        _slot.Session.HighSchool.InitMetadatas(metadatas);
        // Seeding again after the league is built makes the school's creation start from a known
        // point, however many random numbers the league used.
        RandomExtension.Seed(seed);
        return (season, _slot.Session.HighSchool.CreateSeason(season)!);
    }

    private List<PostmanMessage> Inbox() => _inbox.GetListAllMessages();

    private static BaseballTeam CoachSchool(HighSchoolSeason school) => school.GetCoachTeam<BaseballTeam>()!;

    /// <summary>The shared inbox with no sport's own mails.</summary>
    private sealed class SchoolInbox(EngineSession session) : BasePostmanEngine(session)
    {
        /// <summary>
        /// Reads the shared templates only when they are first needed. The three overrides below
        /// send nothing, so those mails never reach the inbox count.
        /// </summary>
        public override void Init() => ReadTemplatesOnFirstUse(static () => JsonConverter.FromResFile<PostmanData>("Data/postman"));

        public override void SendAngryPlayerMessage(SportsTeam coachTeam)
        {
        }

        public override void SendFreeAgencyOpeningMessage(List<SportsPlayer> players)
        {
        }

        public override void SendHappyPlayerMessage(SportsTeam coachTeam)
        {
        }
    }
}
