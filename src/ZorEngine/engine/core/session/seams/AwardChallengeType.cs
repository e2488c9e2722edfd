/// <summary>The challenge types the awards move on.</summary>
public static class AwardChallengeType
{
    public const int PLAYER_WEEK_TITLE = 8;
    public const int MVP_TITLE = 9;
    public const int COTY_TITLE = 10;
}
