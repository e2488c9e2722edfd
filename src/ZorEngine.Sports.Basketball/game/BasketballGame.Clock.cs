using System.Runtime.InteropServices;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using Rotation = ZorEngine20.Models.Basketball.BasketballTeam.RotationStrategy;

namespace ZorEngine20.Game.Basketball;

// The clock, the substitutions it calls for, and the end of the game.
public sealed partial class BasketballGame
{
    private const double LateFourthQuarter = 320;
    private const int OvertimeQuarter = 5;

    private readonly List<BasketballPlayer> _bench = new(16);
    private readonly List<int> _benchRatings = new(16);
    private readonly EnergyTicks _homeTicks = new();
    private readonly EnergyTicks _visitorTicks = new();

    private void AddSecondsPlayed(double seconds)
    {
        secondsPlayed += seconds;
        secondsSinceLastManualTimeout += seconds;
        _homeTicks.UseAndRegen(HomeTeam.ListPlayers, HomePlayersOnFloor, _draws);
        _visitorTicks.UseAndRegen(VisitorTeam.ListPlayers, VisitorPlayersOnFloor, _draws);
        if (secondsPlayed == LateFourthQuarter && CurrentQuarter == 4)
        {
            ReplaceTiredPlayers(false);
        }

        if (IsBlacktopGame)
        {
            if (HomeTeamScore >= BLACKTOP_PTS || VisitorTeamScore >= BLACKTOP_PTS)
            {
                ClosingGame();
            }

            return;
        }

        if (secondsPlayed >= BasketGameConsts.QUARTER_DURATION)
        {
            EndPeriod();
        }
    }

    private void EndPeriod()
    {
        currentBallOwnerIndex = 0;
        CurrentQuarter++;
        switch (CurrentQuarter)
        {
            case 2 or 4:
                ReplaceTiredPlayers(false);
                break;
            case 3:
                HomePlayersOnFloor.ForEach(player => player.ResetHalfGameEnergy());
                VisitorPlayersOnFloor.ForEach(player => player.ResetHalfGameEnergy());
                ReplaceTiredPlayers(false);
                break;
        }

        secondsPlayed = 0;
        if (CurrentQuarter >= OvertimeQuarter)
        {
            if (HomeTeamScore != VisitorTeamScore)
            {
                ClosingGame();
            }
            else
            {
                CurrentQuarter = OvertimeQuarter;
            }
        }
    }

    /// <summary>Rests the tired players of each team the rules let the game substitute; with the guard, not the coach's team just after its timeout.</summary>
    private void ReplaceTiredPlayers(bool withTimeoutGuard)
    {
        if (IsBlacktopGame)
        {
            return;
        }

        if (!(withTimeoutGuard && IsCoachTeam(HomeTeam) && secondsSinceLastManualTimeout < MIN_TIME_FOR_TIMEOUT_PLAYERS))
        {
            HomePlayersOnFloor = Substituted(HomeTeam, HomePlayersOnFloor);
        }

        if (!(withTimeoutGuard && IsCoachTeam(VisitorTeam) && secondsSinceLastManualTimeout < MIN_TIME_FOR_TIMEOUT_PLAYERS))
        {
            VisitorPlayersOnFloor = Substituted(VisitorTeam, VisitorPlayersOnFloor);
        }
    }

    private List<BasketballPlayer> Substituted(BasketballTeam team, List<BasketballPlayer> floor)
    {
        if (HasManualSubsEnabled && IsCoachTeam(team))
        {
            return floor;
        }

        var rotation = team.GetRotationStrategyForQuarter(CurrentQuarter);
        if (CurrentQuarter == 4 && rotation is Rotation.KeepStarters or Rotation.ForceKeepStarters && secondsPlayed >= LateFourthQuarter)
        {
            return team.GetStarters();
        }

        FillBench(team, floor);
        var rebuilt = new List<BasketballPlayer>(BasketGameConsts.STARTERS_COUNT);
        for (var slot = 0; slot < BasketGameConsts.STARTERS_COUNT && slot < floor.Count; slot++)
        {
            var player = floor[slot];
            if (player.GameEnergy >= Threshold(team, player, rotation))
            {
                rebuilt.Add(player);
                continue;
            }

            var replacement = TakeFromBench(slot);
            if (replacement != null)
            {
                rebuilt.Add(replacement);
            }
        }

        return rebuilt.Count == BasketGameConsts.STARTERS_COUNT ? rebuilt : team.GetStarters();
    }

    // The energy below which a floor player comes off: starters stay longer when the policy keeps them, rookies
    // when it makes them play, everybody leaves earlier when the bench is to play.
    private static int Threshold(BasketballTeam team, BasketballPlayer player, Rotation rotation)
    {
        var isStarter = IsAmongStarters(team.ListPlayers, player);
        return rotation switch
        {
            Rotation.KeepStarters when isStarter => 1,
            Rotation.ForceKeepStarters when isStarter => 10,
            Rotation.MakeRookiesPlay when player.PlayerLevel == 0 => 10,
            Rotation.MakeBenchPlay => 40,
            _ => 20,
        };
    }

    // As the roster's IndexOf falling within the first five, without comparing the bench's ids.
    private static bool IsAmongStarters(List<BasketballPlayer> roster, BasketballPlayer player)
    {
        var starters = CollectionsMarshal.AsSpan(roster);
        starters = starters[..Math.Min(starters.Length, BasketGameConsts.STARTERS_COUNT)];
        foreach (var listed in starters)
        {
            if (ReferenceEquals(listed, player) || (listed is not null && listed.Equals(player)))
            {
                return true;
            }
        }

        return false;
    }

