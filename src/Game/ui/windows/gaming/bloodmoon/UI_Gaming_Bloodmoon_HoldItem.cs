namespace Ostra.Duderu.UI;

/// <summary>One house and its defences, as the blood moon's chooser lists it.</summary>
sealed class UI_Gaming_Bloodmoon_HoldItem(Component rootCom) : UIBase(rootCom)
{
    public void RefreshItem(HouseInfo house)
    {
        var defences = FightLogic.GetPointLayout(house);
        var layout = defences.m_CurLayoutInfo!;
        RootComponent.Data = house;
        RootComponent.Icon = Figures.Picture(house);
        RootComponent.Get("didian").Text = house.m_PointInfo.m_name;
        RootComponent.Get("fangan").Text = layout.m_name;
        RootComponent.Get("xiaoguo").Text = Tips.Get("BloodMoon_Hold_AttackBuff", layout.TotalBuff == 0 ? 100 : (int)layout.TotalBuff);
        RootComponent.Get("renshu").Text = layout.m_roadBlockHp.ToString();
        RootComponent.Get<TextField>("power").SetVar("cap", defences.m_UnlockedBlockIdx.Count).FlushVars();
    }
}
