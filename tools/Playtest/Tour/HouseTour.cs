namespace Ostra.Playtest;

/// <summary>The windows of a house and of the shops.</summary>
sealed class HouseTour : Tour
{
    const string Search = "HoldSearchWindow", House = "CheckHoldWindow";
    const int Sawmill = 8;

    protected override void Walk()
    {
        Game.StartRun();
        Searching();
        Working();
        Trading();
        PartnersDeals();
    }

    void Searching()
    {
        UIWindows.ShowHoldSearchWindows(new ExploreInfo(Sawmill));
        Shot(Search, "unarmed");
        Game.Tap("button_cancle");

        GameSession.Arm((101, 4), (102, 3), (103, 1), (104, 2), (106, 1));
        GamingLogic.AddEquip(201, 2);
        GamingLogic.AddEquip(204, 1);
        GameSession.Recruit(3, 5);
        var search = new ExploreInfo(Sawmill);
        UIWindows.ShowHoldSearchWindows(search);
        Shot(Search, "weapons");
        Game.Tap("button_car");
        Shot(Search, "cars");
        Game.Tap("button_search");
        UIWindows.ShowHoldSearchWindows(search);
        Shot(Search, "running");
        Game.Tap("button_cancle_1");
        Game.Tap("button_cancle");
    }

    void Working()
    {
        var (farm, sawmill) = (GamingLogic.GetHouseByIdx(0)!, GamingLogic.GetHouseByIdx(Sawmill)!);
        UIWindows.ShowHoldOperationWindows(sawmill);
        Shot(House, "attack");
        Game.Tap("btnClose");

        UIWindows.ShowHoldOperationWindows(farm);
        Shot(House, "dispatch");
        Game.Tap("shengji_button");
        Shot(House, "upgrade");
        Game.Tap("btnLevelUp");
        Shot(House, "upgrade-too-dear");
        GamingLogic.CurCoin = GamingLogic.CurFood = 60_000;
        while (farm.NextLevel is not null)
            Game.Tap("btnLevelUp");
        Shot(House, "top-level");
        Game.Tap("btnClose");
        Game.Tap("paiqian_button");

        GameSession.Recruit(17, 22);
        sawmill.CurHoldStatue = HoldStatue.Occupy;
        UIWindows.ShowHoldOperationWindows(farm);
        Shot(House, "working");
        Game.Tap("btnClose");
        UIWindows.ShowHoldOperationWindows(sawmill);
        Shot(House, "nobody-idle");
        Game.Tap("SellHoldBtn");
        UIWindows.ShowHoldOperationWindows(sawmill);
        Shot(House, "sold");
        Game.Tap("button_buyBack");
    }

    void Trading()
    {
        var offer = GamingLogic.GetShopInfoByID(5)!;
        UIWindows.ShowShopItemWindows(true, offer, null, count => GamingLogic.BuyItem(5, offer.CurBuyPrice, count));
        Game.Tap("ItemSlider");
        Shot("ShopItemWindows", "buy");
        Game.Tap("OkBtn");

        GameSession.Recruit(7, 11, 24);
        GamingLogic.RefreshShopPrice();
        UIWindows.ShowShopItemWindows(false, offer, GamingLogic.GetItemById(5), _ => { });
        Shot("ShopItemWindows", "sell");
        Game.Tap("closeButton");

        UIWindows.ShowEquipShopWindows(new EquipItemInfo(StaticData.EquipDataMgr.GetItemInfoById(108)!), null, _ => { });
        Shot("EquipShopWindows", "buy");
        Game.Tap("closeButton");
        GameSession.Recruit(18);
        GamingLogic.RefreshHoldEquipPrice();
        UIWindows.ShowEquipShopWindows(null, GamingLogic.GetHoldEquipById(201), _ => { });
        Shot("EquipShopWindows", "sell");
        Game.Tap("closeButton");

        UIWindows.ShowBuyStockWindows();
        Shot("BuyStockWindows");
        Game.Tap("closeButton");
    }

    void PartnersDeals()
    {
        GameSession.Recruit(6, 10);
        UIWindows.ShowFoodDealWindows(GamingLogic.GetPartnerInfoById(6)!, null);
        Shot("FoodDealWindows");
        Game.Tap("closeButton");

        UIWindows.ShowBrevinWindows(GamingLogic.GetPartnerInfoById(10)!, null);
        Shot("BrevinAddHumanWindow");
        Game.Tap("okBtn");
        Shot("BrevinAddHumanWindow", "spent");
    }
}
