namespace ZorEngine20.Interfaces;

/// <summary>The engine's view of the string table: texts and text arrays by key.</summary>
public interface IStringProvider
{
    string GetString(string key);

    /// <summary>The array stored under <paramref name="key"/>; an empty array when the key is absent.</summary>
    string[] GetStringArray(string key);
}
