/*
 * Grades a price in three steps, numbered upward from cheapest.
 */
namespace ZorEngine20.Models.Stadium;

public enum StadiumPrice
{
    LOW = 0,
    MEDIUM = 1,
    HIGH = 2,
}
