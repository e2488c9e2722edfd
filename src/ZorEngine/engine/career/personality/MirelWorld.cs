using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game.Mirel;

/// <summary>What a personality's day reads around it: the asset, the league's options, the name lists and the feed.</summary>
public sealed record MirelWorld(MirelMetadata Metadata, SeasonConfig? Config, ProceduralTextMetadata? Texts, IReadOnlyList<string> LastNames, BasePersonaEngine? Feed);
