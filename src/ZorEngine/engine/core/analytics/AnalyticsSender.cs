using System.Globalization;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// Records usage locally, one JSON line per record in "Analytics/events.jsonl" under the save root, and serves the
/// tuning values. Each record stands for what one kind of analytics service would be told: "design", "progression",
/// "resource" and "error" records for the game-analytics side, "event", "currency" and "tutorial" records for the
/// named-event side, so a named event gives a "design" line and an "event" line.
/// </summary>
public sealed class AnalyticsSender : IAnalyticsSender
{
    public const string CURRENCY_STADIUM_MONEY = AnalyticsConstants.CURRENCY_MONEY;
    public const string CURRENCY_TRAINING = AnalyticsConstants.CURRENCY_TRAINING;
    public const string CURRENCY_FP = "FP";
    public const string CURRENCY_SP = "SP";

    public const string CONFIG_DIFFICULTY_FACTOR = RemoteConfigKeys.DifficultyFactor;
    public const string CONFIG_SKILLS_FACTOR = RemoteConfigKeys.SkillsFactor;
    public const string CONFIG_MY_PLAYER_FACTOR = RemoteConfigKeys.MyPlayerFactor;
    public const string CONFIG_BASEBALL_MY_PLAYER_FACTOR = RemoteConfigKeys.BaseballMyPlayerFactor;
    public const string CONFIG_MY_PLAYER_DEFAULT_FP = RemoteConfigKeys.MyPlayerDefaultFp;
    public const string CONFIG_RANDOM_EVENTS = RemoteConfigKeys.RandomEvents;
    public const string CONFIG_TUTORIAL_ENABLED = RemoteConfigKeys.TutorialEnabled;
    public const string CONFIG_HOCKEY_COACH_SHOT_MALUS = RemoteConfigKeys.HockeyCoachShotMalus;
    public const string CONFIG_FP_DRAFT_PROTECTION = RemoteConfigKeys.FpDraftProtection;

    internal const string KindDesign = "design";
    internal const string KindProgression = "progression";
    internal const string KindResource = "resource";
    internal const string KindError = "error";
    internal const string KindEvent = "event";
    internal const string KindCurrency = "currency";
    internal const string KindTutorial = "tutorial";

    private const string TutorialStartedStep = "-1";
    private const string TutorialCompletedStep = "-2";

    private static readonly IReadOnlyDictionary<string, object?> NoParameters = new Dictionary<string, object?>();

    // Set by the first sender that starts: the franchise and skill point records wait for it, whichever sender sends them.
    private static volatile bool _isAllAnalyticsInit;

    private readonly DataContainer _registry;
    private readonly bool _records;
    private readonly RemoteConfiguration _remoteConfiguration = new();
    private volatile bool _isInit;

    /// <summary>A sender whose records and tuning values go beside the saves of <paramref name="registry"/>'s store.</summary>
    public AnalyticsSender(DataContainer registry, AnalyticsOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(registry);
        _registry = registry;
        _records = (options ?? new AnalyticsOptions()).RecordsEvents();
    }

    /// <summary>Starts recording and makes the tuning values ready; every step is local, so it returns at once.</summary>
    public void Init()
    {
        _isInit = true;
        _isAllAnalyticsInit = true;
        _remoteConfiguration.Load(_registry.DataSaver?.BaseSavePath);
    }

