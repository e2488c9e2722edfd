using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;
using Generated = ZorEngine20.Game.Hockey.HockeyRecordResolver;

namespace ZorEngine20.Game.Hockey;

/// <summary>Hockey: its container and store, its save records, its team names, league, clubs and games.</summary>
// No screen offers hockey yet: its league is played headless, through the facade.
public sealed partial class HockeyModule : LeagueModule<HockeySeason>
{
    /// <summary>The one hockey module of the process.</summary>
    public static readonly HockeyModule Instance = new();

    private HockeyModule()
        : base(GameType.Hockey)
    {
        Word = "hockey";
        PlayerKinds = [new SportsPlayerKind(typeof(HockeyPlayer))];
    }

    internal override ISportLeague League => HockeyZorEngine.Instance;

    internal override ILeagueStore<HockeySeason> Store(EngineSession session) => session.Hockey;

    internal override IStadiumDay StadiumDay(EngineSession session) => new HockeyStadiumDay(session);

    // The story engine is not hockey's yet: the season's story steps stay quiet.
    internal override DataContainer.NarrativeFactories TextPack(EngineSession session) => new(
        () => new HockeyPostmanEngine(session),
        () => new Persona.Hockey.HockeyPersonaEngine(session),
        () => new HockeyPellamEngine(session));

    internal override MinorTeam CommandFarmTeam(EngineSession session) => session.Data.GetMinorTeam<HockeyMinorTeam>();

    internal override void TakeStore(EngineSession session, IDataSaver saver) => session.Hockey.Init(saver);

    internal override void LoadResources(EngineSession session)
    {
        session.Hockey.GetExistingPlayers();
        session.Hockey.TakeIceSamples(Persona.Hockey.OnIcePersonaEngine.ReadSamples());
    }

    internal override TeamData ReadTeamData() => JsonConverter.FromResFile<TeamData>(HockeyDataContainer.TeamsResource);

    internal override SportsTeam NewClub(string city, string name, string? colour, List<string> lastNames) =>
        HockeyMatchRunner.NewClub(city, name, colour, lastNames);

    internal override GameScore PlayGame(SportsTeam home, SportsTeam visitor) =>
        HockeyMatchRunner.PlayToScore((HockeyTeam)home, (HockeyTeam)visitor);

    internal override bool CleanTradeOffers(Season season, List<TradeOffer> offers) => HockeyTradeRules.Trader.CleanTradeOffers(season, offers);

    // A sport's first kind takes its game type's number. Codes never change once used.
    internal override void RegisterSaveTypes()
    {
        RegisterLeagueTypes<HockeyPlayer, HockeyTeam, HockeyGameScore, HockeyGameDay, HockeyMinorTeam>(3);
        SaveFormat.RegisterSubtype<SportsSeasonHistory, HockeySeasonHistory>(3);
        SaveFormat.AddFormatters(
            new Generated.ZorEngine20.Models.Hockey.HockeySeason.PlayoffsStepFormatter(),
            new Generated.ZorEngine20.Game.Hockey.HockeyGame.GameTurnFormatter());
    }
}
