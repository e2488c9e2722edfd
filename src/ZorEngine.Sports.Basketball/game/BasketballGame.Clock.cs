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

    // The bench of one substitution, best first, with the ratings it is ordered by.
    private BasketballPlayer[] _bench = new BasketballPlayer[16];
    private int[] _benchRatings = new int[16];
    private int _benchCount;

    // A rating is worked out from rates a game never changes: it is kept by roster place, with the player it was
    // worked out for, home places first.
    private BasketballPlayer?[] _ratedPlayers = new BasketballPlayer?[32];
    private int[] _ratings = new int[32];
    private readonly EnergyTicks _ticks = new();

    private void AddSecondsPlayed(double seconds)
    {
        secondsPlayed += seconds;
        secondsSinceLastManualTimeout += seconds;
        var coins = new TickCoins(_draws);
        _ticks.UseAndRegen(ref coins);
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

    // Who tires and who rests is read again at the start of every action, when a host may have changed a floor or
    // a roster, and after each substitution, the only change the game makes itself.
    private void KnowWhoPlays()
    {
        _ticks.Know(HomeTeam.ListPlayers, HomePlayersOnFloor, VisitorTeam.ListPlayers, VisitorPlayersOnFloor);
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

        KnowWhoPlays();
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

        // Each slot's bar is worked out once; many calls find nobody below his, and the floor then stands as it
        // is without the bench being ordered.
        var slots = Math.Min(BasketGameConsts.STARTERS_COUNT, floor.Count);
        Span<int> bars = stackalloc int[BasketGameConsts.STARTERS_COUNT];
        var isAnyoneTired = false;
        for (var slot = 0; slot < slots; slot++)
        {
            bars[slot] = Threshold(team, floor[slot], rotation);
            isAnyoneTired |= floor[slot].GameEnergy < bars[slot];
        }

        if (floor.Count == BasketGameConsts.STARTERS_COUNT && !isAnyoneTired)
        {
            return floor;
        }

        FillBench(team, floor);
        var rebuilt = new List<BasketballPlayer>(BasketGameConsts.STARTERS_COUNT);
        for (var slot = 0; slot < slots; slot++)
        {
            var player = floor[slot];
            if (player.GameEnergy >= bars[slot])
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
        var roster = CollectionsMarshal.AsSpan(team.ListPlayers);
        if (_bench.Length < roster.Length)
        {
            _bench = new BasketballPlayer[roster.Length];
            _benchRatings = new int[roster.Length];
        }

        _benchCount = 0;
        for (var place = 0; place < roster.Length; place++)
        {
            var player = roster[place];
            if (IsOnFloor(floor, player))
            {
                continue;
            }

            var rating = RatingOf(team, place, player);
            var energy = player.GameEnergy;
            var at = _benchCount;
            while (at > 0 && (energy > _bench[at - 1].GameEnergy || (energy == _bench[at - 1].GameEnergy && rating > _benchRatings[at - 1])))
            {
                _bench[at] = _bench[at - 1];
                _benchRatings[at] = _benchRatings[at - 1];
                at--;
            }

            _bench[at] = player;
            _benchRatings[at] = rating;
            _benchCount++;
        }
    }

    private int RatingOf(BasketballTeam team, int place, BasketballPlayer player)
    {
        var at = ReferenceEquals(team, HomeTeam) ? place : (_ratedPlayers.Length / 2) + place;
        if (place >= _ratedPlayers.Length / 2)
        {
            return player.GetPlayerRating();
        }

        if (!ReferenceEquals(_ratedPlayers[at], player))
        {
            _ratedPlayers[at] = player;
            _ratings[at] = player.GetPlayerRating();
        }

        return _ratings[at];
    }

    private static bool IsOnFloor(List<BasketballPlayer> floor, BasketballPlayer player)
    {
        foreach (var onFloor in CollectionsMarshal.AsSpan(floor))
        {
            if (ReferenceEquals(onFloor, player))
            {
                return true;
            }
        }

        return false;
    }

    // The first bench player of the slot's position, else the best rested one; he leaves the bench.
    private BasketballPlayer? TakeFromBench(int position)
    {
        if (_benchCount == 0)
        {
            return null;
        }

        var index = 0;
        for (var i = 0; i < _benchCount; i++)
        {
            if (_bench[i].Position == position)
            {
                index = i;
                break;
            }
        }

        var player = _bench[index];
        _benchCount--;
        Array.Copy(_bench, index + 1, _bench, index, _benchCount - index);
        Array.Copy(_benchRatings, index + 1, _benchRatings, index, _benchCount - index);
        _bench[_benchCount] = null!;
        return player;
    }

    private void ClosingGame()
    {
        IsFinished = true;
        if (!IsBlacktopGame && !IsMpgame)
        {
            var homeWon = HomeTeamScore > VisitorTeamScore;
            FinishPlayers(HomeTeam, homeWon);
            FinishPlayers(VisitorTeam, !homeWon);
        }

        ForgetLines(HomeTeam);
        ForgetLines(VisitorTeam);
    }

    // A finished game's lines are still found in its maps; the players need not keep the game alive.
    private void ForgetLines(BasketballTeam team)
    {
        foreach (var player in team.ListPlayers)
        {
            if (ReferenceEquals(player.LineGame, this))
            {
                player.LineGame = null;
                player.Line = null;
            }
        }
    }

    private void FinishPlayers(BasketballTeam team, bool hasWon)
    {
        var map = ReferenceEquals(team, HomeTeam) ? homeTeamStats : visitorTeamStats;
        for (var i = 0; i < team.ListPlayers.Count; i++)
        {
            var player = team.ListPlayers[i];
            var stats = ReferenceEquals(player.LineGame, this) ? player.Line : map.GetValueOrDefault(player.Id);
            player.FinishGame(hasWon, stats?.HasPlayed == true, stats?.GameSuccess ?? 0, i < BasketGameConsts.STARTERS_COUNT);
        }
    }

    /// <summary>
    /// The fair coins of one tick, one for every floor player of both sides, read as the bits of a single draw: a
    /// tick needs ten, and a draw apiece was a quarter of a game's time. A coin is a bit, so it stays a fair one.
    /// </summary>
    private struct TickCoins(ThreadDraws draws)
    {
        private const int BitsPerDraw = 30;

        private int _bits;
        private int _left;

        public int Toss()
        {
            if (_left == 0)
            {
                Draw();
            }

            var coin = _bits & 1;
            _bits >>= 1;
            _left--;
            return coin;
        }

        /// <summary>The next <paramref name="count"/> coins at once, the first in the lowest bit: as many tosses in a row.</summary>
        public int Take(int count)
        {
            if (_left == 0 && count > 0)
            {
                Draw();
            }

            if (count > _left)
            {
                return TakeAcrossDraws(count);
            }

            var coins = _bits & ((1 << count) - 1);
            _bits >>= count;
            _left -= count;
            return coins;
        }

        private void Draw()
        {
            _bits = draws.NextInt(0, (1 << BitsPerDraw) - 1);
            _left = BitsPerDraw;
        }

        private int TakeAcrossDraws(int count)
        {
            var coins = 0;
            for (var i = 0; i < count; i++)
            {
                coins |= Toss() << i;
            }

            return coins;
        }
    }

    /// <summary>
    /// Both sides' energy at every tick: the floor players tire, home before visitors and each side in roster order
    /// (each tosses a coin), and the others rest up to their level's cap. Who tires and who rests is kept, as arrays
    /// of the players themselves, until a roster or a floor changes, which <see cref="Know"/> checks place by place:
    /// the floors change a few times a game, the ticks come by the hundred. A level, and so a cap, never moves
    /// during a game, and only the floor tires: a resting player who reaches his cap stays there, and leaves the
    /// resting list until a floor changes.
    /// </summary>
    private sealed class EnergyTicks
    {
        private const int MaxCoinsTaken = 30;

        private readonly Side _home = new();
        private readonly Side _visitor = new();
        private BasketballPlayer[] _tiring = [];
        private BasketballPlayer[] _resting = [];
        private int[] _restCaps = [];
        private int _tiringCount;
        private int _restingCount;

        public void Know(List<BasketballPlayer> homeRoster, List<BasketballPlayer> homeFloor, List<BasketballPlayer> visitorRoster, List<BasketballPlayer> visitorFloor)
        {
            var home = _home.Know(homeRoster, homeFloor);
            var visitor = _visitor.Know(visitorRoster, visitorFloor);
            if (home && visitor)
            {
                return;
            }

            var players = homeRoster.Count + visitorRoster.Count;
            if (_tiring.Length < players)
            {
                _tiring = new BasketballPlayer[players];
                _resting = new BasketballPlayer[players];
                _restCaps = new int[players];
            }

            _tiringCount = 0;
            _restingCount = 0;
            Sort(CollectionsMarshal.AsSpan(homeRoster), CollectionsMarshal.AsSpan(homeFloor));
            Sort(CollectionsMarshal.AsSpan(visitorRoster), CollectionsMarshal.AsSpan(visitorFloor));
        }

        public void UseAndRegen(ref TickCoins coins)
        {
            // Ten on the floor: their coins come as the bits of one take, not a toss apiece.
            var tiring = _tiring.AsSpan(0, _tiringCount);
            if (tiring.Length <= MaxCoinsTaken)
            {
                var bits = coins.Take(tiring.Length);
                foreach (var player in tiring)
                {
                    player.UseGameEnergy(1, bits & 1);
                    bits >>= 1;
                }
            }
            else
            {
                foreach (var player in tiring)
                {
                    player.UseGameEnergy(1, coins.Toss());
                }
            }

            var i = 0;
            while (i < _restingCount)
            {
                var player = _resting[i];
                var cap = _restCaps[i];
                player.GameEnergy = Math.Min(player.GameEnergy + 1, cap);
                if (player.GameEnergy == cap)
                {
                    _restingCount--;
                    _resting[i] = _resting[_restingCount];
                    _restCaps[i] = _restCaps[_restingCount];
                    continue;
                }

                i++;
            }
        }

        private void Sort(ReadOnlySpan<BasketballPlayer> players, ReadOnlySpan<BasketballPlayer> onCourt)
        {
            foreach (var player in players)
            {
                if (Contains(onCourt, player))
                {
                    _tiring[_tiringCount++] = player;
                }
                else
                {
                    _resting[_restingCount] = player;
                    _restCaps[_restingCount++] = player.MaxGameEnergy;
                }
            }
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

        /// <summary>One side's roster and floor as last seen, place by place.</summary>
        private sealed class Side
        {
            private BasketballPlayer[] _roster = [];
            private BasketballPlayer[] _floor = [];
            private int _rosterCount = -1;
            private int _floorCount = -1;

            // True when both stand as last seen; otherwise they are remembered as they now stand.
            public bool Know(List<BasketballPlayer> roster, List<BasketballPlayer> floor)
            {
                var players = CollectionsMarshal.AsSpan(roster);
                var onCourt = CollectionsMarshal.AsSpan(floor);
                if (Same(onCourt, _floor, _floorCount) && Same(players, _roster, _rosterCount))
                {
                    return true;
                }

                Copy(players, ref _roster);
                Copy(onCourt, ref _floor);
                _rosterCount = players.Length;
                _floorCount = onCourt.Length;
                return false;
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
        }
    }
}
