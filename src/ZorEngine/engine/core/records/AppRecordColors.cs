namespace ZorEngine20.Models;

/// <summary>The tints the authored app records default to.</summary>
public static class AppRecordColors
{
    public const string White = "#FFFFFF";
}
