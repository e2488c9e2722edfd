/*
 * Opens a saved baseball slot, tests its records against each other, plays the season out and
 * tests again, then writes the slot, where it was found and the disagreements as JSON. Run drives
 * this, and PlayToSeasonEnd advances the same season object that Agreement reads before and after.
 * Disagreements are collected as text and do not change the exit code, which is 0 once a result is
 * written and 2 when no save root is given.
 */
using System.Globalization;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// "continue --sport baseball --save-root DIR [--seed S]": opens the last selected baseball slot as the next start
/// would, checks that its records agree (every listed game day stored, the standings counting exactly the games
/// the played days hold, nobody retired twice, nobody on two rosters), plays on to the end of the season from
/// wherever it stands, and checks again.
/// </summary>
internal static class BaseballContinueCommand
{
    /// <summary>
    /// Stops the play loop with an exception should the season never report itself complete.
    /// </summary>
    private const int MaxDays = 200;

    public static int Run(string[] args, TextWriter output)
    {
        var saveRoot = SaveSteps.SaveRootOf(args) ?? string.Empty;
        var seedAt = Array.IndexOf(args, "--seed");
        if (saveRoot.Length == 0)
        {
            Console.Error.WriteLine("usage: Sim continue --sport baseball --save-root DIR [--seed S]");
            return 2;
        }

        // Without a whole number after "--seed" no seed is set and the run goes on. Seeding comes
        // before the engine is set up, so that draws made from there on follow it.
        if (seedAt >= 0 && seedAt + 1 < args.Length && int.TryParse(args[seedAt + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
        {
            RandomExtension.Seed(seed);
        }

        var session = EngineSession.Current;
        var engine = new ZorEngine { DataSaver = new DataSaver(saveRoot) };
        engine.LoadAssets(new JsonGameAssets());
        engine.Init(GameType.Baseball);
        var registry = session.Data;
        var slotId = registry.GetLastGameSaveId();
        // The slot is selected on the saver before the season is asked for; without a slot the
        // season is not read.
        registry.RequireDataSaver().SetCurrentGameId(slotId);
        var season = slotId == null ? null : session.Baseball.GetSeason();
        if (slotId == null || season == null)
        {
            // Having no slot is a normal empty result, while a slot that is listed but yields no
            // season counts as broken.
            var listed = slotId != null && registry.GetListGameSaves()?.Any(save => save.GameId == slotId) == true;
            output.WriteLine(JsonConverter.ToJson(new { slot = (string?)null, broken = listed ? new[] { "the listed slot has no season" } : [] }));
            return 0;
        }

        // Described now, because playing on moves the season away from where it was found.
        var foundAt = Describe(season);
        var broken = Agreement(session, season).Select(text => "on opening: " + text).ToList();
        try
        {
            PlayToSeasonEnd(session, season);
        }
        catch (Exception e) when (broken.Count > 0)
        {
            // Reached only if the opening check already found something; the failure then joins
            // the list. With nothing broken on opening, the filter lets the exception go on to the
            // caller.
            broken.Add("playing on failed: " + e.Message);
            output.WriteLine(JsonConverter.ToJson(new { slot = slotId, foundAt, broken }));
            return 0;
        }

        broken.AddRange(Agreement(session, season).Select(text => "at the season end: " + text));
        broken.AddRange(BaseballLeagueInvariants.AtSeasonEnd(season, registry.GetMinorTeam<BaseballMinorTeam>()).Select(text => "at the season end: " + text));
        output.WriteLine(JsonConverter.ToJson(new { slot = slotId, foundAt, broken }));
        return 0;
    }

    /// <summary>What the slot's records must agree on, each disagreement one line.</summary>
    internal static List<string> Agreement(EngineSession session, BaseballSeason season)
    {
        var broken = BaseballLeagueInvariants.Always(season, session.Data.GetMinorTeam<BaseballMinorTeam>());
        var retired = session.Data.GetListRetiredPlayers();
        broken.AddRange(retired.GroupBy(player => player.Id).Where(group => group.Count() > 1).Select(group => $"{group.First().Name} retired {group.Count()} times"));
        // In the offseason the game days and standings are not compared; only the league rules and
        // the retired list are.
        if (season.IsOffseason)
        {
            return broken;
        }

        // The number of league days that must be complete. With CurrentDay 40, days 0 to 39 must
        // be played and day 40 onwards must not; in the playoffs the whole league phase must be.
        var played = season.IsInPlayoffs ? season.DaysInSeason : season.CurrentDay;
        var wins = new Dictionary<string, int>();
        var losses = new Dictionary<string, int>();
        for (var day = 0; day < season.ListGamedaysIds.Count; day++)
        {
            var gameDay = season.GetNullableGameDayById(season.ListGamedaysIds[day]);
            if (gameDay == null)
            {
                broken.Add($"day {day} has no game-day record");
                continue;
            }

            foreach (var score in gameDay.listGameScores)
            {
                var isPlayed = score.HasBeenPlayed() || !string.IsNullOrEmpty(score.summary);
                if (day < played && !isPlayed)
                {
                    broken.Add($"day {day}: {score.homeTeamId} against {score.visitorTeamId} was never played");
                }
                else if (day >= played && day < season.DaysInSeason && !season.IsInPlayoffs && isPlayed)
                {
                    // Limited to league days outside the playoffs, so entries from DaysInSeason on
                    // are never reported here.
                    broken.Add($"day {day}: a game is played ahead of the day counter");
                }

                if (day < played && isPlayed)
                {
                    // The fallback keeps a missing id from becoming a null dictionary key, which
                    // would throw.
                    var winner = score.GetWinnerTeamId() ?? string.Empty;
                    var loser = score.GetLoserTeamId() ?? string.Empty;
                    wins[winner] = wins.GetValueOrDefault(winner) + 1;
                    losses[loser] = losses.GetValueOrDefault(loser) + 1;
                }
            }
        }

        foreach (var team in season.ListTeams)
        {
            var stats = season.GetTeamStatsById(team.Id);
            // A club without a stats record is passed over. A club standing 41-39 whose played
            // days add up to 40-39 is reported.
            if (stats != null && (stats.Wins != wins.GetValueOrDefault(team.Id) || stats.Loses != losses.GetValueOrDefault(team.Id)))
            {
                broken.Add($"{team} stands {stats.Wins}-{stats.Loses} but its played days read {wins.GetValueOrDefault(team.Id)}-{losses.GetValueOrDefault(team.Id)}");
            }
        }

        return broken;
    }

    /// <summary>
    /// Takes the season to its end from any stage. A completed season is first rolled over, and the
    /// offseason is tested only after that, so a slot found complete goes on through the next
    /// season in the same call. The asynchronous engine calls are waited for one by one, as each
    /// step builds on the last.
    /// </summary>
    private static void PlayToSeasonEnd(EngineSession session, BaseballSeason season)
    {
        var analytics = new AnalyticsSender(session.Data);
        if (season.IsSeasonComplete() && !season.IsOffseason)
        {
            ZorEngine.StartNextSeason(session, season, SeasonYears.RingCatalogue()).GetAwaiter().GetResult();
        }

        if (season.IsOffseason)
        {
            ZorEngine.EndOffseason(session, season).GetAwaiter().GetResult();
        }

        var days = 0;
        // Spring days are played whatever IsSeasonComplete says.
        while (season.IsPreseason || !season.IsSeasonComplete())
        {
            // Counted before playing, so 200 days may be played and the 201st throws.
            if (++days > MaxDays)
            {
                throw new InvalidOperationException("The season did not end after " + MaxDays + " days.");
            }

            ZorEngine.FinishGameDay(session, season, analytics, true).GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// The first match wins: a finished season reads "season complete" even if it is still flagged
    /// as in the playoffs.
    /// </summary>
    private static string Describe(BaseballSeason season) =>
        season.IsOffseason ? "offseason"
        : season.IsPreseason ? "spring day " + season.CurrentDay.ToString(CultureInfo.InvariantCulture)
        : season.IsSeasonComplete() ? "season complete"
        : (season.IsInPlayoffs ? "playoff day " : "day ") + season.CurrentDay.ToString(CultureInfo.InvariantCulture);
}
