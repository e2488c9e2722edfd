/*
 * Looks items up by scanning one list, with no index to keep in step.
 */
namespace ZorEngine20.Economics;

/// <summary>The authored list of item definitions.</summary>
public sealed class InventoryItemDefinitions
{
    public List<InventoryItemDefinition> ListItems = [];

    /// <summary>
    /// Of duplicate ids the first listed wins; no match gives null.
    /// </summary>
    public InventoryItemDefinition? GetItemById(string id) => ListItems.FirstOrDefault(i => i.Id == id);

    /// <summary>
    /// A fresh list in authored order, empty when no item matches.
    /// </summary>
    public List<InventoryItemDefinition> GetItemsByTag(string tag) => ListItems.Where(i => i.ListTags.Contains(tag)).ToList();
}
