namespace Assets.Scripts.Platform;

/// <summary>Markup parsed into runs; neighbouring text of one style is one run.</summary>
public sealed class RichDocument
{
    internal RichDocument(IReadOnlyList<RichRun> runs)
    {
        Runs = runs;
        PlainText = string.Concat(runs.Select(run => run.Kind switch
        {
            RichRunKind.Text => run.Text,
            RichRunKind.LineBreak => "\n",
            _ => string.Empty,
        }));
    }

    public IReadOnlyList<RichRun> Runs { get; }

    /// <summary>What a reader sees, without styles or sprites; line breaks as "\n".</summary>
    public string PlainText { get; }
}
