using ZorEngine20;

namespace Game.Tests.UI;

/// <summary>Every colour the league gives its clubs, and the extremes a custom colour can reach, as theory data.</summary>
internal static class TeamColourCases
{
    public static TheoryData<string> All()
    {
        var colours = new TheoryData<string>("#FFFFFF", "#000000", "#FFFF00", "#808080");
        foreach (var colour in EngineSession.Current.Data.GetTeamData().listColors)
        {
            colours.Add(colour.code);
        }

        return colours;
    }
}
