namespace Assets.Scripts.Services;

/// <summary>Shares a text without a title; a failure reaches the caller.</summary>
public static class ShareHelper
{
    public static ShareResult ShareText(string text) => OsTaskHelper.ShareText(string.Empty, text);
}
