using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>A sport's bar for the hall of fame: a player its standing admits who meets any one of its merits.</summary>
public sealed class HallOfFameBar(Func<SportsPlayer, bool> standing, IReadOnlyList<Func<SportsPlayer, bool>> merits)
{
    /// <summary>A bar every player stands before.</summary>
    public HallOfFameBar(IReadOnlyList<Func<SportsPlayer, bool>> merits)
        : this(static _ => true, merits)
    {
    }

    public bool Admits(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (!standing(player))
        {
            return false;
        }

        foreach (var merit in merits)
        {
            if (merit(player))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The merit of more than <paramref name="count"/> titles of the kind.</summary>
    public static Func<SportsPlayer, bool> MoreTitlesThan(int title, int count) => player => TitlesOf(player, title) > count;

    /// <summary>How many titles of the kind the player holds.</summary>
    public static int TitlesOf(SportsPlayer player, int title)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.ListTitles.Count(held => held == title);
    }
}
