using Assets.Scripts.UI.Dialogs;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The training sheet of a player, a scout or a farm coach: the level, the price of the next one and the
/// points the team has. The owning screen trains when the button is pressed.
/// </summary>
public sealed class PlayerTrainingDialog : GameBottomSheet
{
    public const float ReadyAlpha = 1f;
    public const float TooExpensiveAlpha = 0.75f;

    public Label? LevelLabel { get; set; }

    public Label? TrainingHint { get; set; }

    public Label? TrainingPointsLabel { get; set; }

    public Widget? TrainingHelp { get; set; }

    public Button? TrainButton { get; set; }

    public Widget? TrainButtonCanvas { get; set; }

    public void Show(SportsPlayer player, SportsTeam team, SportsTrainingType type)
    {
        ArgumentNullException.ThrowIfNull(player);
        Show();
        Fill(player.GetTrainingLevel(type), player.GetNextTrainingLevelPrice(type), player.Name, team);
        if (TrainingHelp is not null)
        {
            TrainingHelp.Visible = true;
        }
    }

    /// <summary>The card's training of the first skill: its level and the price the card's train button charges.</summary>
    public void ShowCardTraining(SportsPlayer player, SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(player);
        Show();
        Fill(player.GetTrainingLevel(SportsTrainingType.Stat1), player.GetNextTrainingLevelPrice(), player.Name, team);
        if (TrainingHelp is not null)
        {
            TrainingHelp.Visible = true;
        }
    }

    /// <summary>A scout's level and his next level's price, from the front office's scouting data.</summary>
    public void SetScout(int level, int nextLevelPrice, string name, SportsTeam team) => FillWithoutHelp(level, nextLevelPrice, name, team);

    public void SetMinorCoach(MinorCoach coach, SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(coach);
        FillWithoutHelp(coach.Level, coach.GetNextTrainingLevelPrice(), coach.Name ?? string.Empty, team);
    }

    // The sheet is shown first: showing it makes its parts visible again.
    private void FillWithoutHelp(int level, int price, string name, SportsTeam team)
    {
        Show();
        Fill(level, price, name, team);
        if (TrainingHelp is not null)
        {
            TrainingHelp.Visible = false;
        }
    }

    private void Fill(int level, int price, string name, SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var theme = Theme.Require();
        Set(theme, LevelLabel, GetString("training_level_stars_formatter", level));
        Set(theme, TrainingHint, GetString("training_use_for_player", price, Assets.Scripts.Platform.RichMarkup.Escape(name)).FromHtml());
        Set(theme, TrainingPointsLabel, GetString("training_available_points", team.TrainingPoints));
        var affordable = team.TrainingPoints >= price;
        if (TrainButton is not null)
        {
            TrainButton.Enabled = affordable;
        }

        if (TrainButtonCanvas is not null)
        {
            TrainButtonCanvas.Opacity = affordable ? ReadyAlpha : TooExpensiveAlpha;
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
