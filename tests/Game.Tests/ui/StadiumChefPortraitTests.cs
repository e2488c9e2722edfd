/*
 * Checks the chef's portrait before and after a chef is set, and the text that lists his
 * specialties. The portrait starts with the plus showing and the figure hidden; SetChef swaps them
 * and applies colours, hair and expression in one call.
 */
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Microsoft.Xna.Framework;
using ZorEngine20.Models.Stadium;

namespace Game.Tests.UI;

/// <summary>The chef's portrait: his colours, long hair for a woman, the plus without a chef and the expressions.</summary>
public sealed class StadiumChefPortraitTests
{
    [Fact]
    public void The_portrait_takes_the_chefs_colours_and_keeps_its_own_for_an_unreadable_one()
    {
        var clock = HeadlessUi.CreateClock();
        var portrait = StadiumChefPortrait.Build(clock.Create("Host"), HeadlessUi.Theme);
        Assert.True(portrait.PlusIcon!.ActiveSelf);
        Assert.False(portrait.ChefPortraitObject!.ActiveSelf);
        // Read before SetChef, so the later check can show that an unreadable colour leaves the
        // earlier one in place.
        var hair = portrait.HairColor;

        portrait.SetChef(new StadiumChef { SkinColor = "C68642", HairColor = "not a colour", Gender = ZorEngine20.Models.Game.Npc.GENDER_FEMALE }, null);

        // C68642 is read as three hex pairs for red, green and blue: 198, 134 and 66.
        Assert.Equal(new Color(0xC6, 0x86, 0x42), portrait.FaceColor);
        Assert.Equal(hair, portrait.HairColor);
        Assert.True(portrait.HasLongHair);
        Assert.False(portrait.PlusIcon.ActiveSelf);
        Assert.Equal(FaceExpression.Smile, portrait.Expression);
        portrait.SetExpression(FaceExpression.Bad);
        Assert.Equal(FaceExpression.Bad, portrait.Expression);
    }

    [Fact]
    public void The_chefs_specialties_read_as_words_from_the_string_table()
    {
        var names = Game.Tests.Content.ShippedContent.Strings.GetStringArray("stadium_food_categories");

        Assert.Equal("Hot dogs, Ice cream", StadiumChefScreen.SpecialtiesText([FoodCategory.HotDogs, FoodCategory.IceCreams], names));
        // A category with no entry among the names prints its number, and a null list gives empty
        // text instead of an error.
        Assert.Equal("99", StadiumChefScreen.SpecialtiesText([(FoodCategory)99], names));
        Assert.Equal(string.Empty, StadiumChefScreen.SpecialtiesText(null, names));
    }
}
