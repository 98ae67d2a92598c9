/*
 * Holds a full-screen view's root component and runs its hooks around it. UIMgr calls CreateView
 * once the package is loaded, then VisibleView for each show or hide, and DestoryView at the end.
 * The root is the only state: while it is null, showing, hiding and destroying do nothing.
 */
namespace Ostra.Duderu.UI;

/// <summary>A full-screen view, created, shown and hidden through <see cref="UIMgr"/>.</summary>
abstract class ViewBase(ViewInfo viewInfo)
{
    protected readonly ViewInfo m_ViewInfo = viewInfo;
    protected Component m_RootComponent = null!;

    public ViewInfo ViewInfo => m_ViewInfo;

    /// <summary>There from <see cref="OnCreate"/> until the view is destroyed.</summary>
    public Component RootComponent => m_RootComponent;

    public bool IsCreated => m_RootComponent != null;

    public virtual void OnShow() { }
    public virtual void OnHide() { }
    public virtual void OnUpdate() { }
    public abstract void OnCreate();

    public void CreateView(Package package, ViewBase? parentUI)
    {
        // A component that the package lacks leaves IsCreated false, by which UIMgr.ShowUISync
        // knows to give up.
        if (package.Create(m_ViewInfo.ViewName) is not { } root)
            return;
        m_RootComponent = root;

        if (parentUI is { IsCreated: true })
            parentUI.RootComponent.AddChild(root);
        else if (parentUI != null)
            Log.Error("ViewBase CreateView error, parentRoot is null, name = " + parentUI.ViewInfo.ViewName);
        // Runs after the root is set, so that an override can look up its parts there.
        OnCreate();
    }

    public void VisibleView(bool visible)
    {
        if (!IsCreated)
            return;
        m_RootComponent.Visible = visible;
        if (visible)
            OnShow();
        else
            OnHide();
    }

    public void DestoryView()
    {
        if (!IsCreated)
            return;
        if (m_RootComponent.Visible)
            OnHide();
        m_RootComponent.Dispose();
        // Makes IsCreated false again, so a second call returns before it disposes twice.
        m_RootComponent = null!;
    }
}
