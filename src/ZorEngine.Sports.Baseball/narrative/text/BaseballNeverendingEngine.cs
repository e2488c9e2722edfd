using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The baseball story: the antagonist brings the best hitter of the reference free agents, each secret is mailed,
/// and once he is beaten (or the rivalry has lasted long enough) a challenger offers ten games; winning most of them
/// closes the story.
/// </summary>
public sealed class BaseballNeverendingEngine : NeverendingStoryEngine, IBaseballStoryEngine
{
    public const string ONDRAYA_NAME = "Ondraya";
    public const int ONDRAYA_CHAPTER = 8;
    public const int ONDRAYA_GAMES = 10;
    public const string VorthalFullName = "Dorran Vorthal";
    public const string VeteranName = "Old Jubal Crane";
    public const string OrdinaryCoachName = "Wendell Ashgrove";

    /// <summary>Where baseball's story is written; the shared asset tells football's.</summary>
    public const string StoryResource = "Data/baseball_neverending";

    private const int ChallengeFirstDay = 11;
    private const int ChallengeLastDay = 75;
    private const int RivalryWinsForChallenge = 150;
    private const double ChallengeRivalBonus = 10;
    private const string CoachToken = "COACH";
    private const string TeamToken = "TEAM";
    private const string PlayerToken = "PLAYER";

    private readonly EngineSession _session;

    /// <summary>The story of the session's league, whose reference roster gives the rival its hitters.</summary>
    public BaseballNeverendingEngine(EngineSession session)
        : base(VorthalFullName, VeteranName, OrdinaryCoachName) => _session = session ?? throw new ArgumentNullException(nameof(session));

    /// <summary>A story told from the words given, for the engine's tests.</summary>
    internal BaseballNeverendingEngine(EngineSession session, NeverendingData words)
        : this(session) => base.Init(new EngineAsset<NeverendingData>(() => words));

    // The start-up hands every sport the shared story, which is football's: baseball tells its own from its text pack.
    public override void Init(EngineAsset<NeverendingData> data) => ArgumentNullException.ThrowIfNull(data);

    public void OnOndrayaGameEnded(PlayerProfile player, SportsTeam coachTeam, bool hasWon, IPostmanEngine postmanEngine)
    {
        // The caller has counted the game on the profile. Only the challenge's own chapter answers it, so a stray
        // challenge game after a won challenge pays nothing twice.
        if (player.CurrentChapter != ONDRAYA_CHAPTER || player.GetOndrayaGamesPlayed() < ONDRAYA_GAMES)
        {
            return;
        }

        using var draws = BeginDraws(player, coachTeam, null, SeasonEndDay + player.GetOndrayaGamesPlayed());
        if (player.OndrayaWins > player.OndrayaLoses)
        {
            player.StartNewChapter(ONDRAYA_CHAPTER + 1);
            coachTeam.AddTrainingPoints(Data.OndrayaTrainingPointsReward);
            (postmanEngine as BasePostmanEngine)?.SendOndrayaWinMessage(coachTeam);
        }
        else
        {
            (postmanEngine as BasePostmanEngine)?.SendOndrayaLossMessage(coachTeam);
        }
    }

    /// <summary>The challenger's first mail opens the challenge's chapter; the rival gets a little money for its part.</summary>
    public void StartOndrayaChapter(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine)
    {
        player.StartNewChapter(ONDRAYA_CHAPTER);
        var start = First(Data.ListOndrayaStartMessages, nameof(NeverendingData.ListOndrayaStartMessages));
        Send(postmanEngine, ONDRAYA_NAME, start.subject, ReplaceRivalGrammar(start.message, coachTeam, rivalTeam), BasePostmanEngine.ONDRAYA_TAG);
        rivalTeam.AddMoneyBonus(ChallengeRivalBonus);
    }

    /// <summary>A challenge event for the day, or null outside the challenge, once ten games are played, unaccepted, or outside days 11 to 75.</summary>
    public RandomEvent? GetRandomEvent(PlayerProfile playerProfile, BaseballSeason season, BaseballTeam coachTeam, WillEngine? willEngine)
    {
        ArgumentNullException.ThrowIfNull(playerProfile);
        ArgumentNullException.ThrowIfNull(season);
        if (playerProfile.CurrentChapter != ONDRAYA_CHAPTER || playerProfile.GetOndrayaGamesPlayed() >= ONDRAYA_GAMES || !playerProfile.HasAcceptedToPlayOndraya
            || season.CurrentDay < ChallengeFirstDay || season.CurrentDay > ChallengeLastDay || Data.OndrayaRandomEvents is not { } events)
        {
            return null;
        }

        return events.GetRandomEvent(_session, playerProfile, season, coachTeam, _session.Data.GetMinorTeam<BaseballMinorTeam>(), willEngine, Data.OndrayaChallengeProbability);
    }

