namespace Ostra.Desktop;

interface IPresenter : IDisposable
{
    /// <summary>Has the engine draw its picture, and puts it in the window.</summary>
    void Present();
}
