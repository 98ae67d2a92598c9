namespace Ostra.Duderu;

/// <summary>The asset that a level of the layout table names: the template of its grid and road blocks.</summary>
sealed class FightLayoutObject : DataAsset
{
    public FightLayout m_LayoutPrefab = null!;

    public FightLayout CreateLayout(SceneObject tgtObj) => SceneObject.Instantiate(m_LayoutPrefab, tgtObj);
}
