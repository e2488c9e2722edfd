using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// A change to the slot's profile that its screen's rule makes, saved when the rule says it changed something;
/// refused, silently, without a profile.
/// </summary>
internal sealed class ProfileUpdateCommand(string unitName, Func<PlayerProfile, bool> change) : SessionCommand<bool>(unitName)
{
    protected internal override CommandRefusal? Validate(EngineSession session) => session.Data.GetPlayer() is null ? CommandRefusal.Silent : null;

    protected internal override bool Apply(EngineSession session) => change(session.Data.GetPlayer()!);

    protected internal override void Save(EngineSession session, bool result)
    {
        if (result)
        {
            session.Data.SavePlayer();
        }
    }
}
