namespace Ostra.Duderu.UI;

static partial class UIWindows
{
    /// <summary>Weighs the band against the coming blood moon, at its weakest house.</summary>
    public sealed class BloodmoonTipsWindows : Window
    {
        protected override void OnInit()
        {
            Content.Get("block").Clicked += Hide;
            Content.Get("okBtn").Clicked += Hide;
        }

        protected override void OnShown()
        {
            var enemy = GamingLogic.BloodMoonData.m_bloodmoonTotalFight;
            var weakest = GamingLogic.OccupiedHouses.MinBy(FightReport.PowerAt);
            var factor = GamingLogic.GetBattleFactor(weakest is null ? 0 : FightReport.LayoutBuff(weakest));
            var own = weakest is null ? 0 : FightReport.PowerAt(weakest);

            Content.Get("zombiePower").Text = Figures.Num(enemy);
            Content.Get("curPower").Text = Figures.Num(own);
            Content.Get("curAddi").Text = Figures.Times((int)(factor * 100));
            Content.Get("content").Text = Tips.Get(own < enemy ? "BloodMoon_Click_Tips_Diff" : "BloodMoon_Click_Tips_Easy", enemy);
            Figures.ShowOdds(Content, own, enemy);
        }
    }
}
