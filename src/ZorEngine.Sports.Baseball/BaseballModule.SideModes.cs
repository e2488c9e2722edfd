/*
 * Gives the world, high-school and prodigy engines their metadata before those modes are used;
 * reading an engine off the session makes it on first use, and only the prodigy engine also takes
 * the procedural texts.
 */
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Models.Prodigy;
using ZorEngine20.Models.World;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

public sealed partial class BaseballModule
{
    internal override void InitSideModes(
        EngineSession session,
        EngineAsset<WorldMetadatas> world,
        EngineAsset<HighSchoolMetadatas> highSchool,
        EngineAsset<ProdigyMetadata> prodigy,
        EngineAsset<ProceduralTextMetadata> texts)
    {
        session.World.Init(world);
        session.HighSchool.InitMetadatas(highSchool);
        session.Prodigy.InitMetadata(prodigy, texts);
    }
}
