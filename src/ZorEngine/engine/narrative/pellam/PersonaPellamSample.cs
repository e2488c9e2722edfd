namespace ZorEngine20.Narrative;

/// <summary>One authored title or body of a news article; its message carries the tokens its writer fills.</summary>
public sealed class PersonaPellamSample
{
    public int Id { get; set; }

    public string Message { get; set; } = string.Empty;
}
