using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// Ten seeded years through the facade: each year one holder of every season title, one more batter MVP in the
/// clubs' counters, computer trades that keep the roster minimums and the league's head count, one draft on draft
/// day that gives every club one prospect a round, and a farm that plays exactly the user's club's games outside
/// spring training. Each league plays its years once per process, year N on the slot year N-1 left, and each year
/// is a case of its own.
/// </summary>
public sealed class BaseballLeagueServicesInvariantTests
{
    private const int Years = 10;

    private static readonly int[] Seeds = [71, 72, 73];

    private static readonly (bool IsPitcher, int Title)[] OnceAYear =
    [
        (false, BaseballBatter.BATTER_TITLE_BATTING_TITLE), (false, BaseballBatter.BATTER_TITLE_RBI_TITLE), (false, BaseballBatter.BATTER_TITLE_HR_TITLE),
        (false, BaseballBatter.BATTER_TITLE_MVP), (true, BaseballPitcher.PITCHER_TITLE_ERA_TITLE), (true, BaseballPitcher.PITCHER_TITLE_WINS_TITLE),
        (true, BaseballPitcher.PITCHER_TITLE_K_TITLE), (true, BaseballPitcher.PITCHER_TITLE_MVP), (true, BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR),
    ];

    private static readonly Dictionary<int, LeagueYears<YearRecord>> Leagues =
        Seeds.ToDictionary(seed => seed, seed => new LeagueYears<YearRecord>((year, saved) => Play(seed, year, saved)));

    // The leagues play their years side by side while the cases, one class, read them in turn.
    public BaseballLeagueServicesInvariantTests()
    {
        foreach (var league in Leagues.Values)
        {
            league.PlayAhead(Years);
        }
    }

    public static TheoryData<int, int> SeedsAndYears()
    {
        var data = new TheoryData<int, int>();
        foreach (var seed in Seeds)
        {
            for (var year = 1; year <= Years; year++)
            {
                data.Add(seed, year);
            }
        }

        return data;
    }

    public static TheoryData<int> SeedsData() => [.. Seeds];

    [Theory]
    [MemberData(nameof(SeedsAndYears))]
    public async Task A_year_of_honours_trades_and_farm_games_holds_their_rules(int seed, int year)
    {
        var played = (await Leagues[seed].At(year)).Record;

        Assert.Empty(played.Broken);
        Assert.Equal(OnceAYear.Order().ToList(), played.Titles);
        Assert.Equal(played.MvpsBefore + 1, played.MvpsAfter);
        Assert.Equal(played.CoachGames, played.FarmGames);
        Assert.Equal(1, played.Drafts);
        Assert.Empty(played.SpringFarmGames);
    }

    [Theory]
    [MemberData(nameof(SeedsData))]
    public async Task Over_ten_years_the_computer_clubs_trade_on_a_day_a_year_or_more(int seed)
    {
        var tradeDays = 0;
        for (var year = 1; year <= Years; year++)
        {
            tradeDays += (await Leagues[seed].At(year)).Record.TradeDays;
        }

        Assert.True(tradeDays >= Years, "the computer clubs hardly traded: " + tradeDays + " days");
    }

    // Year 0 creates the league; a year plays from the slot the year before left, on draws of its own seed.
    private static async Task<LeagueYear<YearRecord>> Play(int seed, int year, SavedRoot? saved)
    {
        using var slot = new BaseballLeagueSlot(saved);
        if (saved == null)
        {
            slot.StartLeague(seed);
            return new LeagueYear<YearRecord>(slot.Save(), new YearRecord());
        }

        RandomExtension.Seed(seed * 100 + year);
        var session = slot.Session;
        var season = slot.StoredSeason();
        var record = await PlayYear(slot, session, season, $"seed {seed} year {year}");
        return new LeagueYear<YearRecord>(slot.Save(), record);
    }

    private static async Task<YearRecord> PlayYear(BaseballLeagueSlot slot, EngineSession session, BaseballSeason season, string when)
    {
        var record = new YearRecord();
        var given = new List<BaseballAward>();
        record.MvpsBefore = season.ListTeams.Sum(team => team.MvpBattersCount);
        var farm = session.Data.GetMinorTeam<BaseballMinorTeam>();
        var farmGames = farm.Wins + farm.Losses;
        var coachId = session.Data.getPlayerTeamId()!;
        var days = 0;
        while (!season.IsSeasonComplete())
        {
            Assert.True(++days < 130, "the season does not end");
            if (season.IsDraftOpen && !season.IsInPlayoffs)
            {
                record.Drafts++;
                Draft(session, season, coachId, $"{when} day {season.CurrentDay}", record.Broken);
            }

            season.VoteSink = (_, awards) => given.AddRange(awards);
            record.CoachGames += season.CurrentGameDay?.listGameScores.Count(s => s.homeTeamId == coachId || s.visitorTeamId == coachId) ?? 0;
            var before = Rosters(season);
            var headCount = HeadCount(season);
            await ZorEngine.FinishGameDay(session, season, slot.Analytics, false);
            if (BaseballSeason.IsTradeOfferDay(season.CurrentDay - 1) && !season.IsInPlayoffs)
            {
                record.TradeDays += CheckTrades(season, before, headCount, $"{when} day {season.CurrentDay - 1}", record.Broken) ? 1 : 0;
            }
        }

        record.Titles = given.Where(a => OnceAYear.Contains((a.Player is BaseballPitcher, a.Title))).Select(a => (a.Player is BaseballPitcher, a.Title)).Order().ToList();
        record.MvpsAfter = season.ListTeams.Sum(team => team.MvpBattersCount);
        record.FarmGames = farm.Wins + farm.Losses - farmGames;

        await ZorEngine.StartNextSeason(session, season, new CollectableRings());
        season = session.Baseball.GetSeason() ?? season;
        await ZorEngine.EndOffseason(session, season);
        while (season.IsPreseason)
        {
            Assert.True(++days < 160, "spring training does not end");
            farmGames = farm.Wins + farm.Losses;
            await ZorEngine.FinishGameDay(session, season, slot.Analytics, false);
            if (farm.Wins + farm.Losses != farmGames)
            {
                record.SpringFarmGames.Add($"{when} day {season.CurrentDay - 1}: the farm played in spring training");
            }
        }

        // The days played unsaved; the next year starts from the slot, as the game's next start would.
        ZorEngine.SaveSeasonAndPlayer(session, season, true);
        session.Data.SaveMinorTeam();
        return record;
    }

