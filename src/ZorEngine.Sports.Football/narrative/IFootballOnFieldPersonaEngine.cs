namespace ZorEngine20.Narrative;

// Stands for the narrative subsystem's on-field commentary engine: what the football match calls of it.
/// <summary>
/// The football play-by-play commentary: one line per happening of a snap, the last five kept for the live
/// game screen. No event returns a value or changes the match, the teams or the players.
/// </summary>
public interface IFootballOnFieldPersonaEngine
{
    /// <summary>Prepares the commentary texts.</summary>
    void Init();

    /// <summary>Forgets the kept lines, before each snap of the live game.</summary>
    void Clear();

    /// <summary>The kept lines, joined for display.</summary>
    string GetMessageToDisplay();

    /// <summary>A commentary for another match played at the same time as this one's: the same texts, lines of its own.</summary>
    IFootballOnFieldPersonaEngine ForAnotherMatch();

    /// <summary>A new snap begins: the lines told from now on are its own. A commentary that keeps no lines ignores it.</summary>
    void OnSnapStarted()
    {
    }

    void OnPlayCountered();

    /// <summary>A sack; the list of sackers is the match's own, refilled on its next snap: read it during the call only.</summary>
    void onSack(FootballPlayer quarterback, List<FootballPlayer> listSackingPlayers);

    void onFumble(FootballPlayer quarterback, FootballPlayer defender);

    /// <summary>A punt line with the receiving team's distance to its goal.</summary>
    void onPunt(int distanceToGoal);

    void onFieldGoal(FootballPlayer kicker, bool success, int distanceToGoal);

    void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy);

    void onPassSuccessful(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy);

    void onPassAndRush(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy);

    void onReceptionFailed(FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy);

    void onInterception(FootballPlayer quarterback, FootballPlayer defender);

    void onRushFailed(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy);

    void onRunningPlay(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy);

    /// <summary>A touchdown line naming the scoring team.</summary>
    void onTouchdown(FootballTeam currentOffenseTeam);

    /// <summary>A line naming the team that now has the ball.</summary>
    void onTurnChange(FootballTeam currentOffenseTeam);

    /// <summary>A turnover line for the team that had the ball.</summary>
    void onTurnover(FootballTeam currentOffenseTeam);

    /// <summary>A line about the training points a play earned; it grants nothing itself.</summary>
    void OnTrainingBonusEarned(FootballPlayer player, int bonus);
}
