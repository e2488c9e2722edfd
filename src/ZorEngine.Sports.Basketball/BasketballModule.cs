using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using Generated = ZorEngine20.Game.Basketball.BasketballRecordResolver;

namespace ZorEngine20.Game.Basketball;

/// <summary>Basketball: its container and store, its save records, its team names, league, clubs, games and career scoring.</summary>
// No screen offers basketball yet: its league is played headless, through the facade.
public sealed partial class BasketballModule : LeagueModule<BasketballSeason>
{
    /// <summary>The one basketball module of the process.</summary>
    public static readonly BasketballModule Instance = new();

    private BasketballModule()
        : base(GameType.Basketball)
    {
        Word = "basketball";
        PlayerKinds = [new SportsPlayerKind(typeof(BasketballPlayer))];
        IgnoresNamesImports = true;
        KeepsStarsOutOfTrades = true;
    }

    internal override ISportLeague League => BasketballZorEngine.Instance;

    internal override ILeagueStore<BasketballSeason> Store(EngineSession session) => session.Basketball;

    internal override IStadiumDay StadiumDay(EngineSession session) => new BasketballStadiumDay(session);

    // The story engine is not basketball's yet: the season's story steps stay quiet.
    internal override DataContainer.NarrativeFactories TextPack(EngineSession session) => new(
        () => new BasketballPostmanEngine(session),
        () => new Persona.Basket.BasketballPersonaEngine(session),
        () => new BasketballPellamEngine(session));

    internal override MinorTeam CommandFarmTeam(EngineSession session) => session.Data.GetMinorTeam<BasketballMinorTeam>();

    internal override void TakeStore(EngineSession session, IDataSaver saver) => session.Basketball.Init(saver);

    internal override void LoadResources(EngineSession session)
    {
        session.Basketball.GameStrategies = BasketballMatchRunner.PlayBook;
        session.Basketball.TakeCourtSamples(Persona.Basket.OnCourtPersonaEngine.ReadSamples());
    }

    internal override TeamData ReadTeamData() => JsonConverter.FromResFile<TeamData>(BasketballDataContainer.TeamsResource);

    internal override SportsTeam NewClub(string city, string name, string? colour, List<string> lastNames) =>
        BasketballMatchRunner.NewClub(city, name, colour, lastNames);

    internal override GameScore PlayGame(SportsTeam home, SportsTeam visitor) =>
        BasketballMatchRunner.PlayToScore((BasketballTeam)home, (BasketballTeam)visitor);

    internal override Models.MyPlayer.IMyPlayerSportsEngine CareerEngine(EngineSession session) => new MyPlayerBasketEngine();

    internal override bool CleanTradeOffers(Season season, List<TradeOffer> offers) => BasketballTradeRules.Trader.CleanTradeOffers(season, offers);

    // A sport's first kind takes its game type's number. Codes never change once used.
    internal override void RegisterSaveTypes()
    {
        RegisterLeagueTypes<BasketballPlayer, BasketballTeam, BasketballGameScore, BasketballGameDay, BasketballMinorTeam>(1);
        SaveFormat.RegisterSubtype<SportsSeasonHistory, BasketHistory>(1);
        SaveFormat.AddFormatters(
            new Generated.ZorEngine20.Models.Basketball.BasketballSeason.PlayoffsStepFormatter(),
            new Generated.ZorEngine20.Models.Basketball.BasketballTeam.RotationStrategyFormatter(),
            new Generated.ZorEngine20.Game.Basketball.BasketballGame.GameTurnFormatter());
    }
}
