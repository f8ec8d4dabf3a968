using Lumenara.Game.Main;

namespace Lumenara.Game.Places;

public sealed partial class CAFETERIA
{
    Node EAT_member = null!;
    Node CAMERAteam = null!;
    SpeechBubble CAMERAteamText = null!;
    Node snow = null!;
    Node buffetCall = null!;

    /// <summary>The buffet call's width: the room between the hall's vending machine and water cooler, less its outline.</summary>
    internal const float CallWidth = 1040;

    /// <summary>The button between office and cafeteria, below the main screen's shortcuts.</summary>
    internal static Node Door(Sprite? icon, int row, Action tap) =>
        Launcher.Shortcut(icon, Palette.Butter, () => Text.Row(row), tap).At(-838, 640);

    [Template("Prefab/CAFETERIA")]
    Node Build() =>
        new Node()
            .With(
                new Image("cafeteria/hall").OnOrigin(),
                snow = new Image("cafeteria/snow").OnOrigin(),
                new Image(Van.Icon).OnOrigin().Named("Ven").At(480, OfficePlan.Ground - 140).Scaled(1.15f),
                Figure.Manager(3).Play(Motions.Work).Scaled(DiningSeat.FigureScale).StandingAt(0, 720),
                new Button(BtnKitchen).Named("Buffet").Sized(920, 300).At(0, 740).With(new Image("cafeteria/buffet")),
                CAMERAteam = new Node("CAMERAteam")
                    .At(740, 480)
                    .With(
                        Figure.Manager(6).Scaled(DiningSeat.FigureScale).StandingAt(40, 10),
                        new Image("cafeteria/camera").OnOrigin().At(-80, 0).Scaled(0.85f),
                        CAMERAteamText = Kit.Bubble("", 560, 150, 200).At(-250, 420)
                    ),
                idols.Build("CAFETERIAIdols_grp"),
                // Over the members, who queue right in front of the counter: on one line across the counter, between
                // the vending machine and the water cooler, or, where that would shrink it, with a second line growing
                // upward over the dishes, clear of their hair and HP bars.
                buffetCall = Kit.Outlined("", CallWidth)
                    .SecondLineBelowReadable(150)
                    .Aligned(Align.Center, Align.End)
                    .Following(() => Text.Of(Screens.Office.Buffet))
                    .Named("buffet_call")
                    .At(0, 778)
                    .Pulsing(),
                EAT_member = new Node("EAT_member"),
                Door(Icons.Building, Rows.BackToOffice, Btn_GotoOffice).Named("GotoOffice")
            )
            .ControlledBy(idols);
}
