using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The hub's identity card (the club's logo, or the player's portrait, beside his name), his season line, and
/// the card of the career's people and turns: friends, the coach, a legendary teammate, his card, skills, help,
/// retirement.
/// </summary>
internal static class MyFranchisePlayerSocialTemplate
{
    public const string FriendsId = "MyPlayerFriends";
    public const string TalkId = "MyPlayerTalkCoach";
    public const string LegendId = "MyPlayerLegend";
    public const string RetireId = "MyPlayerRetire";

    private const int PictureSize = 150;

    /// <summary>The identity card and the column beside the picture that the hub fills with his name and figures.</summary>
    public static (SceneObject Card, SceneObject Column) Identity(Theme theme, MyFranchisePlayerScreen screen, SceneObject body)
    {
        var identity = IdentityCard(theme, body, "MyPlayer");
        screen.TeamLogo = identity.Logo;
        screen.Avatar = identity.Avatar;
        return (identity.Card, identity.Column);
    }

    /// <summary>
    /// A career identity card: the club's logo and the player's portrait in one place, and beside them the column
    /// the screen fills; the objects are named from <paramref name="idPrefix"/> ("MyPlayer" gives "MyPlayerIdentity").
    /// </summary>
    public static (SceneObject Card, SceneObject Column, TeamLogoView Logo, AvatarView Avatar) IdentityCard(Theme theme, SceneObject body, string idPrefix)
    {
        var card = ListScreenWidgets.Card(body, theme, idPrefix + "Identity");
        var logo = new TeamLogoView(theme, PictureSize);
        var portrait = new Image { Width = PictureSize, Height = PictureSize, VerticalAlignment = VerticalAlignment.Center };
        var pictures = new Panel { VerticalAlignment = VerticalAlignment.Center };
        pictures.Widgets.Add(logo.Widget);
        pictures.Widgets.Add(portrait);
        var column = new VerticalStackPanel { Spacing = 8, VerticalAlignment = VerticalAlignment.Center };
        var row = CellWidgets.Row(new Thickness(0), 28, (pictures, ProportionType.Auto), (column, ProportionType.Fill));
        var rowObject = new SceneObject(card.Loop, idPrefix + "IdentityRow", row, card);
        var avatar = new SceneObject(card.Loop, idPrefix + "Avatar", portrait, rowObject).AddComponent<AvatarView>();
        avatar.AvatarImage = portrait;
        return (card, new SceneObject(card.Loop, idPrefix + "IdentityColumn", column, rowObject), logo, avatar);
    }

    /// <summary>The season card and the people card, in that order.</summary>
    public static SceneObject[] Cards(Theme theme, MyFranchisePlayerScreen screen, SceneObject body)
    {
        var season = ListScreenWidgets.Card(body, theme, "MyPlayerSeason");
        _ = CellWidgets.Add(season, "SeasonTitle", theme.Label(screen.GetString("my_player_season_title"), Theme.TitleStyle));
        string[] captions = [string.Empty, screen.GetString("my_player_season_yards"), screen.GetString("my_player_season_touchdowns")];
        for (var i = 0; i < captions.Length; i++)
        {
            var name = CellWidgets.Secondary(theme, theme.Label(captions[i]));
            if (i == 0)
            {
                screen.PercentageCaption = name;
            }

            var value = theme.Label(null, Theme.TitleStyle);
            value.HorizontalAlignment = HorizontalAlignment.Right;
            screen.SeasonValues.Add(value);
            _ = CellWidgets.Add(season, "MyPlayerSeasonStat" + i.ToString(CultureInfo.InvariantCulture),
                CellWidgets.Row(new Thickness(0, 6), 16, (name, ProportionType.Fill), (value, ProportionType.Auto)));
        }

        screen.LastGameLabel = CellWidgets.Add(season, "MyPlayerLastGame", theme.Label(null, Theme.CaptionStyle, wrap: true));

        var people = ListScreenWidgets.Card(body, theme, "MyPlayerPeople");
        screen.FriendsButton = CellWidgets.Wide(people, theme, FriendsId, screen.GetString("my_player_friends"), screen.OnFriendsClick);
        _ = CellWidgets.Wide(people, theme, TalkId, screen.GetString("my_player_talk_coach"), screen.OnTalkWithCoachClick);
        screen.LegendButton = CellWidgets.Wide(people, theme, LegendId, string.Empty, screen.OnBuyLegendFranchisePointsClick);
        _ = CellWidgets.Wide(people, theme, "MyPlayerCard", screen.GetString("my_player_card"), screen.OnSeePlayerDetailsClick);
        screen.SkillsButton = CellWidgets.Wide(people, theme, "MyPlayerSkills", screen.GetString("my_player_skills"), screen.OnSkillsClick);
        _ = CellWidgets.Wide(people, theme, "MyPlayerHelp", screen.GetString("my_player_help"), screen.OnHelpClick);
        _ = CellWidgets.Wide(people, theme, RetireId, screen.GetString("my_player_retire"), screen.OnRetireClick);
        return [season, people];
    }
}
