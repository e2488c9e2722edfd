namespace ZorEngine20.Game;

// Stands for the stadium economy's stadium record until the stadium subsystem is built: only what the screens show.
/// <summary>A team's stadium: its name and the name of its director.</summary>
public sealed class Stadium
{
    public string? TeamId { get; set; }

    public string? Name { get; set; }

    public string? DirectorName { get; set; }
}
