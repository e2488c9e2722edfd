using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>Baseball's bar for the hall of fame: all-stars only, then titles, a legend, a great veteran or a great starter's career.</summary>
internal static class BaseballHallOfFame
{
    private const int AllStarTitles = 4;
    private const int MvpTitles = 1;
    private const int PositionTitles = 4;
    private const int VeteranAge = 30;
    private const int VeteranRating = 92;
    private const int StarterVorp = 500;

    // An all-star with one all-star title at least stands; then titles, a legend, a great veteran or a great
    // starter's career.
    private static readonly HallOfFameBar Bar = new(
        static player => player.PlayerLevel >= SportsPlayer.PLAYER_LEVEL_ALL_STAR && HallOfFameBar.TitlesOf(player, BaseballBatter.BATTER_TITLE_ALL_STAR) > 0,
        [
            HallOfFameBar.MoreTitlesThan(BaseballBatter.BATTER_TITLE_ALL_STAR, AllStarTitles),
            static player => HallOfFameBar.TitlesOf(player, player is BaseballPitcher ? BaseballPitcher.PITCHER_TITLE_MVP : BaseballBatter.BATTER_TITLE_MVP) > MvpTitles,
            static player => player is BaseballBatter && HallOfFameBar.TitlesOf(player, BaseballBatter.BATTER_TITLE_POSITION_YEAR) > PositionTitles,
            static player => player.IsLegendary() || (player.Age >= VeteranAge && player.GetPlayerRating() > VeteranRating),
            static player => player is BaseballPitcher { IsStarter: true } starter && starter.CareerVorp > StarterVorp,
        ]);

    /// <summary>Whether the player enters the hall; college leagues have none.</summary>
    public static bool Admits(BaseballSeason season, SportsPlayer player) => !season.IsCollegeMode && Bar.Admits(player);
}
