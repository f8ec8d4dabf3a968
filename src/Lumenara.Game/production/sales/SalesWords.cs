using Lumenara.Game.Online;

namespace Lumenara.Game.Production;

/// <summary>How the strip and the result show the three streams and the chart ranks.</summary>
static class SalesWords
{
    extension(SalesStream stream)
    {
        public string Caption =>
            Text.Row(
                stream switch
                {
                    SalesStream.Records => Rows.RecordSales,
                    SalesStream.Music => Rows.MusicSales,
                    _ => Rows.VideoViews,
                }
            );

        public (Sprite Icon, SKColor Color) Emblem =>
            stream switch
            {
                SalesStream.Records => (Icons.Disc, Palette.Pink),
                SalesStream.Music => (Icons.Note, Palette.Violet),
                _ => (Icons.Tv, Palette.Sky),
            };

        /// <summary>A total with its unit: "1,200 copies".</summary>
        public string Counted(float total) =>
            Text.Of(Screens.Album.Count, total, Text.Row(stream == SalesStream.Records ? Rows.Copies : Rows.Times));
    }

    public static string Rank(int rank) =>
        rank switch
        {
            0 => "-",
            > SalesRun.LastChartPlace => Text.Row(Rows.OffChart),
            _ => rank + Text.Row(Rows.PlaceSuffix),
        };
}
