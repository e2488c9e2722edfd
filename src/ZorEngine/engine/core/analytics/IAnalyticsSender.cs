/*
 * Takes the game's usage reports and answers its tuning lookups. Call Init first: until then
 * AnalyticsSender drops named events, and its tuning lookups return the caller's default.
 */
namespace ZorEngine20.Interfaces;

/// <summary>Usage events and remote-configuration values; sending is fire and forget and never fails the game.</summary>
public interface IAnalyticsSender
{
    void Init();

    void SendEvent(string eventName);

    void SendEvent(string eventName, IReadOnlyDictionary<string, object?> bundle);

    void OnLevelStart(int day);

    void OnLevelComplete(bool isSuccess, int day, IReadOnlyDictionary<string, object?> args);

    void OnStadiumMoneyEarned(float money);

    void OnStadiumMoneySpent(float money);

    void OnTrainingPointsEarned(int points, string source);

    void OnTrainingPointsSpent(int points, string source);

    void OnSagaPointsEarned(int points, string source);

    void OnSagaPointsSpent(int points, string source);

    /// <summary>
    /// AnalyticsSender records franchise and skill points once some sender in the process has
    /// started, even if it was another instance.
    /// </summary>
    void OnFpPointsEarned(int points, string origin);

    void OnFpPointsSpent(int points, string origin);

    void OnSkillPointsEarned(int points, string origin);

    void OnSkillPointsSpent(int points, string origin);

    void OnCrash(Exception e);

    bool GetRemoteConfigBool(string key, bool defaultValue);

    /// <summary>
    /// In AnalyticsSender after Init, a "tuning_" key missing from the table yields 0, not
    /// defaultValue; a stored 2.5 yields defaultValue and logs a warning.
    /// </summary>
    int GetRemoteConfigInt(string key, int defaultValue);

    double GetRemoteConfigDouble(string key, double defaultValue);

    void SetUserProperty(string property, string value);

    void SendAttributionOnlyEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);

    void OnActivityDone(string activity);

    void ReportActivityScore(string activity, long score);

    void OnNotificationOpened(string code);

    void OnTutorialStarted();

    /// <summary>
    /// AnalyticsSender's step records already use -1 for the start and -2 for completion.
    /// </summary>
    void OnTutorialStepFinished(int step);

    void OnTutorialCompleted();
}
