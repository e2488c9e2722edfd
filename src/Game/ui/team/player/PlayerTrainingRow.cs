using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>One training type of the player: its title, its stars, the next level's price and the train button.</summary>
public sealed class PlayerTrainingRow : QuorvelComponent
{
    public const int MaxStars = 5;

    public SportsTrainingType Type { get; set; }

    public Label? TitleLabel { get; set; }

    public Label? StarsLabel { get; set; }

    public Label? PriceLabel { get; set; }

    public Button? TrainButton { get; set; }

    /// <summary>Lit stars up to the level, the rest dim.</summary>
    public static string Stars(int level)
    {
        var lit = Math.Clamp(level, 0, MaxStars);
        return new string('\u2605', lit) + "<color=#4A5468>" + new string('\u2605', MaxStars - lit) + "</color>";
    }

    public void Fill(Theme theme, string title, int level, string price, bool canTrain)
    {
        ArgumentNullException.ThrowIfNull(theme);
        Set(theme, TitleLabel, title);
        Set(theme, StarsLabel, Stars(level));
        Set(theme, PriceLabel, level >= MaxStars ? GetString("training_type_maxed") : price);
        if (TrainButton is not null)
        {
            TrainButton.Enabled = canTrain;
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
