namespace Ostra.Playtest;

/// <summary>The deck editor, the partner draw and the dormitory.</summary>
sealed class PartnerTour : Tour
{
    const string Editor = "CardsWindow";

    protected override void Walk()
    {
        EditDeck();
        Game.StartRunWith(TreasureType.ChainTrailer, 5);
        Draw();
        Dormitory();
    }

    void EditDeck()
    {
        foreach (int partner in new[] { 11, 12, 17, 20, 24 })
            GameSession.GiveFragments(partner, partner == 12 ? 2 : 30);
        UIWindows.ShowCardEditWindows();
        Shot(Editor);
        Game.Tap("tap_locked");
        Game.Tap("cardList[0].activeBtn");
        Game.Tap("cardList[2].card");
        Shot(Editor, "locked");
        Game.Tap("editBtn");
        Game.Tap("card3.removeBtn");
        Shot(Editor, "editing");
        Game.Tap("cardList[0].useBtn");
        Game.Tap("doneBtn");
        Game.Tap($"{Editor}.back");
    }

    void Draw()
    {
        GamingLogic.AddPartner(GameSession.Partner(3));
        UIWindows.ShowDrawCardWindows([.. new[] { 7, 3, 17 }.Select(GameSession.Partner)], null, needStartTip: true);
        Shot(GameSession.DrawWindow, "opening", settle: 3);
        Game.Tap("okButton");
        Shot(GameSession.DrawWindow);
        Game.Tap("refreshAdvBtn");
        Game.Wait(6.5f);
        Game.Tap($"{GameSession.DrawWindow}.list[0].content");
        Shot(GameSession.DrawWindow, "redrawn");
        Game.PickPartner();

        UIWindows.ShowDrawCardWindows([.. new[] { 3, 20 }.Select(GameSession.Partner)], null, needStartTip: false);
        Game.Wait(0.5f);
        Game.Tap($"{GameSession.DrawWindow}.list[0].content");
        Shot(GameSession.DrawWindow, "promotion");
        Game.Tap($"{GameSession.DrawWindow}.list[0].selectBtn");
        Shot(GameSession.DrawWindow, "picked", settle: 1.2f);
        Game.Tap("cardItem");
        Shot(GameSession.DrawWindow, "pickedBack");
        Game.Tap("OkButton");
        Game.Wait(0.5f);
    }

    void Dormitory()
    {
        foreach (int partner in new[] { 7, 7, 8, 10, 21 })
            GamingLogic.AddPartner(GameSession.Partner(partner));
        Signal.Send(MessengerEventDef.GAMING_REFRESH_PARTNER);
        UIWindows.ShowGamingDormCardWindows();
        Shot(GameSession.Dormitory, "strip");
        Game.OpenDormitory("eventCardBtn");
        Shot(GameSession.Dormitory, "treasure");

        foreach (var card in StaticData.RdmEventDataMgr.m_dicCard.Values.GroupBy(card => card.m_type).SelectMany(kind => kind.Take(2)))
            RdmEventLogic.AddOneEventCard(card.m_cardId, 1, card.m_skillList is [_, _, var least, _] ? least : 0);
        Game.Tap("challengeCardBtn");
        Shot(GameSession.Dormitory, "deck");
        Game.Tap("eventCardBtn");
        Game.Tap("treasureCard");
        Shot(GameSession.Dormitory, "keepsakes");

        Game.Tap($"{GameSession.Dormitory}.cardBtn");
        Game.Tap("dorm[3].card");
        Shot(GameSession.Dormitory, "partners");
        Game.Tap("dorm[0].destoryBtn");
        Shot(GameSession.Dormitory, "dismissal", settle: 1.2f);
        Game.PickPartner();
    }
}
