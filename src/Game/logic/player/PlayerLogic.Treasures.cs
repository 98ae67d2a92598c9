namespace Ostra.Duderu.Logic;

partial class PlayerLogic
{
    public static List<PlayerTreasure>? m_ActivedTreasureList;
    public static PlayerTreasure? m_EquipedTreasure;

    public static PlayerTreasure? EquipedTreasure => m_EquipedTreasure;

    public static PlayerTreasure? GetActivedTreasure(TreasureType type) => m_ActivedTreasureList?.Find(treasure => treasure.CurType == type);

    public static void AddActivedTreasure(TreasureType type)
    {
        (m_ActivedTreasureList ??= []).Add(new PlayerTreasure(type, 1, false));
        SaveTreasures();
    }

    /// <summary>Does nothing at the top level, or when any part of the price is not held.</summary>
    public static void TreasureUpgrade(PlayerTreasure treasure)
    {
        if (treasure.Info?.m_levelDict is not { } levels || treasure.CurLevel >= levels.Count || !levels.TryGetValue((byte)(treasure.CurLevel + 1), out var next))
            return;

        List<KeyValuePair<int, int>> price = [.. next.m_rolleItemDict ?? [], .. next.m_itemDict ?? []];
        if (!price.All(cost => Holds(cost.Key, cost.Value)))
            return;

        price.ForEach(cost => Spend(cost.Key, cost.Value));
        treasure.CurLevel++;
        SaveTogether(() =>
        {
            SaveItems();
            SaveTreasures();
        });
    }

    public static void ChangeEquipedTreasure(PlayerTreasure tgtTreasure)
    {
        if (m_ActivedTreasureList?.Contains(tgtTreasure) != true || tgtTreasure == m_EquipedTreasure)
            return;

        m_EquipedTreasure?.IsEquiped = false;
        m_EquipedTreasure = tgtTreasure;
        tgtTreasure.IsEquiped = true;
        SaveTreasures();
    }

    static void InitTreasures()
    {
        m_ActivedTreasureList = ReadList("actived_treasure", ';').Select(entry => new PlayerTreasure(entry)).ToListOrNull();
        m_EquipedTreasure = m_ActivedTreasureList?.FindLast(treasure => treasure.IsEquiped);
    }

    static void SaveTreasures() => SetPlayerData("actived_treasure", string.Join(';', m_ActivedTreasureList ?? []));
}
