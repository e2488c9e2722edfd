/// <summary>What the news reads of the franchise player's private life.</summary>
public interface ICareerLegacy
{
    /// <summary>True when the franchise player has a partner.</summary>
    bool HasCurrentPartner();
}
