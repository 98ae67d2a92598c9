namespace Ostra.Duderu.UI;

partial class UI_Gaming_Wnd(ViewInfo viewInfo) : ViewBase(viewInfo)
{
    public override void OnCreate() { }
}
