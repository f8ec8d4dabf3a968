using Lumenara.Game.Talent;

namespace Lumenara.Game.Places;

/// <summary>The account's icon, which pops up over an idol who has just posted.</summary>
public sealed class PlusSNS : Controller
{
    Image Img = null!;

    public PostKind Kind { get; set; }

    protected override void OnStart()
    {
        PlusTrainPoint.Chime();
        Img.Show($"office/post_{(int)Kind}");
        Img.PoppingIn().MoveTo(new(0, 150), 1).Then(Node.Destroy);
    }

    [Template("Prefab/PlusSNS")]
    Node Build() => new Node().With(Img = new Image("office/post_0"));
}
