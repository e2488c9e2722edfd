using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Baseball;

/// <summary>
/// Ten seeded years through the facade: each year one holder of every season title, one more batter MVP in the
/// clubs' counters, computer trades that keep the roster minimums and the league's head count, one draft on draft
/// day that gives every club one prospect a round, and a farm that plays exactly the user's club's games outside
/// spring training.
/// </summary>
public sealed class BaseballLeagueServicesInvariantTests : IDisposable
{
    private const int Years = 10;

    private static readonly (bool IsPitcher, int Title)[] OnceAYear =
    [
        (false, BaseballBatter.BATTER_TITLE_BATTING_TITLE), (false, BaseballBatter.BATTER_TITLE_RBI_TITLE), (false, BaseballBatter.BATTER_TITLE_HR_TITLE),
        (false, BaseballBatter.BATTER_TITLE_MVP), (true, BaseballPitcher.PITCHER_TITLE_ERA_TITLE), (true, BaseballPitcher.PITCHER_TITLE_WINS_TITLE),
        (true, BaseballPitcher.PITCHER_TITLE_K_TITLE), (true, BaseballPitcher.PITCHER_TITLE_MVP), (true, BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR),
    ];

    private readonly BaseballLeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(71)]
    [InlineData(72)]
    [InlineData(73)]
    public async Task Ten_years_of_honours_trades_and_farm_games_hold_their_rules(int seed)
    {
        var season = _slot.StartLeague(seed);
        RandomExtension.Seed(seed);
        var session = _slot.Session;
        var broken = new List<string>();
        var tradeDays = 0;
        for (var year = 1; year <= Years; year++)
        {
            var given = new List<BaseballAward>();
            var mvps = season.ListTeams.Sum(team => team.MvpBattersCount);
            var farm = session.Data.GetMinorTeam<BaseballMinorTeam>();
            var farmGames = farm.Wins + farm.Losses;
            var coachGames = 0;
            var coachId = session.Data.getPlayerTeamId()!;
            var days = 0;
            var drafts = 0;
            while (!season.IsSeasonComplete())
            {
                Assert.True(++days < 130, "the season does not end");
                if (season.IsDraftOpen && !season.IsInPlayoffs)
                {
                    drafts++;
                    Draft(session, season, coachId, $"seed {seed} year {year} day {season.CurrentDay}", broken);
                }

                season.VoteSink = (_, awards) => given.AddRange(awards);
                coachGames += season.CurrentGameDay?.listGameScores.Count(s => s.homeTeamId == coachId || s.visitorTeamId == coachId) ?? 0;
                var before = Rosters(season);
                var headCount = HeadCount(season);
                await ZorEngine.FinishGameDay(session, season, _slot.Analytics, false);
                if (BaseballSeason.IsTradeOfferDay(season.CurrentDay - 1) && !season.IsInPlayoffs)
                {
                    tradeDays += CheckTrades(season, before, headCount, $"seed {seed} year {year} day {season.CurrentDay - 1}", broken) ? 1 : 0;
                }
            }

            var titles = given.Where(a => OnceAYear.Contains((a.Player is BaseballPitcher, a.Title))).Select(a => (a.Player is BaseballPitcher, a.Title)).Order().ToList();
            Assert.Equal(OnceAYear.Order().ToList(), titles);
            Assert.Equal(mvps + 1, season.ListTeams.Sum(team => team.MvpBattersCount));
            Assert.Equal(coachGames, farm.Wins + farm.Losses - farmGames);
            Assert.Equal(1, drafts);

            await ZorEngine.StartNextSeason(session, season, new CollectableRings());
            season = session.Baseball.GetSeason() ?? season;
            await ZorEngine.EndOffseason(session, season);
            while (season.IsPreseason)
            {
                Assert.True(++days < 160, "spring training does not end");
                farmGames = farm.Wins + farm.Losses;
                await ZorEngine.FinishGameDay(session, season, _slot.Analytics, false);
                Assert.Equal(farmGames, farm.Wins + farm.Losses);
            }
        }

        Assert.Empty(broken);
        Assert.True(tradeDays >= Years, "the computer clubs hardly traded: " + tradeDays + " days");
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
}
