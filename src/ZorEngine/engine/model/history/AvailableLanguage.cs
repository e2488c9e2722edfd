/*
 * Numbers the selectable languages; English (0) and English2 (2) are distinct values.
 */
namespace ZorEngine20.Models.Game;

public enum AvailableLanguage
{
    English = 0,
    French = 1,
    English2 = 2,
}
