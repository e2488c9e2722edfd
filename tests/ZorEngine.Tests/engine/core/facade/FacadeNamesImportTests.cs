using System.Text.Json;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Core;

public sealed class FacadeNamesImportTests : IDisposable
{
    private readonly FacadeSlot _slot = new();
    private readonly FootballSeason _season;

    public FacadeNamesImportTests() => _season = _slot.StartLeague(31);

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_good_file_renames_players_by_name_and_teams_by_city_and_is_saved()
    {
        var (first, second) = (_season.ListTeams[0].ListPlayers[0], _season.ListTeams[1].ListPlayers[0]);
        var (firstJersey, secondName) = (first.JerseyNumber, second.Name);
        var team = _season.ListTeams[2];
        var logo = _season.ListTeams[3].Logo;
        var file = Write(new
        {
            Version = 1.0,
            ListPlayers = new object[]
            {
                new { Id = first.Name, Name = "  Early Entry  ", Jersey = 5 },
                new { Id = first.Name, Name = "  Ray Nakano ", Jersey = -1, Avatar = "https://img.example/ray.png" },
                new { Id = second.Name, Name = "", Jersey = 0, Avatar = "https://img.example/ray.gif" },
                new { Id = "Nobody In This League", Name = "Ghost", Jersey = 9 },
            },
            ListTeams = new object[] { new { City = team.City, Name = " Harbor Owls ", Logo = logo, Color = "Red", CustomLogo = "default/owls" } },
        });

        ZorEngine.ImportNamesFromFile(_slot.Session, file);

        Assert.Equal(("Ray Nakano", firstJersey), (first.Name, first.JerseyNumber));
        Assert.Equal((secondName, 0), (second.Name, second.JerseyNumber));
        Assert.Equal(("Harbor Owls", logo, "default/owls"), (team.Name, team.Logo, team.CustomLogoUrl));

        EngineSession.Current.Data.RestartGame();
        Assert.Equal("https://img.example/ray.png", EngineSession.Current.Data.GetPlayerAvatar(first.Id));
        Assert.Null(EngineSession.Current.Data.GetPlayerAvatar(second.Id));
        var stored = _slot.StoredSeason();
        Assert.Equal("Ray Nakano", stored.GetPlayerById(first.Id)!.Name);
        Assert.Equal("Harbor Owls", stored.getTeamById(team.Id)!.Name);
    }

    [Theory]
    [InlineData("A", false)]
    [InlineData("Ab", true)]
    [InlineData("   Ab   ", true)]
    [InlineData("abcdefghijklmnopqrstuvwxyzabcde", true)]
    [InlineData("abcdefghijklmnopqrstuvwxyzabcdef", false)]
    public void A_team_takes_a_name_of_2_to_31_characters_after_trimming(string name, bool taken)
    {
        var team = _season.ListTeams[4];
        var before = team.Name;

        ZorEngine.ImportNames(_slot.Session, new ImportData { Version = 2, ListTeams = [new ImportData.ImportTeam { City = team.City, Name = name }] });

        Assert.Equal(taken ? name.Trim() : before, team.Name);
    }

    [Theory]
    [InlineData("logo_not_shipped", false)]
    [InlineData("../../secrets", false)]
    [InlineData("", false)]
    [InlineData(null, true)]
    public void Only_logos_the_game_ships_are_taken(string? logo, bool useShipped)
    {
        var team = _season.ListTeams[5];
        var before = team.Logo;
        var shipped = _season.ListTeams[6].Logo;

        ZorEngine.ImportNames(_slot.Session, new ImportData { Version = 1, ListTeams = [new ImportData.ImportTeam { City = team.City, Logo = useShipped ? shipped : logo }] });

        Assert.Equal(useShipped ? shipped : before, team.Logo);
    }

    // The shapes themselves are the image check's; here, what a received file could use to get out of them.
    [Theory]
    [InlineData("https://cdn.example/logo.png", true)]
    [InlineData("default/logo_owl", true)]
    [InlineData("http://cdn.example/logo.png", false)]
    [InlineData("https://cdn.example/logo.PNG", false)]
    [InlineData("https://cdn.example/../up/logo.png", false)]
    [InlineData("https://user:pass@cdn.example/logo.png", false)]
    [InlineData("https://cdn.example/a b.png", false)]
    [InlineData("https://.png", false)]
    [InlineData("default/../../../etc/passwd", false)]
    [InlineData("file:///home/user/logo.png", false)]
    [InlineData(null, false)]
    public void Image_references_are_the_games_own_forms_only(string? url, bool valid) =>
        Assert.Equal(valid, ZorEngine.ValidateImageUrl(url));

