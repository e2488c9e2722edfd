namespace ZorEngine20.Models.Basketball;

// The rotation: the best player of each position starts there (a neighbour fills a position nobody plays), the
// bench follows by position and rating, and one star on the bench may take the place of his position's starter.
public sealed partial class BasketballTeam
{
    private const int PromotedStarRating = 90;

    public void OrganizePositions()
    {
        // OrderBy is stable, so equal ratings keep their roster order and seeded runs repeat.
        var sorted = ListPlayers.OrderBy(player => player.Position).ThenByDescending(player => player.GetPlayerRating()).ToList();
        var starters = new List<BasketballPlayer>(STARTERS_COUNT);
        for (var slot = 0; slot < STARTERS_COUNT; slot++)
        {
            var starter = sorted.FirstOrDefault(player => !starters.Contains(player) && player.Position == slot)
                ?? sorted.FirstOrDefault(player => !starters.Contains(player) && Math.Abs(player.Position - slot) <= 1);
            if (starter != null)
            {
                starters.Add(starter);
            }
        }

        var rotation = new List<BasketballPlayer>(starters);
        rotation.AddRange(sorted.Where(player => !starters.Contains(player)));
        PromoteBenchStar(rotation, starters.Count);
        ListPlayers = rotation;
    }

    private static void PromoteBenchStar(List<BasketballPlayer> rotation, int benchStart)
    {
        for (var i = benchStart; i < rotation.Count; i++)
        {
            var star = rotation[i];
            var rating = star.GetPlayerRating();
            if (rating <= PromotedStarRating)
            {
                continue;
            }

            var place = star.Position;
            if (place >= 0 && place < rotation.Count && rotation[place].GetPlayerRating() < rating)
            {
                (rotation[place], rotation[i]) = (rotation[i], rotation[place]);
            }

            return;
        }
    }
}
