using ZorEngine20;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The newsletter sign-up of this edition, which has no studio backend: the address is kept on this machine, in
/// the save root's own record, and nothing is sent anywhere. No gamer tag or coach name goes with it.
/// </summary>
public sealed class LocalNewsletter(DataContainer registry) : INewsletter
{
    public const string PREFS_NEWSLETTER = "PREFS_NEWSLETTER";

    public Task<bool> RegisterAsync(string email)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(email);
        Store().Save(PREFS_NEWSLETTER, email, false);
        return Task.FromResult(true);
    }

    /// <summary>The address signed up on this machine; null when none.</summary>
    public string? SignedUpAddress() => Store().Load<string>(PREFS_NEWSLETTER, false);

    // The store is read at each use: the scene installs it after the screens that hold this are made.
    private ZorEngine20.Interfaces.IDataSaver Store() =>
        registry.DataSaver ?? throw new InvalidOperationException("No save store: the sign-up cannot be kept.");
}