    [Fact]
    public void Story_characters_keep_their_names_but_take_the_rest()
    {
        var players = _season.ListTeams[7].ListPlayers;
        players[0].Name = "Vorthal";
        players[1].Name = "Kim";
        var (antagonist, plain) = (players[0], players[1]);

        ZorEngine.ImportNames(_slot.Session, new ImportData
        {
            Version = 1,
            ListPlayers =
            [
                new ImportData.ImportPlayer { Id = "Vorthal", Name = "Someone Else", Jersey = 77, Avatar = "npc/portrait_1" },
                new ImportData.ImportPlayer { Id = "Kim", Name = "Ondraya Jr", Jersey = 78 },
            ],
        });

        Assert.Equal(("Vorthal", 77), (antagonist.Name, antagonist.JerseyNumber));
        Assert.Equal(("Kim", 78), (plain.Name, plain.JerseyNumber));
        Assert.Equal("npc/portrait_1", EngineSession.Current.Data.GetPlayerAvatar(antagonist.Id));
    }

    [Theory]
    [InlineData("ONDRAYA Jr")]
    [InlineData("vorthal")]
    [InlineData("\uFF36\uFF4F\uFF52\uFF54\uFF48\uFF41\uFF4C")]
    public void Look_alikes_of_a_story_characters_name_in_case_or_width_are_not_given_to_anyone(string lookAlike)
    {
        var player = _season.ListTeams[7].ListPlayers[1];
        player.Name = "Kim";

        ZorEngine.ImportNames(_slot.Session, new ImportData { Version = 1, ListPlayers = [new ImportData.ImportPlayer { Id = "Kim", Name = lookAlike }] });

        Assert.Equal("Kim", player.Name);
    }

    [Fact]
    public void A_file_with_team_entries_only_saves_no_portrait_map()
    {
        ZorEngine.ImportNames(_slot.Session, new ImportData { Version = 1, ListTeams = [new ImportData.ImportTeam { City = _season.ListTeams[0].City, Name = "Comets" }] });

        Assert.DoesNotContain(_slot.Saver.Writes, write => write.Key == DataContainer.PREFS_AVATARS);
        Assert.Contains(_slot.Saver.Writes, write => write.Key == DataContainer.PREFS_SEASON);
    }

