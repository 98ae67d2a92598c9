namespace Ostra.Duderu.UI;

/// <summary>The sorting orders of what stands above the views and ordinary windows, which have 0.</summary>
static class UILayer
{
    public const int Guide = 1;
    public const int DevPanel = 50;
    public const int Cover = 100;
    public const int Video = 200;
    public const int Agreement = 300;
    public const int Failure = 400;
}
