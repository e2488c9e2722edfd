using ZorEngine20.Models.Game;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Models.Soccer;

// The formations and the eleven on the (line, lane) grid.
public sealed partial class SoccerTeam
{
    public const int StartersCount = 11;

    /// <summary>The defence, middle and attack counts of each formation; the keeper comes on top.</summary>
    private static readonly Dictionary<FormationPattern, (int Defense, int Middle, int Attack)> Formations = new()
    {
        [FormationPattern.Formation433] = (4, 3, 3),
        [FormationPattern.Formation424] = (4, 2, 4),
        [FormationPattern.Formation343] = (3, 4, 3),
        [FormationPattern.Formation442] = (4, 4, 2),
        [FormationPattern.Formation451] = (4, 5, 1),
        [FormationPattern.Formation352] = (3, 5, 2),
    };

    private static readonly WingPosition[] FourLanes = [WingPosition.Left, WingPosition.CenterLeft, WingPosition.CenterRight, WingPosition.Right];
    private static readonly WingPosition[] TwoLanes = [WingPosition.CenterLeft, WingPosition.CenterRight];
    private static readonly WingPosition[] OddLanes = [WingPosition.Left, WingPosition.PureCenter, WingPosition.Right, WingPosition.CenterLeft, WingPosition.CenterRight];
    private static readonly PositionType[] FieldLines = [PositionType.Defense, PositionType.Middle, PositionType.Attack];

    // The fill never uses the right lane: a squad short of natural players is completed from the left.
    private static readonly WingPosition[] FillLanes = [WingPosition.Left, WingPosition.CenterLeft, WingPosition.PureCenter, WingPosition.CenterRight];

    /// <summary>The defence, middle and attack counts of the formation.</summary>
    public static (int Defense, int Middle, int Attack) GetFormationCounts(FormationPattern formation) => Formations[formation];

    /// <summary>The lane of the i-th best player of a line of n.</summary>
    public static WingPosition GetWingFromLineCountAndIndex(int count, int index)
    {
        var lanes = count switch
        {
            4 => FourLanes,
            2 => TwoLanes,
            _ => OddLanes,
        };
        return index >= 0 && index < lanes.Length ? lanes[index] : WingPosition.PureCenter;
    }

    /// <summary>
    /// The line-up: the best keeper in goal, then each line of the formation from its natural players by rating and
    /// the best others left, then free places filled until eleven stand. A squad under eleven plays short.
    /// </summary>
    // A squad of ten or fewer used to place only its keeper, leaving every field line empty for the match's lookups:
    // it now places everyone it has.
    public void OrganizePositions()
    {
        ListPlayers.ForEach(player => player.CurrentLineupWing = WingPosition.None);
        var keeper = GetListPlayersAtPositionSortedByRating(PositionType.Goalkeeper).FirstOrDefault();
        if (keeper != null)
        {
            Place(keeper, PositionType.Goalkeeper, WingPosition.PureCenter);
        }

        var (defense, middle, attack) = Formations.GetValueOrDefault(CurrentFormation, Formations[FormationPattern.Formation433]);
        PlaceLine(PositionType.Defense, defense);
        PlaceLine(PositionType.Middle, middle);
        PlaceLine(PositionType.Attack, attack);
        FillFreePlaces();
    }

    /// <summary>Rebuilds the line-up when ten or fewer stand in it.</summary>
    public void CheckLineupSanity()
    {
        if (CountPlaying() <= StartersCount - 1)
        {
            OrganizePositions();
        }
    }

    /// <summary>How many stand in the line-up, or in one line of it when a line is given.</summary>
    public int CountPlaying(PositionType? line = null)
    {
        var count = 0;
        foreach (var player in ListPlayers)
        {
            count += player.CurrentLineupWing != WingPosition.None && (line == null || player.CurrentLineupPosition == line) ? 1 : 0;
        }

        return count;
    }

    public List<SoccerPlayer> GetListPlayingPlayers() => ListPlayers.Where(player => player.CurrentLineupWing != WingPosition.None).ToList();

    public List<SoccerPlayer> GetListStarters() => GetListPlayingPlayers();

    /// <summary>The first playing natural keeper, else whoever stands nearest the middle of the defence.</summary>
    public SoccerPlayer? GetPlayingGoalie()
    {
        foreach (var player in ListPlayers)
        {
            if (player.IsGoalie && player.CurrentLineupWing != WingPosition.None)
            {
                return player;
            }
        }

        return GetPlayerClosestTooCoords(WingPosition.PureCenter, PositionType.Defense);
    }

    public SoccerPlayer? GetPlayerAtCoords(WingPosition lane, PositionType line)
    {
        foreach (var player in ListPlayers)
        {
            if (player.CurrentLineupWing == lane && player.CurrentLineupPosition == line && lane != WingPosition.None)
            {
                return player;
            }
        }

        return null;
    }

