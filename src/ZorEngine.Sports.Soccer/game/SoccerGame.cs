using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Persona.Soccer;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// One soccer match played as a fixed number of actions: each a duel between the ball carrier and the nearest
/// opponent on a grid of zones (seen from the side in possession) and lanes. It leaves the score and one line per
/// player. A match in progress is a saved record; its players are the rosters' own objects.
/// </summary>
[MessagePackObject]
public sealed partial class SoccerGame : ISoccerGameStatsCalculator
{
    public const int MAX_SUBS = 3;

    [SerializationConstructor]
    public SoccerGame()
    {
    }

    /// <summary>A new match: both line-ups checked, the home side on the ball at the centre spot.</summary>
    public SoccerGame(SoccerTeam homeTeam, SoccerTeam visitorTeam, SoccerGameMetadata? metadata, SoccerInGameMessages? messages = null)
    {
        ArgumentNullException.ThrowIfNull(homeTeam);
        ArgumentNullException.ThrowIfNull(visitorTeam);
        HomeTeam = homeTeam;
        VisitorTeam = visitorTeam;

        // Every roster player has a line by the end: room for all of them at once spares the growing maps their copies.
        HomeTeamStats = new Dictionary<string, SoccerGameStats>(homeTeam.ListPlayers.Count);
        VisitorTeamStats = new Dictionary<string, SoccerGameStats>(visitorTeam.ListPlayers.Count);
        GameMetadata = metadata;
        Messages = messages;
        homeTeam.CheckLineupSanity();
        visitorTeam.CheckLineupSanity();

        CurrentBallPositionX = homeTeam.GetPlayerClosestTooCoords(WingPosition.PureCenter, PositionType.Middle)?.CurrentLineupWing ?? WingPosition.PureCenter;
        PrepareStrategiesForCoachGames();
    }

    [Key(0)]
    public SoccerTeam HomeTeam { get; set; } = null!;

    [Key(1)]
    public SoccerTeam VisitorTeam { get; set; } = null!;

    [Key(2)]
    public bool IsBallAtHomeTeam { get; set; } = true;

    /// <summary>The lane of the ball.</summary>
    [Key(3)]
    public WingPosition CurrentBallPositionX { get; set; } = WingPosition.PureCenter;

    /// <summary>The zone of the ball, seen from the side in possession.</summary>
    [Key(4)]
    public PositionType CurrentBallPositionY { get; set; } = PositionType.Middle;

    [Key(5)]
    public int HomeScore { get; set; }

    [Key(6)]
    public int VisitorScore { get; set; }

    [Key(7)]
    public Dictionary<string, SoccerGameStats> HomeTeamStats { get; set; } = [];

    [Key(8)]
    public Dictionary<string, SoccerGameStats> VisitorTeamStats { get; set; } = [];

    /// <summary>The coach's team in a hosted match; none otherwise.</summary>
    [Key(9)]
    public string? CoachTeamId { get; set; }

    [Key(10)]
    public SoccerGameConfig? GameConfig { get; set; }

    [Key(11)]
    public int ActionsPlayed { get; set; }

    [Key(12)]
    public bool isShootingFreeKick;

    [Key(13)]
    public string? assistPlayerId;

    [Key(14)]
    public bool isRealAssist;

    [Key(15)]
    public string? movingPlayerId;

    [Key(16)]
    public bool isBallFromGoalKeeper;

    [Key(17)]
    public string? MessageToDisplay { get; set; }

    [Key(18)]
    public int RemainingSubs { get; set; } = MAX_SUBS;

    [Key(19)]
    public string? LastLoopGoalPlayerId { get; set; }

    [Key(20)]
    public string? LastLoopStopPlayerId { get; set; }

    /// <summary>The home club's tactics as the match began, put back at its end.</summary>
    [Key(21)]
    public SoccerGameStrategies? homeTeamOriginalStrategies;

