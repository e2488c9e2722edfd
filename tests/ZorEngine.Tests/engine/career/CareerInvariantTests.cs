/*
 * Plays whole careers through CareerYears on a league started from a seed, then checks what the
 * run reports and what the engine ends up holding. The league is started and the save announced as
 * loaded before the career is created. The final player is compared with the record loaded from
 * the saver, so points changed only in memory would show.
 */
using ZorEngine20.Models.MyPlayer;
using ZorEngine20.Sim;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Career;

/// <summary>Seeded careers played through the facade as tools/Sim plays them, checked after every day and year.</summary>
public sealed class CareerInvariantTests : IDisposable
{
    private readonly FacadeSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    /// <summary>
    /// A career begun at 39 yields one child career within three seasons; one begun at 18 yields
    /// none in two.
    /// </summary>
    [Theory]
    [InlineData(71, 18, 2, 0)]
    [InlineData(72, 39, 3, 1)]
    public void A_career_keeps_its_points_and_ratings_in_bounds_one_career_player_and_him_on_the_coached_team(int seed, int age, int seasons, int children)
    {
        var season = _slot.StartLeague(seed, config: new FootballSeasonConfig { IsMyFranchisePlayerMode = true });
        _slot.Engine.OnGameSaveLoaded(_slot.Session, true);
        CareerYears.CreateCareer(season, age);

        var report = CareerYears.Play(season, seasons);

        Assert.Empty(report.Broken);
        Assert.Equal((seasons, children), (report.Years.Count, report.ChildCareers));
        var career = EngineSession.Current.CareerPlayer.GetPlayer()!;
        Assert.True(career.HasPlayedCollegeIntro);
        Assert.InRange(career.FranchisePoints, 0, MyFranchisePlayer.MaxFranchisePoints);
        var stored = _slot.Root.Saver.Load<MyFranchisePlayer>(Game.MyPlayerEngine.PREFS_MY_FRANCHISE, true)!;
        Assert.Equal((career.PlayerId, career.FranchisePoints), (stored.PlayerId, stored.FranchisePoints));
    }
}
