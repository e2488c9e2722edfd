using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// One sport, as the sport-neutral engine sees it: its start-up (the save store handed to its container, its
/// resources read), its save records, its text packs, its team names, its word in the texts, its league, its career
/// rules, the trade-offer clean-up of its roll-over, and the features its leagues have. Each sport's project has one
/// subclass; the host registers it in <see cref="Sports"/>, and the session's sport is <see cref="EngineSession.Sport"/>.
/// </summary>
// A sport that is not built yet has the quiet defaults: no container, no texts, none of the optional features. The
// flags are set once, in the subclass's constructor.
public abstract partial class SportModule
{
    protected SportModule(GameType gameType) => GameType = gameType;

    public GameType GameType { get; }

    /// <summary>The word the procedural texts use for the sport; a sport without one of its own reads as baseball, the first the texts were written for.</summary>
    public string Word { get; protected init; } = "baseball";

    /// <summary>Hands the save store to the sport's container at start-up.</summary>
    internal virtual void TakeStore(EngineSession session, IDataSaver saver)
    {
    }

    /// <summary>Reads the sport's own resources at start-up (play book, rosters, commentary).</summary>
    internal virtual void LoadResources(EngineSession session)
    {
    }

    /// <summary>Reads each of the sport's start-up resources once into a record thrown away, so that their readers are built.</summary>
    internal virtual void BuildResourceReaders()
    {
    }

    /// <summary>How the registry makes the sport's narrative engines; none when the sport has no texts yet.</summary>
    internal virtual DataContainer.NarrativeFactories? TextPack(EngineSession session) => null;

    /// <summary>Team names, cities and colours of the sport.</summary>
    internal virtual TeamData ReadTeamData() => JsonConverter.FromResFile<TeamData>(DataContainer.TeamsResource);

    /// <summary>Removes the stored trade offers that no longer stand at the roll-over; true when any was removed.</summary>
    internal virtual bool CleanTradeOffers(Season season, List<TradeOffer> offers) => false;

    /// <summary>The sport's part of the career rules; none where the sport offers no career (then the mode is not offered).</summary>
    internal virtual Models.MyPlayer.IMyPlayerSportsEngine? CareerEngine(EngineSession session) => null;

    /// <summary>The tuning key of the career's training price factor; none where the price is never tuned.</summary>
    public string? CareerPriceFactorKey { get; protected init; }

    /// <summary>The career player has a private life: partner, children, and a child who may go on with the career.</summary>
    public bool HasLegacy { get; protected init; }

    /// <summary>The sport's player kinds, for the readers that hold a player by the abstract base; none for a sport not built yet.</summary>
    internal IReadOnlyList<SportsPlayerKind> PlayerKinds { get; private protected init; } = [];

    /// <summary>
    /// Declares the sport's record types that stand where an abstract base is declared, with their stable codes,
    /// and the coders of its own enums and long lists: called once, when the sport is registered.
    /// </summary>
    internal virtual void RegisterSaveTypes()
    {
    }

    /// <summary>A generated club of the sport (city, name, colour, last names), completed and set in order; none for a sport without one yet.</summary>
    internal virtual SportsTeam NewClub(string city, string name, string? colour, List<string> lastNames) =>
        throw new NotSupportedException("The " + GameType + " has no generated clubs yet.");

    /// <summary>Plays a whole game of the sport between two of its clubs (home first) and gives its stored result.</summary>
    internal virtual GameScore PlayGame(SportsTeam home, SportsTeam visitor) =>
        throw new NotSupportedException("The " + GameType + " has no match yet.");

    /// <summary>The league's day, save, roll-over and offseason as the facade drives them; none for a sport whose league is not built.</summary>
    internal virtual ISportLeague? League => null;

    /// <summary>Whether the league is one this edition plays: its rosters, seasons and saves exist.</summary>
    public bool IsPlayable { get; protected init; }

    /// <summary>The feed's flavour lines (weather, crowds, rumours) fill its posts.</summary>
    public bool HasFeedFlavor { get; protected init; }

    public bool HasTourists { get; protected init; }

    public bool HasExpeditions { get; protected init; }

    /// <summary>The stadiums' chefs and their cooking show, when the stadium asset offers them.</summary>
    public bool HasChefs { get; protected init; }

    /// <summary>Fans buy jerseys with a player's name; otherwise only the club's.</summary>
    public bool HasNamedJerseys { get; protected init; }

    /// <summary>A stadium award also gives its club training points and money.</summary>
    public bool HasRewardedStadiumAwards { get; protected init; }

    /// <summary>The coach's own university and its mode.</summary>
    public bool HasMyUniversity { get; protected init; }

    /// <summary>The difficulty director follows the coach team's streak rather than its goals.</summary>
    public bool DirectsDifficultyByStreak { get; protected init; }

    /// <summary>The daily challenges are only drawn in the career mode.</summary>
    public bool DrawsDailyChallengesInCareerOnly { get; protected init; }

    /// <summary>Each new daily set of challenges comes with new bounties.</summary>
    public bool RenewsBountiesDaily { get; protected init; }

    /// <summary>The remote factor on the price of an epic skill applies.</summary>
    public bool HasRemoteSkillPrices { get; protected init; }

    /// <summary>A coach leaving after more wins than this, and this many more wins than losses, joins the retired coaches.</summary>
    public (int Wins, int Margin) RetiredCoachRecord { get; protected init; } = (500, 75);

    /// <summary>A franchise player can claim the daily bonus too.</summary>
    public bool GivesCareerDailyBonus { get; protected init; }

    /// <summary>A college's specialties shape the prospects it sends to the draft.</summary>
    public bool HasCollegeSpecialties { get; protected init; }

    /// <summary>The bound of a college's specialty draw (each specialty is drawn from 0 to it).</summary>
    public int CollegeStrategyBound { get; protected init; } = 3;

    /// <summary>A college's new coach brings new specialties; otherwise the college keeps its own.</summary>
    public bool RedrawsCollegeStrategiesWithCoach { get; protected init; } = true;

    /// <summary>Below this share of his price an offer tells against a contract, by these maluses (hard, normal).</summary>
    public (double Ratio, int HardMalus, int Malus) LowOffer { get; protected init; } = (0.6, 100, 50);

    /// <summary>A names import leaves the league as it is.</summary>
    public bool IgnoresNamesImports { get; protected init; }

    /// <summary>A pick the computer team receives stands for a rating that never falls below a floor, with one more point of potential.</summary>
    public bool FloorsTradedPickValue { get; protected init; }

    /// <summary>A trade with nothing on one side is refused.</summary>
    public bool RefusesOneSidedTrades { get; protected init; } = true;

    /// <summary>The computer team keeps its stars, and a legend of its own unless it receives one.</summary>
    public bool KeepsStarsOutOfTrades { get; protected init; }

    /// <summary>The youngest and oldest age a draft prospect is generated with (both included).</summary>
    public (int Min, int Max) ProspectAges { get; protected init; } = (17, 21);
}
