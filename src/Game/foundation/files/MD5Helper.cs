using System.Security.Cryptography;
using System.Text;

namespace Ostra.Duderu.Common;

static class MD5Helper
{
    /// <summary>The raw digest of a text.</summary>
    public static byte[] GetMD5String(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));

    /// <summary>The digest of some bytes, in hexadecimal.</summary>
    public static string GetMD5Bytes(byte[]? bytes) => bytes == null ? "" : Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string GetMD5File(string path) => GetMD5Bytes(File.Exists(path) ? File.ReadAllBytes(path) : null);
}
