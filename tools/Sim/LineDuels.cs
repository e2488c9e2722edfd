using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// The starting lines of the league at a season's start: the mean and spread of the blockers' and the rushers' pass
/// and run ratings, and how many rushers a pass snap and a run expect to get through, over every pairing of one
/// team's blockers with another team's rushers, pair by pair as the match walks them.
/// </summary>
internal static class LineDuels
{
    private const int Pairs = 5;

    public static object Read(FootballSeason season)
    {
        var teams = season.GetListTeams();
        var blockers = teams.Select(team => Line(team.GetListPlayersOnOffense(true), FootballPlayer.POSITION_CENTER, FootballPlayer.POSITION_TACKLE)).ToList();
        var rushers = teams.Select(team => Line(team.GetListPlayersOnDefense(true), FootballPlayer.POSITION_DEFENSIVE_END, FootballPlayer.POSITION_LINEBACKER)).ToList();
        double Through(bool run)
        {
            var lost = 0.0;
            var pairings = 0;
            for (var o = 0; o < blockers.Count; o++)
            {
                for (var d = 0; d < rushers.Count; d++)
                {
                    if (o == d)
                    {
                        continue;
                    }

                    pairings++;
                    for (var i = 0; i < Math.Min(blockers[o].Count, rushers[d].Count); i++)
                    {
                        lost += FootballGameHelper.GuardEdge(blockers[o][i], rushers[d][i], false, run) / 100.0;
                    }
                }
            }

            return pairings == 0 ? 0 : Math.Round(lost / pairings, 3);
        }

        var allBlockers = blockers.SelectMany(line => line).ToList();
        var allRushers = rushers.SelectMany(line => line).ToList();
        return new
        {
            blockersPass = Spread(allBlockers.Select(p => (double)p.GetOffensiveRatingForPlay(false, true))),
            rushersPass = Spread(allRushers.Select(p => (double)p.GetDefensiveRatingForPlay(false, true))),
            blockersRun = Spread(allBlockers.Select(p => (double)p.GetOffensiveRatingForPlay(true, true))),
            rushersRun = Spread(allRushers.Select(p => (double)p.GetDefensiveRatingForPlay(true, true))),
            throughPerPass = Through(false),
            throughPerRun = Through(true),
        };
    }

    private static List<FootballPlayer> Line(List<FootballPlayer> unit, int first, int last) =>
        unit.Where(p => p.playerPosition >= first && p.playerPosition <= last).OrderBy(p => p.playerPosition).Take(Pairs).ToList();

    private static object Spread(IEnumerable<double> values)
    {
        var list = values.ToList();
        if (list.Count == 0)
        {
            return new { mean = 0.0, sd = 0.0 };
        }

        var mean = list.Average();
        return new { mean = Math.Round(mean, 2), sd = Math.Round(Math.Sqrt(list.Average(v => (v - mean) * (v - mean))), 2) };
    }
}
