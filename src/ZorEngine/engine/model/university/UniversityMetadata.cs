namespace ZorEngine20.Models.Game;

/// <summary>The authored identity of a college.</summary>
public sealed class UniversityMetadata
{
    public int Id { get; set; }

    public string Name { get; set; } = string.Empty;

    public string City { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;

    public string Motto { get; set; } = string.Empty;

    /// <summary>Six hexadecimal digits of red, green and blue, no "#".</summary>
    public string Color { get; set; } = string.Empty;

    /// <summary>The draft-class title the college's best prospect may receive; negative for none.</summary>
    public int PlayerTitleId { get; set; } = -1;
}
