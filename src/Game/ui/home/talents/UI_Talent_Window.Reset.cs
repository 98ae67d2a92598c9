namespace Ostra.Duderu.UI;

sealed partial class UI_Talent_Window
{
    Component m_comResetWindow = null!;
    Widget m_btnReset = null!;
    Widget m_btnResetClose = null!;
    Widget m_btnAdReset = null!;

    /// <summary>The video's reward and its end both ask for the reset; only the first does it.</summary>
    bool m_IsAdvGeted;

    void BindReset()
    {
        m_comResetWindow = Content.Get<Component>("resetWin");
        m_comResetWindow.Visible = false;
        m_btnResetClose = m_comResetWindow.Get("closeBtn");
        m_btnResetClose.Clicked += () => m_comResetWindow.Visible = false;
        m_btnAdReset = m_comResetWindow.Get("adResetBtn");
        m_btnAdReset.Clicked += OnAdResetClick;
        m_btnReset = Content.Get("ResetBtn");
        m_btnReset.Clicked += () => m_comResetWindow.Visible = true;
    }

    void OnAdResetClick()
    {
        m_IsAdvGeted = false;
        SDKMain.Instance.ShowRewardAd(result =>
        {
            if (result == AdPlayType.Normal)
                ResetTalents();
        }, ResetTalents);
    }

    void ResetTalents()
    {
        if (m_IsAdvGeted)
            return;
        m_comResetWindow.Visible = false;
        PlayerLogic.ResetTalent();
        m_dicTalent.Clear();
        m_IsAdvGeted = true;
        SingleCoroutine.Loading(ReadProfileSync());
    }

    IEnumerator ReadProfileSync()
    {
        yield return null;
        if (IsShowing)
            ReadProfile();
    }
}
