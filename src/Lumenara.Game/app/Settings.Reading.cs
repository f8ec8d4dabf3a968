/*
 * Turns the text of settings.json into a Settings record in which each usable entry replaces a
 * default. Load fetches the text and hands it to Parse, which gives the entries one at a time to
 * Apply; Apply finds the property by reflection, converts the value and asks FaultOf whether it is
 * acceptable. A fault comes back as a fragment of a sentence, which Parse completes with the
 * entry's name and passes to the report callback.
 */
using System.Reflection;
using System.Text.Json;

namespace Lumenara.Game.App;

public sealed partial record Settings
{
    public const string FileName = "settings.json";

    /// <summary>Reads the data folder's file, if there is one.</summary>
    public static Settings Load(Action<string> report)
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), report) : new();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report($"{FileName} cannot be read: {error.Message}");
            return new();
        }
    }

    /// <summary>A bad entry keeps its default and is reported by name, never by value, which may be a secret.</summary>
    public static Settings Parse(string json, Action<string> report)
    {
        var settings = new Settings();
        var lenient = new JsonSerializerOptions
        {
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
        };
        try
        {
            // The whole text is read into raw elements first, so one unusable entry does not cost
            // the others. A file that holds just null counts as empty.
            foreach (
                var (name, value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, lenient) ?? []
            )
            {
                if (settings.Apply(name, value, lenient) is { } fault)
                    report($"{FileName}: \"{name}\" {fault} and is ignored");
            }
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero. The error arises before the first entry is applied, so
            // the result is all defaults.
            report($"{FileName} is not a JSON object (line {error.LineNumber + 1}) and is ignored");
        }
        return settings;
    }

    /// <summary>Sets one entry, or says what is wrong with it.</summary>
    string? Apply(string name, JsonElement json, JsonSerializerOptions options)
    {
        var entry = typeof(Settings).GetProperty(
            name,
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase
        );
        // An init accessor counts as writable for reflection, while a static member such as
        // Current is not found with these flags.
        if (entry is not { CanWrite: true })
            return "is not a setting";
        try
        {
            var value = json.Deserialize(entry.PropertyType, options);
            // An empty address or a null leaves the default without a report. A null for a bool
            // never gets here: its conversion throws and is reported as the wrong kind.
            if (value is null or Uri { OriginalString: "" })
                return null;
            // The property's own name is passed, because "channel" in the file would not match
            // nameof(Channel).
            var fault = FaultOf(entry.Name, value);
            if (fault == null)
                entry.SetValue(this, value);
            return fault;
        }
        catch (JsonException)
        {
            return "has the wrong kind of value";
        }
    }

    /// <summary>
    /// Null means acceptable. One bad link rejects the whole dictionary; when none is bad,
    /// FirstOrDefault gives a pair with a null key and the arm is passed over. The comma that ends
    /// the links text closes its clause before "and is ignored".
    /// </summary>
    static string? FaultOf(string name, object value) =>
        value switch
        {
            Uri address when !IsWebAddress(address) => "is not an http or https address",
            IReadOnlyDictionary<string, Uri> links
                when links.FirstOrDefault(link => !IsWebAddress(link.Value)).Key is { } bad =>
                $"holds \"{bad}\", which is not an http or https address,",
            string channel when name == nameof(Channel) && !KnownChannels.Contains(channel) => "is not a known channel",
            _ => null,
        };

    /// <summary>
    /// Scheme throws on a relative address, so IsAbsoluteUri is tested with it.
    /// </summary>
    static bool IsWebAddress(Uri? address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
