using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// What one sport gives the sport-neutral engine: its start-up (the save store handed to its container, its
/// resources read), its text packs, its team names, its word in the texts, the trade-offer clean-up of its
/// roll-over, and the features its leagues have. The session's sport is <see cref="EngineSession.Sport"/>; the
/// sports are listed in <see cref="Sports"/>.
/// </summary>
// A sport that is not built yet has the quiet defaults: no container, no texts, none of the optional features.
public sealed class Sport
{
    private static readonly Action<EngineSession> Nothing = static _ => { };

    public required GameType GameType { get; init; }

    /// <summary>The word the procedural texts use for the sport; a sport without one of its own reads as baseball, the first the texts were written for.</summary>
    public string Word { get; init; } = "baseball";

    /// <summary>Hands the save store to the sport's container at start-up.</summary>
    internal Action<EngineSession, IDataSaver> TakeStore { get; init; } = static (_, _) => { };

    /// <summary>Reads the sport's own resources at start-up (play book, rosters, commentary).</summary>
    internal Action<EngineSession> LoadResources { get; init; } = Nothing;

    /// <summary>Reads each of the sport's start-up resources once into a record thrown away, so that their readers are built.</summary>
    internal Action BuildResourceReaders { get; init; } = static () => { };

    /// <summary>How the registry makes the sport's narrative engines; none when the sport has no texts yet.</summary>
    internal Func<EngineSession, DataContainer.NarrativeFactories>? TextPack { get; init; }

    /// <summary>Team names, cities and colours of the sport.</summary>
    internal Func<TeamData> ReadTeamData { get; init; } = static () => JsonConverter.FromResFile<TeamData>(DataContainer.TeamsResource);

    /// <summary>Removes the stored trade offers that no longer stand at the roll-over; true when any was removed.</summary>
    internal Func<Season, List<TradeOffer>, bool> CleanTradeOffers { get; init; } = static (_, _) => false;

    /// <summary>The sport's part of the career rules; none where the sport offers no career (then the mode is not offered).</summary>
    internal Func<EngineSession, Models.MyPlayer.IMyPlayerSportsEngine?> CareerEngine { get; init; } = static _ => null;

    /// <summary>The tuning key of the career's training price factor; none where the price is never tuned.</summary>
    public string? CareerPriceFactorKey { get; init; }

    /// <summary>The career player has a private life: partner, children, and a child who may go on with the career.</summary>
    public bool HasLegacy { get; init; }

    /// <summary>The sport's player kinds, for the readers that hold a player by the abstract base; none for a sport not built yet.</summary>
    internal IReadOnlyList<SportsPlayerKind> PlayerKinds { get; init; } = [];

    /// <summary>A generated club of the sport (city, name, colour, last names), completed and set in order; none for a sport without one yet.</summary>
    internal Func<string, string, string?, List<string>, SportsTeam>? NewClub { get; init; }

    /// <summary>Plays a whole game of the sport between two of its clubs (home first) and gives its stored result.</summary>
    internal Func<SportsTeam, SportsTeam, GameScore>? PlayGame { get; init; }

    /// <summary>The league's day, save, roll-over and offseason as the facade drives them; none for a sport whose league is not built.</summary>
    internal ISportLeague? League { get; init; }

    /// <summary>Whether the league is one this edition plays: its rosters, seasons and saves exist.</summary>
    public bool IsPlayable { get; init; }

    /// <summary>The feed's flavour lines (weather, crowds, rumours) fill its posts.</summary>
    public bool HasFeedFlavor { get; init; }

    public bool HasTourists { get; init; }

    public bool HasExpeditions { get; init; }

    /// <summary>The stadiums' chefs and their cooking show, when the stadium asset offers them.</summary>
    public bool HasChefs { get; init; }

    /// <summary>Fans buy jerseys with a player's name; otherwise only the club's.</summary>
    public bool HasNamedJerseys { get; init; }

    /// <summary>A stadium award also gives its club training points and money.</summary>
    public bool HasRewardedStadiumAwards { get; init; }

    /// <summary>The coach's own university and its mode.</summary>
    public bool HasMyUniversity { get; init; }

    /// <summary>The difficulty director follows the coach team's streak rather than its goals.</summary>
    public bool DirectsDifficultyByStreak { get; init; }

    /// <summary>The daily challenges are only drawn in the career mode.</summary>
    public bool DrawsDailyChallengesInCareerOnly { get; init; }

    /// <summary>Each new daily set of challenges comes with new bounties.</summary>
    public bool RenewsBountiesDaily { get; init; }

    /// <summary>The remote factor on the price of an epic skill applies.</summary>
    public bool HasRemoteSkillPrices { get; init; }

    /// <summary>A coach leaving after more wins than this, and this many more wins than losses, joins the retired coaches.</summary>
    public (int Wins, int Margin) RetiredCoachRecord { get; init; } = (500, 75);

    /// <summary>A franchise player can claim the daily bonus too.</summary>
    public bool GivesCareerDailyBonus { get; init; }

    /// <summary>A college's specialties shape the prospects it sends to the draft.</summary>
    public bool HasCollegeSpecialties { get; init; }

    /// <summary>The bound of a college's specialty draw (each specialty is drawn from 0 to it).</summary>
    public int CollegeStrategyBound { get; init; } = 3;

    /// <summary>A college's new coach brings new specialties; otherwise the college keeps its own.</summary>
    public bool RedrawsCollegeStrategiesWithCoach { get; init; } = true;

    /// <summary>Below this share of his price an offer tells against a contract, by these maluses (hard, normal).</summary>
    public (double Ratio, int HardMalus, int Malus) LowOffer { get; init; } = (0.6, 100, 50);

    /// <summary>A names import leaves the league as it is.</summary>
    public bool IgnoresNamesImports { get; init; }

    /// <summary>A pick the computer team receives stands for a rating that never falls below a floor, with one more point of potential.</summary>
    public bool FloorsTradedPickValue { get; init; }

    /// <summary>A trade with nothing on one side is refused.</summary>
    public bool RefusesOneSidedTrades { get; init; } = true;

    /// <summary>The computer team keeps its stars, and a legend of its own unless it receives one.</summary>
    public bool KeepsStarsOutOfTrades { get; init; }

    /// <summary>The youngest and oldest age a draft prospect is generated with (both included).</summary>
    public (int Min, int Max) ProspectAges { get; init; } = (17, 21);
}
