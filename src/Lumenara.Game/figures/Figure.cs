namespace Lumenara.Game.Figures;

/// <summary>
/// The paper doll that idols, staff and fans share. Its position is its middle, <see cref="Soles"/> above the floor.
/// </summary>
public sealed partial class Figure : Node
{
    public const float Soles = 233;

    static readonly Vector2 FullSize = new(220, 2 * Soles);
    static readonly Vector2 HeadSize = new(240, 240);
    static readonly SKColor Grey = new(0xFFA89CCB);

    readonly Node rig = new();
    readonly Limb leftArm = new(-1);
    readonly Limb rightArm = new(1);
    Image? tears;

    public Figure(Look look, Facing facing = Facing.Front)
    {
        (Look, Facing, Size) = (look, facing, FullSize);
        Shadow = Add(new Image("figure/shadow").At(0, -Soles));
        Add(rig).With(SpClo, Leg1, Leg2, HeadImage, Clo, leftArm.Node, rightArm.Node, SpHair, Hand);
        Dress(look);
        Motion = Attach(new Animator()).Load(Motions.Idle);
    }

    public Look Look { get; private set; }
    public Facing Facing { get; private set; }

    /// <summary>Plays the paths and states of <see cref="Motions"/>; has the speed.</summary>
    public Animator Motion { get; }

    public Image HeadImage { get; } = Layer("Head");
    public Image Clo { get; } = Layer("Clo");
    public Image Leg1 { get; } = Layer("Leg1");
    public Image Leg2 { get; } = Layer("Leg2");
    public Image SpHair { get; } = Layer("SpHair");
    public Image SpClo { get; } = Layer("SpClo");
    public Image Shadow { get; }

    /// <summary>Follows the hand on the viewer's right; a prop's grip goes on its origin.</summary>
    public Node Hand { get; } = new("hand");

    public bool Tears
    {
        get => tears is { Active: true };
        set
        {
            if (value)
                tears ??= HeadImage.Add(NewTears());
            tears?.Active = value;
        }
    }

    /// <summary>A character in what he or she wears now.</summary>
    public static Figure Idol(int character) => new(Look.Of(character));

    public static Figure Idol(Idol idol) => Idol(idol.Number);

    /// <summary>A character as first cast.</summary>
    public static Figure Trainee(int character) => new(Look.Basic(character));

    /// <summary>A still head with its special hair, centred in a box of 240.</summary>
    public static Figure Head(Look look) => new Figure(look with { SpecialClothes = "" }).Still().CropToHead();

    public static Figure Head(int character) => Head(Look.Of(character));

    public static Figure Head(Idol idol) => Head(idol.Number);

    public static Figure Manager() => new(Look.Manager());

    public static Figure Manager(int number) => new(Look.Manager(number));

    /// <inheritdoc cref="Look.Teacher"/>
    public static Figure Teacher(string room, int step) => new(Look.Teacher(room, step));

    /// <inheritdoc cref="Look.Dummy"/>
    public static Figure Dummy(string hair, string clothes) => new(Look.Dummy(hair, clothes));

    /// <inheritdoc cref="Look.Fan"/>
    public static Figure Fan(int number) => new Figure(Look.Fan(number)).Play(Motions.FanSway);

    /// <summary>Any fan of the current group.</summary>
    public static Figure Fan() => new Figure(Look.RandomFan(Groups.Current.Sex)).Play(Motions.FanSway);

    /// <summary>Changes every layer; the motion goes on.</summary>
    public Figure Dress(Look look)
    {
        Look = look;
        HeadImage.Show(look.Head[Facing]);
        DressBody(look.Body[Facing]);
        // An outfit's one side view faces left; a head that has only one faces right.
        Clo.Mirror = Facing == Facing.Right;
        HeadImage.Mirror = Facing == Facing.Left && look.Head.Left == look.Head.Right;
        Leg1.Sprite = Leg2.Sprite = Art.Load(look.Body.Leg);
        SpecialLayers.ShowHair(SpHair, look.SpecialHair, Facing, look.AnimatedHair.Contains(look.SpecialHair));
        SpecialLayers.ShowClothes(SpClo, look.SpecialClothes, Facing);
        Stack();
        Strike(pose);
        return this;
    }

