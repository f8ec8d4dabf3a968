namespace Lumenara.Game.Main;

/// <summary>The main screen's rows of the main text table.</summary>
static class MainRows
{
    public const int NotEnoughMoney = 100;
    public const int YearWord = 389;
    public const int MonthWord = 390;
    public const int HpFull = 415;
    public const int OnSale = 464;
    public const int Finished = 484;
    public const int NotEnoughHp = 490;
    public const int Tip = 1229;
}
