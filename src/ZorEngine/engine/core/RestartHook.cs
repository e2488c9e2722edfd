namespace ZorEngine20;

/// <summary>
/// The engines that forget their per-slot records when the registry restarts the game, in the order they
/// are told to; the order of the values is that order.
/// </summary>
public enum RestartHook
{
    Scouting = 0,
    PlayerGoals = 1,
    Stadiums = 2,
    WorldCup = 3,
    Souvenirs = 4,
    FrontOffice = 5,
    Chronicler = 6,
    MirelPersonalities = 7,
    CareerPlayer = 8,
    Expeditions = 9,
    Universities = 10,
    Traits = 11,
    WorldData = 12,
    HighSchool = 13,
    Owner = 14,
    Prodigy = 15,
    Legacy = 16,

    /// <summary>The current sport's save container, which forgets its season and current match last.</summary>
    SportSaveContainer = 17,
}
