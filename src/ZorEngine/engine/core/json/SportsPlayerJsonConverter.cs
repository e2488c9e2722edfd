using System.Text.Json;
using System.Text.Json.Serialization;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// A value declared as the abstract player (or a sport's abstract player) is read as a player type of its sport,
/// the kind its members tell when the sport has several, so a football player read back keeps his football fields
/// and a pitcher stays a pitcher; it is written as what it is. A sport's own abstract player names its sport; the
/// shared base is read as the sport the settings were made for, else as the host's default sport.
/// </summary>
internal sealed class SportsPlayerJsonConverter : JsonConverter<SportsPlayer>
{
    private readonly GameType? _sport;

    public SportsPlayerJsonConverter()
    {
    }

    /// <summary>Reads the shared base as a player of this sport.</summary>
    internal SportsPlayerJsonConverter(GameType sport) => _sport = sport;

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAbstract && typeof(SportsPlayer).IsAssignableFrom(typeToConvert);

    public override SportsPlayer? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var sport = SportsPlayerTypes.SportOwning(typeToConvert) ?? _sport ?? Sports.Default.GameType;
        var type = SportsPlayerTypes.For(sport, reader);
        return (SportsPlayer?)JsonSerializer.Deserialize(ref reader, type, options);
    }

    public override void Write(Utf8JsonWriter writer, SportsPlayer value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, value.GetType(), options);
}
