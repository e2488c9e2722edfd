using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>
/// The playoffs of a two-conference league on the shared bracket: the best teams of each conference seeded into
/// the first round, a first round to fewer wins than the later ones, half the field going on after each round.
/// A sport names its round lists, its step, its standings and its game days; how the field is paired is
/// <see cref="Seed"/>, random inside each conference unless the sport says otherwise.
/// </summary>
public abstract class ConferencePlayoffs(Season season) : IPlayoffRules
{
    /// <summary>The teams of each conference in the field.</summary>
    public virtual int TeamsPerConference => 8;

    /// <summary>The wins that decide a series of the first round.</summary>
    public virtual int FirstRoundWins => 3;

    /// <summary>The wins that decide a series of every later round and of the final.</summary>
    public virtual int LaterRoundWins => 4;

    public PlayoffRound? CurrentRound => RoundIndex >= 0 && RoundIndex < Rounds.Count ? RoundAt(RoundIndex) : null;

    /// <summary>The final has been decided: only the champion is left to name.</summary>
    public bool IsDecided => RoundIndex >= Rounds.Count;

    /// <summary>The season's saved lists of the rounds, the first round first and the final last.</summary>
    protected abstract IReadOnlyList<List<string>> Rounds { get; }

    /// <summary>The round in progress as an index of <see cref="Rounds"/>: below 0 before, the count of rounds after the final.</summary>
    protected abstract int RoundIndex { get; set; }

    private PlayoffBracket Bracket => new(this);

    /// <summary>The draft order from the standings, the switch to the playoffs, the field seeded and its first day scheduled.</summary>
    public void Start()
    {
        season.SetDraftOrder();
        PlayoffStart.Begin(season);
        RoundIndex = 0;
        var field = Seed(RankedTeams());
        season.ListPlayoffsTeamIds.Clear();
        season.ListPlayoffsTeamIds.AddRange(field);
        Rounds[0].Clear();
        Rounds[0].AddRange(field);
        Bracket.Open();
    }

    /// <summary>After a playoff day: the next day of the open series, or the round closed and the next one scheduled.</summary>
    public void CheckIfPlayoffsDayIsNeeded() => Bracket.ScheduleNextDay();

    public int PlayoffWinsOf(string teamId) => StatsOf(teamId)?.PlayoffsWins ?? 0;

    public void ResetPlayoffRecord(string teamId) => StatsOf(teamId)?.ReinitPlayoffsStats();

    public abstract GameDay NewDay();

    public abstract void AddGame(GameDay day, string homeTeamId, string visitorTeamId);

    public abstract void AddDay(GameDay day);

    public void StartNextRound()
    {
        RoundIndex++;
        season.currentPlayoffsStep++;
    }

    /// <summary>The finalist with more wins is champion, the second one when they are level.</summary>
    public void Finish()
    {
        Logger.Log("Finishing playoffs");
        var finalists = season.ListPlayoffsFinaleTeamIds;
        if (finalists.Count >= 2)
        {
            season.PlayoffsChampionTeamId = PlayoffWinsOf(finalists[0]) > PlayoffWinsOf(finalists[1]) ? finalists[0] : finalists[1];
        }

        season.arePlayoffsFinished = true;
    }

    /// <summary>The league's teams by the sport's standings, ranked inside each conference.</summary>
    protected abstract IReadOnlyList<SportsTeam> RankedTeams();

    /// <summary>The team's standings record; null when it has none.</summary>
    protected abstract SportsTeamStats? StatsOf(string teamId);

    /// <summary>The first round's teams, each two in a row a series with the first at home.</summary>
    protected virtual List<string> Seed(IReadOnlyList<SportsTeam> ranked) =>
        ConferenceSeeding.Seed(ranked, TeamsPerConference, SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST);

    private PlayoffRound RoundAt(int index)
    {
        var wins = index == 0 ? FirstRoundWins : LaterRoundWins;
        if (index == Rounds.Count - 1)
        {
            return new PlayoffRound(Rounds[index], wins);
        }

        return new PlayoffRound(Rounds[index], wins) { NextRoundTeamIds = Rounds[index + 1], Advancing = (2 * TeamsPerConference) >> (index + 1) };
    }
}
