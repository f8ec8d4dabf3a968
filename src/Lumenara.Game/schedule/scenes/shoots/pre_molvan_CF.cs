/*
 * Runs a commercial in which a timer shows one dish bubble at a time. Build creates the bubbles
 * hidden and keeps them in img_talk, OnOpened starts the timer, and molvan_talk picks the dish
 * from a running count. OnEnded stops the timer and hides the last dish.
 */
namespace Lumenara.Game.Schedule;

/// <summary>The sponsor's food commercial, in which the four dishes are held up in turn, twice.</summary>
public sealed class pre_molvan_CF : ShootScene
{
    const int SecondsPerDish = 3;
    const int Rounds = 2;

    /// <summary>The products are sold in Korea only, and go unnamed in the other languages.</summary>
    static readonly string[] Dishes = ["별빛 라면", "구름 만두", "노을 떡볶이", "달님 주먹밥"];

    Node[] img_talk = [];
    int molvan;

    public override SceneSetup Setup { get; } =
        Shoot([
            .. Seat.Line(FirstRow, -382, -7, -201, 188, -394, 382),
            .. Seat.Line(SecondRow, -236, -1, -200, 180, -400, 386),
        ]) with
        {
            Comments = CommentSet.None,
            MemberScale = CommercialMember,
            BackRowAside = 97,
        };

    protected override void OnOpened() => Every(0, 1, molvan_talk);

    protected override void OnEnded(JobOutcome outcome)
    {
        // Without this, the next call could bring a dish back after the scene has ended.
        Cancel(molvan_talk);
        ShowDish(null);
    }

    void molvan_talk()
    {
        // Whole division holds each dish for three calls: counts 0 to 2 give turn 0, and 12 gives
        // turn 4, the first dish again. From count 24 the turn is 8 and nothing is shown, though
        // the timer runs on until the end.
        var turn = molvan++ / SecondsPerDish;
        ShowDish(turn < Rounds * Dishes.Length ? img_talk[turn % Dishes.Length] : null);
    }

    /// <summary>
    /// Null matches no bubble, so it hides them all.
    /// </summary>
    void ShowDish(Node? shown) => Array.ForEach(img_talk, dish => dish.Active = dish == shown);

    [Template("schedule/prefab/pre_molvan_CF")]
    Node Build()
    {
        // Stored as an array before the set is built, so that the timer switches the very nodes
        // that are on stage.
        img_talk = [.. Dishes.Select(DishBubble)];
        return Set(
            new Image("shoots/kitchen"),
            Row(SecondRow).At(0, 501).Scaled(1.53f),
            Row(FirstRow).At(0, 560).Scaled(1.67f),
            new Image("shoots/counter").OnOrigin(),
            new Node().With(img_talk),
            Foreground()
        );
    }

    static Node DishBubble(string name, int index) =>
        Kit.Bubble("", 460, 340)
            .At((index - 1.5f) * 400, 600)
            .With(
                new Image($"shoots/dish-{index}").At(0, 30),
                Kit.Body(Language.Code == Language.Korean ? name : "", 400).At(0, -120)
            )
            .Hidden();
}
