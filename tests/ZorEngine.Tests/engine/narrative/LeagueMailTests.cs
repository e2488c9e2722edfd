using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Narrative;

/// <summary>The inbox's farm-team report, trade deadline, retirement and draft-article mails, from the shipped templates.</summary>
[Collection("ProcessState")]
public sealed class LeagueMailTests : IDisposable
{
    private const string Slot = "2d4f6a8c-1b3e-4d5f-9a7c-3e5f7a9b1c2d";

    private readonly TempSaveRoot _root;
    private readonly FootballPostmanEngine _inbox = new();
    private readonly FootballTeam _team = new() { Id = "t1", City = "Vell <Bay>", Name = "Rooks", CoachName = "Ada Stone" };

    public LeagueMailTests()
    {
        DataContainer.Instance.ResetForTests();
        _root = new TempSaveRoot();
        _root.Saver.SetCurrentGameId(Slot);
        _inbox.Init();
    }

    public void Dispose()
    {
        RandomExtension.Unseed();
        _root.Dispose();
        DataContainer.Instance.ResetForTests();
    }

    [Fact]
    public void The_farm_report_is_signed_by_the_farm_coach_of_the_farm_team_and_tells_its_record()
    {
        var farm = new FootballMinorTeam { Name = "Colts", CoachName = "Rue Park", Wins = 7, Losses = 3 };

        for (var i = 0; i < 10; i++)
        {
            _inbox.SendMinorTeamReportMessage(_team, farm);
        }

        Assert.All(_inbox.GetListAllMessages(), mail =>
        {
            Assert.Equal(("Rue Park of The Vell <Bay> Colts", BasePostmanEngine.MINOR_TEAM_TAG, false), (mail.sender, mail.tag, mail.IsNews));
            Assert.Contains("7", mail.body, StringComparison.Ordinal);
            Assert.DoesNotMatch(@"\b(WINS|LOSSES|MINORTEAM\w*|COACH|TEAM)\b", mail.body!);
            Assert.DoesNotContain("<Bay>", mail.body, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void The_trade_deadline_comes_from_the_team_s_front_office_and_the_retiring_player_signs_his_own_mail()
    {
        var veteran = new TestPlayer { Id = "v1", Name = "Old Hand" };

        _inbox.SendTradeDeadlineMessages(_team);
        _inbox.SendSoonRetiringPlayerMessage(_team, veteran);
        var (deadline, retiring) = (_inbox.GetListAllMessages()[0], _inbox.GetListAllMessages()[1]);

        Assert.StartsWith("Vell <Bay>", deadline.sender, StringComparison.Ordinal);
        Assert.Contains("Ada Stone", deadline.body, StringComparison.Ordinal);
        Assert.Equal("Old Hand", retiring.sender);
        Assert.Contains(BaseProceduralTextEngine.MakePlayerLink(veteran, true), retiring.body, StringComparison.Ordinal);
        Assert.All(new[] { deadline, retiring }, mail => Assert.DoesNotMatch(@"\b(COACH|PLAYER|CITY)\b", mail.body!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_draft_article_news_items_carry_the_draft_tag_and_the_article_key(bool projections)
    {
        const string Key = "2d4f6a8c-0000-4d5f-9a7c-3e5f7a9b1c2d";

        if (projections)
        {
            _inbox.SendDraftProjectionsMessage(Key);
        }
        else
        {
            _inbox.SendDraftFirstProspectMessage(Key);
        }

        var mail = Assert.Single(_inbox.GetListAllMessages());
        Assert.Equal((BasePostmanEngine.DRAFT_TAG, Key, true), (mail.tag, mail.tagId, mail.IsNews));
    }
}
