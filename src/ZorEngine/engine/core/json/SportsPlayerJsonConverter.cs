using System.Text.Json;
using System.Text.Json.Serialization;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// A value declared as the abstract player (or a sport's abstract player) is read as the player type of the sport
/// that runs, the kind its members tell when the sport has several, so a football player read back keeps his
/// football fields and a pitcher stays a pitcher; it is written as what it is.
/// </summary>
internal sealed class SportsPlayerJsonConverter : JsonConverter<SportsPlayer>
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAbstract && typeof(SportsPlayer).IsAssignableFrom(typeToConvert);

    public override SportsPlayer? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var type = SportsPlayerTypes.For(DataContainer.Instance.GameType, reader);
        return (SportsPlayer?)JsonSerializer.Deserialize(ref reader, type, options);
    }

    public override void Write(Utf8JsonWriter writer, SportsPlayer value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, value.GetType(), options);
}
