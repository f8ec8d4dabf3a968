/*
 * Gathers the idols who are to eat one portion, charges for each, and hands those who were really
 * fed to the result popup. Open sets the portion and the opener in its prepare callback, and
 * OnCreate relies on that portion. SelectMember keeps the list in step with the ticks, and OK_btn
 * checks the whole order before Feed serves it idol by idol.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>The page on which the player ticks who is to eat, and pays for them.</summary>
public sealed partial class FoodShop_controll : Screen
{
    readonly List<Idol> FoodSelectedIdol_list = [];
    Portion portion = new(Food.All[0], 1, 0);
    Node? opener;

    /// <param name="opener">Where the tutorial's arrow returns when nobody was fed.</param>
    public static void Open(Portion portion, Node opener) =>
        Windows.Open<FoodShop_controll>(prepare: page => (page.portion, page.opener) = (portion, opener));

    public void OK_btn()
    {
        audio_controll.btn_1();
        if (FoodSelectedIdol_list.Count > 0)
        {
            // No refusal means that everyone ticked may eat. Otherwise nobody is fed, and outside
            // the tutorial the page stays open with its ticks so that the order can be changed.
            if (portion.Refusal(FoodSelectedIdol_list) is not { } refusal)
            {
                Feed();
                return;
            }
            Popup.Show(refusal);
        }
        // The close button is dead in the tutorial, so this one has to lead out.
        if (Tutorial.Running)
            GiveUp();
    }

    public void ExitBtn()
    {
        audio_controll.btn_1();
        if (!Tutorial.Running)
            Close();
    }

    public override void OnBack() => ExitBtn();

    protected override void OnCreate()
    {
        food_shop_img.Show(portion.Food.Icon);
        food_shop_text.Text = portion.Food.Step == 0 ? "" : $"×{portion.Quantity}";
        SetPrice_t();
        if (!Tutorial.At(TutorialStepId.BuyFood))
            return;
        Tutorial.GreyBehind(Node);
        // With no member to tick, the arrow goes straight to the OK button.
        Tutorial.PointAt(cards.FirstOrDefault() ?? (Node)ok);
    }

    void SelectMember(foodshopMember card)
    {
        audio_controll.btn_1();
        if (card.Toggle())
            FoodSelectedIdol_list.Add(card.Idol);
        else
            FoodSelectedIdol_list.Remove(card.Idol);
        SetPrice_t();
        if (Tutorial.At(TutorialStepId.BuyFood))
            Tutorial.PointAt(ok);
    }

    void SetPrice_t() => Price_t.Show(portion.Price * FoodSelectedIdol_list.Count);

    void Feed()
    {
        // Serve pays and feeds as a side effect of the filter. ToArray runs it once per idol; left
        // lazy, each later pass over the result would charge and feed again.
        var fed = FoodSelectedIdol_list.Where(portion.Serve).ToArray();
        Close();
        if (fed.Length == 0)
            return;
        // This food raises MaxHp, so the office is redrawn.
        if (portion.Food.Type == FoodType.Hp)
            office_controll.Refresh();
        NOTIFICATION_foodshop.Open(portion, fed);
    }

    void GiveUp()
    {
        Close();
        if (!Tutorial.At(TutorialStepId.BuyFood) || opener is null)
            return;
        Tutorial.HideGrey();
        Tutorial.PointAt(opener);
    }
}
