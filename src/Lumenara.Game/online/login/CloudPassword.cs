using System.Security.Cryptography;

namespace Lumenara.Game.Online;

/// <summary>The password of a cloud record, which holds only a salted hash of it.</summary>
static class CloudPassword
{
    public const string Column = "password";

    const int Rounds = 600_000;
    const int SaltBytes = 16;
    const int HashBytes = 32;

    public static string Hash(string password) => Hash(password, RandomNumberGenerator.GetHexString(2 * SaltBytes));

    public static bool Matches(string stored, string password) =>
        stored.Split(':') is [var salt, _] && Hash(password, salt) == stored;

    static string Hash(string password, string salt)
    {
        var hash = Rfc2898DeriveBytes.Pbkdf2(
            password,
            System.Text.Encoding.UTF8.GetBytes(salt),
            Rounds,
            HashAlgorithmName.SHA256,
            HashBytes
        );
        return $"{salt}:{Convert.ToHexString(hash)}";
    }
}
