namespace Ostra.Duderu.UI;

// The ten slots and the deck they show, which is saved only on leaving the edit mode.
partial class UI_CardEdit_Window
{
    const int DeckSize = 10;

    readonly List<UI_CardGroup_Item> m_CardGroup = [];
    readonly List<CardItemData> m_CurUsingCardList = [];

    void InitSlots()
    {
        for (int i = 0; i < DeckSize; i++)
        {
            if (Content.Find("card" + i) is Component slot)
                m_CardGroup.Add(new(RemoveFromDeck, slot));
            else
                Log.Info("UI_CardEdit_Window OnInit, Group item not find, idx= " + i);
        }
    }

    void LoadDeck()
    {
        var saved = PlayerLogic.GetUsingCardList();
        foreach (var card in m_AllCardList)
            card.IsUsing = saved.Contains(card.Info.m_ID);
        m_CurUsingCardList.Clear();
        m_CurUsingCardList.AddRange(m_AllCardList.Where(card => card.IsUsing));
        for (int i = 0; i < m_CardGroup.Count; i++)
        {
            if (i < m_CurUsingCardList.Count)
                m_CardGroup[i].RefreshItem(m_CurUsingCardList[i]);
            else
                m_CardGroup[i].ClearItem();
        }
        OnDeckChanged();
    }

    void SaveDeck()
    {
        if (m_CurUsingCardList.Count == DeckSize)
        {
            PlayerLogic.SaveUsingCard(m_CurUsingCardList.ConvertAll(card => card.Info.m_ID));
            return;
        }
        UIWindows.ShowFadeTips("必须上阵10名成员");
        LoadDeck();
    }

    void AddToDeck(UI_Card_Item item)
    {
        if (!IsEditing || item.Data is not { } card)
            return;
        if (m_CurUsingCardList.Count >= DeckSize)
        {
            UIWindows.ShowFadeTips("人满了，再点就翻脸了");
            return;
        }
        card.IsUsing = true;
        m_CurUsingCardList.Add(card);
        m_CardGroup.Find(slot => slot.Data == null)?.RefreshItem(card);
        OnDeckChanged();
        item.ShowUseAni();
    }

    void RemoveFromDeck(CardItemData card)
    {
        if (!m_CurUsingCardList.Remove(card))
            return;
        card.IsUsing = false;
        OnDeckChanged();
    }

    void OnDeckChanged()
    {
        foreach (var item in m_UsingCardDict.Values)
            item.RefreshStatu();
        Content.Get<TextField>("deckCount").SetVar("cur", m_CurUsingCardList.Count).FlushVars();
        Content.GetController("deck").Page = m_CurUsingCardList.Count >= DeckSize ? "full" : "short";
    }
}
