using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20.Models;

namespace Game.Tests.UI.Shell;

/// <summary>The "More" pages: the help by section and opened on a page, and the newsletter's local sign-up.</summary>
[Collection(LoggerCollection.Name)]
public sealed class ShellScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 2932);

    public ShellScreensTests()
    {
        _rig.Season.ListTeams.ForEach(team => team.Logo = string.Empty);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void PagesAreGroupedBySectionInTheirOrderWhateverTheAssetsOrder()
    {
        HelpMessage Page(int id, HelpMessage.HelpSection section, int order) => new() { Id = id, Section = section, OrderInSection = order, Title = "t" + id };
        var pages = new[]
        {
            Page(1, HelpMessage.HelpSection.Misc, 2),
            Page(2, HelpMessage.HelpSection.Online, 1),
            Page(3, HelpMessage.HelpSection.Misc, 1),
            Page(4, HelpMessage.HelpSection.GettingStarted, 1),
            Page(5, HelpMessage.HelpSection.Misc, 1),
        };

        var rows = HelpScreen.Layout(pages).Select(row => row.Header?.ToString() ?? row.Message!.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(["GettingStarted", "4", "Online", "2", "Misc", "3", "5", "1"], rows);
    }

    [Theory]
    [InlineData("food", -1, 14)]
    [InlineData(null, 0, 1)]
    [InlineData("no_such_page", -1, null)]
    [InlineData(null, 99, null)]
    public void TheHelpOpensOnTheAskedPageOrOnTheListAlone(string? reference, int visit, int? openedId)
    {
        var args = reference is null ? new HelpArgs(visit) : new HelpArgs(reference);
        var help = Push<HelpScreen>(HelpScreen.ScreenKey, args);

        Assert.Equal(openedId, help.OpenMessage?.Id);
        Assert.Equal(openedId is not null, help.DetailsLayout!.SceneObject.ActiveSelf);
        Assert.Equal(help.GetStringArray(HelpScreen.SectionsKey)[0], help.Rows[0].Section);
        Assert.Equal(help.HelpMessages.ListMessages.Count, help.Rows.Count(row => row.Message is not null));
    }

    [Theory]
    [InlineData("  coach@field.example  ", true)]
    [InlineData("coach@fieldexample", false)]
    [InlineData("", false)]
    public void TheNewsletterKeepsATrimmedValidAddressOnThisMachineAndRefusesOthers(string typed, bool accepted)
    {
        var screen = Push<RegisterNewsletterScreen>(RegisterNewsletterScreen.ScreenKey, null);
        screen.EmailField!.Text = typed;

        _rig.Run(() =>
        {
            screen.OnValidateClick();
            return screen.Validation;
        });

        Assert.Equal(accepted ? typed.Trim() : null, LocalNewsletter.SignedUpAddress());
        Assert.Equal(accepted, _rig.Manager.CurrentScreen?.GetComponent<RegisterNewsletterScreen>() is null);
    }

    [Fact]
    public void AFailedSignUpLeavesTheScreenOpenWithItsButtonEnabled()
    {
        var screen = Push<RegisterNewsletterScreen>(RegisterNewsletterScreen.ScreenKey, null);
        screen.Newsletter = new FailingNewsletter();
        screen.EmailField!.Text = "coach@field.example";

        _rig.Run(() =>
        {
            screen.OnValidateClick();
            return screen.Validation;
        });

        Assert.Same(screen, _rig.Manager.CurrentScreen!.GetComponent<RegisterNewsletterScreen>());
        Assert.True(screen.ValidateButton!.Enabled);
    }

    private T Push<T>(string key, INavigationArgs? args)
        where T : class
    {
        _rig.Run(() =>
        {
            _rig.Manager.LoadScreen(key, args, false);
            return Task.CompletedTask;
        });
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }

    private sealed class FailingNewsletter : INewsletter
    {
        public Task<bool> RegisterAsync(string email) => Task.FromException<bool>(new IOException("down"));
    }
}