    public void SendEvent(string eventName) => SendEvent(eventName, NoParameters);

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?> bundle)
    {
        if (!_isInit || string.IsNullOrEmpty(eventName))
        {
            return;
        }

        Record(KindDesign, eventName, () => []);
        Record(KindEvent, eventName, () => AsTexts(bundle));
    }

    /// <summary>A named event with parameters for the named-event side only, once the tuning values are ready.</summary>
    public void SendAppAnalyticsOnlyEvent(string eventName, IReadOnlyDictionary<string, object?> bundle)
    {
        if (_remoteConfiguration.IsReady && !string.IsNullOrEmpty(eventName))
        {
            Record(KindEvent, eventName, () => AsTexts(bundle));
        }
    }

    /// <summary>Recorded even before <see cref="Init"/>.</summary>
    public void OnLevelStart(int day) => RecordProgression("start", day);

    /// <summary>A career-player game reports only its game end; any other game also its result.</summary>
    public void OnLevelComplete(bool isSuccess, int day, IReadOnlyDictionary<string, object?> args)
    {
        if (!args.ContainsKey(AnalyticsConstants.ARGS_GAME_MY_PLAYER))
        {
            if (_isInit)
            {
                RecordProgression(isSuccess ? "complete" : "fail", day);
            }

            SendEvent(isSuccess ? AnalyticsConstants.EVENT_GAME_WIN : AnalyticsConstants.EVENT_GAME_LOSS);
        }

        SendEvent(AnalyticsConstants.EVENT_GAME_GAME_END, args);
    }

    public void OnStadiumMoneyEarned(float money) => RecordStadiumMoney("source", money);

    public void OnStadiumMoneySpent(float money) => RecordStadiumMoney("sink", money);

    public void OnTrainingPointsEarned(int points, string source)
    {
        if (_isInit)
        {
            RecordResource("source", CURRENCY_TRAINING, Math.Abs((long)points), source);
            RecordAccrual(CURRENCY_TRAINING, points, source);
        }
    }

    /// <summary>The resource record takes the size of the spending, the payment the points as reported.</summary>
    public void OnTrainingPointsSpent(int points, string source)
    {
        if (_isInit)
        {
            RecordResource("sink", CURRENCY_TRAINING, Math.Abs((long)points), source);
            RecordPayment(CURRENCY_TRAINING, points, source);
        }
    }

    public void OnSagaPointsEarned(int points, string source)
    {
    }

    public void OnSagaPointsSpent(int points, string source)
    {
    }

    public void OnFpPointsEarned(int points, string origin) => RecordPointsEarned(CURRENCY_FP, points, origin);

    public void OnFpPointsSpent(int points, string origin) => RecordPointsSpent(CURRENCY_FP, points, origin);

    public void OnSkillPointsEarned(int points, string origin) => RecordPointsEarned(CURRENCY_SP, points, origin);

    public void OnSkillPointsSpent(int points, string origin) => RecordPointsSpent(CURRENCY_SP, points, origin);

    public void OnCrash(Exception e)
    {
        if (_isInit)
        {
            Record(KindError, "warning", () => new() { ["message"] = e.Message });
        }
    }

    /// <summary>Only keys with <see cref="RemoteConfigKeys.Prefix"/> are looked up; before <see cref="Init"/> the given default is returned.</summary>
    public bool GetRemoteConfigBool(string key, bool defaultValue) => _remoteConfiguration.GetBool(key, defaultValue);

    public int GetRemoteConfigInt(string key, int defaultValue) => _remoteConfiguration.GetInt(key, defaultValue);

    public double GetRemoteConfigDouble(string key, double defaultValue) => _remoteConfiguration.GetDouble(key, defaultValue);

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
        SendEvent(AnalyticsConstants.EVENT_TUTORIAL_START);
        RecordTutorialStep(TutorialStartedStep);
    }

    public void OnTutorialStepFinished(int step)
    {
        SendEvent(string.Format(CultureInfo.InvariantCulture, AnalyticsConstants.EVENT_TUTORIAL_STEP, step));
        RecordTutorialStep(Text(step));
    }

    public void OnTutorialCompleted()
    {
        SendEvent(AnalyticsConstants.EVENT_TUTORIAL_COMPLETED);
        RecordTutorialStep(TutorialCompletedStep);
    }

    /// <summary>Forgets that a sender has started in this process.</summary>
    internal static void ResetProcessState() => _isAllAnalyticsInit = false;

    private void RecordProgression(string status, int day) =>
        Record(KindProgression, status, () => new() { ["level"] = Text(day) });

    private void RecordStadiumMoney(string flow, float money)
    {
        if (_isInit)
        {
            RecordResource(flow, CURRENCY_STADIUM_MONEY, Math.Abs(money), AnalyticsConstants.CURRENCY_MONEY);
        }
    }

    private void RecordResource(string flow, string currency, object amount, string itemId) =>
        Record(KindResource, flow, () => new()
        {
            ["currency"] = currency,
            ["amount"] = Text(amount),
            ["itemType"] = AnalyticsConstants.ITEM_TYPE_GAME,
            ["itemId"] = itemId,
        });

    private void RecordPointsEarned(string currency, int points, string origin)
    {
        if (_isAllAnalyticsInit)
        {
            RecordAccrual(currency, points, origin);
        }
    }

    private void RecordPointsSpent(string currency, int points, string origin)
    {
        if (_isAllAnalyticsInit)
        {
            RecordPayment(currency, Math.Abs((long)points), origin);
        }
    }

    private void RecordAccrual(string currency, long amount, string source) =>
        Record(KindCurrency, "accrual", () => new()
        {
            ["currency"] = currency,
            ["amount"] = Text(amount),
            ["source"] = source,
            ["type"] = "earned",
        });

    private void RecordPayment(string currency, long amount, string purchase) =>
        Record(KindCurrency, "payment", () => new()
        {
            ["purchaseId"] = purchase,
            ["purchaseType"] = purchase,
            ["purchaseAmount"] = "1",
            ["currency"] = currency,
            ["amount"] = Text(amount),
        });

    private void RecordTutorialStep(string step)
    {
        if (_isInit)
        {
            Record(KindTutorial, "step", () => new() { ["step"] = step });
        }
    }

    // The parameters are built inside the guard too: a bundle value whose text form throws must not reach the game.
    private void Record(string kind, string name, Func<Dictionary<string, string>> parameters)
    {
        if (!_records)
        {
            return;
        }

        try
        {
            var time = (long)TimeUtils.GetCurrentTimestamp();
            AnalyticsEventFile.Append(SaveRoot(), new AnalyticsRecord(time, kind, name, parameters()));
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The records go beside the saves of the registry's store, as it stands when a record is written.
    private string SaveRoot() => _registry.RequireDataSaver().BaseSavePath;

    private static Dictionary<string, string> AsTexts(IReadOnlyDictionary<string, object?> bundle) =>
        bundle.ToDictionary(entry => entry.Key, entry => Text(entry.Value), StringComparer.Ordinal);

    // Invariant, so that the records read the same whatever the player's culture.
    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;
}
