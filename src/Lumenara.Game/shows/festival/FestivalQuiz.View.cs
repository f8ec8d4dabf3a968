/*
 * Builds the quiz's window and keeps in fields the nodes and labels that the game logic fills and
 * switches later. A concrete quiz calls BuildQuiz from its template method, with an emblem and, if
 * it explains its answers, a tip. Four pages share the window: opening, question, notice and
 * result. OnShown turns them all off, then ShowStart, ShowGame, Judge and QuestionEnd turn them
 * on, so the tree must exist before OnShown runs.
 */
namespace Lumenara.Game.Shows;

public abstract partial class FestivalQuiz
{
    /// <summary>
    /// Indexed by screen position, the same 0 to 3 that Judge compares with answer_id: position 2
    /// gives the badge C and the node name AnswerC.
    /// </summary>
    static readonly string[] Letters = ["A", "B", "C", "D"];

    Node start_obj = null!;
    Node game_obj = null!;
    Node noti_obj = null!;
    Node end_obj = null!;
    /// <summary>
    /// Shares the result page with end_miss: QuestionEnd shows this one when correct is above 0 and
    /// the other when it is 0.
    /// </summary>
    Node end_get = null!;
    Node end_miss = null!;
    protected Label topic_text = null!;
    /// <summary>
    /// ShowAnswers loops over this length and reads one table row per position. With four, the
    /// wrong answers take rows 2 to 4 of an item; a fifth would read row 5, past the end of a
    /// five-row item.
    /// </summary>
    protected readonly Label[] answer_text = new Label[4];

    /// <summary>The four answers' buttons, A to D, for a quiz that pictures its answers.</summary>
    protected readonly Node[] answer_cards = new Node[4];
    protected Label notif_text = null!;
    /// <summary>
    /// Used by the detective quiz, whose ShowNotice puts the explanation in notif_text and the
    /// verdict here.
    /// </summary>
    protected Label parsingtip_text = null!;
    Label end_text = null!;
    Label end_count_text = null!;
    Label progress_text = null!;

    protected Node BuildQuiz(string emblem, bool withTip = false)
    {
        var window = Kit.Window(null, null, 1740, 2640, y: -60);
        // The index becomes the position handed to Judge, so this order must match Letters and
        // answer_text.
        Action[] taps = [SelectA, SelectB, SelectC, SelectD];
        var answers = new Node("Answers");
        for (var position = 0; position < 4; position++)
        {
            // Left empty until SetAnswer runs. The buttons are 200 high and step down by 240,
            // which leaves gaps of 40: 60, -180, -420, -660.
            answer_text[position] = Kit.Paragraph("", 1220, 170, 56);
            answers.Add(
                answer_cards[position] = Kit.CardButton(1500, 200, taps[position], Palette.White)
                    .Named($"Answer{Letters[position]}")
                    .At(0, 60 - position * 240)
                    .With(
                        new Pill(Kit.Outlined(Letters[position], 120, 72), Palette.Pink, 8).Sized(140, 140).At(-640, 0),
                        answer_text[position].At(90, 0)
                    )
            );
        }
        // The opening page: the emblem on a lit stage between two lanterns, the packets to be won below it.
        start_obj = new Node("start_obj").With(
            Kit.Portrait(1500, 1200, Palette.Butter)
                .At(0, 380)
                .With(
                    Effects.Twinkles(1400, 1100),
                    Effects.Halo(940).At(0, 0),
                    Kit.Icon(Art.Load(emblem), 640).At(0, 0).Bobbing(),
                    FestivalArt.Lantern(-590, 420, -8),
                    FestivalArt.Lantern(590, 420, 8)
                ),
            Kit.Title(Title, 1300).Colored(Palette.Pink).At(0, -400),
            Kit.Icon(Icons.RedPacket, 170).At(-220, -680).Rotated(-12).Bobbing(14, 1.3f),
            Kit.Icon(Icons.RedPacket, 200).At(0, -660).Bobbing(14, 1.6f),
            Kit.Icon(Icons.RedPacket, 170).At(220, -680).Rotated(12).Bobbing(14, 1.9f),
            Kit.PrimaryButton(Text.Of(Screens.Festival.StartQuiz), ClickToStart, 620)
                .Named("ClickToStart")
                .At(0, window.FooterY + 40)
        );
        // Stays active once shown, behind the notice and the result too. ShowGame relies on this
        // to ignore a repeated call, and Judge takes no answer before it is active.
        game_obj = new Node("game_obj").With(
            Kit.Card(1580, 760, Palette.Butter).At(0, 640),
            topic_text = Kit.Paragraph("", 1440, 680, 60).Named("topic_text").At(0, withTip ? 600 : 640),
            answers.At(0, -20),
            Kit.Icon(Icons.RedPacket, 110).At(-680, -980),
            // Beside its packet, as wide as the answers, so that the longest languages keep a readable size.
            progress_text = Kit.Body("", 1360).Named("progress_text").LeftAt(-600, -980)
        );
        notif_text = Kit.Paragraph("", 1300, withTip ? 760 : 260, withTip ? 52 : 80);
        // Created even without a tip, so the field is set, but then left out of the notice page.
        parsingtip_text = Kit.Paragraph("", 1300, 200, 64).Colored(Palette.Berry);
        noti_obj = new Node("noti_obj").With(
            FestivalArt.Sheet(window),
            Kit.Card(1500, withTip ? 1500 : 800, Palette.White).At(0, withTip ? 100 : 200),
            notif_text.At(0, withTip ? 380 : 320),
            withTip ? parsingtip_text.At(0, -220) : null,
            Kit.PrimaryButton(Text.Of(Interface.Ok), CheckNext, 560).Named("CheckNext").At(0, withTip ? -460 : -60)
        );
        end_text = Kit.Paragraph("", 1300, 260, 72).Named("end_text");
        // QuestionEnd replaces X0 before end_get is shown; three right answers make it X30.
        end_count_text = Kit.Title("X0", 500).Colored(Palette.Berry);
        end_obj = new Node("end_obj").With(
            FestivalArt.Sheet(window),
            Kit.Card(1500, 1800, Palette.Butter).At(0, -80),
            Effects.Twinkles(1400, 1600).At(0, -80),
            FestivalArt.Lantern(-560, 700, -8),
            FestivalArt.Lantern(560, 700, 8),
            end_text.At(0, 520),
            // No answer right: the emblem, faded, above the words (MissWordsY), rather than an empty card.
            end_miss = Kit.Icon(Art.Load(emblem), 600)
                .Tinted(SKColors.White.WithAlpha(150))
                .Named("end_miss")
                .At(0, 80),
            end_get = new Node("end_get")
                .At(0, -200)
                .With(
                    Kit.Icon(Icons.Sunburst, 1100).Tinted(Palette.Lemon.Faded(0.5f)).At(0, 40).Spinning(),
                    Kit.Icon(Icons.RedPacket, 400).At(-190, 40),
                    end_count_text.At(210, 40)
                )
        );
        return window.With(start_obj, game_obj, noti_obj, end_obj, FestivalArt.Banner(Title, 1400).At(0, 1180));
    }
}
