using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Game.Soccer;

/// <summary>Soccer's bar for the hall of fame.</summary>
internal static class SoccerHallOfFame
{
    private const int AllStarTitles = 4;
    private const int MvpTitles = 1;
    private const int YoungestLongCareer = 28;
    private const int LongCareerRating = 90;

    // Titles or a legend admit at any age; a long career only past 27, over five seasons of games, at all-star level.
    private static readonly HallOfFameBar Bar = new(
    [
        HallOfFameBar.MoreTitlesThan(SoccerPlayer.TITLE_ALL_STAR, AllStarTitles),
        HallOfFameBar.MoreTitlesThan(SoccerPlayer.TITLE_MVP, MvpTitles),
        static player => player.IsLegendary(),
        static player => player.Age >= YoungestLongCareer && player.PlayedGames > 5 * SoccerSeason.LeagueDays
            && player.GetPlayerRating() > LongCareerRating && player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR,
    ]);

    public static bool Admits(SoccerPlayer player) => Bar.Admits(player);
}
