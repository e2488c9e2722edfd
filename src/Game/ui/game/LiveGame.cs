using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The coach team's game of the day played one snap at a time: the coach's play from the chosen category, the
/// computer's answer, the category that follows a change of possession or a fourth down, the skips, and the
/// closing that records the result for the home screen to finish the day. The live game screen draws it.
/// </summary>
public sealed class LiveGame
{
    public const int RunCategory = 0;
    public const int ShortCategory = 1;
    public const int MediumCategory = 2;
    public const int SpecialCategory = 3;
    public const int CategoriesCount = 4;

    public const int QuarterSeconds = 900;

    private const int FourthDown = 3;

    private readonly EngineSession _session;
    private readonly FootballGameStrategies _playBook;
    private readonly IFootballOnFieldPersonaEngine _commentary;

    public LiveGame(EngineSession session, FootballSeason season, FootballTeam coachTeam, FootballGame game, FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary)
    {
        ArgumentNullException.ThrowIfNull(session);
        _session = session;
        Season = season;
        CoachTeam = coachTeam;
        Game = game;
        _playBook = playBook;
        _commentary = commentary;
        Game.CoachTeamId = coachTeam.Id;
        Game.ChallengesEngine = session.Challenges;
        Game.Epic = session.Epic;
        Game.RemoteDifficultyFactor = FootballGameHelper.GetRemoteDifficultyFactor(session.Data.AnalyticsSender);
        IsCoachOnOffense = Game.currentOffenseTeam.Id == coachTeam.Id;
    }

    public FootballSeason Season { get; }

    public FootballTeam CoachTeam { get; }

    public FootballGame Game { get; }

    public int SelectedCategory { get; private set; }

    /// <summary>The coach team's points in this match.</summary>
    public int CoachScore => Game.homeTeam.Id == CoachTeam.Id ? Game.homeTeamScore : Game.visitorTeamScore;

    public int SelectedIndex { get; set; }

    public bool IsCoachOnOffense { get; private set; }

    /// <summary>True once a whole-game skip has started; it stays set.</summary>
    public bool IsSkipping { get; private set; }

    /// <summary>True once the result has been recorded; the closing runs once.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>
    /// The saved match of the coach team's game of the day, or a new one in the season's difficulty; null when
    /// the coach team has no game today.
    /// </summary>
    public static LiveGame? Start(EngineSession session, FootballSeason season, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(session);
        var container = session.Football;
        var scheduled = season.GetTodayTeamGameScore(coachTeam.Id);
        if (scheduled?.homeTeamId is not { } homeId || scheduled.visitorTeamId is not { } visitorId
            || season.getTeamById(homeId) is not { } home || season.getTeamById(visitorId) is not { } visitor)
        {
            return null;
        }

        var game = container.GetCurrentGame();
        var commentary = container.GetOnFieldPersonaEngine();
        if (game == null)
        {
            game = new FootballGame(home, visitor);
            game.SetGameConfig(new FootballGameConfig { IsHardMode = season.IsHardMode, IsExtremeMode = season.IsExtremeMode, AreSkillsEnabled = season.AreSkillsEnabled });

            // The commentary is the session's: a new game starts with an empty box, not the last game's final snap.
            commentary.Clear();
        }

        return new LiveGame(session, season, coachTeam, game, container.getGameStrategies(), commentary);
    }

    /// <summary>The coach side's plays of a category: his team's offence plays or the play book's defence plays.</summary>
    public IReadOnlyList<FootballGameStrategy> PlaysOf(int category) => IsCoachOnOffense ? OffensePlays(category) : DefensePlays(category);

    /// <summary>The coach's currently chosen play, or null when the category is empty.</summary>
    public FootballGameStrategy? SelectedPlay
    {
        get
        {
            var plays = PlaysOf(SelectedCategory);
            return plays.Count == 0 ? null : plays[Math.Clamp(SelectedIndex, 0, plays.Count - 1)];
        }
    }

    public void SelectCategory(int category)
    {
        SelectedCategory = Math.Clamp(category, 0, CategoriesCount - 1);
        SelectedIndex = 0;
    }

