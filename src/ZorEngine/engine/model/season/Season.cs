using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The league season of one save: day counters, playoffs state, game-day ids, hall of fame, trade block,
/// dynamic difficulty and the save's options. Each sport derives it and fills the hooks; the base holds the
/// rules every sport shares. Saved whole, the sport's fields after these, under "PREFS_SEASON".
/// </summary>
public abstract partial class Season
{
    public const int FANS_TREND_NEUTRAL = 0;
    public const int FANS_TREND_OFFENSE = 1;
    public const int FANS_TREND_DEFENSE = 2;
    public const int SEASON_TYPE_LEAGUE = 0;
    public const int SEASON_TYPE_PLAYOFFS = 1;

    private const int MinDdaLevel = -5;
    private const int MaxDdaLevel = 10;
    private const int MinEpicDdaLevel = 0;
    private const int DraftWindowDays = 4;
    private const int LastTradeDay = 44;
    private const int LastClosedOffseasonTradeDay = 3;
    private const int InternationalScoutingFirstDay = 46;

    [Key(0)]
    public string? Id;

    /// <summary>Day of the regular season, counted from 0.</summary>
    [Key(1)]
    public int CurrentDay;

    [Key(2)]
    [JsonInclude]
    internal int seasonType = SEASON_TYPE_LEAGUE;

    /// <summary>A game of the current day was started and the day must still be finished.</summary>
    [Key(3)]
    public bool HasToFinishDay;

    [Key(4)]
    public int PlayoffsDay = 1;

    /// <summary>The playoff round.</summary>
    [Key(5)]
    [JsonInclude]
    internal int currentPlayoffsStep = 1;

    [Key(6)]
    [JsonInclude]
    internal bool arePlayoffsFinished;

    [Key(7)]
    public string? PlayoffsChampionTeamId;

    [Key(8)]
    public List<string> ListPlayoffsTeamIds = [];

    /// <summary>The two finalists.</summary>
    [Key(9)]
    public List<string> ListPlayoffsFinaleTeamIds = [];

    /// <summary>Team id to the ids of the players that team offers on its trade block.</summary>
    [Key(10)]
    public Dictionary<string, List<string>> TradeBlock = [];

    /// <summary>Dynamic-difficulty level.</summary>
    [Key(11)]
    public int DdaLevel;

    /// <summary>Ids of the season's saved game days.</summary>
    [Key(12)]
    public List<string> ListGamedaysIds = [];

    /// <summary>The user's draft is done; it closes the draft window.</summary>
    [Key(13)]
    public bool HasDraftedPlayers;

    [Key(14)]
    public bool IsOffseason;

    [Key(15)]
    public int OffseasonDay;

    [Key(16)]
    public bool IsPreseason;

    [Key(17)]
    public bool AreInjuriesEnabled;

    /// <summary>City of the legends contest; each sport redraws it among its teams' cities.</summary>
    [Key(18)]
    public string? LegendsContestCity = "New York";

    /// <summary>Team id to the whole records of its hall-of-fame players; created on first entry.</summary>
    [Key(19)]
    public Dictionary<string, List<SportsPlayer>>? MapHallOfFame = [];

    [Key(20)]
    public SeasonConfig? SeasonConfig;

    /// <summary>Id of the creation template the league was built from.</summary>
    [Key(21)]
    public int CreationMetaId = -1;

    [Key(22)]
    public int SeasonsBeforeWorldCup;

    [Key(23)]
    public int SeasonsBeforeAlumniCup = 3;

    /// <summary>Identity texts of the trade offers already proposed this season.</summary>
    [Key(24)]
    [JsonInclude]
    internal List<string>? listMadeTradeOffers = [];

    /// <summary>What the fans want to see this season: one of the FANS_TREND values.</summary>
    [Key(25)]
    public int FansTrend = FANS_TREND_NEUTRAL;

