using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20;

/// <summary>A retired player's number hung in the stadium for its price: the retired players and the stadiums are committed together.</summary>
internal sealed class RetiredNumberCommand(Stadium stadium, List<RetiredPlayer> retired, RetiredPlayer player, double price, Func<string?> retireRefusal)
    : SessionCommand<RetiredPlayer>("stadium retired number")
{
    private readonly Stadium _stadium = stadium ?? throw new ArgumentNullException(nameof(stadium));
    private readonly List<RetiredPlayer> _retired = retired ?? throw new ArgumentNullException(nameof(retired));
    private readonly RetiredPlayer _player = player ?? throw new ArgumentNullException(nameof(player));
    private readonly Func<string?> _retireRefusal = retireRefusal ?? throw new ArgumentNullException(nameof(retireRefusal));

    // A number hangs once; the screen's rule names the other refusals (the stadium's size, its budget).
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (_player.IsNumberRetired || !_retired.Contains(_player))
        {
            return CommandRefusal.Silent;
        }

        return _retireRefusal() is { } key ? CommandRefusal.Translated(key) : null;
    }

    protected internal override RetiredPlayer Apply(EngineSession session)
    {
        _player.IsNumberRetired = true;
        _stadium.AddMoney(-price, false);
        return _player;
    }

    protected internal override void Save(EngineSession session, RetiredPlayer result)
    {
        session.Data.SaveListRetiredPlayers(_retired);
        session.Stadiums.StadiumContainer.SaveListStadiums();
    }
}
