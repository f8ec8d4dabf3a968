namespace Lumenara.Game;

public partial class pre_award
{
    /// <summary>Takes the trophy off its stand.</summary>
    public void trophy_setting_blank() => Pending.Feature("award ceremony");
}
