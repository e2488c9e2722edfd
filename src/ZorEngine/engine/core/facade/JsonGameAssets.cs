namespace ZorEngine20;

/// <summary>The data assets as JSON text resources, "Data/Assets/" followed by the asset's name.</summary>
public sealed class JsonGameAssets : IGameAssets
{
    public const string AssetsFolder = "Data/Assets/";

    public T Load<T>(string name)
        where T : class
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return JsonConverter.FromResFile<T>(AssetsFolder + name);
    }
}
