/*
 * Grades a meal in three ascending steps; unset reads as Easy.
 */
namespace ZorEngine20.Models.Stadium;

public enum MealDifficulty
{
    Easy = 0,
    Regular = 1,
    Hard = 2,
}
