namespace ZorEngine20.Narrative;

/// <summary>A commentary's templates, each tagged with the event it tells.</summary>
public class CommentarySampleSet<TSample>
{
    public List<TSample> ListSamples { get; set; } = [];
}
