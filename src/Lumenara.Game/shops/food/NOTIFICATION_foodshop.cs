/*
 * Plays the meal and tells the player what it changed. Portion.Serve has already altered the
 * idols, so closing early loses nothing. OnStart seats the diners, writes the line and sets the
 * timer, after which eatting_stop turns eating into cheering. At the tutorial's BuyFood step,
 * Exitbtn also moves the tutorial on.
 */
using Lumenara.Game.App;
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>Shows the fed idols eating, and what it did for them.</summary>
public sealed partial class NOTIFICATION_foodshop : Screen
{
    const float MealSeconds = 2.5f;

    Portion portion = new(Food.All[0], 1, 0);
    IReadOnlyList<Idol> fed = Groups.Current.Members;

    public static void Open(Portion portion, IReadOnlyList<Idol> fed) =>
        Windows.Open<NOTIFICATION_foodshop>(prepare: popup => (popup.portion, popup.fed) = (portion, fed));

    public void Exitbtn()
    {
        audio_controll.btn_1();
        if (Tutorial.At(TutorialStepId.BuyFood))
        {
            Tutorial.Advance();
            Tutorial.HideGrey();
        }
        Close();
    }

    public override void OnBack() => Exitbtn();

    protected override void OnStart()
    {
        audio_controll.eatting();
        After(MealSeconds, eatting_stop);
        SeatDiners();
        var names = string.Join(",", fed.Select(idol => idol.StageName));
        // A language that joins pieces gets names, possessive mark and change in that fixed order;
        // the others fill the placeholders of one whole sentence.
        Info_t.Text = Language.JoinsPieces ? $"{names}{Text.Row(Rows.PossessiveMark)} {Change()}" : Whole(names);
        if (!Tutorial.At(TutorialStepId.BuyFood))
            return;
        Tutorial.GreyBehind(Node);
        Tutorial.PointAt(window.CloseButton);
    }

    /// <summary>The line of a language that says it in its own order.</summary>
    string Whole(string names) =>
        portion.Food.Type == FoodType.AgePill
            ? Text.Row(Rows.FoodAgeDown, names, portion.Amount)
            : Text.Row(Rows.FoodGain, names, Word(), portion.Amount);

    /// <summary>
    /// For the four concept foods the enum name in capitals is the text key, such as "COOL", so
    /// renaming a FoodType member changes the lookup.
    /// </summary>
    string Word() =>
        portion.Food.Type switch
        {
            FoodType.PassionPill => Text.Row(Rows.Passion),
            FoodType.Hp => Text.Of(Interface.HpMax),
            var concept => Text.Of(new InterfaceText(concept.ToString().ToUpperInvariant())),
        };

    string Change()
    {
        // The age pill has to leave before Word, which has no case for it and would look up
        // "AGEPILL". It is also the one food whose amount is shown with a minus.
        if (portion.Food.Type == FoodType.AgePill)
            return $"{Text.Row(Rows.Age)} {Text.Row(Rows.WentDown)} : -{portion.Amount}";
        return $"{Word()} {Text.Row(Rows.PointsWord).Trim()} : +{portion.Amount}";
    }

    void eatting_stop()
    {
        audio_controll.levelup();
        foreach (var diner in diners)
        {
            // Takes away the food that Seat put in the figure's hands before it cheers.
            diner.Hold((Node?)null).Play(Motions.Cheer);
            Effects.Sparkles(diner, new(0, 120), 8);
        }
    }
}
