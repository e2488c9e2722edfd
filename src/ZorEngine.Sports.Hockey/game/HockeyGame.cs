using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>
/// One hockey game between two teams, played one possession at a time: three periods of 1,200 s with line changes
/// by the clock, then sudden-death overtime periods until a goal. It leaves the score and one line per player who
/// took a shift. A game in progress is a saved record; its players on the ice are the rosters' own objects.
/// </summary>
[MessagePackObject]
public sealed partial class HockeyGame : IMessagePackSerializationCallbackReceiver
{
    public const int ACTION_GOAL_LEAD = 0;
    public const int ACTION_GOAL_INCREASE_LEAD = 1;
    public const int ACTION_GOAL_TIE = 2;
    public const int ACTION_BLOCK = 3;
    public const int ACTION_SAVE = 4;

    public const int OvertimePeriod = 4;

    private const int ForwardsPerLine = 3;
    private const int DefensemenPerPair = 2;

    /// <summary>The side in possession.</summary>
    public enum GameTurn
    {
        HomeTeamTurn = 0,
        VisitorTeamTurn = 1,
    }

    // The lines already found, by the player object: every counter a possession raises would otherwise hash the
    // player's id. Entries are never replaced in the maps, so a found line stays his for the game.
    private readonly Dictionary<HockeyPlayer, HockeyGameStats> _linesByPlayer = new(ReferenceEqualityComparer.Instance);
    private Dictionary<string, HockeyGameStats> _homeTeamStats = [];
    private Dictionary<string, HockeyGameStats> _visitorTeamStats = [];

    [SerializationConstructor]
    public HockeyGame()
    {
    }

    /// <summary>A new game: the first lines and the goalies on the ice, the home side with the puck.</summary>
    public HockeyGame(HockeyTeam homeTeam, HockeyTeam visitorTeam)
    {
        ArgumentNullException.ThrowIfNull(homeTeam);
        ArgumentNullException.ThrowIfNull(visitorTeam);
        HomeTeam = homeTeam;
        VisitorTeam = visitorTeam;
        Init();
    }

    [Key(0)]
    public HockeyTeam HomeTeam { get; set; } = null!;

    [Key(1)]
    public HockeyTeam VisitorTeam { get; set; } = null!;

    [Key(2)]
    public GameTurn currentTurn = GameTurn.HomeTeamTurn;

    [Key(3)]
    public GameTurn startTurn = GameTurn.HomeTeamTurn;

    [Key(4)]
    public int HomeTeamScore { get; set; }

    [Key(5)]
    public int VisitorTeamScore { get; set; }

    /// <summary>The home forwards on the ice: slot 0 the left wing, 1 the center, 2 the right wing.</summary>
    [Key(6)]
    public List<HockeyPlayer> ListHomeTeamAttackers { get; set; } = [];

    [Key(7)]
    public List<HockeyPlayer> ListHomeTeamDefenders { get; set; } = [];

    [Key(8)]
    public HockeyPlayer? HomeTeamGoalie { get; set; }

    [Key(9)]
    public List<string> ListHomeTeamPenalizedPlayers { get; set; } = [];

    /// <summary>Penalty seconds left, by player id.</summary>
    [Key(10)]
    public Dictionary<string, int> homeTeamMapPenalizedPlayersIdAndTime = [];

    [Key(11)]
    public List<HockeyPlayer> ListVisitorTeamAttackers { get; set; } = [];

    [Key(12)]
    public List<HockeyPlayer> ListVisitorTeamDefenders { get; set; } = [];

    [Key(13)]
    public HockeyPlayer? VisitorTeamGoalie { get; set; }

    [Key(14)]
    public List<string> ListVisitorTeamPenalizedPlayers { get; set; } = [];

    [Key(15)]
    public Dictionary<string, int> visitorTeamMapPenalizedPlayersIdAndTime = [];

    [Key(16)]
    public bool IsFinished { get; set; }

    [Key(17)]
    public bool WentToOvertime { get; set; }

    [Key(18)]
    public Dictionary<string, HockeyGameStats> HomeTeamStats
    {
        get => _homeTeamStats;
        set
        {
            _homeTeamStats = value;
            _linesByPlayer.Clear();
        }
    }

