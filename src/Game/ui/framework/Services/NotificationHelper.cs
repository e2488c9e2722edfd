using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>Local notifications: the daily-bonus reminder a day after the bonus was taken, and the online mode's notice.</summary>
public static class NotificationHelper
{
    public const string PlayBallTitle = "Play ball!";
    public const string DailyBonusTitleKey = "daily_bonus_notification_title";
    public const string DailyBonusMessageKey = "daily_bonus_notification_message";

    private const int DefaultImportance = 3;
    private const int PlayBallNotificationId = 1;

    public static readonly NotificationChannel DailyBonusChannel = new("daily_bonus", "Daily bonus", "Daily bonus", DefaultImportance);
    public static readonly NotificationChannel MpChannel = new("MP", "Multiplayer notifications", "Multiplayer notifications", DefaultImportance);

    /// <summary>The device's notifications; the desktop shows none and gets the quiet ones.</summary>
    internal static INotificationCenter Center { get; set; } = new QuietNotificationCenter();

    /// <summary>Schedules the reminder one day from now in the strings given; failures are logged, never shown.</summary>
    public static void ScheduleDailyBonusNotification(IStringProvider? strings, DateTime now)
    {
        try
        {
            Center.RegisterChannel(DailyBonusChannel);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
            return;
        }

        try
        {
            var title = strings?.GetString(DailyBonusTitleKey) ?? string.Empty;
            var text = strings?.GetString(DailyBonusMessageKey) ?? string.Empty;
            Center.Post(new LocalNotification(null, title, text, now.AddDays(1), DailyBonusChannel.Id));
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    /// <summary>Posts an online-mode notice now; "Play ball!" notices replace one another (id 1), others take a random id from 1 to 100.</summary>
    public static void SendMpNotification(string title, string message)
    {
        ArgumentNullException.ThrowIfNull(title);
        Center.RegisterChannel(MpChannel);
        var id = title == PlayBallTitle ? PlayBallNotificationId : RandomExtension.RollD100();
        Center.Post(new LocalNotification(id, title, message, DateTime.Now, MpChannel.Id));
    }
}
