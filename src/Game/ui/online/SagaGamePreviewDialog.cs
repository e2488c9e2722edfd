using System.Globalization;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Online;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The sheet of one saga level: its team, the running series and how many of each item the bag holds, with the
/// game's button and the items' buttons. The reset item is its own; the other buttons are the map screen's.
/// </summary>
public sealed class SagaGamePreviewDialog : GameBottomSheet
{
    public const string SAGA_RESET_ITEM = MpSagaService.ResetItem;
    public const string SAGA_AUTO_WIN_ITEM = MpSagaService.AutoWinItem;
    public const string SAGA_EASY_MODE_ITEM = MpSagaService.EasyModeItem;
    public const string SAGA_LEGEND_ITEM = MpSagaService.LegendItem;

    /// <summary>The items in the order the sheet lists their counts.</summary>
    public static readonly string[] Items = [SAGA_RESET_ITEM, SAGA_AUTO_WIN_ITEM, SAGA_EASY_MODE_ITEM, SAGA_LEGEND_ITEM];

    public MpSagaMapLevel? currentLevel { get; private set; }

    public SagaProgression? sagaProgression { get; private set; }

    public MpSagaMapScreen? SagaScreen { get; set; }

    public Image? TeamLogo { get; set; }

    public Label? TeamNameLabel { get; set; }

    public Label? SeriesLabel { get; set; }

    /// <summary>One label per item of <see cref="Items"/>, in that order.</summary>
    public IReadOnlyList<Label> ItemCountLabels { get; set; } = [];

    public void Show(MpSagaMapLevel level, SagaProgression progression)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(progression);
        currentLevel = level;
        sagaProgression = progression;
        UpdateUi();
        base.Show();
    }

    public void UpdateUi()
    {
        if (currentLevel is not { } level || sagaProgression is not { } progression || SeriesLabel is null)
        {
            return;
        }

        ViewImages.Show(TeamLogo, ViewImages.LogoOfKey(level.TeamLogo));
        CellWidgets.SetText(TeamNameLabel, RichMarkup.Escape(level.GetCompleteTeamName()));
        CellWidgets.SetText(SeriesLabel, string.Format(CultureInfo.InvariantCulture, "{0}-{1}", progression.CurrentSeriesWins, progression.CurrentSeriesLoses));
        var wallet = SagaScreen?.Online?.Wallet;
        for (var i = 0; i < Items.Length && i < ItemCountLabels.Count; i++)
        {
            var held = wallet?.GetItemsCount(Items[i]) ?? 0;
            CellWidgets.SetText(ItemCountLabels[i], GetString("saga_item_" + Items[i]) + " × " + held.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void OnPlayClick()
    {
        if (SagaScreen is { } screen && currentLevel is { } level)
        {
            screen.PlaySagaLevel(level);
        }
    }

    /// <summary>The reset item: a running series back to 0-0; refused at 0-0, consuming nothing; nothing without one held.</summary>
    public void OnResetClick()
    {
        if (SagaScreen is not { Online: { } online } screen || sagaProgression is not { } progression || online.Wallet.GetItemsCount(SAGA_RESET_ITEM) <= 0)
        {
            return;
        }

        if (progression is { CurrentSeriesWins: 0, CurrentSeriesLoses: 0 })
        {
            ToastWithTranslation("saga_item_reset_error");
            return;
        }

        screen.UseResetItem();
        ToastWithTranslation("saga_item_reset_used");
        screen.SendAnalyticsEvent("EVENT_SAGA_ITEM_USED");
        screen.SendAnalyticsEvent("EVENT_SAGA_ITEM_USED_RESET");
        UpdateUi();
    }

    /// <summary>After the legend item served: the counts again, and its event.</summary>
    public void OnLegendItemUsed()
    {
        UpdateUi();
        SagaScreen?.SendAnalyticsEvent("EVENT_SAGA_ITEM_USED_LEGEND");
    }

    /// <summary>After the easy-mode item served: the counts again, and its event.</summary>
    public void OnEasyModeItemUsed()
    {
        UpdateUi();
        SagaScreen?.SendAnalyticsEvent("EVENT_SAGA_ITEM_USED_EASY_MODE");
    }
}
