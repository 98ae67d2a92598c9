namespace Ostra.Playtest;

// A week's business in the town, each from whichever page is showing. A step that does not take is a failure.
sealed partial class GameSession
{
    public const string TownTab = "n56", MarketTab = "n76", GearTab = "n77";

    public void TurnTo(string tab)
    {
        if (Get<Button>($"Component_ditu.{tab}").Selected)
            return;
        Tap($"Component_ditu.{tab}");
        Wait(0.8f);
        TryTap("commonOkWindows.okBtn");
    }

    /// <summary>Taps a list's row, or a part of it, dragging the list down and then up until that row shows.</summary>
    public void TapRow(string listPath, Func<Component, bool> isWanted, string? part = null)
    {
        var list = (ListView)WaitFor(listPath);
        for (int drags = 0; drags < 16; drags++)
        {
            Vector2? point = null;
            if (TryWait(() => (point = FirstTapPoint(list.Children.OfType<Component>().Where(isWanted).Select(row => part is null ? row : row.Get(part)))) is not null, 0.4f))
            {
                TapAt(point!.Value);
                return;
            }
            DragAt(list.LocalToRoot(list.Size / 2), new Vector2(0, list.Height * (drags < 6 ? -0.6f : 0.6f)));
        }
        throw Failure($"{listPath} does not show the row wanted");
    }

    /// <summary>Taps a house, then a button of its bubble.</summary>
    public void OpenHouse(HouseInfo house, string button)
    {
        TurnTo(TownTab);
        Tap($"stronghold.stronghold_{house.Index}");
        Wait(0.5f);
        Tap($"operationArea.{button}");
        Wait(0.4f);
    }

    public void Dispatch(HouseInfo house, int people) => Changing(() => GamingLogic.HumanCount, -people, "a dispatch", () =>
    {
        OpenHouse(house, "look");
        Enter("CheckHoldWindow.dispatchHumanNum", people);
        Tap("paiqian_button");
    });

    public void Search(HouseInfo house, int people) => Changing(() => GamingLogic.HumanCount, -people, "a search", () =>
    {
        OpenHouse(house, GamingLogic.GetPartnerAdditionValue(PassiveSkillType.SearchProgram, -1) == 0 ? "search" : "ownerSearch");
        if (!Has("HoldSearchWindow.curHumanCount"))
            Tap("HoldSearchWindow.button_car");
        Enter("HoldSearchWindow.curHumanCount", people);
        Tap("button_search");
    });

    public void Upgrade(HouseInfo house) => Changing(() => house.CurLevel, 1, "an upgrade", () =>
    {
        OpenHouse(house, "look");
        Tap("shengji_button");
        Tap("btnLevelUp");
        Tap("CheckHoldWindow.btnClose");
        Tap("CheckHoldWindow.btnClose");
    });

    /// <summary>Buys goods, or sells a negative number of them.</summary>
    public void Trade(ShopItemInfo offer, int units) => Changing(() => GamingLogic.CurStock, units, "a trade", () =>
    {
        TurnTo(MarketTab);
        TapRow("shopPage.ItemList", row => row.Get("name").Text == offer.ItemInfo.m_name, units > 0 ? "BuyBtn" : "SellBtn");
        Confirm("ShopItemWindows", Math.Abs(units), "OkBtn");
    });

    public void TradeFood(int units) => Changing(() => GamingLogic.CurFood, units, "a food trade", () =>
    {
        TurnTo(MarketTab);
        Tap("skillcard_tradingfood");
        if (units > 0)
            Tap("FoodDealWindows.buyTab");
        Confirm("FoodDealWindows", Math.Abs(units), "OkBtn");
    });

    public void BuyRoom(int units) => Changing(() => GamingLogic.MaxStock, units, "buying room", () =>
    {
        TurnTo(MarketTab);
        Tap("addCountBtn");
        Confirm("BuyStockWindows", units, "okBtn");
    });

    public void BuyEquipment(EquipInfo item, int count) => Changing(() => CountOf(item), count, $"buying a {item.m_name}", () =>
    {
        TurnTo(GearTab);
        Tap(item.m_type == EquipItemType.Car ? "tap_car" : "tap_weapon");
        TapRow("allEquip", row => row.Get("name").Text == item.m_name, "clickBtn");
        Confirm("EquipShopWindows", count, "okBtn");
    });

    public void SellEquipment(EquipInfo item, int count) => Changing(() => CountOf(item), -count, $"selling a {item.m_name}", () =>
    {
        TurnTo(GearTab);
        TapRow("owenerEquip", row => (row.Data as HoldEquipInfo)?.EquipInfo == item);
        Confirm("EquipShopWindows", count, "okBtn");
    });

    public void PlayEventCard(EventCard card) => Changing(() => card.Count, -1, $"playing {card.CardInfo.m_name}", () =>
    {
        TurnTo(TownTab);
        Tap($"{Dormitory}.smallCardPage");
        Tap($"{Dormitory}.eventCardBtn");
        Wait(1);
        TapRow("eventCardList", row => Screen.Match($"\"{card.CardInfo.m_name}\"", row).Any(), "useBtn");
        Tap($"{Dormitory}.closeBtn");
    });

    public void OpenShip(string ship)
    {
        TurnTo(TownTab);
        Wait(2);
        Tap($"stronghold.{ship}");
        WaitFor("CardShopWindows");
        Wait(2);
    }

    /// <summary>Buys or sells the nth card of the ship that is open.</summary>
    public void DealCard(int index)
    {
        Tap($"shopCardList[{index}]");
        Tap("CardShopOkWindows.okBtn");
        Wait(1);
    }

    static int CountOf(EquipInfo item) => GamingLogic.GetHoldEquipById(item.m_id)?.TotalCount ?? 0;

    void Enter(string field, int number)
    {
        if (WaitFor(field).Text == $"{number}")
            return;
        Tap(field);
        Type($"{number}");
    }

    void Confirm(string window, int amount, string button)
    {
        Enter($"{window}.inputNum", amount);
        Tap($"{window}.{button}");
    }

    void Changing(Func<float> figure, int by, string what, Action steps)
    {
        float before = figure();
        steps();
        if (Math.Abs(figure() - before - by) > 0.1f)
            throw Failure($"{what} changed its figure by {figure() - before}, not by {by}");
    }
}
