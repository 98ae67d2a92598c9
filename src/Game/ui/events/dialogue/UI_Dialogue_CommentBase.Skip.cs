namespace Ostra.Duderu.UI;

partial class UI_Dialogue_CommentBase
{
    /// <summary>
    /// Skips the rest of the story. Before any choice it ends the usual way, with the event's reward. Once the player has
    /// chosen, it reads the chosen path on to its end, or to its next prompt, and so gives what the page has announced.
    /// </summary>
    static void Skip()
    {
        UIWindows.HideEquipTipWindows();
        if (!RdmEventLogic.m_HasChosen)
        {
            RdmEventLogic.SkipCurEvent();
            return;
        }

        foreach (var line in PathAhead())
        {
            if (DialogueRunner.Current != line)
                return;
            string actions = line.Comments[line.CommentIndex].ExtraData;
            DialogueRunner.Next();
            foreach (string action in Actions(actions))
                RdmEventLogic.HandlerEventAction(action);
        }
    }

    /// <summary>The lines from the one showing up to the end of the dialogue or its next prompt.</summary>
    static List<DialogueNode> PathAhead()
    {
        List<DialogueNode> lines = [];
        var nodes = DialogueRunner.Tree?.Nodes ?? [];
        for (var node = DialogueRunner.Current; node is { IsPlayer: false } && lines.Count < nodes.Count;)
        {
            lines.Add(node);
            int next = node.Comments[0].Next;
            node = next == Comment.End ? null : nodes[next];
        }
        return lines;
    }

    /// <summary>What a press on the skip button gives, as its hold tells it.</summary>
    static string SkipBrings()
    {
        var (rewards, draw) = RdmEventLogic.GetSkipRewards();
        if (RdmEventLogic.m_HasChosen)
        {
            var actions = PathAhead().SelectMany(line => Actions(line.Comments[0].ExtraData)).SelectMany(text => text.Split(';')).ToList();
            rewards = [.. actions.SelectMany(RdmEventLogic.GetPieceRewards)];
            draw = actions.Any(action => action.Contains("end")) && RdmEventLogic.EndDraws();
        }

        List<string> gains = [.. rewards.Select(reward => reward.m_getTips)];
        if (draw)
            gains.Add(Tips.Get("EventSkip_Draw"));
        return Tips.Get(RdmEventLogic.m_HasChosen ? "EventSkip_Chosen" : "EventSkip_Event",
            gains.Count > 0 ? string.Join('\n', gains) : Tips.Get("EventSkip_Nothing"));
    }
}
