/*
 * Shows a player's training state in widgets that the template built and stored here. The screen
 * calls Draw when it opens and again after a level is bought, and each call rereads the player and
 * the club, so nothing drawn earlier needs to be tracked. Which cards appear and whether a price
 * can be met is asked of the screen, which applies the same tests again when a button is tapped.
 * ShowLevelUp is separate from Draw and fills the popup.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The drawn part of the training screen: the level, the upgrade cards, one row per trained type and the level-up popup.</summary>
public sealed class PlayerTrainingView : QuorvelComponent
{
    public TeamHeaderVaved? TeamHeader { get; set; }

    public Label? NameLabel { get; set; }

    public Label? LevelLabel { get; set; }

    public Label? PointsLabel { get; set; }

    public Widget? SixthStarCard { get; set; }

    public Label? SixthStarHint { get; set; }

    public Button? SixthStarButton { get; set; }

    public Widget? LegendaryCard { get; set; }

    public Label? LegendaryHint { get; set; }

    public Button? LegendaryButton { get; set; }

    public Button? SkillsButton { get; set; }

    /// <summary>The training cards, one per type the screen offers, built once and filled with the player's types in order.</summary>
    public List<PlayerTrainingCard> listCards { get; } = [];

    public GameBottomSheet? LevelUpSheet { get; set; }

    public Label? LevelUpStars { get; set; }

    public Label? LevelUpName { get; set; }

    /// <summary>
    /// Needs a player and a club; UpdateUi skips the call while either is missing. Most widgets may
    /// be null and are then passed over.
    /// </summary>
    public void Draw(PlayerTrainingScreen screen, FootballPlayer player, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var theme = Theme.Require();
        TeamHeader?.SetTeam(coachTeam, false);
        // The name is escaped because the label's text is read as markup, and a name must not be
        // taken for tags.
        Set(theme, NameLabel, RichMarkup.Escape(player.Name));
        Set(theme, LevelLabel, screen.GetString("training_level_formatter", player.GetGeneralTrainingLevel()));
        Set(theme, PointsLabel, screen.GetString("training_available_points", coachTeam.TrainingPoints));
        DrawUpgrades(screen, theme, player);
        var types = screen.OfferedTrainingTypes();
        for (var i = 0; i < listCards.Count; i++)
        {
            var card = listCards[i];
            // Cards are matched to offered types by place. With three types offered, cards 0 to 2
            // are active and filled, while card 3 is deactivated and keeps its old content unseen.
            card.SceneObject.SetActive(i < types.Count);
            if (i < types.Count)
            {
                card.SetTraining(coachTeam, player, types[i]);
            }
        }

        if (SkillsButton is not null)
        {
            SkillsButton.Visible = screen.AreSkillsEnabled;
            ScreenEntries.Show(Loop, SkillsButton, PlayerTrainingScreen.SkillsScreenKey);
        }
    }

    /// <summary>
    /// The screen calls this only when a purchase brings a type to level 1, which draws one lit
    /// star and four dim ones.
    /// </summary>
    public void ShowLevelUp(PlayerTrainingScreen screen, FootballPlayer player, int level)
    {
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(player);
        var theme = Theme.Require();
        LevelUpSheet?.Show();
        Set(theme, LevelUpStars, PlayerTrainingCard.Stars(level));
        Set(theme, LevelUpName, screen.GetString("training_level_up", RichMarkup.Escape(player.Name)));
    }

    /// <summary>
    /// At most one of the two cards is visible, since the legendary test fails while the sixth star
    /// is on offer. Hints and buttons are updated only for a visible card.
    /// </summary>
    private void DrawUpgrades(PlayerTrainingScreen screen, Theme theme, FootballPlayer player)
    {
        var sixth = screen.IsSixthStarShown();
        Visible(SixthStarCard, sixth);
        if (sixth)
        {
            // Read once, so the price in the hint is the one the button is checked against.
            // Holding exactly that many points is enough to enable it.
            var price = player.GetSixthStarTrainingPrice();
            Set(theme, SixthStarHint, screen.GetString("training_sixth_star_hint", RichMarkup.Escape(player.Name), price));
            SixthStarButton!.Enabled = screen.CanAfford(price);
        }

        var legendary = screen.IsLegendaryTierShown();
        Visible(LegendaryCard, legendary);
        if (legendary)
        {
            var price = player.GetLegendaryTiersUpgradePrice();
            Set(theme, LegendaryHint, screen.GetString("training_legendary_tiers_hint", price));
            LegendaryButton!.Enabled = screen.CanAfford(price);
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
