using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// How the league's players develop over the years: every player's age and rating read at the start of each
/// season, and by their last age the teams' players who left between two seasons and the pool's who left unsigned. Reports the mean rating change by age band, the share of
/// the long careers rated highest in their first season, the median age at the peak, the retirements by age, the
/// ages of the newcomers who came neither through the draft nor the pool, and the drafts' figures.
/// </summary>
internal sealed class PlayerCareers
{
    private const int LongCareerSeasons = 6;
    private const int YoungNewcomerAge = 25;

    /// <summary>The age bands of the development curve, by their first age; the last runs on.</summary>
    private static readonly int[] AgeBands = [18, 21, 24, 27, 30, 33, 36];

    private readonly Dictionary<string, List<(int Age, int Rating)>> _seasons = [];
    private readonly Dictionary<int, int> _retirementsByAge = [];
    private readonly Dictionary<int, int> _poolDeparturesByAge = [];
    private readonly Dictionary<int, int> _weakDeparturesByAge = [];
    private readonly HashSet<string> _everInPool = [];
    private readonly List<int> _newcomerAges = [];
    private readonly Dictionary<int, (int Rookies, long RookieRatings, int Veterans, long VeteranRatings)> _byPosition = [];
    private Dictionary<string, (int Age, int Rating)> _lastSeason = [];
    private Dictionary<string, int> _lastPool = [];

    /// <summary>The drafts as the run plays them.</summary>
    public DraftFigures Drafts { get; } = new();

    /// <summary>
    /// Reads every player of the league's teams at a season's start; returns the rookies' and the others' mean ratings,
    /// and the rookies' mean gap to the others at their own position (the rosters hold more weak veterans at some).
    /// </summary>
    public (double Rookies, double Veterans, double RookieGapByPosition) AtSeasonStart(FootballSeason season)
    {
        var players = season.GetAllListPlayers<FootballPlayer>().DistinctBy(p => p.Id).ToList();
        var pool = season.GetFreeAgentsTeam().ListPlayers;
        var present = players.Concat(pool).Select(p => p.Id).ToHashSet();
        // A player rated no more than the pool's floor leaves when his contract runs out: a release, not a retirement.
        foreach (var (id, last) in _lastSeason.Where(pair => !present.Contains(pair.Key)))
        {
            var byAge = last.Rating <= FootballExpiryRules.MinFreeAgentRating ? _weakDeparturesByAge : _retirementsByAge;
            byAge[last.Age] = byAge.GetValueOrDefault(last.Age) + 1;
        }

        // An unsigned free agent leaves a year after he joined the pool, a departure the teams' rosters never show.
        CountDepartures(_lastPool, present, _poolDeparturesByAge);
        CountNewcomers(players);
        _everInPool.UnionWith(pool.Select(p => p.Id));
        _lastSeason = players.ToDictionary(p => p.Id, p => (p.Age, p.GetPlayerRating()));
        _lastPool = pool.Where(p => !_lastSeason.ContainsKey(p.Id)).ToDictionary(p => p.Id, p => p.Age);
        foreach (var player in players)
        {
            if (!_seasons.TryGetValue(player.Id, out var seasons))
            {
                _seasons[player.Id] = seasons = [];
            }

            seasons.Add((player.Age, player.GetPlayerRating()));
        }

        foreach (var player in players)
        {
            var (rookieCount, rookieSum, veteranCount, veteranSum) = _byPosition.GetValueOrDefault(player.playerPosition);
            _byPosition[player.playerPosition] = player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE
                ? (rookieCount + 1, rookieSum + player.GetPlayerRating(), veteranCount, veteranSum)
                : (rookieCount, rookieSum, veteranCount + 1, veteranSum + player.GetPlayerRating());
        }

        var rookies = players.Where(p => p.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE).ToList();
        var veterans = players.Where(p => p.PlayerLevel != SportsPlayer.PLAYER_LEVEL_ROOKIE).ToList();
        var veteransByPosition = veterans.GroupBy(p => p.playerPosition).ToDictionary(g => g.Key, g => g.Average(p => p.GetPlayerRating()));
        var gaps = rookies.Where(p => veteransByPosition.ContainsKey(p.playerPosition)).Select(p => p.GetPlayerRating() - veteransByPosition[p.playerPosition]).ToList();
        return (MeanRating(rookies), MeanRating(veterans), gaps.Count == 0 ? 0 : Math.Round(gaps.Average(), 2));
    }

