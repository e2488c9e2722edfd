namespace Assets.Scripts.Scenes.Script;

/// <summary>One line of a test script: where it stands, what it does and its argument.</summary>
public sealed record ScriptStep(int Line, ScriptCommand Command, string Argument)
{
    /// <summary>The step as it reads in the script.</summary>
    public override string ToString() => $"line {Line}: {GameScript.NameOf(Command)} {Argument}".TrimEnd();
}