    /// <summary>The challenger's greeting with the coach, the club (lower-case form) and its best player.</summary>
    public string GetOndrayaFirstDialog(SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        return Fill(Data.OndrayaFirstDialog, (CoachToken, Plain(coachTeam.CoachName)), (TeamToken, Plain(coachTeam.getTeamCompleteName(true))), (PlayerToken, Plain(coachTeam.GetBestPlayer()?.Name)));
    }

    public static bool HasStartedOndrayaChapter(PlayerProfile profile) => profile.CurrentChapter > ONDRAYA_CHAPTER - 1;

    public static bool HasLostOndrayaChapter(PlayerProfile profile) =>
        profile.CurrentChapter == ONDRAYA_CHAPTER && profile.GetOndrayaGamesPlayed() >= ONDRAYA_GAMES && profile.OndrayaLoses >= profile.OndrayaWins;

    public static bool HasFinishedOndrayaChapter(PlayerProfile profile) => profile.CurrentChapter > ONDRAYA_CHAPTER || HasLostOndrayaChapter(profile);

    /// <summary>A lost challenge starts again from nothing, accepted; any other does not move.</summary>
    public static void RetryOndrayaChapter(PlayerProfile player)
    {
        if (HasLostOndrayaChapter(player))
        {
            player.RetryOndrayaChapter();
        }
    }

    protected override NeverendingData ReadOwnData() => JsonConverter.FromResFile<NeverendingData>(StoryResource);

    // The story came to baseball after its seasons were tuned: it draws from a source seeded by where the story
    // stands, so a seeded league plays the same games with it as without it.
    protected override IDisposable? BeginDraws(PlayerProfile player, SportsTeam coachTeam, SportsTeam? rivalTeam, int day) =>
        TextDraws.Begin(day, [
            coachTeam.City, coachTeam.Name, rivalTeam?.City, rivalTeam?.Name,
            Invariant(player.CurrentChapter), Invariant(player.LastSentPlotMessageId), Invariant(player.LastSentRivalMessageId),
            Invariant(player.VorthalXp), Invariant(player.VorthalLevel), Invariant(player.VorthalReputation),
            Invariant(coachTeam.RivalryWins), Invariant(coachTeam.RivalryLosses)]);

    // A copy: the reference roster stays as it was read, so nothing needs reading again.
    protected override SportsPlayer? TakeVeteran()
    {
        if (FreeAgentBatters()?.MaxByOrDefault(batter => batter.CareerOps) is not { } best)
        {
            return null;
        }

        var veteran = JsonConverter.DeepCopy(best, GameType.Baseball);
        veteran.Gender = SportsPlayer.GENDER_MALE;
        return veteran;
    }

    protected override SportsPlayer? CopyOfReinforcement() =>
        FreeAgentBatters() is { Count: > 0 } pool ? JsonConverter.DeepCopy(pool.Sample(), GameType.Baseball) : null;

    protected override void OnSecretUnlocked(SportsTeam coachTeam, IPostmanEngine postmanEngine) =>
        (postmanEngine as BasePostmanEngine)?.SendUnlockedSecretMessage(coachTeam);

    // The antagonist's later years: beaten, he hands over to the challenger; otherwise he keeps up with the coach
    // team's money, and a rivalry grown long enough brings the challenger all the same.
    protected override void OnLaterVorthalSeasonFinished(int chapter, PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine)
    {
        if (chapter != VORTHAL_CHAPTER + 1)
        {
            return;
        }

        if (player.IsVorthalBeaten)
        {
            StartOndrayaChapter(player, coachTeam, rivalTeam, postmanEngine);
            return;
        }

        MatchCoachTeamMoney(coachTeam, rivalTeam);
        if (coachTeam.RivalryWins > RivalryWinsForChallenge)
        {
            StartOndrayaChapter(player, coachTeam, rivalTeam, postmanEngine);
        }
    }

    private List<BaseballBatter>? FreeAgentBatters() =>
        _session.Baseball.GetExistingBatters().GetValueOrDefault(SportsTeam.FREE_AGENTS_NAME);

    private static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
