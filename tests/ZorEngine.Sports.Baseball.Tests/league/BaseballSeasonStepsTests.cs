/*
 * Checks the steps that carry a league's events to the rest of the game: the story, the owner, the
 * stadiums, the trade history and the article store. A generated league runs through the real day,
 * free agency and roll-over calls, while recording doubles stand in for the story and the owner.
 * The story double is registered in the constructor, before any league starts, and the owner
 * double is set by the one test that reads it.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The steps of the day, free agency and the roll-over that reach the features, on a generated league.</summary>
public sealed class BaseballSeasonStepsTests : IDisposable
{
    private readonly BaseballLeagueSlot _slot = new();
    private readonly RecordingBaseballStory _story = new();

    /// <summary>
    /// The factory hands out the same _story every time, so whatever engine the session asks for is
    /// the one the tests read afterwards.
    /// </summary>
    public BaseballSeasonStepsTests() =>
        _slot.Session.Data.SetNarrativeFactories(GameType.Baseball, new(Neverending: () => _story));

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// The margin is 5 minus the day divided by 10 in whole numbers: day 19 gives 5 - 1 = 4, and
    /// day 50 gives 0.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(9, 5)]
    [InlineData(10, 4)]
    [InlineData(19, 4)]
    [InlineData(40, 1)]
    [InlineData(50, 0)]
    public void The_rivalry_margin_shrinks_by_a_run_every_ten_days(int day, int margin) =>
        Assert.Equal(margin, BaseballDayDesk.RivalryMarginOn(day));

    [Theory]
    [InlineData(12, 2, 6, true)] // a loss by 4 on day 12 is enough
    [InlineData(12, 3, 6, false)] // by 3 it is not
    [InlineData(3, 0, 9, false)] // no rival before day 4
    public async Task A_heavy_loss_makes_the_winner_the_rival_and_the_story_hears_of_the_day(int day, int coachRuns, int otherRuns, bool becomesRival)
    {
        var season = _slot.StartLeague(seed: 21);
        var coachId = _slot.Session.Data.getPlayerTeamId()!;
        // Set before the game is looked up, because today's game is found by the current day.
        season.CurrentDay = day;
        var game = season.GetTodayTeamGameScore(coachId)!;
        var coachIsHome = game.homeTeamId == coachId;
        game.homeTeamScore = coachIsHome ? coachRuns : otherRuns;
        game.visitorTeamScore = coachIsHome ? otherRuns : coachRuns;
        // Score and summary are written before the day is finished, so the day takes this result
        // as already played.
        game.summary = "played";

        await _slot.FinishDay(season);

        var opponentId = coachIsHome ? game.visitorTeamId! : game.homeTeamId!;
        // The pair is coach first and rival second, and the list must be exactly this long, so a
        // second call for the same game would fail too.
        Assert.Equal(becomesRival ? [(coachId, opponentId)] : Array.Empty<(string, string)>(), _story.Rivals);
        // The story hears of the day once, whether or not a rival came of it.
        Assert.Equal([day], _story.DaysPassed);
    }

    [Fact]
    public async Task A_league_day_counts_the_coachs_game_on_his_profile_and_fills_the_home_clubs_stadiums()
    {
        var season = _slot.StartLeague(seed: 22);
        // Read before the day is finished, because CurrentGameDay moves on with it.
        var today = season.CurrentGameDay!.listGameScores.Select(score => score.homeTeamId).ToHashSet();
        var profile = _slot.Session.Data.GetPlayer()!;
        var gamesBefore = profile.Wins + profile.Loses;

        await _slot.FinishDay(season);

        // The sum of wins and losses is compared, since the seeded game may go either way.
        Assert.Equal(gamesBefore + 1, profile.Wins + profile.Loses);
        var stadiums = _slot.Session.Stadiums.StadiumContainer.GetListStadiums()!;
        Assert.All(stadiums.Where(stadium => today.Contains(stadium.TeamId)), stadium => Assert.Single(stadium.ListSeasonAttendances));
        Assert.All(stadiums.Where(stadium => !today.Contains(stadium.TeamId)), stadium => Assert.Empty(stadium.ListSeasonAttendances));
    }

    /// <summary>
    /// The trade history gets its entry in both rows, while the owner hears of the signing only
    /// when his engine is on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_free_agent_signing_with_the_users_club_reaches_the_owner_and_the_trade_history(bool ownerEngine)
    {
        var season = _slot.StartLeague(seed: 23, config: new BaseballSeasonConfig { IsOwnerEngineEnabled = ownerEngine });
        var owner = new RecordingOwner();
        _slot.Session.Wiring.ContractsOwner = owner;
        var coach = season.GetBaseballTeamById(_slot.Session.Data.getPlayerTeamId())!;
        var pool = season.GetFreeAgentsTeam();
        var player = pool.listBatters[0];
        // An offer above twice his price keeps him from holding out for more: at a price of 20 it
        // is 50 against 40.
        var money = (2 * player.GetPlayerPrice()) + 10;
        // Leaves room for twice the offer above the present payroll, so the club's money cannot
        // cause the offer to be dropped.
        coach.TeamMoney = coach.currentPayroll + (2 * money);
        player.ListOfferedContract.Add(new SportsContract(2, money, false, false, coach.Id, coach.Popularity));
        // Counted beforehand so that only the entries added by the signing are examined, and there
        // must be exactly one.
        var historyBefore = _slot.Session.Data.GetTradeHistory().Count;

        season.FreeAgency.ManageContractOffers(coach.Id, null, _slot.Session);

        Assert.NotNull(coach.getBatterById(player.Id));
        Assert.Equal(ownerEngine ? [$"signed {coach.Id} {player.Id}"] : Array.Empty<string>(), owner.Calls);
        var entry = Assert.Single(_slot.Session.Data.GetTradeHistory().Skip(historyBefore));
        Assert.Equal(TransactionHistory.TransactionType.FreeAgency, entry.Type);
    }

    [Fact]
    public async Task The_roll_over_runs_its_steps_in_the_written_order_with_the_high_school_last()
    {
        var season = _slot.StartLeague(seed: 24);
        var steps = new List<string>();
        // The probe is handed the name of each step as it runs, so the list below fixes both the
        // set of steps and their order; a step added to the roll-over needs its place there.
        _slot.Session.Wiring.RollOverStepProbe = steps.Add;

        await ZorEngine.StartNextSeason(_slot.Session, season, new CollectableRings());

        Assert.Equal(
            ["Titles", "StorySeasonEnd", "HistoryRow", "StatsHistory", "Owner", "TeamsUpgrade", "FarmTeam", "SeasonsCount", "GameDays", "EpicTiers",
             "RestartSeason", "StartOffseason", "Saves", "Stadiums", "Feed", "Scouts", "FrontOffice", "Chronicles", "FranchisePlayer", "TradeHistory", "HighSchool"],
            steps);
        Assert.True(season.IsOffseason);
        Assert.Equal(1, _story.SeasonsFinished);
    }

    // A year of recaps is more articles than the capped purge takes at once: every one a mail no longer names must go.
    [Fact]
    public async Task The_spring_training_deletes_every_article_but_those_a_mail_still_opens()
    {
        var season = _slot.StartLeague(seed: 25);
        var saver = _slot.Root.Saver;
        // Thirty more than one purge call may take, so a single call would leave articles behind.
        // The ids start at 1 because 0 belongs to the article that the mail names.
        var recaps = Enumerable.Range(1, DataSaver.MaxArticleFilesPerCall + 30).Select(ArticleId).ToList();
        var named = ArticleId(0);
        foreach (var id in recaps.Append(named))
        {
            saver.Save(BasePellamEngine.ArticleKeyPrefix + id, new PellamArticle { Id = id, GameScoreId = id, Title = id }, true);
        }

        var inbox = (BasePostmanEngine)_slot.Session.Data.GetPostmanEngine()!;
        // This mail carries the id of the named article, which is the only thing that sets it
        // apart from the recaps.
        inbox.sendGenericMessage("Desk", "Read it", "The story of the night.", BasePostmanEngine.POWER_RANKINGS_TAG, named, null, true);

        await ZorEngine.StartNextSeason(_slot.Session, season, new CollectableRings());
        await ZorEngine.EndOffseason(_slot.Session, season);

        var pellam = _slot.Session.Data.GetPellamEngine()!;
        // Reading the title back shows that the article itself survived; a missing one would give
        // null and fail here.
        Assert.Equal(named, pellam.GetArticleById(named)?.Title);
        Assert.DoesNotContain(recaps, id => pellam.GetArticleById(id) != null);
    }

    /// <summary>
    /// Pads the index to twelve digits to form a valid GUID text, so index 7 ends in 000000000007
    /// and each index has its own id.
    /// </summary>
    private static string ArticleId(int index) => $"00000000-0000-4000-8000-{index:D12}";

    /// <summary>A story engine that keeps the rivals it was asked to make and the days it was told of.</summary>
    private sealed class RecordingBaseballStory : IBaseballStoryEngine
    {
        public List<(string CoachTeamId, string RivalTeamId)> Rivals { get; } = [];

        public List<int> DaysPassed { get; } = [];

        public int SeasonsFinished { get; private set; }

        public void Init(EngineAsset<NeverendingData> data)
        {
        }

        public void SendBallparkSponsorMessage(SportsTeam team, IPostmanEngine postmanEngine)
        {
        }

        /// <summary>
        /// Only counts the call, so the roll-over test can tell that the season's end was told
        /// exactly once.
        /// </summary>
        public void OnSeasonFinished(PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, bool hasWonCup, IPostmanEngine postmanEngine) => SeasonsFinished++;

        public bool HasStartedVorthalChapter(PlayerProfile player) => false;

        public void DisableRivalry(PlayerProfile player, SportsTeam rivalTeam)
        {
        }

        public void CreateNewRival(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine) => Rivals.Add((coachTeam.Id, rivalTeam.Id));

        public bool OnSeasonDayPassed(PlayerProfile player, SportsTeam coachTeam, SportsTeam? rivalTeam, int day, bool isInPlayoffs, IPostmanEngine postmanEngine)
        {
            DaysPassed.Add(day);
            return false;
        }

        public void OnOndrayaGameEnded(PlayerProfile player, SportsTeam coachTeam, bool hasWon, IPostmanEngine postmanEngine)
        {
        }
    }

    /// <summary>An owner that keeps what he was told of the user's club's contracts.</summary>
    private sealed class RecordingOwner : IContractsOwnerEngine
    {
        /// <summary>
        /// All three kinds of event go into one list with their own word in front, so an extension
        /// or a departure reported by mistake would break the comparison with the expected signing.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void OnFreeAgentSigned(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine) => Calls.Add($"signed {team.Id} {player.Id}");

        public void OnExtensionSigned(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine) => Calls.Add($"extended {team.Id} {player.Id}");

        public void OnPlayerLeavingForFreeAgency(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine) => Calls.Add($"leaving {team.Id} {player.Id}");
    }
}
