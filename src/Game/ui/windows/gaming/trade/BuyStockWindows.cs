namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    /// <summary>Buys more room in the storehouse.</summary>
    public sealed class BuyStockWindows : TradeWindow
    {
        StockPrices m_Prices = null!;
        float? m_CurPrice;

        protected override void OnInit() => Bind(CountPicker.WithSlider(Content, refusesOutOfRange: true), "okBtn");

        protected override void OnShown()
        {
            m_Prices = StockPrices.Current;
            Content.Get("curCount").Text = Tips.Get("BuyStock_CurStock", GamingLogic.MaxStockRemoveBuff)
                + (GamingLogic.AddiStock > 0 ? Tips.Get("BuyStock_AddiStock", GamingLogic.MaxStock) : "");
            ProposeAffordable();
        }

        void ProposeAffordable()
        {
            var most = m_Prices.Affordable(GamingLogic.CurCoin);
            Propose(most, most);
        }

        protected override void RefreshPrice()
        {
            m_CurPrice = m_Prices.PriceOf(m_Amount.Value);

            // A tax also moves the factor off 1, but is nothing to boast of.
            var mark = m_Prices.Factor != 1 && m_Prices.HasDiscount ? Tips.Get("Equip_DownPrice") : "";
            // A discount leaves fractions: the unit is told to the hundredth, and the total as the purse will fall by it.
            Content.Get("priceTxt").Text = Figures.Hundredths((decimal)m_Prices.UnitAfter(m_Amount.Value)) + mark;
            Content.Get("valTxt").Text = Figures.PurseFall(m_CurPrice ?? 0) + mark;
            Content.Get<TextField>("addCount").SetVar("count", m_Amount.Value).FlushVars();
            Content.Get("okBtn").Grayed = m_Amount.Value == 0;
        }

        protected override void Confirm()
        {
            if (m_CurPrice > GamingLogic.CurCoin)
                ProposeAffordable();
            if (m_Amount.Value > 0 && m_CurPrice is { } price)
                GamingLogic.AddMaxStock(m_Amount.Value, price);
            Hide();
        }
    }
}
