using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.MyPlayer;

/// <summary>The badge catalogue, in display order.</summary>
public sealed class MyPlayerBadgesCategories
{
    public List<MyPlayerBadgesCategory> ListCategories { get; set; } = [];

    /// <summary>The categories offered to the player, in catalogue order.</summary>
    public List<MyPlayerBadgesCategory> GetListCategoriesForPlayer(SportsPlayer? originalPlayer) =>
        ListCategories.Where(category => category.IsEligibleForPlayer(originalPlayer)).ToList();

    /// <summary>The first badge of that id, searched category by category.</summary>
    public MyPlayerBadge? GetBadgeById(string? id) =>
        ListCategories.SelectMany(category => category.ListBadges).FirstOrDefault(badge => badge.Id == id);
}
