using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>The tour started at its first step in the shared profile, which is saved; the value is the profile.</summary>
internal sealed class TutorialStartCommand() : SessionCommand<GlobalPlayerProfile>("tutorial started")
{
    protected internal override CommandRefusal? Validate(EngineSession session) => null;

    protected internal override GlobalPlayerProfile Apply(EngineSession session)
    {
        var profile = session.Data.GetGlobalPlayerProfile();
        profile.StartTutorial();
        return profile;
    }

    protected internal override void Save(EngineSession session, GlobalPlayerProfile result) => session.Data.SaveGlobalPlayerProfile();
}
