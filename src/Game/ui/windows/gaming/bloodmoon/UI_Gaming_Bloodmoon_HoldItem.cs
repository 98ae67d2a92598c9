namespace Ostra.Duderu.UI;

/// <summary>One house and its defences, as the blood moon's chooser lists it.</summary>
sealed class UI_Gaming_Bloodmoon_HoldItem(Component rootCom) : UIBase(rootCom)
{
    readonly Widget m_HoldName = rootCom.Get("didian");
    readonly Widget m_LayoutName = rootCom.Get("fangan");
    readonly Widget m_EffectNum = rootCom.Get("xiaoguo");
    readonly Widget m_RecommendBlockHp = rootCom.Get("renshu");
    readonly TextField m_textCap = rootCom.Get<TextField>("power");

    public void RefreshItem(HouseInfo house)
    {
        var defences = FightLogic.GetPointLayout(house);
        // Without a layout row the house is listed with no bonus; a defence there gives up with an error line.
        var layout = defences.m_CurLayoutInfo;
        RootComponent.Data = house;
        RootComponent.Icon = Figures.Picture(house);
        m_HoldName.Text = house.m_PointInfo.m_name;
        m_LayoutName.Text = layout?.m_name ?? "";
        m_EffectNum.Text = Tips.Get("BloodMoon_Hold_AttackBuff", layout is null || layout.TotalBuff == 0 ? 100 : (int)layout.TotalBuff);
        m_RecommendBlockHp.Text = (layout?.m_roadBlockHp ?? 0).ToString();
        m_textCap.SetVar("cap", defences.m_UnlockedBlockIdx.Count).FlushVars();
    }
}
