namespace Ostra.Tests;

/// <summary>The profile as it stands on disk, which is all that a crash would leave.</summary>
static class SavedProfile
{
    public static void Write(string folder, params string[] lines) =>
        File.WriteAllLines(Path.Combine(folder, "UserData.ini"), lines.Append("FinishedGuides=1;2;").Select(line => CryptConvert.Encrypt(line)));

    public static string? Read(string folder, string key) => File.ReadAllLines(Path.Combine(folder, "UserData.ini"))
        .Select(line => CryptConvert.Decrypt(line).Split('='))
        .FirstOrDefault(pair => pair[0] == key)?[1];
}
