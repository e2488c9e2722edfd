using System.Globalization;
using System.Text;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Basketball;

/// <summary>The basketball news writer: the power rankings, the all-star game and the players of the year by position, in basketball's words.</summary>
public sealed class BasketballPellamEngine : BasePellamEngine
{
    private const int MinAllStarScore = 100;
    private const int MaxAllStarScore = 140;
    private const string PositionsKey = "player_positions";

    // The position names of a league run without the game's string table, in the order of the positions' numbers.
    private static readonly string[] PositionNames = ["Point Guard", "Shooting Guard", "Small Forward", "Power Forward", "Center"];

    /// <summary>The news writer of the session's slot.</summary>
    public BasketballPellamEngine(EngineSession session)
        : base(session)
    {
        // A league run without the facade never hands the writer its data: it reads the shipped templates.
        base.Init(Laid(new EngineAsset<PellamData>(static () => new JsonGameAssets().Load<PellamData>(nameof(PellamData)))));
    }

    /// <summary>Takes the shared templates and lays basketball's over them.</summary>
    public override void Init(EngineAsset<PellamData> pellamData) => base.Init(Laid(pellamData));

    /// <summary>The league from first to last, the leader in the title and the body, the coach's club in bold; no feed post.</summary>
    public string? CreateArticleAboutPowerRankings(INpc? reporter, List<BasketballTeam> sortedTeams, string? coachTeamId) =>
        CreatePowerRankingsArticle(() => reporter, sortedTeams, coachTeamId);

    /// <summary>The all-star game of the west's and the east's stars, each "Name"nickname" from City", with a drawn score; no feed post.</summary>
    public string? CreateArticleAboutAllStarGame(
        INpc? reporter, List<(BasketballTeam Team, BasketballPlayer Player)> westStars, List<(BasketballTeam Team, BasketballPlayer Player)> eastStars, string? firstCoach, string? secondCoach)
    {
        ArgumentNullException.ThrowIfNull(westStars);
        ArgumentNullException.ThrowIfNull(eastStars);

        // The captains lead the article: a side without a star has no game to tell.
        if (westStars.Count == 0 || eastStars.Count == 0)
        {
            return null;
        }

        return CreateAllStarArticle(reporter, Squad(westStars), Squad(eastStars), firstCoach, secondCoach, MinAllStarScore, MaxAllStarScore);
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

    private static EngineAsset<PellamData> Laid(EngineAsset<PellamData> shared) => Overlaid(shared, BasketballTexts.PellamResource);

    private static AllStarSquad Squad(List<(BasketballTeam Team, BasketballPlayer Player)> stars) =>
        new(StarLines(stars.Select(star => ((SportsTeam)star.Team, (SportsPlayer)star.Player))), stars[0].Player.Name);
}
