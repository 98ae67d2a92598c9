namespace Ostra.Duderu.UI;

sealed record CardTouchData(UI_CardShop_item CardItem, bool IsSell, Callback<UI_CardShop_item> BtnClickEvent);

/// <summary>Asks before a card is bought or sold.</summary>
sealed class UI_ShopClickCard_Window : Window
{
    const int BuyPanel = 0, SellPanel = 1;

    TextField m_buyTxt = null!, m_sellTxt = null!;
    Button m_OkBtn = null!;
    Transition m_show = null!;
    Controller m_panel = null!;
    UI_Challenge_BaseCard m_Card = null!;
    CardTouchData m_CardTouchData = null!;

    protected override void OnInit()
    {
        var panel = Content.Get<Component>("inPanel");
        m_buyTxt = panel.Get<TextField>("buyCoin");
        m_sellTxt = panel.Get<TextField>("sellCoin");
        m_panel = panel.GetController("panel");
        m_Card = new UI_Challenge_BaseCard(panel.Get<Component>("card"));
        m_Card.InitClickEvent();
        panel.Get("closeButton").Clicked += Hide;
        m_show = Content.GetTransition("show");
        m_OkBtn = panel.Get<Button>("okBtn");
        m_OkBtn.Clicked += () =>
        {
            Hide();
            m_CardTouchData.BtnClickEvent(m_CardTouchData.CardItem);
        };
    }

    protected override void OnShown()
    {
        m_CardTouchData = (CardTouchData)Data!;
        var card = m_CardTouchData.CardItem.CurCard!;
        m_Card.RefreshItem(card);
        m_panel.Index = m_CardTouchData.IsSell ? SellPanel : BuyPanel;
        m_sellTxt.Text = Figures.PurseRise(card.GetSellPrice());
        m_buyTxt.Text = Figures.PurseFall(card.GetBuyPrice());
        m_show.Play();
    }
}