    [Key(19)]
    public Dictionary<string, HockeyGameStats> VisitorTeamStats
    {
        get => _visitorTeamStats;
        set
        {
            _visitorTeamStats = value;
            _linesByPlayer.Clear();
        }
    }

    /// <summary>The user's team: the remote shot malus applies to its shots.</summary>
    [Key(20)]
    public string? CoachTeamId { get; set; }

    /// <summary>Periods 1 to 3; 4 during every overtime period.</summary>
    [Key(21)]
    public int CurrentQuarter { get; set; } = 1;

    /// <summary>Seconds played in the current period.</summary>
    [Key(22)]
    public int secondsPlayed;

    [Key(23)]
    public int remainingHomeTimeouts;

    [Key(24)]
    public int remainingVisitorTimeouts;

    [Key(25)]
    public int currentHomeOffenseLine;

    [Key(26)]
    public int currentHomeDefenseLine;

    [Key(27)]
    public int currentVisitorOffenseLine;

    [Key(28)]
    public int currentVisitorDefenseLine;

    /// <summary>The possession started from an interception break.</summary>
    [Key(29)]
    public bool isFastBreak;

    [Key(30)]
    public HockeyGameAction? lastAction;

    /// <summary>The difficulty of the user's side; a simulated game keeps the default one, which favours nobody.</summary>
    [Key(31)]
    public HockeyGameConfig GameConfig { get; set; } = new();

    /// <summary>The man advantages each side was given: by a call, or when an offsetting penalty ended first.</summary>
    [Key(32)]
    public int HomePowerPlays { get; set; }

    [Key(33)]
    public int VisitorPowerPlays { get; set; }

    /// <summary>Goals scored while the scoring side had more players on the ice.</summary>
    [Key(34)]
    public int HomePowerPlayGoals { get; set; }

    [Key(35)]
    public int VisitorPowerPlayGoals { get; set; }

    /// <summary>The shot malus, per hundred, of the coach's team (see <see cref="HockeyGameHelper.CoachShotMalus"/>).</summary>
    [Key(36)]
    public double CoachShotMalus { get; set; } = HockeyGameHelper.DefaultCoachShotMalus;

    [IgnoreMember]
    [JsonIgnore]
    public HockeyTeam CurrentOffenseTeam => IsHomeTurn ? HomeTeam : VisitorTeam;

    [IgnoreMember]
    [JsonIgnore]
    public HockeyTeam CurrentDefenseTeam => IsHomeTurn ? VisitorTeam : HomeTeam;

    [IgnoreMember]
    [JsonIgnore]
    public HockeyTeam WinnerTeam => HomeTeamScore < VisitorTeamScore ? VisitorTeam : HomeTeam;

    [IgnoreMember]
    [JsonIgnore]
    public HockeyTeam LoserTeam => HomeTeamScore < VisitorTeamScore ? HomeTeam : VisitorTeam;

    [IgnoreMember]
    [JsonIgnore]
    public int WinnerScore => Math.Max(HomeTeamScore, VisitorTeamScore);

    [IgnoreMember]
    [JsonIgnore]
    public int LoserScore => Math.Min(HomeTeamScore, VisitorTeamScore);

    /// <summary>The share of the period played, in whole percent.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public int QuarterProgress => secondsPlayed * 100 / HockeyGameConsts.QUARTER_DURATION;

    private bool IsHomeTurn => currentTurn == GameTurn.HomeTeamTurn;

    public int GetCurrentOffenseLine() => IsHomeTurn ? currentHomeOffenseLine : currentVisitorOffenseLine;

    public int GetCurrentDefenseLine() => IsHomeTurn ? currentVisitorDefenseLine : currentHomeDefenseLine;

    public List<HockeyPlayer> GetAttackersOffense() => Attackers(IsHomeTurn);

    public List<HockeyPlayer> GetAttackersDefense() => Defenders(IsHomeTurn);

    public List<string> GetAttackersDisabledPlayers() => Penalized(IsHomeTurn);

    public List<HockeyPlayer> GetDefendersOffense() => Attackers(!IsHomeTurn);

    public List<HockeyPlayer> GetDefendersDefense() => Defenders(!IsHomeTurn);

