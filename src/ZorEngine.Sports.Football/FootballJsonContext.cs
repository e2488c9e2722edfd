using System.Text.Json.Serialization;
using ZorEngine20;

/// <summary>
/// Readers for football's shipped resources and authored assets, made at build time, with the settings of the
/// shared assets' context, so that a resource reads into the same objects as by reflection.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    Converters = [typeof(SportsPlayerJsonConverter)])]
[JsonSerializable(typeof(ContractNegotiationMetadatas))]
[JsonSerializable(typeof(Dictionary<string, List<FootballPlayer>>))]
[JsonSerializable(typeof(FootballGameStrategies))]
internal sealed partial class FootballJsonContext : JsonSerializerContext
{
}
