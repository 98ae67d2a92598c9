namespace Ostra.Duderu.UI.Gaming.StrongHold;

/// <summary>The pool of walkers.</summary>
sealed class UI_Gaming_HumanWorkEffect(Component rootCom) : UIBase(rootCom)
{
    readonly Queue<UI_Gaming_HumanWorkEffect_Item> m_EffectItemQueue = [];

    public UI_Gaming_HumanWorkEffect_Item DoOneEffect(float x, float y, Callback? finish)
    {
        if (!m_EffectItemQueue.TryDequeue(out var walker))
        {
            walker = new(Package.Create(UIPkgNames.PKG_GAMING, "Component_walk_1")!, OnEffectHide);
            RootComponent.AddChild(walker.RootComponent);
        }
        walker.Play(x, y, finish);
        return walker;
    }

    void OnEffectHide(UI_Gaming_HumanWorkEffect_Item walker)
    {
        if (!m_EffectItemQueue.Contains(walker))
            m_EffectItemQueue.Enqueue(walker);
    }
}
