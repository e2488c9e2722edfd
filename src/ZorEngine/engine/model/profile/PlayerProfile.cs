using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Models.Game.Events;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The user in one save slot ("PREFS_PLAYER"): his team, seasons, challenges and bounties, the coach's record
/// and reputations, the long story and its two special characters, random events, legends, logos and the
/// session-map run.
/// </summary>
[MessagePackObject]
public sealed partial class PlayerProfile
{
    private const int MinVorthalReputation = 0;
    private const int VorthalLevelXpMargin = 5;
    private const int VorthalRegularWinXp = 1;
    private const int VorthalPlayoffsWinXp = 3;
    private const int FriendshipPointsPerDraft = 5;
    private const int MinCoachReputation = -10;
    private const int MinOwnerReputation = -10;
    private const int MaxOwnerReputation = 15;
    private const int OwnerReputationOnTeamChange = 4;
    private const double WinningPercentage = 0.5;

    /// <summary>Reputation changes of a losing season, worst band first: below the percentage, coach and owner change.</summary>
    private static readonly (double Below, int Coach, int Owner)[] LosingSeasonReputation =
    [
        (0.3, -8, -3),
        (0.4, -2, -3),
        (WinningPercentage, -1, -1),
    ];

    /// <summary>The user's team.</summary>
    [Key(0)]
    public string? TeamId;

    /// <summary>Seasons played in this save, the current one included.</summary>
    [Key(1)]
    public int SeasonsCount = 1;

    /// <summary>Time of the last daily-challenge generation (ms since 1970).</summary>
    [Key(2)]
    public double LastDailyChallengesGen;

    [Key(3)]
    public double LastWeeklyChallengesGen;

    /// <summary>Points to pick bounties.</summary>
    [Key(4)]
    public int BountyPoints = 5;

    /// <summary>Time of this slot's last daily bonus (ms since 1970).</summary>
    [Key(5)]
    public double LastDailyBonus;

    /// <summary>This slot's day of the 10-day bonus cycle, 0 to 9.</summary>
    [Key(6)]
    public int CurrentDailyBonusDay;

    [Key(7)]
    public int FavoriteStatsDisplay;

    /// <summary>The statistics shown for players; -1 the default.</summary>
    [Key(8)]
    public int FirstStatsDisplay = -1;

    [Key(9)]
    public int SecondStatsDisplay = -1;

    [Key(10)]
    public int ThirdStatsDisplay = -1;

    /// <summary>The statistics shown for pitchers; -1 the default.</summary>
    [Key(11)]
    public int PitcherFirstStatsDisplay = -1;

    [Key(12)]
    public int PitcherSecondStatsDisplay = -1;

    [Key(13)]
    public int PitcherThirdStatsDisplay = -1;

    [Key(14)]
    public int PitcherFourthStatsDisplay = -1;

    /// <summary>The coach's career wins.</summary>
    [Key(15)]
    public int Wins;

    [Key(16)]
    public int Loses;

    /// <summary>Chapter of the long story.</summary>
    [Key(17)]
    public int CurrentChapter = 1;

    /// <summary>Last story message sent in the current chapter.</summary>
    [Key(18)]
    public int LastSentPlotMessageId = -1;

    [Key(19)]
    public int LastSentRivalMessageId = -1;

    /// <summary>Experience against the rival-family coach.</summary>
    [Key(20)]
    public int VorthalXp;

    [Key(21)]
    public int VorthalLevel = 1;

    [Key(22)]
    public int VorthalReputation = 20;

    /// <summary>Rivalry secrets unlocked.</summary>
    [Key(23)]
    public List<int> ListUnlockedSecrets = [];

    [Key(24)]
    public List<int> ListReceivedVorthalMessages = [];

    [Key(25)]
    public bool IsVorthalBeaten;

    /// <summary>The rival-family story is switched off.</summary>
    [Key(26)]
    public bool IsVorthalDisabled;

    /// <summary>The next game is the special challenge.</summary>
    [Key(27)]
    public bool IsNextGameOndrayaChallenge;

    [Key(28)]
    public int OndrayaWins;

    [Key(29)]
    public int OndrayaLoses;

    [Key(30)]
    public bool HasAcceptedToPlayOndraya;

    /// <summary>Spent on university friendships; no floor.</summary>
    [Key(31)]
    public int FriendshipPoints;

