/*
 * Builds three sample screens from fixed data, so that the kit's parts can be looked at without a
 * running game. Each page method carries a Template name and returns a fresh node tree; the pages
 * share only the constant tables and the empty handler. The list page hands TraineeCard to a lazy
 * list, which calls it with an index when a row comes near the view, so a card must depend on its
 * index alone.
 */
namespace Lumenara.Game.UI;

/// <summary>Specimen pages that show every part of the kit, to judge a change by eye.</summary>
static class KitSheet
{
    /// <summary>
    /// Six entries fill the card's two columns and three rows. A seventh would land at y -269, past
    /// the lower edge of a card 520 high, which is at -260.
    /// </summary>
    static readonly (string Name, SKColor Color)[] Stats =
    [
        ("唱歌", Palette.Pink),
        ("舞蹈", Palette.Orange),
        ("综艺", Palette.Sun),
        ("演技", Palette.Leaf),
        ("作词", Palette.Sky),
        ("作曲", Palette.Violet),
    ];

    /// <summary>
    /// Shown once each in the strip of the parts page, and repeated in turn down the list.
    /// </summary>
    static readonly string[] Ranks = ["SS", "A+", "C-", "P", "S", "B", "D", "F", "PP+"];

    [Template("Sheet/Kit")]
    static Node ListPage()
    {
        // Kept in a variable because the footer buttons need its FooterY.
        var window = Kit.Window("练习生名单", Nothing);
        var tabs = Kit.Tabs(1180, ("全部", Nothing), ("女生", Nothing), ("男生", Nothing)).At(-180, 1015);
        tabs[2].AddRedDot();
        return window.With(
            tabs,
            Kit.Body("人数 8/12", 320).RightAt(770, 1000),
            Kit.LazyList(1608, 1890, 1510, 520).Show(1000, TraineeCard).At(0, -15),
            Kit.SecondaryButton("换一批", Nothing).At(-390, window.FooterY),
            Kit.PrimaryButton("开始训练", Nothing).At(390, window.FooterY)
        );
    }

    [Template("Sheet/KitParts")]
    static Node PartsPage()
    {
        // Built ahead of the rows because Selected, like the bar's Text, is set by a statement of
        // its own.
        var chosen = Kit.CardButton(340, 300, Nothing).With(Kit.Icon(Icons.Dress, 220));
        chosen.Selected = true;
        var bar = Kit.Bar(Palette.Turquoise, 900, 70, 0.68f);
        bar.Text = "680/1000";
        Node[][] rows =
        [
            [
                Kit.DangerButton("Disband the whole group", Nothing),
                Kit.SecondaryButton("Watch", Nothing).WithIcon(Icons.Advert),
            ],
            [
                Kit.IconButton(Icons.Undo, Nothing),
                Kit.RoundButton(Icons.Left, Nothing),
                Kit.RoundButton(Icons.Dice, Nothing, Palette.Sun),
                Kit.Stepper("12", Nothing, Nothing),
                Kit.Shortcut(Icons.Gift, "活动", Nothing),
            ],
            [
                new Node().Sized(700, 140).With(Kit.Field("Group name", 700)),
                Kit.Switch(true, _ => { }),
                Kit.Switch(false, _ => { }),
                Kit.CheckBox(true, _ => { }),
            ],
            [Kit.Chip(Icons.Money, "128.6万"), Kit.Chip(Icons.Gem, "2,480"), Kit.Amount(Icons.Fans, "12,000")],
            [Kit.Heading("Rewards"), Kit.NamePlate("柠小萌"), Kit.Bubble("大家一起唱吧！")],
            [Kit.Row("Monthly profit", Kit.Emphasis("+8,000", Palette.Pine), icon: Icons.Money)],
            [bar],
            [
                chosen,
                Kit.CardButton(340, 300, Nothing).With(Kit.Icon(Icons.Hair, 220)),
                Kit.Panel(600, 300, Palette.Lilac).With(Effects.Halo(420, Palette.White), Kit.Icon(Icons.Trophy, 200)),
            ],
            [Kit.Strip(1560, 400).Show(Ranks.Select(rank => Kit.RankFrame(rank, 260, 300).With(Kit.GradeBadge(rank))))],
        ];
        return Kit.Window("Parts of the kit", Nothing, height: 2900)
            .With(Grid.Column(64).With(rows.Select(row => Grid.Row(36).With(row))).At(0, -40));
    }

    /// <summary>
    /// Both buttons are given, so Cancel goes to x -350 and OK to 350.
    /// </summary>
    [Template("Sheet/KitDialog")]
    static Node DialogPage() =>
        Kit.Backdrop(Palette.Sun)
            .With(
                Kit.Dialog(
                    "Leave?",
                    "Your agency is saved. Go back to the title screen now?",
                    Kit.PrimaryButton("OK", Nothing),
                    Kit.SecondaryButton("Cancel", Nothing),
                    Nothing
                ),
                Effects.Confetti()
            );

    /// <summary>
    /// The size must match the cell size given to the list, 1510 by 520. Bar values come from the
    /// index and wrap below 100: card 0 shows 92, 75, 58, 41, 24 and 7.
    /// </summary>
    static Node TraineeCard(int index)
    {
        var rank = Ranks[index % Ranks.Length];
        // Cycles through gem price, money price and disabled button. Nine ranks are a multiple of
        // three, so a rank always meets the same kind: "C-", at index 2, is always disabled.
        var price =
            index % 3 == 2
                ? Kit.Button("训练中", Nothing, Palette.Leaf).Disabled()
                : Kit.PriceButton(index % 3 == 0 ? Icons.LoveGem : Icons.Money, "8,000", Nothing);
        return Kit.Card(1510, 520)
            .With(
                Kit.RankFrame(rank).At(-531, 0).With(Kit.Icon(Icons.Hair, 300)),
                Kit.GradeBadge(rank).At(-215, 160),
                Kit.Name("柠小萌", 240).LeftAt(-105, 160),
                Kit.Tag("可爱", Palette.Rose, 160).At(225, 160),
                price.At(535, 155),
                Kit.Divider(1012).At(215, 44)
            )
            .With(
                Stats.Select(
                    (stat, i) =>
                        Kit.StatBar(stat.Name, stat.Color)
                            .Set((92 + index * 31 + i * 83) % 100, 100)
                            .At(i % 2 * 524 - 48, -23 - i / 2 * 82)
                )
            );
    }

    /// <summary>
    /// Passed instead of null where a handler decides what is shown: a window without one has no
    /// close button.
    /// </summary>
    static void Nothing() { }
}
