using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumenara.Game.Online;

public enum AccountType
{
    游客,
    普通账号,
}

public enum IdentityCheck
{
    None,
    Verifying,
    Verified,
}

public sealed record AccountPermissions(string? Authority);

/// <summary>An account as the service returns it, after three local members. The order is that of the file.</summary>
public sealed record AccountData
{
    public const string RegularAuthority = "general";

    public string? CertificationId { get; set; }
    public string? LastLoginDate { get; set; }
    public int LastingGameTime_Today { get; set; }
    public bool RealName { get; set; }
    public IdentityCheck AntiRealName { get; set; }

    /// <summary>The player's identifier from the real-name check.</summary>
    public string? Pi { get; set; }
    public string? Phone { get; set; }
    public string? NickName { get; set; }
    public List<AccountPermissions?>? Permissions { get; set; }
    public string? Time { get; set; }
    public string? UserName { get; set; }
    public string? UserId { get; set; }

    /// <summary>Whole years; "0" while no age is verified.</summary>
    public string? Age { get; set; }
    public string? Email { get; set; }
    public AccountType AccountType => IsRegular ? AccountType.普通账号 : AccountType.游客;

    [JsonIgnore]
    public bool IsRegular => Permissions is [{ Authority: RegularAuthority }, ..];

    [JsonIgnore]
    public int Years => Numbers.ParseInt(Age ?? "", 0);

    /// <summary>Keeps an identity number and the age that it tells.</summary>
    public void SetCertificationData(string number)
    {
        CertificationId = number;
        Age = IDCardManager.GetAge(number, Clock.Now)?.ToString() ?? Age;
    }

    /// <summary>The first sign-in of a day clears the minutes played.</summary>
    public void RefreshLastLoginDay(DateTime day)
    {
        if (StoredDate.Parse(LastLoginDate) < day)
            LastingGameTime_Today = 0;
        LastLoginDate = StoredDate.Format(day);
    }

    /// <summary>Writes the age class into the saved game, unless the age is unreadable.</summary>
    public void CheckPlayerMode()
    {
        if (int.TryParse(Age, out var years))
            SignIn.RealName = SignIn.ClassOf(years);
    }

    /// <summary>Leaves the members out, since the identity number must not reach a log.</summary>
    public override string ToString() => nameof(AccountData);
}

/// <summary>The JSON of the account file and the account service.</summary>
static class AccountJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NumberAsText() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null for a text that is no such record.</summary>
    public static T? Read<T>(string? json)
        where T : class
    {
        try
        {
            return json == null ? null : JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class NumberAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? System.Text.Encoding.UTF8.GetString(reader.ValueSpan)
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
