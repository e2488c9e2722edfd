/*
 * Plugs soccer into the engine: a single module object answers the engine's questions about the
 * sport through the overrides of SportModule. The constructor fixes the sport's settings, and the
 * overrides then hand out the league, the career engine, the reserve team, the stadium day and the
 * story texts. Those that need a running game take its EngineSession and either build a new object
 * or go to that session's own store, so the module keeps no session state itself. Resources are
 * read as JSON through SoccerJsonContext, while saved records depend on the codes and formatters
 * that RegisterSaveTypes hands to SaveFormat.
 */
using ZorEngine20.Game.Soccer;
using System.Text.Json.Serialization.Metadata;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Models.MyPlayer.Implementation;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Persona.Soccer;
using Generated = ZorEngine20.Game.Soccer.SoccerRecordResolver;

namespace ZorEngine20.Game.Soccer;

/// <summary>Soccer: its store with the match constants, its save records, its team data with the countries, its players and matches.</summary>
// No screen offers soccer yet: its league is made by its generator and played through its facade.
public sealed class SoccerModule : SportModule
{
    /// <summary>The one soccer module of the process.</summary>
    public static readonly SoccerModule Instance = new();

    /// <summary>
    /// Private, so the initializer of Instance is the one caller, and the settings below are in
    /// place before other code can reach the module.
    /// </summary>
    private SoccerModule()
        : base(GameType.Soccer)
    {
        Word = "football";
        // One kind is enough because SoccerPlayer is the one player class, the same class that
        // gets a save code in RegisterSaveTypes.
        PlayerKinds = [new SportsPlayerKind(typeof(SoccerPlayer))];
        LowOffer = (0.8, 100, 75);
        RefusesOneSidedTrades = false;
    }

    internal override ISportLeague League => SoccerZorEngine.Instance;

    internal override bool CleanTradeOffers(Season season, List<TradeOffer> offers) => SoccerTradeRules.Trader.CleanTradeOffers(season, offers);

    /// <summary>
    /// The session is not used: each call gives a new engine, so a caller that needs its state
    /// later must keep the object.
    /// </summary>
    internal override IMyPlayerSportsEngine CareerEngine(EngineSession session) => new MyPlayerSoccerEngine();

    internal override MinorTeam CommandFarmTeam(EngineSession session) => session.Data.GetMinorTeam<SoccerMinorTeam>();

    internal override IStadiumDay StadiumDay(EngineSession session) => new SoccerStadiumDay(session);

    // The story engine is not soccer's yet: the season's story steps stay quiet.
    internal override DataContainer.NarrativeFactories TextPack(EngineSession session) => new(
        () => new SoccerPostmanEngine(session),
        () => new SoccerPersonaEngine(session),
        () => new SoccerPellamEngine(session));

    /// <summary>
    /// The store belongs to the session, not to the module, so two sessions each give their saver
    /// to a container of their own.
    /// </summary>
    internal override void TakeStore(EngineSession session, IDataSaver saver) => session.Soccer.Init(saver);

    internal override void LoadResources(EngineSession session) => session.Soccer.LoadAssets();

    /// <summary>
    /// Reads the resource again on each call and leaves the session's store untouched, unlike
    /// LoadResources.
    /// </summary>
    internal override TeamData ReadTeamData() => JsonConverter.FromResFile<SoccerTeamData>(SoccerDataContainer.TeamsResource);

    /// <summary>
    /// Covers the types listed on SoccerJsonContext; a new resource type has to be added there too.
    /// </summary>
    internal override IJsonTypeInfoResolver ResourceReaders => SoccerJsonContext.Default;

    /// <summary>
    /// Reads one resource of each type that SoccerJsonContext lists, so the two lists should change
    /// together. The objects read are not kept here.
    /// </summary>
    internal override void BuildResourceReaders() => AssetReads.All(
        () => JsonConverter.FromResFile<SoccerTeamData>(SoccerDataContainer.TeamsResource),
        () => JsonConverter.FromResFile<SoccerGameMetadata>(SoccerDataContainer.MetadataResource),
        () => JsonConverter.FromResFile<SoccerBadges>(SoccerDataContainer.BadgesResource),
        () => JsonConverter.FromResFile<SoccerInGameMessages>(SoccerDataContainer.MessagesResource),
        () => JsonConverter.FromResFile<Dictionary<string, List<SoccerPlayer>>>(SoccerDataContainer.PlayersResource));

    // A sport's first kind takes its game type's number. Codes never change once used.
    internal override void RegisterSaveTypes()
    {
        // The code tells apart the subtypes of one base type, so 4 can recur below: each call
        // names a different base. A second soccer subtype of SportsPlayer would need another
        // number.
        SaveFormat.RegisterSubtype<SportsPlayer, SoccerPlayer>(4);
        SaveFormat.RegisterSubtype<SportsTeam, SoccerTeam>(4);
        SaveFormat.RegisterSubtype<GameScore, SoccerGameScore>(4);
        SaveFormat.RegisterSubtype<GameDay, SoccerGameDay>(4);
        SaveFormat.RegisterSubtype<Season, SoccerSeason>(4);
        SaveFormat.RegisterSubtype<MinorTeam, SoccerMinorTeam>(4);
        SaveFormat.RegisterSubtype<SportsSeasonHistory, SoccerSeasonHistory>(4);
        // The formatters are nested in SoccerRecordResolver under the namespace and class of the
        // type they code. Moving or renaming such a type changes its formatter's name, and this
        // list must follow.
        SaveFormat.AddFormatters(
            new Generated.ZorEngine20.Models.Soccer.SoccerPlayer.PositionTypeFormatter(),
            new Generated.ZorEngine20.Models.Soccer.SoccerPlayer.PreferredWingTypeFormatter(),
            new Generated.ZorEngine20.Models.Soccer.SoccerPlayer.WingPositionFormatter(),
            new Generated.ZorEngine20.Models.Soccer.SoccerPlayer.PotentialLearningSpeedFormatter(),
            new Generated.ZorEngine20.Models.Soccer.SoccerPlayer.BadgeTypeFormatter(),
            new Generated.ZorEngine20.Models.Soccer.SoccerPlayer.IndividualStrategyFormatter(),
            new Generated.ZorEngine20.Models.Soccer.SoccerTeam.FormationPatternFormatter(),
            new Generated.ZorEngine20.Models.Soccer.SoccerTeam.TeamMentalityFormatter(),
            new Generated.ZorEngine20.Game.Soccer.SoccerGameStrategies.TackleStrategiesFormatter(),
            new Generated.ZorEngine20.Game.Soccer.SoccerGameStrategies.OffenseStrategiesFormatter(),
            new Generated.ZorEngine20.Game.Soccer.SoccerGameStrategies.PassingStrategiesFormatter(),
            new Generated.ZorEngine20.Game.Soccer.SoccerGameStrategies.OffensePacingStrategiesFormatter(),
            new Generated.ZorEngine20.Game.Soccer.SoccerGameStrategies.LongRangShootingStrategiesFormatter(),
            new Generated.ZorEngine20.Game.Soccer.SoccerGameStrategies.GoaliePassingStrategiesFormatter(),
            new Generated.ZorEngine20.Game.Soccer.SoccerGameStrategies.PressingStrategiesFormatter(),
            new Generated.ZorEngine20.Game.Soccer.SoccerGameStrategies.MidFieldMovingFrequenciesFormatter());
    }
}
