/*
 * Classifies foods; a stadium serialises its trendy and untrendy categories, so existing numbers
 * must stay.
 */
namespace ZorEngine20.Models.Stadium;

public enum FoodCategory
{
    Burger = 0,
    HotDogs = 1,
    Candies = 2,
    IceCreams = 3,
    Tacos = 4,
    Sushis = 5,
    Cookies = 6,
    Sandwiches = 7,
    Pizzas = 8,
    Healthy = 9,
    Fancy = 10,
    Pastas = 11,
    Misc = 12,
}
