namespace Tressik.VRZ.Content;

/// <summary>What can stand on an island. Those that a spot raises have that spot's number as their value.</summary>
public enum Building
{
    Mill = 100,
    Cage = 101,
    DroneStation = 102,
    Rocket = 103,
    Supernova = 104,
    RollFactory = 105,

    Converter,
    Lottery,
    ShovelStation,
    Islander,
    Wreck,
    Landmark,
}
