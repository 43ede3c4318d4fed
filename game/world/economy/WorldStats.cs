namespace Tressik.VRZ;

/// <summary>The machine levels of one planet, as data.</summary>
public sealed class WorldStats : DataAsset
{
    public int m_WorldNumber;
    public int m_CrystalDigSpeed;
    public int m_CrystalMax;
    public int m_DroneSpeedLevel;
    public int m_DroneStockMaxLevel;
}
