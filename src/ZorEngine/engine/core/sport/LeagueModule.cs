using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// A sport whose season is read and saved by its own store: the loaded season, the commands' season and the save
/// are the store's, and its league's records take one save code each. The sport names its store.
/// </summary>
public abstract class LeagueModule<TSeason> : SportModule
    where TSeason : Season
{
    protected LeagueModule(GameType gameType)
        : base(gameType)
    {
    }

    internal override Season? LoadedSeason(EngineSession session) => Store(session).GetSeason();

    internal override Season? CommandSeason(EngineSession session) => Store(session).GetSeason();

    internal override void SaveSeason(EngineSession session, Season season, bool saveGameDays) =>
        Store(session).SaveSeason(season as TSeason ?? throw new ArgumentException($"The {Word} store keeps {Word} seasons.", nameof(season)), saveGameDays);

    /// <summary>The sport's store of the session.</summary>
    internal abstract ILeagueStore<TSeason> Store(EngineSession session);

    /// <summary>The league's player, team, game, day, farm and season records under the one code. Codes never change once used.</summary>
    internal static void RegisterLeagueTypes<TPlayer, TTeam, TScore, TDay, TFarm>(int code)
        where TPlayer : SportsPlayer
        where TTeam : SportsTeam
        where TScore : GameScore
        where TDay : GameDay
        where TFarm : MinorTeam
    {
        SaveFormat.RegisterSubtype<SportsPlayer, TPlayer>(code);
        SaveFormat.RegisterSubtype<SportsTeam, TTeam>(code);
        SaveFormat.RegisterSubtype<GameScore, TScore>(code);
        SaveFormat.RegisterSubtype<GameDay, TDay>(code);
        SaveFormat.RegisterSubtype<MinorTeam, TFarm>(code);
        SaveFormat.RegisterSubtype<Season, TSeason>(code);
    }
}
