/*
 * Stops a zombie by becoming its target, then counts the blows on a bar made by the scene's
 * canvas. The bar's Value is the block's only hit counter: without a bar, CurHp is 0 and BeHurt
 * does nothing. InitBlock must come before ResetBlock, which refills the bar from m_MaxHp.
 */
namespace Ostra.Duderu;

/// <summary>An obstacle that holds zombies up until they have struck it often enough.</summary>
sealed class RoadBlock() : LayoutUableItem(LayoutUsableType.RoadBloack)
{
    public SceneObject m_HpTrans = null!;
    public Animation m_BlockAni = null!;
    /// <summary>Its frames are the block at each level of the layout.</summary>
    public SpriteRenderer m_Look = null!;
    public string m_strHurtSound = "";
    public string m_strBrokenSound = "";

    SplitHpSlider? m_CurHpSlider;
    int m_MaxHp;

    public int CurHp => m_CurHpSlider?.Value ?? 0;

    public void InitBlock(LayoutInfo info)
    {
        // Levels count from 1: with three frames, level 0 shows the first and level 5 the third.
        // Clamp throws if there are no frames.
        m_Look.Sprite = m_Look.Frames[Math.Clamp(info.m_level, 1, m_Look.Frames.Length) - 1];
        m_CurHpSlider ??= ScenceUICtrl.Instance?.GetRoadBlockHpSlider();
        if (m_CurHpSlider == null)
        {
            Log.Error("RoadBlock InitBlock fail, m_CurHpSlider is Null");
            return;
        }
        m_MaxHp = info.m_roadBlockHp;
        m_CurHpSlider.InitSlider(m_MaxHp);
    }

    public void ResetBlock()
    {
        m_CurHpSlider?.InitSlider(m_MaxHp);
        m_CurHpSlider?.Hide();
        Owner.SetActive(true);
        m_BlockAni.Play("a_block_idle");
    }

    public override void OnZombieInColider(FightZombie zombie, Collider col) => zombie.SetTgtItem(this);

    public void BeHurt(FightZombie zombie)
    {
        if (m_CurHpSlider == null)
            return;

        // Before the value changes, since that shows the bar.
        m_CurHpSlider.CheckPos(m_HpTrans.Position);
        m_CurHpSlider.Value--;
        AchievementLogic.m_NumForInvincible++;
        if (CurHp > 0)
        {
            m_BlockAni.Play("a_block_hurt");
            MusicLogic.PlayMusic(m_strHurtSound);
            return;
        }

        // Also cancels the timer that the last Value change set.
        m_CurHpSlider.Hide();
        Owner.SetActive(false);
        MusicLogic.PlayMusic(m_strBrokenSound);
        AnnounceBroken();
    }
}
