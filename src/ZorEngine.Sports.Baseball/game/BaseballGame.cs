using MessagePack;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// One baseball game between two clubs, played a plate appearance at a time; its fields are the saved form of a
/// game in progress. Player statistics change as it plays, not at its end.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class BaseballGame : IBaseballPlayedGame, IMessagePackSerializationCallbackReceiver
{
    /// <summary>Past this inning a game stops with an error: a broken roster never hangs a day.</summary>
    public const int MaxInnings = 60;

    private const int RegulationInnings = 9;

    [SerializationConstructor]
    public BaseballGame()
    {
    }

    /// <summary>The visitors' leadoff batter faces the home starter; refuses a club short of nine batters or without a starter.</summary>
    public BaseballGame(BaseballTeam homeTeam, BaseballTeam visitorTeam)
    {
        ArgumentNullException.ThrowIfNull(homeTeam);
        ArgumentNullException.ThrowIfNull(visitorTeam);
        CheckRoster(homeTeam);
        CheckRoster(visitorTeam);
        HomeTeam = homeTeam;
        VisitorTeam = visitorTeam;
        currentTurn = BaseballGameScore.GAME_TURN_AWAY;
        currentPitcher = homeTeam.ListStarters[0];
        currentPitcher.LastGamePitchesCount = 0;
        visitorTeam.ListStarters[0].LastGamePitchesCount = 0;
        homeStarterOutsAtStart = BaseballStatsEngine.Outs(currentPitcher.SeasonInningsPlayed);
        visitorStarterOutsAtStart = BaseballStatsEngine.Outs(visitorTeam.ListStarters[0].SeasonInningsPlayed);
        currentBatter = visitorTeam.listBatters[0];
        currentBatter.IncreaseAtBat();
        AddHit(new GameHit(currentPitcher.Id, GameHit.PITCHING));
    }

    [Key(0)]
    public BaseballTeam? HomeTeam { get; set; }

    [Key(1)]
    public BaseballTeam? VisitorTeam { get; set; }

    [Key(2)]
    public int HomeTeamScore { get; set; }

    [Key(3)]
    public int VisitorTeamScore { get; set; }

    [Key(4)]
    public Dictionary<int, List<GameHit>> homeHitResults = [];

    [Key(5)]
    public Dictionary<int, List<GameHit>> visitorHitResults = [];

    [Key(6)]
    public bool IsFinished { get; set; }

    /// <summary>The season's pitching balance step.</summary>
    [Key(7)]
    public int shouldBalancePitching;

    /// <summary>1 while the visitors bat, 0 while the home team bats.</summary>
    [Key(8)]
    public int currentTurn;

    [Key(9)]
    public int startTurn = BaseballGameScore.GAME_TURN_AWAY;

    [Key(10)]
    public BaseballPitcher? currentPitcher;

    [Key(11)]
    public BaseballBatter? currentBatter;

    [Key(12)]
    public int currentInning = 1;

    [Key(13)]
    public int numberOfOuts;

    [Key(14)]
    public string? playerIdOnFirstBase;

    [Key(15)]
    public string? playerIdOnSecondBase;

    [Key(16)]
    public string? playerIdOnThirdBase;

    [Key(17)]
    public BaseballGameConfig? GameConfig { get; set; }

    [Key(18)]
    public string? CoachTeamId { get; set; }

    [Key(19)]
    public BaseballBatter? LastBatter { get; set; }

    [Key(20)]
    public BaseballPitcher? LastPitcher { get; set; }

    /// <summary>The runners who scored during the last call.</summary>
    [Key(21)]
    public List<BaseballBatter> ListLastPitchRunners { get; set; } = [];

    [Key(22)]
    public bool IsUsingAutoBalanceV3 { get; set; }

    [Key(23)]
    public int homeCurrentBatterIndex = -1;

    [Key(24)]
    public int visitorCurrentBatterIndex;

    [Key(25)]
    public bool isHomeClosing;

    [Key(26)]
    public bool isVisitorClosing;

    [Key(27)]
    public BullpenManager homeBullpenManager = new();

    [Key(28)]
    public BullpenManager visitorBullpenManager = new();

    [Key(29)]
    public bool isEasyMode;

    /// <summary>Batters who reached on an error this half inning and have not yet scored: their runs are unearned.</summary>
    [Key(30)]
    public int runnersFromErrors;

    /// <summary>Home pinch hits, replaced id to replacing id, in the order they were made.</summary>
    [Key(31)]
    public Dictionary<string, string> mapHomePinchHitReplacedAndReplacingId = [];

    [Key(32)]
    public Dictionary<string, string> mapVisitorPinchHitReplacedAndReplacingId = [];

    /// <summary>The pitcher on the mound for the club that last went ahead from a tie, when it did.</summary>
    [Key(33)]
    public string? goAheadPitcherId;

    /// <summary>The pitcher who gave up that go-ahead run.</summary>
    [Key(34)]
    public string? goAheadAllowedById;

    /// <summary>The home starter's season outs when the game began; his outs in the game are the difference.</summary>
    [Key(35)]
    public long homeStarterOutsAtStart;

    [Key(36)]
    public long visitorStarterOutsAtStart;

    /// <summary>The skill bonus of a player and a skill type, when the configuration enables skills; none reads 0.</summary>
    [IgnoreMember]
    public Func<SportsPlayer, int, int>? SkillBonus { get; set; }

    /// <summary>Where the user's club's standout players are told of at the close; none tells nobody.</summary>
    [IgnoreMember]
    public IMatchRelationships? Relationships { get; set; }

    [IgnoreMember]
    public BaseballTeam CurrentTeamAtBat => currentTurn != 0 ? VisitorTeam! : HomeTeam!;

    [IgnoreMember]
    public BaseballTeam CurrentTeamPitch => currentTurn != 0 ? HomeTeam! : VisitorTeam!;

    [IgnoreMember]
    public BaseballTeam WinnerTeam => HomeTeamScore > VisitorTeamScore ? HomeTeam! : VisitorTeam!;

    [IgnoreMember]
    public BaseballTeam LoserTeam => HomeTeamScore > VisitorTeamScore ? VisitorTeam! : HomeTeam!;

    [IgnoreMember]
    public int WinnerScore => Math.Max(HomeTeamScore, VisitorTeamScore);

    [IgnoreMember]
    public int LoserScore => Math.Min(HomeTeamScore, VisitorTeamScore);

    [IgnoreMember]
    public bool IsWalkoff => currentTurn == BaseballGameScore.GAME_TURN_HOME && currentInning >= RegulationInnings && HomeTeamScore > VisitorTeamScore;

    [IgnoreMember]
    string? IBaseballPlayedGame.HomeTeamId => HomeTeam?.Id;

    [IgnoreMember]
    string? IBaseballPlayedGame.VisitorTeamId => VisitorTeam?.Id;

    [IgnoreMember]
    Dictionary<int, List<GameHit>> IBaseballPlayedGame.HomeHitResults => homeHitResults;

    [IgnoreMember]
    Dictionary<int, List<GameHit>> IBaseballPlayedGame.VisitorHitResults => visitorHitResults;

    [IgnoreMember]
    private BullpenManager CurrentBullpen => GetBullpenManager(CurrentTeamPitch);

    [IgnoreMember]
    private Dictionary<int, List<GameHit>> BattingResults => currentTurn != 0 ? visitorHitResults : homeHitResults;

    public int GetTeamScore(string? teamId) => teamId == HomeTeam?.Id ? HomeTeamScore : VisitorTeamScore;

    public BaseballTeam getPlayerTeam(string? teamId) => teamId == HomeTeam?.Id ? HomeTeam! : VisitorTeam!;

    public BullpenManager GetBullpenManager(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.Id == HomeTeam?.Id ? homeBullpenManager : visitorBullpenManager;
    }

    public Dictionary<int, List<GameHit>> GetBattingResults(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return team.Id == HomeTeam?.Id ? homeHitResults : visitorHitResults;
    }

    /// <summary>The coach asks for a reliever; a fielding team's change happens at once.</summary>
    public void CoachCallsForBullpen(string? teamId, string? relieverId)
    {
        var team = getPlayerTeam(teamId);
        GetBullpenManager(team).CallToBullpen(relieverId);
        if (team == CurrentTeamPitch)
        {
            ChangePitcher();
        }
    }

    /// <summary>The bench batters not yet replaced by a pinch hitter.</summary>
    public List<BaseballBatter> GetPotentialPinchHitters(string? teamId)
    {
        var team = getPlayerTeam(teamId);
        var map = PinchHits(team);
        var lineup = team.BattingLineup;
        return team.listBatters.Where(b => !lineup.Contains(b) && !map.ContainsKey(b.Id)).ToList();
    }

    /// <summary>A bench batter takes the current batter's place in the order; nothing for anyone else.</summary>
    public void ReplacePinchHitter(string? teamId, string? replacingPlayerId)
    {
        var team = getPlayerTeam(teamId);
        var replacing = GetPotentialPinchHitters(teamId).Find(b => b.Id == replacingPlayerId);
        if (replacing == null || currentBatter == null || team != CurrentTeamAtBat)
        {
            return;
        }

        team.SwapBatters(currentBatter, replacing);
        PinchHits(team).Add(currentBatter.Id, replacing.Id);
        currentBatter.DecreaseAtBat();
        replacing.IncreaseAtBat();
        currentBatter = replacing;
    }

    public void UpgradeDifficulty()
    {
        if (isEasyMode)
        {
            isEasyMode = false;
            return;
        }

        GameConfig ??= new BaseballGameConfig();
        if (GameConfig.IsHardMode)
        {
            GameConfig.IsExtremeMode = true;
        }
        else if (!GameConfig.IsExtremeMode)
        {
            GameConfig.IsHardMode = true;
        }
    }

    public void SetEasyMode(bool easyMode) => isEasyMode = easyMode;

    /// <summary>Whether the batting team's last play of the inning was of this kind (before the runs it brought in).</summary>
    public bool IsLastHitOfType(int code)
    {
        if (!BattingResults.TryGetValue(currentInning, out var hits) || hits.Count == 0)
        {
            return false;
        }

        if (code == GameHit.STRIKEOUT)
        {
            return hits[^1].result == GameHit.STRIKEOUT;
        }

        if (hits[^1].result != GameHit.RUN)
        {
            return false;
        }

        var index = hits.Count - 1;
        while (index >= 0 && hits[index].result == GameHit.RUN)
        {
            index--;
        }

        return index >= 0 && hits[index].result == code;
    }

    public bool IsLastHitHomerun() => IsLastHitOfType(GameHit.HOMERUN);

    public GameHit? GetLastHitResult(bool onlyHits)
    {
        if (!BattingResults.TryGetValue(currentInning, out var hits))
        {
            return null;
        }

        return onlyHits ? hits.LastOrDefault(hit => hit.IsHit() || hit.isOut() || hit.result == GameHit.WALK) : hits.LastOrDefault();
    }

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize()
    {
    }

    // A saved game holds copies of the players it points at; after loading they are the teams' own players again.
    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize() => RelinkPlayers();

    /// <summary>Points the current, last and scoring players at the teams' own objects (after a load).</summary>
    public void RelinkPlayers()
    {
        if (HomeTeam == null || VisitorTeam == null)
        {
            return;
        }

        currentPitcher = Pitcher(currentPitcher);
        LastPitcher = Pitcher(LastPitcher);
        currentBatter = Batter(currentBatter);
        LastBatter = Batter(LastBatter);
        ListLastPitchRunners = ListLastPitchRunners.Select(Batter).OfType<BaseballBatter>().ToList();
    }

    private static void CheckRoster(BaseballTeam team)
    {
        if (team.listBatters.Count < BaseballTeam.LineupSize || team.ListStarters.Count == 0)
        {
            throw new ArgumentException($"{team.Name} cannot play: {team.listBatters.Count} batters and {team.ListStarters.Count} starters (9 batters and a starter are needed)");
        }
    }

    private BaseballPitcher? Pitcher(BaseballPitcher? copy) =>
        copy == null ? null : HomeTeam!.getPitcherById(copy.Id) ?? VisitorTeam!.getPitcherById(copy.Id) ?? copy;

    private BaseballBatter? Batter(BaseballBatter? copy) =>
        copy == null ? null : HomeTeam!.getBatterById(copy.Id) ?? VisitorTeam!.getBatterById(copy.Id) ?? copy;

    private Dictionary<string, string> PinchHits(SportsTeam team) =>
        team.Id == HomeTeam?.Id ? mapHomePinchHitReplacedAndReplacingId : mapVisitorPinchHitReplacedAndReplacingId;

    private void AddHit(GameHit hit)
    {
        var results = BattingResults;
        if (!results.TryGetValue(currentInning, out var hits))
        {
            results[currentInning] = hits = [];
        }

        hits.Add(hit);
    }
}
