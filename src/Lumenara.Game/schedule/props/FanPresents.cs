namespace Lumenara.Game.Schedule;

/// <summary>Three boxes that take turns to fill with presents, one step for each heart or note.</summary>
public sealed class gift_box_controll : Controller
{
    const int Boxes = 3;
    const int FullestPicture = 5;

    readonly Image[] box = [.. Enumerable.Range(0, Boxes).Select(i => new Image().OnOrigin().At((i - 1) * 250, 0))];

    /// <summary>The boxes, 750 wide together, standing on the origin.</summary>
    public static Node Build()
    {
        var boxes = new gift_box_controll();
        return new Node("gift_box").With(boxes.box).ControlledBy(boxes);
    }

    internal static int Picture(int index, int taps) =>
        Math.Min(FullestPicture, 1 + (taps + Boxes - 1 - index) / Boxes);

    protected override void OnStart() => Every(0, 1, gift_check);

    void gift_check()
    {
        for (var i = 0; i < Boxes; i++)
            box[i].Show($"schedule/gift_box_{Picture(i, pre_Autograph_session.gift_sco)}");
    }
}

/// <summary>Stacks a box of rice for each heart or note, in two columns of ten.</summary>
public sealed class rice_box_controll(Node rice_1, Node rice_2) : Controller
{
    const int Most = 20;
    const float Lowest = -99;
    const float Step = 60;

    int stacked;

    protected override void OnStart() => Every(1, 0.1f, rice_plus);

    [Template("schedule/prefab/rice")]
    static Node Rice() => new Image("schedule/rice");

    void rice_plus()
    {
        if (stacked >= Math.Min(Most, pre_Autograph_session.gift_sco))
            return;
        Templates
            .Spawn("schedule/prefab/rice", stacked % 2 == 0 ? rice_1 : rice_2)
            .At(0, Lowest + Step * (stacked / 2))
            .PoppingIn();
        stacked++;
    }
}
