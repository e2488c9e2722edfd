using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Hockey;

/// <summary>The rink commentary's templates, each tagged with the event it tells.</summary>
public sealed class PersonaIceSamples : CommentarySampleSet<PersonaIceSample>;
