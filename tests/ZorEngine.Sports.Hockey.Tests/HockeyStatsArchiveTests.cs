/*
 * Plays five games between two clubs, saves their season as year 4 and reads the archive back
 * through the session. The constructor begins a hockey session, makes a temporary save root and
 * adds a save, in that order; Dispose lets go of the root before it ends the session. xUnit makes
 * a new instance for each test, so a test added here gets its own setup.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Hockey;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Hockey;

/// <summary>The yearly stat archive: each player once, farm players under the coach's team, read back by year.</summary>
public sealed class HockeyStatsArchiveTests : IDisposable
{
    private readonly TempSaveRoot _root;

    public HockeyStatsArchiveTests()
    {
        Session = TestSession.Begin(HockeyModule.Instance);
        _root = new TempSaveRoot();
        Session.Data.AddNewSave();
    }

    private EngineSession Session { get; }

    public void Dispose()
    {
        _root.Dispose();
        TestSession.End();
    }

    [Fact]
    public void A_season_archive_lists_each_player_once_with_farm_players_under_the_coachs_team_and_loads_by_year()
    {
        using var draws = RandomExtension.BeginOwnSource(3);
        var coach = HockeyPlayers.Club("Coach");
        var other = HockeyPlayers.Club("Other");
        for (var i = 0; i < 5; i++)
        {
            HockeyMatchRunner.PlayWholeGame(coach, other);
        }

        // He now stands in both clubs' lists, so the archive has to keep a single line for him,
        // under the coach's team.
        var traded = other.ListPlayers[0];
        coach.ListPlayers.Add(traded);
        // One farm player is new and one is already on the coach's roster, which brings a second
        // kind of duplicate.
        var farm = new List<HockeyPlayer> { HockeyPlayer.GeneratePlayer("Farmhand", HockeyPlayer.POSITION_CENTER, 0, -1), coach.ListPlayers[1] };

        Session.Hockey.SaveSeasonStatsHistory([coach, other], 4, coach.Id, farm);
        var archive = Session.Hockey.GetSeasonStatsHistory(4)!;

        var everyone = coach.ListPlayers.Concat(other.ListPlayers).Concat(farm).Select(player => player.Id).Distinct().ToList();
        Assert.Equal(4, archive.Year);
        Assert.Equal(everyone.Order(), archive.MapPlayerIdAndHistory.Keys.Order());
        Assert.Equal(coach.Id, archive.MapPlayerIdAndHistory[traded.Id].TeamId);
        Assert.Equal(coach.Id, archive.MapPlayerIdAndHistory[farm[0].Id].TeamId);
        var goalie = coach.GetCurrentGoalie()!;
        var line = archive.MapPlayerIdAndHistory[goalie.Id];
        Assert.Equal((goalie.SeasonGames, goalie.SeasonShotsAgainst, 0.0), (line.SeasonGames, line.SeasonShotsAgainst, line.SeasonOps));
        var skater = archive.MapPlayerIdAndHistory[coach.GetCurrentOffensiveLine(0)[0].Id];
        Assert.Equal((0, 0.0), (skater.SeasonShotsAgainst, skater.SeasonGps));
        // A year that was not saved reads as null.
        Assert.Null(Session.Hockey.GetSeasonStatsHistory(5));
    }
}
