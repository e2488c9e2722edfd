using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The farm team's idle economy: its fans, its money and the club's training points, and the three generators
/// that farm wins pay out (fans, money, training points) with their levels and the price of the next one.
/// </summary>
public sealed class TrainingScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/TrainingScreen";
    public const string AnalyticsName = "SCREEN_TRAINING";
    public const float UnaffordableOpacity = 0.45f;

    public FootballMinorTeam? minorTeam { get; private set; }

    public IdleGeneratorsData? generatorsData { get; private set; }

    public TeamHeaderVaved? TeamHeader { get; set; }

    public Label? FansLabel { get; set; }

    public Label? MoneyLabel { get; set; }

    public Label? TrainingPointsLabel { get; set; }

    /// <summary>One card per generator, in the order of <see cref="MinorTeamRules.Generators"/>.</summary>
    public List<GeneratorCard> Cards { get; } = [];

    /// <summary>The short flourish a successful build plays on its button.</summary>
    public Action<GeneratorCard>? PlayBuildEffect { get; set; }

    /// <summary>The level being bought: a tap meanwhile does nothing.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private SessionCommands Commands => Session.Commands;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        minorTeam = Session.Data.GetMinorTeam<FootballMinorTeam>();
        generatorsData = Session.Data.GetIdleGeneratorsData();
        if (coachTeam is not null)
        {
            TeamHeader?.SetTeam(minorTeam, coachTeam);
        }

        Refresh();
    }

    public void Refresh()
    {
        RefreshPoints();
        RefreshGenerators();
    }

    public void OnBuildFanGeneratorClick() => OnBuildClick(MinorTeam.REVENUE_TYPE_FANS);

    public void OnBuildMoneyGeneratorClick() => OnBuildClick(MinorTeam.REVENUE_TYPE_MONEY);

    public void OnBuildTrainingGeneratorClick() => OnBuildClick(MinorTeam.REVENUE_TYPE_TRAINING);

    /// <summary>Buys the next level of the generator of the revenue type; a shortfall is a toast and changes nothing.</summary>
    public void OnBuildClick(int revenueType)
    {
        var slot = MinorTeamRules.Generators.FirstOrDefault(s => s.RevenueType == revenueType);
        if (slot is null || minorTeam is not { } team || generatorsData is not { } data
            || MinorTeamRules.Generator(data, team, slot) is not { } generator || !MinorTeamRules.HasNotReachMaxLevel(generator) || !Pending.IsCompleted)
        {
            return;
        }

        Pending = Build(Commands.BuildFarmGenerator(team, data, revenueType, slot.RefusalKey), slot);
    }

    private async Task Build(Task<CommandResult<IdleGenerator>> build, GeneratorSlot slot)
    {
        try
        {
            if ((await build).Refusal is { } refusal)
            {
                if (refusal.ToastKey.Length > 0)
                {
                    ToastWithTranslation(refusal.ToastKey);
                }

                return;
            }

            Refresh();
            if (Cards.FirstOrDefault(c => c.Slot == slot) is { } card)
            {
                PlayBuildEffect?.Invoke(card);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public void OnBackClick() => Finish(true);

    private void RefreshPoints()
    {
        var theme = Theme.Require();
        if (minorTeam is { } team)
        {
            // Whole fans and whole money, rounded down: what a build can be paid with ("95.0 fans" read as a measure).
            Set(theme, FansLabel, GetString("training_fans_count", Math.Floor(team.Fans)));
            Set(theme, MoneyLabel, GetString("training_money_count", Math.Floor(team.Money).ToString("N0", System.Globalization.CultureInfo.CurrentCulture)));
        }

        if (coachTeam is not null)
        {
            Set(theme, TrainingPointsLabel, GetString("training_points_count", coachTeam.TrainingPoints));
        }
    }

    private void RefreshGenerators()
    {
        if (minorTeam is not { } team || generatorsData is not { } data || coachTeam is null)
        {
            return;
        }

        var theme = Theme.Require();
        var farmName = RichMarkup.Escape(team.GetTeamCompleteName(coachTeam).LcFirst());
        foreach (var card in Cards)
        {
            var generator = MinorTeamRules.Generator(data, team, card.Slot);
            card.SceneObject.SetActive(generator is not null);
            if (generator is null)
            {
                continue;
            }

            var open = MinorTeamRules.HasNotReachMaxLevel(generator);
            Set(theme, card.LevelLabel, open ? GetString(MinorTeamRules.LevelKey, generator.Count) : GetString(MinorTeamRules.MaxLevelKey));
            Set(theme, card.PriceLabel, GetString(card.Slot.PriceKey, generator.getNextLevelPrice()));
            // At the top the build button and its price go: nothing is left to buy.
            if (card.BuildButton is not null)
            {
                card.BuildButton.Visible = open;
                // Short of the price the button dims: a tap still says what is missing.
                card.BuildButton.Opacity = MinorTeamRules.CanAfford(team, card.Slot, generator) ? 1f : UnaffordableOpacity;
            }

            Set(theme, card.HintLabel, GetString(card.Slot.HintKey, farmName).FromHtml());
        }
    }

    private static void Set(Theme theme, Label? label, string text)
    {
        if (label is not null)
        {
            theme.SetText(label, text);
        }
    }
}
