namespace Ostra.Duderu.Loader;

enum AssetBundleType : byte
{
    Texture, Sound, UI, SP, Prefab, Material, Animation, Shader, FBX, SceneAsset, Script, ScriptDLL, Asset, Txt, TTF, Controller, Atlas, Max,
}

static class AssetBundleTypeExtensions
{
    /// <summary>The extension of this kind's files.</summary>
    public static string Extension(this AssetBundleType type) => type.ToString().ToLowerInvariant();
}
