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

    [Theory]
    [InlineData("晨曦筑梦坊", 5)]
    [InlineData("🌟", 1)]
    [InlineData("👩‍👩‍👧", 1)]
    [InlineData("👍🏽a", 2)]
    [InlineData("一二三四五六七八九🌟", 10)]
    public void TheLengthIsWhatThePlayerSees(string name, int length) => Assert.Equal(length, NameCheck.LengthOf(name));
}
