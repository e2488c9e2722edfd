using System.Globalization;
using Assets.Scripts.Platform;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The club's fans: their number, a bar up to the top level with the club's mark on it, the levels passed and the bonus they bring.</summary>
public sealed class FansCard : QuorvelComponent
{
    public const int PLATINIUM_LEVEL_FANS = 200;
    public const int PROGRESS_BAR_LENGTH = 600;
    public const int LevelFans = 66;
    public const float DimmedLevel = 0.5f;

    public Label? FansLabel { get; set; }

    public Label? CurrentBonusLabel { get; set; }

    /// <summary>The filled part of the bar.</summary>
    public Panel? PopularityProgressBar { get; set; }

    public Widget? TeamPopularityPoint { get; set; }

    public List<Label> PopularityLevelLabels { get; } = [];

    /// <summary>Where the club's mark stands on the bar, from 0 to its length.</summary>
    public int MarkerPosition { get; private set; }

    /// <summary>Where level <paramref name="level"/>'s label stands on the bar: at the mark of its fans.</summary>
    public static int LevelMark(int level) => MarkerFor(LevelFans * level);

    public static int MarkerFor(int popularity) => Math.Min(PROGRESS_BAR_LENGTH, Math.Max(0, popularity) * PROGRESS_BAR_LENGTH / PLATINIUM_LEVEL_FANS);

    public void Show(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var popularity = team.Popularity;
        var theme = Theme.Require();
        if (FansLabel is not null)
        {
            theme.SetText(FansLabel, GetString("fans_number", popularity.ToString(CultureInfo.CurrentCulture)));
        }

        MarkerPosition = MarkerFor(popularity);
        if (PopularityProgressBar is not null)
        {
            PopularityProgressBar.Width = MarkerPosition;
        }

        if (TeamPopularityPoint is not null)
        {
            TeamPopularityPoint.Left = MarkerPosition;
        }

        for (var i = 0; i < PopularityLevelLabels.Count; i++)
        {
            PopularityLevelLabels[i].Opacity = LevelFans * i > popularity ? DimmedLevel : 1f;
        }

        if (CurrentBonusLabel is not null)
        {
            theme.SetText(CurrentBonusLabel, GetString("fans_current_bonus", FrontOfficeRules.FansBonus(popularity)));
        }
    }
}
