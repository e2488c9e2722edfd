/*
 * Groups the achievements; JSON uses a member's name and MessagePack its number, so renaming or
 * renumbering breaks stored data.
 */
namespace ZorEngine20.Models.Game;

public enum AchievementCategory
{
    BASICS = 0,
    ADVANCED = 1,
    DRAFT = 2,
    CHAMPIONSHIP = 3,
    GOAT = 4,
    SABERMETRICS = 5,
    BALLPARK = 6,
    BALLPARK_ADVANCED = 7,
    MP = 8,
    RANDOM_EVENTS = 9,
    EXTENSIONS = 10,
    IMPOSSIBLE = 11,
    EDITION_21 = 12,
}