    public List<string> GetDefendersDisabledPlayers() => Penalized(!IsHomeTurn);

    public HockeyPlayer? GetDefendersGoalie() => IsHomeTurn ? VisitorTeamGoalie : HomeTeamGoalie;

    public Dictionary<string, HockeyGameStats> GetTeamGameStats(bool home) => home ? HomeTeamStats : VisitorTeamStats;

    /// <summary>The player's line in the map of the side whose roster holds him; created only when asked.</summary>
    public HockeyGameStats? GetGameStats(HockeyPlayer player, bool create)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (_linesByPlayer.TryGetValue(player, out var line))
        {
            return line;
        }

        // Ids are unique across the two rosters: a line already made tells the side without a roster search.
        if (HomeTeamStats.TryGetValue(player.Id, out line) || VisitorTeamStats.TryGetValue(player.Id, out line))
        {
            _linesByPlayer[player] = line;
            return line;
        }

        var map = HomeTeam.ListPlayers.Contains(player) ? HomeTeamStats : VisitorTeam.ListPlayers.Contains(player) ? VisitorTeamStats : null;
        if (map != null && create)
        {
            line = new HockeyGameStats();
            map[player.Id] = line;
            _linesByPlayer[player] = line;
        }

        return line;
    }

    /// <summary>The puck goes to the other side; a fast break ends with the possession.</summary>
    public void StartNextTurn()
    {
        isFastBreak = false;
        currentTurn = IsHomeTurn ? GameTurn.VisitorTeamTurn : GameTurn.HomeTeamTurn;
    }

    /// <summary>The team's forward line takes the ice, each of its players with a line of the game.</summary>
    public void ChangeOffensiveLine(HockeyTeam team, bool home, int index)
    {
        ArgumentNullException.ThrowIfNull(team);
        var line = Attackers(home);
        FillLine(team, true, index, home ? HomeTeamGoalie : VisitorTeamGoalie, line);
        var own = team == (home ? HomeTeam : VisitorTeam);
        foreach (var player in line)
        {
            if (own)
            {
                LineOfRosterPlayer(player, home);
            }
            else
            {
                GetGameStats(player, true);
            }
        }
    }

    // As GetGameStats for a player known to stand on the side's roster: no roster search to tell his side.
    private void LineOfRosterPlayer(HockeyPlayer player, bool home)
    {
        if (_linesByPlayer.ContainsKey(player))
        {
            return;
        }

        if (!HomeTeamStats.TryGetValue(player.Id, out var line) && !VisitorTeamStats.TryGetValue(player.Id, out line))
        {
            line = new HockeyGameStats();
            (home ? HomeTeamStats : VisitorTeamStats)[player.Id] = line;
        }

        _linesByPlayer[player] = line;
    }

    /// <summary>The team's defence pair takes the ice.</summary>
    public void ChangeDefensiveLine(HockeyTeam team, bool home, int index)
    {
        ArgumentNullException.ThrowIfNull(team);
        FillLine(team, false, index, home ? HomeTeamGoalie : VisitorTeamGoalie, Defenders(home));
    }

    // The team's forward line or defence pair of that index in roster order, as the team's own line look-ups give
    // it, less the dressed goalie; filled in place, as a game changes lines a few times a period.
    private static void FillLine(HockeyTeam team, bool forwards, int index, HockeyPlayer? goalie, List<HockeyPlayer> into)
    {
        into.Clear();
        var size = forwards ? ForwardsPerLine : DefensemenPerPair;
        var skip = size * Math.Max(index, 0);
        foreach (var player in team.ListPlayers)
        {
            if (forwards ? !player.IsOffensivePlayer() : !player.IsDefensivePlayer())
            {
                continue;
            }

            if (skip > 0)
            {
                skip--;
                continue;
            }

            if (size-- == 0)
            {
                return;
            }

            if (player != goalie)
            {
                into.Add(player);
            }
        }
    }

    /// <summary>A bench player takes the place of one on the ice, forward for forward or defenceman for defenceman.</summary>
    public void SwapPlayers(HockeyTeam team, HockeyPlayer player, HockeyPlayer benchPlayer)
    {
        ArgumentNullException.ThrowIfNull(team);
        var home = team == HomeTeam;
        foreach (var list in new[] { Attackers(home), Defenders(home) })
        {
            var first = list.IndexOf(player);
            var second = list.IndexOf(benchPlayer);
            if (first >= 0 && second >= 0)
            {
                (list[first], list[second]) = (list[second], list[first]);
                return;
            }
        }
    }

    public bool CanTeamAskForTimeout(HockeyTeam team) => GetRemainingTimeouts(team) > 0;

    /// <summary>One fewer timeout for the team; false when it has none left or is not in the game.</summary>
    public bool OnTimeoutCalled(HockeyTeam team)
    {
        if (team == HomeTeam && remainingHomeTimeouts > 0)
        {
            remainingHomeTimeouts--;
            return true;
        }

        if (team == VisitorTeam && remainingVisitorTimeouts > 0)
        {
            remainingVisitorTimeouts--;
            return true;
        }

        return false;
    }

    public int GetRemainingTimeouts(HockeyTeam team) => team == HomeTeam ? remainingHomeTimeouts : team == VisitorTeam ? remainingVisitorTimeouts : 0;

    public void OnBeforeSerialize()
    {
    }

    // The record holds copies of the players on the ice: put the rosters' own objects back in their place.
    public void OnAfterDeserialize()
    {
        if (HomeTeam == null || VisitorTeam == null)
        {
            return;
        }

        ListHomeTeamAttackers = Relink(HomeTeam, ListHomeTeamAttackers);
        ListHomeTeamDefenders = Relink(HomeTeam, ListHomeTeamDefenders);
        ListVisitorTeamAttackers = Relink(VisitorTeam, ListVisitorTeamAttackers);
        ListVisitorTeamDefenders = Relink(VisitorTeam, ListVisitorTeamDefenders);
        HomeTeamGoalie = HomeTeamGoalie == null ? null : HomeTeam.GetHockeyPlayerById(HomeTeamGoalie.Id) ?? HomeTeamGoalie;
        VisitorTeamGoalie = VisitorTeamGoalie == null ? null : VisitorTeam.GetHockeyPlayerById(VisitorTeamGoalie.Id) ?? VisitorTeamGoalie;
    }

    private static List<HockeyPlayer> Relink(HockeyTeam team, List<HockeyPlayer> players) =>
        players.Select(player => team.GetHockeyPlayerById(player.Id) ?? player).ToList();

    private void Init()
    {
        currentTurn = GameTurn.HomeTeamTurn;
        startTurn = GameTurn.HomeTeamTurn;
        remainingHomeTimeouts = HockeyGameConsts.TIMEOUTS_START_NUMBER;
        remainingVisitorTimeouts = HockeyGameConsts.TIMEOUTS_START_NUMBER;
        HomeTeamGoalie = DressGoalie(HomeTeam);
        VisitorTeamGoalie = DressGoalie(VisitorTeam);
        ChangeOffensiveLine(HomeTeam, true, 0);
        ChangeDefensiveLine(HomeTeam, true, 0);
        ChangeOffensiveLine(VisitorTeam, false, 0);
        ChangeDefensiveLine(VisitorTeam, false, 0);
    }

    // A roster can lose its last goalie through trades: the best-rated skater then dresses in goal.
    private static HockeyPlayer? DressGoalie(HockeyTeam team)
    {
        var goalie = team.GetCurrentGoalie() ?? team.ListPlayers.MaxBy(player => player.GetPlayerRating());
        goalie?.InitGoalieEnergy();
        return goalie;
    }

    private List<HockeyPlayer> Attackers(bool home) => home ? ListHomeTeamAttackers : ListVisitorTeamAttackers;

    private List<HockeyPlayer> Defenders(bool home) => home ? ListHomeTeamDefenders : ListVisitorTeamDefenders;

    private List<string> Penalized(bool home) => home ? ListHomeTeamPenalizedPlayers : ListVisitorTeamPenalizedPlayers;

    private Dictionary<string, int> PenaltySeconds(bool home) => home ? homeTeamMapPenalizedPlayersIdAndTime : visitorTeamMapPenalizedPlayersIdAndTime;
}
