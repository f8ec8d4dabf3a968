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
            GiftLine(),
            Forms.Buttons(
                Forms.Other("later", LoginWhithoutRealName),
                CertificateButton = Forms.Confirm("submit", IDNumber)
            )
        );

    /// <summary>
    /// The gift's line is as wide as its words, up to the form's width, so that it stays centred under the fields in
    /// every language and keeps the readable size in the longest.
    /// </summary>
    static Captioned GiftLine()
    {
        var text = Text.Of(Screens.Account.Gift, Identity.GiftGems);
        var words = TextBlock.Lay(text, Kit.Plain(56), default).Size.X;
        return Kit.Amount(Icons.Gem, text, MathF.Min(1200, words + 120));
    }
}
