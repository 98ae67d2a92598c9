namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    /// <summary>A passing line in the middle of the screen, which keeps above the windows that open while it lasts.</summary>
    public sealed class FadeTipWindows : Window
    {
        TextField m_TipTxt = null!;
        Transition m_TipAni = null!;

        public FadeTipWindows() => (Animated, BringToFrontOnClick, Touchable) = (false, false, false);

        protected override void OnInit()
        {
            m_TipTxt = Content.Get<TextField>("tipTxt");
            m_TipAni = Content.GetTransition("playing");
        }

        protected override void OnShown()
        {
            m_TipTxt.Text = (string)Data!;
            Content.Position = (Stage.Root.Size - Content.Size) / 2;
            m_TipAni.Stop();
            m_TipAni.Play(Hide);
        }

        protected override void OnUpdate()
        {
            int above = Stage.Root.GetChildIndex(this) + 1;
            if (above < Stage.Root.ChildCount && Stage.Root.GetChildAt(above).SortingOrder <= SortingOrder)
                BringToFront();
        }

        protected override void OnHide() => m_TipAni.Stop();
    }
}