    // From the second season on, a team's player never seen before, neither drafted nor ever in the pool, was made up
    // to fill a roster.
    private void CountNewcomers(List<FootballPlayer> players)
    {
        if (_seasons.Count == 0)
        {
            return;
        }

        _newcomerAges.AddRange(players
            .Where(p => !_seasons.ContainsKey(p.Id) && !_everInPool.Contains(p.Id) && !Drafts.Drafted(p.Id))
            .Select(p => p.Age));
    }

    // A player of last season's teams who is neither on a team nor a free agent now has left the game: the
    // slot's list of retired players keeps only some of them, so the rosters tell instead.
    private static void CountDepartures(Dictionary<string, int> last, HashSet<string> present, Dictionary<int, int> byAge)
    {
        foreach (var (id, age) in last)
        {
            if (!present.Contains(id))
            {
                byAge[age] = byAge.GetValueOrDefault(age) + 1;
            }
        }
    }

    public object Describe()
    {
        var changes = _seasons.Values
            .SelectMany(seasons => seasons.Zip(seasons.Skip(1), (then, now) => (then.Age, Change: now.Rating - then.Rating)))
            .ToList();
        var longCareers = _seasons.Values.Where(seasons => seasons.Count >= LongCareerSeasons).ToList();
        var peakAges = longCareers.Select(seasons => seasons.MaxBy(season => season.Rating).Age).Order().ToList();
        return new
        {
            ratingChangeByAge = AgeBands.Select((first, index) =>
            {
                var last = index + 1 < AgeBands.Length ? AgeBands[index + 1] - 1 : int.MaxValue;
                var band = changes.Where(change => change.Age >= first && change.Age <= last).ToList();
                return new
                {
                    ages = last == int.MaxValue ? first + "+" : first + "-" + last,
                    players = band.Count,
                    meanChange = band.Count == 0 ? 0 : Math.Round(band.Average(change => change.Change), 2),
                };
            }).ToList(),
            longCareers = longCareers.Count,
            peakInFirstSeasonShare = longCareers.Count == 0
                ? 0
                : Math.Round(100.0 * longCareers.Count(seasons => seasons[0].Rating >= seasons.Skip(1).Max(season => season.Rating)) / longCareers.Count, 2),
            peakAgeMedian = peakAges.Count == 0 ? 0 : peakAges[peakAges.Count / 2],
            retirementsByAge = ByAge(_retirementsByAge),
            poolDeparturesByAge = ByAge(_poolDeparturesByAge),
            weakDeparturesByAge = ByAge(_weakDeparturesByAge),
            newcomers = new
            {
                count = _newcomerAges.Count,
                youngShare = _newcomerAges.Count == 0 ? 0 : Math.Round(100.0 * _newcomerAges.Count(age => age <= YoungNewcomerAge) / _newcomerAges.Count, 2),
                medianAge = _newcomerAges.Count == 0 ? 0 : _newcomerAges.Order().ElementAt(_newcomerAges.Count / 2),
            },
            draft = Drafts.Describe(),
            // Where the rookies stand: a class drawn at the positions that rate high lifts their mean, whatever their growth.
            byPosition = _byPosition.OrderBy(pair => pair.Key).Select(pair => new
            {
                position = pair.Key,
                rookies = pair.Value.Rookies,
                rookieRating = pair.Value.Rookies == 0 ? 0 : Math.Round((double)pair.Value.RookieRatings / pair.Value.Rookies, 2),
                veterans = pair.Value.Veterans,
                veteranRating = pair.Value.Veterans == 0 ? 0 : Math.Round((double)pair.Value.VeteranRatings / pair.Value.Veterans, 2),
            }).ToList(),
        };
    }

    private static Dictionary<string, int> ByAge(Dictionary<int, int> counts) =>
        counts.OrderBy(pair => pair.Key).ToDictionary(pair => pair.Key.ToString(System.Globalization.CultureInfo.InvariantCulture), pair => pair.Value);

    private static double MeanRating(List<FootballPlayer> players) =>
        players.Count == 0 ? 0 : Math.Round(players.Average(p => p.GetPlayerRating()), 2);
}
