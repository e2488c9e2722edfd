namespace ZorEngine20.Models.World;

/// <summary>The places of the off-field world and how many players visit them each day (an authored asset).</summary>
public sealed class WorldMetadatas
{
    public const string Resource = "WorldMetadatas";

    /// <summary>Players drawn per day.</summary>
    public int WorldLoopPlayersCount { get; set; }

    public List<WorldPlace> ListPlaces { get; set; } = [];

    public WorldPlace? GetPlaceById(string? id) => ListPlaces.FirstOrDefault(place => place.Id == id);
}
