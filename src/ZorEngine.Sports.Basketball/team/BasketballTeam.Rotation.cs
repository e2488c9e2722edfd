namespace ZorEngine20.Models.Basketball;

// The rotation: the best player of each position starts there (a neighbour fills a position nobody plays), the
// bench follows by position and rating, and one star on the bench may take the place of his position's starter.
public sealed partial class BasketballTeam
{
    private const int PromotedStarRating = 90;

    public void OrganizePositions()
    {
        // Runs after every computer game: a stable insertion on ratings taken once, without the LINQ pipeline.
        var sorted = ByPositionThenRating(ListPlayers);
        var starters = new List<BasketballPlayer>(STARTERS_COUNT);
        for (var slot = 0; slot < STARTERS_COUNT; slot++)
        {
            var starter = FirstFree(sorted, starters, slot, 0) ?? FirstFree(sorted, starters, slot, 1);
            if (starter != null)
            {
                starters.Add(starter);
            }
        }

        var rotation = new List<BasketballPlayer>(sorted.Count);
        rotation.AddRange(starters);
        foreach (var player in sorted)
        {
            if (!starters.Contains(player))
            {
                rotation.Add(player);
            }
        }

        PromoteBenchStar(rotation, starters.Count);
        ListPlayers = rotation;
    }

    // By position, then rating from the top; equal keys keep their roster order, so seeded runs repeat.
    private static List<BasketballPlayer> ByPositionThenRating(List<BasketballPlayer> players)
    {
        var sorted = new List<BasketballPlayer>(players.Count);
        Span<int> ratings = players.Count <= 32 ? stackalloc int[32] : new int[players.Count];
        foreach (var player in players)
        {
            var rating = player.GetPlayerRating();
            var at = sorted.Count;
            while (at > 0 && (sorted[at - 1].Position > player.Position || (sorted[at - 1].Position == player.Position && ratings[at - 1] < rating)))
            {
                ratings[at] = ratings[at - 1];
                at--;
            }

            ratings[at] = rating;
            sorted.Insert(at, player);
        }

        return sorted;
    }

    // The first player not yet a starter whose position is within reach of the slot.
    private static BasketballPlayer? FirstFree(List<BasketballPlayer> sorted, List<BasketballPlayer> starters, int slot, int reach)
    {
        foreach (var player in sorted)
        {
            if (Math.Abs(player.Position - slot) <= reach && !starters.Contains(player))
            {
                return player;
            }
        }

        return null;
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
