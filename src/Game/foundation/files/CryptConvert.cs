using System.Security.Cryptography;
using System.Text;

namespace Ostra.Duderu.Common;

/// <summary>The cipher of the save files: Triple DES over UTF-8, as Base64. It keeps honest players honest, no more.</summary>
static class CryptConvert
{
    public static string s_Key => GameSettings.CipherKey;

    public static string Encrypt(string strContent)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(strContent), PaddingMode.PKCS7));
    }

    /// <summary>Throws when the text was not made by <see cref="Encrypt"/> with the same key.</summary>
    public static string Decrypt(string strContent)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(strContent), PaddingMode.PKCS7));
    }

    static TripleDES CreateCipher()
    {
        var key = Encoding.UTF8.GetBytes(s_Key);
        if (key.Length != 16)
            throw new InvalidOperationException("The setting CipherKey must be 16 characters long.");

        var cipher = TripleDES.Create();
        cipher.Key = [.. key, .. key[..8]];
        return cipher;
    }
}
