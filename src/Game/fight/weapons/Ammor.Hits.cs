namespace Ostra.Duderu;

// What a bullet meets on its way, and what is left of it afterwards.
sealed partial class Ammor
{
    const int ZombieMask = 1 << (int)GameLayer.Duderu;
    const float LeastSquaredStep = 1e-10f;

    static readonly List<CastHit> s_Hits = [];

    readonly List<FightZombie> m_ignoreHitList = [];
    byte m_CurPenetrate;
    int m_CurHarm;

    public int CurHarm => m_CurHarm;

    /// <summary>Hits the nearest zombie that may be hit on this frame's stretch, and says where.</summary>
    Vector2 HitRayCast(Vector2 planned)
    {
        if (Vector2.DistanceSquared(m_curPos, planned) < LeastSquaredStep)
            return planned;

        Physics.LineCast(m_curPos, planned, ZombieMask, s_Hits);
        foreach (var hit in s_Hits)
        {
            if (GetHitZombie(hit) is not { } zombie || !CheckHitIgnore(zombie))
                continue;
            OnHitZombie(zombie, hit.Point);
            return hit.Point;
        }
        return planned;
    }

    /// <summary>Despite its name, true for a zombie that may be hit.</summary>
    bool CheckHitIgnore(FightZombie zombie) => zombie.CurStatu != ZombieStatu.Death && !m_ignoreHitList.Contains(zombie);

    static FightZombie? GetHitZombie(CastHit hit)
    {
        string name = hit.Collider.Owner.Name;
        int split = name.IndexOf('_');
        return split >= 0 && int.TryParse(name.AsSpan(split + 1), out int index) ? FightLogic.GetFightZombie(index) : null;
    }

    void OnHitZombie(FightZombie zombie, Vector2 hitPos)
    {
        if (m_CurPenetrate == 0)
            return;

        int harm = Math.Min(m_CurHarm, zombie.CurHP);
        // A bullet with damage to spare flies on with the rest, and uses no penetration.
        if (harm < m_CurHarm)
            m_CurHarm -= harm;
        else if (--m_CurPenetrate == 0)
            OnAmmorHide();
        else
            m_ignoreHitList.Add(zombie);

        zombie.BeHurt(this, harm, hitPos);
        Signal.Send(MessengerEventDef.FIGHT_ZOMBIE_HURT, Owner.Position, harm);
    }
}
