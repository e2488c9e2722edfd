using ZorEngine20.Interfaces;

namespace Game.Tests.UI;

/// <summary>An analytics sender that keeps the names of the events it is sent and ignores the rest.</summary>
internal sealed class RecordingAnalyticsSender : IAnalyticsSender
{
    public List<string> Events { get; } = [];

    /// <summary>The training points reported spent, with their sources.</summary>
    public List<(int Points, string Source)> Spends { get; } = [];

    /// <summary>The user properties set, in order.</summary>
    public List<(string Property, string Value)> UserProperties { get; } = [];

    /// <summary>Remote-configuration switches the test sets; any other key answers its default.</summary>
    public Dictionary<string, bool> RemoteBools { get; } = [];

    /// <summary>When set, sending an event throws it, as a sender without a network might.</summary>
    public Exception? FailWith { get; set; }

    public void Init()
    {
    }

    public void SendEvent(string eventName)
    {
        if (FailWith is not null)
        {
            throw FailWith;
        }

        Events.Add(eventName);
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> bundle) => Events.Add(eventName);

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

    public void OnTrainingPointsSpent(int points, string source) => Spends.Add((points, source));

    public void OnSagaPointsEarned(int points, string source)
    {
    }

    public void OnSagaPointsSpent(int points, string source)
    {
    }

    public void OnFpPointsEarned(int points, string origin)
    {
    }

    public void OnFpPointsSpent(int points, string origin)
    {
    }

    public void OnSkillPointsEarned(int points, string origin)
    {
    }

    public void OnSkillPointsSpent(int points, string origin)
    {
    }

    public void OnCrash(Exception e)
    {
    }

    public bool GetRemoteConfigBool(string key, bool defaultValue) => RemoteBools.TryGetValue(key, out var value) ? value : defaultValue;

    public int GetRemoteConfigInt(string key, int defaultValue) => defaultValue;

    public double GetRemoteConfigDouble(string key, double defaultValue) => defaultValue;

    public void SetUserProperty(string property, string value) => UserProperties.Add((property, value));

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
