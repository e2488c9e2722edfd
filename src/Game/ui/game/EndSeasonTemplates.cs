/*
 * Builds the widget trees of the season finale and the victory screen. Register ties each screen's
 * key to its builder, which hangs scene objects under the screen's own root and stores in the
 * screen's properties those it must reach later. Labels whose text depends on the season are made
 * empty here, for the screen to fill, while fixed captions get their text at once. Both builders
 * share the helpers for the scrolling column, the cards and the kickers. Objects are created in
 * display order: later ones stand lower in a stack and lie on top in a shared cell.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The season finale's widgets, in the home screen's look and the coach team's colours: the team header, the
/// rank card with its stars, the career card, the next-season button, the tab bar and the loading layout; and
/// the victory screen above it.
/// </summary>
public static class EndSeasonTemplates
{
    /// <summary>
    /// These ids are set on the buttons themselves; the next-season, rate and change-team ones also
    /// name the scene object around the button, so both lookups lead to the same control.
    /// </summary>
    public const string NextSeasonId = "NextSeasonButton";
    public const string RateGameId = "RateGameButton";
    public const string ChangeTeamAnywayId = "CareerChangeTeamAnywayButton";
    public const string RetryStartId = "RetryStartButton";
    public const string DismissFailureId = "DismissStartFailureButton";
    public const string ShareId = "VictoryShareButton";
    public const string CloseVictoryId = "VictoryCloseButton";
    public const string LoadingLayoutName = "EndSeasonLoadingLayout";

    /// <summary>
    /// Counts twice in the column's width but only once in its margin; see CardColumn.
    /// </summary>
    private const int SideMargin = 44;
    /// <summary>
    /// The glows use the negative of this as their margin, so a change here keeps them flush with
    /// the card's edge.
    /// </summary>
    private const int CardPadding = 44;
    private const int CardSpacing = 36;
    /// <summary>
    /// The number of slots, and so the highest rating that can be shown; the screen lights the
    /// first ones up to the summary's star count.
    /// </summary>
    private const int StarCount = 3;
    private const float StarSize = 150f;
    private const float RankSize = 230f;
    private const float ScoreSize = 150f;
    private const float TrophySize = 200f;
    private const string StarGlyph = "\u2605";

    // The podium's gold, whatever the team's colour: the stars read as a reward on every header.
    private static readonly Color Gold = new(0xF4, 0xC4, 0x30);

    // The catalogue is authored data read once; each screen gets the same list.
    private static readonly Lazy<CollectableRings> Rings = new(() => new JsonGameAssets().Load<CollectableRings>(nameof(CollectableRings)));

    /// <summary>
    /// Only records the builders under their keys; no widget is made until a template is built. A
    /// null registry throws here.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(EndSeasonScreen.ScreenKey, ScreenTemplate.Of<EndSeasonScreen>(EndSeasonScreen.ScreenKey, BuildEndSeason));
        registry.Register(VictoryScreen.ScreenKey, ScreenTemplate.Of<VictoryScreen>(VictoryScreen.ScreenKey, BuildVictory));
    }

    /// <summary>
    /// Everything the screen switches or fills is built whatever the season's result, because
    /// UpdateUi decides later what shows; a part left out here would stay null and be skipped by
    /// the screen without an error.
    /// </summary>
    private static Widget? BuildEndSeason(Theme theme, EndSeasonScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        // Comes before any widget is built: labels copy theme.Accent once when they are made,
        // whereas the glow's brush reads it again through its lambda.
        HomeAccent.Apply(theme, screen.Session);
        // The first screen built loads the catalogue. The roll-over passes it on to the next
        // season, with an empty catalogue in its place if this was never set.
        screen.CollectableRings = Rings.Value;
        var layout = new Grid();
        // The header and the tab bar take the height they need and the middle row takes the rest,
        // so only the cards scroll.
        layout.RowsProportions.Add(new Proportion(ProportionType.Auto));
        layout.RowsProportions.Add(new Proportion(ProportionType.Fill));
        layout.RowsProportions.Add(new Proportion(ProportionType.Auto));
        var page = new SceneObject(loop, "Page", layout, root);
        screen.TeamHeaderVaved = TeamHeaderVaved.Build(new SceneObject(loop, "Header", new VerticalStackPanel(), page), theme);

        var list = CardColumn(page, 1);
        BuildRankCard(list, theme, screen);
        BuildCareerCard(list, theme, screen);

        var next = theme.Button(screen.GetString("end_season_next_season"), Theme.PrimaryStyle, screen.OnStartNewSeasonClick);
        next.Id = NextSeasonId;
        next.HorizontalAlignment = HorizontalAlignment.Stretch;
        next.Height = SeasonWidgets.ButtonHeight;
        // UpdateUi hides this object for a fired coach and for a finished player career.
        screen.NextSeasonButton = new SceneObject(loop, NextSeasonId, next, list);
        var rate = theme.Button(screen.GetString("end_season_rate_game"), onClick: screen.OnRateGameClick);
        rate.Id = RateGameId;
        rate.HorizontalAlignment = HorizontalAlignment.Stretch;
        // Hidden by the screen after a poor season, for a fired coach, or where there is no store
        // to review in.
        screen.RateGameButton = new SceneObject(loop, RateGameId, rate, list);

        screen.BottomView = HubTabBar.Build(page, theme, screen, 0, 2);
        // Goes under the root rather than the page, and after it, so that it can cover the header,
        // the cards and the tab bar together.
        BuildLoadingLayout(root, theme, screen);
        // The widgets already hang under the root, so there is none left to hand back.
        return null;
    }

    /// <summary>
    /// Holds both outcomes at once: the stars for a good season and the no-result block for any
    /// other. DrawRank shows exactly one of them, so they can share the same place in the stack.
    /// </summary>
    private static void BuildRankCard(SceneObject list, Theme theme, EndSeasonScreen screen)
    {
        var loop = list.Loop;
        var card = Card(list, theme, "RankCard");

        // The glow sits behind the card's content, in the same cell, and fades in for a podium finish.
        var glow = new Panel { Background = new RoundedBrush(() => theme.Accent * 0.2f, Theme.CornerRadius), Margin = new Thickness(-CardPadding) };
        // Made before the content, since the later sibling in a panel is drawn on top and the tint
        // would otherwise cover the text. Its margin of -44 cancels the card's padding of 44,
        // which brings it out to the card's edge.
        var glowObject = new SceneObject(loop, "GoodRankAnimator", glow, card);
        // The group's alpha is what the screen animates: DrawRank sets it to 0 and fades it to 1,
        // or switches the whole object off after a poor season.
        screen.GoodRankAnimator = glowObject.AddComponent<CanvasGroup>();
        var stack = new VerticalStackPanel { Spacing = 24 };
        var content = new SceneObject(loop, "Content", stack, card);

        // Empty until UpdateUi writes the season's title, which it puts in capitals itself because
        // Kicker does so only for the text it is given here.
        var kicker = Kicker(theme, string.Empty);
        screen.SeasonTitle = kicker;
        _ = new SceneObject(loop, "Kicker", SeasonWidgets.Centred(kicker), content);
        BuildStars(content, theme, screen);

        var rank = SeasonWidgets.Centred(theme.Label(null));
        rank.Font = theme.Fonts.Bold.GetFont(RankSize);
        rank.TextColor = theme.Accent;
        screen.RankingTitle = rank;
        _ = new SceneObject(loop, "RankingTitle", rank, content);
        var caption = SeasonWidgets.Centred(theme.Label(null, Theme.CaptionStyle));
        caption.TextColor = theme.TextSecondary;
        screen.RankingCaption = caption;
        _ = new SceneObject(loop, "RankingCaption", caption, content);

        var noResult = new VerticalStackPanel { Spacing = 8 };
        var mark = SeasonWidgets.Centred(theme.Label(null));
        mark.Font = theme.Fonts.Bold.GetFont(StarSize * 0.8f);
        mark.TextColor = theme.TextSecondary * 0.5f;
        theme.SetText(mark, "\u2691");
        // The mark and its text are plain widgets without scene objects of their own, as the
        // screen only switches the block as a whole.
        noResult.Widgets.Add(mark);
        var noResultText = SeasonWidgets.Centred(theme.Label(screen.GetString("end_season_no_result"), Theme.CaptionStyle, wrap: true));
        noResultText.TextColor = theme.TextSecondary;
        noResultText.HorizontalAlignment = HorizontalAlignment.Stretch;
        noResult.Widgets.Add(noResultText);
        screen.NoResultSeasonImage = new SceneObject(loop, "NoResultSeasonImage", noResult, content);

        var text = SeasonWidgets.Centred(theme.Label(null, wrap: true));
        text.HorizontalAlignment = HorizontalAlignment.Stretch;
        screen.RankingText = text;
        _ = new SceneObject(loop, "RankingText", text, content);
        var score = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        score.TextColor = theme.TextPrimary;
        screen.SeasonScore = score;
        _ = new SceneObject(loop, "SeasonScore", score, content);
        var hint = SeasonWidgets.Centred(theme.Label(screen.GetString("end_season_season_score_hint"), Theme.CaptionStyle, wrap: true));
        hint.TextColor = theme.TextSecondary;
        hint.HorizontalAlignment = HorizontalAlignment.Stretch;
        _ = new SceneObject(loop, "SeasonScoreHint", hint, content);
    }

    // Three dim slots, each with its lit star over it; the screen switches the lit ones.
    private static void BuildStars(SceneObject content, Theme theme, EndSeasonScreen screen)
    {
        var loop = content.Loop;
        var row = new Grid { ColumnSpacing = 12, HorizontalAlignment = HorizontalAlignment.Center };
        var stars = new SceneObject(loop, "StarsContainer", row, content);
        screen.StarsContainer = stars;
        // Top and bottom margins add up to 40 in each column, so the cells are equally tall. The
        // middle star has its 40 below and the outer ones have theirs above, which lifts the
        // middle one by 40.
        for (var i = 0; i < StarCount; i++)
        {
            row.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
            var slot = StarLabel(theme, theme.Raised);
            Grid.SetColumn(slot, i);
            // The dim slot is a plain widget that stays on, and it goes in before the lit star of
            // the same column so that the lit one covers it.
            row.Widgets.Add(slot);
            var lit = StarLabel(theme, Gold);
            Grid.SetColumn(lit, i);

            // The middle star stands a little higher, as on a podium.
            lit.Margin = slot.Margin = new Thickness(0, i == 1 ? 0 : 40, 0, i == 1 ? 40 : 0);
            // The list must keep the column order, because DrawRank lights by index: with 2 stars,
            // indexes 0 and 1 are lit and the right-hand slot stays dim.
            screen.Stars.Add(new SceneObject(loop, "Star" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), lit, stars));
        }
    }

    private static Label StarLabel(Theme theme, Color colour)
    {
        var label = SeasonWidgets.Centred(theme.Label(null));
        label.Font = theme.Fonts.Bold.GetFont(StarSize);
        label.TextColor = colour;
        theme.SetText(label, StarGlyph);
        return label;
    }

    private static void BuildCareerCard(SceneObject list, Theme theme, EndSeasonScreen screen)
    {
        var loop = list.Loop;
        var card = Card(list, theme, "CareerModeLabel");
        var stack = new VerticalStackPanel { Spacing = 28 };
        var content = new SceneObject(loop, "Content", stack, card);
        _ = new SceneObject(loop, "Kicker", Kicker(theme, screen.GetString("end_season_career_title")), content);
        var text = SeasonWidgets.Text(theme, null);
        screen.CareerModeText = text;
        _ = new SceneObject(loop, "Text", text, content);
        // Asks for a new team even though the coach may keep his own; the screen shows this button
        // only in that case.
        var change = theme.Button(screen.GetString("career_mode_change_team_anyway"), onClick: screen.OnPickNewTeamForSeason);
        change.Id = ChangeTeamAnywayId;
        change.HorizontalAlignment = HorizontalAlignment.Stretch;
        screen.CareerChangeTeamAnywayButton = new SceneObject(loop, ChangeTeamAnywayId, change, content);
        // The handle is the whole card, not a label, so switching it takes the kicker, the text
        // and the button along.
        screen.CareerModeLabel = card;
        // Starts hidden, and DrawCoachCareer shows it only in the coach career mode.
        card.SetActive(false);
    }

    /// <summary>
    /// The screen's roll-over runs inside this overlay and returns at once without it, so the
    /// next-season button would do nothing if this were not built.
    /// </summary>
    private static void BuildLoadingLayout(SceneObject screenRoot, Theme theme, EndSeasonScreen screen)
    {
        var dismiss = theme.Button(screen.GetString("end_season_start_failed_back"), onClick: screen.OnDismissFailureClick);
        dismiss.Id = DismissFailureId;
        // Retry goes straight to the roll-over and skips the career questions, which were answered
        // before the failed start; dismissing only clears the error and uncovers the screen.
        var retry = theme.Button(screen.GetString("end_season_start_failed_retry"), Theme.PrimaryStyle, screen.OnRetryStartClick);
        retry.Id = RetryStartId;
        screen.Blocking = LoadingOverlay.Build(screenRoot, theme, LoadingLayoutName, screen.GetString("end_season_loading"), dismiss, retry, fades: false);
    }

    /// <summary>
    /// Has the finale's header and column but no tab bar, hence two rows; the way out offered here
    /// is the close button.
    /// </summary>
    private static Widget? BuildVictory(Theme theme, VictoryScreen screen)
    {
        var root = screen.SceneObject;
        var loop = root.Loop;
        HomeAccent.Apply(theme, screen.Session);
        var layout = new Grid();
        layout.RowsProportions.Add(new Proportion(ProportionType.Auto));
        layout.RowsProportions.Add(new Proportion(ProportionType.Fill));
        var page = new SceneObject(loop, "Page", layout, root);
        screen.TeamHeaderVaved = TeamHeaderVaved.Build(new SceneObject(loop, "Header", new VerticalStackPanel(), page), theme);

        var list = CardColumn(page, 1);
        var card = Card(list, theme, "VictoryCard");
        // Unlike the finale's glow, this one is handed to no property and has no canvas group, so
        // it is simply there from the start.
        _ = new SceneObject(loop, "Glow", new Panel { Background = new RoundedBrush(() => theme.Accent * 0.2f, Theme.CornerRadius), Margin = new Thickness(-CardPadding) }, card);
        var stack = new VerticalStackPanel { Spacing = 28 };
        var content = new SceneObject(loop, "Content", stack, card);
        _ = new SceneObject(loop, "Kicker", SeasonWidgets.Centred(Kicker(theme, screen.GetString("victory_title"))), content);

        var trophy = SeasonWidgets.Centred(theme.Label(null));
        trophy.Font = theme.Fonts.Bold.GetFont(TrophySize);
        trophy.TextColor = Gold;
        theme.SetText(trophy, StarGlyph);
        _ = new SceneObject(loop, "Trophy", trophy, content);
        var count = SeasonWidgets.Centred(theme.Label(null, Theme.TitleStyle));
        count.TextColor = theme.Accent;
        screen.TitleCountLabel = count;
        _ = new SceneObject(loop, "TitleCount", count, content);
        var text = SeasonWidgets.Centred(theme.Label(null, wrap: true));
        text.HorizontalAlignment = HorizontalAlignment.Stretch;
        screen.VictoryText = text;
        _ = new SceneObject(loop, "VictoryText", text, content);

        var scoreCaption = SeasonWidgets.Centred(theme.Label(screen.GetString("victory_season_score").ToUpperInvariant(), Theme.CaptionStyle));
        scoreCaption.TextColor = theme.TextSecondary;
        _ = new SceneObject(loop, "ScoreCaption", scoreCaption, content);
        var score = SeasonWidgets.Centred(theme.Label(null));
        score.Font = theme.Fonts.Bold.GetFont(ScoreSize);
        score.TextColor = theme.TextPrimary;
        screen.SeasonScoreLabel = score;
        _ = new SceneObject(loop, "SeasonScoreLabel", score, content);

        var share = theme.Button(screen.GetString("victory_share"), Theme.PrimaryStyle, screen.OnShareClick);
        share.Id = ShareId;
        share.Height = SeasonWidgets.ButtonHeight;
        var close = theme.Button(screen.GetString("victory_close"), onClick: screen.OnCloseClick);
        close.Id = CloseVictoryId;
        close.Height = SeasonWidgets.ButtonHeight;
        // Placed in the column below the card, not inside it. The pair is one scene object, so the
        // ids tell the two buttons apart.
        _ = new SceneObject(loop, "Buttons", SeasonWidgets.TwoButtons(close, share), list);
        return null;
    }

    // A scroll viewer measures its content without a width limit: the column gets the canvas's width itself.
    private static SceneObject CardColumn(SceneObject page, int row)
    {
        // The right-hand gap comes from the width, not from a margin: a canvas 1080 wide gives
        // 1080 - 2 * 44 = 992, and the left margin of 44 leaves another 44 on the right. This
        // holds only while the column is aligned left.
        var cards = new VerticalStackPanel
        {
            Spacing = CardSpacing,
            Width = PortraitCanvas.LogicalWidth - (2 * SideMargin),
            HorizontalAlignment = HorizontalAlignment.Left,
            Margin = new Thickness(SideMargin, 28, 0, 60),
        };
        var scroll = new ScrollViewer { Content = cards, ShowHorizontalScrollBar = false };
        Grid.SetRow(scroll, row);
        // The scroll viewer takes a single content widget, so children of this object are sent to
        // the stack inside it, where cards and buttons line up in the order they are made.
        return new SceneObject(page.Loop, "Cards", scroll, page) { ChildHost = cards };
    }

    // A card whose children share one cell, so that a glow can lie behind the content.
    private static SceneObject Card(SceneObject list, Theme theme, string id)
    {
        // Clipping keeps a glow that reaches into the padding from being drawn outside the card.
        var panel = new Panel
        {
            Id = id,
            Padding = new Thickness(CardPadding),
            Background = theme.CardBrush(),
            HorizontalAlignment = HorizontalAlignment.Stretch,
            ClipToBounds = true,
        };
        return new SceneObject(list.Loop, id, panel, list);
    }

    /// <summary>
    /// The text must not be null, as it is put in capitals here; a caller that fills the label
    /// later passes an empty string.
    /// </summary>
    private static Label Kicker(Theme theme, string text)
    {
        var label = theme.Label(null, Theme.CaptionStyle);
        label.Font = theme.Fonts.Bold.GetFont(Theme.CaptionSize);
        label.TextColor = theme.Accent;
        theme.SetText(label, text.ToUpperInvariant());
        return label;
    }
}
