using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

// The shared features as a baseball save reaches them.
public sealed partial class BaseballModule
{
    internal override IForeignProspects ForeignProspects => BaseballForeignProspects.Instance;

    internal override bool ScenarioGoalsCountStars => true;

    // A player-bound challenge is about a batter: the catalogue's player challenges count what batters do.
    internal override List<SportsPlayer> ProceduralChallengePlayers(SportsTeam team) =>
        team is BaseballTeam club ? [.. club.listBatters] : base.ProceduralChallengePlayers(team);

    internal override MinorCoach? LeaderCoach(EngineSession session) => session.FrontOffice.GetCoaches().LeaderCoach;

    internal override EngineAsset<IPlayerGoalCatalogue>? PlayerGoalCatalogue(IGameAssets assets) =>
        new(() => assets.Load<BaseballPlayerGoalMetadatas>(BaseballPlayerGoalMetadatas.AssetName));

    internal override IStadiumDay StadiumDay(EngineSession session) => new BaseballStadiumDay(session);
}
