using Assets.Scripts.Services;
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

    [Fact]
    public void TheAboutPageNamesTheVersionWithTheTextOfTheStringTable()
    {
        var about = Push<AboutScreen>(AboutScreen.ScreenKey, null);

        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(about.GetString("about_version", AboutScreen.AppVersion)), about.VersionLabel!.Text);
        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown("Version " + AboutScreen.AppVersion), about.VersionLabel.Text);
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

        Assert.Equal(accepted ? typed.Trim() : null, new LocalNewsletter(_rig.Session.Data).SignedUpAddress());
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

    /// <summary>Each entry opens its screen, or its page in the browser, or says in a toast why nothing opened.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryEntryOfTheMoreTabAnswersAPressWithOrWithoutABrowser(bool hasBrowser)
    {
        var opener = new RecordingOpener { Failure = hasBrowser ? null : new System.ComponentModel.Win32Exception("No browser") };
        var previousOpener = OsTaskHelper.UrlOpener;
        OsTaskHelper.UrlOpener = opener;
        try
        {
            var ids = Entries(Push<MoreScreen>(MoreScreen.ScreenKey, null)).Select(button => button.Id).ToList();
            Assert.True(ids.Count >= 5, string.Join(", ", ids));
            // A link entry shows only with a real address behind it.
            Assert.Equal(AppConsts.IsRealAddress(AppConsts.DISCORD_URL), ids.Contains("MoreDiscordButton"));
            Assert.Equal(AppConsts.IsRealAddress(AppConsts.FORUM_URL), ids.Contains("MoreForumButton"));

            // The main menu entry leaves the game scene, which the window tests follow.
            foreach (var id in ids.Where(id => id != MoreTemplates.MainMenuId))
            {
                var more = Push<MoreScreen>(MoreScreen.ScreenKey, null);
                _rig.Clock.Advance(200); // the toasts of the press before have ended
                var (toasts, opened) = (ToastTexts().Count, opener.Opened.Count);
                var entry = Entries(more).Single(button => button.Id == id);
                Assert.True(entry.Enabled || ScreenEntries.IsUnbuilt(entry), id + " is drawn disabled without saying why.");

                _rig.OnLoop(entry.DoClick);
                _rig.Clock.Advance(5);

                var answered = _rig.Manager.CurrentScreen?.GetComponent<MoreScreen>() != more || opener.Opened.Count > opened || ToastTexts().Count > toasts;
                Assert.True(answered, id + " answers a press with nothing.");
            }

            if (!hasBrowser)
            {
                // A link that no program opens says so.
                var more = Push<MoreScreen>(MoreScreen.ScreenKey, null);
                _rig.Clock.Advance(200);
                _rig.OnLoop(more.OnDiscordClick);
                _rig.Clock.Advance(5);
                Assert.Contains(ToastTexts(), text => text == "No program on this computer could open chat.quorvel.example/kx20.");
            }
        }
        finally
        {
            OsTaskHelper.UrlOpener = previousOpener;
        }
    }

    [Theory]
    [InlineData("https://chat.quorvel.example/kx20", false)]
    [InlineData("https://example/x", false)]
    [InlineData("http://forum.quorvel.org/kx20", false)]
    [InlineData("not an address", false)]
    [InlineData(null, false)]
    [InlineData("https://forum.quorvel.org/kx20", true)]
    public void OnlyAnHttpsAddressOutsideTheReservedExampleHostsIsReal(string? url, bool isReal) =>
        Assert.Equal(isReal, AppConsts.IsRealAddress(url));

    private static List<Myra.Graphics2D.UI.Button> Entries(MoreScreen more) =>
        [.. more.SceneObject.SelfAndDescendants().Where(item => item.ActiveInHierarchy && item.Widget is Myra.Graphics2D.UI.Button { Visible: true } && item.Widget.Id?.StartsWith("More", StringComparison.Ordinal) == true)
            .Select(item => (Myra.Graphics2D.UI.Button)item.Widget!)];

    private List<string> ToastTexts()
    {
        var toasts = ToastService.Find(_rig.Clock.Loop);
        return toasts is null ? [] : [.. toasts.QueuedMessages, .. toasts.CurrentToast?.Text is { } current ? new[] { current } : []];
    }

    [Fact]
    public void One_back_press_closes_the_open_help_page_and_the_next_one_the_help()
    {
        _rig.PushHome();
        var help = Push<HelpScreen>(HelpScreen.ScreenKey, new HelpArgs(0));
        Assert.NotNull(help.OpenMessage);

        _rig.OnLoop(() => _rig.Manager.HandleBack());
        _rig.Clock.Advance(30);

        Assert.Same(help.SceneObject, _rig.Manager.CurrentScreen);
        Assert.False(help.DetailsLayout!.SceneObject.ActiveSelf);
        _rig.OnLoop(() => _rig.Manager.HandleBack());
        _rig.Clock.Advance(2);
        Assert.NotSame(help.SceneObject, _rig.Manager.CurrentScreen);
        Assert.Empty(_rig.Clock.Errors);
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
