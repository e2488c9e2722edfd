namespace ZorEngine20.League;

/// <summary>A sport's award calendar: its votes in the order they run on a day, each with the days it is due.</summary>
public sealed class AwardCalendar<TVote, TDay>(IReadOnlyList<AwardDate<TVote, TDay>> dates)
{
    /// <summary>The votes due on the day, in calendar order.</summary>
    public List<TVote> VotesOf(TDay day)
    {
        var votes = new List<TVote>();
        foreach (var date in dates)
        {
            if (date.IsDue(day))
            {
                votes.Add(date.Vote);
            }
        }

        return votes;
    }
}
