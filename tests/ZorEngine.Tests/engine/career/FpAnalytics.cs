using ZorEngine20.Interfaces;

namespace ZorEngine20.Tests.Career;

/// <summary>An analytics sender that keeps the franchise points it is told of and answers tuning values from a table.</summary>
internal sealed class FpAnalytics : IAnalyticsSender
{
    public List<(int Points, string Source)> Earned { get; } = [];

    public List<(int Points, string Source)> Spent { get; } = [];

    public Dictionary<string, double> Remote { get; } = [];

    public void Init()
    {
    }

    public void SendEvent(string eventName)
    {
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> bundle)
    {
    }

    public void OnLevelStart(int day)
    {
    }

    public void OnLevelComplete(bool isSuccess, int day, IReadOnlyDictionary<string, object?> args)
    {
    }

    public void OnStadiumMoneyEarned(float money)
    {
    }

    public void OnStadiumMoneySpent(float money)
    {
    }

    public void OnTrainingPointsEarned(int points, string source)
    {
    }

    public void OnTrainingPointsSpent(int points, string source)
    {
    }

    public void OnSagaPointsEarned(int points, string source)
    {
    }

    public void OnSagaPointsSpent(int points, string source)
    {
    }

    public void OnFpPointsEarned(int points, string origin) => Earned.Add((points, origin));

    public void OnFpPointsSpent(int points, string origin) => Spent.Add((points, origin));

    public void OnSkillPointsEarned(int points, string origin)
    {
    }

    public void OnSkillPointsSpent(int points, string origin)
    {
    }

    public void OnCrash(Exception e)
    {
    }

    public bool GetRemoteConfigBool(string key, bool defaultValue) => defaultValue;

    public int GetRemoteConfigInt(string key, int defaultValue) => Remote.TryGetValue(key, out var value) ? (int)value : defaultValue;

    public double GetRemoteConfigDouble(string key, double defaultValue) => Remote.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetUserProperty(string property, string value)
    {
    }

    public void SendAttributionOnlyEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
    }

    public void OnActivityDone(string activity)
    {
    }

    public void ReportActivityScore(string activity, long score)
    {
    }

    public void OnNotificationOpened(string code)
    {
    }

    public void OnTutorialStarted()
    {
    }

    public void OnTutorialStepFinished(int step)
    {
    }

    public void OnTutorialCompleted()
    {
    }
}
