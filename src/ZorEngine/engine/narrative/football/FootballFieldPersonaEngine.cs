/*
 * Turns match events into text by one path: a handler draws a template at random, swaps its
 * upper-case tokens for names and numbers, and passes the result to Add, which holds the rolling
 * window that GetMessageToDisplay joins into one string. Sacks and completed passes may then add a
 * second line through Praise. Init must supply the templates before the events come in, since
 * until then the handlers draw from a freshly constructed OnFieldData. All draws go through
 * RandomExtension, so adding, dropping or reordering one changes what a seeded source yields
 * afterwards.
 */
using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Persona.Football;

/// <summary>
/// The play-by-play commentary of football: each happening of a snap becomes one line drawn from its authored
/// list, the last five kept for the live game's result panel. Lines live in memory only.
/// </summary>
public sealed class FootballFieldPersonaEngine : IFootballOnFieldPersonaEngine
{
    /// <summary>
    /// Tokens are matched as plain, case-sensitive substrings, so one may not sit inside another
    /// unless the longer is replaced first. Replacements run in sequence, so a later one also scans
    /// the names that earlier ones put in.
    /// </summary>
    public const string PLAYER_TOKEN = "PLAYER";
    public const string QB_TOKEN = "QUARTERBACK";
    public const string RECEIVER_TOKEN = "RECEIVER";
    public const string DEFENDER_TOKEN = "DEFENDER";
    public const string OFFENSE_TOKEN = "OFFENSE";
    public const string DEFENSE_TOKEN = "DEFENSE";
    public const string YDS_TOKEN = "YARDS";
    public const string YDS_RUSH_TOKEN = "RUSHYARDS";
    public const string TEAM_TOKEN = "TEAM";
    private const string SackersToken = "SACKERS";
    private const string BonusToken = "BONUS";

    public const string ResourceName = "Data/field_persona";
    public const int MaxLines = 5;

    /// <summary>
    /// Both limits are strict: a score of exactly 70 earns no roll, and the roll must come out
    /// below 10.
    /// </summary>
    private const int PraiseScore = 70;
    private const int PraiseChance = 10;

    private readonly List<string> listMessages = [];
    /// <summary>
    /// Init swaps this object whole and nothing here edits it, which is what lets ForAnotherMatch
    /// hand the same instance to another engine while each keeps its own listMessages.
    /// </summary>
    private OnFieldData onFieldData = new();

    /// <summary>The kept lines, oldest first.</summary>
    public IReadOnlyList<string> Lines => listMessages;

    public void Init() => onFieldData = JsonConverter.FromResFile<OnFieldData>(ResourceName);

    /// <summary>Uses the templates given instead of the resource's.</summary>
    public void Init(OnFieldData data) => onFieldData = data ?? throw new ArgumentNullException(nameof(data));

    /// <summary>
    /// Drops the lines but keeps the templates, so no new Init is needed afterwards.
    /// </summary>
    public void Clear() => listMessages.Clear();

    // The texts are only read once loaded, so matches that play at once may share them.
    public IFootballOnFieldPersonaEngine ForAnotherMatch() => new FootballFieldPersonaEngine { onFieldData = onFieldData };

    /// <summary>
    /// Trailing blanks are ignored, so "good! " counts as ended; an empty or blank line does not,
    /// and is followed by ". ".
    /// </summary>
    private static bool EndsSentence(string line) => line.TrimEnd() is { Length: > 0 } trimmed && trimmed[^1] is '.' or '!' or '?' or '\u2026';

    /// <summary>The kept lines as sentences: joined by ". ", but a line that ends its own sentence ("good!") takes only a space.</summary>
    public string GetMessageToDisplay()
    {
        // With no lines the result is empty, without the newline that otherwise closes the text.
        if (listMessages.Count == 0)
        {
            return string.Empty;
        }

        var text = new System.Text.StringBuilder(listMessages[0]);
        for (var i = 1; i < listMessages.Count; i++)
        {
            // The previous line decides the separator: "Sack", "Good!", "Punt" become "Sack. Good!
            // Punt" and the newline. The last line gets no full stop of its own.
            text.Append(EndsSentence(listMessages[i - 1]) ? " " : ". ").Append(listMessages[i]);
        }

        return text.Append('\n').ToString();
    }

