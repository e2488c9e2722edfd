/*
 * Builds the rivalry page and hands its labels to RivalryScreen, which fills them later through
 * UpdateUi. Factory ties the screen's key to Build, which lays out the team header, a card for the
 * record and standing, and a card of secret rows. Only the captions and the title get their text
 * here.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The rivalry's widgets: the rival club's header, its coach, the record, level and reputation, and one row per secret.</summary>
internal static class RivalryTemplate
{
    public const string RecordId = "RivalryRecord";
    public const string ReputationId = "RivalryReputation";
    public const int SecretCount = 7;

    public static TemplateFactory Factory { get; } = ScreenTemplate.Of<RivalryScreen>(ScreenManager.CompleteKey(RivalryScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, RivalryScreen screen)
    {
        // The colour is a callback because the team header is created two lines further down;
        // until it exists, or while it has no colour, the accent is used.
        var (_, header, body, title) = ClubhouseWidgets.Page(theme, screen, () => screen.TeamHeader?.BackgroundColor ?? theme.Accent, screen.OnBackClick);
        theme.SetText(title, screen.GetString("rivalry_title"));
        screen.TeamHeader = TeamHeaderVaved.Build(header, theme, 240);

        var card = StadiumMainTemplate.Card(body, theme, "RivalryCard");
        screen.CoachLabel = CellWidgets.Add(card, "RivalryCoach", theme.Label(null, Theme.TitleStyle, wrap: true));
        screen.RecordLabel = Line(card, theme, screen.GetString("rivalry_record"), RecordId);
        screen.LevelLabel = CellWidgets.Add(card, "RivalryLevel", theme.Label(null, wrap: true));
        screen.ReputationLabel = Line(card, theme, screen.GetString("rivalry_reputation"), ReputationId);

        var secrets = StadiumMainTemplate.Card(body, theme, "RivalrySecrets");
        screen.SecretsLabel = CellWidgets.Add(secrets, "RivalrySecretsCount", theme.Label(null, Theme.TitleStyle, wrap: true));
        // The number of rows is fixed here, while the screen takes its texts from a string array;
        // a row with no matching text is never filled.
        for (var i = 0; i < SecretCount; i++)
        {
            screen.SecretCells.Add(RivalrySecretCell.Build(secrets, theme, "RivalrySecret" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        return null;
    }

    /// <summary>
    /// Puts a fixed caption beside an empty value label and returns only the value, since that is
    /// the part the screen rewrites. The id names both the label and the row's scene object.
    /// </summary>
    private static Label Line(SceneObject card, Theme theme, string caption, string id)
    {
        var row = new HorizontalStackPanel { Spacing = 24 };
        row.Widgets.Add(ClubhouseWidgets.Secondary(theme, caption, wrap: false));
        var value = theme.Label(null);
        value.Id = id;
        row.Widgets.Add(value);
        _ = new SceneObject(card.Loop, id, row, card);
        return value;
    }
}
