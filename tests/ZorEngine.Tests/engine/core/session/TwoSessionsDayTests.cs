using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

/// <summary>Two open games in one process, each on its own save root, playing their days at the same time.</summary>
public sealed class TwoSessionsDayTests
{
    [Fact]
    public async Task Two_sessions_on_two_roots_play_a_day_each_at_once_exactly_as_each_plays_it_alone()
    {
        var alone = await Task.Run(() => PlayTwoDays(41));

        var together = await Task.WhenAll(Task.Run(() => PlayTwoDays(41)), Task.Run(() => PlayTwoDays(42)), Task.Run(() => PlayTwoDays(41)));

        Assert.Equal(alone, together[0]);
        Assert.Equal(alone, together[2]);
        Assert.NotEqual(alone, together[1]);
    }

    // What a day leaves behind, read back from the session's own root: each club's record and stadium money.
    private static async Task<string> PlayTwoDays(int seed)
    {
        using var session = new EngineSession(FootballModule.Instance);
        using var scope = session.Enter();
        using var slot = new FacadeSlot();
        var season = slot.StartLeague(seed);
        for (var day = 0; day < 2; day++)
        {
            await FacadeSlot.FinishDay(season);
        }

        Assert.Same(session.Football, EngineSession.Current.Football);
        session.ForgetSlot();
        var stored = slot.StoredSeason();
        var stadiums = EngineSession.Current.Stadiums.StadiumContainer.GetListStadiums()!;
        return string.Join(
            "; ",
            stored.ListTeams.Select(team => $"{team.City} {team.Name} {team.OverallWins}-{team.OverallLosses} "
                + stadiums.Single(stadium => stadium.TeamId == team.Id).Money.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }
}
