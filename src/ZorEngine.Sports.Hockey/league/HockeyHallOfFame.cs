using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

/// <summary>Hockey's bar for the hall of fame.</summary>
internal static class HockeyHallOfFame
{
    private const int AllStarTitles = 4;
    private const int MvpTitles = 1;
    private const int LongCareerGames = 410;
    private const int LongCareerRating = 90;

    // A long career counts only at all-star level: a long, good career below it is not enough.
    private static readonly HallOfFameBar Bar = new(
    [
        HallOfFameBar.MoreTitlesThan(HockeyPlayer.TITLE_ALL_STAR, AllStarTitles),
        HallOfFameBar.MoreTitlesThan(HockeyPlayer.TITLE_MVP, MvpTitles),
        static player => player.IsLegendary(),
        static player => player.PlayedGames > LongCareerGames && player.GetPlayerRating() > LongCareerRating && player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR,
    ]);

    public static bool Admits(HockeyPlayer player) => Bar.Admits(player);
}