    /// <summary>The coach's reputation with the players.</summary>
    [Key(32)]
    public int PlayersReputation;

    [Key(33)]
    public int PressReputation;

    /// <summary>As a coach, in the coach-career mode.</summary>
    [Key(34)]
    public int CoachReputation;

    /// <summary>With the owner, in the coach-career mode: the coach keeps his team while it is above 0.</summary>
    [Key(35)]
    public int OwnerReputation = 2;

    /// <summary>Random events that may happen only once and already did.</summary>
    [Key(36)]
    public List<string>? ListUniqueEvents = [];

    /// <summary>Choices made in random events.</summary>
    [Key(37)]
    public List<RandomEventSavedData>? ListSavedEventsData = [];

    [Key(38)]
    public bool HasPassedWelcomeMessage;

    /// <summary>Unique ids of the legends obtained; repeats allowed.</summary>
    [Key(39)]
    public List<string>? ListLegendaryPlayersCollected = [];

    /// <summary>Names of the team names whose logos are unlocked.</summary>
    [Key(40)]
    public List<string>? ListUnlockedLogos = [];

    /// <summary>The prodigy story was given.</summary>
    [Key(41)]
    public bool HasPlayedProdigy;

    /// <summary>The session-map run in progress; none between runs.</summary>
    [Key(42)]
    public SessionMapState? SessionMapState;

    /// <summary>Session maps finished.</summary>
    [Key(43)]
    public List<string>? listSessionMetadataIds;

    [Key(44)]
    public bool IsFirstSave;

    [Key(45)]
    public bool HasPersonaUnlockedPolls;

    [Key(46)]
    public bool HasPersonaUnlockedCoachAccount;

    [Key(47)]
    public bool HasPersonaUnlockedFanAccount;

    [Key(48)]
    public bool HasTriedToDownloadCustomLogosAtCreation;

    [Key(49)]
    public bool HasEverImportedACustomDraft;

    /// <summary>The random event on show and not yet answered, offered again when the slot is continued; null for none.</summary>
    [Key(50)]
    public PendingRandomEvent? PendingEvent;

    public void IncreaseSeasonsCount() => SeasonsCount++;

    /// <summary>Counts the game, then never lets the coach's record fall behind the team's overall record.</summary>
    public void OnGameEnded(SportsTeam team, bool hasWon)
    {
        if (hasWon)
        {
            Wins++;
        }
        else
        {
            Loses++;
        }

        Wins = Math.Max(Wins, team.OverallWins);
        Loses = Math.Max(Loses, team.OverallLosses);
    }

    public void OnDailyChallengesGenerated(double ts, int bountyPoints)
    {
        LastDailyChallengesGen = ts;
        BountyPoints = bountyPoints;
    }

    public void OnWeeklyChallengesGenerated(double ts) => LastWeeklyChallengesGen = ts;

    /// <summary>Takes one bounty point; no floor.</summary>
    public void SpendBountyPoints() => BountyPoints--;

    /// <summary>A bonus was claimed: the cycle moves on a day; true when it wrapped from its last day.</summary>
    public bool UpdateDailyChallengeTime() => UpdateDailyChallengeTime(TimeUtils.GetCurrentTimestamp());

    internal bool UpdateDailyChallengeTime(double now)
    {
        LastDailyBonus = now;
        (CurrentDailyBonusDay, var hasWrapped) = DailyBonus.Advance(CurrentDailyBonusDay);
        return hasWrapped;
    }

    /// <summary>More than 24 hours since this slot's last bonus.</summary>
    public bool HasNewDailyBonus() => HasNewDailyBonus(TimeUtils.GetCurrentTimestamp());

    internal bool HasNewDailyBonus(double now) => DailyBonus.IsNew(LastDailyBonus, now);

    public void StartNewChapter(int chapter) => CurrentChapter = chapter;

    /// <summary>A game against the rival family: reputation moves (never below 0); a win brings experience. True when a level is gained.</summary>
    public bool OnVorthalGamePlayed(int reputation, bool hasWon, bool isPlayoffs)
    {
        VorthalReputation = Math.Max(MinVorthalReputation, VorthalReputation + reputation);
        if (!hasWon)
        {
            return false;
        }

        VorthalXp += isPlayoffs ? VorthalPlayoffsWinXp : VorthalRegularWinXp;
        if (VorthalXp < VorthalLevel + VorthalLevelXpMargin)
        {
            return false;
        }

        VorthalXp = 0;
        VorthalLevel++;
        return true;
    }

