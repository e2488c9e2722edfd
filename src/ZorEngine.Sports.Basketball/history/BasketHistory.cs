using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

/// <summary>One finished basketball year in the league history: the champion, the user's record and the final standings.</summary>
[MessagePackObject]
public sealed partial class BasketHistory : SportsSeasonHistory
{
    [SerializationConstructor]
    public BasketHistory()
    {
    }

    public BasketHistory(int year, string? championId, bool didCoachMadePlayoffs, string? coachTeamId, int coachWins, int coachLoses)
        : base(year, championId, didCoachMadePlayoffs, coachTeamId, coachWins, coachLoses)
    {
    }

    /// <summary>The year's final standings, copies: the season's own rows are zeroed for the next year.</summary>
    [Key(10)]
    public List<SportsTeamStats> Standings = [];
}
