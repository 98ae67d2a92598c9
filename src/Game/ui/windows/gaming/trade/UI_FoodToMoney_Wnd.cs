namespace Ostra.Duderu.UI;

/// <summary>A partner's offer for the whole of the week's food. It must be answered.</summary>
sealed class UI_FoodToMoney_Wnd : Window
{
    FoodToMoneyData Offer => (FoodToMoneyData)Data!;

    protected override void OnInit()
    {
        Content.Get("sellBtn").Clicked += () => Answer(true);
        Content.Get("saveBtn").Clicked += () => Answer(false);
    }

    protected override void OnShown() =>
        Content.Get<TextField>("tipsTxt").SetVar("item", Offer.StrFood).SetVar("food", Offer.StrFoodVal).SetVar("price", Offer.StrCoin).FlushVars();

    void Answer(bool sell)
    {
        Hide();
        Offer.OperateCb(sell);
    }
}
