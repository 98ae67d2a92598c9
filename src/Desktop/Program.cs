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
            Console.Error.WriteLine($"Duderu cannot start: {failure.Message}");
            return 1;
        }
    }
}
