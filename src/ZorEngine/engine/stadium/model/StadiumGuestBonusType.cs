namespace ZorEngine20.Models.Stadium;

/// <summary>What a special guest adds to the stadium; the fans' and families' food bonuses have no effect.</summary>
public enum StadiumGuestBonusType
{
    ATTENDANCE = 0,
    ATTENDANCE_PERCENTAGE = 1,
    FOOD_OVERALL_BONUS = 2,
    FOOD_FANS_BONUS = 3,
    FOOD_FAMILY_BONUS = 4,
    FOOD_TOURISTS_BONUS = 5,
    SHOPPING_OVERALL_BONUS = 6,
    EVENT_BONUS = 7,
}
