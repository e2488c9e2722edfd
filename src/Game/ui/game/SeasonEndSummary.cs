using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// What the end of a season says about the coach team: its final rank (the playoffs' when it got there, else
/// its place in the conference), the stars of a podium finish, the outcome text and the season score.
/// </summary>
public sealed record SeasonEndSummary(int Rank, string TextKey, object[] TextArgs, int SeasonScore, bool IsFired)
{
    public const int TeamsPerConference = 10;
    public const double ChampionBonus = 1.5;
    public const double PlayoffsBonus = 0.5;

    /// <summary>A podium finish: first to third.</summary>
    public bool IsGoodSeason => Rank < 4;

    /// <summary>Three stars for the champion, two for the finalist, one for third place, none below.</summary>
    public int Stars => IsGoodSeason ? 4 - Rank : 0;

    public static SeasonEndSummary Of(FootballSeason season, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var playoffs = season.GetTeamPlayoffsRanking(coachTeam.Id);
        var rank = playoffs >= 1
            ? playoffs
            : StandingsCalculator<FootballTeam>.GetRankingOfTeams(season.ListTeams, season.ListTeamsStats, [coachTeam.Id], TeamsPerConference)[0];
        var share = season.getTeamStatsById(coachTeam.Id)?.Percentage ?? 0;
        var winShare = share.ToPercentageString();
        var noBonus = season.IsHardMode || season.IsExtremeMode || season.SeasonConfig?.IsOwnerEngineEnabled == true;
        var (key, args) = playoffs switch
        {
            1 => ("end_season_label_cup", new object[] { winShare, noBonus ? 0 : ChampionBonus }),
            < 1 => ("end_season_label_no_playoffs", new object[] { winShare }),
            _ => ("end_season_label_playoffs", new object[] { winShare, noBonus ? 0 : PlayoffsBonus }),
        };

        var fired = season.IsChallengeMode && share < 0.5;
        if (fired)
        {
            (key, args) = ("end_season_fired", []);
        }

        return new SeasonEndSummary(rank, key, args, season.GetSeasonScore(coachTeam.Id), fired);
    }
}
