using Lumenara.Game.App;
using Lumenara.Game.Online;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

public sealed partial class RenameWindow
{
    Window window = null!;
    Label LittleTitle_t = null!;
    TextField NewText = null!;

    [Template("Prefab/MANAGE/Manage_Change_N")]
    Node Build()
    {
        NewText = Kit.Field("", 1120).Named("NewText").At(210, 30);
        NewText.Submitted += OK_ChangeName;
        return (window = Kit.Window("", ExitNameWin, 1740, 1040, y: 100)).With(
            Effects.Halo(480).At(-580, 110),
            Kit.Icon(Icons.Edit, 300).At(-580, 110).Bobbing(),
            LittleTitle_t = Kit.Paragraph("", 1120, 220, 66).At(210, 290),
            NewText,
            Kit.PrimaryButton(Text.Row(Rows.Ok), OK_ChangeName, 440).At(560, -243)
        );
    }
}