    [Key(22)]
    public SoccerGameStrategies? visitorTeamOriginalStrategies;

    [Key(23)]
    public Dictionary<string, string> mapHomeSubReplacedAndReplacingId = [];

    [Key(24)]
    public Dictionary<string, string> mapVisitorSubReplacedAndReplacingId = [];

    /// <summary>The match constants; not saved: the store hands them over again when a match is read back.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public SoccerGameMetadata? GameMetadata { get; set; }

    /// <summary>The commentary; not saved, like the constants.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public SoccerInGameMessages? Messages { get; set; }

    /// <summary>Over after the regular actions, except that an elimination match (or one without a config) runs on while level.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public bool IsFinished
    {
        get
        {
            if (GameMetadata == null)
            {
                return true;
            }

            if (ActionsPlayed < GameMetadata.ActionsPerGame)
            {
                return false;
            }

            return HomeScore != VisitorScore || !(GameConfig?.IsEliminationGame ?? true);
        }
    }

    [IgnoreMember]
    [JsonIgnore]
    public bool IsOvertime => GameMetadata != null && ActionsPlayed >= GameMetadata.ActionsPerGame;

    [IgnoreMember]
    [JsonIgnore]
    public int GameProgress => GameMetadata == null || GameMetadata.ActionsPerGame <= 0 ? 0 : (int)((double)ActionsPlayed / GameMetadata.ActionsPerGame * 100);

    [IgnoreMember]
    [JsonIgnore]
    public int Period => GameProgress <= 50 ? 1 : 2;

    [IgnoreMember]
    [JsonIgnore]
    public SoccerTeam? WinnerTeam => HomeScore == VisitorScore ? null : HomeScore > VisitorScore ? HomeTeam : VisitorTeam;

    [IgnoreMember]
    [JsonIgnore]
    public SoccerTeam? LoserTeam => HomeScore == VisitorScore ? null : HomeScore > VisitorScore ? VisitorTeam : HomeTeam;

    [IgnoreMember]
    [JsonIgnore]
    public int WinnerScore => Math.Max(HomeScore, VisitorScore);

    [IgnoreMember]
    [JsonIgnore]
    public int LoserScore => Math.Min(HomeScore, VisitorScore);

    public SoccerTeam GetTeamWithBall() => IsBallAtHomeTeam ? HomeTeam : VisitorTeam;

    public SoccerTeam GetDefensiveTeam() => IsBallAtHomeTeam ? VisitorTeam : HomeTeam;

    public SoccerTeam GetPlayerTeam(string? teamId) => teamId == HomeTeam.Id ? HomeTeam : VisitorTeam;

    public int GetScoreByTeamId(string? teamId) => teamId == HomeTeam.Id ? HomeScore : VisitorScore;

    /// <summary>The player's line of this match, opened when asked to; none for a player without one otherwise.</summary>
    public SoccerGameStats? GetGameStats(SoccerPlayer player, bool addToStats)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (HomeTeamStats.TryGetValue(player.Id, out var line) || VisitorTeamStats.TryGetValue(player.Id, out line))
        {
            return line;
        }

        if (!addToStats)
        {
            return null;
        }

