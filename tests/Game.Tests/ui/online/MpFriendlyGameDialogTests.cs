/*
 * Checks what the friendly game's sheet answers when it is validated or hidden. OpenSheet goes
 * through the home rig to the dashboard and returns the dialog it owns. Each test then calls
 * ShowToPlay on the loop, keeps the pending answer, acts on the sheet, and reads both the answer
 * and the toast. The rig holds the clock and the screens, so every call on the dialog's behaviour
 * goes through OnLoop, and Dispose releases the rig after each test.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Screens;
using Game.Tests.UI.Home;
using ZorEngine20.Online.Play;

namespace Game.Tests.Online;

/// <summary>The friendly game's sheet on the dashboard: a typed tag is played as typed, unless short or the user's own; a close answers none.</summary>
public sealed class MpFriendlyGameDialogTests : IDisposable
{
    private const string OwnTag = "OWN1234";

    private readonly HomeRig _rig = new(seed: 5252);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// XYZ123 has six characters, one fewer than the shortest tag played below, so it sits just
    /// under the limit.
    /// </summary>
    [Theory]
    [InlineData("XYZ123", MpGamerTagInput.TooShortKey)]
    [InlineData("", MpGamerTagInput.TooShortKey)]
    [InlineData(OwnTag, MpGamerTagInput.SameKey)]
    public void A_short_tag_or_the_users_own_is_refused_and_the_sheet_keeps_waiting(string typed, string refusal)
    {
        var dialog = OpenSheet();
        var answer = _rig.OnLoop(() => dialog.ShowToPlay(new TambriUser { gamerTag = OwnTag }));

        dialog.GamerTagField!.Text = typed;
        _rig.OnLoop(dialog.OnValidateClick);
        _rig.Clock.Advance(3);

        Assert.False(answer.IsCompleted);
        Assert.True(dialog.IsVisible);
        Assert.Equal(dialog.GetString(refusal), ToastService.For(dialog.Loop).CurrentToast?.Text);
    }

    [Fact]
    public async Task A_tag_of_seven_is_played_as_typed_and_a_close_answers_none()
    {
        var dialog = OpenSheet();
        var played = _rig.OnLoop(() => dialog.ShowToPlay(new TambriUser { gamerTag = OwnTag }));
        dialog.GamerTagField!.Text = "ab1 Cde";
        _rig.OnLoop(dialog.OnValidateClick);
        _rig.Pump(played.Task);

        // The same dialog is shown a second time with the played tag still in its field, which
        // proves that showing it empties the field.
        var closed = _rig.OnLoop(() => dialog.ShowToPlay(new TambriUser { gamerTag = OwnTag }));
        Assert.Equal(string.Empty, dialog.GamerTagField.Text);
        _rig.OnLoop(() => dialog.Hide(true));
        _rig.Pump(closed.Task);

        Assert.Equal("ab1 Cde", await played.Task);
        Assert.Null(await closed.Task);
    }

    private MpFriendlyGameDialog OpenSheet()
    {
        _rig.PushHome();
        _rig.OnLoop(() => _rig.Manager.LoadScreen(MpDashboardScreen.ScreenKey, null, false));
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<MpDashboardScreen>()!.FriendlyGameDialog!;
    }
}
