namespace ZorEngine20.Narrative;

/// <summary>One authored piece of a magazine issue: a bold title and its text, of one kind of story.</summary>
public sealed class PellamMagazineSample
{
    /// <summary>The kinds of story an issue may hold.</summary>
    public enum ArticleType
    {
        RecentGameScore = 0,
        RecentPitcherGameScore = 1,
        MvpRace = 2,
        Draft = 3,
        MinorTeam = 4,
        AllStar = 5,
        InternationalScout = 6,
        Training = 7,
        Trade = 8,
        BigWin = 9,
        MvpInterview = 10,
        FrontOfficeInterview = 11,
        CupPrediction = 12,
        TeamToWatch = 13,
        StadiumChef = 14,
        RookieOfYearPrediction = 15,
        MirelWedding = 16,
        Expedition = 17,
        TouristSpecialty = 18,
        KwDevelopers = 19,
        StadiumTouristGuest = 20,
    }

    public string Title { get; set; } = string.Empty;

    public ArticleType Type { get; set; }

    public string Text { get; set; } = string.Empty;
}
