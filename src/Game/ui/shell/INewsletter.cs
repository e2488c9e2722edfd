namespace Assets.Scripts.UI.Screens;

/// <summary>Where a newsletter sign-up goes; true when it was accepted.</summary>
public interface INewsletter
{
    Task<bool> RegisterAsync(string email);
}
