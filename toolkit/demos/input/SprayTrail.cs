namespace Quarnel.Demos;

/// <summary>Draws the spray's last few moves as a line, so that a quick stroke does not fall apart into dots.</summary>
public sealed class SprayTrail : Component
{
    // A slow machine takes several steps for each picture that it draws.
    private const int Steps = 6;

    private readonly List<Vector3> m_Recent = [];

    protected override void OnLateFrame()
    {
        if (m_Recent.Count > 0 && m_Recent[^1] == Owner.Position)
            return;
        if (m_Recent.Count > Steps)
            m_Recent.RemoveAt(0);
        m_Recent.Add(Owner.Position);
        var line = Owner.Get<LineRenderer>();
        (line.Points, line.Color) = ([.. m_Recent], Owner.Get<SpriteRenderer>().Color);
    }

    protected override void OnDisabled() => m_Recent.Clear();
}
