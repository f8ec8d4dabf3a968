namespace Lumenara.Game.Production;

/// <summary>An arrow that flicks up or down beside a value that has just changed.</summary>
public sealed class Pro_Arrow : Controller
{
    const float Seconds = 0.3f;

    Image arrow = null!;
    bool rising = true;

    public static void Show(Node parent, Vector2 place, bool rising) =>
        Templates.Spawn<Pro_Arrow>(parent, mark => mark.rising = rising).Node.At(place);

    protected override void OnStart()
    {
        arrow.Sprite = rising ? Icons.ArrowUp : Icons.ArrowDown;
        arrow.MoveTo(new(0, rising ? 40 : -40), Seconds);
        After(Seconds, Node.Destroy);
    }

    [Template("Prefab/PRODUCING/Pro_Arrow")]
    Node Build() => new Node().With(arrow = Kit.Icon(null, 100));
}
