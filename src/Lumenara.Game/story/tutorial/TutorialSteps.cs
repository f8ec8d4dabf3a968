/*
 * Holds the tutorial as one ordered table and answers what a step shows, says and where its box
 * stands. A step's number is its index in the table, so inserting or removing a row shifts the
 * later ones against both TutorialStepId and the text rows counted from the step. TUTORIAL reads
 * the row of the current step and runs its Arrow, Grey and Extra in that order, so an Extra can
 * replace the arrow just placed, as in step 34. A row without a box or a grey inherits the earlier
 * one, so changing one row can alter those after it.
 */
using Lumenara.Game.App;
using Lumenara.Game.Concerts;
using Lumenara.Game.Management;
using Lumenara.Game.Production;
using Lumenara.Game.Schedule;
using Lumenara.Game.Shops;
using Lumenara.Game.Talent;
using static Lumenara.Game.Storyline.TutorialStep;

namespace Lumenara.Game.Storyline;

/// <summary>The tutorial, step by step. The screens complete the steps that ask for something.</summary>
static class TutorialSteps
{
    // The box keeps off what a step needs: under the trainee's profile and its confirmations, over the lists and the
    // social account's confirmation.
    // csharpier-ignore
    public static readonly TutorialStep[] All =
    [
        // The company, a casting, and the first group.
        /*   0 */ Read.In(0, 647).OverMain,
        /*   1 */ Read.And(overlay => overlay.GrantStartingMoney()),
        /*   2 */ Do.At(569, 110),
        /*   3 */ Read,
        /*   4 */ Do.On("casting").OverMain,
        /*   5 */ Do.In(-1413, 560).At(-298, 624).Over<casting_controll>(),
        /*   6 */ Do.Clear,
        /*   7 */ Do.On<Tuto_ResultCard_trainee>(card => card.CloseButton),
        /*   8 */ Do.In(0, 647).On("manage").OverMain,
        /*   9 */ Do.In(-1413, 560).At(-691, 1013).Clear,
        /*  10 */ Do.At(544, -282),
        /*  11 */ Do.At(544, -396),
        /*  12 */ Read.Over<manage_controll>(),
        /*  13 */ Do.In(802, 647).At(0, -1323).Clear,
        /*  14 */ Do.In(1238, 578).On("non").Over<manage_controll>(),
        /*  15 */ Do.In(-463, 578).At(63, 1030).Over<manage_controll>(),
        /*  16 */ Do.In(1238, 578).At(299, -442),
        /*  17 */ Do.At(300, -662).Over<manage_controll>(),
        /*  18 */ Read.In(1238, 578).At(237, 68).Over<manage_controll>().And(overlay => overlay.Light(Stage.Find("Contract"))),
        /*  19 */ Do.In(-463, 578).At(-275, 1035),
        /*  20 */ Do.In(1238, 578).At(-634, 566).Clear,
        /*  21 */ Do.In(-1413, 560).At(623, 86).Over<Trainee_window>(),
        /*  22 */ Do.In(1238, 578).ArrowStays.Clear,
        /*  23 */ Do.In(-1413, 560).At(623, -66).Over<Trainee_window>(),
        /*  24 */ Do.At(-584, 357).Clear,
        /*  25 */ Do.ArrowStays.Clear,
        /*  26 */ Do.In(1238, 578).ArrowStays.Clear,
        /*  27 */ Do.In(-1413, 560).At(-587, 775).Clear,
        /*  28 */ Do.In(-463, 578).At(766, 1272).Over<manage_controll>(),
        /*  29 */ Read.In(967, 578).Clear.And(overlay => overlay.Blank.Active = true),

        // The shop.
        /*  30 */ Do.In(0, 684).On("tuto_shop").OverMain,
        /*  31 */ Do.In(1240, 513).At(-412, -1112).Over<shop_controll>(),
        /*  32 */ Do.ArrowStays,
        /*  33 */ Read,
        /*  34 */ Do.In(-463, 513).At(-458, 931).And(overlay => overlay.PointPastOpenCard()),
        /*  35 */ Read.In(1240, 513),
        /*  36 */ Do.At(609, 42).Clear,
        /*  37 */ Do.At(609, 547),
        /*  38 */ Do.In(-463, 513).At(-146, 931).Over<shop_controll>(),
        /*  39 */ Read.In(1240, 513),
        /*  40 */ Do.At(646, -591).Clear,
        /*  41 */ Do.At(649, -170),
        /*  42 */ Read.Over<shop_controll>(),
        /*  43 */ Do.In(-463, 513).At(161, 931),
        /*  44 */ Read.In(1240, 513).Clear.And(overlay => overlay.Blank.Active = true),
        /*  45 */ Do.In(-463, 513).At(460, 931).Over<shop_controll>(),
        /*  46 */ Read.In(1240, 513),
        /*  47 */ Read,
        /*  48 */ Do.At(602, 576).Clear,
        /*  49 */ Do.In(-1411, 513).At(763, 1169).Over<shop_controll>(),

        // The first album.
        /*  50 */ Do.In(0, 684).On("tuto_producing").OverMain,
        /*  51 */ Do.In(-1006, 542).At(787, 553).Clear,
        /*  52 */ Read.In(173, 663).At(-576, 988).Over<Producing_controll>(),
        /*  53 */ Do.In(1230, 586).At(-535, 290).Clear.And(overlay => overlay.PointAlso(new(-535, -554))),
        /*  54 */ Do.At(-535, 290).Clear.And(overlay => overlay.PointAlso(new(-535, -554))),
        /*  55 */ Read.At(-793, 849).Clear.And(overlay => overlay.Blank.Active = true),
        /*  56 */ Do.And(overlay => overlay.ShowNewHair()),
        /*  57 */ Do.At(570, -1314).Over<Producing_controll>(),

        // A month of jobs, and the athletics day.
        /*  58 */ Do.In(0, 684).On("tuto_schedule").OverMain,
        /*  59 */ Read.In(1201, 640).At(-402, 932).Clear.And(overlay => overlay.Blank.Active = true),
        /*  60 */ Read.At(-402, 932).And(overlay => overlay.Blank.Active = true),
        /*  61 */ Do.At(676, 81).Clear,
        /*  62 */ Do.At(461, 459),
        /*  63 */ Do.At(676, 81),
        /*  64 */ Do.At(569, -1302).Over<schedule_controll>(),
        /*  65 */ Do.At(-648, -1360).Clear,
        /*  66 */ Do.At(142, -1202),
        /*  67 */ Do.At(-648, -1360),
        /*  68 */ Do,
        /*  69 */ Do.In(-1413, 560),
        /*  70 */ Do.In(1114, 625).At(521, -290).Clear,
        /*  71 */ Do.ArrowStays,
        /*  72 */ Do.In(-1413, 560).At(664, 733).Clear,

        // The album goes on sale.
        /*  73 */ Do.In(0, 684).On("tuto_producing").OverMain,
        /*  74 */ Read.In(1199, 643).Clear,
        /*  75 */ Read,
        /*  76 */ Do.In(-1413, 560).On("tuto_exit"),
        /*  77 */ Read.In(-1024, 681).At(-558, -272).Behind("_Album_sell"),
        /*  78 */ Read.And(overlay => overlay.PointAboveSales(-636, 1)),
        /*  79 */ Do.And(overlay => overlay.PointAboveSales(-558, 0.5f)),
        /*  80 */ Do.And(overlay => overlay.PointAboveSales(515, 0.5f)),
        /*  81 */ Read.And(overlay => overlay.PointAboveSales(515, 0.5f)),
        /*  82 */ Read.At(508, 230),
        /*  83 */ Read.At(508, 230),
        /*  84 */ Read.At(508, 230),
        /*  85 */ Read.At(-629, 230),
        /*  86 */ Do.On("tuto_up"),

        // A concert.
        /*  87 */ Do.In(1088, 673).On("tuto_concert").OverMain,
        /*  88 */ Read.In(1241, 607).Over<concert_controll>(),
        /*  89 */ Do.At(-650, 522).Clear,
        /*  90 */ Read.At(-608, 986),
        /*  91 */ Read.At(-641, 75),
        /*  92 */ Do.At(641, 82),
        /*  93 */ Do.At(-529, -1013),
        /*  94 */ Do.At(560, -1296).Over<concert_controll>(),
        /*  95 */ Read.In(-850, 666).On("cBG").Behind("_Concert_sell"),
        /*  96 */ Read.On("time_text"),
        /*  97 */ Do.On("time_text"),
        /*  98 */ Do.On("concert_start_btn"),
        /*  99 */ Read.In(1060, 526).On("Idol_folder").Clear,
        /* 100 */ Read.On("income"),
        /* 101 */ Read.On("Down_fan"),
        /* 102 */ Read.On("concert_love_gem"),
        /* 103 */ Read.On("concert_exp"),
        /* 104 */ Do,
        /* 105 */ Do.In(-1413, 560).At(663, 475),

        // Training.
        /* 106 */ Read.In(1084, 688).OverMain,
        /* 107 */ Do.Clear.And(overlay => overlay.SetIdolArrow()),
        /* 108 */ Read,
        /* 109 */ Do.And(overlay => overlay.SetIdolArrow()),
        /* 110 */ Do.On("HPBtn"),
        /* 111 */ Read.In(0, 684).OverMain,
        /* 112 */ Read,
        /* 113 */ Do.And(overlay => overlay.LastPresent()),
    ];

