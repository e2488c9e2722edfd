using Assets.Scripts.Platform;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The header of one conference in the standings.</summary>
public sealed class StandingsSectionCell : Component
{
    public Label? ConferenceLabel { get; set; }

    /// <summary>A header under the parent: the conference's name in the accent, over a thin rule and the columns' heads.</summary>
    /// <param name="heads">The captions of the team, record, wins and losses columns.</param>
    public static StandingsSectionCell Build(SceneObject parent, Theme theme, (string Team, string Record, string Wins, string Losses) heads)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(theme);
        var label = theme.Label(null, Theme.CaptionStyle);
        label.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        label.TextColor = theme.Accent;
        var stack = new VerticalStackPanel { Spacing = 12, Margin = new Thickness(8, 24, 8, 4) };
        stack.Widgets.Add(label);
        stack.Widgets.Add(new Panel { Height = 3, HorizontalAlignment = HorizontalAlignment.Stretch, Background = new RoundedBrush(() => theme.Accent * 0.4f, 1) });
        stack.Widgets.Add(Cells.StandingsTeamCell.HeaderRow(theme, heads.Team, heads.Record, heads.Wins, heads.Losses));
        var cell = new SceneObject(parent.Loop, nameof(StandingsSectionCell), stack, parent).AddComponent<StandingsSectionCell>();
        cell.ConferenceLabel = label;
        return cell;
    }

    public void SetConference(string text)
    {
        if (ConferenceLabel is not null)
        {
            Theme.Require().SetText(ConferenceLabel, RichMarkup.Escape(text));
        }
    }
}
