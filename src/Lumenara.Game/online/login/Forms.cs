using Lumenara.Game.Incidents;

namespace Lumenara.Game.Online;

/// <summary>The rows that the account windows are stacked from.</summary>
static class Forms
{
    public const float Width = 1380;

    public static Window Page(string title, Action? close, params Node?[] rows) =>
        Kit.Dialog(title, Grid.Column(30).With(rows), close: close);

    public static Node Picture(string name) =>
        Kit.Portrait(Width, 360, Palette.Mint)
            .With(Effects.Twinkles(1200, 300), Kit.Icon(Art.Load($"account/{name}"), 300).Bobbing());

    public static Label Note(string text, float height = 240) => Kit.Paragraph(text, Width, height, 56);

    /// <summary>A note on a card, with an icon at its left that says what it is about.</summary>
    public static Node IconNote(Sprite? icon, string text, float height) =>
        Kit.Card(Width, height)
            .With(
                Kit.Icon(icon, 130).At(95 - Width / 2, 0),
                Kit.Paragraph(text, Width - 230, height - 40, 52).At(95, 0)
            );

    /// <summary>The line that says what is wrong with an entry. Empty while nothing is.</summary>
    public static Label Hint() => Kit.Body("", Width, 50).Colored(Palette.Berry).Sized(Width, 70);

    /// <summary>An icon and a field, and a control at its right if one is given.</summary>
    public static Node Entry(
        out TextField field,
        string name,
        Sprite? icon,
        string hint,
        int maxLength,
        Node? control = null
    )
    {
        var room = control == null ? 0 : control.Width + 24;
        field = Kit.Field(Text.Of($"account.{hint}"), Width - 180 - room, maxLength).Named(name).At(90 - room / 2, 0);
        return new Node()
            .Sized(Width, 160)
            .With(Kit.Icon(icon, 140).At(75 - Width / 2, 0), field, control?.At((Width - control.Width) / 2, 0));
    }

    /// <summary>An entry that shows dots, with a button that shows the letters.</summary>
    public static Node Secret(out TextField field, string name, string hint)
    {
        var eye = Kit.IconButton(Icons.Lock, () => { }, Palette.Lilac).Named("btn_Click");
        var row = Entry(out field, name, Art.Load("account/key"), hint, 20, eye);
        var masked = field;
        masked.Masked = true;
        eye.Handler = () => eye.Icon = (masked.Masked = !masked.Masked) ? Icons.Lock : Icons.Unlock;
        return row;
    }

    public static Node Identity(out TextField name, string nameNode, out TextField number, string numberNode) =>
        Grid.Column(30)
            .With(
                Entry(out name, nameNode, Icons.Person, "field.realName", 16),
                Entry(out number, numberNode, Art.Load("account/card"), "field.number", 18)
            );

    public static Node NewPassword(
        out TextField password,
        string passwordNode,
        out TextField again,
        string againNode
    ) =>
        Grid.Column(30)
            .With(Secret(out password, passwordNode, "field.newPassword"), Secret(out again, againNode, "field.again"));

    public static Window FirstPage(Action close, Action signIn, Action register, Action visit) =>
        Page(
            Text.Of(Screens.Account.Title),
            close,
            Picture("pass"),
            Choice("signIn", Art.Load("account/key"), signIn, Palette.Sun).Named("Btn_AccountLogin"),
            Choice("register", Icons.Edit, register, Palette.Sky).Named("Btn_AccountRegister"),
            Choice("asVisitor", Icons.Person, visit, Palette.Turquoise).Named("Btn_VisitorsLogin")
        );

    public static Window MemberPage(
        AccountData account,
        string state,
        Node certify,
        Node? extra,
        Node leave,
        Node confirm
    ) =>
        Page(
            Text.Of(Screens.Account.Info),
            null,
            Picture("pass"),
            Kit.Name(account.UserName ?? Text.Of(Screens.Account.Nobody), Width)
                .Sized(Width, 110)
                .Named("Text_AccountIdValue"),
            Note(state, 90).Named("Text_AccountCertificationValue"),
            certify,
            extra,
            Buttons(leave.Named("Btn_SwitchAccount"), confirm.Named("Btn_SureLogin"))
        );

    public static KitButton Choice(string caption, Sprite? icon, Action tap, SKColor color) =>
        Kit.Button(Text.Of($"account.{caption}"), tap, color, 1100, 170).WithIcon(icon);

    public static KitButton Confirm(string caption, Action tap) =>
        Kit.PrimaryButton(Text.Of($"account.{caption}"), tap);

    public static KitButton Other(string caption, Action tap) =>
        Kit.SecondaryButton(Text.Of($"account.{caption}"), tap);

    public static Node Buttons(params Node?[] buttons) => Grid.Row(60).With(buttons);
}
