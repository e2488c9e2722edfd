using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>The English string table shipped next to the game (Content/Strings), read at run time like the fonts.</summary>
public static class ShippedStrings
{
    public const string StringsFile = "strings.xml";
    public const string ArraysFile = "string_arrays.xml";

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Content", "Strings");

    public static string ReadStrings(string? folder = null) => Read(folder, StringsFile);

    public static string ReadArrays(string? folder = null) => Read(folder, ArraysFile);

    /// <summary>A missing file leaves its half of the table empty; the game still runs, with blank texts.</summary>
    private static string Read(string? folder, string file)
    {
        var path = Path.Combine(folder ?? DefaultFolder, file);
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException error)
        {
            Logger.LogError($"The string table file {path} could not be read: {error.Message}");
            return string.Empty;
        }
        catch (UnauthorizedAccessException error)
        {
            Logger.LogError($"The string table file {path} could not be read: {error.Message}");
            return string.Empty;
        }
    }
}
