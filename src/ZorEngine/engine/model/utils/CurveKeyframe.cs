using System.Text.Json.Serialization;

/// <summary>One key of a <see cref="KeyframeCurve"/>: the curve's value at a time.</summary>
public sealed class CurveKeyframe
{
    public CurveKeyframe()
    {
    }

    public CurveKeyframe(double time, double value)
    {
        Time = time;
        Value = value;
    }

    [JsonPropertyName("time")]
    public double Time { get; init; }

    [JsonPropertyName("value")]
    public double Value { get; init; }
}
