/*
 * Checks how shown text is found: the CSV reader, the rules the text files must keep, the
 * fallbacks for empty cells, and the words each language gets. Most tests set the static language
 * code, or have change_lang apply it, and then look a text up, so the code must be set before the
 * lookup. Audit.Findings is shared as well, and is cleared before its exact contents are compared.
 */
namespace Lumenara.Game.Tests.Data;

public class TextTests : GameFixture
{
    static string Native(string key) => Text.Of(new InterfaceText(key));

    [Fact]
    public void TheReaderHandlesQuotesLineEndsAndShortRows()
    {
        // The header fixes the width, so "extra" is dropped, while a short row keeps just the
        // cells it has. The line with an empty first cell and the blank line give no row, which
        // leaves two, and "007" keeps its zeros.
        var rows = CSVReader.Parse("row,a,b\r\n0,\"1,000\",\"say \"\"hi\"\"\",extra\n\r,skipped\n\n1,007\r");

        Assert.Equal(2, rows.Count);
        Assert.Equal(["0", "1,000", "say \"hi\""], rows[0].Values);
        Assert.Equal(["1", "007"], rows[1].Values);
        Assert.Empty(CSVReader.Parse("row,a"));
    }

    [Fact]
    public void EveryWordedRowHasBothScriptsAndEnglishUnderOneKey()
    {
        var seen = new HashSet<string>();
        foreach (var file in Content.Files("text", "*.csv"))
        {
            foreach (var row in CSVReader.Parse(File.ReadAllText(file)))
            {
                // Keyed rows must be unique across all files, unkeyed ones by file name and
                // number. Parsing the number makes "07" and "7" clash.
                var name = row.GetValueOrDefault("key") ?? $"{Path.GetFileName(file)} {int.Parse(row["row"])}";
                Assert.True(seen.Add(name), $"{name} is given twice");
                // Reads as (5 is empty) == (6 is empty): both scripts are filled or neither is.
                Assert.True(row["5"] == "" == (row["6"] == ""), $"{name} lacks a script");
                Assert.True(row["5"] == "" || row["2"] != "", $"{name} lacks English");
            }
        }
    }

    /// <summary>The crowds' shouts share a row with the quit dialog's button, so none of them may read as a control.</summary>
    [Fact]
    public void NoCrowdShoutsAButtonsCaption()
    {
        foreach (var language in Language.Codes)
        {
            var captions = new[] { Rows.Cancel, Rows.Dismiss, Rows.Unmark, Rows.Ok }
                .Select(row => Text.Main[row, language])
                .ToHashSet();
            for (var row = Rows.CrowdChatter; row <= Rows.CrowdChatterLast; row++)
                Assert.False(captions.Contains(Text.Main[row, language]), $"row {row} in {language}");
        }
    }

    [Fact]
    public void AnEmptyCellShowsEnglishAndAnEmptyRowIsReported()
    {
        var halfWorded = new Dictionary<string, string> { [Language.English] = "Round {0}", [Language.Thai] = "" };
        Assert.Equal("Round {0}", Text.Wording(halfWorded, Language.Thai));
        Language.Code = Language.English;
        // The sum stays a float, whose shortest text is 2.3; widened to double it would print a
        // long fraction.
        Assert.Equal("Round 2.3", Text.Of("native.round {0}", 2.1f + 0.2f));
        Language.Code = Language.Thai;

        var english = Text.Main[Rows.ShopTab, Language.English];
        Assert.DoesNotContain(Audit.Findings, finding => finding.StartsWith("empty row"));
        Audit.Clear();
        Untranslated.Reports = true;
        var shown = Text.Row(Rows.ShopTab);
        Untranslated.Reports = false;
        // Passes either way: the row has Thai words of its own, or showing the English was
        // reported.
        Assert.True(shown != english || Audit.Findings.Contains($"untranslated: langua1 {Rows.ShopTab} in 7"));
        Audit.Clear();
        // An empty row shows nothing, an unknown key shows itself. The tuple is evaluated left to
        // right, which gives the order of the findings below.
        Assert.Equal(("", "no.such"), (Text.Row(99999), Text.Of("no.such")));
        Assert.Equal(["empty row: langua1 99999", "unknown text key: no.such"], Audit.Findings);
    }

    [Theory]
    [InlineData("3", "", "Shop", "商店", true)]
    [InlineData("3", "Shop", "Shop", "商店", true)]
    [InlineData("4", "商店", "Shop", "商店", true)]
    [InlineData("3", "Loja", "Shop", "商店", false)]
    [InlineData("9", "", "{0}/{1}", "{0}/{1}", false)]
    [InlineData("9", "", "Lv.", "等级", true)]
    [InlineData("8", "", "S", "S", false)]
    [InlineData("2", "", "Shop", "商店", false)]
    [InlineData("6", "", "Shop", "商店", false)]
    public void ALanguageOfItsOwnMustNotShowAnothersWords(
        string code,
        string own,
        string english,
        string chinese,
        bool copy
    )
    {
        // Later entries overwrite earlier ones, so for code 2 the empty own cell becomes "Shop".
        // It then equals the English and still is no copy.
        var cells = new Dictionary<string, string>
        {
            [code] = own,
            ["2"] = english,
            ["5"] = chinese,
        };
        Assert.Equal(copy, Untranslated.IsCopy(cells, code));
    }

    [Fact]
    public void ALanguageChangeLastsUntilTheNextStart()
    {
        var heard = "";
        // Reads the stored name while the event runs, so the name must already be rewritten when
        // listeners are called.
        void Listen() => heard = MainPlayerprefs.MyGetString("BCD_N_0_stagename_ch_b") ?? "";
        Text.Changed += Listen;
        setting_controll.lang_int = "6";
        text_controll.change_lang();
        Text.Changed -= Listen;

        Assert.Equal(("麥子", "麥子"), (heard, MainPlayerprefs.ProfileOf(0).StageName));
        Assert.Equal(("可愛", "zh-Hant"), (Native("CUTE"), Fonts.Language));

        MainPlayerprefs.StartUp();

        Assert.Equal(("5", "麦子"), (setting_controll.lang_int, MainPlayerprefs.ProfileOf(0).StageName));
    }

    [Theory]
    [InlineData("1", "lv", "레벨")]
    [InlineData("6", "lv", "等級")]
    [InlineData("2", "Cool", "Cool")]
    [InlineData("5", "cOOL", "")]
    [InlineData("5", "round {0}", "第{0}轮")]
    [InlineData("6", "waittingText", "請稍等…\n")]
    [InlineData("6", "settingDescTran", "")]
    public void InterfaceTextsFollowTheScript(string code, string key, string expected)
    {
        Language.Code = code;
        Assert.Equal(expected, Native(key));
    }

    /// <summary>
    /// Covers the switch without a contact, both together, and the contact without the switch; just
    /// the second adds the group number. Each text is read before the next change of state.
    /// </summary>
    [Fact]
    public void AnInvitationNeedsTheSwitchAndItsContact()
    {
        const string plain = "目前功能正在准备中, 接下来的版本将会开放";
        Main_controll.key2 = true;
        var withoutContact = Native("idolhome");
        Settings.Current = new() { Contacts = new Dictionary<string, string> { ["chatGroup"] = "42" } };
        var invited = Native("idolhome");
        Main_controll.key2 = false;

        Assert.Equal(
            [plain, plain + ", 想了解最新消息可以关注Q群: 42", plain],
            [withoutContact, invited, Native("idolhome")]
        );
        Assert.DoesNotContain("{", Native("settingDesc"));
    }
}
