using ZorEngine20.Models.Baseball;

namespace ZorEngine20.Game.Baseball;

/// <summary>What kind of game a played score was and which half-innings are worth telling, in the order they happened.</summary>
internal sealed class BaseballGameShape
{
    public const int Plain = 0;
    public const int Dominant = 1;
    public const int BackAndForth = 2;
    public const int LateRally = 3;
    public const int Close = 4;
    public const int ExtraInnings = 5;

    private const int RegulationInnings = 9;
    private const int LateInning = 8;
    private const int BigInningRuns = 5;
    private const int SeesawLeadChanges = 4;

    private readonly List<BaseballHotspot> _hotspots = [];

    private BaseballGameShape()
    {
    }

    public int GameType { get; private set; } = Plain;

    public int HomeScore { get; private set; }

    public int VisitorScore { get; private set; }

    public int LeadChanges { get; private set; }

    /// <summary>Who leads: empty before the first run; a tie leaves the last leader in place.</summary>
    public bool? IsHomeLeading { get; private set; }

    /// <summary>Each half-inning once, in the order it was first found worth telling.</summary>
    public IReadOnlyList<BaseballHotspot> Hotspots => _hotspots;

    /// <summary>The shape of the game's two maps of half-innings.</summary>
    // The halves are read as they were played, the visitors' before the home side's of the same inning, so that a
    // walk-off is the game's last half and a first run by either side is no lead change.
    public static BaseballGameShape Of(BaseballGameScore score)
    {
        ArgumentNullException.ThrowIfNull(score);
        var shape = new BaseballGameShape();
        var innings = score.VisitorHitResults.Keys.Union(score.HomeHitResults.Keys).Order().ToList();
        var extra = innings.Count > RegulationInnings;
        if (extra)
        {
            shape.GameType = ExtraInnings;
        }

        foreach (var inning in innings)
        {
            shape.Half(inning, false, score.VisitorHitResults.GetValueOrDefault(inning));
            shape.Half(inning, true, score.HomeHitResults.GetValueOrDefault(inning));
        }

        if (Math.Abs(shape.HomeScore - shape.VisitorScore) == 1 && Math.Max(shape.HomeScore, shape.VisitorScore) <= 2)
        {
            shape.GameType = Close;
        }

        // A game settled after the ninth is told as extra innings even when one side led from its first run.
        if (shape.LeadChanges == 0 && !extra)
        {
            shape.GameType = Dominant;
        }

        return shape;
    }

    private void Half(int inning, bool isHome, List<GameHit>? hits)
    {
        if (hits == null)
        {
            return;
        }

        var spot = new BaseballHotspot(inning, isHome, HomeScore, VisitorScore);
        var previous = IsHomeLeading;
        var runs = hits.Count(hit => hit.result == GameHit.RUN);
        if (runs > 0 && HomeScore == 0 && VisitorScore == 0)
        {
            Note(spot);
        }

        if (isHome)
        {
            HomeScore += runs;
        }
        else
        {
            VisitorScore += runs;
        }

        spot.AfterHome = HomeScore;
        spot.AfterVisitor = VisitorScore;
        if (runs >= BigInningRuns)
        {
            Note(spot);
        }

        if (HomeScore != VisitorScore)
        {
            IsHomeLeading = HomeScore > VisitorScore;
        }

        if (previous.HasValue && IsHomeLeading != previous)
        {
            Note(spot);
            LeadChanges++;
            if (inning >= LateInning && spot.BeforeHome != spot.BeforeVisitor)
            {
                GameType = LateRally;
            }
            else if (LeadChanges >= SeesawLeadChanges)
            {
                GameType = BackAndForth;
            }
        }
    }

    private void Note(BaseballHotspot spot)
    {
        if (!_hotspots.Contains(spot))
        {
            _hotspots.Add(spot);
        }
    }
}
