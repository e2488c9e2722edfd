using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Game;
using ZorEngine20.Models.Scouting;

namespace Assets.Scripts.UI.Screens;

/// <summary>A draft scout's card: complete name with his job, age and college, skills, level stars, and a level-up mark when he may train.</summary>
public sealed class DraftScoutCell : QuorvelComponent
{
    public Label? NameLabel { get; set; }

    public Label? SubtitleLabel { get; set; }

    public Label? SkillsLabel { get; set; }

    public Label? LevelLabel { get; set; }

    public Label? ExtraLabel { get; set; }

    /// <summary>The card's actions, laid out under its lines.</summary>
    public SceneObject? Actions { get; set; }

    public static DraftScoutCell Build(SceneObject parent, Theme theme, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var stack = new VerticalStackPanel { Spacing = 8 };
        var card = new Panel { Padding = new Thickness(32, 26), Background = theme.CardBrush(), HorizontalAlignment = HorizontalAlignment.Stretch };
        card.Widgets.Add(stack);
        var root = new SceneObject(parent.Loop, name, card, parent) { ChildHost = stack };
        var cell = root.AddComponent<DraftScoutCell>();
        cell.NameLabel = Line(root, theme, "Name", theme.Label(null, wrap: true), theme.TextPrimary);
        cell.NameLabel.Font = theme.BodyBoldFont;
        cell.SubtitleLabel = Line(root, theme, "Subtitle", theme.Label(null, Theme.CaptionStyle, wrap: true), theme.TextSecondary);
        cell.SkillsLabel = Line(root, theme, "Skills", theme.Label(null, Theme.CaptionStyle, wrap: true), theme.TextPrimary);
        cell.LevelLabel = Line(root, theme, "Level", theme.Label(null), theme.Accent);
        cell.ExtraLabel = Line(root, theme, "Extra", theme.Label(null, Theme.CaptionStyle, wrap: true), theme.TextSecondary);
        cell.Actions = new SceneObject(parent.Loop, "Actions", new HorizontalStackPanel { Spacing = 16, Margin = new Thickness(0, 12, 0, 0) }, root);
        return cell;
    }

    /// <summary>The compact card: name, age and college, skills, stars; "▲" after the stars when he may level up.</summary>
    public void SetScoutCompactInfo(DraftScout scout, bool isLevelUpIconAllowed, ScoutingMetadata? metadata)
    {
        ArgumentNullException.ThrowIfNull(scout);
        ShowScoutLines(true);
        CellWidgets.SetText(NameLabel, RichMarkup.Escape(scout.GetCompleteName()));
        CellWidgets.SetText(SubtitleLabel, GetString("draft_scouts_scout_subtitle", scout.Age, RichMarkup.Escape(UniversityName(Session.Universities, scout.UniversityId))));
        CellWidgets.SetText(SkillsLabel, GetString("draft_scouts_scout_skills", scout.LeaderSkill, scout.BattingSkill, scout.PitchingSkill));
        var canLevelUp = isLevelUpIconAllowed && metadata is not null && scout.CanLevelUp(metadata);
        CellWidgets.SetText(LevelLabel, new string('\u2605', Math.Clamp(scout.Level, 0, Scout.MaxLevel)) + (canLevelUp ? "  \u25B2" : string.Empty));
        SetExtra(null);
    }

    /// <summary>An empty job: its title and a note, no scout lines.</summary>
    public void SetEmpty(string jobTitle, string note)
    {
        CellWidgets.SetText(NameLabel, RichMarkup.Escape(jobTitle));
        CellWidgets.SetText(SubtitleLabel, string.Empty);
        CellWidgets.SetText(SkillsLabel, string.Empty);
        CellWidgets.SetText(LevelLabel, string.Empty);

        // Empty lines would still take their height and leave a hole between the job's title and its note.
        ShowScoutLines(false);
        SetExtra(note);
    }

    private void ShowScoutLines(bool shown)
    {
        foreach (var label in new[] { SubtitleLabel, SkillsLabel, LevelLabel })
        {
            if (label is not null)
            {
                label.Visible = shown;
            }
        }
    }

    /// <summary>Appends " - " and the job's title to the name.</summary>
    public void SetJobTitle(DraftScout scout, string jobTitle)
    {
        ArgumentNullException.ThrowIfNull(scout);
        CellWidgets.SetText(NameLabel, RichMarkup.Escape(scout.GetCompleteName()) + " - " + RichMarkup.Escape(jobTitle));
    }

    /// <summary>A last line (price and biography, or the empty job's note); none when null.</summary>
    public void SetExtra(string? markup)
    {
        if (ExtraLabel is not null)
        {
            ExtraLabel.Visible = markup is not null;
            CellWidgets.SetText(ExtraLabel, markup ?? string.Empty);
        }
    }

    public static string UniversityName(UniversityEngine engine, int universityId)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.GetUniversityName(engine.UniversityMetadatas.GetMetadataById(universityId), null);
    }

    private static Label Line(SceneObject root, Theme theme, string name, Label label, Color colour)
    {
        label.TextColor = colour;
        _ = new SceneObject(root.Loop, name, label, root);
        return label;
    }
}
