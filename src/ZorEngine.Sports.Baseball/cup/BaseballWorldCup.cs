using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The baseball cup of the shared cup model: its clubs and game days, each game a whole baseball game, the
/// winners and losers counted into the standings and both rotations moved on after every game.
/// </summary>
// The cup's own team choice and coaching offers belong to the cup that builds its clubs (the high-school season):
// this frame plays the days it is given and generates no teams itself.
[MessagePackObject]
public partial class BaseballWorldCup : WorldCup
{
    [Key(8)]
    public List<BaseballTeam> ListTeams = [];

    [Key(9)]
    public List<BaseballGameDay> listGameDays = [];

    /// <summary>A world cup proper: its champion's players receive their cup title.</summary>
    [Key(10)]
    public bool IsWorldCup;

    /// <summary>The user's club in the cup, for the easy mode of its batters.</summary>
    [Key(11)]
    public string? CoachTeamId;

    [Key(12)]
    public bool IsEasyModeOn;

    /// <summary>The last names the clubs are completed with; handed by the cup's owner.</summary>
    [IgnoreMember]
    public List<string> LastNames { get; set; } = [];

    public override bool IsEasyMode() => IsEasyModeOn;

    public override List<string> GetListTeamIds() => ListTeams.Select(team => team.Id).ToList();

    public override List<T> GetListTeams<T>() => ListTeams.OfType<T>().ToList();

    public override List<T> GetListGameDays<T>() => listGameDays.OfType<T>().ToList();

    public override void AddGamescoreToGameDay(GameDay gameDay, GameScore gameScore)
    {
        if (gameDay is BaseballGameDay day && gameScore is BaseballGameScore score)
        {
            day.AddGameScore(score);
        }
    }

    public override void StartPlayoffs() => listGameDays.Add(GenerateFirstPlayoffsRound<BaseballGameDay, BaseballGameScore>());

    public override void StartPlayoffsFinale() => listGameDays.Add(GenerateFinalePlayoffsRound<BaseballGameDay, BaseballGameScore>());

    /// <summary>Fresh standings, then every club completed to a playable roster.</summary>
    public override void PrepareTeamForCup()
    {
        base.PrepareTeamForCup();
        ListTeams.ForEach(team => team.FillEmptyPlayerSpots(LastNames, false));
    }

    /// <summary>Plays every game of the current day, counts it into the standings and moves both rotations on.</summary>
    public override void GenerateCurrentDayGames()
    {
        var day = GetCurrentGameDay<BaseballGameDay>();
        if (day == null)
        {
            return;
        }

        foreach (var score in day.listGameScores)
        {
            var home = GetTeamById<BaseballTeam>(score.homeTeamId ?? string.Empty);
            var visitor = GetTeamById<BaseballTeam>(score.visitorTeamId ?? string.Empty);
            if (home == null || visitor == null)
            {
                continue;
            }

            var config = IsEasyModeOn ? new BaseballGameConfig { UserTeamId = CoachTeamId } : null;
            var game = new BaseballGame(home, visitor) { GameConfig = config, CoachTeamId = CoachTeamId };
            game.SetEasyMode(IsEasyModeOn);
            BaseballMatchRunner.PlayOn(game);
            score.homeTeam = home;
            score.visitorTeam = visitor;
            score.initFromGame(game);
            Count(game.WinnerTeam.Id, game.LoserTeam.Id);
            home.rotateStarters();
            visitor.rotateStarters();
        }
    }

    /// <summary>
    /// The shared end of the cup. A world cup proper titles its champion's players, in the cup and in the league
    /// (the cup's players are copies with the league's ids); the user's club wins the cup's award when his cup
    /// team is champion: the world cup's for a world cup only, the alumni cup's for an alumni cup.
    /// </summary>
    public override void FinishWorldCup<T>(Season season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        base.FinishWorldCup<T>(season, personaEngine, postmanEngine);
        if (ChampionTeamId == null || GetTeamById<BaseballTeam>(ChampionTeamId) is not { } champion)
        {
            return;
        }

        if (IsWorldCup)
        {
            var ids = champion.GetListAllPlayers().Select(p => p.Id).ToHashSet();
            var league = season is BaseballSeason baseball ? baseball.AllListBatters().Cast<BaseballPlayer>().Concat(baseball.AllListPitchers()) : [];
            foreach (var player in champion.GetListAllPlayers().Cast<BaseballPlayer>().Concat(league.Where(p => ids.Contains(p.Id))))
            {
                player.AddTitle(player is BaseballBatter ? BaseballBatter.BATTER_TITLE_WORLD_CUP : BaseballPitcher.PITCHER_TITLE_WORLD_CUP);
            }
        }

        if (champion.Id == CoachTeamId && SeasonCoachTeamId != null && season?.GetTeamById<SportsTeam>(SeasonCoachTeamId) is { } userClub)
        {
            userClub.AddAwardTitle(IsWorldCup ? SportsTeam.AWARD_WORLD_CUP : SportsTeam.AWARD_ALUMNI_CUP);
        }
    }

    private void Count(string winnerId, string loserId)
    {
        if (GetTeamStatsById(winnerId) is not { } winner || GetTeamStatsById(loserId) is not { } loser)
        {
            return;
        }

        if (CurrentStep == WorldCupStep.CHAMPIONSHIP)
        {
            winner.Wins++;
            loser.Loses++;
        }
        else
        {
            winner.PlayoffsWins++;
            loser.PlayoffsLoses++;
        }
    }
}