    /// <summary>
    /// Row n must describe the member of TutorialStepId with value n; a value outside the table
    /// throws. Callers keep within it: JumpTo clamps the step before it is drawn, and CanGoBack
    /// checks that the step lies past Welcome before it asks for the one before. The record
    /// returned is the shared one from the table, not a copy, and holds no progress: its actions
    /// get the overlay as an argument, and what has already happened is kept in the overlay's done
    /// set. It gives only what the row itself sets: for step 3 Box is null, while BoxOf looks back
    /// to row 0 and finds (0, 647).
    /// </summary>
    public static TutorialStep Of(TutorialStepId step) => All[(int)step];

    /// <summary>The rows run on from 1096, one a step; step 3 takes two and step 6 none.</summary>
    public static string TextOf(TutorialStepId step) =>
        step switch
        {
            TutorialStepId.NameCompany or TutorialStepId.Present => "",
            TutorialStepId.CompanyNamed => Text.Of(
                Screens.Tutorial.Named,
                TextBlock.Escape(Company.Name),
                Text.Row(Rows.WhatAFineName)
            ) + $"\n{Text.Row(Rows.NowWeNeedTalent)}",
            TutorialStepId.CastingDraw => Text.Of(Screens.Tutorial.Humming),
            TutorialStepId.GroupMade => TextBlock.Escape(Groups.Current.Name) + Text.Row(Rows.GroupIsBorn),
            TutorialStepId.TutorialEnd => Text.Of(Interface.TutoEnd),
            < TutorialStepId.CastingDraw => Text.Row(Rows.WelcomeBoss + (int)step),
            _ => Text.Row(Rows.FirstTutorialLine + (int)step),
        };

    /// <summary>The box of the last step up to this one that places it.</summary>
    public static (float Y, float Height) BoxOf(TutorialStepId step) =>
        All[..((int)step + 1)].Last(shown => shown.Box != null).Box!.Value;
}
