using ZorEngine20.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The steps of the starter challenges that the stadium screens accomplish, taken through the challenges engine.</summary>
public static class StadiumStarterChallenges
{
    public const int ShopBuilt = ChallengesEngine.StarterShopBuilt;
    public const int EventOrganised = ChallengesEngine.StarterEventOrganised;

    /// <summary>Takes the step; the engine saves its list and logs a failed write.</summary>
    public static void Accomplish(ChallengesEngine challenges, int id)
    {
        ArgumentNullException.ThrowIfNull(challenges);
        _ = challenges.AccomplishStarterChallenge(id);
    }
}
