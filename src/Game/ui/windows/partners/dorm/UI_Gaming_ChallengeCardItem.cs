namespace Ostra.Duderu.UI;

/// <summary>A battle card in the drawer; pressing it explains its keywords.</summary>
sealed class UI_Gaming_ChallengeCardItem : UI_Challenge_BaseCard
{
    public UI_Gaming_ChallengeCardItem(Component rootCom) : base(rootCom) => InitClickEvent();

    public void RefreshCardItem(ChallengeCardInfo card)
    {
        RootComponent.Visible = true;
        RefreshItem(card);
    }

    public void OnHideItem() => RootComponent.Visible = false;
}
