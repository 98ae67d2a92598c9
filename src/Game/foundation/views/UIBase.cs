namespace Ostra.Duderu.UI;

/// <summary>A panel or list row inside a view or window. Its owner calls the hooks.</summary>
class UIBase(Component rootCom)
{
    protected readonly Component m_RootCompount = rootCom;

    public Component RootComponent => m_RootCompount;

    public virtual void OnShow() { }
    public virtual void OnHide() { }
    public virtual void OnUpdate() { }
}
