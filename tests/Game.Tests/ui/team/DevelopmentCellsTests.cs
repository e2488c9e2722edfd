using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Microsoft.Xna.Framework;
using ZorEngine20.Models.Game;

namespace Game.Tests.UI.Team;

/// <summary>The rows of the talks, the training and the checklist, filled from hand-made records over the game's string table.</summary>
[Collection(LoggerCollection.Name)]
public sealed class DevelopmentCellsTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 2121);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(true, "Rae <Oduya>", "", "Rae &lt;Oduya>")]
    [InlineData(false, "Rae Oduya", "", "Tomas &lt;Brill>")]
    [InlineData(false, "Rae Oduya", "The <b>Hammer", "The &lt;b>Hammer")]
    [InlineData(false, "Rae Oduya", "  ", "Tomas &lt;Brill>")]
    public void A_talk_bubble_is_signed_by_the_coach_or_by_the_players_nickname_or_name_escaped(bool isFromCoach, string coach, string nickname, string author)
    {
        var team = new FootballTeam { CoachName = coach };
        var player = new FootballPlayer { Name = "Tomas <Brill>", Nickname = nickname };
        var cell = PlayerTalkCell.Build(_rig.Clock.Create("Chat"), HeadlessUi.Theme, "Message0", isFromCoach, Color.DarkBlue);

        cell.SetMessage("Let us <b>talk</b>.", team, player, isFromCoach);

        Assert.Equal(Commands(author, Assets.Scripts.UI.Theme.CaptionStyle), cell.MessageAuthor!.Text);
        Assert.Equal(Commands("Let us <b>talk</b>."), cell.MessageText!.Text);
        Assert.Equal(isFromCoach ? Myra.Graphics2D.UI.HorizontalAlignment.Right : Myra.Graphics2D.UI.HorizontalAlignment.Left, cell.MessageBodyBackgroundColor!.HorizontalAlignment);
    }

    private static string Commands(string markup, string style = Myra.Graphics2D.UI.Styles.Stylesheet.DefaultStyleName)
    {
        var label = HeadlessUi.Theme.Label(null, style);
        HeadlessUi.Theme.SetText(label, markup);
        return label.Text;
    }
}
