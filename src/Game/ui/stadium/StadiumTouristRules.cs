using ZorEngine20.Models.Stadium;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the tourists' page says: the feedback list its needs call for and the hint about a special guest.</summary>
public static class StadiumTouristRules
{
    public const int NeedFilled = 50;

    /// <summary>The first unmet need's messages, in the order chef, food, shops, monuments, events; else the contented ones.</summary>
    public static List<string> FeedbackList(StadiumPopulationMetadata meta, bool hasChef, int foodNeed, int shopNeed, int monumentNeed, int eventNeed)
    {
        (bool Missing, List<string> Messages)[] order =
        [
            (!hasChef, meta.ListMessagesMissingChef),
            (foodNeed < NeedFilled, meta.ListMessagesFoodMissing),
            (shopNeed < NeedFilled, meta.ListMessagesMemorabiliaMissing),
            (monumentNeed < NeedFilled, meta.ListMessagesMonumentsMissing),
            (eventNeed < NeedFilled, meta.ListMessagesEventsMissing),
        ];
        return order.FirstOrDefault(need => need.Missing).Messages ?? meta.ListMessagesAllNeedsFilled;
    }

    /// <summary>The hint shown without a guest: none at size 0, none after the second guest day, else the chance.</summary>
    public static string GuestHintKey(int size, int leagueDay, int secondGuestDay) =>
        size == 0 ? "stadium_tourists_guest_hint_size"
        : leagueDay > secondGuestDay ? "stadium_tourists_guest_hint_closed"
        : "stadium_tourists_guest_hint";
}
