using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The session's engines the daily news reads besides the narrative ones: the colleges, the owner, the prodigy,
/// the players' personalities and the text engine, with the award echoes of the coach of the year.
/// </summary>
public sealed record BaseballNewsServices(
    UniversityEngine? Universities,
    OwnerEngine? Owner,
    ProdigyEngine? Prodigy,
    MirelEngine? Relationships,
    BaseProceduralTextEngine? Texts,
    BaseballAwardEchoes? Echoes)
{
    /// <summary>The session's engines; none for a session without a slot to read them from.</summary>
    public static BaseballNewsServices? Of(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return session.Data.DataSaver == null
            ? null
            : new BaseballNewsServices(session.Universities, session.Owner, session.Prodigy, session.Mirel, session.Data.ProceduralTextEngine, BaseballAwardEchoes.Of(session));
    }
}
