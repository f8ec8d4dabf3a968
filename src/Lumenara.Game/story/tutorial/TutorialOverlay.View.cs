/*
 * Builds the overlay's nodes once and redraws them for a step. Build makes the instruction box,
 * the naming panel, the job guide, the blank cover and the two arrows, and keeps them in fields
 * that the class's other methods move, show and hide. SetPrafab calls ShowStep on each change or
 * redraw; it sizes and fills the box and picks which panels show, before the step's own actions
 * place the arrow and the grey. After that the arrow and the grey panel are kept in place frame by
 * frame, not here.
 */
using Lumenara.Game.Online;

namespace Lumenara.Game.Storyline;

public sealed partial class TUTORIAL
{
    /// <summary>
    /// The paper is drawn 48 narrower and lower than the frame, which leaves a rim of 24 on each
    /// side.
    /// </summary>
    const float BoxWidth = 1860;
    /// <summary>
    /// How long each picture of the job guide stays; with three pictures a round takes 9.
    /// </summary>
    const float PictureTime = 3;

    /// <summary>
    /// Not a child of the overlay's tree: FollowGrey hangs it in the layer of the window it greys.
    /// Destroying the overlay's node therefore does not take it along, and OnDestroyed and
    /// TutorialQuitBtn destroy it by hand.
    /// </summary>
    readonly GreyPanel Gray_panel = new();

    Node TUTO_OBJ = null!;
    /// <summary>
    /// Besides being drawn, its bounds are what Hides tests, so that the arrow keeps off the box
    /// while the box is shown.
    /// </summary>
    Node frame = null!;
    Node paper = null!;
    Node guide = null!;
    Node controls = null!;
    Label Info_t = null!;
    KitButton nextButton = null!;
    KitButton skipButton = null!;
    Node backButton = null!;
    Node TutorialArrow = null!;
    Node secondArrow = null!;
    Node Tuto_arrow_t = null!;
    Node TUTO_MakeCompanyName = null!;
    TextField TextField_t = null!;
    Node ScheduleInfo = null!;

    /// <summary>Blocks the screen unseen while a step explains a window that stays lit.</summary>
    internal Node Blank { get; private set; } = null!;

    /// <summary>
    /// The panels are all made here and only switched on and off later, so a redraw creates
    /// nothing. The drag caption is added to an arrow that already holds its "Aim" node, which
    /// keeps "Aim" at Children[0], where Aim, StepAsideFromCover and ShowStep look for it.
    /// </summary>
    [Template("Prefab/TUTORIAL")]
    Node Build() =>
        new Node().With(
            Blank = Kit.Cover().Named("Blank").Hidden(),
            ScheduleInfo = JobGuide().At(0, -1240),
            TUTO_MakeCompanyName = NamingPanel(),
            TUTO_OBJ = InstructionBox(),
            secondArrow = Arrow().Named("Tuto_arrow_more"),
            TutorialArrow = Arrow()
                .Named("Tuto_arrow(Clone)")
                .With(
                    Tuto_arrow_t = Kit.Outlined("", 600, 84)
                        .Following(() => Text.Of(Screens.Tutorial.DragUp))
                        .At(0, 190)
                )
        );

    /// <summary>The arrow's tip, which turns about it, stands this far below the arrow's place.</summary>
    const float TipDrop = 76;

    /// <summary>
    /// The "Aim" node sits at the tip and the picture hangs inside it, so turning the node swings
    /// the picture about the tip. The picture ends up 30 above the arrow's place (106 - 76). An
    /// arrow placed ArrowLift (160) above a control has its tip 84 above the control's middle. Aim
    /// moves and turns this node for the first arrow only; the second keeps the position given
    /// here.
    /// </summary>
    static Node Arrow() =>
        new Node()
            .Hidden()
            .With(
                new Node("Aim").At(0, -TipDrop).With(new Image("tutorial/arrow").At(0, 30 + TipDrop).Bobbing(22, 0.8f))
            );

    /// <summary>The box lets presses through, so that it can never shut the player out of a window beneath it.</summary>
    Node InstructionBox() =>
        new Node("TUTO_OBJ").With(
            frame = new Plate(Palette.Sun, 72, 8) { CastsShadow = true },
            paper = new Plate(Palette.Cream, 52, 6),
            guide = Kit.Portrait(300, 380, Palette.Mint).At(-730, 0).With(Figure.Manager().Scaled(1.1f).At(0, -90)),
            Info_t = Kit.Paragraph("", 1400, 300, 62).Named("Info_t").Aligned(Align.Start),
            controls = new Node().With(
                skipButton = Kit.Button("", notifi, Palette.Lilac, 260, 116).Named("Skip").At(-410, 0),
                backButton = Kit.IconButton(Icons.Left, BackBtn, Palette.Turquoise, 116).Named("Back").At(400, 0),
                nextButton = Kit.Button("", NextBtn, Palette.Sun, 360, 130).Named("Next").At(680, 0)
            )
        );

