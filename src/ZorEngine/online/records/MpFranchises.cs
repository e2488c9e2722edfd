namespace Assets.Scripts.Models.MP;

/// <summary>The authored catalogue of the contest's franchises; ids run from 0 in list order.</summary>
public sealed class MpFranchises
{
    public const string AssetName = "MpFranchises";

    public List<MpFranchise> ListFranchises { get; set; } = [];

    public MpFranchise? GetFranchiseById(int id) => ListFranchises.FirstOrDefault(f => f.Id == id);
}
