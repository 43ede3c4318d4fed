namespace Tressik.VRZ;

/// <summary>The game's tuning, and the templates and materials that several behaviours share.</summary>
public sealed class Library : SingletonComponent<Library>
{
    public required Template[] m_Levels;
    public required Sprite m_SpiralRollIcon, m_CrystalIcon;
    public required Template m_BonusCrystal, m_BonusShovel, m_BonusRoll;
    public required Material m_GlobalMaterial, m_RedMaterial, m_GreenMaterial;

    /// <summary>The shovel with and without its golden bonus.</summary>
    public required Material m_Yellow, m_Grey;

    /// <summary>The ribbon by floor level.</summary>
    public required Material[] m_DigLevelsMaterial;

    /// <summary>The number of triangle indices at which a ribbon is full.</summary>
    public int m_MaxSpiralTriangles = 5000;

    public int m_DefaultCost_Drone_Speed_Upgrade = 100;
    public int m_DefaultCost_Drone_Stock_Upgrade = 100;
    public int m_DefaultCost_Shovel_Upgrade = 100;
    public int m_DefaultCost_Lotery = 100;
    public int m_DefaultCost_Milling_Speed_Upgrade = 100;
    public int m_DefaultCost_Milling_Stock_Upgrade = 100;
    public int m_DefaultCost_RollFactory_Upgrade = 100;
    public int m_DefaultCost_SuperNova_Upgrade = 100;

    // Raised by the pets that give these bonuses.
    public float m_PetBonusSpeed;
    public int LoteryMultiplicator;

    /// <summary>The price of going from <paramref name="level"/> to the next.</summary>
    public double ComputeCost(int level, int baseCost) => Amounts.OnThisPlanet((double)baseCost * (int)MathF.Pow(2, level + 1));
}