    // The bench by energy, then rating, both from the top; a stable insertion keeps roster order among equals.
    private void FillBench(BasketballTeam team, List<BasketballPlayer> floor)
    {
        _bench.Clear();
        _benchRatings.Clear();
        foreach (var player in team.ListPlayers)
        {
            if (IsOnFloor(floor, player))
            {
                continue;
            }

            var rating = player.GetPlayerRating();
            var at = _bench.Count;
            while (at > 0 && (player.GameEnergy > _bench[at - 1].GameEnergy || (player.GameEnergy == _bench[at - 1].GameEnergy && rating > _benchRatings[at - 1])))
            {
                at--;
            }

            _bench.Insert(at, player);
            _benchRatings.Insert(at, rating);
        }
    }

    private static bool IsOnFloor(List<BasketballPlayer> floor, BasketballPlayer player)
    {
        foreach (var onFloor in floor)
        {
            if (ReferenceEquals(onFloor, player))
            {
                return true;
            }
        }

        return false;
    }

    private BasketballPlayer? TakeFromBench(int position)
    {
        if (_bench.Count == 0)
        {
            return null;
        }

        var index = 0;
        for (var i = 0; i < _bench.Count; i++)
        {
            if (_bench[i].Position == position)
            {
                index = i;
                break;
            }
        }

        var player = _bench[index];
        _bench.RemoveAt(index);
        _benchRatings.RemoveAt(index);
        return player;
    }

    private void ClosingGame()
    {
        IsFinished = true;
        if (IsBlacktopGame || IsMpgame)
        {
            return;
        }

        var homeWon = HomeTeamScore > VisitorTeamScore;
        FinishPlayers(HomeTeam, homeWon);
        FinishPlayers(VisitorTeam, !homeWon);
    }

    private void FinishPlayers(BasketballTeam team, bool hasWon)
    {
        var map = ReferenceEquals(team, HomeTeam) ? homeTeamStats : visitorTeamStats;
        for (var i = 0; i < team.ListPlayers.Count; i++)
        {
            var player = team.ListPlayers[i];
            map.TryGetValue(player.Id, out var stats);
            player.FinishGame(hasWon, stats?.HasPlayed == true, stats?.GameSuccess ?? 0, i < BasketGameConsts.STARTERS_COUNT);
        }
    }

    /// <summary>
    /// One side's energy at every tick: the floor players tire, in roster order (each rolls), and the others rest.
    /// Which roster places are on the floor is kept until the roster or the floor changes, which the tick checks
    /// place by place: the floor changes a few times a game, the ticks come by the hundred.
    /// </summary>
    private sealed class EnergyTicks
    {
        private BasketballPlayer[] _roster = [];
        private BasketballPlayer[] _floor = [];
        private int[] _floorPlaces = [];
        private int[] _benchPlaces = [];
        private int _rosterCount = -1;
        private int _floorCount = -1;
        private int _floorPlaceCount;
        private int _benchPlaceCount;

        public void UseAndRegen(List<BasketballPlayer> roster, List<BasketballPlayer> floor, ThreadDraws draws)
        {
            var players = CollectionsMarshal.AsSpan(roster);
            var onCourt = CollectionsMarshal.AsSpan(floor);
            if (!Same(players, _roster, _rosterCount) || !Same(onCourt, _floor, _floorCount))
            {
                Remember(players, onCourt);
            }

            foreach (var place in _floorPlaces.AsSpan(0, _floorPlaceCount))
            {
                players[place].UseGameEnergy(1, draws);
            }

            foreach (var place in _benchPlaces.AsSpan(0, _benchPlaceCount))
            {
                players[place].RegenGameEnergy(1);
            }
        }

        private void Remember(ReadOnlySpan<BasketballPlayer> players, ReadOnlySpan<BasketballPlayer> onCourt)
        {
            Copy(players, ref _roster);
            Copy(onCourt, ref _floor);
            if (_floorPlaces.Length < players.Length)
            {
                _floorPlaces = new int[players.Length];
                _benchPlaces = new int[players.Length];
            }

            _floorPlaceCount = 0;
            _benchPlaceCount = 0;
            for (var i = 0; i < players.Length; i++)
            {
                if (Contains(onCourt, players[i]))
                {
                    _floorPlaces[_floorPlaceCount++] = i;
                }
                else
                {
                    _benchPlaces[_benchPlaceCount++] = i;
                }
            }

            _rosterCount = players.Length;
            _floorCount = onCourt.Length;
        }

        private static void Copy(ReadOnlySpan<BasketballPlayer> from, ref BasketballPlayer[] to)
        {
            if (to.Length < from.Length)
            {
                to = new BasketballPlayer[Math.Max(from.Length, 16)];
            }

            from.CopyTo(to);
        }

        private static bool Same(ReadOnlySpan<BasketballPlayer> players, BasketballPlayer[] known, int knownCount)
        {
            if (players.Length != knownCount)
            {
                return false;
            }

            for (var i = 0; i < players.Length; i++)
            {
                if (!ReferenceEquals(players[i], known[i]))
                {
                    return false;
                }
            }

            return true;
        }

        private static bool Contains(ReadOnlySpan<BasketballPlayer> players, BasketballPlayer player)
        {
            foreach (var other in players)
            {
                if (ReferenceEquals(other, player))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
