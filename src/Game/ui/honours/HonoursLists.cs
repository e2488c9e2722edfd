using Assets.Scripts.Platform;

namespace Assets.Scripts.UI.Screens;

/// <summary>What the honours screens share about their lists.</summary>
internal static class HonoursLists
{
    /// <summary>The space a hall-of-fame list leaves under its blocks and between them, in canvas units.</summary>
    public const int BlockSpacing = 32;
    public const int ContentPadding = 320;

    public static void Clear(SceneObject? content)
    {
        foreach (var child in content?.Children.ToList() ?? [])
        {
            child.Destroy();
        }
    }
}
