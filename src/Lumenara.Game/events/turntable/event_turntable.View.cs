/*
 * Builds the turntable window and repaints it from the turntable's saved state. Build sets the
 * prize tiles in a ring with the two spin buttons below, and fills the fields that the repainting
 * needs. RefreshUI repaints everything, on opening, at each cooldown tick and around a spin, while
 * LightTiles alone follows each step of the running light. Both take the lit tile from the panel's
 * frame loop.
 */
using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

public sealed partial class event_turntable
{
    const float WheelY = 330,
        Radius = 560,
        TileSize = 330;

    readonly Plate[] tiles = new Plate[Turntable.Tiles.Length];
    Node glow = null!;
    Label TurnCount_t = null!;
    Label RefreshRemind = null!;
    KitButton GetByGem = null!;
    KitButton GetByAd = null!;

    [Template("Prefab/event_turntable2")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.TurntableTitle), Exit, 1740, 2620, y: -40);
        window.With(
            Kit.Icon(Icons.Sunburst, 1250).Tinted(Palette.Lemon.Faded(0.35f)).At(0, WheelY).Spinning(),
            glow = Effects.Halo(520, Palette.Lemon).At(TilePlace(0)),
            Kit.Icon(Art.Load("events/signin-grand"), 420).At(0, WheelY + 40).Bobbing(),
            TurnCount_t = Kit.Outlined("", 560).At(0, WheelY - 230)
        );
        for (var i = 0; i < tiles.Length; i++)
            window.Add(Tile(i).At(TilePlace(i)));
        window.With(
            Kit.Paragraph(Text.Row(Rows.TurntableOdds).Replace("@n", "\n"), 1580, 150, 48).Named("odds").At(0, -560),
            Kit.Paragraph(Text.Row(Rows.TurntableTip), 1580, 150, 48).Named("tip").At(0, -720),
            RefreshRemind = Kit.Small("", 1200).At(0, -850),
            GetByGem = Kit.PriceButton(Icons.Gem, "", GemStart_Btn, 560, 170).Named("GetByGem"),
            GetByAd = Kit.Button("", AdStart_Btn, Palette.Sky, 560, 170).WithIcon(Icons.Advert).Named("GetByAd")
        );
        GetByGem.At(-330, window.FooterY);
        GetByAd.At(330, window.FooterY);
        return window;
    }

    /// <summary>Tile 0 at the top, the rest clockwise.</summary>
    static Vector2 TilePlace(int i)
    {
        // Starts at a quarter turn, the top, and subtracts a seventh of a circle per tile to go
        // clockwise. Tile 0 lands at (0, 890); tile 1, at about 38.6 degrees, lands near (438,
        // 679).
        var angle = MathF.PI / 2 - i * 2 * MathF.PI / Turntable.Tiles.Length;
        return new(Radius * MathF.Cos(angle), WheelY + Radius * MathF.Sin(angle));
    }

    Node Tile(int i)
    {
        var prize = Turntable.Tiles[i].Prize;
        var grand = prize.Reward == EventReward.Trainee;
        var tile = tiles[i] = Kit.Card(TileSize, TileSize);
        tile.Named($"tile{i}");
        return tile.With(
            Kit.Icon(grand ? Art.Load("events/signin-grand") : PrizeLook.Icon(prize), grand ? 170 : 150).At(0, 55),
            Kit.Paragraph(PrizeLook.Text(prize), TileSize - 24, 132, 48).Named("prize").At(0, -92)
        );
    }

    /// <summary>
    /// A spin starts with lit at 0 and each step moves it on by one, wrapping after the last tile,
    /// so the 22 steps of tile 1 make three full rounds and stop on it.
    /// </summary>
    void LightTiles()
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i].Color = i == lit ? Palette.Butter : Palette.White;
            tiles[i].Scale = new(i == lit ? 1.08f : 1f);
        }
        glow.Position = TilePlace(lit);
    }

    void RefreshUI()
    {
        LightTiles();
        // A granted spin is taken at the tap, so the count has already dropped while the light
        // still runs.
        var left = Turntable.SpinsLeft;
        // Chinese writes the count straight after the colon; the other languages leave a space.
        var colon = Language.IsChinese ? ":" : ": ";
        TurnCount_t.Text = left < 1 ? Text.Row(Rows.ComeBackTomorrow) : $"{Text.Row(Rows.SpinsLeft)}{colon}{left}";
        RefreshRemind.Text = EventClock.Readable ? ShopDay.Reminder : Text.Row(Rows.CannotConnect);
        GetByGem.Caption = Turntable.FreeGemSpin ? Text.Row(Rows.FreeSpin) : Turntable.GemPrice.ToString();
        // Too few gems do not disable this button: the tap goes through and the refusal raises a
        // message.
        GetByGem.Interactable = !Spinning && left > 0;
        var resting = Cooldown.Turntable.IsRunning;
        GetByAd.Caption = resting ? Amounts.ShortCountdown(Cooldown.Turntable.Seconds) : Text.Row(Rows.VideoSpin);
        // The video spin asks for more than the gem spin: its rest must be over and the events'
        // time readable.
        GetByAd.Interactable = !Spinning && Turntable.VideoReady && EventClock.Readable;
    }
}
