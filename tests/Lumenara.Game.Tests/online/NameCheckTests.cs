/*
 * Checks how a typed name is judged blank, cleaned, refused and measured. Cleaned runs before
 * Refusal, so a name is judged in the form in which it is kept. Refusal gives null for a good name
 * and otherwise the message to show.
 */
using Lumenara.Game.Online;

namespace Lumenara.Game.Tests.Online;

public class NameCheckTests
{
    [Theory]
    [InlineData("", true)]
    [InlineData(" \t\u3000", true)]
    [InlineData("\u200B\u200C\u200D\u2060\uFEFF", true)]
    [InlineData("\u3164\u115F", true)]
    [InlineData("\u200Ba", false)]
    [InlineData("晨\u200B", false)]
    [InlineData("🌟", false)]
    public void ANameOfInvisibleCharactersIsBlank(string name, bool blank) =>
        Assert.Equal(blank, NameCheck.IsBlank(name));

    /// <summary>
    /// Other blanks become plain spaces, and those at the ends are trimmed. The joiner U+200D stays
    /// only between the parts of an emoji; between letters or at the end it goes.
    /// </summary>
    [Theory]
    [InlineData("Mi\u200Bmi", "Mimi")]
    [InlineData("\u200CMimi\u200D", "Mimi")]
    [InlineData("\uFEFFMi\u2060mi", "Mimi")]
    [InlineData("\u3164Mi\uFFA0mi\u115F\u1160", "Mimi")]
    [InlineData("Mi\u00ADmi\u180E\u2800", "Mimi")]
    [InlineData("\u00A0Mimi\u202F", "Mimi")]
    [InlineData("Mimi\u00A0Lee", "Mimi Lee")]
    [InlineData(" 晨曦\u2007筑梦坊 ", "晨曦 筑梦坊")]
    [InlineData("a\u200Db", "ab")]
    [InlineData("👩\u200D💻", "👩\u200D💻")]
    [InlineData("🏳️\u200D🌈\u200D", "🏳️\u200D🌈")]
    [InlineData("👩🏽\u200D🚀", "👩🏽\u200D🚀")]
    [InlineData("\u200B\u00A0\u3164", "")]
    public void CharactersThatShowNothingAreTakenOutOfAName(string typed, string kept) =>
        Assert.Equal(kept, NameCheck.Cleaned(typed));

    /// <summary>
    /// Ten characters are allowed. The zero-width space is removed and leaves ten, but the no-break
    /// space becomes a real space, the eleventh.
    /// </summary>
    [Theory]
    [InlineData("\u200B\u00A0\u3164\uFEFF", Message.NameMissing)]
    [InlineData("\u2060\u200D", Message.NameMissing)]
    [InlineData("一二三四五\u200B六七八九十", null)]
    [InlineData("一二三四五\u00A0六七八九十", Message.NameTooLong)]
    public void ANameIsJudgedAsItIsKept(string typed, Message? refusal) =>
        Assert.Equal(refusal, NameCheck.Refusal(NameCheck.Cleaned(typed)));

    /// <summary>
    /// Right-to-left letters are fine by themselves; only the invisible direction controls are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("\u202Elive", true)]
    [InlineData("晨\u202A曦\u202C", true)]
    [InlineData("a\u2066b\u2069", true)]
    [InlineData("\u200Fa", true)]
    [InlineData("\u061C١", true)]
    [InlineData("晨曦\u200B", false)]
    [InlineData("עברית", false)]
    public void ControlsOfWritingDirectionAreRefused(string name, bool refused) =>
        Assert.Equal(refused ? Message.ForbiddenWords : null, NameCheck.Refusal(name));

    /// <summary>
    /// Counts whole visible characters: a family emoji joined from three people is 1, and a thumb
    /// with its skin tone is 1.
    /// </summary>
    [Theory]
    [InlineData("晨曦筑梦坊", 5)]
    [InlineData("🌟", 1)]
    [InlineData("👩‍👩‍👧", 1)]
    [InlineData("👍🏽a", 2)]
    [InlineData("一二三四五六七八九🌟", 10)]
    public void TheLengthIsWhatThePlayerSees(string name, int length) => Assert.Equal(length, NameCheck.LengthOf(name));
}
