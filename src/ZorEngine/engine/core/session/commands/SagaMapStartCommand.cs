using ZorEngine20.Online;

namespace ZorEngine20;

/// <summary>
/// The saga map started at its first level in the shared profile, which is saved. Refused, silently, while another
/// map is in progress and for a map the progression has not unlocked.
/// </summary>
internal sealed class SagaMapStartCommand(int mapId) : SessionCommand<SagaProgression>("saga map started")
{
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        session.Data.GetGlobalPlayerProfile().SagaProgression is { HasMapInProgress: false } progression && progression.IsUnlocked(mapId)
            ? null
            : CommandRefusal.Silent;

    protected internal override SagaProgression Apply(EngineSession session)
    {
        var progression = session.Data.GetGlobalPlayerProfile().SagaProgression!;
        progression.StartMap(mapId);
        return progression;
    }

    protected internal override void Save(EngineSession session, SagaProgression result) => session.Data.SaveGlobalPlayerProfile();
}
