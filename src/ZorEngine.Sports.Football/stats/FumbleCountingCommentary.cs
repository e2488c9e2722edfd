using ZorEngine20.Narrative;

/// <summary>
/// Passes every line on to the commentary it wraps and counts the lost fumbles, which no record keeps: a fumble
/// is lost when the ball had not already changed sides on the snap (a fourth-down sack gives it up on downs
/// first). Each match gets a wrapper of its own; they share the count.
/// </summary>
internal sealed class FumbleCountingCommentary(IFootballOnFieldPersonaEngine inner, FumbleCountingCommentary.Count count) : IFootballOnFieldPersonaEngine
{
    private bool _ballChangedSides;

    public FumbleCountingCommentary(IFootballOnFieldPersonaEngine inner)
        : this(inner, new Count())
    {
    }

    /// <summary>The lost fumbles counted so far by this wrapper and the ones made from it.</summary>
    public long LostFumbles => Interlocked.Read(ref count.Value);

    public void Init() => inner.Init();

    public void Clear() => inner.Clear();

    public string GetMessageToDisplay() => inner.GetMessageToDisplay();

    public IFootballOnFieldPersonaEngine ForAnotherMatch() => new FumbleCountingCommentary(inner.ForAnotherMatch(), count);

    public void OnSnapStarted()
    {
        _ballChangedSides = false;
        inner.OnSnapStarted();
    }

    public void OnPlayCountered() => inner.OnPlayCountered();

    public void onSack(FootballPlayer quarterback, List<FootballPlayer> listSackingPlayers) => inner.onSack(quarterback, listSackingPlayers);

    public void onFumble(FootballPlayer quarterback, FootballPlayer defender)
    {
        if (!_ballChangedSides)
        {
            Interlocked.Increment(ref count.Value);
        }

        inner.onFumble(quarterback, defender);
    }

    public void onPunt(int distanceToGoal) => inner.onPunt(distanceToGoal);

    public void onFieldGoal(FootballPlayer kicker, bool success, int distanceToGoal) => inner.onFieldGoal(kicker, success, distanceToGoal);

    public void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        inner.onPassFailed(quarterback, offenseStrategy, defenseStrategy);

    public void onPassSuccessful(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        inner.onPassSuccessful(quarterback, receiver, yardsForPass, offenseStrategy, defenseStrategy);

    public void onPassAndRush(FootballPlayer quarterback, FootballPlayer receiver, int yardsForPass, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        inner.onPassAndRush(quarterback, receiver, yardsForPass, yardsRush, offenseStrategy, defenseStrategy);

    public void onReceptionFailed(FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        inner.onReceptionFailed(quarterback, receiver, offenseStrategy, defenseStrategy);

    public void onInterception(FootballPlayer quarterback, FootballPlayer defender) => inner.onInterception(quarterback, defender);

    public void onRushFailed(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        inner.onRushFailed(quarterback, rusher, yardsRush, offenseStrategy, defenseStrategy);

    public void onRunningPlay(FootballPlayer quarterback, FootballPlayer rusher, int yardsRush, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy) =>
        inner.onRunningPlay(quarterback, rusher, yardsRush, offenseStrategy, defenseStrategy);

    public void onTouchdown(FootballTeam currentOffenseTeam) => inner.onTouchdown(currentOffenseTeam);

    public void onTurnChange(FootballTeam currentOffenseTeam)
    {
        _ballChangedSides = true;
        inner.onTurnChange(currentOffenseTeam);
    }

    public void onTurnover(FootballTeam currentOffenseTeam) => inner.onTurnover(currentOffenseTeam);

    public void OnTrainingBonusEarned(FootballPlayer player, int bonus) => inner.OnTrainingBonusEarned(player, bonus);

    /// <summary>The count the wrappers of one measurement share.</summary>
    internal sealed class Count
    {
        public long Value;
    }
}
