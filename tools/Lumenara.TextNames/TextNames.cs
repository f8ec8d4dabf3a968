using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.IO;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;

namespace Lumenara.TextNames;

/// <summary>
/// Gives the texts of content/text names that the code uses in place of numbers and key strings,
/// so that a row or key that is missing fails the build, and refuses a bare row number or key string.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class TextNames : IIncrementalGenerator
{
    /// <summary>The row tables that may name their rows, and the class that holds the names.</summary>
    static readonly Dictionary<string, string> RowTables = new()
    {
        ["langua1"] = "Rows",
        ["langua2"] = "TalkRows",
        ["lang_DownTown"] = "DowntownRows",
    };

    /// <summary>The screen-text file whose keys are interface texts, and the prefix of their keys.</summary>
    const string InterfaceFile = "native";
    const string InterfacePrefix = "native.";

    static readonly DiagnosticDescriptor BareRow = new(
        "LUM001",
        "A text row by its number",
        "Text row {0} is named by its number: fill its cell in the name column of content/text/langua1.csv and use Rows.<name>",
        "Texts",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    static readonly DiagnosticDescriptor BareKey = new(
        "LUM002",
        "A screen text by its key string",
        "Screen text \"{0}\" is named by its key string: use {1}, if content/text/screens has the key",
        "Texts",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    static readonly DiagnosticDescriptor BadTable = new(
        "LUM003",
        "A text table that cannot be named",
        "{0}",
        "Texts",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var tables = context
            .AdditionalTextsProvider.Where(file => file.Path.EndsWith(".csv", StringComparison.OrdinalIgnoreCase))
            .Select((file, token) => Table.Read(file, token))
            .Where(table => table is not null)
            .Collect()
            .Select((all, _) => new Names(all!));

        var ns = context.AnalyzerConfigOptionsProvider.Select(
            (options, _) =>
                options.GlobalOptions.TryGetValue("build_property.RootNamespace", out var value) ? value : "Lumenara"
        );

        // A project that only uses the names (the game beside the rules) checks its calls and writes none.
        var writes = context.AnalyzerConfigOptionsProvider.Select(
            (options, _) =>
                !options.GlobalOptions.TryGetValue("build_property.TextNamesCheckOnly", out var value)
                || !string.Equals(value, "true", StringComparison.OrdinalIgnoreCase)
        );

        context.RegisterSourceOutput(
            tables.Combine(ns).Combine(writes),
            (output, pair) =>
            {
                if (pair.Right)
                    pair.Left.Left.Write(output, pair.Left.Right);
            }
        );

        var literals = context
            .SyntaxProvider.CreateSyntaxProvider(IsLiteralLookup, (syntax, _) => Literal.Of(syntax.Node))
            .Where(literal => literal is not null)
            .Collect();

        // The names follow from the keys alone, so that the game does not read the tables and a new wording
        // rebuilds only the project that holds the names.
        context.RegisterSourceOutput(
            literals,
            (output, all) =>
            {
                foreach (var literal in all)
                    literal!.Report(output);
            }
        );
    }

    /// <summary>Text.Row(412…), Text.Of("key"…), Text.Has("key") or Text.In(code, "key").</summary>
    static bool IsLiteralLookup(SyntaxNode node, System.Threading.CancellationToken _) =>
        node
            is InvocationExpressionSyntax
            {
                Expression: MemberAccessExpressionSyntax
                {
                    Expression: IdentifierNameSyntax { Identifier.ValueText: "Text" },
                    Name.Identifier.ValueText: "Row" or "Of" or "Has" or "In",
                },
                ArgumentList.Arguments.Count: > 0,
            };

    sealed class Literal(Location location, int? row, string? key)
    {
        public static Literal? Of(SyntaxNode node)
        {
            var call = (InvocationExpressionSyntax)node;
            var method = ((MemberAccessExpressionSyntax)call.Expression).Name.Identifier.ValueText;
            var arguments = call.ArgumentList.Arguments;
            var argument = method == "In" ? (arguments.Count > 1 ? arguments[1] : null) : arguments[0];
            if (argument?.Expression is not LiteralExpressionSyntax literal)
                return null;
            return (method, literal.Token.Value) switch
            {
                ("Row", int row) => new Literal(literal.GetLocation(), row, null),
                ("Of" or "Has" or "In", string key) => new Literal(literal.GetLocation(), null, key),
                _ => null,
            };
        }

        public void Report(SourceProductionContext output)
        {
            if (row is { } number)
                output.ReportDiagnostic(Diagnostic.Create(BareRow, location, number));
            else if (key is not null)
                output.ReportDiagnostic(Diagnostic.Create(BareKey, location, key, Names.ScreenName(key)));
        }
    }

    /// <summary>One comma-separated table: its header and its rows, each by column name.</summary>
    sealed class Table(string path, string stem, bool isScreen, List<Dictionary<string, string>> rows)
    {
        public string Path => path;
        public string Stem => stem;
        public bool IsScreen => isScreen;
        public List<Dictionary<string, string>> Rows => rows;

        public static Table? Read(AdditionalText file, System.Threading.CancellationToken token)
        {
            var path = file.Path.Replace('\\', '/');
            var isScreen = path.Contains("/text/screens/");
            var stem = System.IO.Path.GetFileNameWithoutExtension(path);
            if (!isScreen && !RowTables.ContainsKey(stem))
                return null;
            var text = file.GetText(token)?.ToString() ?? "";
            return new Table(path, stem, isScreen, Lumenara.Game.Data.CSVReader.Parse(text));
        }
    }

    /// <summary>The names of all tables, in the order of their files.</summary>
    sealed class Names : IEquatable<Names>
    {
        readonly List<Table> tables;
        readonly string fingerprint;

        public Names(ImmutableArray<Table?> all)
        {
            tables =
            [
                .. all.Where(table => table is not null)
                    .Select(table => table!)
                    .OrderBy(table => table.Path, StringComparer.Ordinal),
            ];
            var print = new StringBuilder();
            foreach (var table in tables)
            {
                print.Append(table.Path).Append('\n');
                foreach (var row in table.Rows)
                    print
                        .Append(row.Cell("row"))
                        .Append(row.Cell("key"))
                        .Append(',')
                        .Append(row.Cell("name"))
                        .Append(',')
                        .Append(row.Cell("2"))
                        .Append('\n');
            }
            fingerprint = print.ToString();
            screens = Group(table => table.IsScreen && table.Stem != InterfaceFile, "");
            interfaces = Group(table => table.IsScreen && table.Stem == InterfaceFile, InterfacePrefix);
        }

        readonly SortedDictionary<string, List<(string Name, string Key, string? English)>> screens;
        readonly SortedDictionary<string, List<(string Name, string Key, string? English)>> interfaces;

        /// <summary>The generated name of a screen-text key, if the tables have it.</summary>
        public static string ScreenName(string key)
        {
            var dot = key.IndexOf('.');
            var group = dot < 0 ? "" : Identifier(key.Substring(0, dot));
            var name = Identifier(dot < 0 ? key : key.Substring(dot + 1));
            if (name == group || name.Length == 0)
                name += "Text";
            return group.Length == 0 ? $"Screens.{name}" : $"Screens.{group}.{name}";
        }

        public void Write(SourceProductionContext output, string ns)
        {
            var code = new StringBuilder();
            code.Append("// <auto-generated/>: the names of content/text, written at each build.\n");
            code.Append("#nullable enable\n");
            code.Append($"namespace {ns};\n\n");
            foreach (var pair in RowTables)
                WriteRows(output, code, pair.Key, pair.Value);
            WriteKeys(code, "Screens", "public const string {0} = \"{1}\";", screens);
            WriteKeys(code, "Interface", "public static readonly InterfaceText {0} = new(\"{1}\");", interfaces);
            output.AddSource("TextNames.g.cs", SourceText.From(code.ToString(), Encoding.UTF8));
        }

        void WriteRows(SourceProductionContext output, StringBuilder code, string stem, string className)
        {
            var table = tables.FirstOrDefault(candidate => !candidate.IsScreen && candidate.Stem == stem);
            if (table is null || table.Rows.Count == 0 || !table.Rows[0].ContainsKey("name"))
                return;
            code.Append(
                $"/// <summary>The named rows of {stem}.csv. A row gets a name in its name column.</summary>\n"
            );
            code.Append($"public static class {className}\n{{\n");
            var seen = new HashSet<string>();
            foreach (var row in table.Rows)
            {
                var name = row.Cell("name") ?? "";
                if (name.Length == 0)
                    continue;
                if (!SyntaxFacts.IsValidIdentifier(name) || !seen.Add(name))
                {
                    output.ReportDiagnostic(
                        Diagnostic.Create(
                            BadTable,
                            Location.None,
                            $"{stem}.csv: row {row.Cell("row")} has the name \"{name}\", which is not a name or is given twice"
                        )
                    );
                    continue;
                }
                Summary(code, "    ", row.Cell("2"));
                code.Append($"    public const int {name} = {row.Cell("row")};\n");
            }
            code.Append("}\n\n");
        }

        /// <summary>One class a key's first part, one member the rest: "casting.odds" is Screens.Casting.Odds.</summary>
        SortedDictionary<string, List<(string Name, string Key, string? English)>> Group(
            Func<Table, bool> which,
            string prefix
        )
        {
            var groups = new SortedDictionary<string, List<(string Name, string Key, string? English)>>(
                StringComparer.Ordinal
            );
            var seen = new HashSet<string>();
            foreach (var table in tables.Where(which))
            {
                foreach (var row in table.Rows)
                {
                    var key = row.Cell("key") ?? "";
                    if (!key.StartsWith(prefix, StringComparison.Ordinal))
                        continue;
                    var rest = key.Substring(prefix.Length);
                    var dot = prefix.Length > 0 ? -1 : rest.IndexOf('.');
                    var group = dot < 0 ? "" : Identifier(rest.Substring(0, dot));
                    var name = Identifier(dot < 0 ? rest : rest.Substring(dot + 1));
                    if (name == group || name.Length == 0)
                        name += "Text";
                    var full = group + "." + name;
                    // Keys that differ only in case or punctuation share a name: the first keeps it.
                    if (!seen.Add(full))
                        continue;
                    if (!groups.TryGetValue(group, out var members))
                        groups[group] = members = [];
                    members.Add((name, prefix.Length > 0 ? rest : key, row.Cell("2")));
                }
            }
            return groups;
        }

        static void WriteKeys(
            StringBuilder code,
            string className,
            string member,
            SortedDictionary<string, List<(string Name, string Key, string? English)>> groups
        )
        {
            code.Append($"/// <summary>The keys of content/text/screens, by their parts.</summary>\n");
            code.Append($"public static class {className}\n{{\n");
            foreach (var group in groups)
            {
                var indent = group.Key.Length == 0 ? "    " : "        ";
                if (group.Key.Length > 0)
                    code.Append($"    public static class {group.Key}\n    {{\n");
                foreach (var (name, key, english) in group.Value)
                {
                    Summary(code, indent, english);
                    code.Append(indent).Append(string.Format(member, name, key)).Append('\n');
                }
                if (group.Key.Length > 0)
                    code.Append("    }\n\n");
            }
            code.Append("}\n\n");
        }

        static void Summary(StringBuilder code, string indent, string? english)
        {
            if (string.IsNullOrEmpty(english))
                return;
            var line = english!.Replace("@n", " ").Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
            if (line.Length > 100)
                line = line.Substring(0, 100) + "…";
            code.Append(indent).Append("/// <summary>").Append(line).Append("</summary>\n");
        }

        /// <summary>"set_boy", "HP MAX" and "slot1" become SetBoy, HpMax and Slot1; a name never starts with a digit.</summary>
        static string Identifier(string text)
        {
            var name = new StringBuilder();
            foreach (
                var part in text.Split(
                    [' ', '.', '_', '-', '/', '\'', '?', '!', ',', '(', ')', ':', '+', '&'],
                    StringSplitOptions.RemoveEmptyEntries
                )
            )
            {
                var letters = new string(part.Where(char.IsLetterOrDigit).ToArray());
                if (letters.Length == 0)
                    continue;
                var shouting = letters.Length > 1 && letters.All(c => !char.IsLower(c));
                name.Append(char.ToUpperInvariant(letters[0]));
                name.Append(shouting ? letters.Substring(1).ToLowerInvariant() : letters.Substring(1));
            }
            if (name.Length > 0 && char.IsDigit(name[0]))
                name.Insert(0, 'N');
            return name.ToString();
        }

        public bool Equals(Names? other) => other is not null && other.fingerprint == fingerprint;

        public override bool Equals(object? obj) => Equals(obj as Names);

        public override int GetHashCode() => fingerprint.GetHashCode();
    }
}

static class Cells
{
    /// <summary>The cell of a column; the empty text where the row has none.</summary>
    public static string Cell(this Dictionary<string, string> row, string column) =>
        row.TryGetValue(column, out var cell) ? cell : "";
}
