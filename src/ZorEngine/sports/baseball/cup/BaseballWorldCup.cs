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
public sealed partial class BaseballWorldCup : WorldCup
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

    public override void GenerateTeams<T>(Season season)
    {
    }

    public override List<int> GetListInterestedTeamsForCoach(Season season, SportsTeam coachTeam) => [];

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

    /// <summary>The shared end of the cup; a world cup proper also titles its champion's players.</summary>
    public override void FinishWorldCup<T>(Season season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        base.FinishWorldCup<T>(season, personaEngine, postmanEngine);
        if (!IsWorldCup || ChampionTeamId == null || GetTeamById<BaseballTeam>(ChampionTeamId) is not { } champion)
        {
            return;
        }

        champion.listBatters.ForEach(b => b.AddTitle(BaseballBatter.BATTER_TITLE_WORLD_CUP));
        champion.listPitchers.ForEach(p => p.AddTitle(BaseballPitcher.PITCHER_TITLE_WORLD_CUP));
        if (champion.Id == CoachTeamId)
        {
            champion.AddAwardTitle(SportsTeam.AWARD_WORLD_CUP);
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