        line = new SoccerGameStats(player.Id, player.Position);
        (HomeTeam.ListPlayers.Contains(player) ? HomeTeamStats : VisitorTeamStats)[player.Id] = line;
        return line;
    }

    /// <summary>One goal to the side on the ball.</summary>
    public void IncreaseScore()
    {
        if (IsBallAtHomeTeam)
        {
            HomeScore++;
        }
        else
        {
            VisitorScore++;
        }
    }

    /// <summary>Keeps both clubs' tactics as they stand, so that changes made during the match go with it; both line-ups are checked.</summary>
    // A copy of the record rather than its JSON text: the text cost most of a match's time and memory.
    public void PrepareStrategiesForCoachGames()
    {
        homeTeamOriginalStrategies = HomeTeam.GetStrategies().Copy();
        visitorTeamOriginalStrategies = VisitorTeam.GetStrategies().Copy();
        HomeTeam.CheckLineupSanity();
        VisitorTeam.CheckLineupSanity();
    }

    public Dictionary<string, SoccerGameStats> GetTeamStats(bool isHome) => isHome ? HomeTeamStats : VisitorTeamStats;

    public int GetHomeTeamScore() => HomeScore;

    public int GetVisitorTeamScore() => VisitorScore;

    public bool CanSub() => RemainingSubs > 0;

    /// <summary>The team's players neither in the line-up nor already replaced.</summary>
    public List<SoccerPlayer> GetPotentialSubs(string? teamId)
    {
        var team = GetPlayerTeam(teamId);
        var replaced = SubsOf(team);
        return team.ListPlayers.Where(player => player.CurrentLineupWing == WingPosition.None && !replaced.ContainsKey(player.Id)).ToList();
    }

    /// <summary>The replacing player takes the replaced one's place; every call uses up a substitution, an ineligible one too.</summary>
    public void SubPlayer(string? teamId, string replacedId, string replacingId)
    {
        var team = GetPlayerTeam(teamId);
        var replacing = GetPotentialSubs(teamId).FirstOrDefault(player => player.Id == replacingId);
        var replaced = team.GetSoccerPlayerById(replacedId);
        if (replacing != null && replaced != null)
        {
            replacing.CurrentLineupPosition = replaced.CurrentLineupPosition;
            replacing.CurrentLineupWing = replaced.CurrentLineupWing;
            replaced.CurrentLineupWing = WingPosition.None;
            SubsOf(team)[replacedId] = replacingId;
            GetGameStats(replaced, true)!.IsReplacingOrIsReplaced = true;
            GetGameStats(replacing, true)!.IsReplacingOrIsReplaced = true;
        }

        RemainingSubs--;
    }

    /// <summary>Puts the replaced players back in their replacements' places, the latest substitution first.</summary>
    public void ResetSubsAndLineup(SoccerTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        foreach (var (replacedId, replacingId) in SubsOf(team).Reverse())
        {
            var replaced = team.GetSoccerPlayerById(replacedId);
            var replacing = team.GetSoccerPlayerById(replacingId);
            if (replaced != null && replacing != null)
            {
                replaced.CurrentLineupWing = replacing.CurrentLineupWing;
                replacing.CurrentLineupWing = WingPosition.None;
            }
        }
    }

    /// <summary>The end of the match: the coach's line-up back, every roster player's line closed, the tactics restored.</summary>
    public void ClosingGame()
    {
        if (CoachTeamId != null)
        {
            ResetSubsAndLineup(GetPlayerTeam(CoachTeamId));
        }

        if (!(GameConfig?.IsMpMode ?? false))
        {
            CloseLines(HomeTeam, HomeScore > VisitorScore, VisitorScore == 0);
            CloseLines(VisitorTeam, VisitorScore > HomeScore, HomeScore == 0);
        }

        RestoreStrategies(HomeTeam, homeTeamOriginalStrategies);
        RestoreStrategies(VisitorTeam, visitorTeamOriginalStrategies);
    }

    private static void RestoreStrategies(SoccerTeam team, SoccerGameStrategies? original)
    {
        if (original != null)
        {
            team.SetStrategies(original.Copy());
        }
    }

    private void CloseLines(SoccerTeam team, bool hasWon, bool isCleanSheet)
    {
        var isTie = HomeScore == VisitorScore;
        foreach (var player in team.ListPlayers)
        {
            player.FinishGame(hasWon, isTie, isCleanSheet, GetGameStats(player, true)!);
        }
    }

    private Dictionary<string, string> SubsOf(SoccerTeam team) =>
        team == HomeTeam ? mapHomeSubReplacedAndReplacingId : mapVisitorSubReplacedAndReplacingId;
}
