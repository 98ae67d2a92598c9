namespace Ostra.Duderu;

static class GameMain { public static bool s_InitFinish = true; }
static class CryptConvert { public static string Encrypt(string s) => s; }
