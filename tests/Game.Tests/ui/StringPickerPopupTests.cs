/*
 * Exercises the picker popup that offers a list of texts and answers with an index through a task.
 * A test opens it with Show, taps cells or goes back, and moves a fake clock by hand, since check
 * marks and destruction come with later frames. The popup, its owner screen and the modal stack
 * all live on that one clock's loop.
 */
using Assets.Scripts.UI;
using Assets.Scripts.UI.Dialogs;
using Game.Tests.Platform;

namespace Game.Tests.UI;

public sealed class StringPickerPopupTests
{
    private static readonly string[] Positions = ["QB", "RB", "WR", "TE", "OL"];

    /// <summary>
    /// At 0.125 seconds a frame, two frames make the quarter second after which a one-shot picker
    /// is gone.
    /// </summary>
    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock(0.125f);
    private readonly TestScreen _owner;

    public StringPickerPopupTests()
    {
        var screen = _clock.Create("LineupScreen");
        _owner = screen.AddComponent<TestScreen>();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public async Task ATextListedTwiceAnswersWithItsFirstPlaceWhicheverCellIsTapped(int tapped)
    {
        var picker = NewPicker(false);
        var answer = picker.Show("Position", ["QB", "RB", "QB"], -1);

        Cells(picker)[tapped].Click();

        Assert.True(answer.IsCompleted);
        // The answer is the first index of the tapped text and not the cell's own: tapping cell 2,
        // the second "QB", gives 0.
        Assert.Equal(0, await answer.Task);
    }

    /// <summary>
    /// Five positions give cells 0 to 4, so 7 and -1 both lie outside and check nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, -1)]
    [InlineData(-1, -1)]
    public void TheSelectionShowsItsCheckMarkAFrameLaterAndOneOutsideTheCellsNone(int selection, int checkedCell)
    {
        var picker = NewPicker(false);
        picker.Show("Position", Positions, selection);
        // Read before the clock moves, to show that no mark is set in the call to Show itself.
        var checkedAtOnce = CheckedCells(picker);

        _clock.Advance();

        Assert.Empty(checkedAtOnce);
        Assert.Equal(checkedCell < 0 ? [] : [checkedCell], CheckedCells(picker));
    }

    [Fact]
    public void ANewShowReplacesTheCellsOfTheFormerOne()
    {
        var picker = NewPicker(false);
        picker.Show("Position", Positions, 4);
        // Lets the first list settle with its mark on cell 4, so the second Show has finished
        // cells to replace.
        _clock.Advance(3);

        picker.Show("Side", ["Offense", "Defense"], 1);
        _clock.Advance();

        Assert.Equal(["Offense", "Defense"], Cells(picker).Select(cell => cell.Text));
        Assert.Equal([1], CheckedCells(picker));
    }

    [Fact]
    public async Task AOneShotPickerIsDestroyedAQuarterSecondAfterAChoice()
    {
        var picker = NewPicker(true);
        var answer = picker.Show("Position", Positions, -1);
        _clock.Advance(2);

        Cells(picker)[1].Click();
        _clock.Advance();
        // One frame is 0.125 seconds after the tap, so the picker must still exist; the next frame
        // completes the 0.25.
        var aliveHalfWay = !picker.SceneObject.IsDestroyed;
        _clock.Advance();

        Assert.Equal(1, await answer.Task);
        Assert.True(aliveHalfWay);
        Assert.True(picker.SceneObject.IsDestroyed);
        // The modal stack has to let go of the picker too, or input to the screens would stay
        // blocked.
        Assert.False(_clock.Loop.Modals.IsBlocking);
    }

    [Fact]
    public async Task DismissingAnswersMinusOneWhileAPlainHideLeavesTheAnswerOpen()
    {
        var picker = NewPicker(false);
        var answer = picker.Show("Position", Positions, -1);

        // A plain Hide does not complete the task, so code awaiting it goes on waiting; only the
        // back key's dismissal answers -1.
        picker.Hide();
        _clock.Advance(2);
        var second = picker.Show("Position", Positions, -1);
        var handled = _clock.Loop.HandleBack();

        Assert.False(answer.IsCompleted);
        Assert.True(handled);
        Assert.Equal(-1, await second.Task);
    }

    private GenericStringPickerPopup NewPicker(bool shouldDestroyAfterHide) =>
        GenericStringPickerPopup.InstantiateNewPopup(_owner, UiTemplates.PickerPopupKey, shouldDestroyAfterHide);

    /// <summary>
    /// Cells of a former list can still be children while they await destruction; leaving them out
    /// keeps the indexes in step with the offered texts.
    /// </summary>
    private static List<PickerItemCell> Cells(GenericStringPickerPopup picker) =>
        picker.Content!.Children.Where(child => !child.IsDestroying).Select(child => child.GetComponent<PickerItemCell>()!).ToList();

    private static List<int> CheckedCells(GenericStringPickerPopup picker) =>
        Cells(picker).Select((cell, index) => (cell, index)).Where(item => item.cell.Checkmark!.ActiveSelf).Select(item => item.index).ToList();
}