    [Key(26)]
    public string? CoachYearTeamId;

    [Key(27)]
    public string? CupMvpPlayerId;

    [Key(28)]
    [JsonInclude]
    internal bool hasPickedInternationalProspect;

    [IgnoreMember]
    public bool IsInPlayoffs => seasonType == SEASON_TYPE_PLAYOFFS;

    [IgnoreMember]
    public bool IsHardMode => SeasonConfig?.IsHardMode == true;

    [IgnoreMember]
    public bool IsExtremeMode => SeasonConfig?.IsExtremeMode == true;

    [IgnoreMember]
    public bool IsChallengeMode => SeasonConfig?.IsChallengeMode == true;

    [IgnoreMember]
    public bool IsWomenLeague => SeasonConfig?.IsWomenLeague == true;

    [IgnoreMember]
    public bool IsUsingRandomRosters => SeasonConfig?.IsUsingRandomRosters == true;

    [IgnoreMember]
    public bool IsCollegeMode => SeasonConfig?.SpecialSelectedGameMode == SeasonConfig.SpecialGameMode.College;

    [IgnoreMember]
    public bool IsEpicMode => SeasonConfig?.SpecialSelectedGameMode == SeasonConfig.SpecialGameMode.EpicTiers;

    /// <summary>Player skills count in the epic-tiers and college modes, in the franchise-player mode, or when forced on.</summary>
    [IgnoreMember]
    public bool AreSkillsEnabled =>
        IsEpicMode || IsCollegeMode || SeasonConfig?.IsMyFranchisePlayerMode == true || SeasonConfig?.AreSkillsForcedEnabled == true;

    /// <summary>Open from <see cref="DraftDay"/> for four days, until the user has drafted.</summary>
    [IgnoreMember]
    public bool IsDraftOpen => !HasDraftedPlayers && CurrentDay >= DraftDay && CurrentDay - DraftDay < DraftWindowDays;

    /// <summary>In-season scouting abroad: late in the regular season only, never in the college mode.</summary>
    [IgnoreMember]
    public virtual bool IsInternationalScoutingOpen =>
        !IsPreseason && !IsOffseason && !IsInPlayoffs && CurrentDay >= InternationalScoutingFirstDay && !IsCollegeMode;

    /// <summary>The day on which the draft opens.</summary>
    [IgnoreMember]
    public abstract int DraftDay { get; }

    [IgnoreMember]
    public abstract int DaysInSeason { get; }

    [IgnoreMember]
    public abstract int DraftRoundsNumber { get; }

    public abstract void AddNewTeam(SportsTeam newTeam);

    public abstract void GenerateGameDayForDay(int day);

    public abstract bool IsSeasonComplete();

    /// <summary>The league team with that id as a <typeparamref name="T"/>; null when absent or of another type.</summary>
    public abstract T? GetTeamById<T>(string teamId)
        where T : SportsTeam;

    public abstract T? GetTeamStatsById<T>(string teamId)
        where T : SportsTeamStats;

    public abstract SportsPlayer? GetPlayerById(string playerId);

    /// <summary>The league team that holds the player.</summary>
    public abstract T? GetPlayerTeamById<T>(string playerId)
        where T : SportsTeam;

    public abstract List<T> GetListTeams<T>()
        where T : SportsTeam;

    public abstract List<SportsTeamStats> GetListTeamsStats();

    /// <summary>Every player of the league's teams; free agents not included.</summary>
    public abstract List<T> GetAllListPlayers<T>()
        where T : SportsPlayer;

    /// <summary>The pseudo-team that holds the unsigned players.</summary>
    public abstract SportsTeam GetFreeAgentsTeamAsSportsTeam();

    public abstract string? GetSeasonMvpId();

    /// <summary>The rookie of the year.</summary>
    public abstract string? GetSeasonRoyId();

