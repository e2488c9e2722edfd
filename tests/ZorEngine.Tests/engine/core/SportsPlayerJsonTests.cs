/*
 * Checks that a property declared as the abstract SportsPlayer comes back from a JSON deep copy as
 * its concrete type, and that a sport with no player type is refused. The constructor registers
 * TestPlayer in static state, so Dispose has to put the built-in types back for the tests that
 * follow.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Core;

[Collection("ProcessState")]
public sealed class SportsPlayerJsonTests : IDisposable
{
    public SportsPlayerJsonTests() => SportsPlayerTypes.Register<TestPlayer>(GameType.Football);

    public void Dispose() => SportsPlayerTypes.RegisterBuiltInTypes();

    [Fact]
    public void A_value_declared_as_the_abstract_player_keeps_the_running_sports_fields()
    {
        var holder = new PlayerHolder { Star = new TestPlayer { Rating = 88, Name = "Okafor" } };

        var back = JsonConverter.DeepCopy(holder);

        var star = Assert.IsType<TestPlayer>(back.Star);
        Assert.Equal(88, star.Rating);
        Assert.Equal("Okafor", star.Name);
        // The test never sets Id, so the copy must carry over whatever value the holder's player
        // has.
        Assert.Equal(holder.Star.Id, star.Id);
    }

    [Fact]
    public void A_sport_without_a_player_type_is_a_clear_error() =>
        Assert.Throws<NotSupportedException>(() => JsonConverter.FromJson<PlayerHolder>("{\"Star\":{\"Name\":\"x\"}}", GameType.Racing));

    public sealed class PlayerHolder
    {
        public SportsPlayer? Star { get; set; }
    }
}
