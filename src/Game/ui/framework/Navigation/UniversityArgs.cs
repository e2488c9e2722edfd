namespace Assets.Scripts.UI.Navigation;

/// <summary>Opens the page of one college.</summary>
public sealed class UniversityArgs(int universityId) : INavigationArgs
{
    public int UniversityId { get; } = universityId;
}
