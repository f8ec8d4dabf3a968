using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

// The pet tab: eleven pets, each unlocked by its own count; the chosen one walks in the office and the home.
public sealed partial class Interior
{
    Node petPanel = null!;
    ScrollList petList = null!;

    public void btn_pet()
    {
        audio_controll.btn_1();
        SelectInteriorPanel = 3;
        trying = null;
        Redraw();
    }

    /// <summary>Chooses an unlocked pet; tapping the chosen one again sends it away.</summary>
    public void btn_pet_select(int kind)
    {
        if (!PetUnlocks.IsUnlocked(kind))
            return;
        audio_controll.btn_1();
        PetUnlocks.Toggle(kind);
        SetPet();
        DrawPets();
    }

    /// <summary>The place on show walks its new pet at once; its bonus timer starts with it.</summary>
    static void SetPet()
    {
        Main_controll.OFFICE_OBj?.Get<setIdolsinOffice>()?.Manage_GetArray();
        IDOLHOME.Live?.Node.Get<setIdolsinOffice>()?.Manage_GetArray();
    }

    Node BuildPets()
    {
        petList = Kit.List(ListWidth, 2000, 1, 20).Named("pet_list").At(0, -150);
        return petPanel = new Node("panel_interior_1").Hidden().With(petList);
    }

    void DrawPets()
    {
        var chosen = PET.Chosen;
        petList.Show(Enumerable.Range(0, PetUnlocks.Kinds).Select(kind => PetRow(kind, chosen == kind)));
    }

    Node PetRow(int kind, bool chosen)
    {
        var open = PetUnlocks.IsUnlocked(kind);
        var bar = Kit.Bar(
            open ? Palette.Leaf : Palette.Sun,
            560,
            40,
            (float)PetUnlocks.Progress(kind) / PetUnlocks.Target(kind)
        );
        var button = Kit.Button(
                Text.Row(chosen ? Rows.Unmark : Rows.Select),
                () => btn_pet_select(kind),
                chosen ? Palette.Pink : Palette.Leaf,
                280,
                120
            )
            .Named("SelectBtn");
        button.Interactable = open;
        var row = Kit.Card(1500, 340, chosen ? Palette.Butter : Palette.White)
            .Named($"pet_{kind}")
            .With(
                Kit.Portrait(260, 260, open ? Palette.Mint : Palette.Fog)
                    .At(-590, 0)
                    .With(
                        new Image($"pets/{kind}_front").OnOrigin().At(0, -70).Tinted(open ? Palette.White : Palette.Fog)
                    ),
                // What unlocks it and what it gives take the row's width, above the bar and the button, so that
                // the longer languages keep the smallest size.
                Kit.Body(Text.Row(Rows.PetName + kind), 700, 60).LeftAt(-430, 112).Named("Name_T"),
                Kit.Small(Text.Row(Rows.PetInfo + kind), 1150).LeftAt(-430, 50).Named("Info_T"),
                Kit.Small(Text.Row(Rows.PetBonus + kind), 1150).LeftAt(-430, -12).Named("Buff_T"),
                bar.At(-150, -110).Named("Bar_Img"),
                Kit.Small(PetUnlocks.ProgressText(kind), 260).LeftAt(150, -110).Named("Bar_T"),
                button.At(575, -102)
            );
        if (chosen)
            row.Add(Kit.Icon(Icons.Check, 100).Named("Check_Img").At(-480, -90));
        if (!open)
            row.Add(Kit.Icon(Icons.Lock, 100).Named("Lock_Img").At(-500, 90));
        return row;
    }
}
