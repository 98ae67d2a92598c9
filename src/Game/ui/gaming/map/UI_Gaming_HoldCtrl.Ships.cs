using SkiaSharp;

namespace Ostra.Duderu.UI.Gaming.StrongHold;

// The two boats that trade battle cards in the second week of each month.
sealed partial class UI_Gaming_HoldCtrl
{
    static readonly Vector2 s_ShopShipStart = new(1782, 1735), s_SoldShipStart = new(1786, 1564);

    Component m_shopShip = null!, m_soldShip = null!;
    Transition m_shipMove = null!, m_soldShipMove = null!;
    Vector2 m_soldShipPos;

    /// <summary>The ships wait, unseen, until the map has scrolled to them.</summary>
    bool m_isShowShip;

    static bool IsShipWeek => GamingLogic.s_nCurWeek == 2 && GamingLogic.IsOpenChallenge;

    void BindShips()
    {
        m_shopShip = RootComponent.Get<Component>("shopShip");
        m_soldShip = RootComponent.Get<Component>("soldShip");
        m_shipMove = RootComponent.GetTransition("shipMove");
        m_soldShipMove = RootComponent.GetTransition("soldShipMove");
        m_shopShip.Clicked += ShowShopShipWindow;
        m_soldShip.Clicked += ShowSoldShipWindow;
        m_soldShipPos = m_soldShip.Position;
        HideShips();
    }

    void HideShips() => m_shopShip.Visible = m_soldShip.Visible = m_isShowShip = false;

    void FindScrollToEventItem()
    {
        if (!IsShipWeek)
        {
            HideShips();
            var waiting = m_EventItemList.Find(marker => marker.IsShowing && RdmEventLogic.m_CurEnableEvent?.Any(e => e.m_PointIdx == marker.Index) == true);
            ScrollToEventPoint(waiting?.Index ?? -1);
            return;
        }

        if (!m_shopShip.Visible)
        {
            Launch(m_shopShip, s_ShopShipStart, alpha: 0);
            m_scrollPlane.ScrollToView(SKRect.Create(m_shopShip.X, m_shopShip.Y + 700, m_shopShip.Width, m_shopShip.Height), animated: true);
            MusicLogic.PlayMusic(GameValue.MUSIC_Shop_bell);
            m_isShowShip = true;
        }
        if (!m_soldShip.Visible)
            Launch(m_soldShip, s_SoldShipStart, alpha: m_isShowShip ? 0 : 1);
    }

    void SetShipShopState()
    {
        if (!IsShipWeek)
        {
            HideShips();
            return;
        }
        m_shopShip.Visible = true;
        if (!m_isShowShip && !m_shipMove.Playing)
            m_shopShip.Alpha = 1;
        if (!m_soldShip.Visible && !GamingLogic.isSell)
            Launch(m_soldShip, m_soldShipPos, alpha: 1);
    }

    static void Launch(Component ship, Vector2 at, float alpha) => (ship.Position, ship.Alpha, ship.Visible) = (at, alpha, true);

    void UpdateShips()
    {
        if (!m_isShowShip || !m_scrollPlane.IsInView(m_shopShip))
            return;
        m_isShowShip = false;
        m_shipMove.Play();
        m_soldShipMove.Play();
    }

    void ShowShopShipWindow() => UIWindows.ShowCardShopWindows(UIWindows.ShopType.buyShop, ShopCloseEvent);

    void ShowSoldShipWindow()
    {
        // It takes one card a month, and no second one while it is sailing away.
        if (!GamingLogic.isSell)
            UIWindows.ShowCardShopWindows(UIWindows.ShopType.soldShop, ShopCloseEvent);
    }

    void ShopCloseEvent(int shopType)
    {
        if (shopType == (int)UIWindows.ShopType.buyShop)
        {
            ScrollToFirstMarker();
        }
        else if (GamingLogic.isSell)
        {
            m_soldShipMove.PlayReverse(() => m_soldShip.Visible = false);
            MusicLogic.PlayMusic(GameValue.MUSIC_Shop_bell);
        }
    }
}
