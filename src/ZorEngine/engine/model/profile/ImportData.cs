using System.Text.Json;

namespace ZorEngine20.Models.Game;

/// <summary>
/// A names-import file: real names, jersey numbers and portraits for players matched by their current name,
/// and names and logos for teams matched by their city. It comes from other users, so it is checked whole
/// before anything of it is applied.
/// </summary>
public sealed class ImportData
{
    /// <summary>Names, cities and logo keys longer than this are not names: the file is refused.</summary>
    public const int MaxNameLength = NameRule.MaxLength;

    /// <summary>Image references longer than this are refused with the file.</summary>
    public const int MaxReferenceLength = 512;

    public const int MaxPlayers = 20000;

    public const int MaxTeams = 500;

    /// <summary>The highest jersey number a player can wear.</summary>
    public const int MaxJersey = 99;

    /// <summary>The file's version; the import reads nothing by it, but a file without a positive one is not an import file.</summary>
    public double Version { get; set; }

    public List<ImportPlayer>? ListPlayers { get; set; } = [];

    public List<ImportTeam>? ListTeams { get; set; } = [];

    /// <summary>Reads the file's JSON text; a text that is not JSON or not of this shape is refused.</summary>
    /// <exception cref="ImportDataException">The text is not an import file.</exception>
    public static ImportData FromJson(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new ImportDataException(ImportDataRefusal.WrongShape, "The file does not hold one object.");
            }
        }
        catch (JsonException e)
        {
            throw new ImportDataException(ImportDataRefusal.NotJson, "The file is not JSON.", e);
        }

        try
        {
            return JsonConverter.FromJson<ImportData>(json);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new ImportDataException(ImportDataRefusal.WrongShape, "The file's fields are not those of a names import.", e);
        }
    }

    /// <summary>Refuses a file without a positive version, with empty entries, with too many entries, with oversize, unsafe or right-to-left texts.</summary>
    /// <exception cref="ImportDataException">The file is refused.</exception>
    public void Validate()
    {
        if (!(Version > 0))
        {
            throw new ImportDataException(ImportDataRefusal.BadVersion, "The file's version must be above 0.");
        }

        var players = ListPlayers ?? [];
        var teams = ListTeams ?? [];
        if (players.Count > MaxPlayers || teams.Count > MaxTeams)
        {
            throw new ImportDataException(ImportDataRefusal.TooManyEntries, "The file holds more entries than a league has.");
        }

        if (players.Any(player => player == null) || teams.Any(team => team == null))
        {
            throw new ImportDataException(ImportDataRefusal.WrongShape, "The file holds empty entries.");
        }

        var tooLong = players.Any(p => Longer(MaxNameLength, p.Id, p.Name) || Longer(MaxReferenceLength, p.Avatar))
            || teams.Any(t => Longer(MaxNameLength, t.City, t.Name, t.Logo, t.Color) || Longer(MaxReferenceLength, t.CustomLogo));
        if (tooLong)
        {
            throw new ImportDataException(ImportDataRefusal.OversizeText, "The file holds a text too long for its field.");
        }

        var names = players.SelectMany(p => new[] { p.Id, p.Name }).Concat(teams.SelectMany(t => new[] { t.City, t.Name }));
        if (names.FirstOrDefault(name => name is not null && !NameRule.IsSafe(name)) is { } unsafeName)
        {
            throw new ImportDataException(ImportDataRefusal.UnsafeText, $"The name \"{Printable(unsafeName)}\" holds control, line-break, direction or invisible characters, a pile of accents, or markup.");
        }

        // Typed names in these scripts are refused for the same reason: the text drawer would show them backwards.
        if (names.FirstOrDefault(name => name is not null && NameRule.IsRightToLeft(name)) is { } rightToLeft)
        {
            throw new ImportDataException(ImportDataRefusal.RightToLeftText, $"The name \"{rightToLeft}\" is written in a right-to-left script, which the game cannot show yet.");
        }

        if (players.FirstOrDefault(p => p.Jersey > MaxJersey) is { } wrongJersey)
        {
            throw new ImportDataException(ImportDataRefusal.BadJersey, $"Jersey number {wrongJersey.Jersey} is above {MaxJersey}.");
        }
    }

    /// <summary>
    /// The form names are compared in: compatibility look-alikes folded (full-width letters are letters),
    /// invisible format characters dropped, upper case.
    /// </summary>
    public static string Fold(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var normal = text.Normalize(System.Text.NormalizationForm.FormKC);
        return string.Concat(normal.Where(c => char.GetUnicodeCategory(c) != System.Globalization.UnicodeCategory.Format)).ToUpperInvariant();
    }

    // The refusal names the culprit without writing its control characters out.
    private static string Printable(string name) =>
        string.Concat(name.Select(c => NameRule.IsSafe(c.ToString()) ? c.ToString() : $"\\u{(int)c:X4}"));

    private static bool Longer(int maxLength, params string?[] texts) => texts.Any(text => text?.Length > maxLength);

    /// <summary>A player entry, matched by the player's current name.</summary>
    public sealed class ImportPlayer
    {
        /// <summary>The player's current name in the league.</summary>
        public string? Id { get; set; }

        /// <summary>The new name, trimmed; an entry without one keeps the name.</summary>
        public string? Name { get; set; }

        /// <summary>A portrait reference; empty: none.</summary>
        public string? Avatar { get; set; }

        /// <summary>The new jersey number; a negative number keeps the current one.</summary>
        public int Jersey { get; set; } = -1;
    }

    /// <summary>A team entry, matched by the team's city.</summary>
    public sealed class ImportTeam
    {
        public string? City { get; set; }

        /// <summary>The new name, trimmed, taken when 2 to 31 characters long.</summary>
        public string? Name { get; set; }

        /// <summary>A built-in logo key; empty: unchanged.</summary>
        public string? Logo { get; set; }

        /// <summary>Not applied by the import.</summary>
        public string? Color { get; set; }

        /// <summary>A custom logo reference; empty: unchanged.</summary>
        public string? CustomLogo { get; set; }
    }
}
