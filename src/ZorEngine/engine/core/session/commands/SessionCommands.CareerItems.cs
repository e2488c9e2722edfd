using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

public sealed partial class SessionCommands
{
    /// <summary>
    /// Buys an item of the store of the local date (the deal at its price, the limited item while stocked);
    /// refused for an owned item, an empty stock or points short of the price.
    /// </summary>
    public Task<CommandResult<MyPlayerItem>> BuyCareerItem(Season season, SportsPlayer player, MyPlayerItem item, DateTime localDate, int availableItems) =>
        Run(CareerItemCommand.Buy(season, player, item, localDate, availableItems));

    /// <summary>Equips an owned item; refused, silently, for an item not owned.</summary>
    public Task<CommandResult<MyPlayerItem>> EquipCareerItem(SportsPlayer player, MyPlayerItem item) => Run(CareerItemCommand.Equip(player, item));

    /// <summary>Raises the equipped item one level with shoe currency; the value is the new level. Refused at the top level or short of currency.</summary>
    public Task<CommandResult<int>> UpgradeCareerItem(SportsPlayer player) => Run(new CareerItemUpgradeCommand(player));
}
