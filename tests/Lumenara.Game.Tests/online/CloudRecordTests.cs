/*
 * Checks that a cloud record is written to disk piece by piece with the same bytes as a whole JSON
 * object, and without building the long text in memory. Backup fills a record with a large saved
 * game and a few small values. The tests write it, compare the file and parse it again, with and
 * without the long texts; damaged input must give null in both modes.
 */
using System.Text;

namespace Lumenara.Game.Tests.Online;

public sealed class CloudRecordTests : GameFixture
{
    const string Escaped = "<a n=\"练习生\">&'\\\n</a>\t";

    /// <summary>A saved game's worth of text with what JSON escapes, and a pair of surrogates across a piece's edge.</summary>
    static readonly string Game = string.Concat(
        Enumerable.Repeat(string.Concat(Enumerable.Range(0, 4095).Select(i => Escaped[i % Escaped.Length])) + "🎤", 60)
    );

    static CloudRecord Backup()
    {
        var record = new CloudRecord("GameData");
        record["phonenumber"] = "13800000000";
        record["data"] = Game;
        record["CompanyLv"] = 12;
        record["ratio"] = 1.5f;
        return record;
    }

    [Fact]
    public void A_record_is_written_in_pieces_as_the_same_bytes_and_read_back_with_or_without_its_long_texts()
    {
        var path = DataFolder.PathOf("record.json");
        Assert.NotEmpty(Game); // made before the count
        // A small record goes first, so that one-time costs of the writing path stay out of the
        // measured allocation.
        DataFolder.Write("record.json", new CloudRecord("GameData").WriteTo);
        var before = GC.GetAllocatedBytesForCurrentThread();
        DataFolder.Write("record.json", Backup().WriteTo);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // As the whole object writes itself: the format that older files and the cloud hold.
        var whole = new System.Text.Json.Nodes.JsonObject
        {
            ["phonenumber"] = "13800000000",
            ["data"] = Game,
            ["CompanyLv"] = 12,
            ["ratio"] = 1.5f,
        }.ToJsonString();
        // Comparing bytes also shows that this file has no byte order mark.
        Assert.Equal(Encoding.UTF8.GetBytes(whole), File.ReadAllBytes(path));
        Assert.Contains("\\u003Ca n=\\u0022\\u7EC3", whole);
        // Game's 245,820 characters grow to about 959,000 once escaped. A single string of that
        // would take some 1.9 million bytes, well over this limit of 1,048,576.
        Assert.True(allocated < 1 << 20, $"{allocated} bytes allocated to write {Game.Length} characters");

        var read = CloudRecord.Parse("GameData", "backup", File.ReadAllBytes(path))!;
        Assert.Equal((Game, 12, 1.5f), (read.Text("data"), read.Int("CompanyLv"), read.Float("ratio")));
        var heading = CloudRecord.Parse("GameData", "backup", File.ReadAllBytes(path), withLongTexts: false)!;
        // Without long texts, "data" reads as empty while the short values stay.
        Assert.Equal(
            ("13800000000", "", 12),
            (heading.Text("phonenumber"), heading.Text("data"), heading.Int("CompanyLv"))
        );
    }

    /// <summary>
    /// Nothing at all, an array, a repeated key and a cut-off object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"CompanyLv":1,"CompanyLv":2}""")]
    [InlineData("""{"CompanyLv":1""")]
    public void A_damaged_record_reads_as_none(string json)
    {
        Assert.Null(CloudRecord.Parse("GameData", "backup", Encoding.UTF8.GetBytes(json)));
        Assert.Null(CloudRecord.Parse("GameData", "backup", Encoding.UTF8.GetBytes(json), withLongTexts: false));
    }
}
