using Assets.Scripts.Services;
using Assets.Scripts.UI;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Interfaces;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.UI;

[Collection(LoggerCollection.Name)]
public sealed class DeviceHelpersTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly IUrlOpener _originalOpener = OsTaskHelper.UrlOpener;
    private readonly IClipboard _originalClipboard = OsTaskHelper.Clipboard;
    private readonly RecordingOpener _opener = new();
    private readonly LogCapture _log = new();
    private readonly string _saveRoot = Path.Combine(Path.GetTempPath(), "ui-device-" + Guid.NewGuid().ToString("N"));
    private readonly DataSaver _saver;

    public DeviceHelpersTests()
    {
        OsTaskHelper.UrlOpener = _opener;
        Directory.CreateDirectory(_saveRoot);
        _saver = new DataSaver(_saveRoot);
        _saver.Init();
        Session.Data.DataSaver = _saver;
    }

    public void Dispose()
    {
        OsTaskHelper.UrlOpener = _originalOpener;
        OsTaskHelper.Clipboard = _originalClipboard;
        _log.Dispose();
        Directory.Delete(_saveRoot, true);
    }

    [Theory]
    [InlineData("https://www.quorvel.example/terms#privacy", true)]
    [InlineData("http://community.quorvel.example/", true)]
    [InlineData("HTTPS://WWW.QUORVEL.EXAMPLE/kx20/about", true)]
    [InlineData("mailto:support@quorvel.example?subject=Bug", true)]
    [InlineData("mailto:", false)]
    [InlineData("mailto:?subject=Bug", false)]
    [InlineData("mailto:%20?subject=Bug", false)]
    [InlineData("mailto:support@quorvel.example?subject=Bug&body=Hi", true)]
    [InlineData("mailto:support@quorvel.example?subject=Bug&attach=/etc/passwd", false)]
    [InlineData("mailto:support@quorvel.example?ATTACHMENT=~/.ssh/id_rsa", false)]
    [InlineData("mailto:a@quorvel.example,b@elsewhere.example", false)]
    [InlineData("https://user:secret@www.quorvel.example/terms", false)]
    [InlineData("https://user@www.quorvel.example/terms", false)]
    [InlineData("https://", false)]
    [InlineData("https://www.quorvel.example/te\nrms", false)]
    [InlineData("https://www.quorvel.\texample/terms", false)]
    [InlineData("https://www.quorvel.example/terms\r", false)]
    [InlineData("mailto:support@quorvel.example?subject=Bug\nbcc:someone@elsewhere.example", false)]
    [InlineData("https://www.quorvel.example/\u202Esmret", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:\\Windows\\System32\\calc.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=game", false)]
    [InlineData("ftp://files.quorvel.example/save.zip", false)]
    [InlineData("relative/page.html", false)]
    [InlineData("www.quorvel.example", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_addresses_are_handed_to_the_system(string? url, bool opened)
    {
        var result = OsTaskHelper.OpenLink(url);

        Assert.Equal(opened, result);
        Assert.Equal(opened ? 1 : 0, _opener.Opened.Count);
        Assert.All(_opener.Opened, uri => Assert.Contains(uri.Scheme, new[] { "http", "https", "mailto" }));
        Assert.Equal(opened ? 0 : 1, _log.Warnings.Count(line => line == OsTaskHelper.RefusedLinkLogLine));
    }

    [Fact]
    public void A_machine_without_a_browser_logs_the_failure_and_the_screen_goes_on()
    {
        _opener.Failure = new System.ComponentModel.Win32Exception("no handler");

        var result = OsTaskHelper.OpenLink("https://www.quorvel.example/terms");

        Assert.False(result);
        Assert.Contains(_log.Lines, line => line.Text == "no handler");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shared_text_goes_to_the_clipboard_or_else_to_a_new_file_and_the_toast_says_which(bool hasClipboard)
    {
        var clipboard = new RecordingClipboard { Accepts = hasClipboard };
        OsTaskHelper.Clipboard = clipboard;
        var clock = HeadlessUi.CreateClock();
        TranslationService.Create(clock.Loop, StringTableTests.Strings((ShareActions.CopiedKey, "On the clipboard"), (ShareActions.SavedKey, "Saved as {0}")), string.Empty);
        var component = SessionHost.Create(clock, "card", Session).AddComponent<PlainComponent>();

        var result = component.ShareWithToast("Final score", "Harbor 24, Ridge 17");

        var expected = "Final score" + Environment.NewLine + Environment.NewLine + "Harbor 24, Ridge 17";
        Assert.Equal(hasClipboard, result.IsOnClipboard);
        var toast = ToastService.Find(clock.Loop)!.CurrentToast!.Text;
        if (hasClipboard)
        {
            Assert.Equal([expected], clipboard.Texts);
            Assert.Null(result.FilePath);
            Assert.Equal("On the clipboard", toast);
        }
        else
        {
            Assert.Equal(Path.Combine(_saver.BaseSavePath, OsTaskHelper.ShareFolderName), Path.GetDirectoryName(result.FilePath));
            Assert.Equal(expected, File.ReadAllText(result.FilePath!));
            Assert.Equal("Saved as " + result.FilePath, toast);
        }
    }

    // The text fields paste through the widget library's clipboard: once routed, it must read what the game copied
    // (a gamer tag pasted into the friendly game's field) and hand a field's own copy to the same clipboard.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_text_fields_paste_what_the_game_copied_and_copy_to_the_same_clipboard(bool hasClipboard)
    {
        var clipboard = new RecordingClipboard { Accepts = hasClipboard };
        OsTaskHelper.Clipboard = clipboard;

        Assert.True(TextFieldClipboard.Install());
        var copied = OsTaskHelper.CopyToClipboard("FRND123");
        var pastedAfterGameCopy = TextCopy.Clipboard.GetText();
        TextCopy.Clipboard.SetText("Typed 42");

        Assert.Equal(hasClipboard, copied);
        Assert.Equal(hasClipboard ? "FRND123" : string.Empty, pastedAfterGameCopy);
        Assert.Equal(hasClipboard ? ["FRND123", "Typed 42"] : [], clipboard.Texts);

        // Without a system clipboard a field's copy still pastes back inside the game.
        Assert.Equal("Typed 42", TextCopy.Clipboard.GetText());
    }

    [Fact]
    public void The_desktop_has_no_store_and_its_review_prompt_ends_at_once()
    {
        Assert.False(OsTaskHelper.HasStore);
        Assert.False(OsTaskHelper.NoReviewPrompt().MoveNext());
        OsTaskHelper.OpenStorePage();
        Assert.Empty(_opener.Opened);
    }

    private sealed class PlainComponent : QuorvelComponent;
}
