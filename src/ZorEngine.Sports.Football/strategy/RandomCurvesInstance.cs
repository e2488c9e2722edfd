using ZorEngine20;

/// <summary>Holds the match's curves; <see cref="Instance"/> is read from "Data/curves" on first use.</summary>
public sealed class RandomCurvesInstance
{
    private const string ResourcePath = "Data/curves";
    private const string ExponentialCurveTo2Key = "ExponentialCurveTo2";

    private static readonly Lazy<RandomCurvesInstance> Shared = new(Load, LazyThreadSafetyMode.ExecutionAndPublication);

    public RandomCurvesInstance(KeyframeCurve exponentialCurveTo2)
    {
        ExponentialCurveTo2 = exponentialCurveTo2;
    }

    public static RandomCurvesInstance Instance => Shared.Value;

    /// <summary>Maps a bell-shaped draw from 0 to 1 to the multiplier of a runner's average gain: about 0.2 for a stuffed run, 1 at the median, 2 at best.</summary>
    public KeyframeCurve ExponentialCurveTo2 { get; }

    private static RandomCurvesInstance Load()
    {
        var curves = JsonConverter.FromResFile<Dictionary<string, List<CurveKeyframe>>>(ResourcePath);
        if (!curves.TryGetValue(ExponentialCurveTo2Key, out var keys) || keys.Count == 0)
        {
            throw new ResourceException(ResourcePath, "the curve " + ExponentialCurveTo2Key + " has no keys");
        }

        return new RandomCurvesInstance(new KeyframeCurve(keys));
    }
}