    public void OnPlayCountered() => Add(Sample(onFieldData.listCounteredPlayMessages));

    public void onTurnChange(FootballTeam currentOffenseTeam) => AddTeamLine(onFieldData.listTurnChangeMessages, currentOffenseTeam);

    public void onTouchdown(FootballTeam currentOffenseTeam) => AddTeamLine(onFieldData.listTouchdownMessages, currentOffenseTeam);

    public void onTurnover(FootballTeam currentOffenseTeam) => AddTeamLine(onFieldData.listTurnoverMessages, currentOffenseTeam);

    /// <summary>
    /// The yards filled in are the distance to the goal, not the length of the punt.
    /// </summary>
    public void onPunt(int distanceToGoal) => Add(Sample(onFieldData.listPuntMessages).Replace(YDS_TOKEN, Number(distanceToGoal)));

    public void onFieldGoal(FootballPlayer kicker, bool success, int distanceToGoal)
    {
        // The outcome is drawn before the opening sentence, though it is shown after it; swapping
        // the two draws would change the lines of a seeded run.
        var outcome = Sample(success ? onFieldData.listFieldGoalSuccessMessages : onFieldData.listFieldGoalFailMessages);
        // The halves are joined before the replacements, so either may hold the player or yards
        // token.
        var line = Sample(onFieldData.listFieldGoalMessages) + " " + outcome;
        Add(line.Replace(PLAYER_TOKEN, kicker.Name).Replace(YDS_TOKEN, Number(distanceToGoal)));
    }

    public void onSack(FootballPlayer quarterback, List<FootballPlayer> listSackingPlayers)
    {
        // Three sackers read "A and B and C".
        var sackers = string.Join(" and ", listSackingPlayers.Select(p => p.Name));
        Add(Sample(onFieldData.listSackMessages).Replace(QB_TOKEN, quarterback.Name).Replace(SackersToken, sackers));
        // Praise comes after the play's own line so that it reads as a reaction to it.
        Praise(listSackingPlayers);
    }

    /// <summary>
    /// Only the quarterback is filled in; a strategy token in this list would be shown as written.
    /// </summary>
    public void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        Add(Sample(onFieldData.listPassFailedMessages).Replace(QB_TOKEN, quarterback.Name));

    public void onPassSuccessful(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        Add(Sample(onFieldData.listPassSuccessfulMessages)
            .Replace(QB_TOKEN, quarterback.Name)
            .Replace(RECEIVER_TOKEN, receiver.Name)
            .Replace(YDS_TOKEN, Number(yardsForPass))
            .Replace(OFFENSE_TOKEN, offenseStrategy.name ?? string.Empty)
            .Replace(DEFENSE_TOKEN, defenseStrategy.name ?? string.Empty));
        Praise([quarterback, receiver]);
    }

    /// <summary>
    /// With 12 passing and 7 rushing yards, replacing YARDS first would turn RUSHYARDS into
    /// "RUSH12" and leave nothing for the 7.
    /// </summary>
    public void onPassAndRush(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        // The rush token contains the yards token, so it goes first.
        Add(Sample(onFieldData.listPassAndRushMessages)
            .Replace(QB_TOKEN, quarterback.Name)
            .Replace(RECEIVER_TOKEN, receiver.Name)
            .Replace(OFFENSE_TOKEN, offenseStrategy.name ?? string.Empty)
            .Replace(DEFENSE_TOKEN, defenseStrategy.name ?? string.Empty)
            .Replace(YDS_RUSH_TOKEN, Number(yardsRush))
            .Replace(YDS_TOKEN, Number(yardsForPass)));
        Praise([quarterback, receiver]);
    }