    /// <summary>
    /// Shown only at the NameCompany step, in place of the instruction box. It has no Next button:
    /// the step ends when MakeCompanyName_Btn has a name accepted and advances the tutorial.
    /// </summary>
    Node NamingPanel()
    {
        var window = Kit.Window(Text.Row(Rows.YourCompany), null, 1720, 1160, y: 330).Named("TUTO_MakeCompanyName");
        TextField_t = Kit.Field(Text.Row(Rows.CompanyNameHint), 1080, NameCheck.LongestName)
            .Named("TextField_t")
            .At(210, 290);
        // Submitting the field takes the same path as the OK button, so the name goes through
        // NameCheck either way.
        TextField_t.Submitted += MakeCompanyName_Btn;
        return window.With(
            Effects.Halo(560).At(-560, 400),
            Kit.Icon(Icons.Building, 400).At(-560, 400),
            Kit.Paragraph(Text.Row(Rows.NameYourAgency), 1080, 220, 68).At(210, 540),
            TextField_t,
            Kit.Button(Text.Of(Screens.Tutorial.Skip), notifi, Palette.Lilac).Named("Skip").At(-560, -50),
            Kit.PrimaryButton(Text.Of(Screens.Tutorial.Ok), MakeCompanyName_Btn, 440).At(569, -50)
        );
    }

    /// <summary>Three things to tap during a job, shown in turn.</summary>
    static Node JobGuide()
    {
        // The order must match three consecutive text rows from TutorialGuideFirst, since one
        // index picks both picture and caption.
        Sprite?[] pictures = [Icons.Heart, Icons.Note, Icons.Gem];
        var picture = Kit.Icon(pictures[0], 260).At(-620, 0).Bobbing();
        var caption = Kit.Paragraph("", 1180, 280, 62).Aligned(Align.Start).At(170, 0);
        return Kit.Panel(1700, 360)
            .Named("ScheduleInfo")
            .With(picture, caption)
            .Animated(
                (_, time) =>
                {
                    // At time 7 this gives 7 / 3 = 2, the gem and the third row; at 9 it gives 3 %
                    // 3 = 0 and the round starts again.
                    var shown = (int)(time / PictureTime) % pictures.Length;
                    (picture.Sprite, caption.Text) = (pictures[shown], Text.Row(Rows.TutorialGuideFirst + shown));
                }
            );
    }

    /// <summary>
    /// The step passed must be Tuto_Step_N, as SetPrafab does: the texts and panels follow the
    /// argument, but Next and Back follow Current and CanGoBack, which read the static step.
    /// </summary>
    void ShowStep(TutorialStepId step)
    {
        var (y, height) = TutorialSteps.BoxOf(step);
        // The box keeps the outer edge of its place and gives the rest back to the screen.
        var drawn = MathF.Min(height, 520);
        // For a box at -1413 with height 560, drawn is 520 and the middle moves by 20 to -1433, so
        // the lower edge stays at -1693. A box at 0 has sign 0 and shrinks evenly about its
        // middle.
        TUTO_OBJ.At(0, y + MathF.Sign(y) * (height - drawn) / 2);
        frame.Sized(BoxWidth, drawn);
        paper.Sized(BoxWidth - 48, drawn - 48);
        Info_t.Sized(1400, drawn - 200).At(160, 62).Text = TutorialSteps.TextOf(step);
        // Keeps the row of buttons 106 above the box's lower edge whatever its height: -154 for a
        // box of 520.
        controls.Y = 106 - drawn / 2;
        // The buttons are built with empty captions and get their words here, again at each
        // redraw.
        skipButton.Caption = Text.Of(Screens.Tutorial.Skip);
        nextButton.Caption = Text.Of(Screens.Tutorial.Next);
        // A step that asks for an action hides Next, so the player has to do what it asks.
        nextButton.Active = Current.Explains;
        backButton.Active = CanGoBack;
        guide.Bump();

        // TextOf gives these two steps an empty text, so there is nothing for the box to say.
        TUTO_OBJ.Active = step is not (TutorialStepId.NameCompany or TutorialStepId.Present);
        TUTO_MakeCompanyName.Active = step == TutorialStepId.NameCompany;
        ScheduleInfo.Active = step == TutorialStepId.JobGuide;
        Tuto_arrow_t.Active = step == TutorialStepId.DragSocialList;
        // Turns the picture inside "Aim", not "Aim" itself, whose rotation the Aim method sets. At
        // this step Aim leaves its node unturned, so the arrow points up, the way to drag.
        TutorialArrow.Children[0].Children[0].Rotation = step == TutorialStepId.DragSocialList ? 180 : 0;
        // Comes after the panel has been switched on above, so the player can type a name at once.
        if (step == TutorialStepId.NameCompany)
            Input.Focus(TextField_t);
    }
}