    /// <summary>
    /// Plays one snap: the coach's chosen play on his side (both sides by the computer in a whole-game skip)
    /// and the computer's on the other. Saves the match when asked. Null when the match was already over.
    /// </summary>
    /// <param name="categoryChanged">True when the play moved the coach to another category (possession or fourth down).</param>
    public GameDriveResult? PlayNext(bool shouldSave, bool isSkipGame, out bool categoryChanged)
    {
        _commentary.Clear();
        categoryChanged = false;
        if (Game.isFinished)
        {
            return null;
        }

        var offense = Game.currentOffenseTeam;
        var defense = Game.currentDefenseTeam;
        var offensePlay = !isSkipGame && IsCoachOnOffense ? SelectedPlay : ComputerOffense(offense);
        var defensePlay = !isSkipGame && !IsCoachOnOffense ? SelectedPlay : ComputerDefense(defense);
        var result = Game.playNextAction(_commentary, offensePlay, defensePlay);

        var wasOnOffense = IsCoachOnOffense;
        IsCoachOnOffense = Game.currentOffenseTeam.Id == CoachTeam.Id;
        if (wasOnOffense != IsCoachOnOffense)
        {
            SelectCategory(RunCategory);
            categoryChanged = true;
        }
        else if (IsCoachOnOffense && Game.driveNumber == FourthDown && SelectedCategory != SpecialCategory)
        {
            SelectCategory(SpecialCategory);
            SelectedIndex = KickIndex();
            categoryChanged = true;
        }

        if (shouldSave)
        {
            SaveMatch();
        }

        return result;
    }

    /// <summary>Plays until the ball changes sides or the match ends, then saves; says what the plays did.</summary>
    public SkipSummary SkipSequence() => SkipWhile(start => Game.currentOffenseTeam.Id == start.Offense);

    /// <summary>Plays until the quarter changes or the match ends, then saves; says what the plays did.</summary>
    public SkipSummary SkipQuarter() => SkipWhile(start => Game.currentQuarter == start.Quarter);

    /// <summary>Simulates the rest of the match with the computer's plays on both sides, without a save per play.</summary>
    /// <returns>False when a skip was already running.</returns>
    public bool SkipGame()
    {
        if (IsSkipping)
        {
            return false;
        }

        IsSkipping = true;
        while (!Game.isFinished)
        {
            PlayNext(false, true, out _);
        }

        return true;
    }

    /// <summary>
    /// What the chosen play promises, as the values of its description: on offence the run and pass bonuses, the
    /// expected yards range and its risk; on defence its run malus and its pass maluses. Null for a kick.
    /// </summary>
    public PlayOutlook? DescribeSelectedPlay()
    {
        if (SelectedPlay is not { } play || play.type is FootballGameStrategy.TYPE_PUNT or FootballGameStrategy.TYPE_FG)
        {
            return null;
        }

        if (!IsCoachOnOffense)
        {
            return new PlayOutlook(play.malusRun, 0, 0, 0, (play.malusShortPass, play.malusMediumPass), 0, []);
        }

        // The same rule as the play designer's: the run's runners and the pass's passer of the team on the field.
        var onField = CoachTeam.GetListPlayersOnOffense(true);
        var receivers = onField.Where(player => play.listPlayerPositions.Contains(player.playerPosition)).Select(player => player.Name).ToList();
        var passing = CoachTeam.GetQuarterback()?.getPassingYardsAverage() ?? 0;
        var rushing = FootballPlayOutlook.RushingAverage(onField, play.listPlayerPositions);
        var (low, high) = FootballPlayOutlook.ExpectedYards(play.type, play.runBonus, rushing, passing);
        var passBonus = play.type == FootballGameStrategy.TYPE_RUNNING_PLAY ? 0 : play.passBonus;
        return new PlayOutlook(play.runBonus, passBonus, low, high, null, play.RiskProbability, receivers)
        {
            RisksInterception = FootballPlayOutlook.RisksInterception(play.type),
            IsRun = play.type == FootballGameStrategy.TYPE_RUNNING_PLAY,
        };
    }

    /// <summary>The quarter's remaining clock, as whole minutes and seconds.</summary>
    public (int Minutes, int Seconds) RemainingClock()
    {
        var remaining = Math.Max(0, QuarterSeconds - (int)(Game.QuarterProgress / 100.0 * QuarterSeconds));
        return (remaining / 60, remaining % 60);
    }

    /// <summary>
    /// Whether the play helped the coach team: a success of its offence or a failure against its defence. A gain that
    /// hands the ball to the other team without points (short of the line on fourth down) is a failure of the offence.
    /// </summary>
    public static bool IsGoodForCoach(GameDriveResult result, bool wasCoachOnOffense, bool ballChangedSides)
    {
        var offenseGained = result.IsSuccess() && (result.isFieldGoal || result.isTouchDown || !ballChangedSides);
        return offenseGained == wasCoachOnOffense;
    }

