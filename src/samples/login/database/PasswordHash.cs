using System.Security.Cryptography;

namespace Skavel.Samples;

/// <summary>Passwords as they are stored: "pbkdf2-sha256$rounds$salt$digest", the last two in Base64.</summary>
public static class PasswordHash
{
    private const string Scheme = "pbkdf2-sha256";
    private const int Rounds = 600_000, SaltBytes = 16, DigestBytes = 32;

    /// <summary>
    /// A stored text that no password matches, for an account that does not exist: checking against it costs the same
    /// hash as a real account, so the time of the answer does not tell who has one.
    /// </summary>
    public static string Decoy => decoy.Value;

    private static readonly Lazy<string> decoy = new(() => Create(Convert.ToBase64String(RandomNumberGenerator.GetBytes(32))));

    public static string Create(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Scheme}${Rounds}${Convert.ToBase64String(salt)}${Convert.ToBase64String(Digest(password, salt, Rounds))}";
    }

    /// <exception cref="FormatException">The stored text has the scheme's name but not its form.</exception>
    public static bool Verify(string password, string? stored) =>
        stored?.Split('$') is [Scheme, string rounds, string salt, string digest]
        && CryptographicOperations.FixedTimeEquals(
            Digest(password, Convert.FromBase64String(salt), int.Parse(rounds)), Convert.FromBase64String(digest));

    private static byte[] Digest(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, DigestBytes);
}
