/*
 * Builds the host, loads the first scene and runs it, turning a StartFailure into a reported exit
 * code.
 */
namespace Ostra.Desktop;

static class Program
{
    static int Main()
    {
        try
        {
            using var host = new DesktopHost(HomeFolder.Choose());
            Duderu.FirstScene.Load();
            return host.Run();
        }
        catch (StartFailure failure)
        {
            // The using has already disposed any host by now.
            return failure.Report(Console.Error, ShowBox);
        }
    }

    static unsafe bool ShowBox(string title, string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
