using Assets.Scripts.Platform;
using ZorEngine20.Interfaces;

namespace Assets.Scripts.Services;

/// <summary>
/// The scene's string table, created with the scene before anything that translates itself. A second
/// copy in the same scene destroys its own object and the first stays the instance. The table is
/// written once, when the service wakes, and only read afterwards, so engine work on worker tasks may
/// read it at the same time.
/// </summary>
public sealed class TranslationService : Component, IStringProvider
{
    /// <summary>The strings document; null reads the shipped one.</summary>
    public string? StringsXmlFile { get; init; }

    /// <summary>The arrays document; null reads the shipped one.</summary>
    public string? StringArraysXmlFile { get; init; }

    public StringTable Table { get; private set; } = new();

    /// <summary>The scene's living instance, or null.</summary>
    public static TranslationService? Find(FrameLoop loop) => SceneSingletons<TranslationService>.Find(loop);

    /// <summary>A root object holding the service; the scene's controller makes it first.</summary>
    public static TranslationService Create(FrameLoop loop, string? stringsXml = null, string? arraysXml = null)
    {
        var holder = new SceneObject(loop, nameof(TranslationService));
        return holder.AddComponent(new TranslationService { StringsXmlFile = stringsXml, StringArraysXmlFile = arraysXml });
    }

    public void Init() => Table = StringTable.Parse(StringsXmlFile ?? ShippedStrings.ReadStrings(), StringArraysXmlFile ?? ShippedStrings.ReadArrays());

    public string GetString(string key) => Table.GetString(key);

    public string GetString(string key, object? arg) => Table.GetString(key, [arg]);

    public string GetString(string key, params object?[] args) => Table.GetString(key, args);

    public string[] GetStringArray(string key) => Table.GetStringArray(key);

    protected override void Awake()
    {
        if (!SceneSingletons<TranslationService>.TryClaim(this))
        {
            SceneObject.Destroy();
            return;
        }

        Init();
    }

    protected override void OnDestroy() => SceneSingletons<TranslationService>.Release(this);
}
