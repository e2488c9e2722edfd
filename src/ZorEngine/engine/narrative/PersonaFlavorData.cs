namespace ZorEngine20.Narrative;

// Stands for the social feed's flavour asset until the narrative subsystem is built; only the lists the records read.
/// <summary>Authored flavour texts of the social feed.</summary>
public sealed class PersonaFlavorData
{
    /// <summary>Flavour lines of the free-agency entries of the transactions log; the first is never drawn.</summary>
    public List<string> ListTransactionFreeAgentMessages { get; set; } = [];
}
