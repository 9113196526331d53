using System.Security.Cryptography;
using System.Text;

namespace VKT;

/// <summary>
/// AES-256 in CBC mode with PKCS#7 padding. Every call starts from the same initialisation vector, so equal plaintexts
/// give equal ciphertexts. Used by one thread at a time, after <see cref="setKey"/>.
/// </summary>
public sealed class AESRef
{
    internal const int KeyBytes = 32;
    internal const int IVBytes = 16;

    private readonly Aes rijndaelCipher = Aes.Create();
    private byte[] initialisationVector = [];

    /// <summary>Takes the Base64 texts of a 32-byte key and a 16-byte initialisation vector; throws on anything else.</summary>
    public void setKey(string key, string iv)
    {
        var keyBytes = Decode(key, KeyBytes, nameof(key));
        initialisationVector = Decode(iv, IVBytes, nameof(iv));
        rijndaelCipher.Key = keyBytes;
    }

    public byte[] encrypt(ReadOnlySpan<byte> toEncrypt) => rijndaelCipher.EncryptCbc(toEncrypt, initialisationVector);

    public byte[] encrypt(byte[] textToEncrypt, int offset, int count) => encrypt(textToEncrypt.AsSpan(offset, count));

    /// <summary>The ciphertext of the text's UTF-8 bytes, as Base64.</summary>
    public string encrypt(string textToEncrypt) => Convert.ToBase64String(encrypt(Encoding.UTF8.GetBytes(textToEncrypt)));

    public byte[] decrypt(ReadOnlySpan<byte> encryptedData) => rijndaelCipher.DecryptCbc(encryptedData, initialisationVector);

    public byte[] decrypt(byte[] encryptedData, int offset, int count) => decrypt(encryptedData.AsSpan(offset, count));

    public string decrypt(string textToDecrypt) => Encoding.UTF8.GetString(decrypt(Convert.FromBase64String(textToDecrypt)));

    private static byte[] Decode(string base64, int length, string name)
    {
        var bytes = Convert.FromBase64String(base64);
        return bytes.Length == length ? bytes : throw new ArgumentException($"Expected the Base64 text of {length} bytes", name);
    }
}
