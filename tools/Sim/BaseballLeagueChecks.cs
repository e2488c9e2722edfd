using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Sim;

/// <summary>The league's rules read with the slot's farm team, and the mid-season save-and-load check.</summary>
internal static class BaseballLeagueChecks
{
    public static List<string> Always(EngineSession session, BaseballSeason season) =>
        BaseballLeagueInvariants.Always(season, session.Data.GetMinorTeam<BaseballMinorTeam>());

    public static List<string> AtSeasonEnd(BaseballSeason season) => BaseballLeagueInvariants.AtSeasonEnd(season);

    public static List<string> AtSeasonStart(EngineSession session, BaseballSeason season) =>
        BaseballLeagueInvariants.AtSeasonStart(season, session.Data.GetMinorTeam<BaseballMinorTeam>());

    /// <summary>Whether the season saved by the last day reads back from the slot to the same bytes.</summary>
    public static bool ReloadsEqual(EngineSession session, BaseballSeason season)
    {
        var stored = session.Data.RequireDataSaver().Load<BaseballSeason>(DataContainer.PREFS_SEASON, true);
        return stored != null
            && MessagePackSerializer.Serialize(stored, SaveFormat.Options).AsSpan().SequenceEqual(MessagePackSerializer.Serialize(season, SaveFormat.Options));
    }
}
