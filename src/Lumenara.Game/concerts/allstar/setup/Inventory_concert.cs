using Lumenara.Game.Dressing;

namespace Lumenara.Game.Concerts;

/// <summary>
/// The all-star concert's dress-up: the wardrobe for the performers of the stage that comes next, under its concept.
/// It opens on the first performer's sex, on hair and on cool; what is put on is worn from then on. A change
/// counts for the concept points of later stages only, since this stage's points are already fixed.
/// </summary>
public sealed class Inventory_concert : Screen
{
    /// <summary>Runs when the player goes on to the stage from here.</summary>
    Action? goOn;

    /// <summary>Opens the dress-up for the current stage; <paramref name="go"/> is its "GO!" button's way on.</summary>
    public static Inventory_concert Open(Action? go = null) =>
        Windows.Open<Inventory_concert>(prepare: window => window.goOn = go);

    public override void OnBack() => Btn_CloseInventory();

    public void Btn_CloseInventory() => Close();

    public void Goconcert()
    {
        Close();
        goOn?.Invoke();
    }

    /// <summary>The stage's concept, as the title names it.</summary>
    static string ConceptWord =>
        allcon_2.stage_step is >= 1 and <= allcon_2.Stages
        && allcon_2.concpet_stage[allcon_2.stage_step - 1] is { } concept
            ? allcon_2.ConceptWord(concept)
            : "";

    [Template("Prefab/INVENTORY_concert")]
    Node Build()
    {
        var performers = new Performers([.. allcon_2.CurrentPerformers.Distinct().Select(n => new Idol(n))]);
        var title = ConceptWord is { Length: > 0 } word
            ? $"{Text.Row(Rows.StageConcept)} : {word}"
            : Text.Row(Rows.StageConcept);
        var window = Kit.Window(title, Btn_CloseInventory, 1820, 3040, -140);
        return window.With(
            new Inventory(performers, 2630, 0.88f).At(0, -85),
            Kit.PrimaryButton(Text.Row(Rows.Go), Goconcert).Named("Goconcert_text").At(0, window.Bottom + 150)
        );
    }
}
