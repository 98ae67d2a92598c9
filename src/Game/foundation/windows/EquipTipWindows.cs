/*
 * Fills, sizes and places a bubble of text for what is pressed. Each showing picks a layout by the
 * type of the window's Data: a weapon gets lists of labels and tags, the rest a name and one text.
 * The filling sets the content's height, and SetPos goes last because it reads that height.
 */
namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    /// <summary>The bubble that describes a weapon, a car or an item while it is pressed.</summary>
    public sealed class EquipTipWindows : Window
    {
        const float BottomMargin = 40;
        const float TagGap = 20;
        const float BelowGap = 16;

        ListView m_WeaponLabelList = null!;
        ListView m_WeaponTagList = null!;
        TextField m_EquipNameTxt = null!;
        TextField m_OtherEquipTipTxt = null!;
        Controller m_IsWeaponCtrl = null!;
        TipWindowsData m_TipData = null!;

        public EquipTipWindows() => Touchable = false;

        protected override void OnInit()
        {
            m_WeaponLabelList = Content.Get<ListView>("weaponLabelList");
            m_WeaponTagList = Content.Get<ListView>("weaponTagList");
            m_EquipNameTxt = Content.Get<TextField>("name");
            m_OtherEquipTipTxt = Content.Get<TextField>("otherTip");
            m_IsWeaponCtrl = Content.GetController("isWeapon");
        }

        protected override void OnShown()
        {
            m_TipData = (TipWindowsData)Data!;
            switch (m_TipData)
            {
                case OtherTipWindowData other:
                    ShowText(other.m_Name, other.m_Detail);
                    break;
                // Must stand before the general equipment case, which matches weapons too.
                case EquipTipWindowsData { m_EquipInfo: { m_type: EquipItemType.Weapon } weapon }:
                    ShowWeapon(weapon);
                    break;
                case EquipTipWindowsData { m_EquipInfo: var equip }:
                    ShowText(equip.m_name, equip.m_strDescribe);
                    break;
            }
            SetPos();
        }

        protected override void OnHide()
        {
            // The rows go back to the pool here because ShowWeapon only adds; otherwise the next
            // weapon would be listed below this one.
            m_WeaponLabelList.RemoveChildrenToPool();
            m_WeaponTagList.RemoveChildrenToPool();
        }

        /// <summary>Puts the bubble up and to the right of the finger, below what is pressed where the top is too near, and keeps it on the screen.</summary>
        public void SetPos()
        {
            var room = Stage.Root.Size - Content.Size;
            var at = m_TipData.m_ClickPos + new Vector2(200, 70 - Content.Height);
            if (at.X - 50 > room.X)
                at = new Vector2(room.X, at.Y - 70);
            // With a click at Y 300 and a bubble 400 high, Y is 300 + 70 - 400 = -30, so the
            // bubble goes below: for an item 120 high, to 300 + 120 + 16 = 436.
            if (at.Y < 0)
                at.Y = m_TipData.m_ClickPos.Y + m_TipData.m_ItemSize.Y + BelowGap;
            // The cap comes last, so it also holds for a bubble just moved below the item.
            Content.Position = at with { Y = Math.Min(at.Y, room.Y) };
        }

        void ShowText(string name, string detail)
        {
            m_EquipNameTxt.Text = name;
            m_OtherEquipTipTxt.Text = detail;
            m_IsWeaponCtrl.Index = 1;
            EndBelow(m_OtherEquipTipTxt);
        }

        void ShowWeapon(EquipInfo weapon)
        {
            m_EquipNameTxt.Text = weapon.m_name;
            foreach (var label in weapon.m_strDescribe.Split(';', StringSplitOptions.RemoveEmptyEntries))
                m_WeaponLabelList.AddItemFromPool().Text = label;
            foreach (var tag in weapon.m_strTags.Split(';'))
            {
                // A tag is a title and a page, as in "Fast,2"; a piece without exactly one comma
                // is skipped, as is the single empty piece of an empty string. The page must be a
                // whole number, or int.Parse throws.
                if (tag.Split(',') is not [var title, var page])
                    continue;
                var chip = m_WeaponTagList.AddItemFromPool();
                chip.Text = title;
                chip.GetController("tagColor").Index = int.Parse(page);
            }
            m_IsWeaponCtrl.Index = 0;

            // Both lists take their full height first, since the tags' place and the bubble's end
            // are reckoned from it.
            m_WeaponLabelList.ResizeToFit(m_WeaponLabelList.ChildCount);
            m_WeaponTagList.ResizeToFit(m_WeaponTagList.ChildCount);
            m_WeaponTagList.Y = m_WeaponLabelList.Y + m_WeaponLabelList.Height + TagGap;
            EndBelow(m_WeaponTagList.ChildCount > 0 ? m_WeaponTagList : m_WeaponLabelList);
        }

        void EndBelow(Widget last) => Content.Height = last.Y + last.Height + BottomMargin;
    }
}
