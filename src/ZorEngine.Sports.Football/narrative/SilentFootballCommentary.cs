/*
 * Takes the match's calls with empty bodies and holds no fields, so no event leaves a trace and no
 * order of calls matters, Init and Clear included. OnSnapStarted falls to the interface's empty
 * default, so it can be called through the interface type but not through this class.
 */
namespace ZorEngine20.Narrative;

// Stands for the on-field commentary engine until the narrative screens bring its texts: it says nothing.
/// <summary>A commentary that keeps no line: for simulated matches and the tools.</summary>
public sealed class SilentFootballCommentary : IFootballOnFieldPersonaEngine
{
    public void Init()
    {
    }

    public void Clear()
    {
    }

    /// <summary>
    /// Empty rather than null whatever events came before, so a caller can join or measure it
    /// without a null check.
    /// </summary>
    public string GetMessageToDisplay() => string.Empty;

    /// <summary>
    /// One instance can serve several matches because it has no state to mix; a field added here
    /// would be shared by them all.
    /// </summary>
    public IFootballOnFieldPersonaEngine ForAnotherMatch() => this;

    public void OnPlayCountered()
    {
    }

    /// <summary>
    /// The list is neither read nor kept, so its refill on the next snap cannot matter here.
    /// </summary>
    public void onSack(FootballPlayer quarterback, List<FootballPlayer> listSackingPlayers)
    {
    }

    public void onFumble(FootballPlayer quarterback, FootballPlayer defender)
    {
    }

    public void onPunt(int distanceToGoal)
    {
    }

    public void onFieldGoal(FootballPlayer kicker, bool success, int distanceToGoal)
    {
    }

    public void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
    }

    public void onPassSuccessful(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
    }

    public void onPassAndRush(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
    }

    public void onReceptionFailed(FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
    }

    public void onInterception(FootballPlayer quarterback, FootballPlayer defender)
    {
    }

    public void onRushFailed(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
    }

    public void onRunningPlay(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
    }

    public void onTouchdown(FootballTeam currentOffenseTeam)
    {
    }

    public void onTurnChange(FootballTeam currentOffenseTeam)
    {
    }

    public void onTurnover(FootballTeam currentOffenseTeam)
    {
    }

    /// <summary>
    /// Neither argument is read, so a zero or negative bonus passes like any other.
    /// </summary>
    public void OnTrainingBonusEarned(FootballPlayer player, int bonus)
    {
    }
}
