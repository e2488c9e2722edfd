using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Epic;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>
/// The authored scouting, coach-skill and name assets handed to their engines as the start-up does; the engines
/// and the registry are back to a fresh process when disposed.
/// </summary>
public sealed class AuthoredCoachAssets : IDisposable
{
    public AuthoredCoachAssets()
    {
        TestSession.Begin();
        var assets = new JsonGameAssets();
        Scouting = assets.Load<ScoutingMetadata>(nameof(ScoutingMetadata));
        Skills = assets.Load<MinorCoachSkillMetadatas>(nameof(MinorCoachSkillMetadatas));
        EngineSession.Current.Data.ProceduralTextEngine.InitMetadata(assets.Load<ProceduralTextMetadata>(nameof(ProceduralTextMetadata)));
        EngineSession.Current.Scouting.InitMetadata(Scouting);
        Epic = assets.Load<EpicTiersMetadata>(nameof(EpicTiersMetadata));
        EngineSession.Current.Epic.Init(Epic, Skills);
    }

    public ScoutingMetadata Scouting { get; }

    public MinorCoachSkillMetadatas Skills { get; }

    public EpicTiersMetadata Epic { get; }

    public MinorCoachSkillMetadata Skill(string id) => Skills.GetSkillById(id) ?? throw new InvalidOperationException("No authored skill " + id + ".");

    /// <summary>The scouting and epic engines and the registry as a fresh process has them.</summary>
    public static void ResetEngines() => TestSession.Restart();

    public void Dispose()
    {
        RandomExtension.Unseed();
        TestSession.End();
    }
}
