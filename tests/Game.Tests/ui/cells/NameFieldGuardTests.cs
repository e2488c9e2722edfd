using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Game.Tests.Platform;
using Myra.Graphics2D.UI;

namespace Game.Tests.UI.Cells;

/// <summary>A name field keeps out the right-to-left letters the text drawer would show backwards, and says so once.</summary>
public sealed class NameFieldGuardTests
{
    private const string Refusal = "Names in right-to-left scripts cannot be shown yet.";

    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();

    public NameFieldGuardTests() =>
        TranslationService.Create(_clock.Loop, StringTableTests.Strings((NameFieldGuard.RefusedKey, Refusal)), string.Empty).Init();

    // typed key by key, what the field keeps, whether the reason is shown.
    [Theory]
    [InlineData("Marlow", "Marlow", false)]
    [InlineData("Zoë Ångström", "Zoë Ångström", false)]
    [InlineData("שמואל", "", true)]
    [InlineData("Coach محمد Vale", "Coach Vale", true)]
    [InlineData("Iron שמואל ", "Iron", true)]
    public void A_typed_name_keeps_its_left_to_right_letters_and_a_refused_letter_is_explained_once(string typed, string kept, bool refused)
    {
        var field = NameFieldGuard.Guard(new TextBox(), _clock.Loop);

        foreach (var letter in typed)
        {
            field.Text = (field.Text ?? string.Empty) + letter;
        }

        // The spaces a dropped word leaves go when the name is tidied on saving.
        Assert.Equal(kept, ZorEngine20.Models.Game.NameRule.Tidy(field.Text));
        var toasts = ToastService.Find(_clock.Loop);
        Assert.Equal(refused, toasts?.CurrentToast?.Text == Refusal);
        Assert.Empty(toasts?.QueuedMessages ?? []);
    }

    [Fact]
    public void A_pasted_right_to_left_name_is_refused_whole()
    {
        var field = NameFieldGuard.Guard(new TextBox(), _clock.Loop);

        field.Text = "Tel Aviv תל אביב";

        Assert.Equal("Tel Aviv", ZorEngine20.Models.Game.NameRule.Tidy(field.Text));
        Assert.Equal(Refusal, ToastService.Find(_clock.Loop)!.CurrentToast!.Text);
    }
}
