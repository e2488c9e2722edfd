/*
 * Checks how event texts get their tokens filled. GenerateTokens first puts the drawn or
 * remembered values into the event's map, then GetTransformedText replaces those along with the
 * team, player, scout and gender tokens, and OnChoicePicked keeps the tokens a later event will
 * need. Most tests use small hand-made events, while one runs the shipped catalogues against the
 * shipped team names. The session is global, so it is begun for each test and ended in Dispose.
 */
using System.Text.RegularExpressions;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;
using Condition = ZorEngine20.Models.Game.Events.RandomEventCondition.ConditionType;

namespace ZorEngine20.Tests.Features.Events;

public sealed partial class RandomEventTextTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Initializers run in the order they are written, so this must stay below Session: it reads
    /// the current session, which TestSession.Begin has to set up first.
    /// </summary>
    private readonly BaseProceduralTextEngine _texts = new(EngineSession.Current);
    private readonly TestTeam _team = new("Harbor", "Gulls") { CoachName = "Mara Voss" };

    public void Dispose()
    {
        TestSession.End();
    }

    [Fact]
    public void A_scout_token_names_one_of_the_in_season_scouts_longest_token_first()
    {
        using var root = new TempSaveRoot();
        root.Saver.SetCurrentGameId("6a2f1c3e-5b7a-4c4e-9a51-3f0c2a9e7b12");
        var scout = new ZorEngine20.Models.Scouting.Scout("Okoye", 0, "Port <Varra>") { Gender = ZorEngine20.Models.Scouting.Scout.GENDER_FEMALE };
        // The scout's name reaches the text only through this saved list, as the event itself is
        // given no scout.
        root.Saver.Save(ZorEngine20.Game.ScoutingEngine.PREFS_SCOUTS, new List<ZorEngine20.Models.Scouting.Scout> { scout }, true);

        // ISCOUT is the start of both other tokens. Replacing it first would turn ISCOUTORIGIN
        // into "OkoyeORIGIN", and replacing HER first would break ISCOUTHER.
        var text = new RandomEvent().GetTransformedText(_texts, "ISCOUT of ISCOUTORIGIN told ISCOUTHER", _team, null);

        // Only the opening bracket of the origin is escaped, and the closing one stays as it is.
        Assert.Equal("Okoye of Port &lt;Varra> told her", text);
    }

    [Fact]
    public void Player2_goes_before_player_and_is_removed_without_a_secondary_player()
    {
        var randomEvent = new RandomEvent { SelectedPlayer = new TestPlayer { Name = "Ada Quill" } };

        // PLAYER is contained in PLAYER2, so the wrong order would leave "Ada Quill2" in the first
        // brackets. The brackets make the empty replacement visible.
        Assert.Equal("[] and [Ada Quill]", randomEvent.GetTransformedText(_texts, "[PLAYER2] and [PLAYER]", _team, null));

        randomEvent.SecondaryPlayer = new TestPlayer { Name = "Bo Renn" };
        Assert.Equal("[Bo Renn] and [Ada Quill]", randomEvent.GetTransformedText(_texts, "[PLAYER2] and [PLAYER]", _team, null));
    }

    [Fact]
    public void The_team_tokens_are_filled_longest_first_and_the_names_put_in_are_escaped()
    {
        var team = new TestTeam("Port <i>", "Gulls & Co") { CoachName = "Mara" };
        var randomEvent = new RandomEvent
        {
            SelectedPlayer = new TestPlayer { Name = "<b>Hack" },
            MapTokensAndValues = new() { ["NAME"] = "Voss", ["BAND"] = "The Owls" },
        };

        // TEAM sits inside UTEAM and COACH inside MINORCOACH, so the longer tokens must go first.
        // With no minor coach passed, that token becomes empty, which leaves the two spaces
        // between the slashes.
        var text = randomEvent.GetTransformedText(_texts, "PLAYER / COACH / MINORCOACH / UTEAM / TEAM / CITY / NAME / BAND", team, null);

        Assert.Equal("&lt;b>Hack / Mara /  / The Port &lt;i> Gulls &amp; Co / the Port &lt;i> Gulls &amp; Co / Port &lt;i> / Voss / The Owls", text);
    }

    [Fact]
    public void Gender_words_follow_the_selected_player_and_stay_without_one()
    {
        // The expected word is taken from the player himself, so the test does not depend on the
        // gender a TestPlayer has by default.
        var player = new TestPlayer { Name = "Ada" };
        var he = new RandomEvent { SelectedPlayer = player };

        Assert.Equal(player.GetGenderArticle() + " runs", he.GetTransformedText(_texts, "HEA runs", _team, null));
        Assert.Equal("HEA runs", new RandomEvent().GetTransformedText(_texts, "HEA runs", _team, null));
    }

    [Fact]
    public void The_tokens_of_the_earlier_event_replace_the_drawn_ones_and_a_remembered_choice_keeps_the_asked_tokens()
    {
        var profile = new PlayerProfile
        {
            ListSavedEventsData = [new RandomEventSavedData { EventId = "first", Tokens = new() { ["NAME"] = "Quill" } }],
        };
        // The condition on "first" links this event to the saved one. NAME therefore takes the
        // remembered "Quill" over the drawn "Renn", while BAND, which was not saved, takes the
        // drawn value.
        var sequel = new RandomEvent
        {
            Text = "NAME is back with BAND",
            ListConditions = [new() { Type = Condition.PREVIOUS_EVENT, StringValue = "first" }],
            ListChoices = [new() { ShouldSaveForLater = true, ListTokensToSave = ["BAND"], ChoiceId = "cheered" }, new()],
        };

        sequel.GenerateTokens(profile, ["Renn"], ["The Owls"], null, Session.Universities);
        var saved = sequel.OnChoicePicked(0);

        Assert.Equal(new Dictionary<string, string> { ["NAME"] = "Quill", ["BAND"] = "The Owls" }, sequel.MapTokensAndValues);
        Assert.Equal((sequel.Id, "cheered"), (saved!.EventId, saved.ChoiceId));
        // Only BAND is listed in the choice's tokens to save, so NAME is left out although the map
        // holds it.
        Assert.Equal(new Dictionary<string, string> { ["BAND"] = "The Owls" }, saved.Tokens);
        // The second choice does not ask to be saved, so picking it yields no record.
        Assert.Null(sequel.OnChoicePicked(1));
    }

    [Theory]
    [InlineData("RandomEvents")]
    [InlineData("CareerRandomEvents")]
    public void No_shipped_event_text_doubles_the_article_a_team_name_brings(string asset)
    {
        using var root = new TempSaveRoot();
        root.Saver.SetCurrentGameId("3c1d9e2a-7f4b-4a6e-8b20-5d9f1e3a7c44");
        var catalogue = new JsonGameAssets().Load<RandomEvents>(asset);
        var data = JsonConverter.FromResFile<TeamData>("Data/teams");
        var cities = data.listCities.Concat(data.ListAlternateCities).Where(city => !city.IsCustom).Select(city => city.name).ToList();
        var names = data.listTeamNames.Select(name => name.name).ToList();

        // Every city and every team name once: the name of the coach team is what brings an article.
        for (var i = 0; i < Math.Max(cities.Count, names.Count); i++)
        {
            // The loop runs to the longer list's length and the remainder wraps the shorter one:
            // with 3 cities and 5 names, round 3 pairs the first city with the fourth name.
            var team = new FootballTeam(cities[i % cities.Count], names[i % names.Count], null) { CoachName = "Mara Voss" };
            foreach (var randomEvent in catalogue.ListEvents)
            {
                randomEvent.SelectedPlayer = new TestPlayer { Name = "Ada Quill" };
                randomEvent.SecondaryPlayer = new TestPlayer { Name = "Bo Renn" };
                // The catalogue's events are reused for each team, so their tokens are generated
                // anew before the texts are read.
                randomEvent.GenerateTokens(null, ["Renn"], ["The Owls"], null, Session.Universities);
                var texts = randomEvent.ListChoices.SelectMany(choice => new[] { choice.Text, choice.Consequence }).Prepend(randomEvent.Text);
                foreach (var text in texts)
                {
                    var shown = randomEvent.GetTransformedText(_texts, text, team, null);
                    Assert.False(DoubledArticle().IsMatch(shown), $"{randomEvent.Id} reads: {shown}");
                }
            }
        }
    }

    [Fact]
    public void Only_the_tokens_the_text_holds_are_drawn()
    {
        // The leftover OLD entry shows that generating tokens also clears earlier values, not just
        // that it adds none for a text without tokens.
        var randomEvent = new RandomEvent { Text = "A quiet day.", MapTokensAndValues = new() { ["OLD"] = "gone" } };

        randomEvent.GenerateTokens(null, ["Renn"], ["The Owls"], null, Session.Universities);

        Assert.Empty(randomEvent.MapTokensAndValues);
    }

    /// <summary>
    /// Case is ignored so that "the The" counts too, and the word boundaries keep "the theatre"
    /// from matching.
    /// </summary>
    [GeneratedRegex(@"\bthe\s+the\b", RegexOptions.IgnoreCase)]
    private static partial Regex DoubledArticle();
}
