/*
 * Checks the entry rule of the pantheon and the marking of a save slot once its team has entered.
 * The rule is tested through CanEnterPantheon alone, with titles, game mode and career wins as
 * input. The slot test goes through the save registry, because the engine marks the slot that is
 * current there.
 */
using ZorEngine20.Game;
using ZorEngine20.Models;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Pantheon;

/// <summary>Who may enter the pantheon, and the slots marked as in it.</summary>
public sealed class PantheonEngineTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly TempSaveRoot _root = new();
    private readonly PantheonEngine _engine = EngineSession.Current.Pantheon;
    private readonly TestTeam _coachTeam = new("Harrowgate", "Comets");

    public void Dispose()
    {
        TestSession.End();
        _root.Dispose();
    }

    /// <summary>
    /// Ten championships are enough in the normal mode, whatever the wins. A coach career looks at
    /// the wins instead: 30 titles with 599 wins fail, and 600 wins without a title pass. The
    /// career player mode is refused even with both.
    /// </summary>
    [Theory]
    [InlineData(9, false, false, 5000, false)]
    [InlineData(10, false, false, 0, true)]
    [InlineData(30, true, false, 599, false)]
    [InlineData(0, true, false, 600, true)]
    [InlineData(30, false, true, 5000, false)]
    public void Championships_or_career_wins_open_the_pantheon(int titles, bool coachCareer, bool careerPlayer, int wins, bool eligible)
    {
        _coachTeam.ListTeamTitles.AddRange(Enumerable.Repeat(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, titles));
        var season = TestSeason.With(_coachTeam);
        season.SeasonConfig!.IsCoachCareerMode = coachCareer;
        season.SeasonConfig.IsMyFranchisePlayerMode = careerPlayer;

        Assert.Equal(eligible, _engine.CanEnterPantheon(season, _coachTeam, new PlayerProfile { Wins = wins }));
    }

    [Fact]
    public void Without_a_slot_list_no_save_is_in_the_pantheon_and_an_eligible_one_enters()
    {
        Assert.Empty(_engine.GetListPantheonSaves());
        Assert.False(_engine.IsTeamInPantheon());

        var registry = EngineSession.Current.Data;
        var first = registry.AddNewSave();
        registry.AddNewSave();
        // A second save exists and the first is made current, so the result shows that only the
        // current slot gets marked.
        registry.SetGameSaveId(first);
        _coachTeam.ListTeamTitles.AddRange(Enumerable.Repeat(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, 10));

        _engine.MakeTeamEnterPantheon(TestSeason.With(_coachTeam), _coachTeam, new PlayerProfile());

        Assert.Equal([first], _engine.GetListPantheonSaves().Select(save => save.GameId));
        Assert.True(_engine.IsTeamInPantheon());
    }
}
