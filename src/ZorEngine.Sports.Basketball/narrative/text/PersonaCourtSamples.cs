using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Basketball;

/// <summary>The court commentary's templates, each tagged with the event it tells.</summary>
public sealed class PersonaCourtSamples : CommentarySampleSet<PersonaCourtSample>;
