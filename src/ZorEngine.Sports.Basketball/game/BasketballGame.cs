using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Challenges;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// One basketball game between two teams, played one action at a time: four quarters of 540 s (overtimes as
/// quarter 5 until a period ends with a lead), or a street game to 21. It leaves the score and one line per player
/// who touched the game. A game in progress is a saved record; its floor players are the rosters' own objects.
/// </summary>
[MessagePackObject]
public sealed partial class BasketballGame : IMessagePackSerializationCallbackReceiver
{
    public const double ACTION_DURATION = 3.0;
    public const int NEXT_TURN_DURATION = 8;
    public const int BLACKTOP_PTS = 21;
    public const int MIN_TIME_FOR_TIMEOUT_PLAYERS = 180;

    /// <summary>The side in possession.</summary>
    public enum GameTurn
    {
        HomeTeam = 0,
        VisitorTeam = 1,
    }

    [SerializationConstructor]
    public BasketballGame()
    {
    }

    /// <summary>A new game: fresh energies, the starters on the floor with their lines, the home side with the ball.</summary>
    public BasketballGame(BasketballTeam homeTeam, BasketballTeam visitorTeam, bool isStreetGame, bool isMultiplayerGame)
    {
        ArgumentNullException.ThrowIfNull(homeTeam);
        ArgumentNullException.ThrowIfNull(visitorTeam);
        HomeTeam = homeTeam;
        VisitorTeam = visitorTeam;
        IsBlacktopGame = isStreetGame;
        IsMpgame = isMultiplayerGame;
        GameConfig.IsStreetGame = isStreetGame;
        homeTeam.ListPlayers.ForEach(player => player.ResetGameEnergy());
        visitorTeam.ListPlayers.ForEach(player => player.ResetGameEnergy());
        HomePlayersOnFloor = homeTeam.GetStarters();
        VisitorPlayersOnFloor = visitorTeam.GetStarters();
        foreach (var starter in HomePlayersOnFloor.Concat(VisitorPlayersOnFloor))
        {
            GetGameStats(starter).IsStarter = true;
        }
    }

    [Key(0)]
    public BasketballTeam HomeTeam { get; set; } = null!;

    [Key(1)]
    public BasketballTeam VisitorTeam { get; set; } = null!;

    /// <summary>The five on the floor; index i is the slot of position i.</summary>
    [Key(2)]
    public List<BasketballPlayer> HomePlayersOnFloor { get; set; } = [];

    [Key(3)]
    public List<BasketballPlayer> VisitorPlayersOnFloor { get; set; } = [];

    [Key(4)]
    public int HomeTeamScore { get; set; }

    [Key(5)]
    public int VisitorTeamScore { get; set; }

    [Key(6)]
    public BasketGameConfig GameConfig { get; set; } = new();

    [Key(7)]
    public bool IsFinished { get; set; }

    /// <summary>1 to 4; 5 during every overtime, 6 once an overtime has ended the game.</summary>
    [Key(8)]
    public int CurrentQuarter { get; set; } = 1;

    [Key(9)]
    public bool IsEasyMode { get; set; }

    [Key(10)]
    public bool IsSuperEasyMode { get; set; }

    [Key(11)]
    public bool isHardMode;

    [Key(12)]
    public bool isExtremeMode;

    /// <summary>The coach's team is never substituted by itself.</summary>
    [Key(13)]
    public bool HasManualSubsEnabled { get; set; }

    [Key(14)]
    public GameTurn currentTurn = GameTurn.HomeTeam;

    [Key(15)]
    public int remainingHomeTimeouts = BasketGameConsts.TIMEOUTS_START_NUMBER;

    /// <summary>The ball owner's index in the offence's floor list.</summary>
    [Key(16)]
    public int currentBallOwnerIndex;

    /// <summary>The passer credited if the current shot goes in.</summary>
    [Key(17)]
    public BasketballPlayer? assistingPlayer;

    /// <summary>Seconds played in the current quarter or overtime.</summary>
    [Key(18)]
    public double secondsPlayed;

    [Key(19)]
    public bool isInTimeout;

    [Key(20)]
    public double secondsSinceLastManualTimeout;

    [Key(21)]
    public Dictionary<string, BasketGameStats> homeTeamStats = [];

    [Key(22)]
    public Dictionary<string, BasketGameStats> visitorTeamStats = [];

    /// <summary>The user's team: difficulty, challenges and the timeout guard apply to it.</summary>
    [Key(23)]
    public string? CoachTeamId { get; set; }

    [Key(24)]
    public bool IsBlacktopGame { get; set; }

    /// <summary>A multiplayer game: the players are not updated after it.</summary>
    [Key(25)]
    public bool IsMpgame { get; set; }

    /// <summary>Receives the coach team's points, assists, threes and rebounds; none in simulated games.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public ChallengesEngine? ChallengesEngine { get; set; }

