namespace Ostra.Duderu.UI;

/// <summary>One flight of a hand card: where to, how long it takes, and how long the card then holds still.</summary>
sealed record MoveInfo(Vector2 m_TargetPos, float m_nTime, float m_nDelayDisappearTime, MoveType m_nMoveType,
    Callback<UI_Challenge_DealCard>? m_MoveFinishCallback);

/// <summary>One axis of a flight: it stands still for a moment, sets off, and slows as it arrives.</summary>
readonly record struct MoveCurve(float From, float To, float Duration)
{
    const float LeadIn = 0.01f;

    public float Evaluate(float time)
    {
        float t = Math.Clamp((time - LeadIn) / (Duration - LeadIn), 0, 1);
        return float.Lerp(From, To, t * (2 - t));
    }
}

// A card's flights. A flight of another kind waits for the running one, which then gives up its completion.
partial class UI_Challenge_DealCard
{
    const float MoveTime = 0.4f;

    readonly Queue<MoveInfo> m_WaitingMoveList = [];
    bool m_IsMove;
    MoveCurve m_CurvePosX, m_CurvePosY;
    float m_nTempTime, m_nTotalTime = MoveTime, m_nDelayTime;
    MoveType m_CurMoveType;
    Callback<UI_Challenge_DealCard>? m_MoveFinishCallback;

    public void InitPostion(Vector2 pos, float nRotation)
    {
        m_RootCompount.Position = pos;
        m_RootCompount.Rotation = nRotation;
    }

    public void OnSetMove(MoveType eMoveType, Vector2 targetPos, Callback<UI_Challenge_DealCard>? onComplete, float totalTime = MoveTime, float nDelayTime = 0) =>
        OnSetMove(eMoveType, m_RootCompount.Position, targetPos, onComplete, totalTime, nDelayTime);

    public void OnSetMove(MoveType eMoveType, Vector2 curPos, Vector2 targetPos, Callback<UI_Challenge_DealCard>? onComplete,
        float totalTime = MoveTime, float nDelayTime = 0)
    {
        var move = new MoveInfo(targetPos, totalTime, nDelayTime, eMoveType, onComplete);
        if (!m_IsMove)
            Begin(move, curPos);
        else if (eMoveType != m_CurMoveType)
            m_WaitingMoveList.Enqueue(move);
        else
        {
            // All of them: a card armed and disarmed several times in one flight must still end where it was last sent.
            m_WaitingMoveList.Clear();
            m_MoveFinishCallback = onComplete;
        }
    }

    public void StopMoving()
    {
        m_IsMove = false;
        m_WaitingMoveList.Clear();
    }

    public override void OnUpdate()
    {
        if (!m_IsMove)
            return;
        if (m_nTempTime < m_nTotalTime)
        {
            m_RootCompount.Position = new Vector2(m_CurvePosX.Evaluate(m_nTempTime), m_CurvePosY.Evaluate(m_nTempTime));
            m_nTempTime += Clock.DeltaTime;
            return;
        }

        m_RootCompount.Position = new Vector2(m_CurvePosX.To, m_CurvePosY.To);
        if (m_nDelayTime > 0)
        {
            m_nDelayTime -= Clock.DeltaTime;
            return;
        }
        m_IsMove = false;
        if (m_WaitingMoveList.TryDequeue(out var next))
            Begin(next, m_RootCompount.Position);
        else
            m_MoveFinishCallback?.Invoke(this);
    }

    void Begin(MoveInfo move, Vector2 from)
    {
        (var to, m_nTotalTime, m_nDelayTime, m_CurMoveType, m_MoveFinishCallback) = move;
        (m_CurvePosX, m_CurvePosY) = (new(from.X, to.X, m_nTotalTime), new(from.Y, to.Y, m_nTotalTime));
        m_RootCompount.Position = from;
        m_nTempTime = 0;
        m_IsMove = true;
    }
}
