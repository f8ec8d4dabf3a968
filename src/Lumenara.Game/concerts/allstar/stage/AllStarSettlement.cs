using Lumenara.Game.Production;

namespace Lumenara.Game.Concerts;

/// <summary>
/// An all-star concert's result from its opening to its leaving: what each stage earned and the heart bonus. The
/// opening gives the fans and saves what is owed in the same frame, so a game killed on the result comes back to
/// it, with the fee and the month still to settle, and never to a free replay.
/// </summary>
public sealed class AllStarSettlement
{
    /// <summary>A stage as the result shows it. <paramref name="Performer"/> is -1 for nobody and
    /// <paramref name="Fans"/> -1 where the stage's fan value drew none.</summary>
    public readonly record struct StageResult(int Performer, Concept? Concept, long Points, int Fans);

    public IReadOnlyList<StageResult> Stages { get; }

    /// <summary>The gems, pink gems and emeralds that the full heart gauges brought.</summary>
    public (int Gems, int PinkGems, int Emeralds) Bonus { get; }

    AllStarSettlement(IReadOnlyList<StageResult> stages, (int, int, int) bonus) => (Stages, Bonus) = (stages, bonus);

    public long Total => Saturating.Sum(Stages.Select(stage => stage.Points));

    /// <summary>The three rewards to choose from: gems, pink gems, emeralds.</summary>
    public (long Gems, long PinkGems, long Emeralds) Options => AllStarPay.Options(Total);

    /// <summary>The concert as it ended, each stage's fans drawn; nothing is given or saved.</summary>
    public static AllStarSettlement OfConcert() =>
        new(
            [
                .. Enumerable
                    .Range(0, allcon_2.Stages)
                    .Select(k => new StageResult(
                        allcon_2.PerformersOf(allcon_2.select_int[k]) is [var first, ..] ? first : -1,
                        allcon_2.concpet_stage[k],
                        allcon_2.stage_con[k],
                        allcon_2.unit_fan_rate_save[k] < 0 ? -1 : AllStarPay.DrawFansWon(allcon_2.unit_fan_rate_save[k])
                    )),
            ],
            (allcon_2.gem_int, allcon_2.ps_int, allcon_2.em_int)
        );

    /// <summary>The concert's end: every performer of a stage gains its fans, once for each stage she performs, and
    /// the result is saved as owed.</summary>
    public static AllStarSettlement Begin()
    {
        var settlement = OfConcert();
        for (var k = 0; k < allcon_2.Stages; k++)
            AllStarPay.GiveFans(allcon_2.PerformersOf(allcon_2.select_int[k]), Math.Max(settlement.Stages[k].Fans, 0));
        settlement.Save();
        return settlement;
    }

    /// <summary>The result that a killed game left unsettled; null when none is owed.</summary>
    public static AllStarSettlement? Owed =>
        AllStarKeys.ResultOwed.Get(0) != 1
            ? null
            : new(
                [
                    .. Enumerable
                        .Range(0, allcon_2.Stages)
                        .Select(k => new StageResult(
                            AllStarKeys.Performer[k].Get(-1),
                            SavedAlbum.ConceptOf(AllStarKeys.Concept[k].Get("")),
                            Numbers.ParseLong(AllStarKeys.Points[k].Get("0")),
                            AllStarKeys.Fans[k].Get(-1)
                        )),
                ],
                (AllStarKeys.Bonus[0].Get(0), AllStarKeys.Bonus[1].Get(0), AllStarKeys.Bonus[2].Get(0))
            );

    /// <summary>Leaving the result: pays the chosen option (1 gems, 2 pink gems, else emeralds) and the bonus,
    /// charges the fee, ends the group's month and counts the concert, in the frame that clears what was owed.</summary>
    public void Settle(int option)
    {
        AllStarPay.Settle(option, Options, Bonus);
        Forget();
        Calendar.AdvanceMonth();
        Quests.Raise(TotalQuest.Concerts);
    }

    void Save()
    {
        for (var k = 0; k < Stages.Count; k++)
        {
            AllStarKeys.Performer[k].Value = Stages[k].Performer;
            // Saved as its word in capitals, "COOL", as albums save theirs.
            AllStarKeys.Concept[k].Value = SavedAlbum.WordOf(Stages[k].Concept);
            AllStarKeys.Points[k].Value = Stages[k].Points.ToString();
            AllStarKeys.Fans[k].Value = Stages[k].Fans;
        }
        (AllStarKeys.Bonus[0].Value, AllStarKeys.Bonus[1].Value, AllStarKeys.Bonus[2].Value) = Bonus;
        AllStarKeys.ResultOwed.Value = 1;
    }

    static void Forget()
    {
        AllStarKeys.ResultOwed.Delete();
        for (var k = 0; k < allcon_2.Stages; k++)
        {
            AllStarKeys.Performer[k].Delete();
            AllStarKeys.Concept[k].Delete();
            AllStarKeys.Points[k].Delete();
            AllStarKeys.Fans[k].Delete();
        }
        for (var i = 0; i < 3; i++)
            AllStarKeys.Bonus[i].Delete();
    }
}