    public Figure Dress(Look look, Facing facing)
    {
        Facing = facing;
        return Dress(look);
    }

    public Figure Face(Facing facing) => Dress(Look, facing);

    /// <summary>Starts one of <see cref="Motions"/>.</summary>
    public Figure Play(string motion)
    {
        Motion.Load(motion);
        return this;
    }

    /// <summary>Stands at rest until the next <see cref="Play"/>.</summary>
    public Figure Still()
    {
        Motion.Use();
        Strike(Pose.Rest);
        return this;
    }

    /// <summary>Turns and walks on the spot; the caller moves the node.</summary>
    public Figure Walk(Facing facing) => Face(facing).Play(Motions.WalkFor(facing));

    /// <summary>Puts a prop in the hand in place of any other; null empties it.</summary>
    public Figure Hold(Node? prop)
    {
        Hand.DestroyChildren();
        Hand.With(prop);
        return this;
    }

    /// <summary>Holds a sprite by its origin: one of <see cref="HandProps"/>, for instance.</summary>
    public Figure Hold(string sprite) => Hold(new Image(sprite).OnOrigin());

    /// <summary>Places the figure by its soles, at its present scale.</summary>
    public Figure StandingAt(float x, float floor) => this.At(x, floor + Soles * Scale.Y);

    public Figure WithoutShadow()
    {
        Shadow.Active = false;
        return this;
    }

    /// <summary>Dims somebody who is not owned or not available.</summary>
    public Figure Greyed(bool grey = true) => Tinted(grey ? Grey : Palette.White);

    public Figure Tinted(SKColor tint)
    {
        Shade = tint;
        return this;
    }

    /// <summary>Hides all below the neck and leaves the head where it is, as behind a desk or in a bath.</summary>
    public Figure HeadOnly(bool headOnly = true)
    {
        foreach (var layer in new[] { Shadow, Clo, Leg1, Leg2, leftArm.Node, rightArm.Node, SpClo, Hand })
            layer.Active = !headOnly;
        return this;
    }

    static Image Layer(string name) => new Image().OnOrigin().Named(name);

    static Image NewTears() =>
        new Image("figure/tears")
            .OnOrigin()
            .Named("tears")
            .Animated(
                (image, time) =>
                {
                    image.Alpha = image.Above<Figure>()?.Facing == Facing.Front ? 1 : 0;
                    image.Y = -3 - 3 * MathF.Sin(time * 9);
                }
            );

    Figure CropToHead()
    {
        Size = HeadSize;
        rig.VisualOffset = new Vector2(0, Soles - NeckHeight - FaceMiddle);
        return HeadOnly();
    }

    /// <summary>An outfit that comes without separate arms is drawn whole.</summary>
    void DressBody(string outfit)
    {
        var torso = Art.Find(outfit + "_body");
        Clo.Sprite = torso ?? Art.Load(outfit);
        leftArm.Dress(torso == null ? null : outfit);
        rightArm.Dress(torso == null ? null : outfit);
    }

    void Stack()
    {
        Node[] order = Facing switch
        {
            Facing.Front => [Leg1, Leg2, HeadImage, Clo, SpHair, leftArm.Node, rightArm.Node, Hand],
            Facing.Back => [Hand, Leg1, Leg2, leftArm.Node, rightArm.Node, Clo, HeadImage, SpHair],
            _ => [leftArm.Node, Leg1, Leg2, HeadImage, Clo, SpHair, rightArm.Node, Hand],
        };
        foreach (var layer in order)
            layer.BringToFront();
        // What hangs on the back is behind the figure from the front, and over it from behind.
        if (SpecialLayers.ClothesInFront.Contains(Look.SpecialClothes) != (Facing == Facing.Back))
            SpClo.BringToFront();
        else
            SpClo.SendToBack();
    }
}
