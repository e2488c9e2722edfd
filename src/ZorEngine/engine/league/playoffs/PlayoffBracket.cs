using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// Runs a bracket of rounds over a sport's rules: one day at a time for the undecided pairings of the round,
/// the winners moved on in a shuffled order once every pairing is decided, the champion named after the final.
/// It keeps no state: the rounds are the season's lists and the wins the teams' records, so a saved season
/// resumes it.
/// </summary>
public sealed class PlayoffBracket(IPlayoffRules rules)
{
    /// <summary>The first day of the playoffs: a one-day round whole, any other round as <see cref="ScheduleNextDay"/>.</summary>
    public void Open()
    {
        if (rules.CurrentRound is { IsPlayedOut: not null } round)
        {
            AddWholeRoundDay(round);
            return;
        }

        ScheduleNextDay();
    }

    /// <summary>
    /// After a playoff day: a day for the pairings still undecided, or the decided round closed and the next one
    /// tried in the same call; after the final, the champion.
    /// </summary>
    public void ScheduleNextDay()
    {
        while (rules.CurrentRound is { } round)
        {
            if (round.IsPlayedOut is { } isPlayedOut ? !isPlayedOut() : TryAddRoundDay(round))
            {
                return;
            }

            if (!round.IsFinal)
            {
                Advance(round);
            }

            rules.StartNextRound();
            if (round.IsFinal)
            {
                rules.Finish();
                return;
            }
        }
    }

    /// <summary>Adds the pairing's game to the day (made when null) unless one of the teams already has the wins required.</summary>
    public GameDay? AddGameIfUndecided(string homeTeamId, string visitorTeamId, int winsRequired, GameDay? day)
    {
        if (rules.PlayoffWinsOf(homeTeamId) >= winsRequired || rules.PlayoffWinsOf(visitorTeamId) >= winsRequired)
        {
            return day;
        }

        // The day is made only when a game needs it: its id is a random draw.
        day ??= rules.NewDay();
        rules.AddGame(day, homeTeamId, visitorTeamId);
        return day;
    }

    /// <summary>
    /// The round's best teams by playoff wins (ties in round order) fill the next round, which is then shuffled;
    /// the round's playoff records are cleared.
    /// </summary>
    public void Advance(PlayoffRound round)
    {
        var target = round.NextRoundTeamIds ?? throw new InvalidOperationException("The final has no next round.");
        var winnersFirst = StableSort.ByDescending(round.TeamIds.ToList(), teamId => rules.PlayoffWinsOf(teamId));
        if (!round.JoinsNextRound)
        {
            target.Clear();
        }

        target.AddRange(winnersFirst.Take(round.Advancing));
        target.Shuffle();
        foreach (var teamId in round.TeamIds)
        {
            rules.ResetPlayoffRecord(teamId);
        }
    }

    // One new day with a game for every undecided pairing; false when every pairing is decided.
    private bool TryAddRoundDay(PlayoffRound round)
    {
        GameDay? day = null;
        for (var home = 0; home + 1 < round.TeamIds.Count; home += 2)
        {
            day = AddGameIfUndecided(round.TeamIds[home], round.TeamIds[home + 1], round.WinsRequired, day);
        }

        if (day == null)
        {
            return false;
        }

        rules.AddDay(day);
        return true;
    }

    private void AddWholeRoundDay(PlayoffRound round)
    {
        var day = rules.NewDay();
        for (var home = 0; home + 1 < round.TeamIds.Count; home += 2)
        {
            rules.AddGame(day, round.TeamIds[home], round.TeamIds[home + 1]);
        }

        rules.AddDay(day);
    }
}
