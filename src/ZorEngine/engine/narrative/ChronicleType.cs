namespace ZorEngine20.Narrative;

// Stands for the type of an entry of the event chronicle until the chronicle arrives.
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
