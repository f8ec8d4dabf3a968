/*
 * Asks for a name and hands it to the save action of whoever opened the window. The For methods
 * give Open their text rows and save action, then set the picture. OK_ChangeName sends the typed
 * text through NameCheck, whose callback closes the window, saves and redraws.
 */
using Lumenara.Game.App;
using Lumenara.Game.Online;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Management;

/// <summary>Asks for a new stage name, group name, company name or fan-club name.</summary>
public sealed partial class RenameWindow : Screen
{
    Action<string>? save;
    bool required;

    public static void ForStageName(Idol member) =>
        Open((421, 422, 423), name => member.GivenStageName = name).Show(Figure.Head(member).Scaled(0.95f));

    public static void ForGroup() =>
        Open((424, 425, 426), name => Groups.Current.Name = name).Show(Kit.Icon(Icons.Microphone, 240));

    public static void ForCompany() =>
        Open((427, 428, 429), name => Company.Name = name).Show(Kit.Icon(Icons.Building, 240));

    /// <param name="newGroup">A new group must name its fan club, and goes on to its light stick.</param>
    public static void ForFanClub(bool newGroup = false) =>
        Open(
                (703, 704, 1208),
                name =>
                {
                    Groups.Current.FanClubName = name;
                    Tutorial.Advance();
                    if (newGroup)
                        LightStickWindow.Open(newGroup: true);
                },
                newGroup
            )
            .Show(Kit.Icon(Icons.Fans, 240));

    public override void OnBack() => ExitNameWin();

    public void ExitNameWin()
    {
        // The close button and OnBack both end here, so a required name or a running tutorial
        // holds the window open.
        if (!required && !Tutorial.Running)
            Close();
    }

    public void OK_ChangeName()
    {
        NameCheck.Ask(
            this,
            NewText.Text,
            name =>
            {
                // Closing comes before saving, because the save for a new group's fan club opens
                // the light stick window, and this one should be gone by then.
                Close();
                save?.Invoke(name);
                manage_controll.Redraw();
            },
            Message.NewNameMissing
        );
    }

    static RenameWindow Open((int Title, int Prompt, int Hint) rows, Action<string> save, bool required = false)
    {
        // The window has to be opened first, since the widgets filled in below exist only once
        // Build has run.
        var rename = Windows.Open<RenameWindow>();
        (rename.save, rename.required) = (save, required);
        rename.window.Title = Text.Row(rows.Title);
        rename.window.CloseButton.Active = !required;
        rename.LittleTitle_t.Text = Text.Row(rows.Prompt);
        rename.NewText.Placeholder = Text.Row(rows.Hint);
        return rename;
    }
}
