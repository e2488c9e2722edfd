using Assets.Scripts.Services;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.UI;

[Collection(LoggerCollection.Name)]
public sealed class NotificationsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly IPushMessaging _originalMessaging = PushHelper.Messaging;
    private readonly INotificationCenter _originalCenter = NotificationHelper.Center;
    private readonly RecordingPush _push;
    private readonly RecordingCenter _center;
    private readonly LogCapture _log = new();
    private readonly string _saveRoot = Path.Combine(Path.GetTempPath(), "ui-push-" + Guid.NewGuid().ToString("N"));
    private readonly DataSaver _saver;

    public NotificationsTests()
    {
        // The push service and the notification centre belong to the process, and the game scenes of the tests
        // running beside this one reach them too (the push start-up a second into every game scene). The fakes
        // record, and fail, this test's own calls only, and hand the others on to what was there before.
        bool OwnCall() => EngineSession.EnteredOrNone == Session;
        _push = new RecordingPush(_originalMessaging, OwnCall);
        _center = new RecordingCenter(_originalCenter, OwnCall);
        PushHelper.Messaging = _push;
        NotificationHelper.Center = _center;
        Directory.CreateDirectory(_saveRoot);
        _saver = new DataSaver(_saveRoot);
        _saver.Init();
        Session.Data.DataSaver = _saver;
    }

    public void Dispose()
    {
        PushHelper.Messaging = _originalMessaging;
        PushHelper.RegisterTokenWithBackend = null;
        NotificationHelper.Center = _originalCenter;
        RandomExtension.Unseed();
        _log.Dispose();
        TestSession.End();
        Directory.Delete(_saveRoot, true);
    }

    [Fact]
    public async Task A_fresh_installation_subscribes_once_keeps_the_flag_and_writes_no_settings()
    {
        await PushHelper.StartPush(Session.Data);
        await PushHelper.StartPush(Session.Data);

        Assert.Equal(["MP"], _push.Subscriptions);
        Assert.True(PushHelper.IsRegisteredForPush(Session.Data));
        Assert.Equal("true", _saver.Load<string>(AppConsts.PREFS_PUSH, false));
        Assert.Null(_saver.Load<GameSettings>(GameSettings.PREFS_SETTINGS, false));
        Assert.Equal(1, _push.TokenHandlers);
    }

    [Fact]
    public async Task Settings_that_turn_online_notifications_off_keep_the_device_unsubscribed()
    {
        _saver.Save(GameSettings.PREFS_SETTINGS, new GameSettings { HasMpNotifications = false }, false);

        await PushHelper.StartPush(Session.Data);

        Assert.Empty(_push.Subscriptions);
        Assert.False(PushHelper.IsRegisteredForPush(Session.Data));
    }

    [Fact]
    public async Task A_failed_subscription_leaves_the_flag_unwritten_and_the_next_start_up_tries_again()
    {
        _push.Failure = new IOException("no service");

        await PushHelper.StartPush(Session.Data);
        Assert.False(PushHelper.IsRegisteredForPush(Session.Data));
        Assert.Contains(_log.Lines, line => line.Text == "no service");

        _push.Failure = null;
        await PushHelper.StartPush(Session.Data);
        Assert.True(PushHelper.IsRegisteredForPush(Session.Data));
        Assert.Equal(["MP", "MP"], _push.Subscriptions);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("token-123", true)]
    public void A_token_is_logged_without_its_value_and_only_a_non_empty_one_is_registered(string token, bool registered)
    {
        var tokens = new List<string>();
        PushHelper.RegisterTokenWithBackend = tokens.Add;
        PushHelper.InitPush();

        _push.RaiseToken(token);

        Assert.Equal(registered ? [token] : [], tokens);
        Assert.Contains(_log.Lines, line => line.Text == PushHelper.TokenLogLine);
        Assert.DoesNotContain(_log.Lines, line => token.Length > 0 && line.Text.Contains(token, StringComparison.Ordinal));
    }

    [Fact]
    public void Each_daily_bonus_leaves_its_own_reminder_a_day_later_on_its_channel()
    {
        var strings = new FixedStrings();
        var monday = new DateTime(2026, 5, 4, 9, 30, 0, DateTimeKind.Local);

        NotificationHelper.ScheduleDailyBonusNotification(strings, monday);
        NotificationHelper.ScheduleDailyBonusNotification(strings, monday.AddDays(1));

        Assert.Equal([monday.AddDays(1), monday.AddDays(2)], _center.Posted.Select(n => n.FireTime));
        Assert.All(_center.Posted, n =>
        {
            Assert.Null(n.Id);
            Assert.Equal(("title of " + NotificationHelper.DailyBonusTitleKey, "title of " + NotificationHelper.DailyBonusMessageKey, "daily_bonus"), (n.Title, n.Text, n.ChannelId));
        });
        Assert.Equal(NotificationHelper.DailyBonusChannel, _center.Channels.Distinct().Single());
    }

    [Fact]
    public void A_channel_that_cannot_be_registered_schedules_nothing_and_is_only_logged()
    {
        _center.ChannelFailure = new InvalidOperationException("channels off");

        NotificationHelper.ScheduleDailyBonusNotification(new FixedStrings(), DateTime.Now);

        Assert.Empty(_center.Posted);
        Assert.Contains(_log.Lines, line => line.Text == "channels off");
    }

    [Fact]
    public void Play_ball_notices_replace_one_another_and_other_notices_take_ids_from_1_to_100()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            RandomExtension.Seed(seed);
            NotificationHelper.SendMpNotification(NotificationHelper.PlayBallTitle, "Your opponent is on the field");
            NotificationHelper.SendMpNotification("Tournament", "Round two starts now");
        }

        var playBall = _center.Posted.Where(n => n.Title == NotificationHelper.PlayBallTitle).ToList();
        var others = _center.Posted.Where(n => n.Title != NotificationHelper.PlayBallTitle).ToList();
        Assert.All(playBall, n => Assert.Equal(1, n.Id));
        Assert.All(others, n => Assert.InRange(n.Id!.Value, 1, 100));
        Assert.True(others.Select(n => n.Id).Distinct().Count() > 10);
        Assert.All(_center.Posted, n => Assert.Equal("MP", n.ChannelId));
    }

    private sealed class RecordingPush(IPushMessaging others, Func<bool> ownCall) : IPushMessaging
    {
        private EventHandler<string>? _token;

        public event EventHandler<string>? TokenReceived
        {
            add
            {
                if (ownCall())
                {
                    _token += value;
                }
                else
                {
                    others.TokenReceived += value;
                }
            }

            remove
            {
                if (ownCall())
                {
                    _token -= value;
                }
                else
                {
                    others.TokenReceived -= value;
                }
            }
        }

        public event EventHandler<string>? MessageReceived
        {
            add
            {
                if (!ownCall())
                {
                    others.MessageReceived += value;
                }
            }

            remove
            {
                if (!ownCall())
                {
                    others.MessageReceived -= value;
                }
            }
        }

        public List<string> Subscriptions { get; } = [];

        public Exception? Failure { get; set; }

        public int TokenHandlers => _token?.GetInvocationList().Length ?? 0;

        public Task SubscribeAsync(string topic)
        {
            if (!ownCall())
            {
                return others.SubscribeAsync(topic);
            }

            Subscriptions.Add(topic);
            return Failure is null ? Task.CompletedTask : Task.FromException(Failure);
        }

        public void RaiseToken(string token) => _token?.Invoke(this, token);
    }

    private sealed class RecordingCenter(INotificationCenter others, Func<bool> ownCall) : INotificationCenter
    {
        public List<NotificationChannel> Channels { get; } = [];

        public List<LocalNotification> Posted { get; } = [];

        public Exception? ChannelFailure { get; set; }

        public void RegisterChannel(NotificationChannel channel)
        {
            if (!ownCall())
            {
                others.RegisterChannel(channel);
                return;
            }

            if (ChannelFailure is not null)
            {
                throw ChannelFailure;
            }

            Channels.Add(channel);
        }

        public void Post(LocalNotification notification)
        {
            if (ownCall())
            {
                Posted.Add(notification);
            }
            else
            {
                others.Post(notification);
            }
        }
    }

    private sealed class FixedStrings : IStringProvider
    {
        public string GetString(string key) => "title of " + key;

        public string[] GetStringArray(string key) => [];
    }
}
