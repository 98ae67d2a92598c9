namespace Ostra.Duderu.Logic;

partial class PartnerInfo
{
    public int m_StarNum = 0;
}
