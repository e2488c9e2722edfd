namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the help page: the beginner's guide, a numbered visit, or the section of a reference id.</summary>
public sealed class HelpArgs : INavigationArgs
{
    public const int NoVisit = -1;

    public HelpArgs(bool isBeginnerGuide)
    {
        IsBeginnerGuide = isBeginnerGuide;
    }

    public HelpArgs(int visitId)
    {
        VisitId = visitId;
    }

    public HelpArgs(string referenceId)
    {
        ReferenceId = referenceId;
    }

    /// <summary>A reference into the online mode's help when <paramref name="isMpMode"/> is set.</summary>
    public HelpArgs(string referenceId, bool isMpMode)
    {
        ReferenceId = referenceId;
        IsMpHelp = isMpMode;
    }

    public bool IsBeginnerGuide { get; set; }

    public bool IsMpHelp { get; set; }

    public int VisitId { get; set; } = NoVisit;

    public string? ReferenceId { get; set; }
}
