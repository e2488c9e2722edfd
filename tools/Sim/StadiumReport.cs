using ZorEngine20.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Sim;

/// <summary>
/// The league's stadium economy over one season, watched day by day: the home crowds against the capacity, the
/// money by where it came from (home games, the legends contest, the awards) and where it went (extensions, the
/// rest of the building), the extensions and shops the clubs built, and the coach's stadium apart from the computer
/// ones, so that the economy can be judged without a window. Tickets and jerseys earn a stadium no money; the
/// jerseys are counted as sales.
/// </summary>
internal sealed class StadiumReport(EngineSession session)
{
    private const double AwardMoney = 50;

    private readonly Ledger _league = new();
    private readonly Ledger _coach = new();
    private Dictionary<string, Snapshot> _beforeDay = [];
    private int _extensions;
    private int _shops;
    private int _decorations;
    private double _maxMoney;

    public StadiumReport()
        : this(EngineSession.Current)
    {
    }

    public void BeforeDay(object season) =>
        _beforeDay = Stadiums().ToDictionary(stadium => stadium.TeamId ?? string.Empty, Snapshot.Of);

    public void AfterDay(object season)
    {
        var catalogue = session.Stadiums.RequireStadiumData().ListShops.ToDictionary(shop => shop.Id);
        var coachTeamId = session.Data.getPlayerTeamId();
        foreach (var stadium in Stadiums())
        {
            _maxMoney = Math.Max(_maxMoney, stadium.Money);
            if (!_beforeDay.TryGetValue(stadium.TeamId ?? string.Empty, out var before))
            {
                continue;
            }

            _extensions += stadium.Size - before.Size;
            foreach (var id in stadium.ListShops.Where(id => !before.Shops.Contains(id)))
            {
                if (catalogue.TryGetValue(id, out var shop) && shop.IsShop)
                {
                    _shops++;
                }
                else
                {
                    _decorations++;
                }
            }

            _league.Add(before, stadium);
            if (stadium.TeamId == coachTeamId)
            {
                _coach.Add(before, stadium);
            }
        }
    }

    /// <summary>The season's figures; read before the roll-over clears the stadiums' season.</summary>
    public object Describe()
    {
        var stadiums = Stadiums();
        var attendances = stadiums.SelectMany(stadium => stadium.ListSeasonAttendances).ToList();
        var coach = stadiums.FirstOrDefault(stadium => stadium.TeamId == session.Data.getPlayerTeamId());
        return new
        {
            stadiums = stadiums.Count,
            meanAttendance = attendances.Count == 0 ? 0 : (int)attendances.Average(),
            moneyEarned = Math.Round(stadiums.Sum(stadium => stadium.ListSeasonEarnings.Sum()), 1),
            extensionsBuilt = _extensions,
            shopsBuilt = _shops,
            decorationsBuilt = _decorations,
            sizes = Enumerable.Range(0, Stadium.MAX_SIZE + 1).Select(size => stadiums.Count(stadium => stadium.Size == size)).ToList(),
            meanMoney = stadiums.Count == 0 ? 0 : Math.Round(stadiums.Average(stadium => stadium.Money), 1),
            maxMoney = Math.Round(_maxMoney, 1),
            meanShops = stadiums.Count == 0 ? 0 : Math.Round(stadiums.Average(stadium => stadium.ListShops.Count), 1),
            meanCapacity = stadiums.Count == 0 ? 0 : (int)stadiums.Average(stadium => stadium.GetMaxAttendance()),
            fullHouses = stadiums.Sum(stadium => stadium.ListSeasonAttendances.Count(crowd => crowd >= stadium.GetMaxAttendance())),
            overCapacity = stadiums.Sum(stadium => stadium.ListSeasonAttendances.Count(crowd => crowd > stadium.GetMaxAttendance())),
            negativeMoney = stadiums.Count(stadium => stadium.Money < 0),
            meanTicketPrice = stadiums.Count == 0 ? 0 : Math.Round(stadiums.Average(stadium => (int)stadium.TicketsPrice), 2),
            jerseysSold = stadiums.Sum(stadium => stadium.GetTotalJerseySales()),
            income = _league.Income(),
            spending = _league.Spending(),
            coach = coach == null ? null : new
            {
                size = coach.Size,
                money = Math.Round(coach.Money, 1),
                shops = coach.ListShops.Count,
                meanAttendance = coach.GetAverageAttendance(),
                capacity = coach.GetMaxAttendance(),
                awards = coach.ListAwards?.Count ?? 0,
                income = _coach.Income(),
                spending = _coach.Spending(),
            },
        };
    }

    private List<Stadium> Stadiums() => session.Stadiums.StadiumContainer.GetListStadiums() ?? [];

    private sealed record Snapshot(int Size, HashSet<int> Shops, double Money, int Earnings, int Games, int Awards)
    {
        public static Snapshot Of(Stadium stadium) => new(
            stadium.Size, stadium.ListShops.ToHashSet(), stadium.Money, stadium.ListSeasonEarnings.Count, stadium.ListSeasonAttendances.Count, (stadium.ListAwards?.Count ?? 0));
    }

    // A day's earnings come first from its home game, then from the legends contest; what the money did not keep of
    // the income was spent, on an extension at its price or else on shops, decorations and spots.
    private sealed class Ledger
    {
        private double _games;
        private double _legends;
        private double _awards;
        private double _extensions;
        private double _building;

        public void Add(Snapshot before, Stadium stadium)
        {
            var games = stadium.ListSeasonAttendances.Count - before.Games;
            var earnings = stadium.ListSeasonEarnings.Skip(before.Earnings).ToList();
            var gameMoney = earnings.Take(games).Sum();
            var legendsMoney = earnings.Skip(games).Sum();
            var awardMoney = AwardMoney * ((stadium.ListAwards?.Count ?? 0) - before.Awards);
            var extensionMoney = 0.0;
            for (var size = before.Size; size < stadium.Size; size++)
            {
                extensionMoney += Stadium.GetExtensionPriceOfSize(size);
            }

            var spent = before.Money + gameMoney + legendsMoney + awardMoney - stadium.Money;
            _games += gameMoney;
            _legends += legendsMoney;
            _awards += awardMoney;
            _extensions += extensionMoney;
            _building += Math.Max(0, spent - extensionMoney);
        }

        public object Income() => new { homeGames = Math.Round(_games, 1), legends = Math.Round(_legends, 1), awards = Math.Round(_awards, 1), tickets = 0, jerseys = 0 };

        public object Spending() => new { extensions = Math.Round(_extensions, 1), shopsDecorationsAndSpots = Math.Round(_building, 1) };
    }
}
