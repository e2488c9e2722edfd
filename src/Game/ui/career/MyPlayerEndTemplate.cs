/*
 * Builds the widget tree of the career end screen and hands the changing parts to the screen
 * through its properties and lists. Factory pairs the screen's key with Build, which lays out the
 * page from top to bottom and calls Identity and RatingRow for the parts with more detail. Name,
 * score, honours and ratings are left blank here; the screen's UpdateUi fills them once a career
 * player is loaded. Clicks go straight to the screen's handlers, so no state is kept in this
 * class.
 */
using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The career end's widgets: who he was, his honours, his last ratings, and the two ways on.</summary>
internal static class MyPlayerEndTemplate
{
    public const string ChildId = "MyPlayerEndChild";
    public const string ManagerId = "MyPlayerEndManager";

    private const int BarHeight = 12;
    private const int CardGap = 24;

    public static TemplateFactory Factory { get; } =
        ScreenTemplate.Of<MyPlayerEndScreen>(ScreenManager.CompleteKey(MyPlayerEndScreen.ScreenKey), Build);

    private static Widget? Build(Theme theme, MyPlayerEndScreen screen)
    {
        // Comes before the widgets, because the score label copies theme.Accent once while it is
        // built.
        HomeAccent.Apply(theme, screen.Session);
        var page = TeamScreenWidgets.Page(screen.SceneObject, ProportionType.Auto, ProportionType.Fill);
        var title = TeamScreenWidgets.Toolbar(page, theme, () => theme.Accent, screen.OnBackClick, out _);
        theme.SetText(title, screen.GetString("my_player_end_title"));
        var body = ListScreenWidgets.Body(page, 1);
        if (body.ChildHost is VerticalStackPanel column)
        {
            // The cards bring their own bottom margin of CardGap, so any spacing of the column
            // would be added on top of it.
            column.Spacing = 0;
        }

        var identity = Identity(theme, screen, body);

        var honours = ListScreenWidgets.Card(body, theme, "MyPlayerEndHonours");
        _ = CellWidgets.Add(honours, "HonoursTitle", theme.Label(screen.GetString("my_player_end_achievements"), Theme.TitleStyle));
        // A holder of its own inside the card: DrawAchievements destroys all its children on each
        // draw, and the title and the empty text must survive that.
        screen.AchievementsContent = new SceneObject(honours.Loop, "MyPlayerEndAchievements", new VerticalStackPanel { Spacing = 8 }, honours);
        screen.NoAchievementsLabel = CellWidgets.Add(honours, "MyPlayerEndNoAchievements",
            CellWidgets.Secondary(theme, theme.Label(screen.GetString("my_player_end_no_achievements"), wrap: true)));

        var ratings = ListScreenWidgets.Card(body, theme, "MyPlayerEndRatings");
        _ = CellWidgets.Add(ratings, "RatingsTitle", theme.Label(screen.GetString("my_player_end_ratings"), Theme.TitleStyle));
        for (var i = 0; i < MyPlayerEndScreen.RatingCount; i++)
        {
            // Rows are made in index order, since UpdateUi finds a rating's widgets by their
            // position in the screen's lists.
            RatingRow(theme, screen, ratings, i);
        }

        var actions = ListScreenWidgets.Card(body, theme, "MyPlayerEndActions");
        screen.ChildButton = CellWidgets.Wide(actions, theme, ChildId, screen.GetString("my_player_end_child"), screen.OnPlayAsChildClick, Theme.PrimaryStyle);
        screen.ManagerButton = CellWidgets.Wide(actions, theme, ManagerId, screen.GetString("my_player_end_manager"), screen.OnPlayAsManagerClick);
        // Not kept on the screen, which never changes it; unlike the two choices above, its
        // handler does not depend on CanChoose.
        _ = CellWidgets.Wide(actions, theme, "MyPlayerEndCard", screen.GetString("my_player_card"), screen.OnSeePlayerDetailsClick);

        foreach (var card in new[] { identity, honours, ratings, actions })
        {
            card.Widget!.Margin = new Thickness(0, 0, 0, CardGap);
        }

        return null;
    }

    // The club's logo, or his portrait when the save holds one, beside his name, the hint and the career score.
    private static SceneObject Identity(Theme theme, MyPlayerEndScreen screen, SceneObject body)
    {
        var (card, details, logo, avatar) = MyFranchisePlayerSocialTemplate.IdentityCard(theme, body, "MyPlayerEnd");
        // Both pictures are handed over, and UpdateUi hides the logo when the avatar accepts the
        // player.
        screen.TeamLogo = logo;
        screen.Avatar = avatar;
        screen.NameLabel = CellWidgets.Add(details, "MyPlayerEndName", theme.Label(null, Theme.TitleStyle, wrap: true));
        _ = CellWidgets.Add(details, "MyPlayerEndHint", CellWidgets.Secondary(theme, theme.Label(screen.GetString("my_player_end_hint"), wrap: true)));
        var score = theme.Label(null, Theme.TitleStyle);
        score.TextColor = theme.Accent;
        screen.ScoreLabel = CellWidgets.Add(details, "MyPlayerEndScore", score);
        return card;
    }

    /// <summary>
    /// Appends one label, value and fill to the screen's three lists, which must stay the same
    /// length so that one index means the same rating in each.
    /// </summary>
    private static void RatingRow(Theme theme, MyPlayerEndScreen screen, SceneObject card, int index)
    {
        var name = theme.Label(null);
        name.VerticalAlignment = VerticalAlignment.Center;
        var value = theme.Label(null, Theme.TitleStyle);
        value.VerticalAlignment = VerticalAlignment.Center;
        value.HorizontalAlignment = HorizontalAlignment.Right;
        var track = new Panel
        {
            Width = MyPlayerEndScreen.RatingBarWidth,
            Height = BarHeight,
            VerticalAlignment = VerticalAlignment.Center,
            Background = new RoundedBrush(() => theme.Raised, BarHeight / 2),
        };
        // Starts empty and grows from the left: UpdateUi sets the width to a share of
        // RatingBarWidth, so a rating of 75 gives 270 of 360. The colour is set there too.
        var fill = new Panel { Width = 0, Height = BarHeight, HorizontalAlignment = HorizontalAlignment.Left };
        track.Widgets.Add(fill);
        screen.RatingLabels.Add(name);
        screen.RatingValues.Add(value);
        screen.RatingFills.Add(fill);
        var row = CellWidgets.Row(new Thickness(0, 6), 16, (name, ProportionType.Fill), (track, ProportionType.Auto), (value, ProportionType.Auto));
        _ = CellWidgets.Add(card, "MyPlayerEndRating" + index.ToString(CultureInfo.InvariantCulture), row);
    }
}
