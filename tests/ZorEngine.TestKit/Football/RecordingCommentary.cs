/*
 * Takes the place of the match commentary so that a test can read back what the match announced.
 * Callbacks append their own method name to one ordered list, and those whose arguments a test may
 * want also append a typed record to a second list. Order and counts are therefore read from
 * Events, and teams, players and yards from the other lists. No member empties a list, so what an
 * instance holds grows over its whole life.
 */
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>A commentary that keeps every event of the match, in order, with what it was told.</summary>
public sealed class RecordingCommentary : IFootballOnFieldPersonaEngine
{
    public List<string> Events { get; } = [];

    public List<FootballTeam> Touchdowns { get; } = [];

    public List<FootballTeam> TurnChanges { get; } = [];

    public List<(FootballPlayer Player, int Bonus)> TrainingBonuses { get; } = [];

    public List<(FootballPlayer Kicker, bool Made, int Distance)> FieldGoals { get; } = [];

    public List<int> Punts { get; } = [];

    /// <summary>
    /// The gain each completion or run was called for, with the snap's passer and whether it was a designed run: a
    /// catch and run counts both parts, a stopped run its loss.
    /// </summary>
    public List<(FootballPlayer Passer, bool IsRun, int Yards)> Gains { get; } = [];

    /// <summary>
    /// Matches the exact method name, and the casing differs between callbacks (OnPlayCountered but
    /// onSack), so nameof is the sure way to call it. A misspelt name gives 0, not an error.
    /// </summary>
    public int Count(string name) => Events.Count(e => e == name);

    public void Init() => Events.Add(nameof(Init));

    /// <summary>
    /// Clearing is itself kept as an event and leaves the lists as they are, so events from before
    /// it can still be counted.
    /// </summary>
    public void Clear() => Events.Add(nameof(Clear));

    public string GetMessageToDisplay() => string.Join(". ", Events);

    /// <summary>
    /// The other match gets a recorder with empty lists of its own. Its events do not show up here,
    /// so a test that needs them must hold on to the returned instance.
    /// </summary>
    public IFootballOnFieldPersonaEngine ForAnotherMatch() => new RecordingCommentary();

    public void OnPlayCountered() => Events.Add(nameof(OnPlayCountered));

    public void onSack(FootballPlayer quarterback, List<FootballPlayer> listSackingPlayers) => Events.Add(nameof(onSack));

    public void onFumble(FootballPlayer quarterback, FootballPlayer defender) => Events.Add(nameof(onFumble));

    public void onPunt(int distanceToGoal)
    {
        Events.Add(nameof(onPunt));
        Punts.Add(distanceToGoal);
    }

    public void onFieldGoal(FootballPlayer kicker, bool success, int distanceToGoal)
    {
        Events.Add(nameof(onFieldGoal));
        // Missed kicks are kept too, so a count of this list is a count of attempts. Filter on
        // Made for the good ones.
        FieldGoals.Add((kicker, success, distanceToGoal));
    }

    public void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        Events.Add(nameof(onPassFailed));

    public void onPassSuccessful(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        Events.Add(nameof(onPassSuccessful));
        Gains.Add((quarterback, false, yardsForPass));
    }

    public void onPassAndRush(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        Events.Add(nameof(onPassAndRush));
        // Both parts go in as one gain: a 12-yard pass with an 8-yard run after it is stored as
        // 20.
        Gains.Add((quarterback, false, yardsForPass + yardsRush));
    }

    public void onReceptionFailed(FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        Events.Add(nameof(onReceptionFailed));

    public void onInterception(FootballPlayer quarterback, FootballPlayer defender) => Events.Add(nameof(onInterception));

    public void onRushFailed(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        Events.Add(nameof(onRushFailed));
        // The yards keep the sign they came with, so a loss passed as -3 lowers a sum over Gains.
        Gains.Add((quarterback, true, yardsRush));
    }

    public void onRunningPlay(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        Events.Add(nameof(onRunningPlay));
        Gains.Add((quarterback, true, yardsRush));
    }

    public void onTouchdown(FootballTeam currentOffenseTeam)
    {
        Events.Add(nameof(onTouchdown));
        Touchdowns.Add(currentOffenseTeam);
    }

    public void onTurnChange(FootballTeam currentOffenseTeam)
    {
        Events.Add(nameof(onTurnChange));
        TurnChanges.Add(currentOffenseTeam);
    }

    public void onTurnover(FootballTeam currentOffenseTeam) => Events.Add(nameof(onTurnover));

    public void OnTrainingBonusEarned(FootballPlayer player, int bonus)
    {
        Events.Add(nameof(OnTrainingBonusEarned));
        TrainingBonuses.Add((player, bonus));
    }
}
