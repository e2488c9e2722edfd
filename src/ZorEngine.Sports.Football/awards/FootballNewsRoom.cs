using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Football;

/// <summary>Turns the outcome of free agency into the user's news.</summary>
public static class FootballNewsRoom
{
    private const double MinListedMoney = 3;
    private const int ListedSignings = 10;
    private const int MinSignings = 3;

    /// <summary>Mails the ten best-paid signings of this free agency, when there are at least three.</summary>
    public static void SendBiggestFaSignatures(FootballSeason season, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        var signings = BiggestFaSignatures(season);
        if (signings.Count < MinSignings || postmanEngine is not INewsRoomPostman postman)
        {
            return;
        }

        postman.SendBiggestFaSignedMessage(signings, season.IsCollegeMode);
    }

    /// <summary>The league's free-agency signings above 3 a season, best paid first (ties in league order), at most ten.</summary>
    internal static List<Pair<SportsTeam, SportsPlayer>> BiggestFaSignatures(FootballSeason season) =>
        LeaguePlayer.Of(season)
            .Where(entry => entry.Player.CurrentContract is { IsRestrictedByFa: true } contract && contract.money > MinListedMoney)
            .OrderByDescending(entry => entry.Player.CurrentContract!.money)
            .Take(ListedSignings)
            .Select(entry => entry.ToPair())
            .ToList();
}
