namespace Ostra.Duderu.UI;

/// <summary>One entry of a reward: its picture, name and count.</summary>
class UI_AwardItem_Base(Component rootCom) : UIBase(rootCom)
{
    readonly Widget m_Icon = rootCom.Get("icon");
    readonly Widget m_Name = rootCom.Get("name");
    readonly Widget m_Count = rootCom.Get("count");

    public virtual void RefreshItem(ItemData data)
    {
        m_Icon.Icon = Package.Url(UIPkgNames.PKG_COMMON, data.Info.m_icon);
        m_Name.Text = data.Info.m_itemName;
        m_Count.Text = data.Count.ToString();
    }

    public virtual void OnAniStart() { }
}

/// <summary>A material.</summary>
sealed class UI_AwardItem_Item(Component rootCom) : UI_AwardItem_Base(rootCom);

/// <summary>A partner's fragment, which glitters once it has come in.</summary>
sealed class UI_AwardItem_Role : UI_AwardItem_Base
{
    readonly Holder m_effect;

    public UI_AwardItem_Role(Component rootCom) : base(rootCom)
    {
        m_effect = rootCom.Get<Holder>("effect");
        m_effect.Effect = GlobalRes.Instance.GetRoleItemEffect();
        m_effect.Visible = false;
    }

    public override void OnAniStart() => m_effect.Visible = true;

    public override void OnHide() => m_effect.Effect = null;
}
