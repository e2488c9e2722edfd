using ZorEngine20;

namespace Assets.Scripts.Services;

/// <summary>Shares a text without a title; a failure reaches the caller.</summary>
public static class ShareHelper
{
    public static ShareResult ShareText(DataContainer registry, string text) => OsTaskHelper.ShareText(registry, string.Empty, text);
}
