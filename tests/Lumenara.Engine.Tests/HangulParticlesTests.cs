/*
 * Checks that a paired Korean particle such as 은(는) collapses to the form that fits the word
 * before it. The table calls HangulParticles.Join directly, while the tests after it go through
 * the widgets: a Label shows its text already joined, and a TextField leaves what was typed alone.
 * The tests share no state, so a row can be added or changed by itself.
 */
namespace Lumenara.Engine.Tests;

public sealed class HangulParticlesTests
{
    /// <summary>
    /// Each pair is chosen by the last syllable: a final consonant or not, ㄹ with 으로/로; after a word that is not
    /// Hangul the pair stays. Either way it joins the word, through its quotes and tags, never across punctuation.
    /// </summary>
    [Theory]
    [InlineData("밀리 은(는) 회사를 떠나요.", "밀리는 회사를 떠나요.")]
    [InlineData("하은 은(는) 회사를 떠나요.", "하은은 회사를 떠나요.")]
    [InlineData("밀리 이(가) 남기로 했어요.", "밀리가 남기로 했어요.")]
    [InlineData("민준 이(가) 남기로 했어요.", "민준이 남기로 했어요.")]
    [InlineData("별 이(가) 떴어요", "별이 떴어요")]
    [InlineData("신곡 봄날을(를) 소개해요", "신곡 봄날을 소개해요")]
    [InlineData("신곡 노래을(를) 소개해요", "신곡 노래를 소개해요")]
    [InlineData("민지 와(과) 지수", "민지와 지수")]
    [InlineData("민준 와(과) 지수", "민준과 지수")]
    [InlineData("민준 과(와) 지수", "민준과 지수")]
    [InlineData("봄날(으)로 돌아온", "봄날로 돌아온")]
    [InlineData("노래(으)로 돌아온", "노래로 돌아온")]
    [InlineData("사랑법(으)로 돌아온", "사랑법으로 돌아온")]
    [InlineData("오늘은 노래(이)라는 곡", "오늘은 노래라는 곡")]
    [InlineData("오늘은 사랑(이)라는 곡", "오늘은 사랑이라는 곡")]
    [InlineData("지민 아(야), 가자", "지민아, 가자")]
    [InlineData("지수 아(야), 가자", "지수야, 가자")]
    [InlineData("'밀리' 은(는) 회사를 떠나요.", "'밀리'는 회사를 떠나요.")]
    [InlineData("<color=red>민준</color> 이(가) 이겼어요", "<color=red>민준</color>이 이겼어요")]
    [InlineData("그룹의 밀리\n은(는) 이미 멤버예요.", "그룹의 밀리는 이미 멤버예요.")]
    [InlineData("Mimi 은(는) 회사를 떠나요.", "Mimi은(는) 회사를 떠나요.")]
    [InlineData("'Aurora' 이(가) 해체돼요.", "'Aurora'이(가) 해체돼요.")]
    [InlineData("7 을(를) 골라요", "7을(를) 골라요")]
    [InlineData("Ode(으)로 돌아온", "Ode(으)로 돌아온")]
    [InlineData("신곡 《봄날》 을(를) 소개해요", "신곡 《봄날》을 소개해요")]
    [InlineData("끝. 은(는)", "끝. 은(는)")]
    [InlineData("이(가) 해체돼요.", "이(가) 해체돼요.")]
    [InlineData("삭(신월)이라 안 보여요 (음식)", "삭(신월)이라 안 보여요 (음식)")]
    public void APairedParticleJoinsItsWordInTheFormThatFits(string written, string shown) =>
        Assert.Equal(shown, HangulParticles.Join(written));

    [Fact]
    public void ALabelShowsTheChosenParticle()
    {
        var label = new Label("밀리 은(는) 회사를 떠나요.", new TextStyle(60, SKColors.Black));
        Assert.Equal("밀리는 회사를 떠나요.", label.Text);
        // 준 ends in the consonant ㄴ, so 이 is taken, where 리 above ends in a vowel and took 는.
        label.Text = "'민준' 이(가) 남기로 했어요.";
        Assert.Equal("'민준'이 남기로 했어요.", label.Text);
        // Text is read with no clock step in between, so the function's result must be there,
        // joined, once Following returns.
        Assert.Equal("'밀리'를 골라요", label.Following(() => "'밀리' 을(를) 골라요").Text);
    }

    [Fact]
    public void WhatAPlayerTypesStandsAsTyped()
    {
        var field = new TextField(new TextStyle(60, SKColors.Black));
        field.Text = "밀리 은(는)";
        // The typed text is looked for in the labels under the field. Empty ones are skipped, and
        // Single throws unless exactly one is left.
        Assert.Equal("밀리 은(는)", field.Subtree().OfType<Label>().Select(label => label.Text).Single(t => t != ""));
    }
}
