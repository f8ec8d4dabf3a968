namespace Lumenara.Game.Schedule;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class CountdownKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly Key<string> PreRecordSalesTextString = Key.Amount("pre_record_sales_text_string")
        .NotSaved(NotInFormat);
}
