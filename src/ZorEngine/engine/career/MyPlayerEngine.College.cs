using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

namespace ZorEngine20.Game;

// The college cup that opens a career, in the order its screen runs it: made, started, played day by day, ended.
public sealed partial class MyPlayerEngine
{
    private const int ChampionBestPick = 1;
    private const int ChampionWorstPick = 15;
    private const int OtherBestPick = 5;

    /// <summary>A new college cup for the career player becomes the slot's cup, its teams made, and is saved.</summary>
    public CollegeCup CreateCollegeCup(Season season)
    {
        ArgumentNullException.ThrowIfNull(season);
        var cup = _session.WorldCup.CreateWorldCup<CollegeCup>();
        cup.Attach(_session);
        cup.GenerateTeams<FootballTeam>(season);
        _session.WorldCup.SaveWorldCup();
        return cup;
    }

    /// <summary>The slot's college cup, ready to play; null when the slot holds none.</summary>
    public CollegeCup? GetCollegeCup()
    {
        var cup = _session.WorldCup.GetCurrentWorldCup<CollegeCup>();
        cup?.Attach(_session);
        return cup;
    }

    /// <summary>The cup's start: fresh standings and the group day; saved.</summary>
    public void StartCollegeCup(CollegeCup cup)
    {
        ArgumentNullException.ThrowIfNull(cup);
        cup.StartCup<FootballGameDay, FootballGameScore>();
        _session.WorldCup.SaveWorldCup();
    }

    /// <summary>Plays the cup's current day and moves it on; saved.</summary>
    public void PlayCollegeCupDay(Season season, CollegeCup cup)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(cup);
        cup.GenerateCurrentDayGames();
        cup.StartNextStep<FootballTeam>(season, _session.Data.GetPersonaEngine(), _session.Data.GetPostmanEngine());
        _session.WorldCup.SaveWorldCup();
    }

    /// <summary>
    /// The finished cup's outcome: a title draws a first-round pick of 1 to 15, otherwise of 5 to the league's
    /// last but one; the cup is deleted, the league's cup calendar moves on, and the career player, his intro
    /// played, enters the draft's first round with that pick. Returns the pick.
    /// </summary>
    public int FinishCollegeCup(Season season, CollegeCup cup)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(cup);
        var player = GetPlayer() ?? throw new InvalidOperationException("The slot holds no career player.");
        if (cup.CurrentStep != WorldCupStep.FINISHED)
        {
            throw new InvalidOperationException("The college cup is not over.");
        }

        player.HasWonCollegeCup = cup.ChampionTeamId != null && cup.ChampionTeamId == cup.playerTeamId;
        var teams = season.GetListTeams<SportsTeam>().Count;
        var pick = player.HasWonCollegeCup
            ? RandomExtension.NextInt(ChampionBestPick, ChampionWorstPick)
            : RandomExtension.NextInt(OtherBestPick, Math.Max(OtherBestPick, teams - 1));
        _session.WorldCup.DeleteWorldCup();
        season.OnWorldCupPlayed();
        player.HasPlayedCollegeIntro = true;
        SavePlayer(player);
        if (GetPlayerFromSeason(season) is { } leaguePlayer)
        {
            leaguePlayer.DraftRound = 1;
            leaguePlayer.DraftPick = pick;
        }

        return pick;
    }
}
