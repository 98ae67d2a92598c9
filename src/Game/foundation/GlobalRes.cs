/*
 * Gives screens one place to ask for common sounds, effects and materials. Sounds are handed out
 * only as names. An effect is held as a lazy template: the first request loads it through Library,
 * and the getter returns a copy, or null if there is no template. The shader and the material, by
 * contrast, are handed out as they are.
 */
namespace Ostra.Duderu;

/// <summary>The sounds, effects and materials that several screens share. Each effect is a new copy, which its caller owns.</summary>
sealed class GlobalRes : SceneComponent
{
    static GlobalRes? m_Instance;

    /// <summary>
    /// Lazy keeps whatever the first load returned, so an effect that came back null is not looked
    /// up again.
    /// </summary>
    readonly Lazy<SceneObject?> m_objRiseEffect = Template("ef_rise");
    readonly Lazy<SceneObject?> m_objBloodTipsEffect = Template("ef_bloodtips");
    readonly Lazy<SceneObject?> m_objCardLevelUpEffect = Template("ef_cardlevelup");
    readonly Lazy<SceneObject?> m_objHomeEffect = Template("ef_home");
    readonly Lazy<SceneObject?> m_objGetRoleItemEffect = Template("ef_roleitem");
    readonly Lazy<SceneObject?> m_objTreasureEffect = Template("ef_treasure");
    readonly Lazy<SceneObject?> m_objBigBulletBtn = Template("ef_bigbullet");
    readonly Lazy<SceneObject?> m_objCoinEffect = Template("ef_coin");
    readonly Lazy<SceneObject?> m_objFoodEffect = Template("ef_food");
    readonly Lazy<SceneObject?> m_objLevelBoxEffect = Template("ef_levelbox");
    readonly Lazy<SceneObject?> m_objLevelSliderEffect = Template("ef_levelslider");

    readonly string m_BloodMoonSound = "s_bloodmoon";
    readonly string m_DrawSound = "s_draw";
    readonly string m_FightWinSound = "s_fightwin";
    readonly string m_OtherSound = "s_window";
    readonly string m_GameOverSound = "s_gameover";
    readonly string m_FightSelectSound = "s_select";
    readonly string m_FightCancelSelectSound = "s_deselect";
    readonly string[] m_FightSoundList = ["s_groan1", "s_groan2", "s_groan3", "s_groan4"];
    readonly Vector2 m_FightRandomOffset = new(2.5f, 6);

    readonly Shader m_shaderSelectHold = Shader.Outline;
    /// <summary>
    /// One material for all who ask: a property set by one user shows wherever else it is in use.
    /// Copy it first if the values must differ.
    /// </summary>
    readonly Material m_MatCardDestory = new(Shader.Dissolve);

    /// <summary>
    /// Null until OnCreate has run, in spite of its type, so it must not be used earlier.
    /// </summary>
    public static GlobalRes Instance => m_Instance!;

    public string BloodMoonSound => m_BloodMoonSound;
    public string DrawWindowSound => m_DrawSound;
    public string FightWinSound => m_FightWinSound;
    public string OtherWindowSound => m_OtherSound;
    public string GameOverSound => m_GameOverSound;
    public string FightSelectSound => m_FightSelectSound;
    public string FightCancelSelectSound => m_FightCancelSelectSound;

    /// <summary>The least and the most seconds between two of a fight's background noises.</summary>
    public Vector2 FightSoundRdmOffset => m_FightRandomOffset;

    public Shader HoldSelectShader => m_shaderSelectHold;
    public Material CardDestoryMat => m_MatCardDestory;

    /// <summary>
    /// The range follows the array's length, so a sound added to the list needs no change here.
    /// </summary>
    public string GetRandomFightSound() => m_FightSoundList[Dice.Range(0, m_FightSoundList.Length)];

    /// <summary>
    /// The shop shows the rising effect, so its template goes by another name than the getter.
    /// </summary>
    public SceneObject? GetShopEffect() => m_objRiseEffect.Value?.Copy();
    public SceneObject? GetBloodTipsEffect() => m_objBloodTipsEffect.Value?.Copy();
    public SceneObject? GetCardLevelUpEffect() => m_objCardLevelUpEffect.Value?.Copy();
    public SceneObject? GetHomeEffect() => m_objHomeEffect.Value?.Copy();
    public SceneObject? GetRoleItemEffect() => m_objGetRoleItemEffect.Value?.Copy();
    public SceneObject? GetTreasureEffect() => m_objTreasureEffect.Value?.Copy();
    public SceneObject? GetBigBulletBtnEffect() => m_objBigBulletBtn.Value?.Copy();
    public SceneObject? GetCoinEffect() => m_objCoinEffect.Value?.Copy();
    public SceneObject? GetFoodEffect() => m_objFoodEffect.Value?.Copy();
    public SceneObject? GetLevelBoxEffect() => m_objLevelBoxEffect.Value?.Copy();
    public SceneObject? GetLevelSliderEffect() => m_objLevelSliderEffect.Value?.Copy();

    /// <summary>
    /// If a second GlobalRes were created, it would take the place of the first.
    /// </summary>
    protected override void OnCreate() => m_Instance = this;

    /// <summary>Read when first asked for, so that start-up does not wait for it.</summary>
    static Lazy<SceneObject?> Template(string name) => new(() => Library.Effect(name));
}
