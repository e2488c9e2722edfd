using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>The slot's list of the user's retired players, at most 50: beyond, the oldest whose number is not retired goes.</summary>
public static class RetiredList
{
    public const int MaxRetiredPlayers = 50;

    /// <summary>Appends the player's record, trims the list and saves it.</summary>
    public static void Add(DataContainer registry, SportsPlayer player, bool isHallOfFame, string position, bool isStarter)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(player);
        var list = registry.GetListRetiredPlayers();
        list.Add(new RetiredPlayer(player.Id, player.Name)
        {
            Nickname = player.Nickname,
            JerseyNumber = player.JerseyNumber,
            Age = player.Age,
            Position = position,
            IsStarter = isStarter,
            IsMvp = player.IsMvp(),
            IsHallOfFame = isHallOfFame,
            IsAllStar = player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR,
        });

        if (list.Count > MaxRetiredPlayers)
        {
            var oldest = list.FindIndex(entry => !entry.IsNumberRetired);
            if (oldest >= 0)
            {
                list.RemoveAt(oldest);
            }
        }

        registry.SaveListRetiredPlayers(list);
    }
}
