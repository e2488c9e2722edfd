/*
 * Places a food within a meal; an unset value reads as Starter.
 */
namespace ZorEngine20.Models.Stadium;

public enum FoodSuperCategory
{
    Starter = 0,
    MainDish = 1,
    Dessert = 2,
}
