using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;
using CollegeCup = ZorEngine20.Models.MyPlayer.MyPlayerCollegeCupGeneric<global::FootballTeam, global::FootballGameDay, global::FootballGameScore>;

/// <summary>The college cup that opens a football career, in the order its screen runs it: made, started, played day by day, ended.</summary>
public static class MyPlayerEngineCollegeCup
{
    private const int ChampionBestPick = 1;
    private const int ChampionWorstPick = 15;
    private const int OtherBestPick = 5;

    extension(MyPlayerEngine engine)
    {
        /// <summary>A new college cup for the career player becomes the slot's cup, its teams made, and is saved.</summary>
        public CollegeCup CreateCollegeCup(Season season)
        {
            ArgumentNullException.ThrowIfNull(season);
            var session = engine.Session;
            var cup = session.WorldCup.CreateWorldCup<CollegeCup>();
            cup.Attach(session);
            cup.GenerateTeams<FootballTeam>(season);
            session.WorldCup.SaveWorldCup();
            return cup;
        }

        /// <summary>The slot's college cup, ready to play; null when the slot holds none.</summary>
        public CollegeCup? GetCollegeCup()
        {
            var session = engine.Session;
            var cup = session.WorldCup.GetCurrentWorldCup<CollegeCup>();
            cup?.Attach(session);
            return cup;
        }

        /// <summary>The cup's start: fresh standings and the group day; saved.</summary>
        public void StartCollegeCup(CollegeCup cup)
        {
            ArgumentNullException.ThrowIfNull(cup);
            cup.StartCup<FootballGameDay, FootballGameScore>();
            engine.Session.WorldCup.SaveWorldCup();
        }

        /// <summary>Plays the cup's current day and moves it on; saved.</summary>
        public void PlayCollegeCupDay(Season season, CollegeCup cup)
        {
            ArgumentNullException.ThrowIfNull(season);
            ArgumentNullException.ThrowIfNull(cup);
            var session = engine.Session;
            cup.GenerateCurrentDayGames();
            cup.StartNextStep<FootballTeam>(season, session.Data.GetPersonaEngine(), session.Data.GetPostmanEngine());
            session.WorldCup.SaveWorldCup();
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
            var player = engine.GetPlayer() ?? throw new InvalidOperationException("The slot holds no career player.");
            if (cup.CurrentStep != WorldCupStep.FINISHED)
            {
                throw new InvalidOperationException("The college cup is not over.");
            }

            player.HasWonCollegeCup = cup.ChampionTeamId != null && cup.ChampionTeamId == cup.playerTeamId;
            var teams = season.GetListTeams<SportsTeam>().Count;
            var pick = player.HasWonCollegeCup
                ? RandomExtension.NextInt(ChampionBestPick, ChampionWorstPick)
                : RandomExtension.NextInt(OtherBestPick, Math.Max(OtherBestPick, teams - 1));
            engine.Session.WorldCup.DeleteWorldCup();
            season.OnWorldCupPlayed();
            player.HasPlayedCollegeIntro = true;
            engine.SavePlayer(player);
            if (engine.GetPlayerFromSeason(season) is { } leaguePlayer)
            {
                leaguePlayer.DraftRound = 1;
                leaguePlayer.DraftPick = pick;
            }

            return pick;
        }
    }
}
