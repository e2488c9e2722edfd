/*
 * Tells consumers how to read a run's text: literally, or as a key.
 */
namespace Assets.Scripts.Platform;

public enum RichRunKind
{
    Text,
    LineBreak,
    Sprite,
}
