using System.Security.Cryptography;
using System.Text;

namespace Common.Cryptography;

/// <summary>The save file's cipher: AES-256 in CBC mode. Salt, vector and key derivation are fixed by the saves that exist.</summary>
public static class AES
{
    private const string _SALT = "k71mwP35";
    private const string _INITVECTOR = "JtQe58vb#uwo29hK";
    private const int Iterations = 1000;
    private const int KeyBytes = 32;

    private static readonly byte[] _saltBytes = Encoding.UTF8.GetBytes(_SALT);
    private static readonly byte[] _initVectorBytes = Encoding.UTF8.GetBytes(_INITVECTOR);

    // A damaged block decrypts to noise. Replaced by stand-in characters, it could pass for a part of a name or a text.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Encrypt(string plainText, string password, string? salt = null, string? initialVector = null) =>
        Convert.ToBase64String(EncryptToBytes(plainText, password, salt, initialVector));

    public static byte[] EncryptToBytes(string plainText, string password, string? salt = null, string? initialVector = null) =>
        EncryptToBytes(Encoding.UTF8.GetBytes(plainText), password, salt, initialVector);

    public static byte[] EncryptToBytes(byte[] plainBytes, string password, string? salt = null, string? initialVector = null)
    {
        using var cipher = Create(password, salt);
        return cipher.EncryptCbc(plainBytes, BytesOr(initialVector, _initVectorBytes));
    }

    /// <summary>Spaces count as plus signs, which is what a trip through a web form makes of them.</summary>
    public static string Decrypt(string cipherText, string password, string? salt = null, string? initialVector = null) =>
        Decrypt(Convert.FromBase64String(cipherText.Replace(' ', '+')), password, salt, initialVector).TrimEnd('\0');

    public static string Decrypt(byte[] cipherBytes, string password, string? salt = null, string? initialVector = null)
    {
        using var cipher = Create(password, salt);
        return StrictUtf8.GetString(cipher.DecryptCbc(cipherBytes, BytesOr(initialVector, _initVectorBytes)));
    }

    private static Aes Create(string password, string? salt)
    {
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, BytesOr(salt, _saltBytes), Iterations, HashAlgorithmName.SHA1, KeyBytes);
        return cipher;
    }

    private static byte[] BytesOr(string? text, byte[] fallback) => string.IsNullOrEmpty(text) ? fallback : Encoding.UTF8.GetBytes(text);
}
