using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

/// <summary>An event organised in the coach's stadium for its price; the stadiums are saved.</summary>
internal sealed class StadiumEventCommand(Stadium stadium, StadiumEvent organised) : SessionCommand<StadiumEvent>("stadium event")
{
    private readonly Stadium _stadium = stadium ?? throw new ArgumentNullException(nameof(stadium));
    private readonly StadiumEvent _organised = organised ?? throw new ArgumentNullException(nameof(organised));

    // Short of the price the stadium books nothing.
    protected internal override CommandRefusal? Validate(EngineSession session) => _stadium.Money < _organised.Price ? CommandRefusal.Silent : null;

    protected internal override StadiumEvent Apply(EngineSession session)
    {
        _stadium.OrganizeEvent(_organised);
        return _organised;
    }

    protected internal override void Save(EngineSession session, StadiumEvent result) => session.Stadiums.StadiumContainer.SaveListStadiums();
}
