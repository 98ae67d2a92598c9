using System.Security.Cryptography;
using System.Text;

namespace Ostra.Duderu.Common;

/// <summary>The cipher of the save files: Triple DES over UTF-8, as Base64. It keeps honest players honest, no more.</summary>
static class CryptConvert
{
    public static string s_Key => GameSettings.CipherKey;

    /// <summary>Whether the system's cryptography has Triple DES; where it has not, the cipher is worked out here.</summary>
    static readonly Lazy<bool> s_SystemHasCipher = new(() =>
    {
        try
        {
            using var cipher = TripleDES.Create();
            // Not an all-zero key: that is a weak one, which the system refuses whatever it has.
            cipher.Key = [.. Enumerable.Range(1, 24).Select(i => (byte)(i * 37))];
            cipher.EncryptEcb(new byte[8], PaddingMode.None);
            return true;
        }
        catch (Exception failure) when (failure is CryptographicException or PlatformNotSupportedException)
        {
            Log.Warning("CryptConvert, the system has no Triple DES, so the game's own is used: " + failure.Message);
            return false;
        }
    });

    public static string Encrypt(string strContent)
    {
        var plain = Encoding.UTF8.GetBytes(strContent);
        if (!UseSystem)
            return Convert.ToBase64String(new TripleDesEcb(Key()).Encrypt(plain));
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(plain, PaddingMode.PKCS7));
    }

    /// <summary>Throws when the text was not made by <see cref="Encrypt"/> with the same key.</summary>
    public static string Decrypt(string strContent)
    {
        var enciphered = Convert.FromBase64String(strContent);
        if (!UseSystem)
            return Encoding.UTF8.GetString(new TripleDesEcb(Key()).Decrypt(enciphered));
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(enciphered, PaddingMode.PKCS7));
    }

    /// <summary>Tests set this to run the game's own cipher where the system has one.</summary>
    internal static bool ForceOwnCipher { get; set; }

    internal static bool SystemHasCipher => s_SystemHasCipher.Value;

    static bool UseSystem => !ForceOwnCipher && SystemHasCipher;

    /// <summary>Two keys of DES from the setting's 16 characters, the first used again as the third.</summary>
    static byte[] Key()
    {
        var key = Encoding.UTF8.GetBytes(s_Key);
        if (key.Length != 16)
            throw new InvalidOperationException($"The setting cipher_key of {Settings.FilePath} must be 16 characters long.");
        return [.. key, .. key[..8]];
    }

    static TripleDES CreateCipher()
    {
        var cipher = TripleDES.Create();
        cipher.Key = Key();
        return cipher;
    }
}
