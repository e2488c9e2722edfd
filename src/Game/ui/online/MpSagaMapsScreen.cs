using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Online;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The saga's maps, one at a time: its name, text, stars of its levels, and the button that starts it (when no map
/// is in progress and it is unlocked) or enters it (the map in progress). Saga energy and tokens are shown.
/// </summary>
public sealed class MpSagaMapsScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/Saga/MpSagaMaps";
    public const string AnalyticsName = "SCREEN_MP_SAGA_LIST";

    public SagaProgression sagaProgression { get; private set; } = new();

    public int ShownIndex { get; private set; }

    public Label? NameLabel { get; set; }

    public Label? DescriptionLabel { get; set; }

    public Label? StarsLabel { get; set; }

    public Label? EnergyLabel { get; set; }

    public Label? TokensLabel { get; set; }

    public Image? Logo { get; set; }

    public Button? JoinButton { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        var profile = Session.Data.GetGlobalPlayerProfile();
        profile.SagaProgression ??= new SagaProgression();
        sagaProgression = profile.SagaProgression;
        ShownIndex = sagaProgression.HasMapInProgress ? sagaProgression.CurrentSagaMapId : 0;
        UpdateUi();
        _ = RefreshAsync();
    }

    public void OnBackClick() => Finish(true);

    public MpSagaMap? Shown => Online?.SagaMaps.GetMapById(ShownIndex);

    public void OnNextClick() => Move(1);

    public void OnPreviousClick() => Move(-1);

    public void OnShopClick() => NavigateToScreen(MpSagaShopScreen.ScreenKey);

    public void OnJoinClick()
    {
        if (Shown is not { } map || Pending.IsCompleted is false)
        {
            return;
        }

        if (!sagaProgression.HasMapInProgress && map.IsUnlocked(sagaProgression))
        {
            sagaProgression.StartMap(map.Id);
            Pending = Session.Worker.Run(() => Session.Data.SaveGlobalPlayerProfile());
        }

        if (sagaProgression.CurrentSagaMapId == map.Id)
        {
            NavigateToScreen(MpSagaMapScreen.ScreenKey);
        }
    }

    public void UpdateUi()
    {
        if (Shown is not { } map || NameLabel is null)
        {
            return;
        }

        CellWidgets.SetText(NameLabel, RichMarkup.Escape(map.Name));
        NameLabel.TextColor = Utils.ColorUtils.ParseColor(map.MainColor);
        CellWidgets.SetText(DescriptionLabel, RichMarkup.Escape(map.Description));
        ViewImages.Show(Logo, ViewImages.LogoOfKey(map.Logo));
        var stars = map.ListLevels.Sum(l => sagaProgression.StarsOf(map.Id, l.Id));
        CellWidgets.SetText(StarsLabel, GetString("saga_total_stars", stars, SagaProgression.MaxStars * map.ListLevels.Count));
        CellWidgets.SetText(EnergyLabel, GetString("mp_saga_energy_label", currentMpProfile?.SagaEnergy ?? 0));
        CellWidgets.SetText(TokensLabel, GetString("mp_saga_tokens_label", Online?.Wallet.GetCurrencyAmount(MpSagaRules.Tokens) ?? 0));
        var current = sagaProgression.CurrentSagaMapId == map.Id;
        var unlocked = map.IsUnlocked(sagaProgression);
        var (enabled, key) = (current, unlocked, sagaProgression.HasMapInProgress) switch
        {
            (true, true, _) => (true, "saga_enter_map"),
            (true, false, _) => (false, "saga_enter_map"),
            (false, true, false) => (true, "saga_start_map"),
            _ => (false, "saga_locked"),
        };
        if (JoinButton is not null)
        {
            JoinButton.Enabled = enabled;
            if (JoinButton.Content is Label caption)
            {
                caption.Text = GetString(key);
            }
        }
    }

    private void Move(int by)
    {
        var count = Online?.SagaMaps.ListMaps.Count ?? 0;
        if (count > 0)
        {
            ShownIndex = (ShownIndex + by + count) % count;
            UpdateUi();
        }
    }

    private async Task RefreshAsync()
    {
        try
        {
            await LoadUserInfo();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException)
        {
            ZorEngine20.Models.Game.Logger.LogException(e);
        }

        UpdateUi();
    }
}
