namespace ZorEngine20.Features;

/// <summary>What a session-map biome changes: the game's difficulty, the opponents' generated players or the game's bonuses.</summary>
public enum SessionBiomeType
{
    HardDifficulty = 0,
    ExtremeDifficulty = 1,
    GeneratedContact = 2,
    GeneratedPower = 3,
    GeneratedPitching = 4,
    ContactBonus = 5,
    PowerBonus = 6,
    StealBonus = 7,
    PitchingBonus = 8,
    PositionBonus = 9,
}