    public static TheoryData<string, ImportDataRefusal> BadFiles()
    {
        var longName = new string('x', ImportData.MaxNameLength + 1);
        return new TheoryData<string, ImportDataRefusal>
        {
            { "this is not json", ImportDataRefusal.NotJson },
            { "{\"Version\": 1, \"ListPlayers\": [", ImportDataRefusal.NotJson },
            { "[{\"Version\": 1}]", ImportDataRefusal.WrongShape },
            { "{\"Version\": 1, \"ListPlayers\": 5}", ImportDataRefusal.WrongShape },
            { "{\"Version\": 1, \"ListPlayers\": [{\"Id\": \"A\", \"Jersey\": \"seven\"}]}", ImportDataRefusal.WrongShape },
            { "{\"Version\": 1, \"ListTeams\": [null]}", ImportDataRefusal.WrongShape },
            { "{\"ListTeams\": [{\"City\": \"X\", \"Name\": \"Owls\"}]}", ImportDataRefusal.BadVersion },
            { "{\"Version\": 0}", ImportDataRefusal.BadVersion },
            { "{\"Version\": -3.5}", ImportDataRefusal.BadVersion },
            { "{\"Version\": \"NaN\"}", ImportDataRefusal.BadVersion },
            { "{\"Version\": 1, \"ListPlayers\": [{\"Id\": \"A\", \"Name\": \"" + longName + "\"}]}", ImportDataRefusal.OversizeText },
            { "{\"Version\": 1, \"ListTeams\": [{\"City\": \"A\", \"CustomLogo\": \"https://x/" + new string('y', ImportData.MaxReferenceLength) + ".png\"}]}", ImportDataRefusal.OversizeText },
            { Player("Ace\\u0007"), ImportDataRefusal.UnsafeText },
            { Player("Ace\\nBold"), ImportDataRefusal.UnsafeText },
            { Player("\\u202EecA"), ImportDataRefusal.UnsafeText },
            { Player("A\\u200Bce"), ImportDataRefusal.UnsafeText },
            { Player("\\uFFFD\\uFFFD"), ImportDataRefusal.UnsafeText },
            { Player("Z" + string.Concat(Enumerable.Repeat("\\u0301", 40))), ImportDataRefusal.UnsafeText },
            // The JSON reader itself refuses a lone surrogate.
            { Player("\\uD800ce"), ImportDataRefusal.WrongShape },
            { "{\"Version\": 1, \"ListTeams\": [{\"City\": \"A\", \"Name\": \"<b>Owls\"}]}", ImportDataRefusal.UnsafeText },
            { Player("\u05E9\u05DE\u05D5\u05D0\u05DC"), ImportDataRefusal.RightToLeftText },
            { "{\"Version\": 1, \"ListTeams\": [{\"City\": \"A\", \"Name\": \"Coach \u0645\u062D\u0645\u062F\"}]}", ImportDataRefusal.RightToLeftText },
            { "{\"Version\": 1, \"ListTeams\": [{\"City\": \"\u05D7\u05D9\u05E4\u05D4\", \"Name\": \"Owls\"}]}", ImportDataRefusal.RightToLeftText },
            { "{\"Version\": 1, \"ListPlayers\": [{\"Id\": \"A\", \"Jersey\": 2147483647}]}", ImportDataRefusal.BadJersey },
            { "{\"Version\": 1, \"ListPlayers\": [{\"Id\": \"A\", \"Jersey\": 100}]}", ImportDataRefusal.BadJersey },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_refused_and_changes_nothing(string text, ImportDataRefusal reason)
    {
        // The bad entry comes last: a file refused part-way would already have renamed the first team.
        var team = _season.ListTeams[0];
        var file = Path.Combine(_slot.Root.Root, "names.json");
        var good = "{\"City\": " + JsonSerializer.Serialize(team.City) + ", \"Name\": \"Renamed\"}";
        File.WriteAllText(file, text.Replace("\"ListTeams\": [", "\"ListTeams\": [" + good + ", ", StringComparison.Ordinal));
        var writes = _slot.Saver.Writes.Count;
        var name = team.Name;

        var refusal = Assert.Throws<ImportDataException>(() => ZorEngine.ImportNamesFromFile(_slot.Session, file));

        Assert.Equal(reason, refusal.Reason);
        Assert.Equal(name, team.Name);
        Assert.Equal(writes, _slot.Saver.Writes.Count);
    }

    [Fact]
    public void A_file_too_large_or_missing_is_refused_unread()
    {
        var file = Path.Combine(_slot.Root.Root, "huge.json");
        File.WriteAllText(file, "{\"Version\": 1, \"Pad\": \"" + new string(' ', (int)ZorEngine.MaxImportFileBytes) + "\"}");

        Assert.Equal(ImportDataRefusal.FileTooLarge, Assert.Throws<ImportDataException>(() => ZorEngine.ImportNamesFromFile(_slot.Session, file)).Reason);
        Assert.Equal(ImportDataRefusal.Unreadable, Assert.Throws<ImportDataException>(() => ZorEngine.ImportNamesFromFile(_slot.Session, file + ".missing")).Reason);
    }

    [Fact]
    public void Bytes_that_are_not_utf8_are_refused_rather_than_read_as_replacement_characters()
    {
        var file = Path.Combine(_slot.Root.Root, "latin1.json");
        var text = System.Text.Encoding.ASCII.GetBytes("{\"Version\": 1, \"ListTeams\": [{\"City\": \"A\", \"Name\": \"Ow?ls\"}]}");
        text[Array.IndexOf(text, (byte)'?')] = 0xE9;
        File.WriteAllBytes(file, text);

        Assert.Equal(ImportDataRefusal.NotUtf8, Assert.Throws<ImportDataException>(() => ZorEngine.ImportNamesFromFile(_slot.Session, file)).Reason);
    }

    [Fact]
    public void A_device_or_a_link_to_one_is_refused_before_it_is_read()
    {
        // An endless device: read whole it would never end, and its length says 0.
        const string device = "/dev/zero";
        if (!File.Exists(device))
        {
            return;
        }

        var link = Path.Combine(_slot.Root.Root, "names.json");
        File.CreateSymbolicLink(link, device);

        Assert.Equal(ImportDataRefusal.NotAFile, Assert.Throws<ImportDataException>(() => ZorEngine.ImportNamesFromFile(_slot.Session, device)).Reason);
        Assert.Equal(ImportDataRefusal.NotAFile, Assert.Throws<ImportDataException>(() => ZorEngine.ImportNamesFromFile(_slot.Session, link)).Reason);
    }

    private static string Player(string name) => "{\"Version\": 1, \"ListPlayers\": [{\"Id\": \"A\", \"Name\": \"" + name + "\"}]}";

    private string Write(object content)
    {
        var file = Path.Combine(_slot.Root.Root, "names.json");
        File.WriteAllText(file, JsonSerializer.Serialize(content));
        return file;
    }
}
