using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Core;

namespace ZorEngine20.Tests.Football;

/// <summary>
/// A league of a seed in a new slot, brought to the end of its playoffs without playing: a fixed record per
/// team, a bracket of the first eight teams won by the given team, award winners and some season figures.
/// </summary>
internal static class FinishedYear
{
    public static FootballSeason Create(FacadeSlot slot, int seed, int championIndex = 0, FootballSeasonConfig? config = null)
    {
        slot.Engine.Init(slot.Session, FootballModule.Instance);
        EngineSession.Current.Data.AddNewSave();
        var userTeam = LeagueSlot.UserTeam(SportsTeam.CONFERENCE_WEST);
        EngineSession.Current.Data.SavePlayer(new PlayerProfile { TeamId = userTeam.Id });
        var season = LeagueSlot.CreateAndSave(seed, userTeam, config);
        Finish(season, championIndex);
        ZorEngine.SaveSeasonAndPlayer(slot.Session, season, true);
        return season;
    }

    /// <summary>Team i wins (i * 5) % 18 of 17 games; the first eight teams made the playoffs, the champion and team 1 the final.</summary>
    public static void Finish(FootballSeason season, int championIndex)
    {
        for (var i = 0; i < season.ListTeamsStats.Count; i++)
        {
            var stats = season.ListTeamsStats[i];
            stats.Wins = (i * 5) % 18;
            stats.Loses = 17 - stats.Wins;
            stats.PlayoffsWins = i < 8 ? 1 : 0;
            stats.PlayoffsLoses = i < 8 ? 1 : 0;
        }

        var champion = season.ListTeams[championIndex];
        season.ListPlayoffsTeamIds = season.ListTeams.Take(8).Select(team => team.Id).ToList();
        season.ListPlayoffsFinaleTeamIds = [champion.Id, season.ListTeams[championIndex == 1 ? 2 : 1].Id];
        season.PlayoffsChampionTeamId = champion.Id;
        season.seasonType = Season.SEASON_TYPE_PLAYOFFS;
        season.arePlayoffsFinished = true;
        season.CurrentPlayoffsStep = PlayoffsStep.Finished;
        season.MvpId = season.ListTeams[3].ListPlayers[0].Id;
        season.CupMvpPlayerId = champion.ListPlayers[0].Id;
        season.CoachYearTeamId = season.ListTeams[5].Id;
        var passer = season.ListTeams[2].ListPlayers[0];
        passer.seasonPassingTotalYards = 4100;
        passer.MaxGamePassingYards = 410;
        passer.MaxGameTotalYards = 430;
        season.ListTeams[4].ListPlayers[1].seasonRushingYards = 1300;
        season.ListTeams[4].ListPlayers[1].MaxGameRushingYards = 190;
    }

    /// <summary>A catalogue of two rings.</summary>
    public static CollectableRings Rings() => new() { ListRings = [new CollectableRing { Id = "ring-a" }, new CollectableRing { Id = "ring-b" }] };

    /// <summary>Every record file of the slot by name with its bytes; the overwrite backups left aside.</summary>
    public static Dictionary<string, byte[]> SlotRecords(FacadeSlot slot) =>
        Directory.GetFiles(slot.SlotFolder, "*.binary").ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
