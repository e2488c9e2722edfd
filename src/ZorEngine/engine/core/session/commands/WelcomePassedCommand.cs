using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The slot's profile remembers that the welcome was passed, and is saved; refused, silently, once it was or without a profile.</summary>
internal sealed class WelcomePassedCommand() : SessionCommand<PlayerProfile>("welcome passed")
{
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.Data.GetPlayer() is { HasPassedWelcomeMessage: false } ? null : CommandRefusal.Silent;

    protected internal override PlayerProfile Apply(EngineSession session)
    {
        var profile = session.Data.GetPlayer()!;
        profile.HasPassedWelcomeMessage = true;
        return profile;
    }

    protected internal override void Save(EngineSession session, PlayerProfile result) => session.Data.SavePlayer();
}
