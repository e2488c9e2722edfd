/*
 * Holds two tables of inputs with the verdict expected from RegexUtilities, one for image
 * references and one for e-mail addresses. Both checks must answer false for null and for empty
 * text instead of throwing.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Models;

public sealed class RegexUtilitiesTests
{
    /// <summary>
    /// The scheme and the file ending are case-sensitive, as the rows with HTTPS and .PNG show. A
    /// row such as "npc/../../Save/PREFS_SETTINGS" begins with an accepted folder and still has to
    /// fail, because its ".." steps lead out of it.
    /// </summary>
    [Theory]
    [InlineData("https://img.example.org/logo.png", true)]
    [InlineData("https://img.example.org/logo.jpg", true)]
    [InlineData("https://img.example.org/logo.jpeg", true)]
    [InlineData("https://img.example.org/logo.PNG", false)]
    [InlineData("http://img.example.org/logo.png", false)]
    [InlineData("HTTPS://img.example.org/logo.png", false)]
    [InlineData("https://img.example.org/logo.gif", false)]
    [InlineData("npc/npc_portrait_male_3", true)]
    [InlineData("default/logo_12", true)]
    [InlineData("npc/../../Save/PREFS_SETTINGS", false)]
    [InlineData("default/..\\secret", false)]
    [InlineData("default\\logo_12", false)]
    [InlineData("Default/logo_12", false)]
    [InlineData("logo_12", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Image_references_are_built_in_ones_inside_their_folder_or_https_images(string? url, bool valid) =>
        Assert.Equal(valid, RegexUtilities.ValidateImageUrl(url));

    /// <summary>
    /// A domain with a letter outside ASCII passes, while one holding a null character must give
    /// false and not an exception.
    /// </summary>
    [Theory]
    [InlineData("coach@example.org", true)]
    [InlineData("Coach.Name@Example.ORG", true)]
    [InlineData("fan@b\u00fccher.example", true)]
    [InlineData("fan@nodot", false)]
    [InlineData("fan @example.org", false)]
    [InlineData("fan@@example.org", false)]
    [InlineData("fan@exa mple.org", false)]
    [InlineData("fan@-\u00fc\u00fc.\u0000", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    public void E_mail_addresses_are_checked_with_their_domain_in_ascii_form(string? email, bool valid) =>
        Assert.Equal(valid, RegexUtilities.IsValidEmail(email));
}
