using System.Reflection;
using ZorEngine20.Interfaces;

namespace ZorEngine20.Tests.Core;

/// <summary>An analytics sender that keeps the training-points events, as (earned, points, source), and answers nothing else.</summary>
// DispatchProxy needs a derivable class with a public constructor.
public class RecordingTrainingAnalytics : DispatchProxy
{
    public List<(bool Earned, int Points, string Source)> Events { get; } = [];

    public static (IAnalyticsSender Sender, RecordingTrainingAnalytics Recorder) Create()
    {
        var sender = Create<IAnalyticsSender, RecordingTrainingAnalytics>();
        return (sender, (RecordingTrainingAnalytics)(object)sender);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (args is [int points, string source])
        {
            if (targetMethod?.Name == nameof(IAnalyticsSender.OnTrainingPointsEarned))
            {
                Events.Add((true, points, source));
            }
            else if (targetMethod?.Name == nameof(IAnalyticsSender.OnTrainingPointsSpent))
            {
                Events.Add((false, points, source));
            }
        }

        var returnType = targetMethod?.ReturnType;
        return returnType != null && returnType.IsValueType && returnType != typeof(void) ? Activator.CreateInstance(returnType) : null;
    }
}
