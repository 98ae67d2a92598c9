namespace Ostra.Duderu.Loader;

partial class TextLoader
{
    public static TextLoader Instance { get; } = new();
    public void LoadText(string txtName, string strAssetExtension) { }
    public IEnumerator LoadTextSymc(string txtName, string strAssetExtension) { yield break; }
    public byte[]? GetBuffer(string txtName) => null;
    public void UnloadText(string txtName) { }
}
