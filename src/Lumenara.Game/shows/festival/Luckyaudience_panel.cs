using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Shows;

/// <summary>
/// The lucky viewer's gifts: six boxes with the hair styles and the outfits of three items drawn from the catalogue;
/// the one confirmed is granted, once.
/// </summary>
public sealed class Luckyaudience_panel : FestivalGame
{
    public const string Template = "Prefab/SpringFestival/Luckyaudience_panel";

    const int Catalogue = 826;
    const int Gifts = 3;
    const float BoxHeight = 860;

    readonly CardButton[] boxes = new CardButton[2 * Gifts];
    readonly Node[] pictures = new Node[2 * Gifts];
    int[] GiftID = [];
    Node check_obj = null!;
    Node end_obj = null!;
    Node prize = null!;

    /// <summary>The box picked: 0 to 2 the hair styles of the gifts, 3 to 5 their outfits; -1 before a pick.</summary>
    public int button_id => Picked;

    /// <summary>The item of a box.</summary>
    public Item GiftOf(int box) => box < Gifts ? Item.Hair(GiftID[box]) : Item.Clothes(GiftID[box - Gifts]);

    public IReadOnlyList<int> Gift => GiftID;

    protected override void Open() => end_obj.Active = check_obj.Active = false;

    protected override void OnGameShown() => SetImage();

    void SetImage()
    {
        GiftID = FestivalQuiz.Derangement(Catalogue);
        for (var box = 0; box < boxes.Length; box++)
        {
            var picture = pictures[box];
            picture.DestroyChildren();
            picture.Add(ItemPreview.Of(GiftOf(box), turning: true).Scaled(box < Gifts ? 1.5f : 1.75f));
        }
    }

    public void Btn_GetGift(int box)
    {
        if (GiftID.Length == 0 || !Pick(box))
            return;
        for (var i = 0; i < boxes.Length; i++)
            boxes[i].Selected = i == box;
        check_obj.Active = true;
    }

    /// <summary>Grants the picked item, once; the end view covers the boxes.</summary>
    public void ComfirmToSelect()
    {
        if (button_id < 0)
            return;
        var item = GiftOf(button_id);
        var sex = item.Id.Contains('f') ? Sexes.Female : Sexes.Male;
        // Marked as given only once it is: a grant that fails leaves the boxes to pick again.
        if (!Confirm(() => AllOrNone.Give(() => Grant(item, sex))))
            return;
        prize.DestroyChildren();
        prize.Add(ItemPreview.Of(item, turning: true).Scaled(1.8f));
        audio_controll.cha_ching();
        Popup.Show(Message.ItemGranted);
        check_obj.Active = false;
        end_obj.Active = true;
        end_obj.PoppingIn();
    }

    static void Grant(Item item, string sex) => Wardrobe.Grant(item, new ItemGrant { MarkedSex = sex });

    protected override void Return(SpringFestival show) => show.LuckyaudienceEnd();

    [Template(Template)]
    Node Build()
    {
        var window = Kit.Window(null, null, 1740, 2560, y: -60);
        // The six boxes fill the window from the tip down to the button, hair styles above and outfits below.
        var grid = new Node("Game").At(0, -70);
        for (var box = 0; box < boxes.Length; box++)
        {
            var picked = box;
            boxes[box] = Kit.CardButton(
                500,
                BoxHeight,
                () => Btn_GetGift(picked),
                box < Gifts ? Palette.Rose : Palette.Ice
            );
            grid.Add(
                boxes[box]
                    .Named(box.ToString())
                    .At((box % Gifts - 1) * 530, (box < Gifts ? 1 : -1) * (BoxHeight + 40) / 2)
                    .With(
                        new Image("festival/box").Sized(180, 190).At(-160, BoxHeight / 2 - 105),
                        Kit.Icon(box < Gifts ? Icons.Hair : Icons.Dress, 110).At(170, BoxHeight / 2 - 90),
                        pictures[box] = new Node("picture").At(0, -90)
                    )
            );
        }
        return window.With(
            start_obj = StartViewOf(new Image("festival/box").Sized(600, 636).At(0, 320), Text.Row(Rows.LuckyTip)),
            game_obj = new Node("game_obj").With(
                Kit.Paragraph(Text.Row(Rows.LuckyTip), 1400, 200, 56).At(0, 920),
                grid,
                check_obj = Kit.PrimaryButton(Text.Of(Screens.Festival.TakeGift), ComfirmToSelect, 620)
                    .Named("ComfirmToSelect")
                    .At(0, window.FooterY)
            ),
            end_obj = new Node("end_obj").With(
                FestivalArt.Sheet(window),
                Kit.Card(1400, 1500, Palette.Butter).At(0, 100),
                new Image("festival/box-open").Sized(600, 636).At(0, 520),
                prize = new Node("prize").At(0, 180),
                Kit.Body(Text.Of(Screens.Festival.GiftTaken), 1200).At(0, -320),
                Kit.PrimaryButton(Text.Of(Interface.Ok), BackToStage, 560).Named("BackToStage").At(0, -500)
            ),
            FestivalArt.Banner(Text.Of(Screens.Festival.LuckyTitle), 1400).At(0, 1140)
        );
    }
}