    /// <summary>Until day 44, and in the offseason only from its fifth day.</summary>
    public virtual bool AreTradesOpen() => CurrentDay <= LastTradeDay && (!IsOffseason || OffseasonDay > LastClosedOffseasonTradeDay);

    /// <summary>1 for the champion, 2 for the other finalist, 3 for the other playoff teams, -1 without the playoffs.</summary>
    public virtual int GetTeamPlayoffsRanking(string teamId)
    {
        if (!ListPlayoffsTeamIds.Contains(teamId))
        {
            return -1;
        }

        if (!ListPlayoffsFinaleTeamIds.Contains(teamId))
        {
            return 3;
        }

        return teamId == PlayoffsChampionTeamId ? 1 : 2;
    }

    public abstract bool IsPlayerWorthyOfTheHall<T>(T player)
        where T : SportsPlayer;

    /// <summary>Forgets the sport's own award winners of the year (its MVP and rookie of the year).</summary>
    // Called by the restart: a year without such an award must not record last year's winner again.
    protected abstract void ClearSeasonAwardWinners();

    /// <summary>A new league's first season: a fresh id, day 0. Called after <see cref="SetConfig"/>.</summary>
    public void StartSeason()
    {
        Id = RandomExtension.GenerateId();
        CurrentDay = 0;
    }

    /// <summary>
    /// The base part of the sport's roll-over: back to day 0 of a new regular season, the cups one season
    /// nearer and a new fans' trend. The trade block, hall of fame, game-day ids and difficulty stay.
    /// </summary>
    public virtual void RestartSeason()
    {
        seasonType = SEASON_TYPE_LEAGUE;
        arePlayoffsFinished = false;
        PlayoffsChampionTeamId = null;
        PlayoffsDay = 1;
        currentPlayoffsStep = 1;
        ListPlayoffsTeamIds.Clear();
        ListPlayoffsFinaleTeamIds.Clear();
        CurrentDay = 0;
        HasDraftedPlayers = false;
        IsOffseason = false;
        OffseasonDay = 0;
        listMadeTradeOffers?.Clear();
        SeasonsBeforeWorldCup--;
        SeasonsBeforeAlumniCup--;
        FansTrend = RandomExtension.NextInt(FANS_TREND_NEUTRAL, FANS_TREND_DEFENSE);
        hasPickedInternationalProspect = false;
        CoachYearTeamId = null;
        CupMvpPlayerId = null;
        ClearSeasonAwardWinners();
    }

    public void SetHasDraftedPlayers(bool hasDraftedPlayers) => HasDraftedPlayers = hasDraftedPlayers;

    /// <summary>A game of the current day has started; the day must be finished before the next one.</summary>
    public void PrepareToFinishDay() => HasToFinishDay = true;

    public void SetConfig(SeasonConfig config) => SeasonConfig = config;

    /// <summary>Records the team of the coach of the year.</summary>
    public void SetCoachYearForHistory(SportsTeam team) => CoachYearTeamId = team.Id;

    /// <summary>The coach keeps his team while the owner still trusts him.</summary>
    public bool CanKeepTeamInCareerMode(PlayerProfile profile) => profile.OwnerReputation > 0;

    /// <summary>Moves the dynamic difficulty, within -5..10, or within the epic tiers given in that mode.</summary>
    public void ChangeDdaLevel(int bonus, Models.Game.Epic.EpicTiersMetadata? epicTiers)
    {
        var (min, max) = IsEpicMode ? (MinEpicDdaLevel, EpicMaxLevel(epicTiers)) : (MinDdaLevel, MaxDdaLevel);
        DdaLevel = Math.Clamp(DdaLevel + bonus, min, max);
    }

    // Without the epic-tiers asset no tier above the first exists.
    private static int EpicMaxLevel(Models.Game.Epic.EpicTiersMetadata? epicTiers) => Math.Max(MinEpicDdaLevel, epicTiers?.MaxLevel ?? MinEpicDdaLevel);
}
