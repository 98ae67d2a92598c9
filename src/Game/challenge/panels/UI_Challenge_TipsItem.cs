/*
 * Fills one row of the pop-up, choosing icon package and text by the type of the entry's
 * BaseObject.
 */
namespace Ostra.Duderu.UI;

/// <summary>One row of a combatant's pop-up: a buff, or the enemy's coming skill.</summary>
sealed class UI_Challenge_TipsItem(Component rootCom) : UIBase(rootCom)
{
    readonly Image m_LoaderIcon = rootCom.Get<Image>("icon");
    readonly TextField m_TxtTips = rootCom.Get<TextField>("describe");

    public void RefreshItem(DescribeInfoBase? info)
    {
        switch (info?.BaseObject)
        {
            case BuffEffect buff:
                m_LoaderIcon.Url = Package.Url(UIPkgNames.PKG_COMMON, buff.CurBuffInfo.m_BuffIconName);
                m_TxtTips.Text = buff.GetFilterDescribe(info.RoleType);
                break;
            // Matches only a skill whose CurSkillInfo is present; one without it falls to the
            // default branch.
            case EnemySkillData { CurSkillInfo: { } row } skill:
                m_LoaderIcon.Url = Package.Url(UIPkgNames.PKG_GAMING, row.m_enemySkillIcon);
                m_TxtTips.Text = Tips.Get("Challenge_BuffTips", row.m_enemySkillName)
                    + StaticData.ChallengeDataMgr.GetEnemySkillDescribe(skill);
                break;
            // Also reached for a null info. It only logs, so a reused row keeps its former icon
            // and text.
            default:
                Log.Error("UI_Challenge_AttackInfo SetData  attackBase is null");
                break;
        }
    }
}