    public void OnOndrayaGameEnded(bool hasWon)
    {
        if (hasWon)
        {
            OndrayaWins++;
        }
        else
        {
            OndrayaLoses++;
        }

        IsNextGameOndrayaChallenge = false;
    }

    public void PrepareOndrayaChallenge() => IsNextGameOndrayaChallenge = true;

    public void AcceptsToPlayOndrayaChapter() => HasAcceptedToPlayOndraya = true;

    public void DisableOndraya() => HasAcceptedToPlayOndraya = false;

    public int GetOndrayaGamesPlayed() => OndrayaWins + OndrayaLoses;

    /// <summary>Plays the special-challenge chapter again from no game.</summary>
    public void RetryOndrayaChapter()
    {
        HasAcceptedToPlayOndraya = true;
        OndrayaWins = 0;
        OndrayaLoses = 0;
    }

    public void OnDraftEnd() => FriendshipPoints += FriendshipPointsPerDraft;

    /// <summary>Spends friendship points; no floor.</summary>
    public void UseFriendshipPoints(int cost) => FriendshipPoints -= cost;

    public void HasReceivedProdigy() => HasPlayedProdigy = true;

    public void AddCollectedLegend(string uniqueId) => (ListLegendaryPlayersCollected ??= []).Add(uniqueId);

    public bool HasUnlockedLogo(TeamName teamName) => ListUnlockedLogos?.Contains(teamName.name) == true;

    public void UnlockLogo(TeamName teamName)
    {
        if (!HasUnlockedLogo(teamName))
        {
            (ListUnlockedLogos ??= []).Add(teamName.name);
        }
    }

    /// <summary>The three statistics chosen for players, in order.</summary>
    public int[] GetPlayerStatsDisplayConfig() => [FirstStatsDisplay, SecondStatsDisplay, ThirdStatsDisplay];

    /// <summary>The four statistics chosen for pitchers, in order.</summary>
    public int[] GetPitcherStatsDisplayConfig() =>
        [PitcherFirstStatsDisplay, PitcherSecondStatsDisplay, PitcherThirdStatsDisplay, PitcherFourthStatsDisplay];

    public void StartSessionMap(int lives) => SessionMapState = new SessionMapState(lives);

    /// <summary>Records the finished map once and ends the run.</summary>
    public void FinishSessionMap(string metadataId)
    {
        if (!HasPlayedSessionMap(metadataId))
        {
            (listSessionMetadataIds ??= []).Add(metadataId);
        }

        SessionMapState = null;
    }

    public bool HasPlayedSessionMap(string metadataId) => listSessionMetadataIds?.Contains(metadataId) == true;

    /// <summary>
    /// The coach-career review at the end of the playoffs: a title and the playoffs raise both reputations,
    /// a losing season lowers them by how far below half the games it fell.
    /// </summary>
    public void UpdateCareerModeReputation(bool isChampion, bool hasReachedPlayoffs, double winningPercentage)
    {
        if (isChampion)
        {
            AddCareerReputation(1, 1);
        }

        if (hasReachedPlayoffs)
        {
            AddCareerReputation(1, 1);
        }
        else
        {
            AddCareerReputation(0, -1);
        }

        foreach (var (below, coach, owner) in LosingSeasonReputation)
        {
            if (winningPercentage < below)
            {
                AddCareerReputation(coach, owner);
                break;
            }
        }

        CoachReputation = Math.Max(MinCoachReputation, CoachReputation);
        OwnerReputation = Math.Clamp(OwnerReputation, MinOwnerReputation, MaxOwnerReputation);
    }

    /// <summary>The coach moves to another team: a little less coach reputation, a new locker room and owner.</summary>
    public void ChangeTeamInCareerMode(string newTeamId)
    {
        CoachReputation = Math.Max(MinCoachReputation, CoachReputation - 1);
        PlayersReputation = 0;
        OwnerReputation = OwnerReputationOnTeamChange;
        TeamId = newTeamId;
    }

    private void AddCareerReputation(int coach, int owner)
    {
        CoachReputation += coach;
        OwnerReputation += owner;
    }
}