    // The draft day as a run without a draft screen plays it: each club gains one prospect a round, nobody else
    // joins or leaves, nobody ends on two rosters.
    private static void Draft(EngineSession session, BaseballSeason season, string coachId, string when, List<string> broken)
    {
        var sizes = season.ListTeams.ToDictionary(team => team.Id, team => team.GetListAllPlayers().Count);
        var headCount = HeadCount(season);
        var run = BaseballDraftRun.RunByComputer(session, season, coachId)!;
        var rounds = season.DraftRoundsNumber;
        if (run.Picks.Count != season.ListTeams.Count * rounds || HeadCount(season) != headCount + run.Picks.Count)
        {
            broken.Add($"{when}: {run.Picks.Count} picks took the league from {headCount} to {HeadCount(season)} players");
        }

        broken.AddRange(season.ListTeams.Where(team => team.GetListAllPlayers().Count != sizes[team.Id] + rounds).Select(team => $"{when}: {team} drafted {team.GetListAllPlayers().Count - sizes[team.Id]}"));
        broken.AddRange(BaseballLeagueInvariants.Always(season, session.Data.GetMinorTeam<BaseballMinorTeam>()).Select(text => $"{when}: {text}"));
    }

    // Trades move players between clubs one for one: no player appears or goes, and a club that traded keeps 12
    // batters, 4 starters and 2 relievers (international contracts aside) unless it swapped like for like.
    private static bool CheckTrades(BaseballSeason season, Dictionary<string, string> before, int headCount, string when, List<string> broken)
    {
        var after = Rosters(season);
        var moved = after.Where(pair => before.TryGetValue(pair.Key, out var club) && club != pair.Value).ToList();
        if (moved.Count == 0)
        {
            return false;
        }

        if (HeadCount(season) != headCount)
        {
            broken.Add($"{when}: the league went from {headCount} to {HeadCount(season)} players on a trade day");
        }

        foreach (var clubId in moved.SelectMany(pair => new[] { pair.Value, before[pair.Key] }).Distinct())
        {
            var club = season.GetBaseballTeamById(clubId)!;
            var net = new int[3];
            foreach (var (id, to) in moved)
            {
                var group = Group(season.GetPlayerById(id)!);
                net[group] += to == clubId ? 1 : 0;
                net[group] -= before[id] == clubId ? 1 : 0;
            }

            static bool National(SportsPlayer p) => p.CurrentContract?.isInternational != true;
            var (batters, starters, relievers) = (club.listBatters.Count(National), club.ListStarters.Count(National), club.ListRelievers.Count(National));
            if (net.Any(change => change != 0) && (batters < 12 || starters < 4 || relievers < 2))
            {
                broken.Add($"{when}: {club} traded down to {batters}/{starters}/{relievers}");
            }
        }

        return true;
    }

    private static int Group(SportsPlayer player) => player switch
    {
        BaseballBatter => 0,
        BaseballPitcher { IsStarter: true } => 1,
        _ => 2,
    };

    private static Dictionary<string, string> Rosters(BaseballSeason season) =>
        season.ListTeams.SelectMany(team => team.GetListAllPlayers().Select(p => (p.Id, team.Id))).ToDictionary(pair => pair.Item1, pair => pair.Item2);

    private static int HeadCount(BaseballSeason season) => season.GetAllListPlayers<SportsPlayer>().Count + season.GetFreeAgentsTeam().GetListAllPlayers().Count;

    /// <summary>What one year showed: what broke on its days, and the counts its end is checked against.</summary>
    private sealed class YearRecord
    {
        public List<string> Broken { get; } = [];

        public List<string> SpringFarmGames { get; } = [];

        public List<(bool, int)> Titles { get; set; } = [];

        public int MvpsBefore { get; set; }

        public int MvpsAfter { get; set; }

        public int CoachGames { get; set; }

        public int FarmGames { get; set; }

        public int Drafts { get; set; }

        public int TradeDays { get; set; }
    }
}
