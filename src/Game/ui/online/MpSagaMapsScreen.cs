using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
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

    /// <summary>The padlock beside the join button, shown while the map cannot be started.</summary>
    public SceneObject? LockIcon { get; set; }

    /// <summary>How long the page and the card take to turn to the shown map's colours.</summary>
    public const float ColourFadeSeconds = 0.25f;

    /// <summary>The page's colour now (the map's background once the fade ends).</summary>
    public Color PageColour { get; set; }

    /// <summary>The card's colour now (the map's main colour once the fade ends).</summary>
    public Color CardColour { get; set; }

    /// <summary>The join button of a map: whether it can be clicked, its text's key, and whether the padlock shows.</summary>
    public static (bool Enabled, string Key, bool Locked) JoinState(bool current, bool unlocked, bool mapInProgress) =>
        (current, unlocked, mapInProgress) switch
        {
            (true, true, _) => (true, "saga_enter_map", false),
            (true, false, _) => (false, "saga_enter_map", false),
            (false, true, false) => (true, "saga_start_map", false),
            _ => (false, "saga_locked", true),
        };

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
            Pending = StartAsync(map.Id);
            return;
        }

        EnterIfCurrent(map.Id);
    }

    private async Task StartAsync(int mapId)
    {
        try
        {
            if (!(await Session.Commands.StartSagaMap(mapId)).IsRefused)
            {
                EnterIfCurrent(mapId);
            }
        }
        catch (Exception e)
        {
            ZorEngine20.Models.Game.Logger.LogException(e);
        }
    }

    private void EnterIfCurrent(int mapId)
    {
        if (sagaProgression.CurrentSagaMapId == mapId)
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

        FadeToColours(map);
        CellWidgets.SetText(NameLabel, RichMarkup.Escape(map.Name));
        CellWidgets.SetText(DescriptionLabel, RichMarkup.Escape(map.Description));
        ViewImages.Show(Logo, ViewImages.LogoOfKey(map.Logo));
        var stars = map.ListLevels.Sum(l => sagaProgression.StarsOf(map.Id, l.Id));
        CellWidgets.SetText(StarsLabel, GetString("saga_total_stars", stars, SagaProgression.MaxStars * map.ListLevels.Count));
        CellWidgets.SetText(EnergyLabel, GetString("mp_saga_energy_label", currentMpProfile?.SagaEnergy ?? 0));
        CellWidgets.SetText(TokensLabel, GetString("mp_saga_tokens_label", Online?.Wallet.GetCurrencyAmount(MpSagaRules.Tokens) ?? 0));
        var current = sagaProgression.CurrentSagaMapId == map.Id;
        var unlocked = map.IsUnlocked(sagaProgression);
        var (enabled, key, locked) = JoinState(current, unlocked, sagaProgression.HasMapInProgress);
        LockIcon?.SetActive(locked);
        if (JoinButton is not null)
        {
            JoinButton.Enabled = enabled;
            if (JoinButton.Content is Label caption)
            {
                caption.Text = GetString(key);
            }
        }
    }

    // The page and the card turn from the colours they show to the map's; the card's text follows the card's
    // colour so that it stays readable on a light map as on a dark one.
    private void FadeToColours(MpSagaMap map)
    {
        var theme = Theme.Require();
        var (fromPage, fromCard) = (PageColour, CardColour);
        var toPage = Utils.ColorUtils.ParseColor(map.BackgroundColor);
        var toCard = Utils.ColorUtils.ParseColor(map.MainColor);
        var text = theme.TextOn(toCard);
        foreach (var label in new[] { NameLabel, DescriptionLabel, StarsLabel })
        {
            if (label is not null)
            {
                label.TextColor = text;
            }
        }

        SceneObject.Loop.Tweens.Kill(SceneObject);
        _ = SceneObject.Loop.Tweens.Value(SceneObject, 0f, 1f, ColourFadeSeconds, share =>
        {
            PageColour = Color.Lerp(fromPage, toPage, share);
            CardColour = Color.Lerp(fromCard, toCard, share);
        });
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
