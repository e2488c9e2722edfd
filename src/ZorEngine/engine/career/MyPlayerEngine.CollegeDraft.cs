using ZorEngine20.Models.Game;

namespace ZorEngine20.Game;

// The staged draft that follows the college cup: the clubs pick in a drawn order until the coach's club picks him.
public sealed partial class MyPlayerEngine
{
    /// <summary>
    /// The clubs that pick, in order, up to the coach's club: the others shuffled, the coach's club placed so
    /// that it picks at the given place (at the end when there are fewer clubs). The sequence stops with it.
    /// </summary>
    public static List<T> StagedDraftOrder<T>(IEnumerable<T> teams, T coachTeam, int pick)
        where T : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(teams);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var order = teams.Where(team => team.Id != coachTeam.Id).ToList();
        order.Shuffle();
        var place = Math.Clamp(pick - 1, 0, order.Count);
        order.Insert(place, coachTeam);
        return order.Take(place + 1).ToList();
    }
}
