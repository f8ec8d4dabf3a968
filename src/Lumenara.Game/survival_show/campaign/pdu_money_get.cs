using Lumenara.Game.Main;

namespace Lumenara.Game.Survival;

/// <summary>A month end of a debut: the money and emeralds it brings, or the closing word once it is over.</summary>
public sealed partial class pdu_money_get : Screen
{
    const float Shown = 4;
    const float Look = 0.25f;

    float seenFor;

    public override bool HoldsIncidents => false;

    /// <summary>Whether the month end paid the income; the panel only shows it.</summary>
    public bool Paid { get; set; }

    public override void OnBack() => Close();

    protected override void OnStart()
    {
        (e_t.Parent!.Active, m_t.Parent!.Active, end_t.Active) = (Paid, Paid, !Paid);
        if (Paid)
        {
            e_t.Text = $"{SeasonEnd.DebutEmeralds}";
            m_t.Text = Amounts.Price(SeasonEnd.DebutMoney);
        }
        else
            end_t.Text = Text.Row(Rows.DebutEnded);
        // What the month end opens over the panel, its level-up or an incident, holds its seconds back.
        Every(0, Look, CountWhileSeen);
    }

    void CountWhileSeen()
    {
        if (Windows.Top != this)
            return;
        if (seenFor == 0 && Paid)
            audio_controll.cha_ching();
        if ((seenFor += Look) > Shown)
            Close();
    }
}
