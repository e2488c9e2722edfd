/*
 * A place action that sets no organisation action holds None, the zero value.
 */
namespace ZorEngine20.Models.World;

public enum OrganizationActionsType
{
    None = 0,
    Creation = 1,
}
