using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>The playoff field of a two-conference league: the best teams of each conference by the standings.</summary>
public static class ConferenceSeeding
{
    /// <summary>The ids of the first <paramref name="perConference"/> teams of each conference asked, conference by conference, each group in random order.</summary>
    public static List<string> Seed<T>(StandingsCalculator<T> standings, int perConference, params int[] conferences)
        where T : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(standings);
        return Seed(standings.listTeams, perConference, conferences);
    }

    /// <summary>As the standings' overload, over teams already ranked.</summary>
    public static List<string> Seed(IReadOnlyList<SportsTeam> ranked, int perConference, params int[] conferences)
    {
        ArgumentNullException.ThrowIfNull(ranked);
        ArgumentNullException.ThrowIfNull(conferences);
        var seeded = new List<string>();
        foreach (var conference in conferences)
        {
            var best = Best(ranked, conference, perConference);
            best.Shuffle();
            seeded.AddRange(best);
        }

        return seeded;
    }

    /// <summary>
    /// The same field in standings order, paired first against last inside each conference (1 v 8, 2 v 7, ...),
    /// the better seed first so that it hosts every game of its series.
    /// </summary>
    public static List<string> TopAgainstBottom(IReadOnlyList<SportsTeam> ranked, int perConference, params int[] conferences)
    {
        ArgumentNullException.ThrowIfNull(ranked);
        ArgumentNullException.ThrowIfNull(conferences);
        var seeded = new List<string>();
        foreach (var conference in conferences)
        {
            var best = Best(ranked, conference, perConference);
            for (var top = 0; top < best.Count / 2; top++)
            {
                seeded.Add(best[top]);
                seeded.Add(best[best.Count - 1 - top]);
            }
        }

        return seeded;
    }

    private static List<string> Best(IReadOnlyList<SportsTeam> ranked, int conference, int perConference) =>
        ranked.Where(team => team.Conference == conference).Take(perConference).Select(team => team.Id).ToList();
}
