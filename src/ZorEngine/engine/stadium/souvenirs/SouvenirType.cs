namespace ZorEngine20.Models.Souvenirs;

/// <summary>The honour a souvenir records.</summary>
public enum SouvenirType
{
    HOF = 0,
    MVP = 1,
    ROY = 2,
    CUP = 3,
    CONFERENCE_TITLE = 4,
    COTY = 5,
    DPOY = 6,
    POSITION_YEAR = 7,
    RANDOM_EVENT = 8,
}
