namespace Ostra.Duderu.UI;

/// <summary>Explains a warning sign of the gaming view.</summary>
sealed class UI_WarningTip_Window : Window
{
    Widget m_BlockObj = null!;
    TextField m_TipTxt = null!;

    protected override void OnInit()
    {
        m_TipTxt = Content.Get<TextField>("tipTxt");
        Content.Get("closeButton").Clicked += Hide;
        m_BlockObj = Content.Get("block");
        m_BlockObj.Clicked += Hide;
    }

    protected override void OnShown() => m_TipTxt.Text = ((TipData)Data!).GetString();
}

static partial class UIWindows
{
    public sealed class ContactUsWindows : Window
    {
        protected override void OnInit() => Content.Clicked += Hide;
    }

    public sealed class ExplainWindow : Window
    {
        TextField m_contextText = null!;

        protected override void OnInit()
        {
            m_contextText = Content.Get<TextField>("contextText");
            Content.Clicked += Hide;
        }

        protected override void OnShown() => m_contextText.Text = (string)Data!;
    }
}
