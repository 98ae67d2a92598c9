namespace Ostra.Duderu.UI;

/// <summary>A window that chooses an amount, and can be left by its close button or a tap beside it.</summary>
abstract class TradeWindow : Window
{
    protected const int Buying = 0, Selling = 1;

    protected CountPicker m_Amount = null!;

    protected void Bind(CountPicker amount, string okButton)
    {
        m_Amount = amount;
        amount.Changed += RefreshPrice;
        Content.Get(okButton).Clicked += Confirm;
        Content.Get("closeButton").Clicked += Hide;
        Content.Get("block").Clicked += Hide;
    }

    /// <summary>Proposes an amount out of the most that is possible.</summary>
    protected void Propose(int amount, int most)
    {
        m_Amount.Reset(amount, most);
        RefreshPrice();
    }

    protected abstract void RefreshPrice();

    protected abstract void Confirm();

    protected override void OnHide() => Data = null;
}
