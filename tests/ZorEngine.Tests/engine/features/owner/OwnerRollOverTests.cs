using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Mirel;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Core;
using ZorEngine20.Tests.Football;

namespace ZorEngine20.Tests.Features.Owner;

/// <summary>A league with the owner option through the facade and the football inbox: his welcome at creation and his verdict at the roll-over.</summary>
public sealed class OwnerRollOverTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public void Dispose()
    {
        EngineSession.Current.Owner.RestartGame();
        _slot.Dispose();
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(3, false)]
    public async Task The_owner_welcomes_the_coach_then_judges_the_year_and_sets_the_payroll(int wins, bool reached)
    {
        var season = FinishedYear.Create(_slot, 61, 1, new FootballSeasonConfig { IsOwnerEngineEnabled = true });
        var coachTeam = season.ListTeams[0];
        season.getTeamStatsById(coachTeam.Id)!.Wins = wins;
        Assert.Equal(150, coachTeam.TeamMoney);
        var owner = EngineSession.Current.Owner.GetOwner();
        var reputationBefore = owner.ReputationLevel;

        // Neither death nor a sale this year: the verdict is the goal's.
        owner.AgeOfDeath = owner.Age + 50;
        owner.IsLowOnMoney = false;

        await ZorEngine.StartNextSeason(_slot.Session, season, coachTeam, FinishedYear.Rings());

        var inbox = (IInboxPostman)EngineSession.Current.Data.GetPostmanEngine()!;
        var mails = inbox.GetListAllMessages().Where(mail => mail.tag == OwnerEngine.OwnerTag).ToList();
        Assert.Equal(2, mails.Count);
        Assert.All(mails, mail =>
        {
            Assert.Equal(owner.GetCompleteName(), mail.sender);
            Assert.False(string.IsNullOrWhiteSpace(mail.subject));
            OwnerMailAssert.Filled(mail.body!);
        });
        var stored = EngineSession.Current.Data.RequireDataSaver().Load<OwnerNpc>(OwnerEngine.PREFS_OWNER, true)!;
        Assert.Equal((owner.Id, owner.Age), (stored.Id, stored.Age));

        // The first goal is a winning half of the season.
        Assert.Equal(reputationBefore + (reached ? 1 : -1), stored.ReputationLevel);
        Assert.Equal(150 + (4 * (stored.ReputationLevel - 5)) - (stored.IsLowOnMoney ? 10 : 0), season.getTeamById(coachTeam.Id)!.TeamMoney);
    }
}
