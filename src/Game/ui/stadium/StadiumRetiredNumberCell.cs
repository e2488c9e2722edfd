/*
 * Shows one retired jersey number as a card with two labels. Build creates the card with its
 * labels empty, and SetPlayer fills them later from a player, using the static NumberText and
 * PlayerLine to compose the strings.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>A number hanging in the rafters: the number in large type, then the player's name, nickname and position.</summary>
public sealed class StadiumRetiredNumberCell : QuorvelComponent
{
    public const string NumberIdPrefix = "RetiredNumber";

    public Label? RetiredNumberLabel { get; set; }

    public Label? RetiredPlayerName { get; set; }

    public static StadiumRetiredNumberCell Build(SceneObject host, Theme theme, string name)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(theme);
        var card = StadiumMainTemplate.Card(host, theme, name);
        var cell = card.AddComponent<StadiumRetiredNumberCell>();
        var number = theme.Label(null, Theme.TitleStyle);
        number.TextColor = theme.Accent;
        cell.RetiredNumberLabel = CellWidgets.Add(card, "Number", number);
        cell.RetiredPlayerName = CellWidgets.Add(card, "Player", theme.Label(null, wrap: true));
        return cell;
    }

    /// <summary>"N°12", then "First Last "Nick" (POS)".</summary>
    public static string NumberText(RetiredPlayer player) => "N°" + player.JerseyNumber;

    /// <summary>
    /// Returns raw text, which SetPlayer escapes before display. An empty nickname drops out
    /// together with its quotes and leading space, which leaves First Last (POS).
    /// </summary>
    public static string PlayerLine(RetiredPlayer player) =>
        player.GetCompleteName() + (string.IsNullOrEmpty(player.Nickname) ? string.Empty : " \"" + player.Nickname + "\"") + " (" + player.Position + ")";

    public void SetPlayer(RetiredPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (RetiredNumberLabel is not null)
        {
            // The id follows the player's number, so number 12 gives RetiredNumber12; it is set
            // here because Build does not know the player.
            RetiredNumberLabel.Id = NumberIdPrefix + player.JerseyNumber;
        }

        CellWidgets.SetText(RetiredNumberLabel, NumberText(player));
        CellWidgets.SetText(RetiredPlayerName, RichMarkup.Escape(PlayerLine(player)));
    }
}
