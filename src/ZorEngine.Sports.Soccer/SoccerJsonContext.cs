using System.Text.Json.Serialization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Persona.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// Readers for soccer's shipped resources, made at build time, with the settings of the shared assets' context, so
/// that a resource reads into the same objects as by reflection.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    Converters = [typeof(SportsPlayerJsonConverter)])]
[JsonSerializable(typeof(SoccerTeamData))]
[JsonSerializable(typeof(SoccerGameMetadata))]
[JsonSerializable(typeof(SoccerBadges))]
[JsonSerializable(typeof(SoccerInGameMessages))]
[JsonSerializable(typeof(Dictionary<string, List<SoccerPlayer>>))]
internal sealed partial class SoccerJsonContext : JsonSerializerContext
{
}
