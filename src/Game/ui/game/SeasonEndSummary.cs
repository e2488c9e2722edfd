using ZorEngine20;
using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// What the end of a season says about the coach team: its final rank (the playoffs' when it got there, else
/// its place in the conference), the round it went out in, the stars of a podium finish, the outcome text and the season score.
/// </summary>
public sealed record SeasonEndSummary(int Rank, string TextKey, object[] TextArgs, int SeasonScore, bool IsFired)
{
    /// <summary>The rank is the playoffs' (true) or the place in the conference (false), so the screen can say which.</summary>
    public bool IsPlayoffRank { get; init; }

    /// <summary>The round the club went out in, or none outside the playoffs.</summary>
    public PlayoffStage Stage { get; init; }

    public const int TeamsPerConference = 10;

    /// <summary>The four clubs out in the first round share fifth place: below the podium of the semi-finalists.</summary>
    public const int QuarterFinalRank = 5;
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
        var stage = StageOf(season, coachTeam.Id);
        var rank = stage switch
        {
            PlayoffStage.Champion => 1,
            PlayoffStage.Final => 2,
            PlayoffStage.SemiFinal => 3,
            PlayoffStage.QuarterFinal => QuarterFinalRank,
            _ => StandingsCalculator<FootballTeam>.GetRankingOfTeams(season.ListTeams, season.ListTeamsStats, [coachTeam.Id], TeamsPerConference)[0],
        };
        var stats = season.getTeamStatsById(coachTeam.Id);
        var share = stats?.Percentage ?? 0;
        var winShare = Record(stats?.Wins ?? 0, stats?.Loses ?? 0);

        // The hard modes and the owner's budget pay no bonus: the text then leaves the bonus out rather than read "×0".
        var noBonus = season.IsHardMode || season.IsExtremeMode || season.SeasonConfig?.IsOwnerEngineEnabled == true;
        var (key, args) = stage switch
        {
            PlayoffStage.None => ("end_season_label_no_playoffs", new object[] { winShare }),
            _ when noBonus => (stage == PlayoffStage.Champion ? "end_season_label_cup_no_bonus" : "end_season_label_playoffs_no_bonus", new object[] { winShare }),
            PlayoffStage.Champion => ("end_season_label_cup", new object[] { winShare, ChampionBonus }),
            _ => ("end_season_label_playoffs", new object[] { winShare, PlayoffsBonus }),
        };

        var fired = season.IsChallengeMode && share < 0.5;
        if (fired)
        {
            (key, args) = ("end_season_fired", []);
        }

        return new SeasonEndSummary(rank, key, args, season.GetSeasonScore(coachTeam.Id), fired) { IsPlayoffRank = stage != PlayoffStage.None, Stage = stage };
    }

    /// <summary>How far the club went: out in the round it lost, the champion, or not in the playoffs at all.</summary>
    public static PlayoffStage StageOf(FootballSeason season, string teamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        return season.GetTeamPlayoffsRanking(teamId) switch
        {
            1 => PlayoffStage.Champion,
            2 => PlayoffStage.Final,
            3 when season.ListPlayoffsSecondRoundTeamIds.Contains(teamId) => PlayoffStage.SemiFinal,
            3 => PlayoffStage.QuarterFinal,
            _ => PlayoffStage.None,
        };
    }

    /// <summary>The string key of the line under the rank, which says what the season was.</summary>
    public string CaptionKey => Stage switch
    {
        PlayoffStage.Champion => "end_season_rank_champion",
        PlayoffStage.Final => "end_season_rank_final",
        PlayoffStage.SemiFinal => "end_season_rank_semi_final",
        PlayoffStage.QuarterFinal => "end_season_rank_quarter_final",
        _ => "end_season_rank_no_playoffs",
    };

    /// <summary>A regular season as a fan reads it: wins and losses, then the winning percentage ("12-5 (.706)").</summary>
    public static string Record(int wins, int losses)
    {
        var games = wins + losses;
        var percentage = games == 0 ? 0 : (double)wins / games;
        var text = percentage.ToPercentageString();
        return string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0}-{1} ({2})", wins, losses, percentage < 1 && text.StartsWith('0') ? text[1..] : text);
    }
}
