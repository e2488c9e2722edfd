namespace Assets.Scripts.UI.Navigation;

/// <summary>
/// The screens the game leads to that this edition does not build yet. Their entries are drawn disabled and
/// say so (<see cref="NoteKey"/>); a screen leaves this list the day it is built.
/// </summary>
public static class UnbuiltScreens
{
    /// <summary>The short note of an entry that leads nowhere yet.</summary>
    public const string NoteKey = "not_in_this_edition";

    /// <summary>The keys as the code pushes them.</summary>
    public static readonly IReadOnlySet<string> Keys = new HashSet<string>(StringComparer.Ordinal)
    {
    };
}
