using ZorEngine20.Game.Baseball;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

// The year's turn: playoffs opened and closed and the restart here; the offseason and free agency on their desks.
public sealed partial class BaseballSeason
{
    /// <summary>The last names rosters are completed with; handed by the facade.</summary>
    [MessagePack.IgnoreMember]
    public List<string> LastNames { get; set; } = [];

    [MessagePack.IgnoreMember]
    internal BaseballOffseason Offseason => field ??= new(this);

    [MessagePack.IgnoreMember]
    internal BaseballFreeAgency FreeAgency => field ??= new(this);

    public void StartPlayoffs()
    {
        VoteSink?.Invoke(BaseballVote.SeasonTitles, BaseballAwarder.VoteForTripleCrowns(this));
        SetDraftOrder();
        PlayoffStart.Begin(this);
        CurrentPlayoffsStep = PlayoffsStep.Wildcard;
        BaseballPlayoffsEngine.StartPlayoffs(this);
    }

    public void StartNextPlayoffsStep()
    {
        currentPlayoffsStep++;
        CurrentPlayoffsStep++;
    }

    /// <summary>
    /// The champion is the finalist with the wins the final needs. With a session the coach's reputation is
    /// reviewed, a college season is closed and the players remember the year.
    /// </summary>
    public void FinishPlayoffs(string? playerTeamId, EngineSession? session = null)
    {
        Logger.Log("Finishing playoffs");
        var winsNeeded = IsCollegeMode ? 1 : 4;
        var first = ListPlayoffsFinaleTeamIds[0];
        PlayoffsChampionTeamId = GetTeamStatsById(first)?.PlayoffsWins == winsNeeded ? first : ListPlayoffsFinaleTeamIds[1];
        arePlayoffsFinished = true;
        if (session != null && GetBaseballTeamById(playerTeamId) is { } coachTeam)
        {
            CloseYearOfCoach(session, coachTeam);
        }

        if (IsEpicMode)
        {
            ChangeDdaLevel(PlayoffsChampionTeamId == playerTeamId ? 1 : -1, null);
        }
    }

    private void CloseYearOfCoach(EngineSession session, BaseballTeam coachTeam)
    {
        var isChampion = PlayoffsChampionTeamId == coachTeam.Id;
        if (session.Data.DataSaver != null && session.Data.GetPlayer() is { } profile)
        {
            profile.UpdateCareerModeReputation(isChampion, ListPlayoffsTeamIds.Contains(coachTeam.Id), GetTeamStatsById(coachTeam.Id)?.Percentage ?? 0);
        }

        if (IsCollegeMode)
        {
            FinishCollegeSeason(coachTeam, session.Wiring.University);
        }

        if (session.Data.DataSaver != null)
        {
            session.Mirel.OnSeasonEnded(coachTeam, isChampion);
        }
    }

    /// <summary>The new year: the shared reset, a host for the all-star contest, the bracket emptied and the fans balanced.</summary>
    public override void RestartSeason()
    {
        base.RestartSeason();
        Offseason.Restart();
    }

    public BaseballTeam GetFreeAgentsTeam() => freeAgentsTeam ?? FreeAgency.NewPool();

    public override SportsTeam GetFreeAgentsTeamAsSportsTeam() => GetFreeAgentsTeam();
}
