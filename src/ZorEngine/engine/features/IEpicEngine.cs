namespace ZorEngine20.Features;

// Stands for the epic-tiers engine's singleton and its metadata until the epic-tiers engine arrives.
/// <summary>The epic-tiers engine.</summary>
public interface IEpicEngine
{
    /// <summary>The highest epic tier of the metadata.</summary>
    int MaxLevel { get; }
}
