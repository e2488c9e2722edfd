namespace ZorEngine20.Game;

// Stands for the challenges engine until the challenges arrive: it only keeps the totals the match reports.
/// <summary>The challenges engine: the progress the live game reports to the passing and rushing challenges.</summary>
public sealed class ChallengesEngine
{
    private static readonly Lazy<ChallengesEngine> LazyInstance = new(() => new ChallengesEngine(), LazyThreadSafetyMode.ExecutionAndPublication);

    private int _passingYards;
    private int _rushingYards;

    internal ChallengesEngine()
    {
    }

    /// <summary>Passing yards reported since the process started.</summary>
    public int PassingYards => Volatile.Read(ref _passingYards);

    /// <summary>Rushing yards reported since the process started.</summary>
    public int RushingYards => Volatile.Read(ref _rushingYards);

    public static ChallengesEngine GetInstance() => LazyInstance.Value;

    /// <summary>Progress of the passing-yards challenges.</summary>
    public void AddPassingYards(int score) => Interlocked.Add(ref _passingYards, score);

    /// <summary>Progress of the rushing-yards challenges.</summary>
    public void AddRushingYards(int score) => Interlocked.Add(ref _rushingYards, score);
}
