/*
 * Runs the college engine on a freshly saved league and checks its yearly ranking, its ordering,
 * its storage and who may run a college. Each test first calls LeagueSlot.CreateAndSave, which
 * also stores the colleges, then bends a few of them and calls the engine. Mails go to a recording
 * postman that keeps college ids, so the tests can assert who was written to. Stored data is read
 * straight from the saver, past the engine.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Features.University;

/// <summary>The colleges' yearly ranking mails, the ranked list, the upgrade of old slots and the run college's rules.</summary>
public sealed class UniversityEngineTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the slot exists before EngineSession.Current is read
    /// for the engine. Swapping the fields would read whatever session was current before the slot.
    /// </summary>
    private readonly LeagueSlot _slot = new();
    private readonly UniversityEngine _engine = EngineSession.Current.Universities;
    private readonly RecordingUniversityPostman _postman = new();

    public void Dispose()
    {
        _slot.Dispose();
    }

    // The first league ranks by ids 0..9 (more points, better rank); the best friend sits at the given place.
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, true)]
    [InlineData(7, false)]
    public void A_best_friend_about_to_go_down_is_mailed_and_loses_the_friendship_with_his_job(int place, bool fired)
    {
        LeagueSlot.CreateAndSave(4, LeagueSlot.UserTeam(0));
        var firstLeague = _engine.GetListUniversities().Where(university => university.IsInFirstLeague).ToList();
        for (var i = 0; i < firstLeague.Count; i++)
        {
            // Points fall from 100 for the first college to 91 for the tenth, so the index in this
            // list is also the final place.
            firstLeague[i].AddRankingPoints(100 - i);
        }

        var friend = firstLeague[place];
        friend.Friendship = UniversityData.MaxFriendship;
        var champion = firstLeague[0];

        _engine.GenerateUniversitiesRanking(null, ["Brenner"], _postman, false);

        // Places 8 and 9 leave the first league: the friend is mailed about, his friendship drops
        // to 0 and he goes down. Place 7 is the last one that changes nothing.
        Assert.Equal(fired ? [friend.Id] : [], _postman.BestFriendsFired);
        Assert.Equal(fired ? 0 : UniversityData.MaxFriendship, friend.Friendship);
        Assert.Equal(!fired, friend.IsInFirstLeague);
        Assert.Equal(1, champion.ChampionTitles);
        var (first, second) = Assert.Single(_postman.Rankings);
        // The mailed first league still holds the colleges that go down: it is the table of the
        // finished year, not the line-up of the next one.
        Assert.Equal(firstLeague.Select(university => university.Id), first);
        Assert.Equal(10, second.Count);
        Assert.Empty(_postman.Hirings);
    }

    [Fact]
    public void The_ranked_list_puts_the_first_league_first_each_by_ranking()
    {
        LeagueSlot.CreateAndSave(5, LeagueSlot.UserTeam(0));
        var universities = _engine.GetListUniversities();
        // College 12 moves up with the best ranking and college 3 moves down, so the first league
        // still counts ten.
        universities[12].IsInFirstLeague = true;
        universities[12].Ranking = 0;
        universities[0].Ranking = 1;
        universities[3].IsInFirstLeague = false;

        var ranked = _engine.GetRankedListUniversities();

        Assert.Equal([12, 0, 1, 2, 4], ranked.Take(5).Select(university => university.Id));
        // Index 10 is the first place after the ten of the first league. College 3 stands there
        // although its ranking would beat many above it if the leagues were not sorted first.
        Assert.Equal(3, ranked[10].Id);
    }

    [Fact]
    public void The_colleges_are_saved_when_generated_and_an_old_slot_gets_them_once()
    {
        LeagueSlot.CreateAndSave(6, LeagueSlot.UserTeam(0));
        // The coach's name serves as a fingerprint of the generated set: the same name after a
        // restart and an upgrade shows that stored colleges are kept and not generated again.
        var coach = _engine.GetListUniversities()[0].CoachName;
        Assert.NotNull(StoredUniversities());

        _engine.RestartGame();
        _engine.UpgradeUniversityDataIfNeeded();
        Assert.Equal(coach, _engine.GetListUniversities()[0].CoachName);

        // With the stored list gone, the upgrade has to fill it again, with 20 colleges in two
        // leagues of ten.
        _engine.DeleteListUniversities();
        Assert.Null(StoredUniversities());
        _engine.UpgradeUniversityDataIfNeeded();
        Assert.Equal(20, StoredUniversities()!.Count);
    }

    // Not while running one, never the one he left, from 100 wins; then a coach-of-the-year title or a ranking
    // below the tenth opens any college, and titles open the better ones: two for the first six, one for the next five.
    [Theory]
    [InlineData(99, 11, false, 0, false)]
    [InlineData(100, 11, false, 0, true)]
    [InlineData(100, 10, false, 0, false)]
    [InlineData(100, 10, false, 1, true)]
    [InlineData(100, 6, false, 1, true)]
    [InlineData(100, 5, false, 1, false)]
    [InlineData(100, 5, false, 2, true)]
    [InlineData(100, 0, true, 0, true)]
    public void Taking_charge_of_a_college_takes_wins_and_titles_by_its_ranking(int wins, int ranking, bool coachOfYear, int titles, bool allowed)
    {
        var season = LeagueSlot.CreateAndSave(7, LeagueSlot.UserTeam(0));
        var coachTeam = season.ListTeams[0];
        coachTeam.OverallWins = wins;
        // Titles the generated team may already hold would count towards the limits, so the list
        // is emptied before the case's own are added.
        coachTeam.ListTeamTitles.Clear();
        coachTeam.ListTeamTitles.AddRange(Enumerable.Repeat(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, titles));
        if (coachOfYear)
        {
            coachTeam.ListTeamTitles.Add(SportsTeam.AWARD_COACH_YEAR);
        }

        var university = _engine.GetListUniversities()[0];
        // Ranking counts from 0. The cases put the limits at 0 to 5 for two titles, 6 to 10 for
        // one and 11 upwards for none: ranking 5 with one title is refused, ranking 6 with one is
        // allowed.
        university.Ranking = ranking;

        Assert.Equal(allowed, _engine.CanTakeOwnership(university, coachTeam));

        // The coach takes college 1, not the college under test, which has id 0. While he runs it,
        // college 0 is closed to him too; once he leaves, college 0 is judged by its own limits
        // again and college 1 stays closed. The call is made even in the cases that expect a
        // refusal, as it is not the step under test.
        _engine.CoachTakesOwnership(coachTeam, 1, null);
        Assert.False(_engine.CanTakeOwnership(university, coachTeam));
        _engine.LeaveMyUniversity();
        Assert.Equal(allowed, _engine.CanTakeOwnership(university, coachTeam));
        Assert.False(_engine.CanTakeOwnership(_engine.GetUniversityById(1)!, coachTeam));
    }

    // The hiring mail belongs to baseball saves outside the career mode.
    [Theory]
    [InlineData(GameType.Baseball, false, 1)]
    [InlineData(GameType.Baseball, true, 0)]
    [InlineData(GameType.Football, false, 0)]
    public void The_last_college_of_the_second_league_may_offer_the_coach_to_run_it(GameType gameType, bool isMyPlayerMode, int hirings)
    {
        var season = LeagueSlot.CreateAndSave(8, LeagueSlot.UserTeam(0));
        var coachTeam = season.ListTeams[0];
        // Far above the 100 wins a coach needs, so wins cannot be what keeps the offer back.
        coachTeam.OverallWins = 500;

        // The league is football's; a session of the sport named, on the same slot, ranks its colleges.
        using var session = new EngineSession(Sports.Of(gameType));
        using var scope = session.Enter();
        // The second session shares the slot's saver and so finds the colleges that were stored
        // with the league.
        session.Data.DataSaver = _slot.Session.Data.DataSaver;

        session.Universities.GenerateUniversitiesRanking(coachTeam, ["Brenner"], _postman, isMyPlayerMode);

        Assert.Equal(hirings, _postman.Hirings.Count);
    }

    [Fact]
    public void A_college_mode_team_without_a_college_of_its_city_gives_the_first_college_its_name_and_colour()
    {
        var season = LeagueSlot.CreateAndSave(9, LeagueSlot.UserTeam(0));
        var team = season.ListTeams[0];
        // A city that no college has forces the fallback to the first college, which then takes
        // over the team's name and colour.
        team.City = "Nowhere Flats";
        team.Color = "#123456";

        _engine.JoinMyUniversityInCollegeMode(team, null);

        var first = _engine.GetListUniversities()[0];
        Assert.Equal(("Nowhere Flats " + team.Name, "#123456"), (first.OverrideName, first.OverrideColor));
        Assert.Equal(first.Id, _engine.GetMyUniversityData()!.UniversityId);
        // The function's "!" shows which path a colour took: an override is passed through it,
        // while the colour from the metadata comes back as it is.
        Assert.Equal("#123456!", _engine.GetUniversityColor(null, color => color + "!", first));
        Assert.Equal(_engine.UniversityMetadatas.GetMetadataById(1)!.Color, _engine.GetUniversityColor(_engine.UniversityMetadatas.GetMetadataById(1), color => color + "!", null));
    }

    /// <summary>
    /// Reads the saver directly, so it tells what was really stored and not what the engine holds
    /// in memory. Null means nothing is stored.
    /// </summary>
    private static List<UniversityData>? StoredUniversities() =>
        EngineSession.Current.Data.DataSaver!.Load<List<UniversityData>>(UniversityEngine.PREFS_UNIVERSITIES, true);

    private sealed class RecordingUniversityPostman : IUniversityPostman
    {
        public List<int> BestFriendsFired { get; } = [];

        public List<(List<int> First, List<int> Second)> Rankings { get; } = [];

        public List<int> Hirings { get; } = [];

        public void Init()
        {
        }

        public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
        {
        }

        public void SendUniversityBestFriendFiredMessage(SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata) => BestFriendsFired.Add(university.Id);

        /// <summary>
        /// Copies the ids at the moment of the call, so later moves between the leagues cannot
        /// change what was recorded.
        /// </summary>
        public void SendUniversityRankingMessages(List<UniversityMetadata> metadatas, List<UniversityData> firstLeague, List<UniversityData> secondLeague) =>
            Rankings.Add((firstLeague.Select(u => u.Id).ToList(), secondLeague.Select(u => u.Id).ToList()));

        public void SendMyUniversityHiringMessage(SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata) => Hirings.Add(university.Id);

        public void SendMyUniversityFiredMessage()
        {
        }
    }
}
