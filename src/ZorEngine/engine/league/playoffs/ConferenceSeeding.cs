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
    public static List<string> Seed(IReadOnlyList<SportsTeam> ranked, int perConference, params int[] conferences) =>
        Field(ranked, perConference, conferences, static best =>
        {
            best.Shuffle();
            return best;
        });

    /// <summary>
    /// The same field in standings order, paired first against last inside each conference (1 v 8, 2 v 7, ...),
    /// the better seed first so that it hosts every game of its series.
    /// </summary>
    public static List<string> TopAgainstBottom(IReadOnlyList<SportsTeam> ranked, int perConference, params int[] conferences) =>
        Field(ranked, perConference, conferences, static best => Enumerable.Range(0, best.Count / 2).SelectMany(top => new[] { best[top], best[best.Count - 1 - top] }));

    // Conference by conference, the best teams of each in the order the seeding gives them.
    private static List<string> Field(IReadOnlyList<SportsTeam> ranked, int perConference, int[] conferences, Func<List<string>, IEnumerable<string>> order)
    {
        ArgumentNullException.ThrowIfNull(ranked);
        ArgumentNullException.ThrowIfNull(conferences);
        var seeded = new List<string>();
        foreach (var conference in conferences)
        {
            seeded.AddRange(order(ranked.Where(team => team.Conference == conference).Take(perConference).Select(team => team.Id).ToList()));
        }

        return seeded;
    }
}
