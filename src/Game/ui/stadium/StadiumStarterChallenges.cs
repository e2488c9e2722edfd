namespace Assets.Scripts.UI.Screens;

// Stands for the challenges engine's starter challenges until they arrive: the stadium screens report their two
// steps here, and nothing records them yet.
/// <summary>The steps of the starter challenges that the stadium screens accomplish.</summary>
public static class StadiumStarterChallenges
{
    public const int ShopBuilt = 7;
    public const int EventOrganised = 8;

    public static void Accomplish(int id)
    {
        _ = id;
    }
}
