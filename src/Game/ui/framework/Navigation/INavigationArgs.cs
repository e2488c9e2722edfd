namespace Assets.Scripts.UI.Navigation;

/// <summary>
/// The marker of every record a screen is opened with or hands back on a back step. Records are plain
/// data, never saved; a receiving screen tests the type and ignores a record of another type.
/// </summary>
public interface INavigationArgs;
