namespace ZorEngine20.Models.Baseball;

// The career player's franchise points and friends are rewards of baseball leagues only.
public sealed partial class BaseballSeason
{
    public override bool GivesCareerEventRewards() => true;
}
