using System.Globalization;
using System.Runtime.InteropServices;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Persona.Football;

/// <summary>
/// The play-by-play commentary of football: each happening of a snap becomes one line drawn from its authored
/// list, the last five kept for the live game's result panel. Lines live in memory only.
/// </summary>
// A line is kept as its template and the words to put in, and its text is made only when read: a league day plays
// every other match unwatched, and making the text of each of their lines took a third of what a season allocates.
public sealed class FootballFieldPersonaEngine : IFootballOnFieldPersonaEngine
{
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

    private const string NoGain = "no gain";
    private const string LossOfOneYard = "a loss of 1 yard";
    private const string LossOfYards = "a loss of {0} yards";

    private const int PraiseScore = 70;
    private const int PraiseChance = 10;

    // One more than kept: a line is added before the oldest is dropped.
    private readonly List<Kept> listMessages = new(MaxLines + 1);
    private OnFieldData onFieldData;

    // Where the lines of the snap being played start in the kept lines.
    private int _snapStart;

    public FootballFieldPersonaEngine()
        : this(new OnFieldData())
    {
    }

    private FootballFieldPersonaEngine(OnFieldData data) => onFieldData = data;

    /// <summary>The kept lines, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            var lines = CollectionsMarshal.AsSpan(listMessages);
            var texts = new string[lines.Length];
            for (var i = 0; i < lines.Length; i++)
            {
                texts[i] = lines[i].Line.Text;
            }