    public void onInterception(FootballPlayer quarterback, FootballPlayer defender) =>
        Add(Sample(onFieldData.listInterceptionMessages).Replace(QB_TOKEN, quarterback.Name).Replace(DEFENDER_TOKEN, defender.Name));

    public void onReceptionFailed(FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        Add(Sample(onFieldData.listReceptionFailedMessages)
            .Replace(QB_TOKEN, quarterback.Name)
            .Replace(RECEIVER_TOKEN, receiver.Name)
            .Replace(OFFENSE_TOKEN, offenseStrategy.name ?? string.Empty)
            .Replace(DEFENSE_TOKEN, defenseStrategy.name ?? string.Empty));

    public void onRushFailed(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        AddRushLine(onFieldData.listRushFailedMessages, quarterback, rusher, yardsRush, offenseStrategy, defenseStrategy);

    public void onRunningPlay(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        // A quarterback who keeps the ball is recognised by id and gets a list of his own;
        // onRushFailed makes no such distinction.
        var samples = rusher.Id == quarterback.Id ? onFieldData.listRunningQbPlaysMessages : onFieldData.listRunningPlaysMessages;
        AddRushLine(samples, quarterback, rusher, yardsRush, offenseStrategy, defenseStrategy);
    }

    public void onFumble(FootballPlayer quarterback, FootballPlayer defender) =>
        Add(Sample(onFieldData.listFumbleMessages).Replace(QB_TOKEN, quarterback.Name).Replace(DEFENDER_TOKEN, defender.Name));

    public void OnTrainingBonusEarned(FootballPlayer player, int bonus) =>
        Add(Sample(onFieldData.listTrainingPointsMessages).Replace(PLAYER_TOKEN, player.Name).Replace(BonusToken, Number(bonus)));

    /// <summary>
    /// The name stands in only when the city is null; an empty city is used as it is.
    /// </summary>
    private void AddTeamLine(List<PersonaSample> samples, FootballTeam team) => Add(Sample(samples).Replace(TEAM_TOKEN, team.City ?? team.Name));

    /// <summary>
    /// The ball carrier fills the RECEIVER token, and YARDS means rushing yards here, so these
    /// templates do not use RUSHYARDS.
    /// </summary>
    private void AddRushLine(List<PersonaSample> samples, FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        Add(Sample(samples)
            .Replace(QB_TOKEN, quarterback.Name)
            .Replace(YDS_TOKEN, Number(yardsRush))
            .Replace(RECEIVER_TOKEN, rusher.Name)
            .Replace(OFFENSE_TOKEN, offenseStrategy.name ?? string.Empty)
            .Replace(DEFENSE_TOKEN, defenseStrategy.name ?? string.Empty));

    // The first player above the praise score gets one roll; a success adds his line and ends the check.
    private void Praise(IEnumerable<FootballPlayer> players)
    {
        foreach (var player in players)
        {
            // A failed roll moves on to the next player, so several high scorers may each get one,
            // in list order, until one succeeds. The score is tested first, so a player at 70 or
            // below uses up no draw.
            if (player.lastGameScore > PraiseScore && RandomExtension.RollD100() < PraiseChance)
            {
                Add(Sample(onFieldData.listSuccessMessages).Replace(PLAYER_TOKEN, player.Name));
                // Stopping here limits a play to one praise line.
                return;
            }
        }
    }

    private void Add(string line)
    {
        // The sixth line pushes out the oldest. A praised play takes two of the five places.
        listMessages.Add(line);
        if (listMessages.Count > MaxLines)
        {
            listMessages.RemoveAt(0);
        }
    }

    // An empty list gives an empty line rather than stopping the match.
    private static string Sample(List<PersonaSample> samples) =>
        samples.Count == 0 ? string.Empty : samples[RandomExtension.NextInt(0, samples.Count - 1)].message;

    /// <summary>
    /// The invariant culture keeps the digits and the minus sign of a loss, such as "-3", the same
    /// on every machine.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
