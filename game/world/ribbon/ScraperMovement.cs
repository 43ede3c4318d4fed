/// <summary>Drives a shovel rig along at a steady pace, for scenes that show digging without a player.</summary>
public sealed class ScraperMovement : Component
{
    public required RigidBody scraper;
    public Vector3 velocity = new(0, 0, 2);

    protected override void OnFrame() => scraper.Velocity = velocity;
}
