namespace Ostra.Duderu.UI;

partial class UI_EventCard_Item(Component rootCom) : UIBase(rootCom)
{
    public void RefreshItem(EventCardInfo cardData) { }
}