    /// <summary>The play book the teams' strategy ids are read in; without one no play gives a bonus.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public BasketballGameStrategies? Strategies { get; set; }

    [IgnoreMember]
    [JsonIgnore]
    public List<BasketballPlayer> OffensePlayers => currentTurn == GameTurn.HomeTeam ? HomePlayersOnFloor : VisitorPlayersOnFloor;

    [IgnoreMember]
    [JsonIgnore]
    public List<BasketballPlayer> DefensePlayers => currentTurn == GameTurn.HomeTeam ? VisitorPlayersOnFloor : HomePlayersOnFloor;

    [IgnoreMember]
    [JsonIgnore]
    public BasketballTeam OffenseTeam => currentTurn == GameTurn.HomeTeam ? HomeTeam : VisitorTeam;

    [IgnoreMember]
    [JsonIgnore]
    public BasketballTeam DefenseTeam => currentTurn == GameTurn.HomeTeam ? VisitorTeam : HomeTeam;

    /// <summary>Whole seconds played in the period, in hundredths of a quarter.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public int QuarterProgress => (int)secondsPlayed * 100 / BasketGameConsts.QUARTER_DURATION;

    /// <summary>The home team only with the strictly higher score.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public BasketballTeam winnerTeam => HomeTeamScore > VisitorTeamScore ? HomeTeam : VisitorTeam;

    [IgnoreMember]
    [JsonIgnore]
    public BasketballTeam loserTeam => HomeTeamScore > VisitorTeamScore ? VisitorTeam : HomeTeam;

    [IgnoreMember]
    [JsonIgnore]
    public int winnerScore => Math.Max(HomeTeamScore, VisitorTeamScore);

    [IgnoreMember]
    [JsonIgnore]
    public int loserScore => Math.Min(HomeTeamScore, VisitorTeamScore);

    /// <summary>Stores the config; its hard flags become the game's and its street flag makes a street game.</summary>
    public void InitGameConfig(BasketGameConfig config)
    {
        GameConfig = config ?? throw new ArgumentNullException(nameof(config));
        isHardMode = config.IsHardMode;
        isExtremeMode = config.IsExtremeMode;
        IsBlacktopGame = config.IsStreetGame;
    }

    /// <summary>The player's line of this game, made on first touch in his roster's map.</summary>
    public BasketGameStats GetGameStats(BasketballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (ReferenceEquals(player.LineGame, this))
        {
            return player.Line!;
        }

        var map = IsOnRoster(HomeTeam, player) ? homeTeamStats : visitorTeamStats;
        if (!map.TryGetValue(player.Id, out var stats))
        {
            stats = new BasketGameStats { IsBlacktopMode = IsBlacktopGame };
            map[player.Id] = stats;
        }

        // Kept with the player, who meets one game at a time: a second game asking for him looks him up again.
        player.LineGame = this;
        player.Line = stats;
        return stats;
    }

    public bool CanAskForTimeout() => remainingHomeTimeouts > 0;

    public void AskForTimeout()
    {
        isInTimeout = true;
        remainingHomeTimeouts--;
    }

    public void OnTimeoutDone()
    {
        isInTimeout = false;
        secondsSinceLastManualTimeout = 0;
    }

    public int GetRemainingTimeouts() => remainingHomeTimeouts;

    /// <summary>The replacement takes the player's slot on that team's floor.</summary>
    public void SwapPlayers(BasketballTeam team, BasketballPlayer player, BasketballPlayer replacement)
    {
        var floor = ReferenceEquals(team, HomeTeam) ? HomePlayersOnFloor : VisitorPlayersOnFloor;
        var index = floor.IndexOf(player);
        if (index >= 0)
        {
            floor[index] = replacement;
        }
    }

    public void OnBeforeSerialize()
    {
    }

    // The record holds copies of the floor players and the passer: put the rosters' own objects back in their place.
    public void OnAfterDeserialize()
    {
        Relink(HomeTeam, HomePlayersOnFloor);
        Relink(VisitorTeam, VisitorPlayersOnFloor);
        if (assistingPlayer != null)
        {
            assistingPlayer = HomeTeam?.getBasketballPlayerById(assistingPlayer.Id) ?? VisitorTeam?.getBasketballPlayerById(assistingPlayer.Id) ?? assistingPlayer;
        }
    }

    private static void Relink(BasketballTeam? team, List<BasketballPlayer> floor)
    {
        for (var i = 0; i < floor.Count; i++)
        {
            floor[i] = team?.getBasketballPlayerById(floor[i].Id) ?? floor[i];
        }
    }

    private static bool IsOnRoster(BasketballTeam team, BasketballPlayer player)
    {
        foreach (var member in team.ListPlayers)
        {
            if (ReferenceEquals(member, player))
            {
                return true;
            }
        }

        return false;
    }
}