    /// <summary>
    /// Records the finished match through the session's command (analytics, the score, the feed posts, the
    /// training-point bonus, both teams' updates, the day's score, the day to finish, the saves). Runs once: a second
    /// call throws, and a match the command refuses (unfinished, or its day's score recorded) stays open.
    /// </summary>
    public async Task<CommandResult<FootballGameScore>> Close(IStringProvider? strings)
    {
        if (IsClosed)
        {
            throw new InvalidOperationException("The game has already been closed.");
        }

        IsClosed = true;
        try
        {
            var result = await _session.Commands.CloseLiveGame(Season, CoachTeam, Game, strings);
            IsClosed = !result.IsRefused;
            return result;
        }
        catch
        {
            IsClosed = false;
            throw;
        }
    }

    // Each play clears the commentary, so the scoring plays' lines are kept as they happen.
    private SkipSummary SkipWhile(Func<(string Offense, int Quarter), bool> sameStretch)
    {
        var start = (Game.currentOffenseTeam.Id, Game.currentQuarter);
        var scores = new List<SkippedScore>();
        var plays = 0;
        var lastLines = string.Empty;
        var lastScored = false;
        while (!Game.isFinished && sameStretch(start))
        {
            var (quarter, pointsBefore) = (Game.currentQuarter, Game.homeTeamScore + Game.visitorTeamScore);
            PlayNext(false, false, out _);
            plays++;
            lastLines = _commentary.GetMessageToDisplay().TrimEnd();
            lastScored = Game.homeTeamScore + Game.visitorTeamScore != pointsBefore;
            if (lastScored)
            {
                scores.Add(new SkippedScore(quarter, lastLines, Game.homeTeamScore, Game.visitorTeamScore));
            }
        }

        SaveMatch();
        return plays == 0 ? SkipSummary.None : new SkipSummary(plays, scores, lastLines, lastScored);
    }

    // The kick a coach reaches for on fourth down: the field goal in range, as the computer calls it, else the punt.
    private int KickIndex()
    {
        var wanted = FootballTeam.IsFieldGoalRange(Game.distanceToGoal, Game.isOvertime) ? FootballGameStrategy.TYPE_FG : FootballGameStrategy.TYPE_PUNT;
        var plays = PlaysOf(SpecialCategory);
        for (var index = 0; index < plays.Count; index++)
        {
            if (plays[index].type == wanted)
            {
                return index;
            }
        }

        return 0;
    }

    private void SaveMatch() => _session.Football.SaveCurrentGame(Game);

    private FootballGameStrategy? ComputerOffense(FootballTeam offense) =>
        offense.GetOffensiveStrategy(Game.driveNumber, Game.driveDistance, Game.distanceToGoal, _playBook.listOffenseStrategies, Game.isOvertime);

    private FootballGameStrategy? ComputerDefense(FootballTeam defense) =>
        defense.GetDefensiveStrategy(Game.driveNumber, Game.driveDistance, Game.distanceToGoal, _playBook.listDefenseStrategies);

    private List<FootballGameStrategy> OffensePlays(int category)
    {
        var all = _playBook.listOffenseStrategies.Concat(CoachTeam.GetListCustomStrategies().Where(play => play.IsOffense));
        return category switch
        {
            RunCategory or ShortCategory or MediumCategory => [.. all.Where(play => play.type == category)],
            _ => [.. all.Where(play => play.type == FootballGameStrategy.TYPE_PUNT || (!Game.isOvertime && play.type == FootballGameStrategy.TYPE_FG))],
        };
    }

    // The special category of the defence lists the run counters, as the play book has no special defence.
    private List<FootballGameStrategy> DefensePlays(int category) =>
        [.. _playBook.listDefenseStrategies.Where(play => play.counter == (category == SpecialCategory ? RunCategory : category))];
}

/// <summary>
/// The numbers a play's description shows; <see cref="PassCoverage"/>, the points a defensive play takes from the
/// success chance of a short and of a medium pass, is set for a defensive play only.
/// </summary>
public sealed record PlayOutlook(int RunBonus, int PassBonus, int MinYards, int MaxYards, (int Short, int Medium)? PassCoverage, int RiskProbability, IReadOnlyList<string> Receivers)
{
    public bool IsDefense => PassCoverage != null;

    /// <summary>Whether <see cref="RiskProbability"/> is the risk of an interception (a pass) or of a ten-yard loss (a run).</summary>
    public bool RisksInterception { get; init; }

    /// <summary>Whether <see cref="Receivers"/> are the run's ball carriers rather than a pass's targets.</summary>
    public bool IsRun { get; init; }
}
