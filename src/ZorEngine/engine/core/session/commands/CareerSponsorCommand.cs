using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20;

/// <summary>
/// The sponsor list's signing: a sponsor whose condition holds, when none is signed or the current one has
/// lasted past its first season. The career record (and the inbox, for a signing friend) is saved.
/// </summary>
internal sealed class CareerSponsorCommand(SportsPlayer player, MyPlayerSponsor sponsor) : SessionCommand<MyPlayerSponsor>("career sponsor")
{
    public const string PickSponsorEvent = "EVENT_MY_PLAYER_PICK_SPONSOR";

    private readonly SportsPlayer _player = player ?? throw new ArgumentNullException(nameof(player));
    private readonly MyPlayerSponsor _sponsor = sponsor ?? throw new ArgumentNullException(nameof(sponsor));

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (session.CareerPlayer.GetPlayer() is not { } career || career.PlayerId != _player.Id)
        {
            return CommandRefusal.Silent;
        }

        if (!session.CareerPlayer.IsSponsorUnlocked(career, _player, _sponsor))
        {
            return CommandRefusal.Translated("my_player_sponsors_locked");
        }

        return career.CanSignWithNewSponsor() ? null : CommandRefusal.Translated("my_player_sponsors_engaged");
    }

    protected internal override MyPlayerSponsor Apply(EngineSession session)
    {
        session.CareerPlayer.SignWithSponsor(_sponsor);
        session.Data.AnalyticsSender?.SendEvent(PickSponsorEvent);
        return _sponsor;
    }

    // A signing friend's welcome saves the inbox as it is sent; the record is saved with the signing.
    protected internal override void Save(EngineSession session, MyPlayerSponsor result) =>
        session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
}
