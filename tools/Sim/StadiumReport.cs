using ZorEngine20.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Sim;

/// <summary>
/// The league's stadium economy over one season, watched day by day: the mean home crowd, the money the home
/// games earned, and the extensions and shops the clubs built, so that the economy can be judged without a window.
/// </summary>
internal sealed class StadiumReport
{
    private Dictionary<string, (int Size, HashSet<int> Shops)> _beforeDay = [];
    private int _extensions;
    private int _shops;
    private int _decorations;

    public void BeforeDay(FootballSeason season) =>
        _beforeDay = Stadiums().ToDictionary(stadium => stadium.TeamId ?? string.Empty, stadium => (stadium.Size, stadium.ListShops.ToHashSet()));

    public void AfterDay(FootballSeason season)
    {
        var catalogue = EngineSession.Current.Stadiums.RequireStadiumData().ListShops.ToDictionary(shop => shop.Id);
        foreach (var stadium in Stadiums())
        {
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
        }
    }

    /// <summary>The season's figures; read before the roll-over clears the stadiums' season.</summary>
    public object Describe()
    {
        var stadiums = Stadiums();
        var attendances = stadiums.SelectMany(stadium => stadium.ListSeasonAttendances).ToList();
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
        };
    }

    private static List<Stadium> Stadiums() => EngineSession.Current.Stadiums.StadiumContainer.GetListStadiums() ?? [];
}
