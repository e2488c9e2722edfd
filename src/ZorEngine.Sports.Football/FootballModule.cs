using ZorEngine20.Models.MyPlayer.Implementation;
using ZorEngine20.Interfaces;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Persona.Football;
using Generated = FootballRecordResolver;

/// <summary>American football: its container and store, its save records, its resources, texts, league and career.</summary>
public sealed partial class FootballModule : SportModule
{
    /// <summary>The one football module of the process.</summary>
    public static readonly FootballModule Instance = new();

    private FootballModule()
        : base(GameType.Football)
    {
        Word = "football";
        IsPlayable = true;
        PlayerKinds = [new SportsPlayerKind(typeof(FootballPlayer))];
        HasFeedFlavor = true;
        HasTourists = true;
        HasNamedJerseys = true;
        HasRewardedStadiumAwards = true;
        HasRemoteSkillPrices = true;
        RetiredCoachRecord = (100, 25);
        GivesCareerDailyBonus = true;
        HasCollegeSpecialties = true;
        CareerPriceFactorKey = RemoteConfigKeys.MyPlayerFactor;
        HasLegacy = true;
        FloorsTradedPickValue = true;

        // Football players are drafted out of college, after three or four years there: prospects of 17 to 21
        // started every year as 18-year-olds.
        ProspectAges = (21, 23);
    }

    internal override ISportLeague League => FootballLeague.Instance;

    internal override void TakeStore(EngineSession session, IDataSaver saver) => session.Football.Init(saver);

    internal override void LoadResources(EngineSession session)
    {
        var football = session.Football;
        football.getGameStrategies();
        football.GetOnFieldPersonaEngine().Init();
        football.getExistingPlayers();
    }

    internal override void BuildResourceReaders() => AssetReads.All(
        () => JsonConverter.FromResFile<TeamData>(DataContainer.TeamsResource),
        () => JsonConverter.FromResFile<PostmanData>(FootballPostmanEngine.PostmanResource),
        () => JsonConverter.FromResFile<PersonaData>(BasePersonaEngine.PersonaResource),
        () => JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.ResourceName),
        () => JsonConverter.FromResFile<FootballGameStrategies>(FootballDataContainer.StrategiesResource),
        () => JsonConverter.FromResFile<Dictionary<string, List<FootballPlayer>>>(FootballDataContainer.PlayersResource));

    internal override DataContainer.NarrativeFactories TextPack(EngineSession session) => new(
        () => new FootballPostmanEngine(session),
        () => new FootballPersonaEngine(session),
        () => new FootballPellamEngine(session),
        () => new FootballNeverendingEngine(session));

    internal override ZorEngine20.Models.MyPlayer.IMyPlayerSportsEngine CareerEngine(EngineSession session) => new MyPlayerFootballEngine(
        () => session.Data.AnalyticsSender, (touchdowns, rushingYards) => session.Challenges.OnCareerGameEnded(touchdowns, rushingYards));

    // A sport's first player kind takes its game type's number. Codes never change once used.
    internal override void RegisterSaveTypes()
    {
        SaveFormat.RegisterSubtype<SportsPlayer, FootballPlayer>(2);
        SaveFormat.RegisterSubtype<SportsTeam, FootballTeam>(2);
        SaveFormat.RegisterSubtype<GameScore, FootballGameScore>(2);
        SaveFormat.RegisterSubtype<Season, FootballSeason>(2);
        SaveFormat.RegisterSubtype<GameDay, FootballGameDay>(2);
        SaveFormat.RegisterSubtype<MinorTeam, FootballMinorTeam>(2);
        SaveFormat.RegisterSubtype<DraftClass, FootballDraftClass>(2);
        SaveFormat.RegisterSubtype<SportsSeasonHistory, ZorEngine20.Models.Football.FootballHistory>(2);
        SaveFormat.RegisterSubtype<AbstractPlayerHistory, ZorEngine20.Models.Football.History.FootballPlayerHistory>(2);

        // The season record, written after every day, is mostly its teams (about ten kilobytes each with their
        // players) and the free agents' pool (several hundred players, about two hundred bytes each): both are
        // encoded on several threads. A team's roster stays under the players' threshold, so the teams' threads do
        // not start threads of their own.
        SaveFormat.AddFormatters(
            new ParallelListFormatter<FootballTeam>(itemsWorthThreads: 4, itemsPerRun: 1, runPieceBytes: 16 * 1024),
            new ParallelListFormatter<FootballPlayer>(itemsWorthThreads: 128, itemsPerRun: 48, runPieceBytes: 16 * 1024),
            new FootballPartsFormatters.WholeMark(),
            new Generated.AiFootballProfileFormatter(),
            new Generated.PlayoffsStepFormatter());
    }
}
