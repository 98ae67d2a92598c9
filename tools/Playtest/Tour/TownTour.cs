namespace Ostra.Playtest;

/// <summary>The gaming view: the map from the first night to the last, the market and the armoury.</summary>
sealed class TownTour : Tour
{
    const string View = "Component_ditu";

    protected override void Walk()
    {
        Game.StartRun();
        Shot(View, "first-night", settle: 3.5f);
        Game.Tap("npcIcon");
        Shot(View, "talk", settle: 1.8f);
        Game.Tap("stronghold_8");
        Shot(View, "house-bubble");
        Game.Tap("stronghold_0");
        Shot(View, "own-house");
        UI_Gaming_Wnd.CancelHoldSelection();
        GamingLogic.AddDispatch(GamingLogic.GetHouseByIdx(0)!, 5);
        Shot(View, "walkers", settle: 1);

        Game.Tap("n76");
        Game.Tap("commonOkWindows.okBtn");
        Shot(View, "market", settle: 1.4f);
        Game.Tap("n77");
        Shot(View, "armoury-empty", settle: 2.5f);

        Prosper();
        Game.Tap("n76");
        Game.Tap("npcIcon");
        Shot(View, "market-stocked", settle: 1.8f);
        Game.Tap("n77");
        Game.Tap("tap_car");
        Shot(View, "armoury-cars", settle: 2.5f);
        Game.Tap("tap_weapon");
        Game.Wait(1);
        Game.MoveTo(Game.Reach("allEquip[1].equipIcon"));
        Shot(View, "armoury-tip");

        GamingLogic.CurTime = (7, 4);
        GamingLogic.CurFood = 20;
        Game.Tap("n56");
        GamingLogic.AddHuman(3, true);
        Game.Tap("stronghold_10");
        Shot(View, "blood-moon-week");

        UI_Gaming_Wnd.CancelHoldSelection();
        foreach (var house in GamingLogic.s_HouseDict!.Values)
            house.CurHoldStatue = house.Index == 5 ? HoldStatue.Sold : HoldStatue.Occupy;
        GamingLogic.CurFood = 4200;
        GamingLogic.CurTime = (11, 2);
        GamingLogic.AllEventEndEvent();
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
        Shot(View, "ships", settle: 3);
        Game.ScrollTo(Game.Get("stronghold_4"));
        Shot(View, "daybreak");
    }

    static void Prosper()
    {
        GamingLogic.CurCoin = 8400;
        foreach (int id in (int[])[1, 4, 8])
            GamingLogic.AddItem(id, 3 * id, GamingLogic.GetShopInfoByID(id)!.m_CurBuyPrice * (ulong)(id + 4) / 8);
        foreach (int id in (int[])[101, 102, 104, 107, 108, 201, 203])
            GamingLogic.AddEquip(id, id % 5 + 1);
        foreach (var partner in Enumerable.Range(1, 24).Select(id => StaticData.RoleNpcMgr.GetRoleNpc(id)!))
        {
            GamingLogic.AddPartner(partner);
            var joined = GamingLogic.GetPartnerInfoById(partner.m_ID)!;
            if (joined.m_CurActiveSkill == null && partner.m_ID is not (13 or 22 or 17 or 5))
                GamingLogic.DestoryPartner(joined, 1);
        }
    }
}
