namespace Ostra.Desktop;

interface IPresenter : IDisposable
{
    /// <summary>
    /// Has the engine draw its picture, and puts it in the window. With <paramref name="showLater"/> it may only start on the
    /// pixels and show them during the next call or at <see cref="ShowPending"/>, so that the next frame's step, and the
    /// drawing of its picture, can run meanwhile.
    /// </summary>
    void Present(bool showLater);

    /// <summary>Shows a picture that <see cref="Present"/> left for later, if there is one.</summary>
    void ShowPending();
}
