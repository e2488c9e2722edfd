/*
 * Kinds of bond, saved as numbers in NpcRelationship, so values stay fixed.
 */
namespace ZorEngine20.Models.Game.Mirel;

public enum RelationshipType
{
    Friend = 0,
    Dating = 1,
    Married = 2,
    Divorced = 3,
    Hate = 4,
    Teammates = 5,
}
