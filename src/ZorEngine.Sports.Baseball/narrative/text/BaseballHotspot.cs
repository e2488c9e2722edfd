namespace ZorEngine20.Game.Baseball;

/// <summary>A half-inning worth telling, with the score before and after it.</summary>
internal sealed class BaseballHotspot(int inning, bool isHomeTeam, int beforeHome, int beforeVisitor)
{
    public int Inning { get; } = inning;

    public bool IsHomeTeam { get; } = isHomeTeam;

    public int BeforeHome { get; } = beforeHome;

    public int BeforeVisitor { get; } = beforeVisitor;

    public int AfterHome { get; set; } = beforeHome;

    public int AfterVisitor { get; set; } = beforeVisitor;

    /// <summary>The half in which a side went from level or behind to ahead.</summary>
    public bool IsTakingLeadInning =>
        (BeforeVisitor >= BeforeHome && AfterVisitor < AfterHome) || (BeforeHome >= BeforeVisitor && AfterHome < AfterVisitor);

    /// <summary>The scoring type of the half: 0 the first runs, 1 other runs, 2 tying runs, 3 go-ahead runs.</summary>
    public static int ScoringType(bool isHome, int homeBefore, int homeAfter, int visitorBefore, int visitorAfter)
    {
        if (homeAfter == visitorAfter && homeBefore != visitorBefore)
        {
            return 2;
        }

        if (homeBefore == 0 && visitorBefore == 0 && (homeAfter > 0 || visitorAfter > 0))
        {
            return 0;
        }

        return (visitorBefore >= homeBefore && isHome && visitorAfter < homeAfter) || (homeAfter < visitorAfter && homeBefore >= visitorBefore && !isHome) ? 3 : 1;
    }
}
