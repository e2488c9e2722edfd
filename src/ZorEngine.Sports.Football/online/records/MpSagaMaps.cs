namespace Assets.Scripts.Models.MP;

/// <summary>The saga's maps as shipped, in order; map ids are their positions.</summary>
public sealed class MpSagaMaps
{
    public const string Resource = "Data/Scriptables/MP/Saga/MpSagaMaps";
    public const string TeamsFolder = "Data/Scriptables/MP/Saga/Teams/";

    public List<MpSagaMap> ListMaps { get; set; } = [];

    public MpSagaMap? GetMapById(int id) => id >= 0 && id < ListMaps.Count ? ListMaps[id] : null;

    public static MpSagaMaps Load() => JsonConverter.FromResFile<MpSagaMaps>(Resource);
}
