/*
 * Checks what QuorvelComponent offers to its subclasses: reading and saving the game settings,
 * refusing the online mode with a toast, and reporting events. Each test works on a bare component
 * bound to a fresh engine session, and replaces the session's services only where it needs them.
 * Tests that touch settings must call UseSaveStore first, which puts a file store in a temporary
 * folder that Dispose removes.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace Game.Tests.UI;

public sealed class QuorvelComponentTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();
    /// <summary>
    /// The GUID gives each test instance a folder of its own, so tests running side by side can't
    /// read each other's settings.
    /// </summary>
    private readonly string _saveRoot = Path.Combine(Path.GetTempPath(), "ui-settings-" + Guid.NewGuid().ToString("N"));
    private readonly PlainComponent _component;

    public QuorvelComponentTests()
    {
        TranslationService.Create(_clock.Loop, StringTableTests.Strings((QuorvelComponent.MpDisabledKey, "Online play is off")), string.Empty);
        _component = _clock.Create("card").AddComponent<PlainComponent>();
        _component.Session = Session;
    }

    public void Dispose()
    {
        TestSession.End();
        // The folder exists only if the test called UseSaveStore, and Directory.Delete throws on a
        // missing path.
        if (Directory.Exists(_saveRoot))
        {
            Directory.Delete(_saveRoot, true);
        }
    }

    [Fact]
    public void ANewDeviceGetsTheDefaultSettingsWithoutAnythingBeingWritten()
    {
        UseSaveStore();

        var settings = _component.GetGameSettings();

        Assert.True(settings.IsItFirstSeason);
        Assert.False(settings.HasEnabledLeaderboards);
        Assert.False(settings.HasAcceptedTerms);
        Assert.Empty(Directory.EnumerateFiles(_saveRoot, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void SavedSettingsAreReadBackFromTheGlobalFolder()
    {
        var saver = UseSaveStore();
        var settings = _component.GetGameSettings();
        settings.HasAcceptedTerms = true;
        settings.IsItFirstSeason = false;

        _component.SaveGameSettings(settings);
        // Switching to another game id between saving and loading shows that the settings don't
        // belong to one save game.
        saver.SetCurrentGameId(RandomExtension.GenerateId());
        var loaded = _component.GetGameSettings();

        Assert.True(loaded.HasAcceptedTerms);
        Assert.False(loaded.IsItFirstSeason);
        // Not set by this test, so the default must survive the round trip.
        Assert.True(loaded.HasMpNotifications);
    }

    /// <summary>
    /// Each row spoils one setting of an otherwise default config; the last row matches no case, so
    /// the defaults themselves must allow online play. CanPlayMpMode is the flag that forbids by
    /// being false, the others by being true.
    /// </summary>
    [Theory]
    [InlineData(nameof(SeasonConfig.IsGodMode), false, false, true)]
    [InlineData(nameof(SeasonConfig.IsGodMode), true, false, false)]
    [InlineData(nameof(SeasonConfig.IsCoachCareerMode), false, false, true)]
    [InlineData(nameof(SeasonConfig.IsMyFranchisePlayerMode), false, false, true)]
    [InlineData(nameof(SeasonConfig.CanPlayMpMode), false, false, true)]
    [InlineData("", false, true, false)]
    public void TheOnlineModeIsRefusedForSavesThatForbidItWithOneToastUnlessSilent(string flag, bool isSilent, bool allowed, bool toasted)
    {
        var config = new SeasonConfig();
        switch (flag)
        {
            case nameof(SeasonConfig.IsGodMode):
                config.IsGodMode = true;
                break;
            case nameof(SeasonConfig.IsCoachCareerMode):
                config.IsCoachCareerMode = true;
                break;
            case nameof(SeasonConfig.IsMyFranchisePlayerMode):
                config.IsMyFranchisePlayerMode = true;
                break;
            case nameof(SeasonConfig.CanPlayMpMode):
                config.CanPlayMpMode = false;
                break;
        }

        var result = _component.CanPlayMp(config, isSilent);

        var toasts = ToastService.Find(_clock.Loop);
        Assert.Equal(allowed, result);
        Assert.Equal(toasted ? "Online play is off" : null, toasts?.CurrentToast?.Text);
        // With one toast current and none queued, a refusal has shown its message just once. The
        // service may be absent when nothing was toasted, hence the null checks.
        Assert.Empty(toasts?.QueuedMessages ?? []);
    }

    [Fact]
    public void AFailingAnalyticsSenderNeverBreaksTheComponentThatReports()
    {
        Session.Data.AnalyticsSender = new RecordingAnalyticsSender { FailWith = new IOException("offline") };

        var error = Record.Exception(() => _component.SendEvent("EVENT_MORE_SUPPORT"));

        Assert.Null(error);
    }

    private DataSaver UseSaveStore()
    {
        Directory.CreateDirectory(_saveRoot);
        var saver = new DataSaver(_saveRoot);
        saver.Init();
        Session.Data.DataSaver = saver;
        return saver;
    }

    /// <summary>
    /// Adds nothing, so the behaviour tested is the base class's own.
    /// </summary>
    private sealed class PlainComponent : QuorvelComponent;
}
