namespace ZorEngine20.Models.Game;

/// <summary>The authored college catalogue, with the policies and buildings a college run by the coach may choose.</summary>
public sealed class UniversityMetadatas
{
    public List<UniversityMetadata> ListMetadatas { get; set; } = [];

    /// <summary>Percentage chance that a college of low reputation fires the coach who runs it.</summary>
    public int ProbabilityToBeFired { get; set; }

    /// <summary>How many policies are offered each year.</summary>
    public int AvailablePolicies { get; set; }

    public List<MyUniversityPolicy> ListPolicies { get; set; } = [];

    /// <summary>How many buildings are offered each year.</summary>
    public int AvailableBuildings { get; set; }

    public List<MyUniversityBuilding> ListBuildings { get; set; } = [];

    public UniversityMetadata? GetMetadataById(int id) => ListMetadatas.FirstOrDefault(metadata => metadata.Id == id);

    public MyUniversityPolicy? GetPolicyById(string id) => ListPolicies.FirstOrDefault(policy => policy.Id == id);

    public MyUniversityBuilding? GetBuildingById(string id) => ListBuildings.FirstOrDefault(building => building.Id == id);
}
