/*
 * Provides three recording engines for award and injury tests, each keeping what it was asked to
 * send, post or write instead of doing it. Mails and posts become short text lines that a test can
 * compare directly. The news writer hands out the position of each article as its id, and since
 * mails carry an article id, a test can follow a mail back to the article and its winners.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>An inbox engine that keeps the award and injury mails, as "kind:subject" lines.</summary>
internal sealed class RecordingAwardsPostman : IAwardsPostman, IInjuryPostman
{
    public List<string> Mails { get; } = [];

    /// <summary>
    /// Keeps the team and player objects themselves, so a test can check them by identity, but
    /// later changes to a player show here too.
    /// </summary>
    public List<(SportsTeam Team, SportsPlayer Player)> InjuryReports { get; } = [];

    public void Init()
    {
    }

    /// <summary>
    /// Contract mails are dropped, as they are neither awards nor injuries.
    /// </summary>
    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    /// <summary>
    /// A null id leaves just "legends:", so a mail sent without an article can still be recognised.
    /// </summary>
    public void SendLegendsContestMessage(string? articleId) => Mails.Add("legends:" + articleId);

    public void SendTeamYearMessage(string? articleId, bool isOffense) => Mails.Add((isOffense ? "offense:" : "defense:") + articleId);

    public void SendPositionPlayersOfYearMessage(string? articleId) => Mails.Add("positions:" + articleId);

    public void SendCoachOfTheYearAwardMessage(SportsTeam team) => Mails.Add("coach:" + team.Id);

    public void SendInjuryReport(SportsTeam team, SportsPlayer player) => InjuryReports.Add((team, player));
}

/// <summary>A feed engine that keeps the award posts, as "kind:player id" lines, and has one reporter.</summary>
internal sealed class RecordingAwardsPersona : IAwardsPersona
{
    public INpc Reporter { get; } = new GenericNpc("reporter");

    public List<string> Posts { get; } = [];

    /// <summary>
    /// No flavour data is offered, and data passed to InitFlavorData is ignored.
    /// </summary>
    public ZorEngine20.Narrative.PersonaFlavorData? FlavorData => null;

    public void InitFlavorData(ZorEngine20.Narrative.PersonaFlavorData flavorData)
    {
    }

    public void AddPlayerOfTheWeekMessage(SportsPlayer player, SportsTeam team) => Posts.Add("week:" + player.Id);

    public void AddPlayerOfTheMonthMessage(SportsPlayer player, SportsTeam team) => Posts.Add("month:" + player.Id);

    public void AddMvpMessage(SportsPlayer player, SportsTeam team) => Posts.Add("mvp:" + player.Id);

    public void AddRotyMessage(SportsPlayer player, SportsTeam team) => Posts.Add("roty:" + player.Id);

    /// <summary>
    /// Returns the same reporter at each call, so nothing here depends on chance.
    /// </summary>
    public INpc? GetRandomReporter() => Reporter;

    /// <summary>
    /// The flag is written as True or False, which expected lines have to match.
    /// </summary>
    public void AddGenericMessage(INpc author, string text, bool isSaved, int priority) => Posts.Add($"generic:{text}:{isSaved}:{priority}");
}

/// <summary>A news writer that numbers its articles and keeps what each was about.</summary>
internal sealed class RecordingAwardsPellam : IAwardsPellam
{
    public List<string> Articles { get; } = [];

    /// <summary>
    /// Runs in step with Articles: the winners at an index belong to the article at that index.
    /// </summary>
    public List<List<Pair<SportsTeam, SportsPlayer>>> Winners { get; } = [];

    public void Init()
    {
    }

    /// <summary>
    /// Both sides go into one list, west first, so a test can tell them apart only by position.
    /// </summary>
    public string? CreateArticleAboutAllStarGame(
        INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> westStars, List<Pair<SportsTeam, SportsPlayer>> eastStars, string? firstCoach, string? secondCoach) =>
        Write($"allstars:{firstCoach}:{secondCoach}", [.. westStars, .. eastStars]);

    public string? CreateArticleAboutTeamOfYear(INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> winners, bool isOffense) =>
        Write(isOffense ? "offense" : "defense", winners);

    /// <summary>
    /// Of the positions only their number is kept, not their names.
    /// </summary>
    public string? CreateArticleAboutPositionPlayersOfYear(
        INpc? reporter, List<Pair<SportsTeam, SportsPlayer>> winners, string[] positionsAcronyms, string[] positions) =>
        Write("positions:" + positions.Length, winners);

    /// <summary>
    /// The id is the index as text: after one article "0" gives "title0", while "1" or a text that
    /// is no number gives null.
    /// </summary>
    public AwardArticle? GetArticleById(string articleId) =>
        int.TryParse(articleId, out var index) && index < Articles.Count ? new AwardArticle(articleId, "title" + index) : null;

    private string Write(string about, List<Pair<SportsTeam, SportsPlayer>> winners)
    {
        Articles.Add(about);
        Winners.Add(winners);
        // Counted after the add, so the first article gets "0".
        return (Articles.Count - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
