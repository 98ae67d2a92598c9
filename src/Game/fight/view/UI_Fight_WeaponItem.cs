namespace Ostra.Duderu.UI;

/// <summary>A row of the weapon choice.</summary>
sealed class UI_Fight_WeaponItem : UIBase
{
    readonly Button m_btnSelf;
    readonly ListView m_desList;
    readonly ListView m_tagList;
    readonly TextField m_freeCountTxt;
    readonly Widget m_curEquipObj;
    readonly Widget m_objSelect;

    public UI_Fight_WeaponItem(Button row, Callback<LayoutWeaponInfo> clickCb) : base(row)
    {
        m_btnSelf = row;
        m_desList = row.Get<ListView>("desList");
        m_tagList = row.Get<ListView>("tagList");
        m_freeCountTxt = row.Get<TextField>("freeCount");
        m_curEquipObj = row.Get("n33");
        m_objSelect = row.Get("n1");
        row.PointerDown += _ => m_objSelect.Visible = true;
        row.PointerUp += _ => m_objSelect.Visible = false;
        row.Clicked += () => clickCb((LayoutWeaponInfo)row.Data!);
    }

    public void Refresh(LayoutWeaponInfo weapon, bool equiped)
    {
        var equip = StaticData.EquipDataMgr.GetItemInfoById(weapon.WeaponInfo.m_id)!;
        m_btnSelf.Data = weapon;
        m_btnSelf.Icon = equip.m_iconName;
        m_btnSelf.Text = weapon.WeaponInfo.m_name;
        m_objSelect.Visible = false;
        m_curEquipObj.Visible = equiped;
        m_freeCountTxt.SetVar("count", weapon.FreeCount).FlushVars();

        m_desList.RemoveChildrenToPool();
        foreach (string line in equip.m_strDescribe.Split(';', StringSplitOptions.RemoveEmptyEntries))
            m_desList.AddItemFromPool().Text = line;

        m_tagList.RemoveChildrenToPool();
        foreach (string tag in equip.m_strTags.Split(';'))
        {
            if (tag.Split(',') is not [string title, string page])
                continue;
            var label = (Component)m_tagList.AddItemFromPool();
            label.Text = title;
            label.GetController("tagColor").Index = int.TryParse(page, out int index) ? index : 0;
        }
    }
}
