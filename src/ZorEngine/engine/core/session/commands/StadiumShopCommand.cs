using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>A shop or a decoration built in the coach's stadium for its price; the stadiums and the fans' post about it are saved together.</summary>
internal sealed class StadiumShopCommand(Stadium stadium, StadiumShop shop, double price, Func<string?> buildRefusal, string fanText)
    : SessionCommand<StadiumShop>("stadium build")
{
    private readonly Stadium _stadium = stadium ?? throw new ArgumentNullException(nameof(stadium));
    private readonly StadiumShop _shop = shop ?? throw new ArgumentNullException(nameof(shop));
    private readonly Func<string?> _buildRefusal = buildRefusal ?? throw new ArgumentNullException(nameof(buildRefusal));

    // The screen's catalogue rule names the refusal: a build under way, every shop spot taken, the budget short.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        _buildRefusal() is { } key ? CommandRefusal.Translated(key) : null;

    protected internal override StadiumShop Apply(EngineSession session)
    {
        _stadium.BuildShop(_shop, price);
        return _shop;
    }

    protected internal override void Save(EngineSession session, StadiumShop result)
    {
        session.Stadiums.StadiumContainer.SaveListStadiums();
        (session.Data.GetPersonaEngine() as IStadiumPersona)?.AddArbitraryFanMessage(fanText);
    }
}
