/// <summary>Makes a copy of a template at each press of a key.</summary>
public sealed class DEMO_ColoredComponentSpawner : Component
{
    public Key m_SpawnKey = Key.Space;
    public Template? m_ObjectToSpawn;

    /// <summary>Where copies appear, as its children. Without one they appear at the spawner, at the top of the scene.</summary>
    public SceneObject? m_SpawnRoot;

    protected override void OnFrame()
    {
        if (Input.WasPressed(m_SpawnKey))
            Spawn();
    }

    public void Spawn()
    {
        var place = m_SpawnRoot ?? Owner;
        m_ObjectToSpawn?.Instantiate(place.Position, place.Rotation, m_SpawnRoot);
    }
}
