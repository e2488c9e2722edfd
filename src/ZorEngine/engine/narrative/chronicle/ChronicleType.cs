namespace ZorEngine20.Narrative;

/// <summary>The kinds of events the chronicle records.</summary>
public enum ChronicleType
{
    AllStar = 0,
    RecentPitcherGameScore = 1,
    Training = 2,
    Trade = 3,
    BigWin = 4,
    MirelWedding = 5,
}
