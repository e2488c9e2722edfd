/*
 * Fills the player card's widgets from a player, his club and the state of the details screen.
 * Draw is the one public method: it works out the club colour, then runs one private step for each
 * part of the card. Widget properties are assigned from outside and may be null; a step passes
 * over a missing widget, so a layout can leave parts out. Chips and season figures come from
 * PlayerRatingChips and PlayerSeasonStats as string keys, which the screen turns into text here.
 * Generated children are destroyed before new ones are added, so Draw can be repeated on the same
 * card.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;
using ZorEngine20.Tools;

namespace Assets.Scripts.UI.Screens;

/// <summary>The drawn part of the player card: header, mood, position, rating chips, stars, titles and the card's buttons.</summary>
public sealed class PlayerDetailsView : QuorvelComponent
{
    /// <summary>The five mood marks, lowest first: the colour of a morale or energy value's sprite.</summary>
    public static readonly Color[] MoodColors = [new(0xE0, 0x4B, 0x4B), new(0xE8, 0x8A, 0x3A), new(0xE8, 0xC0, 0x4A), new(0x9C, 0xCC, 0x4A), new(0x4C, 0xC0, 0x6A)];

    /// <summary>
    /// Holds the default accent until the first Draw, then the colour looked up from the team's
    /// colour value. DrawTitles reads it for the award chip backgrounds.
    /// </summary>
    public Color ClubColor { get; private set; } = Theme.DefaultAccent;

    public TeamHeaderVaved? TeamHeader { get; set; }

    public Label? NameLabel { get; set; }

    public Label? ClubLabel { get; set; }

    public Label? RatingLabel { get; set; }

    public Label? PositionLabel { get; set; }

    public Label? MoraleLabel { get; set; }

    public Label? EnergyLabel { get; set; }

    public Label? LegendaryTiersLabel { get; set; }

    public Label? AwardTitleLabel { get; set; }

    public Label? StarsLabel { get; set; }

    public Label? EpicStarLabel { get; set; }

    /// <summary>
    /// A fixed pool that DrawChips reuses: its size caps how many ratings can show, and chips
    /// without a rating are hidden. PlayerRatingChips gives at most four rows, so four chips are
    /// enough for every position.
    /// </summary>
    public List<LetterChip> Chips { get; } = [];

    /// <summary>
    /// Parent of the generated award chips; every child under it is destroyed on each draw, so
    /// nothing permanent belongs here.
    /// </summary>
    public SceneObject? AwardChips { get; set; }

    /// <summary>The card of the running season's figures; hidden for a lineman, who has none.</summary>
    public SceneObject? SeasonStatsCard { get; set; }

    /// <summary>Builds one section of figures (its title, then labels and values) under the card.</summary>
    public Action<SceneObject, string, List<(string Label, string Value)>>? BuildStatsSection { get; set; }

    public Button? InjuryButton { get; set; }

    public Button? InfoButton { get; set; }

    public Button? ContractButton { get; set; }

    public Button? TradeButton { get; set; }

    public Button? TrainButton { get; set; }

    public Button? HistoryButton { get; set; }

    public Button? MenuButton { get; set; }

    /// <summary>
    /// Index into MoodColors as of the last draw, 0 for the lowest mood and 4 for the highest.
    /// </summary>
    public int MoraleSprite { get; private set; }

    public int EnergySprite { get; private set; }

    /// <summary>
    /// All four arguments are required, though season is only checked for null and not read
    /// further. Must run again after a change to the player or the screen's flags, since no widget
    /// follows them by itself.
    /// </summary>
    public void Draw(PlayerDetailsScreen screen, FootballPlayer player, FootballTeam team, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(season);
        var theme = Theme.Require();
        // Comes before the drawing steps because DrawTitles colours its chips with this value.
        ClubColor = TeamColors.Of(Session.Data, team.Color);
        DrawHeader(screen, theme, player, team);
        DrawChips(screen, player);
        DrawSeasonStats(screen, player);
        DrawStars(theme, player);
        DrawTitles(screen, theme);
        DrawButtons(screen, theme, player);
    }

    private void DrawHeader(PlayerDetailsScreen screen, Theme theme, FootballPlayer player, FootballTeam team)
    {
        TeamHeader?.SetTeam(team, false);
        // Names are free text, so they are escaped before joining a string that the label treats
        // as markup.
        var name = RichMarkup.Escape(player.Name);
        // A player Tom Hill with the nickname Ace shows as Tom Hill "Ace"; an empty nickname
        // leaves the name alone, without quotes. Nickname must not be null, as its length is read
        // directly.
        Set(theme, NameLabel, player.Nickname.Length > 0 ? name + " \"" + RichMarkup.Escape(player.Nickname) + "\"" : name);
        // A free agent still comes with a team object, so the flag and not a null team decides
        // whether the club's name is replaced by the free agents caption.
        var club = screen.isFreeAgent ? screen.GetString("free_agents") : RichMarkup.Escape(team.teamCompleteName);
        Set(theme, ClubLabel, club + "  #" + player.JerseyNumber.ToString(CultureInfo.CurrentCulture));
        Set(theme, RatingLabel, player.GetFormattedRating());
        var position = PlayerUiHelper.GetLevelAndPositionLabel(player, screen.GetStringArray(PlayerUiHelper.PositionsKey), screen.GetStringArray(PlayerUiHelper.LevelsKey));
        // A legendary player gets his own caption built round the position's entry, in place of
        // the usual level and position text.
        Set(theme, PositionLabel, player.IsLegendary() ? screen.GetString("player_legendary_position_label", screen.Entry(PlayerUiHelper.PositionsKey, player.playerPosition)) : position);
        MoraleSprite = PlayerCardRules.MoodSprite(player.Morale);
        EnergySprite = PlayerCardRules.MoodSprite(player.Energy);
        Mood(theme, MoraleLabel, screen.GetString("player_morale", player.Morale), MoraleSprite);
        Mood(theme, EnergyLabel, screen.GetString("player_energy", player.Energy), EnergySprite);
        if (LegendaryTiersLabel is not null)
        {
            // Hidden at zero tiers; the text is set all the same, so it is never left over from
            // another player.
            LegendaryTiersLabel.Visible = player.LegendaryTiers > 0;
            Set(theme, LegendaryTiersLabel, screen.GetString("player_legendary_tiers", player.LegendaryTiers));
        }
    }

    private void DrawSeasonStats(PlayerDetailsScreen screen, FootballPlayer player)
    {
        // Both the card and the section builder are needed; with either missing the existing
        // children stay untouched.
        if (SeasonStatsCard is not { } card || BuildStatsSection is null)
        {
            return;
        }

        // Walks a copy of the list, because destroying a child may change Children and a changed
        // list would break the enumeration.
        foreach (var child in card.Children.ToList())
        {
            child.Destroy();
        }

        var sections = PlayerSeasonStats.For(player);
        // A position without sections hides the whole card, so no empty frame is left.
        card.SetActive(sections.Count > 0);
        foreach (var (title, figures) in sections)
        {
            BuildStatsSection(card, screen.GetString(title), [.. figures.Select(f => (screen.GetString(f.LabelKey), f.Value))]);
        }
    }

    private void DrawChips(PlayerDetailsScreen screen, FootballPlayer player)
    {
        var rows = PlayerRatingChips.For(player);
        // Walks the chips, not the ratings. With four chips and three ratings, indexes 0 to 2 are
        // filled and chip 3 is switched off.
        for (var i = 0; i < Chips.Count; i++)
        {
            var chip = Chips[i];
            chip.SceneObject.SetActive(i < rows.Count);
            if (i < rows.Count)
            {
                chip.SetDetails(screen.GetString(rows[i].LabelKey), rows[i].Rating, rows[i].Over100, rows[i].WithRating);
            }
        }
    }

    private void DrawStars(Theme theme, FootballPlayer player)
    {
        // Training progress is turned into star markup in the theme's accent, not in the club's
        // colour.
        Set(theme, StarsLabel, PlayerTrainingCard.Stars(PlayerTrainingCard.TrainingProgress(player), theme.Accent));
        if (EpicStarLabel is not null)
        {
            EpicStarLabel.Visible = player.HasReceivedSixthStarTraining();
        }
    }

    private void DrawTitles(PlayerDetailsScreen screen, Theme theme)
    {
        if (AwardChips is { } host)
        {
            foreach (var child in host.Children.ToList())
            {
                child.Destroy();
            }

            foreach (var title in screen.Titles)
            {
                var cell = AwardChipCell.Build(host, theme);
                cell.SetAward(title);
                cell.SetBackgroundColor(ClubColor);
            }
        }

        Set(theme, AwardTitleLabel, RichMarkup.Escape(screen.AwardTitle()));
    }

    private void DrawButtons(PlayerDetailsScreen screen, Theme theme, FootballPlayer player)
    {
        Visible(InjuryButton, player.InjuryDays > 0);
        if (InjuryButton?.Content is Label injury)
        {
            // The key is picked by the number of days, which lets singular and plural use separate
            // strings; the same number is then passed in as the argument.
            theme.SetText(injury, screen.GetString(CountKeys.InjuryDays(player.InjuryDays), player.InjuryDays));
        }

        Visible(InfoButton, !screen.isFreeAgent && !screen.isHof);
        // Read once so that the button's visibility and its caption rest on the same answer. When
        // an offer and an extension both apply, the offer caption wins.
        var isOffer = screen.IsOfferShown();
        if (ContractButton is not null)
        {
            Visible(ContractButton, screen.IsExtensionShown() || isOffer);
            ScreenEntries.Show(Loop, ContractButton, screen.ContractScreenKey());
            if (ContractButton.Content is Label caption)
            {
                theme.SetText(caption, screen.GetString(isOffer ? "contract_offer_new" : "contract_offer_extension"));
            }
        }

        Visible(TradeButton, screen.IsTradeShown());
        if (TradeButton is not null)
        {
            ScreenEntries.Show(Loop, TradeButton, TradesScreen.ScreenKey);
        }

        // Training needs an editable card and is left out for a hall of fame player, even if the
        // card is editable.
        Visible(TrainButton, screen.isEditable && !screen.isHof);
        Visible(HistoryButton, screen.IsHistoryShown());
        if (HistoryButton is not null)
        {
            ScreenEntries.Show(Loop, HistoryButton, PlayerDetailsScreen.HistoryScreenKey);
        }

        Visible(MenuButton, !screen.isHof);
    }

    /// <summary>
    /// Puts a filled circle before the text and colours the whole label. The sprite must lie
    /// between 0 and 4, or the lookup in MoodColors throws.
    /// </summary>
    private static void Mood(Theme theme, Label? label, string text, int sprite)
    {
        if (label is not null)
        {
            theme.SetText(label, "\u25CF " + text);
            label.TextColor = MoodColors[sprite];
        }
    }

    private static void Visible(Widget? widget, bool isShown)
    {
        if (widget is not null)
        {
            widget.Visible = isShown;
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
