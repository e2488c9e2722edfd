using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Narrative;
using ZorEngine20.Persona;
using ZorEngine20.Models.MyPlayer.Implementation;
using ZorEngine20.Persona.Football;

namespace ZorEngine20;

/// <summary>The sports of the engine, each registered once with its parts; a sport plugs in here and nowhere else.</summary>
public static class Sports
{
    public static readonly Sport Football = new()
    {
        GameType = GameType.Football,
        Word = "football",
        IsPlayable = true,
        League = FootballLeague.Instance,
        PlayerKinds = [new SportsPlayerKind(typeof(FootballPlayer))],
        TakeStore = static (session, saver) => session.Football.Init(saver),
        LoadResources = static session =>
        {
            var football = session.Football;
            football.getGameStrategies();
            football.GetOnFieldPersonaEngine().Init();
            football.getExistingPlayers();
        },
        BuildResourceReaders = static () => AssetReads.All(
            () => JsonConverter.FromResFile<TeamData>(DataContainer.TeamsResource),
            () => JsonConverter.FromResFile<PostmanData>(FootballPostmanEngine.PostmanResource),
            () => JsonConverter.FromResFile<PersonaData>(BasePersonaEngine.PersonaResource),
            () => JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.ResourceName),
            () => JsonConverter.FromResFile<FootballGameStrategies>(FootballDataContainer.StrategiesResource),
            () => JsonConverter.FromResFile<Dictionary<string, List<FootballPlayer>>>(FootballDataContainer.PlayersResource)),
        TextPack = static session => new(
            () => new FootballPostmanEngine(session),
            () => new FootballPersonaEngine(session),
            () => new FootballPellamEngine(session),
            () => new FootballNeverendingEngine(session)),
        HasFeedFlavor = true,
        HasTourists = true,
        HasNamedJerseys = true,
        HasRewardedStadiumAwards = true,
        HasRemoteSkillPrices = true,
        RetiredCoachRecord = (100, 25),
        GivesCareerDailyBonus = true,
        HasCollegeSpecialties = true,
        CareerEngine = static session => new MyPlayerFootballEngine(
            () => session.Data.AnalyticsSender, (touchdowns, rushingYards) => session.Challenges.OnCareerGameEnded(touchdowns, rushingYards)),
        CareerPriceFactorKey = RemoteConfigKeys.MyPlayerFactor,
        HasLegacy = true,
        FloorsTradedPickValue = true,

        // Football players are drafted out of college, after three or four years there: prospects of 17 to 21
        // started every year as 18-year-olds.
        ProspectAges = (21, 23),
    };

    public static readonly Sport Baseball = new()
    {
        GameType = GameType.Baseball,
        TakeStore = static (session, saver) => session.Baseball.Init(saver),
        ReadTeamData = static () => JsonConverter.FromResFile<TeamData>(BaseballDataContainer.TeamsResource),
        League = BaseballZorEngine.Instance,
        CleanTradeOffers = BaseballTrader.CleanTradeOffers,
        NewClub = BaseballMatchRunner.NewClub,
        PlayGame = BaseballMatchRunner.PlayToScore,
        CareerEngine = static session => new MyPlayerBaseballEngine(session.Challenges.OnBaseballCareerGameEnded),
        CareerPriceFactorKey = RemoteConfigKeys.BaseballMyPlayerFactor,

        // A pitcher's record is told from a batter's by his innings.
        PlayerKinds = [new SportsPlayerKind(typeof(BaseballBatter)), new SportsPlayerKind(typeof(BaseballPitcher), nameof(BaseballPitcher.InitialInningsPlayed))],
        HasFeedFlavor = true,
        HasTourists = true,
        HasExpeditions = true,
        HasChefs = true,
        HasNamedJerseys = true,
        HasRewardedStadiumAwards = true,
        HasMyUniversity = true,
        DirectsDifficultyByStreak = true,
        DrawsDailyChallengesInCareerOnly = true,
        RenewsBountiesDaily = true,
        CollegeStrategyBound = 6,
        RedrawsCollegeStrategiesWithCoach = false,
    };

    public static readonly Sport Basketball = new()
    {
        GameType = GameType.Basketball,
        Word = "basketball",
        IgnoresNamesImports = true,
        KeepsStarsOutOfTrades = true,
        CareerEngine = static _ => new ZorEngine20.Models.MyPlayer.MyPlayerBasketEngine(),
    };

    public static readonly Sport Hockey = new() { GameType = GameType.Hockey, Word = "hockey" };

    public static readonly Sport Soccer = new()
    {
        GameType = GameType.Soccer,
        Word = "football",
        LowOffer = (0.8, 100, 75),
        RefusesOneSidedTrades = false,
        CareerEngine = static _ => new MyPlayerSoccerEngine(),
        ReadTeamData = static () => JsonConverter.FromResFile<SoccerTeamData>(DataContainer.TeamsResource),
    };

    // A game type no sport is registered for gets the quiet defaults.
    private static readonly Dictionary<GameType, Sport> All = BuildTable(Football, Baseball, Basketball, Hockey, Soccer);

    /// <summary>Every game type's sport, the quiet defaults included.</summary>
    internal static IEnumerable<Sport> Registered => All.Values;

    /// <summary>The sport of the game type.</summary>
    public static Sport Of(GameType gameType) => All[gameType];

    private static Dictionary<GameType, Sport> BuildTable(params Sport[] registered)
    {
        var table = Enum.GetValues<GameType>().ToDictionary(gameType => gameType, gameType => new Sport { GameType = gameType });
        foreach (var sport in registered)
        {
            table[sport.GameType] = sport;
        }

        return table;
    }
}
