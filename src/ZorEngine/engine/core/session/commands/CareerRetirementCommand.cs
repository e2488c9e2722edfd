using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The career player retires of his own choice: only once the season is complete and past the age of 34. The
/// record keeps the choice, and the season end then closes the career.
/// </summary>
internal sealed class CareerRetirementCommand : SessionCommand<bool>
{
    private readonly Season _season;
    private readonly SportsPlayer _player;

    public CareerRetirementCommand(Season season, SportsPlayer player)
        : base("career retirement")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _player = player ?? throw new ArgumentNullException(nameof(player));
    }

    /// <summary>Why he may not retire now, or null: a season still running says so before his age does.</summary>
    public static CommandRefusal? Refusal(EngineSession session, Season season, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(player);
        if (session.CareerPlayer.GetPlayer() is not { } career || career.PlayerId != player.Id)
        {
            return CommandRefusal.Silent;
        }

        if (career.CanForceRetirement(season, player))
        {
            return null;
        }

        return CommandRefusal.Translated(season.IsSeasonComplete() ? "my_player_retire_condition_age" : "my_player_retire_condition_timing");
    }

    protected internal override CommandRefusal? Validate(EngineSession session) => Refusal(session, _season, _player);

    protected internal override bool Apply(EngineSession session)
    {
        session.CareerPlayer.GetPlayer()!.ForceRetirement();
        return true;
    }

    protected internal override void Save(EngineSession session, bool result) => session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
}
