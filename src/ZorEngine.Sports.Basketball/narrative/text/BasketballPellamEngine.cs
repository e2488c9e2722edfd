using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Basketball;

/// <summary>The basketball news writer: the power rankings, the all-star game and the players of the year by position, in basketball's words.</summary>
public sealed class BasketballPellamEngine : LeaguePellamEngine
{
    private const int MinAllStarScore = 100;
    private const int MaxAllStarScore = 140;
    private const string PositionsKey = "player_positions";

    // The position names of a league run without the game's string table, in the order of the positions' numbers.
    private static readonly string[] PositionNames = ["Point Guard", "Shooting Guard", "Small Forward", "Power Forward", "Center"];

    /// <summary>The news writer of the session's slot.</summary>
    public BasketballPellamEngine(EngineSession session)
        : base(session, BasketballTexts.PellamResource, MinAllStarScore, MaxAllStarScore)
    {
    }

    /// <summary>One line per winner: his position, his name, his city and his nickname; with a feed post.</summary>
    public string? CreateArticleAboutPositionPlayersOfYear(INpc? reporter, List<(BasketballTeam Team, BasketballPlayer Player)> winners)
    {
        ArgumentNullException.ThrowIfNull(winners);
        var positions = Session.Data.StringProvider?.GetStringArray(PositionsKey) is { Length: BasketballPlayer.POSITIONS_COUNT } named ? named : PositionNames;
        return CreatePositionPlayersArticle(reporter, winners.Select(entry => (
            entry.Player.Position >= 0 && entry.Player.Position < positions.Length ? positions[entry.Player.Position] : string.Empty,
            Plain(entry.Player.Name) + " from " + Plain(entry.Team.City) + (string.IsNullOrEmpty(entry.Player.Nickname) ? string.Empty : " \"" + Plain(entry.Player.Nickname) + "\""))).ToList());
    }
}
