namespace Assets.Scripts.UI.Screens;

/// <summary>The faces a stadium chef's portrait can make.</summary>
public enum FaceExpression
{
    Smile = 0,
    Stars = 1,
    Bad = 2,
}