    /// <summary>
    /// The playing player at (line, lane), else one of the line's nearest by lane (drawn among equals); a line
    /// nobody plays in gives the nearest line's player. None only when nobody plays.
    /// </summary>
    // The match asks this several times an action: it walks the roster without building lists.
    public SoccerPlayer? GetPlayerClosestTooCoords(WingPosition lane, PositionType line)
    {
        if (GetPlayerAtCoords(lane, line) is { } exact)
        {
            return exact;
        }

        foreach (var candidateLine in SearchOrder[line])
        {
            var nearest = int.MaxValue;
            var ties = 0;
            foreach (var player in ListPlayers)
            {
                if (player.CurrentLineupWing == WingPosition.None || player.CurrentLineupPosition != candidateLine)
                {
                    continue;
                }

                var distance = Math.Abs(player.CurrentLineupWing - lane);
                if (distance < nearest)
                {
                    (nearest, ties) = (distance, 1);
                }
                else if (distance == nearest)
                {
                    ties++;
                }
            }

            if (ties > 0)
            {
                return NthAtDistance(lane, candidateLine, nearest, ties == 1 ? 0 : RandomExtension.NextInt(0, ties - 1));
            }
        }

        return null;
    }

    public List<SoccerPlayer> GetListPlayersAtPosition(PositionType position) => ListPlayers.Where(player => player.Position == position).ToList();

    /// <summary>The players whose line-up line is the given one, the bench included: they keep their last line.</summary>
    public List<SoccerPlayer> GetListPlayingPlayersAtPosition(PositionType line) => ListPlayers.Where(player => player.CurrentLineupPosition == line).ToList();

    /// <summary>The natural players of the line, best first, roster order among equals.</summary>
    public List<SoccerPlayer> GetListPlayersAtPositionSortedByRating(PositionType position) =>
        GetListPlayersAtPosition(position).OrderByDescending(player => player.GetPlayerRating()).ToList();

    public List<SoccerPlayer> GetGoaliePlayers() => GetListPlayersAtPosition(PositionType.Goalkeeper);

    /// <summary>The two players swap their places in the line-up and in the roster.</summary>
    public void InsertAtPlayerPosition(SoccerPlayer from, SoccerPlayer to)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        (from.CurrentLineupPosition, to.CurrentLineupPosition) = (to.CurrentLineupPosition, from.CurrentLineupPosition);
        (from.CurrentLineupWing, to.CurrentLineupWing) = (to.CurrentLineupWing, from.CurrentLineupWing);
        var fromIndex = ListPlayers.IndexOf(from);
        var toIndex = ListPlayers.IndexOf(to);
        if (fromIndex >= 0 && toIndex >= 0)
        {
            (ListPlayers[fromIndex], ListPlayers[toIndex]) = (ListPlayers[toIndex], ListPlayers[fromIndex]);
        }
    }

    // For each line asked, the lines searched: itself, then the field lines by distance, the keeper's line last.
    private static readonly Dictionary<PositionType, PositionType[]> SearchOrder = Enum.GetValues<PositionType>().ToDictionary(
        line => line,
        line => FieldLines.OrderBy(candidate => Math.Abs(candidate - line)).Append(PositionType.Goalkeeper).Prepend(line).Distinct().ToArray());

    private SoccerPlayer? NthAtDistance(WingPosition lane, PositionType line, int distance, int index)
    {
        foreach (var player in ListPlayers)
        {
            if (player.CurrentLineupWing != WingPosition.None && player.CurrentLineupPosition == line
                && Math.Abs(player.CurrentLineupWing - lane) == distance && index-- == 0)
            {
                return player;
            }
        }

        return null;
    }

    private static void Place(SoccerPlayer player, PositionType line, WingPosition lane)
    {
        player.CurrentLineupPosition = line;
        player.CurrentLineupWing = lane;
    }

    private void PlaceLine(PositionType line, int count)
    {
        var natural = GetListPlayersAtPositionSortedByRating(line).Where(player => player.CurrentLineupWing == WingPosition.None);
        var others = ListPlayers.Where(player => !player.IsGoalie && player.Position != line && player.CurrentLineupWing == WingPosition.None)
            .OrderByDescending(player => player.GetPlayerRating());
        var index = 0;
        foreach (var player in natural.Concat(others).Take(count).ToList())
        {
            Place(player, line, GetWingFromLineCountAndIndex(count, index++));
        }
    }

    private void FillFreePlaces()
    {
        for (var round = 0; round < StartersCount && CountPlaying() < StartersCount; round++)
        {
            var player = ListPlayers.FirstOrDefault(candidate => candidate.CurrentLineupWing == WingPosition.None);
            var free = FieldLines.Take(2).SelectMany(line => FillLanes.Select(lane => (line, lane)))
                .Cast<(PositionType Line, WingPosition Lane)?>()
                .FirstOrDefault(spot => GetPlayerAtCoords(spot!.Value.Lane, spot.Value.Line) == null);
            if (player == null || free == null)
            {
                return;
            }

            Place(player, free.Value.Line, free.Value.Lane);
        }
    }
}
