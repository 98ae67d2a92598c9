namespace Ostra.Duderu.Logic;

static partial class IdleLogic
{
    /// <summary>The speed-up's multiplier; 0 when none runs.</summary>
    public static float GetTotalBuffAddition() => s_Buffer?.BufferAddition ?? 0;

    public static void AddSuperAdditionBuff()
    {
        // A video can end after the network has gone; a new speed-up would then replace the stored one.
        if (!s_IsLoadedIdle)
            return;

        var now = TimeLogic.NetTimeUtc;
        if (s_Buffer is null)
        {
            s_Buffer = new SuperUpBuffer(now.AddHours(GameValue.SPEED_UP_ONCEDUR), GameValue.SPEED_UP_MUL);
            RefreshProductOffset();
        }
        else
        {
            // Only whole hours count against the limit, so more than the limit can be left: the end never moves earlier.
            var end = s_Buffer.BuffEndTimeDt.AddHours(GameValue.SPEED_UP_ONCEDUR);
            if ((end - now).Hours > GameValue.SPEED_UP_MAXDUR)
                end = now.AddHours(GameValue.SPEED_UP_MAXDUR);
            if (end > s_Buffer.BuffEndTimeDt)
                s_Buffer.BuffEndTimeDt = end;
        }
        StoreBuffer();
        Signal.Send(MessengerEventDef.IDLE_BUFF_CHANGE);
    }

    static void UpdateBuffData()
    {
        if (s_Buffer is null || !s_Buffer.IsEnd())
            return;
        s_Buffer = null;
        RefreshProductOffset();
        StoreBuffer();
        Signal.Send(MessengerEventDef.IDLE_BUFF_CHANGE);
    }

    /// <summary>A speed-up makes the ticks come sooner, not larger.</summary>
    static void RefreshProductOffset() =>
        s_CurProductOffset = GameValue.COIN_OUTPUT_OFFSET / (s_Buffer is null || s_Buffer.IsEnd() ? 1 : s_Buffer.BufferAddition);
}
