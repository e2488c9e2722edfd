/*
 * Plugs baseball into the shared engine through one module object, whose constructor sets the
 * feature switches and whose overrides pass the work on to baseball's own classes. Games and new
 * clubs go to BaseballMatchRunner, stale trade offers to BaseballTrader, and the save store to the
 * session's BaseballDataContainer. The module keeps no session or season in a field: each call
 * brings the one it acts on. RegisterSaveTypes ties the shared base types to baseball's records,
 * so it has to run before such records are written or read.
 */
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer.Implementation;
using Generated = ZorEngine20.Game.Baseball.BaseballRecordResolver;

namespace ZorEngine20.Game.Baseball;

/// <summary>Baseball: its container and store, its save records, its team names, league, clubs, games and career.</summary>
public sealed partial class BaseballModule : SportModule
{
    /// <summary>The one baseball module of the process.</summary>
    public static readonly BaseballModule Instance = new();

    private BaseballModule()
        : base(GameType.Baseball)
    {
        CareerPriceFactorKey = RemoteConfigKeys.BaseballMyPlayerFactor;

        // A pitcher's record is told from a batter's by his innings.
        PlayerKinds = [new SportsPlayerKind(typeof(BaseballBatter)), new SportsPlayerKind(typeof(BaseballPitcher), nameof(BaseballPitcher.InitialInningsPlayed))];
        HasFeedFlavor = true;
        HasTourists = true;
        HasExpeditions = true;
        HasChefs = true;
        HasNamedJerseys = true;
        HasRewardedStadiumAwards = true;
        HasMyUniversity = true;
        DirectsDifficultyByStreak = true;
        DrawsDailyChallengesInCareerOnly = true;
        RenewsBountiesDaily = true;
        CollegeStrategyBound = 6;
        RedrawsCollegeStrategiesWithCoach = false;
    }

    internal override ISportLeague League => BaseballZorEngine.Instance;

    /// <summary>
    /// Reading session.Baseball makes the container on first use; Init then hands it the saver, so
    /// this comes before the season is loaded or saved.
    /// </summary>
    internal override void TakeStore(EngineSession session, IDataSaver saver) => session.Baseball.Init(saver);

    internal override TeamData ReadTeamData() => JsonConverter.FromResFile<TeamData>(BaseballDataContainer.TeamsResource);

    /// <summary>
    /// Removes stale offers from the caller's own list and answers true when at least one went.
    /// </summary>
    internal override bool CleanTradeOffers(Season season, List<TradeOffer> offers) => BaseballTrader.CleanTradeOffers(season, offers);

    internal override SportsTeam NewClub(string city, string name, string? colour, List<string> lastNames) =>
        BaseballMatchRunner.NewClub(city, name, colour, lastNames);

    // The story engine is not baseball's yet: the season's story steps stay quiet.
    internal override DataContainer.NarrativeFactories TextPack(EngineSession session) => new(
        () => new BaseballPostmanEngine(session),
        () => new ZorEngine20.Persona.Baseball.BaseballPersonaEngine(session),
        () => new BaseballPellamEngine(session),
        () => new BaseballNeverendingEngine(session));

    internal override GameScore PlayGame(SportsTeam home, SportsTeam visitor) => BaseballMatchRunner.PlayToScore(home, visitor);

    /// <summary>
    /// The engine calls back into this session's challenges when a career game ends, so an engine
    /// made for one session must not serve another.
    /// </summary>
    internal override Models.MyPlayer.IMyPlayerSportsEngine CareerEngine(EngineSession session) =>
        new MyPlayerBaseballEngine(session.Challenges.OnBaseballCareerGameEnded);

    // A sport's first player kind takes its game type's number; baseball's second kind adds 100. Codes never change
    // once used.
    internal override void RegisterSaveTypes()
    {
        // The argument is an offset on the game type's number: with a type number of n, a batter
        // is stored as n and a pitcher as n + 100.
        SaveFormat.RegisterSubtype<SportsPlayer, BaseballBatter>(0);
        SaveFormat.RegisterSubtype<SportsPlayer, BaseballPitcher>(100);
        // The same two classes are registered again under BaseballPlayer, for values declared with
        // that type rather than SportsPlayer, and keep the same offsets.
        SaveFormat.RegisterSubtype<BaseballPlayer, BaseballBatter>(0);
        SaveFormat.RegisterSubtype<BaseballPlayer, BaseballPitcher>(100);
        // From here each base type has a single baseball class, so offset 0 can repeat: codes need
        // to differ only within one base.
        SaveFormat.RegisterSubtype<GameScore, BaseballGameScore>(0);
        SaveFormat.RegisterSubtype<GameDay, BaseballGameDay>(0);
        SaveFormat.RegisterSubtype<SportsTeam, BaseballTeam>(0);
        SaveFormat.RegisterSubtype<MinorTeam, BaseballMinorTeam>(0);
        SaveFormat.RegisterSubtype<Season, BaseballSeason>(0);
        SaveFormat.AddFormatters(
            new Generated.ZorEngine20.Models.Baseball.BaseballPlayer.IndividualStategyFormatter(),
            new Generated.ZorEngine20.Models.Baseball.BaseballSeason.PlayoffsStepFormatter(),
            new Generated.ZorEngine20.Features.SessionMapDifficultyFormatter(),
            new Generated.ZorEngine20.Models.Game.WorldCupStepFormatter());
    }
}
