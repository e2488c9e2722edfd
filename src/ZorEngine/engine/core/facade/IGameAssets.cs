namespace ZorEngine20;

/// <summary>The authored data assets the engine's start-up hands to the engines, each found by its name.</summary>
public interface IGameAssets
{
    /// <summary>The asset of that name read as T; throws when there is no such asset or it does not fit T.</summary>
    T Load<T>(string name)
        where T : class;
}
