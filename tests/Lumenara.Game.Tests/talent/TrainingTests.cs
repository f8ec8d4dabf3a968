namespace Lumenara.Game.Tests.Talent;

public class TrainingTests : GameFixture
{
    [Theory]
    [InlineData(500, 1, false, 20)]
    [InlineData(500, 1, true, 40)]
    [InlineData(24, 1, false, 1)]
    [InlineData(-500, 1, false, 1)]
    [InlineData(1_000, 1, false, 35)]
    [InlineData(20_000_000, 2, false, 409_999)]
    [InlineData(200_000_000, 1, false, 2_002_000)]
    [InlineData(20_000_000_000, 1, false, 200_020_000)]
    public void A_lesson_gains_by_grade_and_teacher(long value, float rate, bool special, long gain) =>
        Assert.Equal(gain, Growth.OfLesson(value, rate, special));

    [Theory]
    [InlineData(Stat.Dance, 99_999_999_999, 1_000_099_968L)]
    [InlineData(Stat.Dance, 100_000_000_000, null)]
    [InlineData(Stat.Comp, 100_000_000_000, 1_000_099_968L)]
    [InlineData(Stat.Comp, 100_000_000_001, null)]
    public void Growing_without_lessons_has_a_limit(Stat stat, long value, long? gain) =>
        Assert.Equal(gain, Growth.ByItself(stat, value, 1));

    [Theory]
    [InlineData(0, "1")]
    [InlineData(1, "+1")]
    [InlineData(999, "+999")]
    [InlineData(1_999, "+1K")]
    [InlineData(999_999_999, "+999M")]
    [InlineData(1_500_000_000_000, "+1,500B")]
    public void A_gain_is_shown_in_its_largest_unit(long gain, string text) =>
        Assert.Equal(text, Marker.text_change(gain));

    /// <summary>A small ability earns nothing at the first rate, yet gains 1, which its floating text shows bare.</summary>
    [Theory]
    [InlineData(24, 1, "1")]
    [InlineData(25, 1, "+1")]
    public void A_lesson_that_earns_nothing_still_gains_one(long dance, long gain, string shown)
    {
        var idol = new Idol(18);
        idol.Set(Stat.Dance, dance);
        var lesson = new Lesson(idol, Teacher.Dance);
        Assert.Equal(shown, Marker.Points(lesson.Stat, lesson.Earned).Text);
        lesson.Complete();
        Assert.Equal(dance + gain, idol.Get(Stat.Dance));
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(10, 0, 5)]
    [InlineData(10, 1, 6.5f)]
    public void A_lesson_costs_the_teachers_level_in_hp(float hp, int buff, float left)
    {
        var idol = new Idol(18) { Hp = hp };
        Prefs.SetInt("Act_T_Lv", 5);
        Prefs.SetInt("BUFF_HP", buff);
        new Lesson(idol, Teacher.Acting).Complete();
        Assert.Equal(left, idol.Hp);
    }

    [Fact]
    public void A_post_adds_to_large_counts_exactly()
    {
        var idol = new Idol(18) { Concepts = ConceptPoints.From(_ => int.MaxValue) };
        idol.Set(Stat.Fan, 123_456_789);
        var fans = SocialPosts.Reward(idol, PostKind.Face)!.Value;
        var concept = (Concept)SocialPosts.Reward(idol, PostKind.Twi)!;
        Assert.Equal(123_456_789 + fans, idol.Fans);
        Assert.Equal(int.MaxValue + 1L, idol.Concepts[concept]);
    }
}
