namespace Lumenara.Game.Tests.Concerts;

public sealed class AllStarHallTests : GameFixture
{
    public override void Dispose()
    {
        allcon_2.ClearRecord();
        Stage.Clear();
        base.Dispose();
    }

    // A unit of two stood head to head at the centre, and the first singer's microphone between them.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void PerformersOnALineKeepTheirHeadsApartAndTheirMicrophonesOutside(int count)
    {
        var view = Stage.Canvas.Add(new StageView());
        var performers = new[] { 3, 30, 8, 9, 11 }[..count];
        view.Perform(AllStarUnit.Vocal.PickNumber(), performers, count <= 3 ? AllStarUnit.Vocal : null);
        Stage.Step(0.02f);
        var heads = view.Subtree().OfType<Figure>().Select(figure => figure.HeadImage.CanvasBounds).ToList();
        Assert.Equal(count, heads.Count);
        var ordered = heads.OrderBy(head => head.MidX).ToList();
        // A head is 212 wide, 265 at the stage's scale, and its hair reaches a little further.
        for (var i = 1; i < ordered.Count; i++)
            Assert.True(ordered[i].MidX - ordered[i - 1].MidX >= 300, $"{ordered[i - 1]} and {ordered[i]}");
        var middle = (ordered[0].MidX + ordered[^1].MidX) / 2;
        Assert.True(Math.Abs(middle) <= 30, $"the line's middle stands at {middle}");
        // A pair's microphones stand outside the two of them.
        if (count == 2)
        {
            foreach (var mic in view.Subtree().Where(node => node.Name.StartsWith("vocal/")))
                Assert.False(
                    mic.CanvasBounds.MidX > ordered[0].MidX && mic.CanvasBounds.MidX < ordered[1].MidX,
                    $"{mic.Name} at {mic.CanvasBounds.MidX} between the two"
                );
        }
    }

    // The fan rows reach past the screen's edges; a heart sent from an end of a row came half off the screen, where
    // it could hardly be tapped.
    [Fact]
    public void EveryFansHeartIsWholeOnTheScreen()
    {
        var panel = Templates.Spawn("Prefab/MAIN_PANEL_3", Stage.Canvas);
        Stage.Step(0.1f);
        var stage = Stage.Find<allcon_2>()!;
        var fans = panel.Subtree().Where(node => node.Get<allcon_fan>() != null).ToList();
        Assert.True(fans.Count >= 40, $"{fans.Count} fans");
        foreach (var fan in fans)
            stage.SendHeart(fan);
        Stage.Step(0.02f);
        var hearts = panel.Subtree().Where(node => node.Name == "heart").ToList();
        Assert.Equal(fans.Count, hearts.Count);
        Assert.All(
            hearts,
            heart =>
                Assert.True(
                    Math.Abs(heart.CanvasBounds.MidX) + heart.CanvasBounds.Width / 2 <= Stage.Width / 2,
                    $"{heart.CanvasBounds}"
                )
        );
    }

    // Another group's fans switch their sticks off; in the dark hall a stick tinted near black or grey read as a hole
    // in the crowd, which the look never has.
    [Fact]
    public void AnotherGroupsSticksGoDimInTheHallsVioletAndLightAgainForTheirOwn()
    {
        allcon_2.ClearRecord();
        allcon_2.group_list.Add(100);
        var fan = allcon_fan.Spawn(frontRow: true);
        Stage.Canvas.Add(fan);
        Stage.Step(0.1f);
        var sticks = fan.Find("stick")!.Subtree().OfType<Image>().ToList();
        Assert.NotEmpty(sticks);

        fan.Get<allcon_fan>()!.light_trun_off(pick: 2, fanValue: 0);
        Assert.All(
            sticks,
            stick =>
            {
                Assert.True(
                    Math.Min(stick.Tint.Red, Math.Min(stick.Tint.Green, stick.Tint.Blue)) >= 0x80,
                    $"{stick.Tint}"
                );
                Assert.True(stick.Tint.Blue - stick.Tint.Red >= 32, $"{stick.Tint} is a neutral grey");
            }
        );

        fan.Get<allcon_fan>()!.light_trun_off(pick: 1, fanValue: 0);
        Assert.All(sticks, stick => Assert.Equal(SKColors.White, stick.Tint));
    }
}
