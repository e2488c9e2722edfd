namespace Assets.Scripts.UI.Screens;

/// <summary>How the likes of a post are coloured: the creator's red and gold highlights, the feed's three tiers.</summary>
public static class PersonaLikes
{
    public const int CreatorRedFrom = 55;
    public const int CreatorGoldFrom = 85;
    public const int FeedPopularFrom = 56;
    public const int FeedSuperPopularFrom = 85;

    /// <summary>The feed's tier: 0 regular, 1 popular (56 to 84), 2 super-popular (85 and more).</summary>
    public static int FeedTier(int likes) => likes >= FeedSuperPopularFrom ? 2 : likes >= FeedPopularFrom ? 1 : 0;

    /// <summary>Whether the creator's show turns the likes red, then gold.</summary>
    public static (bool Red, bool Gold) CreatorHighlights(int likes) => (likes >= CreatorRedFrom, likes >= CreatorGoldFrom);
}
