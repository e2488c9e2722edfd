using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>The playoff field of a two-conference league: the best teams of each conference by the standings, each group shuffled.</summary>
public static class ConferenceSeeding
{
    /// <summary>The ids of the first <paramref name="perConference"/> teams of each conference asked, conference by conference, each group in random order.</summary>
    public static List<string> Seed<T>(StandingsCalculator<T> standings, int perConference, params int[] conferences)
        where T : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(standings);
        var seeded = new List<string>();
        foreach (var conference in conferences)
        {
            var best = standings.listTeams.Where(team => team.Conference == conference).Take(perConference).Select(team => team.Id).ToList();
            best.Shuffle();
            seeded.AddRange(best);
        }

        return seeded;
    }
}
