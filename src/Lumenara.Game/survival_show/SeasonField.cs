namespace Lumenara.Game.Survival;

/// <summary>The season's 35 contestants as the opening drew them: number, rival name and class for each slot.</summary>
public static class SeasonField
{
    public static void Write(IReadOnlyList<Contestant> slots)
    {
        for (var slot = 0; slot < slots.Count; slot++)
        {
            SurvivalShow.FieldNumber[slot].Value = slots[slot].Number;
            SurvivalShow.FieldName[slot].Value = slots[slot].Name;
            SurvivalShow.FieldClass[slot].Value = slots[slot].Class;
        }
    }

    /// <summary>Slot i's record; its class from <paramref name="classes"/> when given, as after the camera test.</summary>
    public static Contestant At(int slot, IReadOnlyList<int>? classes = null) =>
        new(
            classes is { } regraded && slot < regraded.Count ? regraded[slot] : SurvivalShow.FieldClass[slot].Value,
            SurvivalShow.FieldNumber[slot].Value,
            SurvivalShow.FieldName[slot].Value
        );

    /// <summary>Every slot in slot order, a slot whose name was never written included.</summary>
    public static List<Contestant> All(IReadOnlyList<int>? classes = null) =>
        [.. Enumerable.Range(0, Contestant.FieldSize).Select(slot => At(slot, classes))];

    /// <summary>The charts' list: the stored slots sorted as text; a slot without a name key is left out.</summary>
    public static List<Contestant> Chart(IReadOnlyList<int>? classes = null) =>
        Contestant.SortAsText(
            Enumerable
                .Range(0, Contestant.FieldSize)
                .Where(slot => SurvivalShow.FieldName[slot].IsStored)
                .Select(slot => At(slot, classes))
        );

    public static void Delete()
    {
        for (var slot = 0; slot < Contestant.FieldSize; slot++)
        {
            SurvivalShow.FieldNumber[slot].Delete();
            SurvivalShow.FieldName[slot].Delete();
            SurvivalShow.FieldClass[slot].Delete();
        }
    }
}
