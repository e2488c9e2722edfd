namespace ZorEngine20.Game.Baseball;

// The shared features as a baseball save reaches them.
public sealed partial class BaseballModule
{
    internal override IForeignProspects ForeignProspects => BaseballForeignProspects.Instance;

    internal override IStadiumDay StadiumDay(EngineSession session) => new BaseballStadiumDay(session);
}
