using ZorEngine20.Models.HighSchool;
using ZorEngine20.Models.Prodigy;
using ZorEngine20.Models.World;
using ZorEngine20.Narrative;

namespace ZorEngine20;

public abstract partial class SportModule
{
    /// <summary>Hands the sport's own modes (world, high school, prodigy) their assets at start-up, to read on first use; a sport without them takes none.</summary>
    internal virtual void InitSideModes(
        EngineSession session,
        EngineAsset<WorldMetadatas> world,
        EngineAsset<HighSchoolMetadatas> highSchool,
        EngineAsset<ProdigyMetadata> prodigy,
        EngineAsset<ProceduralTextMetadata> texts)
    {
    }
}
