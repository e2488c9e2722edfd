/*
 * Builds two clubhouse cells directly on a host object, with no screen loaded, fills each through
 * its setter and reads the labels back. Expected strings other than the secret and the order come
 * from the cell's own string table, so a change of wording there does not break the checks.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The clubhouse's small rows: a rivalry secret, locked or learnt, and a pick put into a trade.</summary>
public sealed class ClubhouseCellsTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 4123);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(true, RivalrySecretCell.UnlockedMark, "Their coach hates the cold")]
    [InlineData(false, RivalrySecretCell.LockedMark, null)]
    public void A_secret_shows_its_text_only_once_learnt(bool isUnlocked, string mark, string? text)
    {
        var cell = RivalrySecretCell.Build(_rig.Clock.Create("Host"), HeadlessUi.Theme, "RivalrySecret0");
        cell.SetSecret("Their coach hates the cold", isUnlocked);

        Assert.Equal(mark, cell.SecretImage!.Text);
        // A null row value marks the locked case, where the locked string must appear instead of
        // the secret handed to SetSecret.
        Assert.Equal(text ?? cell.GetString(RivalrySecretCell.LockedKey), cell.SecretText!.Text);
        Assert.NotEmpty(cell.SecretText.Text);
        Assert.Equal(isUnlocked, cell.IsUnlocked);
    }

    [Theory]
    [InlineData(3, "#4")]
    [InlineData(-1, null)]
    public void A_trade_pick_names_its_round_and_the_givers_order_or_says_it_is_not_set(int draftOrder, string? order)
    {
        var cell = TradePickCell.Build(_rig.Clock.Create("Host"), HeadlessUi.Theme, "CoachPicksPick1", () => { });
        cell.SetPick(1, draftOrder);

        // Both numbers count from zero: round 1 takes the second round name and draftOrder 3 reads
        // "#4", while -1 falls back to the not-set string.
        var round = cell.GetStringArray("trade_picks_rounds")[1];
        Assert.Equal(cell.GetString("trade_pick_formatter", round, order ?? cell.GetString("trade_pick_no_order")), cell.RoundPickLabel!.Text);
        Assert.Equal("CoachPicksPick1Clear", cell.ClearButton!.Id);
    }
}
