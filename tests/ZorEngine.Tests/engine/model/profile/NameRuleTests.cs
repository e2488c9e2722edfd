/*
 * Covers the two halves of handling names. `NameRule.Check` judges a name without changing it and
 * returns null or a reason for refusal, while `NameRule.Tidy` cleans up typed text and returns
 * what is left. Each table feeds the theory below it.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Model;

public sealed class NameRuleTests
{
    /// <summary>
    /// A null reason means the name is accepted. MaxLength itself still passes and one character
    /// more is refused. Two combining marks on a letter pass, but four are refused, as is a mark
    /// with no letter before it. Emoji pass here although Tidy would remove them.
    /// </summary>
    public static TheoryData<string, ImportDataRefusal?> Names => new()
    {
        { "Marlow", null },
        { "José Ibáñez", null },
        { "Nguyễn Thị Ánh", null },
        { "Nguye\u0302\u0303n", null },
        { "O'Connor-Smythe", null },
        { "東京 Owls", null },
        { new string('a', NameRule.MaxLength), null },
        { new string('a', NameRule.MaxLength + 1), ImportDataRefusal.OversizeText },
        { "Ace\u0007", ImportDataRefusal.UnsafeText },
        { "Ace\nBold", ImportDataRefusal.UnsafeText },
        { "\u202EecA", ImportDataRefusal.UnsafeText },
        { "A\u200Bce", ImportDataRefusal.UnsafeText },
        { "A\u2028ce", ImportDataRefusal.UnsafeText },
        { "\uFFFD", ImportDataRefusal.UnsafeText },
        { "A\uD800ce", ImportDataRefusal.UnsafeText },
        { "<b>Owls", ImportDataRefusal.UnsafeText },
        { "Z" + string.Concat(Enumerable.Repeat("\u0301", 40)), ImportDataRefusal.UnsafeText },
        { "Zo\u0301\u0300\u0302\u0303", ImportDataRefusal.UnsafeText },
        { "\u0301Owls", ImportDataRefusal.UnsafeText },
        { "שמואל כהן", ImportDataRefusal.RightToLeftText },
        { "Coach محمد", ImportDataRefusal.RightToLeftText },
        { "Owls \U0001F989", null },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_passes_or_is_refused_for_its_reason(string name, ImportDataRefusal? reason) =>
        Assert.Equal(reason, NameRule.Check(name));

    /// <summary>
    /// Null becomes an empty text, and so does a name made only of emoji. Spaces left around a
    /// removed emoji collapse into one. The heart keeps its base character and loses just the
    /// variation selector. The U+20000 row shows that characters outside the basic plane can't
    /// simply be dropped as emoji.
    /// </summary>
    public static TheoryData<string?, string> Tidied => new()
    {
        { null, "" },
        { "Iron Bison", "Iron Bison" },
        { "Iron \U0001F9AC Bison", "Iron Bison" },
        { "Iron Bison \U0001F9AC", "Iron Bison" },
        { "\U0001F468\u200D\U0001F373 Chefs", "Chefs" },
        { "Hearts \u2764\uFE0F", "Hearts \u2764" },
        { "\U0001F44D\U0001F3FD", "" },
        { "  Port   Alder ", "Port Alder" },
        { "東京 Owls", "東京 Owls" },
        { "\U00020000 Owls", "\U00020000 Owls" },
    };

    [Theory]
    [MemberData(nameof(Tidied))]
    public void A_typed_name_loses_its_emoji_and_extra_spaces(string? typed, string kept) =>
        Assert.Equal(kept, NameRule.Tidy(typed));
}
