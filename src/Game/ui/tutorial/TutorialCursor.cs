using Assets.Scripts.Platform;

namespace Assets.Scripts.UI.Screens;

/// <summary>A pointer a tutorial step switches on; its object's name is what the step names.</summary>
public sealed class TutorialCursor : Component
{
}
