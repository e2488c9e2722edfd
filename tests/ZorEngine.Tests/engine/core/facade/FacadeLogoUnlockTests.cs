using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeLogoUnlockTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Theory]
    [InlineData(300, 300, false, true, 0)]
    [InlineData(301, 300, false, true, 1)]
    [InlineData(299, 300, false, false, 299)]
    [InlineData(900, 300, true, false, 900)]
    public void A_logo_is_unlocked_only_when_still_locked_and_paid_for_and_only_then_saved(
        int points, int price, bool alreadyUnlocked, bool unlocked, int pointsAfter)
    {
        var season = _slot.StartLeague(5);
        var profile = EngineSession.Current.Data.GetPlayer()!;
        var team = season.getTeamById(profile.TeamId!)!;
        var logo = new TeamName { name = "Comets", logo = "logo_comets", isLocked = true, LogoPrice = price };
        if (alreadyUnlocked)
        {
            profile.UnlockLogo(logo);
        }

        team.TrainingPoints = points;
        var writesBefore = _slot.Saver.Writes.Count;

        Assert.Equal(unlocked, ZorEngine.UnlockLogo(_slot.Session, season, profile, team, logo));

        Assert.Equal(pointsAfter, team.TrainingPoints);
        Assert.Equal(unlocked || alreadyUnlocked, profile.HasUnlockedLogo(logo));
        Assert.Equal(unlocked, _slot.Saver.Writes.Count > writesBefore);
        if (unlocked)
        {
            EngineSession.Current.Data.RestartGame();
            Assert.True(EngineSession.Current.Data.GetPlayer()!.HasUnlockedLogo(logo));
            Assert.Equal(pointsAfter, EngineSession.Current.Football.GetSeason()!.getTeamById(team.Id)!.TrainingPoints);
        }
    }
}
