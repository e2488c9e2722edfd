/*
 * Carries the catalogue reply that LoadItemDefinitions keeps for item lookups.
 */
namespace ZorEngine20.Online.Backend;

/// <summary>The item catalogue.</summary>
public sealed class BackendCatalogue
{
    public List<BackendCatalogueItem> Items = [];
}
