/*
 * Takes the place of the stadium mail, feed and news writers and keeps what it is handed in public
 * lists, so that a test can assert on it afterwards. Mails are flattened to a prefix and ids or
 * numbers joined by colons, posts keep their raw text, and award articles keep the stadium objects
 * themselves. Initialisation, contract mails and article lookup leave no trace.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Stadiums;

/// <summary>An inbox, feed and news writer in one that keep the stadium mails, posts and articles they are given.</summary>
internal sealed class RecordingStadiumNarrative : IStadiumPostman, IStadiumPersona, IStadiumPellam
{
    public const string ArticleId = "stadium-awards-article";

    public INpc Reporter { get; } = new GenericNpc("reporter");

    public List<string> Mails { get; } = [];

    public List<string> Posts { get; } = [];

    public List<Stadium?[]> AwardArticles { get; } = [];

    public PersonaFlavorData? FlavorData => null;

    public void Init()
    {
    }

    public void InitFlavorData(PersonaFlavorData flavorData)
    {
    }

    public void Init(EngineAsset<PellamData> pellamData)
    {
    }

    public PellamArticle? GetArticleById(string articleId) => null;

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    public void SendSpecialGuestMessage(Stadium stadium, StadiumGuest guest) => Mails.Add("guest:" + stadium.TeamId + ":" + guest.Id);

    /// <summary>
    /// Keeps only the team and the attendance: 500 spectators at team "a" give "event:a:500".
    /// </summary>
    public void SendStadiumAfterEventMessage(Stadium stadium, StadiumEvent stadiumEvent, int attendance) => Mails.Add("event:" + stadium.TeamId + ":" + attendance);

    public void SendStadiumAwardsMessage(string? articleId) => Mails.Add("awards:" + articleId);

    public void SendChefRetiringMessage(StadiumChef chef) => Mails.Add("chef:" + chef.Id);

    public void SendLegendsContestCityMessage(string? city) => Mails.Add("legends:" + city);

    public void SendStadiumBeginningMessage(SportsTeam coachTeam, Stadium stadium) => Mails.Add("welcome:" + stadium.TeamId);

    public void SendStadiumExtensionsMessage(Stadium stadium) => Mails.Add("extension:" + stadium.TeamId);

    public void AddArbitraryFanMessage(string text) => Posts.Add(text);

    public INpc? GetRandomReporter() => Reporter;

    public string? CreateArticleAboutStadiumAwards(INpc? reporter, Stadium bestAttendance, Stadium bestFood, Stadium bestShopping, Stadium bestFamily, Stadium? bestTourists, Stadium? bestMuseum)
    {
        // The order is the parameter order, and each entry has six slots; the last two are null
        // when no tourist or museum winner is passed.
        AwardArticles.Add([bestAttendance, bestFood, bestShopping, bestFamily, bestTourists, bestMuseum]);
        // A fixed id lets a test follow the article into the mail, which then reads
        // "awards:stadium-awards-article".
        return ArticleId;
    }
}
