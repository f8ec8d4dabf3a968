using Lumenara.Game.App;

namespace Lumenara.Game.Online;

public sealed partial class RealNameEntry
{
    TextField realname = null!;
    TextField IDnumber = null!;
    KitButton CertificateButton = null!;

    void ShowLock()
    {
        var left = (int)Math.Ceiling(lockedUntil - Clock.RealTime);
        CertificateButton.Disabled(left > 0).Caption = left > 0 ? $"{left}" : Text.Of(Screens.Account.Submit);
    }

    [Template("Prefab/Account/RealName_Panel")]
    Node Build() =>
        Forms.Page(
            Text.Of(Screens.Account.RealName),
            OnBack,
            Forms.Picture("card"),
            Forms.Note(Native("realnamecontent"), 400),
            Forms.Identity(out realname, "realname", out IDnumber, "IDnumber"),
            Kit.Amount(Icons.Gem, Text.Of(Screens.Account.Gift, Identity.GiftGems), 1200),
            Forms.Buttons(
                Forms.Other("later", LoginWhithoutRealName),
                CertificateButton = Forms.Confirm("submit", IDNumber)
            )
        );
}
