using System.Runtime.InteropServices;
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// One football match between two teams: score, clock, quarters, possession, downs and field position, the
/// statistics gathered while it is played and the rules that end it. It advances one snap per
/// <see cref="playNextAction"/>; its saved fields are the content of the saved match in progress.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class FootballGame
{
    public const int TURN_HOME_TEAM = 0;
    public const int TURN_AWAY_TEAM = 1;

    public const int GAME_STAT_PASSING_YARDS = 0;
    public const int GAME_STAT_RUSHING_YARDS = 1;
    public const int GAME_STAT_PASSING_PLAYS = 2;
    public const int GAME_STAT_RUSHING_PLAYS = 3;
    public const int GAME_STAT_OTHER_PLAYS = 4;

    /// <summary>Clock units of a normal play.</summary>
    public const int DRIVE_DURATION = 9;

    /// <summary>Clock units of a short play.</summary>
    public const int DRIVE_DURATION_SHORT = 6;

    private const int FirstQuarter = 1;
    private const int RegulationQuarters = 4;
    private const int FirstOvertimeQuarter = -1;
    private const int FourthDown = 3;
    private const int YardsForFirstDown = 10;
    private const int FieldLength = 100;
    private const int NewPossessionDistance = 65;
    private const double NewPossessionMinFactor = 0.75;
    private const double NewPossessionMaxFactor = 1.25;
    private const int CoachingBonusRoll = 1;
    private const int CoachingBonusPoints = 3;
    // A side's possessions credit its own unit and the unit that defends: room for both at once, not grown from four.
    private const int YardsMapRoom = 2 * FootballTeam.PLAYERS_PER_SQUAD;
    // Up to this many game lines on a side are searched one by one at the close, more through the map.
    private const int FewLines = 8;
    private const string ScoreAfterEndMessage = "Tried to increase score but game was finished";

    // Filled by the save reader; a match is otherwise always created with its two teams.
    [SerializationConstructor]
    public FootballGame()
    {
        homeTeam = null!;
        visitorTeam = null!;
    }

    /// <summary>A new match: the home team has the ball, first and ten, 65 yards from the goal, first quarter.</summary>
    public FootballGame(FootballTeam homeTeam, FootballTeam visitorTeam)
    {
        this.homeTeam = homeTeam;
        this.visitorTeam = visitorTeam;
    }

    [Key(0)]
    public FootballTeam homeTeam;

    [Key(1)]
    public FootballTeam visitorTeam;

    /// <summary>The team with the ball: <see cref="TURN_HOME_TEAM"/> or <see cref="TURN_AWAY_TEAM"/>.</summary>
    [Key(2)]
    public int currentTurn = TURN_HOME_TEAM;

    /// <summary>The team that had the first possession; never changed.</summary>
    [Key(3)]
    public int startTurn = TURN_HOME_TEAM;

    [Key(4)]
    public int homeTeamScore { get; internal set; }

    [Key(5)]
    public int visitorTeamScore { get; internal set; }

    [Key(6)]
    public bool isFinished { get; internal set; }

    /// <summary>1 to 4 in regulation; -1 when overtime starts, then counting up.</summary>
    [Key(7)]
    public int currentQuarter { get; internal set; } = FirstQuarter;

    /// <summary>Clock units used in the current quarter, 0 to 199.</summary>
    [Key(8)]
    public int SecondsPlayed { get; internal set; }

    [Key(9)]
    public bool isOvertime { get; internal set; }

    /// <summary>The down: 0 for first down to 3 for fourth down.</summary>
    [Key(10)]
    public int driveNumber { get; internal set; }

    /// <summary>Yards still to gain for a first down.</summary>
    [Key(11)]
    public int driveDistance { get; internal set; } = YardsForFirstDown;

    /// <summary>Yards from the ball to the goal line the team with the ball attacks.</summary>
    [Key(12)]
    public int distanceToGoal { get; internal set; } = NewPossessionDistance;

    [Key(13)]
    public Dictionary<int, int> homeTeamStats = [];

    [Key(14)]
    public Dictionary<int, int> visitorTeamStats = [];

    /// <summary>Play results recorded while the home team had the ball.</summary>
    [Key(15)]
    public List<FootballStrategyContext> HomeStrategiesResults = [];

    /// <summary>Play results recorded while the visitor had the ball.</summary>
    [Key(16)]
    public List<FootballStrategyContext> VisitorStrategiesResults = [];

    // Ordered: the best player of a side is the first in map order on equal yards.
    /// <summary>Yards credited while the home team had the ball, by player id, whichever team he plays for.</summary>
    [Key(17)]
    public OrderedDictionary<string, int> HomeMapPlayerIdAndYards = new(YardsMapRoom);

    /// <summary>Yards credited while the visitor had the ball, by player id.</summary>
    [Key(18)]
    public OrderedDictionary<string, int> VisitorMapPlayerIdAndYards = new(YardsMapRoom);

    [Key(19)]
    public Dictionary<string, FootballGameStats> MapHomePlayerAndStats = [];

    [Key(20)]
    public Dictionary<string, FootballGameStats> MapVisitorPlayerAndStats = [];

    [Key(21)]
    public int HomeTrainingPointsBonus { get; internal set; }

    [Key(22)]
    public int VisitorTrainingPointsBonus { get; internal set; }

    [Key(23)]
    public FootballGameConfig GameConfig { get; private set; } = new();

    /// <summary>The id of the user's team, set by the caller; the difficulty rules apply only to it.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public string? CoachTeamId { get; set; }

    /// <summary>The challenge tracker; only the live game sets it.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public ChallengesEngine? ChallengesEngine { get; set; }

    /// <summary>The skills the players' bonuses come from while skills are on, set by the caller; none gives no bonus.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public EpicEngine? Epic { get; set; }

    /// <summary>The remote difficulty factor of the user's team, taken by the caller when the match is set up; 0 by default.</summary>
    // Taken once so that a snap never asks the remote configuration.
    [IgnoreMember]
    [JsonIgnore]
    public int RemoteDifficultyFactor { get; set; }

    /// <summary>0 to 99: how far the current quarter has run.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public int QuarterProgress => SecondsPlayed * 100 / FootballGameConsts.QUARTER_DURATION;

    [IgnoreMember]
    [JsonIgnore]
    public FootballTeam currentOffenseTeam => currentTurn == TURN_HOME_TEAM ? homeTeam : visitorTeam;

    [IgnoreMember]
    [JsonIgnore]
    public FootballTeam currentDefenseTeam => currentTurn == TURN_HOME_TEAM ? visitorTeam : homeTeam;

    /// <summary>The home team with the higher score, otherwise the visitor (a tie names the visitor).</summary>
    [IgnoreMember]
    [JsonIgnore]
    public FootballTeam WinnerTeam => homeTeamScore > visitorTeamScore ? homeTeam : visitorTeam;

    [IgnoreMember]
    [JsonIgnore]
    public FootballTeam LoserTeam => homeTeamScore > visitorTeamScore ? visitorTeam : homeTeam;

    [IgnoreMember]
    [JsonIgnore]
    public int winnerScore => Math.Max(homeTeamScore, visitorTeamScore);

    [IgnoreMember]
    [JsonIgnore]
    public int loserScore => Math.Min(homeTeamScore, visitorTeamScore);

    public void SetGameConfig(FootballGameConfig config) => GameConfig = config;

    /// <summary>The forced result of a match that would not end: 3 to 0 for the home team.</summary>
    public void onImpossibleGameSimulated()
    {
        homeTeamScore = 3;
        visitorTeamScore = 0;
    }

    public Dictionary<int, int> getTeamStats(FootballTeam team) => IsHome(team) ? homeTeamStats : visitorTeamStats;

    /// <summary>Adds to a team statistic, creating it at 0 first.</summary>
    public void IncreaseTeamStats(FootballTeam team, int key, int amount)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(getTeamStats(team), key, out _) += amount;
    }

    /// <summary>The match's own team with the id of the given team.</summary>
    public FootballTeam getPlayerTeam(FootballTeam team) => getPlayerTeam(team.Id);

    public FootballTeam getPlayerTeam(string teamId) => homeTeam.Id == teamId ? homeTeam : visitorTeam;

    public FootballTeam getNonPlayerTeam(FootballTeam team) => IsHome(team) ? visitorTeam : homeTeam;

    /// <summary>The player's game line on the side given; an empty one is added when he has none.</summary>
    public FootballGameStats GetGameStatsByPlayerId(string playerId, bool isHome)
    {
        ref var line = ref CollectionsMarshal.GetValueRefOrAddDefault(isHome ? MapHomePlayerAndStats : MapVisitorPlayerAndStats, playerId, out _);
        return line ??= new FootballGameStats();
    }

    /// <summary>The defender at the index, or the last one past the end of the list.</summary>
    public FootballPlayer getDefenderAtIndex(List<FootballPlayer> defenders, int index) =>
        index >= 0 && index < defenders.Count ? defenders[index] : defenders[^1];

    public FootballPlayer getBestReceiver(List<FootballPlayer> players, FootballGameStrategy strategy) =>
        FootballGameHelper.getBestReceiver(players, strategy);

    /// <summary>Substitutions are not part of the match: nothing changes.</summary>
    public int replacePlayer(FootballTeam team, FootballPlayer player, int tolerance) => 0;

    /// <summary>Runs the clock; at the end of a quarter the coaching bonus is tried and the quarter changes.</summary>
    public void AddSecondsPlayed(int units)
    {
        SecondsPlayed += units;
        if (SecondsPlayed < FootballGameConsts.QUARTER_DURATION)
        {
            return;
        }

        TryCoachingBonus(homeTeam);
        TryCoachingBonus(visitorTeam);

        // Units beyond the quarter's end are dropped.
        currentQuarter++;
        SecondsPlayed = 0;
        if (currentQuarter <= RegulationQuarters)
        {
            return;
        }

        if (homeTeamScore != visitorTeamScore)
        {
            closingGame();
            return;
        }

        currentQuarter = FirstOvertimeQuarter;
        isOvertime = true;
    }

    /// <summary>Moves the down and the ball by the yards of a run or a pass; true on a touchdown.</summary>
    public bool IncreaseDriveCounter(IFootballOnFieldPersonaEngine personaEngine, int yardsProgress, bool isShortPlay)
    {
        var down = driveNumber;
        driveNumber = down + 1;
        driveDistance -= yardsProgress;
        distanceToGoal -= yardsProgress;
        if (distanceToGoal <= 0)
        {
            personaEngine.onTouchdown(currentOffenseTeam);
            IncreaseCurrentTeamScore(7);
            StartNextTurn(personaEngine, true);

            // The new position is drawn once more, and that second draw stands. A touchdown stops the clock.
            distanceToGoal = DrawNewPossessionDistance();
            return true;
        }

        if (driveDistance <= 0)
        {
            driveNumber = 0;
            driveDistance = YardsForFirstDown;
        }
        else if (down == FourthDown)
        {
            distanceToGoal = FieldLength - distanceToGoal;
            StartNextTurn(personaEngine, false);
        }

        AddSecondsPlayed(isShortPlay ? DRIVE_DURATION_SHORT : DRIVE_DURATION);
        return false;
    }

    /// <summary>The other team takes the ball, first and ten; a new field position 48 to 81 yards out when asked.</summary>
    public void StartNextTurn(IFootballOnFieldPersonaEngine personaEngine, bool reinitDistance)
    {
        driveNumber = 0;
        driveDistance = YardsForFirstDown;
        if (reinitDistance)
        {
            distanceToGoal = DrawNewPossessionDistance();
        }

        currentTurn = currentTurn == TURN_HOME_TEAM ? TURN_AWAY_TEAM : TURN_HOME_TEAM;
        personaEngine.onTurnChange(currentOffenseTeam);
    }

    /// <summary>The ball goes over where it lies.</summary>
    public void turnover(IFootballOnFieldPersonaEngine personaEngine)
    {
        personaEngine.onTurnover(currentOffenseTeam);
        distanceToGoal = FieldLength - distanceToGoal;
        StartNextTurn(personaEngine, false);
    }

    /// <summary>Points for the team with the ball; in overtime the first score that breaks the tie ends the match.</summary>
    public void IncreaseCurrentTeamScore(int points)
    {
        if (isFinished)
        {
            Logger.Log(ScoreAfterEndMessage);
            return;
        }

        if (currentTurn == TURN_HOME_TEAM)
        {
            homeTeamScore += points;
        }
        else
        {
            visitorTeamScore += points;
        }

        if (isOvertime && homeTeamScore != visitorTeamScore)
        {
            closingGame();
        }
    }

    /// <summary>Ends the match: every rostered player closes his game, with his line (a line each on the coach team; elsewhere only the players who passed or ran have one).</summary>
    public void closingGame()
    {
        // Once only: a field goal that ends overtime on a quarter's last unit would otherwise close twice.
        if (isFinished)
        {
            return;
        }

        isFinished = true;
        var homeWon = homeTeamScore > visitorTeamScore;
        FinishGameForRoster(homeTeam, true, homeWon);
        FinishGameForRoster(visitorTeam, false, !homeWon);
    }

    /// <summary>Training points earned by an offensive play, for the team of the player who earned them.</summary>
    public void addTrainingPointsForOffense(IFootballOnFieldPersonaEngine personaEngine, FootballPlayer player, int bonus) =>
        AddTrainingPoints(personaEngine, player, bonus, currentOffenseTeam);

    /// <summary>Training points earned by a defensive play, for the team of the player who earned them.</summary>
    public void AddTrainingPointsForDefense(IFootballOnFieldPersonaEngine personaEngine, FootballPlayer player, int bonus) =>
        AddTrainingPoints(personaEngine, player, bonus, currentDefenseTeam);

    /// <summary>Credits yards to the player in the map of the team that has the ball now.</summary>
    public void addYardsStatsForPlayer(FootballPlayer player, int yards)
    {
        // A snap credits two or three players and these maps hash their keys in full: the entry the player was last
        // credited in is taken without hashing when its key is his own id string, for keys are unique.
        var map = currentTurn == TURN_HOME_TEAM ? HomeMapPlayerIdAndYards : VisitorMapPlayerIdAndYards;
        var id = player.Id;
        var index = player.YardsEntryHint;
        if ((uint)index >= (uint)map.Count || !ReferenceEquals(map.GetAt(index).Key, id))
        {
            // One hash for the first credit too: the new entry is added at once, at the end of the map.
            var added = map.TryAdd(id, yards, out index);
            player.YardsEntryHint = index;
            if (added)
            {
                return;
            }
        }

        map.SetAt(index, map.GetAt(index).Value + yards);
    }

    /// <summary>
    /// Tells both learners how a play fared and records it, with the situation at the snap, for the team with
    /// the ball. Called with the offense play first, then with the defense play.
    /// </summary>
    public void AddStrategyResult(FootballGameStrategy strategy, FootballGameStrategy opponentStrategy, bool isOffense, bool isSuccess)
    {
        currentOffenseTeam.StrategyLearner?.OnStrategyApplied(strategy, opponentStrategy, isSuccess);
        currentDefenseTeam.StrategyLearner?.OnStrategyApplied(opponentStrategy, strategy, !isSuccess);
        ResultsOfSideWithBall().Add(new FootballStrategyContext(strategy.id, isSuccess, distanceToGoal, driveNumber, driveDistance, isOffense));
    }

    private List<FootballStrategyContext> ResultsOfSideWithBall()
    {
        var results = currentTurn == TURN_HOME_TEAM ? HomeStrategiesResults : VisitorStrategiesResults;

        // A side records two results a snap: room for a whole match's worth at once, not grown from four.
        if (results.Capacity == 0)
        {
            results.Capacity = FootballGameConsts.PLAYS_PER_GAME;
        }

        return results;
    }

    private static int DrawNewPossessionDistance() =>
        (int)(NewPossessionDistance * RandomExtension.NextDouble(NewPossessionMinFactor, NewPossessionMaxFactor));

    private static void TryCoachingBonus(FootballTeam team)
    {
        if (team.CoachingStyle != SportsTeam.COACHING_TEAM_BUILDING)
        {
            return;
        }

        if (RandomExtension.RollD100() == CoachingBonusRoll)
        {
            team.ListPlayers.ForEach(p => p.ApplyCoachingBonus(CoachingBonusPoints));
        }
    }

    private bool IsHome(FootballTeam team) => team.Id == homeTeam.Id;

    private bool IsCoachTeam(FootballTeam team) => CoachTeamId != null && team.Id == CoachTeamId;

    private void FinishGameForRoster(FootballTeam team, bool isHome, bool hasWon)
    {
        // The coach team's players all get a line: the franchise player's step of the day reads his, and reads a
        // missing line otherwise than a line of zeros. On the other sides only the players who passed or ran have
        // one; no one reads a line of zeros there, and the day drops them once over.
        var lines = isHome ? MapHomePlayerAndStats : MapVisitorPlayerAndStats;
        var everyLine = IsCoachTeam(team);
        if (everyLine)
        {
            lines.EnsureCapacity(lines.Count + team.ListPlayers.Count);
        }

        // The players who lined up are the first eleven of each unit in roster order, as the snaps took them.
        var offense = 0;
        var defense = 0;
        foreach (var player in team.ListPlayers)
        {
            var line = everyLine ? GetGameStatsByPlayerId(player.Id, isHome) : LineOf(lines, player.Id);
            var onField = (player.isOffensive() && offense++ < FootballTeam.PLAYERS_PER_SQUAD)
                || (player.isDefensive() && defense++ < FootballTeam.PLAYERS_PER_SQUAD);
            player.FinishGame(hasWon, line, onField || player.isInSpecialTeam());
        }
    }

    // A side's lines are its passers' few: they are compared by id one by one, without hashing the id of every
    // rostered player to look for a line he mostly does not have.
    private static FootballGameStats? LineOf(Dictionary<string, FootballGameStats> lines, string id)
    {
        if (lines.Count > FewLines)
        {
            return lines.GetValueOrDefault(id);
        }

        foreach (var (playerId, line) in lines)
        {
            if (FootballGameHelper.SameId(playerId, id))
            {
                return line;
            }
        }

        return null;
    }

    // The side is the player's own team, so a play that also changes possession still pays the right side;
    // a player on neither roster falls back to the side the play names.
    private void AddTrainingPoints(IFootballOnFieldPersonaEngine personaEngine, FootballPlayer player, int bonus, FootballTeam sideOfPlay)
    {
        // The instance itself is looked for first, by reference only: the home roster holds it in about half the
        // plays, and then no id in it needs reading.
        var team = FootballGameHelper.HoldsInstance(homeTeam.ListPlayers, player) || FootballGameHelper.HoldsPlayer(homeTeam.ListPlayers, player) ? homeTeam
            : FootballGameHelper.HoldsPlayer(visitorTeam.ListPlayers, player) ? visitorTeam
            : sideOfPlay;
        if (IsHome(team))
        {
            HomeTrainingPointsBonus += bonus;
        }
        else
        {
            VisitorTrainingPointsBonus += bonus;
        }

        personaEngine.OnTrainingBonusEarned(player, bonus);
    }
}
