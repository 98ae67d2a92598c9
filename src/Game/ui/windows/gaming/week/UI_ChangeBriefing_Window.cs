namespace Ostra.Duderu.UI;

/// <summary>Reports which houses now yield more, and which less.</summary>
sealed class UI_ChangeBriefing_Window : Window
{
    ListView m_list = null!;

    public Callback? CloseCallback { get; set; }

    protected override void OnInit()
    {
        m_list = Content.Get<ListView>("sheet.listArea");
        Content.Get("sheet.closeBtn").Clicked += Hide;
        Content.Get("block").Clicked += Hide;
    }

    protected override void OnShown()
    {
        m_list.RemoveChildrenToPool();
        foreach (var (isUp, products) in GamingLogic.FilterChangeData().Where(group => group.Value.Count > 0))
            new UI_ChangeBriefing_item(m_list.AddItemFromPool()).RefreshItem(isUp, products);
        m_list.ResizeToFit();

        var sheet = Content.Get("sheet");
        sheet.Y = (Content.Height - sheet.Height) / 2;
    }

    protected override void OnHide() => CloseCallback?.Invoke();
}

/// <summary>The products that rose, or those that did not.</summary>
sealed class UI_ChangeBriefing_item(Component rootCom) : UIBase(rootCom)
{
    public void RefreshItem(bool isUp, List<ProductInfo> products)
    {
        RootComponent.Get("upBg").Visible = isUp;
        RootComponent.Get("downBg").Visible = !isUp;
        RootComponent.Get("title").Text = Tips.Get("ChangeBriefing_Title_" + (isUp ? 1 : 0));

        var list = RootComponent.Get<ListView>("list");
        list.ItemRenderer = (index, row) => new UI_ChangeBrifing_ProductItem(row).RefreshItem(isUp, products[index]);
        list.ItemCount = products.Count;
        list.ResizeToFit();
    }
}

sealed class UI_ChangeBrifing_ProductItem(Component rootCom) : UIBase(rootCom)
{
    public void RefreshItem(bool isUp, ProductInfo product)
    {
        RootComponent.Icon = Figures.Common(product.ProductItem.m_strIcon);
        RootComponent.Get("name").Text = product.ProductItem.m_name;
        RootComponent.Get("value").Text = $"[color={(isUp ? "#E9504C" : "#5E922B")}]{Figures.Whole(product.UniteValue)}[/color]";
        Figures.ShowUnit(RootComponent, "food", "money", product.ProductItem.m_type == ShopItemType.Food);
    }
}
