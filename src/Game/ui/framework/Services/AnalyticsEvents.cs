using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>Events without parameters through the registry's analytics sender; nothing when no scene installed one or the caller holds no registry.</summary>
public static class AnalyticsEvents
{
    public static void Send(DataContainer? registry, string eventName)
    {
        var sender = registry?.AnalyticsSender;
        if (sender is null)
        {
            return;
        }

        // Analytics is fire and forget: a failing sender must never break the screen that reports.
        try
        {
            sender.SendEvent(eventName);
        }
        catch (Exception error)
        {
            Logger.LogException(error);
        }
    }
}
