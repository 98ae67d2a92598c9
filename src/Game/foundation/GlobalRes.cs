namespace Ostra.Duderu;

/// <summary>The sounds, effects and materials that several screens share. Each effect is a new copy, which its caller owns.</summary>
sealed class GlobalRes : SceneComponent
{
    static GlobalRes? m_Instance;

    readonly Shader m_shaderSelectHold = Shader.Outline;
    readonly string[] m_FightSoundList = ["s_groan1", "s_groan2", "s_groan3", "s_groan4"];

    public static GlobalRes Instance => m_Instance!;

    public string BloodMoonSound => "s_bloodmoon";
    public string DrawWindowSound => "s_draw";
    public string FightWinSound => "s_fightwin";
    public string OtherWindowSound => "s_window";
    public string GameOverSound => "s_gameover";
    public string FightSelectSound => "s_select";
    public string FightCancelSelectSound => "s_deselect";

    /// <summary>The least and the most seconds between two of a fight's background noises.</summary>
    public Vector2 FightSoundRdmOffset => new(2.5f, 6);

    public Shader HoldSelectShader => m_shaderSelectHold;
    public Material CardDestoryMat { get; } = new(Shader.Dissolve);

    public string GetRandomFightSound() => m_FightSoundList[Dice.Range(0, m_FightSoundList.Length)];

    public SceneObject? GetShopEffect() => Effect("ef_rise");
    public SceneObject? GetBloodTipsEffect() => Effect("ef_bloodtips");
    public SceneObject? GetCardLevelUpEffect() => Effect("ef_cardlevelup");
    public SceneObject? GetHomeEffect() => Effect("ef_home");
    public SceneObject? GetRoleItemEffect() => Effect("ef_roleitem");
    public SceneObject? GetTreasureEffect() => Effect("ef_treasure");
    public SceneObject? GetBigBulletBtnEffect() => Effect("ef_bigbullet");
    public SceneObject? GetCoinEffect() => Effect("ef_coin");
    public SceneObject? GetFoodEffect() => Effect("ef_food");
    public SceneObject? GetLevelBoxEffect() => Effect("ef_levelbox");
    public SceneObject? GetLevelSliderEffect() => Effect("ef_levelslider");

    protected override void OnCreate() => m_Instance = this;

    static SceneObject? Effect(string name) => Library.Effect(name)?.Copy();
}
