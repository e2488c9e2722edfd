using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// One level more for the equipped item, paid in shoe currency; the value is the item's new level. Refused at
/// the item's top level (a common item has none to gain) before any currency is spent, and short of the price.
/// </summary>
internal sealed class CareerItemUpgradeCommand(SportsPlayer player) : SessionCommand<int>("career item upgrade")
{
    private readonly SportsPlayer _player = player ?? throw new ArgumentNullException(nameof(player));

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        var engine = session.CareerPlayer;
        if (engine.GetPlayer() is not { CurrentItemId: { } itemId } career || career.PlayerId != _player.Id || engine.GetItemMeta(itemId) is null)
        {
            return CommandRefusal.Silent;
        }

        if (!engine.GetItemUpgradeData(itemId).CanLevelUp())
        {
            return CommandRefusal.Translated("my_player_items_upgrade_max");
        }

        return career.ShoeCurrency < engine.GetItemUpgradePrice(itemId) ? CommandRefusal.Translated("my_player_items_upgrade_error_currency") : null;
    }

    protected internal override int Apply(EngineSession session)
    {
        var engine = session.CareerPlayer;
        _ = engine.UpgradeCurrentItem();
        return engine.GetItemUpgradeData(engine.GetPlayer()!.CurrentItemId!).CurrentLevel;
    }

    // The engine saved the record and the upgrade map as it spent the currency.
    protected internal override void Save(EngineSession session, int result)
    {
    }
}
