/*
 * Zero is a real kind, so an unset value reads as Company.
 */
namespace ZorEngine20.Models.World;

public enum OrganizationType
{
    Company = 0,
    Band = 1,
    Newspaper = 2,
}