            return texts;
        }
    }

    public void Init() => onFieldData = JsonConverter.FromResFile<OnFieldData>(ResourceName);

    /// <summary>Uses the templates given instead of the resource's.</summary>
    public void Init(OnFieldData data) => onFieldData = data ?? throw new ArgumentNullException(nameof(data));

    public void Clear()
    {
        listMessages.Clear();
        _snapStart = 0;
    }

    public void OnSnapStarted() => _snapStart = listMessages.Count;

    // The texts are only read once loaded, so matches that play at once may share them.
    public IFootballOnFieldPersonaEngine ForAnotherMatch() => new FootballFieldPersonaEngine(onFieldData);

    private static bool EndsSentence(string line) => line.TrimEnd() is { Length: > 0 } trimmed && trimmed[^1] is '.' or '!' or '?' or '\u2026';

    /// <summary>
    /// The kept lines as sentences: each that does not end its own sentence ("good!") takes a full stop, and they are
    /// joined by a space.
    /// </summary>
    public string GetMessageToDisplay()
    {
        if (listMessages.Count == 0)
        {
            return string.Empty;
        }

        var text = new System.Text.StringBuilder();
        foreach (ref var kept in CollectionsMarshal.AsSpan(listMessages))
        {
            var line = kept.Line.Text;
            if (line.Length == 0)
            {
                continue;
            }

            if (text.Length > 0)
            {
                text.Append(' ');
            }

            text.Append(line);
            if (!EndsSentence(line))
            {
                text.Append('.');
            }
        }

        return text.Append('\n').ToString();
    }

    public void OnPlayCountered() => Add(Sample(onFieldData.listCounteredPlayMessages));

    public void onTurnChange(FootballTeam currentOffenseTeam) => AddTeamLine(onFieldData.listTurnChangeMessages, currentOffenseTeam, Place.Possession);

    public void onTouchdown(FootballTeam currentOffenseTeam) => AddTeamLine(onFieldData.listTouchdownMessages, currentOffenseTeam);

    public void onTurnover(FootballTeam currentOffenseTeam) => AddTeamLine(onFieldData.listTurnoverMessages, currentOffenseTeam);

    public void onPunt(int distanceToGoal) => Add(Line(onFieldData.listPuntMessages).With(YDS_TOKEN, Number(distanceToGoal)));

    public void onFieldGoal(FootballPlayer kicker, bool success, int distanceToGoal)
    {
        var outcome = Sample(success ? onFieldData.listFieldGoalSuccessMessages : onFieldData.listFieldGoalFailMessages);
        var line = Sample(onFieldData.listFieldGoalMessages) + " " + outcome;
        // The line tells the kick's length, as football counts it, not the spot of the ball.
        Add(new CommentaryLine(line).With(PLAYER_TOKEN, kicker.Name).With(YDS_TOKEN, Number(FootballGameHelper.FieldGoalLength(distanceToGoal))));
    }

    public void onSack(FootballPlayer quarterback, List<FootballPlayer> listSackingPlayers)
    {
        // Most sacks have one sacker, whose name is the whole text.
        var sackers = listSackingPlayers.Count == 1 ? listSackingPlayers[0].Name : string.Join(" and ", listSackingPlayers.Select(p => p.Name));
        Add(Line(onFieldData.listSackMessages).With(QB_TOKEN, quarterback.Name).With(SackersToken, sackers));
        Praise(CollectionsMarshal.AsSpan(listSackingPlayers));
    }

    public void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        Add(Line(onFieldData.listPassFailedMessages).With(QB_TOKEN, quarterback.Name));

    public void onPassSuccessful(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        Add(Line(onFieldData.listPassSuccessfulMessages)
            .With(QB_TOKEN, quarterback.Name)
            .With(RECEIVER_TOKEN, receiver.Name)
            .With(YDS_TOKEN, Number(yardsForPass))
            .With(OFFENSE_TOKEN, offenseStrategy.name ?? string.Empty)
            .With(DEFENSE_TOKEN, defenseStrategy.name ?? string.Empty));
        Praise([quarterback, receiver]);
    }

    // A receiver brought down behind the spot of his catch loses yards: his line says so from its own list, with the
    // loss as a count. That line is picked with the very draw a gain's line takes (a draw over a range of another
    // size can take more of the generator), so a seeded match plays the same whichever it is. The rush token
    // contains the yards token, so it goes first.
    public void onPassAndRush(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        var gains = onFieldData.listPassAndRushMessages;
        var losses = onFieldData.listPassAndLossMessages;
        var template = yardsRush >= 0 || losses.Count == 0
            ? Sample(gains)
            : losses[RandomExtension.NextInt(0, Math.Max(gains.Count, 1) - 1) % losses.Count].message;
        Add(new CommentaryLine(template)
            .With(QB_TOKEN, quarterback.Name)
            .With(RECEIVER_TOKEN, receiver.Name)
            .With(OFFENSE_TOKEN, offenseStrategy.name ?? string.Empty)
            .With(DEFENSE_TOKEN, defenseStrategy.name ?? string.Empty)
            .With(YDS_RUSH_TOKEN, Number(Math.Abs(yardsRush)))
            .With(YDS_TOKEN, Number(yardsForPass)));
        Praise([quarterback, receiver]);
    }

    public void onInterception(FootballPlayer quarterback, FootballPlayer defender) =>
        Add(Line(onFieldData.listInterceptionMessages).With(QB_TOKEN, quarterback.Name).With(DEFENDER_TOKEN, defender.Name));

    public void onReceptionFailed(FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        Add(Line(onFieldData.listReceptionFailedMessages)
            .With(QB_TOKEN, quarterback.Name)
            .With(RECEIVER_TOKEN, receiver.Name)
            .With(OFFENSE_TOKEN, offenseStrategy.name ?? string.Empty)
            .With(DEFENSE_TOKEN, defenseStrategy.name ?? string.Empty));

    // A stopped run gains nothing or loses ground: its lines take the yards as words ("no gain", "a loss of 2 yards").
    public void onRushFailed(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        AddRushLine(onFieldData.listRushFailedMessages, quarterback, rusher, StoppedRunYards(yardsRush), offenseStrategy, defenseStrategy);

    public void onRunningPlay(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        var samples = rusher.Id == quarterback.Id ? onFieldData.listRunningQbPlaysMessages : onFieldData.listRunningPlaysMessages;
        AddRushLine(samples, quarterback, rusher, Number(yardsRush), offenseStrategy, defenseStrategy);
    }

    public void onFumble(FootballPlayer quarterback, FootballPlayer defender) =>
        Add(Line(onFieldData.listFumbleMessages).With(QB_TOKEN, quarterback.Name).With(DEFENDER_TOKEN, defender.Name));

    public void OnTrainingBonusEarned(FootballPlayer player, int bonus) =>
        Add(Line(onFieldData.listTrainingPointsMessages).With(PLAYER_TOKEN, player.Name).With(BonusToken, Number(bonus)), Place.Reward);

    // The city as it reads, typed with stray spaces or not; a team without one is named by its name.
    private void AddTeamLine(List<PersonaSample> samples, FootballTeam team, Place place = Place.Play) =>
        Add(Line(samples).With(TEAM_TOKEN, TeamCompleteName.Spoken(team.City, team.Name)), place);

    private void AddRushLine(List<PersonaSample> samples, FootballPlayer quarterback, FootballPlayer rusher, string yards, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        Add(Line(samples)
            .With(QB_TOKEN, quarterback.Name)
            .With(YDS_TOKEN, yards)
            .With(RECEIVER_TOKEN, rusher.Name)
            .With(OFFENSE_TOKEN, offenseStrategy.name ?? string.Empty)
            .With(DEFENSE_TOKEN, defenseStrategy.name ?? string.Empty));

    // The first player above the praise score gets one roll; a success adds his line and ends the check.
    private void Praise(ReadOnlySpan<FootballPlayer> players)
    {
        foreach (var player in players)
        {
            if (player.lastGameScore > PraiseScore && RandomExtension.RollD100() < PraiseChance)
            {
                Add(Line(onFieldData.listSuccessMessages).With(PLAYER_TOKEN, player.Name));
                return;
            }
        }
    }

    private void Add(string template) => Add(new CommentaryLine(template));

    // The match tells a snap in the order its rules run, which is not the order it reads in: an interception pays
    // the defender and hands the ball over before the pick itself is told. Within a snap the lines are kept in the
    // order of their places, and in the order told within a place: what happened, what it earned, who has the ball.
    private void Add(CommentaryLine line, Place place = Place.Play)
    {
        var at = listMessages.Count;
        while (at > _snapStart && listMessages[at - 1].Place > place)
        {
            at--;
        }

        listMessages.Insert(at, new Kept(line, place));
        if (listMessages.Count > MaxLines)
        {
            listMessages.RemoveAt(0);
            _snapStart = Math.Max(0, _snapStart - 1);
        }
    }

    private static string StoppedRunYards(int yards) => yards switch
    {
        >= 0 => NoGain,
        -1 => LossOfOneYard,
        _ => string.Format(CultureInfo.InvariantCulture, LossOfYards, -yards),
    };

    // An empty list gives an empty line rather than stopping the match.
    private static CommentaryLine Line(List<PersonaSample> samples) => new(Sample(samples));

    private static string Sample(List<PersonaSample> samples) =>
        samples.Count == 0 ? string.Empty : samples[RandomExtension.NextInt(0, samples.Count - 1)].message;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Where a line reads among the lines of its snap.</summary>
    private enum Place
    {
        Play,
        Reward,
        Possession,
    }

    // A field, not a property: the line makes its text on its first read and keeps it, through a reference.
    private struct Kept(CommentaryLine line, Place place)
    {
        public CommentaryLine Line = line;

        public readonly Place Place = place;
    }
}
