/*
 * Lays out the developer panel as a two-column list: a button for each entry of Shortcuts, then
 * one for each real-name state. An entry's name is used twice, as the node's name and in its
 * caption's text key, such as "developer.add_iron".
 */
using Lumenara.Game.Main;
using Lumenara.Game.Online;
using Lumenara.Game.Shops;

namespace Lumenara.Game.App;

public sealed partial class testpanel
{
    static Node Shortcut(string name, string caption, Action run, SKColor color) =>
        Kit.Button(caption, run, color, 740, 150).Named(name);

    /// <summary>
    /// As a parameter, state is separate for each button, so each press stores its own number, 0 to
    /// 4.
    /// </summary>
    static Node RealNameShortcut(int state) =>
        Shortcut(
            $"RealName{state}",
            Text.Of(Screens.Developer.RealName, state),
            () => OnlineKeys.RealName.Value = state,
            Palette.Violet
        );

    [Template("Prefab/testpanel")]
    Node Build() =>
        Kit.Window(Text.Of(Screens.Developer.Title), OnBack)
            .With(
                Kit.List(1608, 2280, columns: 2)
                    .At(0, -60)
                    .Show([
                        .. Shortcuts()
                            .Select(entry =>
                                Shortcut(entry.Name, Text.Of($"developer.{entry.Name}"), entry.Run, Palette.Turquoise)
                            ),
                        .. Enumerable.Range(0, RealNameStates).Select(RealNameShortcut),
                    ])
            );
}
