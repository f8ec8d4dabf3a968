/*
 * Lays out the two-entry form that the account panels share and keeps its button in step with the
 * typing. The entries must be built first, as their out arguments fill the fields that Form
 * subscribes to.
 */
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

public abstract partial class UIPanelBase
{
    protected TextField first = null!;
    protected TextField second = null!;
    Label wrong = null!;

    /// <summary>Two entries, the error line and the buttons.</summary>
    /// <param name="isFilled">What both entries must be before the action can be tapped.</param>
    protected Window Form(string title, Node entries, Node cancel, Button action, Func<string, bool>? isFilled = null)
    {
        var page = Forms.Page(
            Text.Of($"account.{title}"),
            null,
            entries,
            wrong = Forms.Hint().Named("Text_WrongStr"),
            Forms.Buttons(cancel, action)
        );
        first.Changed += Edited;
        second.Changed += Edited;
        // No edit has happened yet, so this sets the button's first state.
        Edited("");
        return page;

        void Edited(string text)
        {
            // A fault describes the old text, so any edit clears it.
            wrong.Text = "";
            action.Interactable = isFilled == null || (isFilled(first.Text) && isFilled(second.Text));
        }
    }

    protected Node NameAndPassword(string nameHint, string passwordHint) =>
        Grid.Column(30)
            .With(
                Forms.Entry(out first, "InputField_AccountId", Icons.Person, nameHint, 20),
                Forms.Secret(out second, "InputField_Password", passwordHint)
            );
}
