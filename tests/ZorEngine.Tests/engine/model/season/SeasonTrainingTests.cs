/*
 * Checks training: what the user's team pays, when training is refused, how the other teams
 * answer, and when the feed and the chronicle take note. The short TrainPlayer overload only
 * trains and charges, while the one taking the session and the teams also sets off the answers and
 * notes. Three teams cover the cases: the user's, a rival with a fully trained star and two tied
 * players, and one with nobody left to train. The feed and chronicle doubles are wired into the
 * current session, which Dispose ends.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class SeasonTrainingTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly TestPlayer _selected = new() { Rating = 60 };
    private readonly TestTeam _userTeam;
    private readonly TestPlayer _openBest = new() { Rating = 80 };
    private readonly TestPlayer _openTied = new() { Rating = 80 };
    private readonly TestPlayer _fullyTrained = new() { Rating = 95, TrainingBonus = 5 };
    private readonly TestTeam _rival;
    private readonly TestTeam _exhausted = new("Reno", "Miners", new TestPlayer { Rating = 70, TrainingBonus = 6 });
    private readonly TestSeason _season;
    private readonly Feed _feed = new();
    private readonly Chronicle _chronicle = new();

    /// <summary>
    /// The teams and the season are built here because C# field initialisers can't refer to other
    /// instance fields such as _selected.
    /// </summary>
    public SeasonTrainingTests()
    {
        _userTeam = new TestTeam("Seattle", "Comets", _selected, new TestPlayer { Rating = 99 });
        _rival = new TestTeam("Tacoma", "Ironclads", _fullyTrained, _openBest, _openTied);
        _season = TestSeason.With(_userTeam, _rival, _exhausted);
        EngineSession.Current.Data.SetNarrativeFactories(GameType.Football, new(Persona: () => _feed));
        Session.Wiring.Chronicler = _chronicle;
    }

    public void Dispose()
    {
        TestSession.End();
        RandomExtension.Unseed();
    }

    [Fact]
    public void The_team_pays_the_general_training_price_and_never_falls_below_0()
    {
        var price = _selected.GetNextTrainingLevelPrice();
        // The first training leaves 7 points. The second costs more than that but still goes
        // through, and the balance stops at 0 instead of turning negative.
        _userTeam.TrainingPoints = price + 7;

        _season.TrainPlayer(_selected, _userTeam);
        _season.TrainPlayer(_selected, _userTeam);

        Assert.Equal((0, 2), (_userTeam.TrainingPoints, _selected.TrainingBonus));
    }

    [Theory]
    [InlineData(SportsTrainingType.Stat1)]
    [InlineData(SportsTrainingType.Stat3)]
    public void A_training_at_five_stars_is_refused_and_costs_nothing_and_nobody_answers_it(SportsTrainingType type)
    {
        // Both stats start at five stars, so each row meets the limit on the stat it trains.
        _selected.TrainingBonus = 5;
        _selected.TrainingBonusStats3 = 5;
        var points = (_userTeam.TrainingPoints, _rival.TrainingPoints);

        // The Stat1 row takes the short overload and the Stat3 row the full one, so the refusal is
        // checked on both paths. Unchanged rival points show that no answer followed.
        if (type == SportsTrainingType.Stat1)
        {
            _season.TrainPlayer(_selected, _userTeam);
        }
        else
        {
            _season.TrainPlayer(Session, _season.Teams, _selected, _userTeam, type);
        }

        Assert.Equal((5, 5), (_selected.TrainingBonus, _selected.TrainingBonusStats3));
        Assert.Equal(points, (_userTeam.TrainingPoints, _rival.TrainingPoints));
        Assert.False(_selected.HasReceivedSixthStarTraining());
    }

    [Fact]
    public void Every_other_team_answers_by_training_its_best_player_still_open_to_training()
    {
        // Both prices are taken before the training, because the call raises the level that the
        // next price is computed from.
        var userPoints = _userTeam.TrainingPoints - _selected.GetNextTrainingLevelPrice(SportsTrainingType.Stat3);
        var rivalPoints = _rival.TrainingPoints - _openBest.GetNextTrainingLevelPrice(SportsTrainingType.Stat3);

        _season.TrainPlayer(Session, _season.Teams, _selected, _userTeam, SportsTrainingType.Stat3);

        // The rival's 95-rated player is passed over because his TrainingBonus is already 5, even
        // though Stat3 is what gets trained. The two players at 80 tie, and the earlier one on the
        // roster wins. The user's own 99-rated player gets nothing, since only other teams answer.
        Assert.Equal([1, 0, 0, 1, 0, 0], new[] { _selected, _userTeam.Roster[1], _fullyTrained, _openBest, _openTied, _exhausted.Roster[0] }.Select(p => p.TrainingBonusStats3));
        // The exhausted team's one player has a bonus of 6, so it trains nobody and keeps its 500
        // points.
        Assert.Equal((userPoints, rivalPoints, 500), (_userTeam.TrainingPoints, _rival.TrainingPoints, _exhausted.TrainingPoints));
    }

    /// <summary>
    /// The rows sit on the limits: a post appears at a roll of 5 but not 6, and a chronicle entry
    /// at 9 but not 10.
    /// </summary>
    [Theory]
    [InlineData(5, 9, true, true)]
    [InlineData(6, 9, false, true)]
    [InlineData(1, 10, true, false)]
    [InlineData(100, 100, false, false)]
    public void The_feed_and_the_chronicle_may_take_note_of_the_users_training(int postRoll, int chronicleRoll, bool posted, bool chronicled)
    {
        // Looks for a seed whose first two D100 rolls are the wanted ones, post first and
        // chronicle second. A new roll ahead of them in TrainPlayer, or a swap of the two, would
        // break these rows.
        SeededDraws.SeedSoThat(() => RandomExtension.RollD100() == postRoll && RandomExtension.RollD100() == chronicleRoll);

        _season.TrainPlayer(Session, _season.Teams, _selected, _userTeam, SportsTrainingType.Stat1);

        Assert.Equal(posted, _feed.Posts.Contains((_selected, _userTeam)));
        Assert.Equal(chronicled, _chronicle.Entries.Contains((ChronicleType.Training, _selected.Id, _userTeam.Id)));
    }

    private sealed class Feed : ISeasonPersonaEngine
    {
        public List<(SportsPlayer, SportsTeam)> Posts { get; } = [];

        public PersonaFlavorData? FlavorData => null;

        public void InitFlavorData(PersonaFlavorData flavorData)
        {
        }

        public void AddTrainingMessage(SportsPlayer player, SportsTeam team) => Posts.Add((player, team));
    }

    private sealed class Chronicle : IChroniclerEngine
    {
        public List<(ChronicleType, string, string)> Entries { get; } = [];

        public void AddChronicle(ChronicleType type, string playerId, string teamId) => Entries.Add((type, playerId, teamId));
    }
}
