namespace Tressik.VRZ.Content;

/// <summary>How the interface words and pictures a mission.</summary>
public sealed record Goal(string Task, string Praise, Sprite Icon)
{
    public static Goal FirstUpgrade => new("Upgrade your shovel", "Shovel upgraded!", Icons.Shovel);
    public static Goal Departure => new("Fly to the next planet", "Lift-off!", Icons.Planet);

    /// <param name="building">Null for a bridge.</param>
    /// <param name="cagedPet">The pet that the planet's cage gives, which its picture shows; null for none.</param>
    public static Goal Of(Building? building, int? cagedPet) => building switch
    {
        Building.Mill => Built("Mill", Icons.Mill),
        Building.RollFactory => Built("Roll Factory", Icons.RollFactory),
        Building.DroneStation => Built("Drone Station", Icons.Drone),
        Building.Supernova => Built("Supernova", Icons.Supernova),
        Building.Rocket => Built("Rocket", Icons.Rocket),
        Building.Cage => new("Open the cage", "The cage is open!", cagedPet is { } pet ? Portraits.Pet(pet) : Icons.EmptyCage),
        _ => new("Build the bridge", "Bridge built!", Icons.Bridge),
    };

    private static Goal Built(string name, Sprite icon) => new($"Build the {name}", $"{name} built!", icon);
}
