/*
 * Checks the shipped goal templates, surname list, legend pools and monument texts against rules
 * the engine relies on. The tests load the real assets, so a data edit can fail them without any
 * code change. xUnit builds a new instance for each case, so a session is begun before it and
 * ended by Dispose after it. The monument test also uses that session, for its procedural text
 * engine.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Souvenirs;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Tests.Fixtures;
using GoalType = ZorEngine20.Models.Baseball.BaseballPlayerGoalMetadata.GoalType;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The authored baseball content: a goal template for every goal type, for the right kind of player, with a usable range.</summary>
public sealed class BaseballContentTests : IDisposable
{
    /// <summary>
    /// Types listed here must have pitcher templates; a type left out is expected to be for
    /// batters, so a new pitcher goal has to be added here too.
    /// </summary>
    private static readonly GoalType[] PitcherGoals = [GoalType.K, GoalType.INNINGS, GoalType.WINS];

    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    private static BaseballPlayerGoalMetadatas Goals() => new JsonGameAssets().Load<BaseballPlayerGoalMetadatas>(BaseballPlayerGoalMetadatas.AssetName);

    [Fact]
    public void Every_goal_type_has_one_template_for_the_kind_of_player_it_counts()
    {
        var goals = Goals().ListMetadatas;

        // Comparing the whole sorted sequence with the enum's values catches a missing type and
        // also a type with two templates.
        Assert.Equal(Enum.GetValues<GoalType>(), goals.Select(goal => goal.Type).Order());
        Assert.All(goals, goal => Assert.Equal(!PitcherGoals.Contains(goal.Type), goal.IsForBatters));
        Assert.Equal(goals.Count, goals.Select(goal => goal.Id).Distinct().Count());
    }

    [Fact]
    public void Every_goal_has_a_positive_range_and_names_its_target()
    {
        Assert.All(Goals().ListMetadatas, goal =>
        {
            // InRange includes both ends, so a minimum equal to the maximum passes, while a
            // minimum of 0 or one above the maximum fails.
            Assert.InRange(goal.MinRange, 1, goal.MaxRange);
            Assert.True(goal.IsEnabled);
            Assert.Contains(" X ", goal.Description, StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// Four and three add up to seven templates, one for each goal type, so adding a type means
    /// changing a count here as well.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void A_batter_and_a_pitcher_each_draw_from_their_own_templates(bool isBatter, int count) =>
        Assert.Equal(count, Goals().For(isBatter).Count());

    [Theory]
    [InlineData(BaseballPlayer.CheaperTrainingLegendSurname)]
    [InlineData(BaseballPlayer.FielderLegendSurname)]
    public void The_fixed_legend_surnames_are_names_of_no_ordinary_generated_player(string surname)
    {
        // A generated player who drew one of these surnames could be mistaken for the fixed
        // legend, so the ordinary name list must not hold them.
        var names = JsonConverter.FromResFile<List<string>>("Data/lastnames");

        Assert.DoesNotContain(surname, names);
        Assert.NotEqual(BaseballPlayer.CheaperTrainingLegendSurname, BaseballPlayer.FielderLegendSurname);
    }

    [Fact]
    public void The_legends_pool_holds_two_of_every_position_and_starters_and_relievers_each_a_distinct_real_player()
    {
        // Legends are stored in the same files as the clubs' players, under the free agents' key.
        var batters = JsonConverter.FromResFile<Dictionary<string, List<BaseballBatter>>>("Data/batters")[SportsTeam.FREE_AGENTS_NAME];
        var pitchers = JsonConverter.FromResFile<Dictionary<string, List<BaseballPitcher>>>("Data/pitchers")[SportsTeam.FREE_AGENTS_NAME];
        var legends = batters.Cast<BaseballPlayer>().Concat(pitchers).ToList();

        Assert.All(BaseballBatter.POSITIONS_LIST, position => Assert.True(batters.Count(batter => batter.preferedPosition == position) >= 2, position));
        Assert.True(pitchers.Count(pitcher => pitcher.IsStarter) >= 5 && pitchers.Count(pitcher => !pitcher.IsStarter) >= 3);
        // Ids and names are checked across batters and pitchers together, so a legend may not
        // appear once on each side.
        Assert.Equal(legends.Count, legends.Select(legend => legend.UniqueId).Distinct().Count());
        Assert.Equal(legends.Count, legends.Select(legend => legend.Name).Distinct().Count());
        Assert.All(legends, legend => Assert.True(legend.IsLegendary() && legend.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR, legend.Name));
        // A legend plays like one: his career reads as a star's.
        Assert.All(legends, legend => Assert.True(legend.GetPlayerRating() >= 70, legend.Name + " " + legend.GetPlayerRating()));
    }

    [Theory]
    [InlineData(SouvenirType.HOF, true)]
    [InlineData(SouvenirType.MVP, true)]
    [InlineData(SouvenirType.ROY, true)]
    [InlineData(SouvenirType.CUP, false)]
    [InlineData(SouvenirType.CONFERENCE_TITLE, false)]
    [InlineData(SouvenirType.COTY, false)]
    public void Every_monument_kind_reads_as_a_finished_sentence_for_a_decorated_player_a_plain_one_and_a_club(SouvenirType souvenir, bool isPlayer)
    {
        var texts = new JsonGameAssets().Load<StadiumData>(nameof(StadiumData)).ListSouvenirTextMetadatas;
        var decorated = new BaseballBatter { Name = "Ilse Varga", preferedPosition = "SS" };
        // Two all-star titles and several others give the text repeated and mixed honours to put
        // into words.
        decorated.ListTitles.AddRange([BaseballBatter.BATTER_TITLE_ALL_STAR, BaseballBatter.BATTER_TITLE_ALL_STAR, BaseballBatter.BATTER_TITLE_MVP,
            BaseballBatter.BATTER_TITLE_DEFENDER_YEAR, BaseballBatter.BATTER_TITLE_POSITION_YEAR]);
        // A club's souvenir has no player behind it, so the entity is null and the text must use
        // the club name passed in.
        var entities = isPlayer ? new object?[] { decorated, BaseballPitcher.GeneratePitcher("Ada Brandt", 2, true, 0) } : [null];

        foreach (var type in Enum.GetValues<SouvenirMonumentType>())
        {
            var kinds = texts.Where(meta => meta.Type == type).ToList();
            Assert.NotEmpty(kinds);
            // Each pass samples one template of the type, so twenty passes reach more of the
            // wordings than a single one would.
            for (var draw = 0; draw < 20; draw++)
            {
                foreach (var entity in entities)
                {
                    var name = (entity as SportsPlayer)?.Name ?? "Harrowmere Larks";
                    var text = kinds.Sample()!.GenerateDescription(souvenir, name, SouvenirSection.MainEntrance, entity, Session.Data.ProceduralTextEngine);

                    Assert.Contains(name, text, StringComparison.Ordinal);
                    // The match is case-sensitive: it finds placeholders left in capitals,
                    // unexpanded braces or bars, a paragraph tag, and the doubled or stray
                    // punctuation that an empty substitution leaves behind.
                    Assert.DoesNotMatch(@"NAME|POSITION|DEFENDER|\bAS\b|<p>|[{}|]|\.\.|,\.|\s\.", text);
                    Assert.EndsWith(".", text, StringComparison.Ordinal);
                    // A sentence that stops on an article or "of" has lost the word that should
                    // follow it.
                    Assert.DoesNotMatch(@"\b(a|an|the|of)\.$", text);
                    // Only the decorated batter must have his position and all-star honours named,
                    // and rookie souvenirs are exempt. For the plain pitcher and the club the
                    // first condition already holds.
                    Assert.True(entity != decorated || souvenir == SouvenirType.ROY || (text.Contains("shortstop", StringComparison.Ordinal) && text.Contains("All-star", StringComparison.Ordinal)), text);
                }
            }
        }
    }
}
